namespace Brevantor.Engine.Animation;

/// <summary>One property of one object, in which the clips that key it are mixed.</summary>
internal sealed class Channel(Track.Property kind, SceneObject? node, Action<Vector4>? setter)
{
    private Vector4? output;
    private Vector4? rest;
    private int writtenPose;
    private Vector4 sum;
    private float weight;

    public SceneObject? Node => node;

    /// <summary>Bound by name, and so the only writer of its value: what it wrote last still stands.</summary>
    public bool OwnsValue { get; init; }

    public bool IsMixing { get; private set; }

    public void Mix(Vector4 value, float share)
    {
        sum += Aligned(value, sum) * share;
        weight += share;
        IsMixing = true;
    }

    /// <summary>Writes the mix. Whatever share no clip supplied stays as it was.</summary>
    /// <param name="pose">Counts the animator's poses; all the layers of one pose give the same number.</param>
    public void Write(float layerWeight, int pose)
    {
        if (layerWeight > 0)
        {
            if (pose > writtenPose + 1)
            {
                Forget();
            }

            output ??= Read();
            rest ??= output;

            // Where no lower layer keys it, a part weight works from rest, or it would creep up frame by frame.
            var beneath = pose == writtenPose ? output : rest;
            output = Blend(beneath, Blend(output, sum / weight, weight), layerWeight);
            writtenPose = pose;
            Guard.Run(this, static channel => channel.Apply(channel.output!.Value));
        }

        (sum, weight, IsMixing) = (Vector4.Zero, 0, false);
    }

    /// <summary>Someone else may have set the property since: the next fade starts from where it is.</summary>
    public void Forget() => output = OwnsValue ? output : null;

    private Vector4 Blend(Vector4? from, Vector4 to, float amount) =>
        amount < 1 && from is { } start ? Vector4.Lerp(Aligned(start, to), to, amount) : to;

    private Vector4 Aligned(Vector4 value, Vector4 with) =>
        kind == Track.Property.Rotation && Vector4.Dot(value, with) < 0 ? -value : value;

    private Vector4? Read() => node == null ? null : kind switch
    {
        Track.Property.Position => node.LocalPosition.AsVector4(),
        Track.Property.Rotation => node.LocalRotation.AsVector4(),
        Track.Property.Scale => node.LocalScale.AsVector4(),
        Track.Property.Active => new Vector4(node.Active ? 1 : 0),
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
