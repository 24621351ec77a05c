namespace Brevantor.Engine.Animation;

/// <summary>One keyed property of a clip.</summary>
/// <param name="Target">A name to look up under the animator, an object, or a setter.</param>
internal sealed record Track(Track.Property Kind, object Target, Func<float, Vector4> ValueAt)
{
    /// <summary>Calls the setter that is the target. Clips given the same setter share a channel, and blend.</summary>
    public Action<Vector4>? Setter { get; init; }

    public enum Property
    {
        Position,
        Rotation,
        Scale,
        Active,
        Value,
    }
}
