using System.Runtime.InteropServices;
using Brevantor.Art.Meshes;

namespace Brevantor.Art.People;

/// <summary>
/// Keeps a face alive: it shows the moods that its animator mixes, and blinks, glances and talks over them.
/// </summary>
public sealed class Face : Component
{
    private const float BlinkSeconds = 0.16f;
    private const float TalkFadeSeconds = 0.12f;
    private const float GlanceDegreesPerSecond = 260;
    private const float WidestGlance = 20;

    private static readonly string[] MoodNames = Enum.GetNames<Mood>();
    private static readonly Clip[] MoodClips = Array.ConvertAll(MoodNames, shown =>
        MoodNames.Aggregate(new Clip(1), (clip, name) => clip.Value(name, (0, name == shown ? 1 : 0))));

    private readonly FaceRig rig;
    private readonly float[] weights = new float[MoodNames.Length];
    private readonly List<(Animator Animator, string Parameter, Action<float> Apply, float Seen)> followed = [];

    // Not the game's dice: a blink must never change what happens next.
    private Random whims = null!;
    private float clock;
    private float nextBlink;
    private float nextGlance;
    private float talking;
    private Vector3 gaze;
    private Vector3 glance;

    private Face(FaceRig rig, Animator animator)
    {
        (this.rig, Animator) = (rig, animator);
        foreach (var (mood, name) in MoodNames.Index())
        {
            animator.Bind(name, weight => weights[mood] = weight);
            animator.State(name, MoodClips[mood]);
        }

        Strike(Mood.Calm);
    }

    /// <summary>Has a state for each mood; a level adds its own names with <see cref="ClipOf"/>.</summary>
    public Animator Animator { get; }

    public bool IsTalking { get; set; }

    /// <summary>From 0 to 1: how much of <see cref="Mood.Drunk"/> shows through any mood.</summary>
    public float Drunkenness { get; set; }

    /// <summary>What the eyes follow; they wander when there is nothing.</summary>
    public Transform? Watching { get; set; }

    /// <summary>A clip of one second that holds a mood.</summary>
    public static Clip ClipOf(Mood mood) => MoodClips[(int)mood];

    public void Show(Mood mood) => Animator.CrossFade(MoodNames[(int)mood], AnimatorState.DefaultFade);

    /// <summary>Lets rules steer the face by a parameter of any animator: each change of it is passed on.</summary>
    public void Follow(Animator animator, string parameter, Action<float> apply)
    {
        animator.Declare(parameter);
        followed.Add((animator, parameter, apply, animator.GetFloat(parameter)));
    }

    /// <summary>Shows a mood at once. It lasts while the face's animator is off, as it is in a photograph.</summary>
    /// <param name="gaze">Degrees down (x) and to the right (y).</param>
    public void Strike(Mood mood, Vector2 gaze = default)
    {
        Array.Clear(weights);
        weights[(int)mood] = 1;
        rig.Show(Expression.Of(mood), 0, gaze);
    }

    internal static Face AddTo(SceneObject host, FaceRig rig) => host.Add(new Face(rig, host.Add(new Animator())));

    protected override void Awake()
    {
        whims = new Random((int)(Vector3.Dot(Object.Position, new Vector3(7919, 613, 3571)) % int.MaxValue));
        nextBlink = whims.Between(1, 4);
    }

    protected override void LateUpdate()
    {
        PassOnChanges();
        clock += Time.Delta;
        talking = Maths.MoveTowards(talking, IsTalking ? 1 : 0, Time.Delta / TalkFadeSeconds);
        gaze = gaze.MovedTowards(Glance(), GlanceDegreesPerSecond * Time.Delta);
        rig.Show(Speaking(Mixed()), Blink(), gaze.XY);
    }

    private void PassOnChanges()
    {
        foreach (ref var link in CollectionsMarshal.AsSpan(followed))
        {
            if (link.Animator.GetFloat(link.Parameter) is var value && value != link.Seen)
            {
                link.Apply(link.Seen = value);
            }
        }
    }

    private Expression Mixed()
    {
        var drunk = Maths.Clamp01(Drunkenness) * 0.75f;
        var mix = Expression.Of(Mood.Drunk) * drunk;
        for (var mood = 0; mood < weights.Length; mood++)
        {
            if (weights[mood] > 0)
            {
                mix += Expression.Of((Mood)mood) * (weights[mood] * (1 - drunk));
            }
        }

        return mix;
    }

    // Waves that never line up make syllables of different lengths and shapes.
    private Expression Speaking(Expression mood)
    {
        var syllable = MathF.Abs(MathF.Sin(clock * 10.5f)) * (0.7f + 0.3f * MathF.Sin(clock * 4.3f));
        var mouth = new Vector3(0.011f * MathF.Sin(clock * 6.7f) - 0.004f, 0.05f * syllable - 0.8f * mood.Mouth.Y, 0);
        var brows = new Vector3(0.005f * MathF.Sin(clock * 3.1f), 0, 0);
        return mood + new Expression(default, brows, mouth, -0.6f * mood.Quirks with { X = 0 }) * talking;
    }

    private float Blink()
    {
        var progress = (clock - nextBlink) / BlinkSeconds;
        if (progress >= 1)
        {
            nextBlink = clock + whims.Between(1.8f, 4.5f);
        }

        return Maths.Sin(180 * Maths.Clamp01(progress));
    }

    private Vector3 Glance()
    {
        if (Watching is { IsDestroyed: false })
        {
            var way = Object.ToLocal(Watching.Position);
            var angles = new Vector3(Maths.Atan2(-way.Y, way.Flat.Length()), Maths.Atan2(way.X, way.Z), 0);
            return angles.Normalized * MathF.Min(angles.Length(), WidestGlance);
        }

        if (clock >= nextGlance)
        {
            var looksAway = clock > 1 && whims.Chance(0.45f);
            glance = looksAway ? new Vector3(whims.Between(-4, 5), whims.Between(-13, 13), 0) : Vector3.Zero;
            nextGlance = clock + whims.Between(0.7f, 2.2f);
        }

        return glance;
    }
}
