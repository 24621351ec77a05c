namespace Brevantor.Engine.Animation;

/// <summary>
/// Properties keyed over time, and events. A chain of calls builds it; any number of animators may play it.
/// </summary>
public sealed class Clip(float seconds, bool loops = false)
{
    private readonly List<Track> tracks = [];
    private readonly List<(float Time, string? Name, Action? Action)> events = [];
    private Interpolation interpolation = Interpolation.Smooth;

    public float Seconds { get; } =
        seconds >= 0 && float.IsFinite(seconds) ? seconds : throw new ArgumentException("A clip needs a length.");

    public bool Loops => loops;

    internal IReadOnlyList<Track> Tracks => tracks;
    internal IReadOnlyList<(float Time, string? Name, Action? Action)> Events => events;

    /// <summary>How the tracks added after this call travel between their keys.</summary>
    public Clip Interpolated(Interpolation style)
    {
        interpolation = style;
        return this;
    }

    public Clip Position(TrackTarget target, params IEnumerable<(float Time, Vector3 Value)> keys) =>
        Add(Track.Property.Position, target.Key, Keyed(keys, Vector.AsVector4).At);

    public Clip Scale(TrackTarget target, params IEnumerable<(float Time, Vector3 Value)> keys) =>
        Add(Track.Property.Scale, target.Key, Keyed(keys, Vector.AsVector4).At);

    public Clip Scale(TrackTarget target, params IEnumerable<(float Time, float Value)> keys) =>
        Add(Track.Property.Scale, target.Key, Keyed(keys, scale => new Vector4(scale)).At);

    /// <summary>Euler angles, not wrapped: 0 to 720 spins twice.</summary>
    public Clip Angles(TrackTarget target, params IEnumerable<(float Time, Vector3 Value)> keys)
    {
        var angles = Keyed(keys, Vector.AsVector4);
        return Add(
            Track.Property.Rotation, target.Key, time => Rotations.FromEuler(angles.At(time).AsVector3()).AsVector4());
    }

    public Clip Rotation(TrackTarget target, params IEnumerable<(float Time, Quaternion Value)> keys)
    {
        // A rotation has two spellings; each key takes the one nearer the last, or the bone goes the long way.
        var last = Vector4.UnitW;
        return Add(Track.Property.Rotation, target.Key, Keyed(keys, rotation =>
            last = Vector4.Dot(rotation.AsVector4(), last) < 0 ? -rotation.AsVector4() : rotation.AsVector4()).At);
    }

    public Clip Active(TrackTarget target, params IEnumerable<(float Time, bool Value)> keys) => Add(
        Track.Property.Active,
        target.Key,
        new Keyframes(keys.Select(key => (key.Time, new Vector4(key.Value ? 1 : 0))), Interpolation.Stepped).At);

    /// <summary>A number for whatever each animator has bound to this name.</summary>
    public Clip Value(string name, params IEnumerable<(float Time, float Value)> keys) =>
        Add(Track.Property.Value, name, Keyed(keys, value => new Vector4(value)).At);

    /// <summary>Any property, through its setter. Clips cross-fade it when they are given the same one.</summary>
    public Clip Value(Action<float> write, params IEnumerable<(float Time, float Value)> keys) =>
        AddSetter(write, value => write(value.X), Keyed(keys, value => new Vector4(value)));

    public Clip Point(Action<Vector2> write, params IEnumerable<(float Time, Vector2 Value)> keys) =>
        AddSetter(write, value => write(value.AsVector2()), Keyed(keys, Vector.AsVector4));

    public Clip Tint(Action<Color> write, params IEnumerable<(float Time, Color Value)> keys) => AddSetter(
        write,
        value => write(new Color(value.X, value.Y, value.Z, value.W)),
        Keyed(keys, color => new Vector4(color.R, color.G, color.B, color.A)));

    /// <summary>An event for whatever each animator has bound to this name.</summary>
    public Clip Event(float time, string name) => AddEvent(time, name, null);

    public Clip Event(float time, Action action) => AddEvent(time, null, action);

    /// <summary>A clip with the same tracks and events, to add to without touching a shared one.</summary>
    public Clip Copy()
    {
        var copy = new Clip(Seconds, Loops);
        copy.tracks.AddRange(tracks);
        copy.events.AddRange(events);
        return copy;
    }

    private Keyframes Keyed<T>(IEnumerable<(float Time, T Value)> keys, Func<T, Vector4> convert) =>
        new(keys.Select(key => (key.Time, convert(key.Value))), interpolation, Loops);

    private Clip AddSetter(Delegate target, Action<Vector4> write, Keyframes keys)
    {
        tracks.Add(new Track(Track.Property.Value, target, keys.At) { Setter = write });
        return this;
    }

    private Clip Add(Track.Property kind, object target, Func<float, Vector4> valueAt)
    {
        tracks.Add(new Track(kind, target, valueAt));
        return this;
    }

    private Clip AddEvent(float time, string? name, Action? action)
    {
        time = Math.Clamp(time, 0, Seconds);
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, name, action));
        return this;
    }
}
