/*
 * Gathers the values of playing clips in channels, one per property and target, so that tracks
 * which resolve to the same pair blend. Mix is called for each clip of a layer; Write then hands
 * out the touched channels and empties the list for the next layer. BeginPose advances the number
 * passed along with those writes.
 */
namespace Brevantor.Engine.Animation;

/// <summary>Binds clips to one animator's objects, and mixes them a layer at a time.</summary>
internal sealed class ClipMixer(Animator animator)
{
    private readonly Dictionary<(Track.Property, object), Channel> channels = [];
    private readonly Dictionary<Clip, Channel[]> bindings = [];
    private readonly List<Channel> mixing = [];
    private int pose;

    /// <summary>
    /// Must precede the first Mix of a clip that keys this name, which would claim the key and make
    /// Add throw.
    /// </summary>
    public void Bind(string name, Action<float> write) => channels.Add(
        (Track.Property.Value, name),
        new Channel(Track.Property.Value, null, value => write(value.X)) { OwnsValue = true });

    public void BeginPose() => pose++;

    public void Mix(Clip clip, float seconds, float share)
    {
        if (!bindings.TryGetValue(clip, out var bound))
        {
            // Names are resolved on a clip's first mix only; Forget keeps these arrays.
            bindings[clip] = bound = [.. clip.Tracks.Select(ChannelOf)];
        }

        for (var i = 0; i < bound.Length; i++)
        {
            if (!bound[i].IsMixing)
            {
                mixing.Add(bound[i]);
            }

            bound[i].Mix(clip.Tracks[i].ValueAt(seconds), share);
        }
    }

    public void Write(float weight, IReadOnlySet<SceneObject>? mask)
    {
        // By index: a setter may show an object or play a state, and so come back here.
        for (var i = 0; i < mixing.Count; i++)
        {
            // Channels without a node pass any mask; masked ones are still written, at weight 0.
            var isInMask = mask == null || mixing[i].Node is not { } node || mask.Contains(node);
            mixing[i].Write(isInMask ? weight : 0, pose);
        }

        mixing.Clear();
    }

    public void Forget()
    {
        foreach (var channel in channels.Values)
        {
            channel.Forget();
        }
    }

    private Channel ChannelOf(Track track)
    {
        var target = track is { Kind: not Track.Property.Value, Target: string path }
            ? Find(path) ?? track.Target
            : track.Target;
        if (!channels.TryGetValue((track.Kind, target), out var channel))
        {
            if (target is string name)
            {
                Log.Error($"{animator} has nothing named '{name}' to animate.");
            }

            channel = new Channel(track.Kind, target as SceneObject, track.Setter);
            // Stored even for a name not found, so its error is logged once per property.
            channels[(track.Kind, target)] = channel;
        }

        return channel;
    }

    private SceneObject? Find(string path)
    {
        SceneObject? node = animator.Object;
        foreach (var step in path.AsSpan().Split('/'))
        {
            var name = path.AsSpan(step);
            // For "Arm/Hand", Hand is sought below the Arm just found; after a miss the node stays
            // null.
            node = name.IsEmpty ? node : node?.Descendant(name);
        }

        return node;
    }
}
