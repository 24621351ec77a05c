namespace Brevantor.Engine.Animation;

/// <summary>One property of one object, in which the clips that key it are mixed.</summary>
internal sealed class Channel(Track.Property kind, SceneObject? node, Action<Vector4>? setter)
{
    private Vector4? output;
    private Vector4 sum;
    private float weight;

    public SceneObject? Node => node;
    public bool IsMixing { get; private set; }

    public void Mix(Vector4 value, float share)
    {
        sum += Aligned(value, sum) * share;
        weight += share;
        IsMixing = true;
    }

    /// <summary>Writes the mix. Whatever share no clip supplied, or the layer does not claim, stays as it was.</summary>
    public void Write(float layerWeight)
    {
        var claimed = MathF.Min(weight, 1) * layerWeight;
        if (claimed > 0)
        {
            var mixed = sum / weight;
            output = claimed < 1 && (output ?? Read()) is { } before ? Vector4.Lerp(Aligned(before, mixed), mixed, claimed) : mixed;
            Guard.Run(this, static channel => channel.Apply(channel.output!.Value));
        }

        (sum, weight, IsMixing) = (Vector4.Zero, 0, false);
    }

    /// <summary>Someone else may have moved the object since: the next fade starts from where it is.</summary>
    public void Forget() => output = node == null ? output : null;

    private Vector4 Aligned(Vector4 value, Vector4 with) =>
        kind == Track.Property.Rotation && Vector4.Dot(value, with) < 0 ? -value : value;

    private Vector4? Read() => node == null ? null : kind switch
    {
        Track.Property.Position => node.LocalPosition.AsVector4(),
        Track.Property.Rotation => node.LocalRotation.AsVector4(),
        Track.Property.Scale => node.LocalScale.AsVector4(),
        _ => null,
    };

    private void Apply(Vector4 value)
    {
        switch (kind)
        {
            case Track.Property.Position:
                node?.LocalPosition = value.AsVector3();
                break;
            case Track.Property.Rotation:
                node?.LocalRotation = value.AsQuaternion();
                break;
            case Track.Property.Scale:
                node?.LocalScale = value.AsVector3();
                break;
            case Track.Property.Active:
                node?.Active = value.X >= 0.5f;
                break;
            default:
                setter?.Invoke(value);
                break;
        }
    }
}
