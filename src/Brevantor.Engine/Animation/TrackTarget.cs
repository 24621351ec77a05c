namespace Brevantor.Engine.Animation;

/// <summary>
/// What a track moves: an object, or a name. A name is looked up under the animator's object (a path such as
/// "Arm/Hand" narrows the search; "" is that object itself), so that one clip serves many skeletons.
/// </summary>
public readonly struct TrackTarget
{
    private TrackTarget(object key) => Key = key;

    internal object Key { get; }

    public static implicit operator TrackTarget(string name) => new(name);

    public static implicit operator TrackTarget(Transform node) => new(node);
}
