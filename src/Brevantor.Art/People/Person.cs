using Brevantor.Art.People.Modelling;
using Brevantor.Art.People.Posing;

namespace Brevantor.Art.People;

/// <summary>
/// A person about 1.8 m tall, standing on this object's origin and facing +z: one mesh on one skeleton.
/// </summary>
public sealed class Person : SceneObject
{
    /// <summary>The state that a person starts in, unless another is made the default.</summary>
    public const string IdleState = "Idle";

    private const float LowDetailDistance = 12;
    private const float HeadScale = 1.1f;

    private readonly SceneObject[] bones;
    private readonly bool isInCrowd;
    private readonly List<Move> played = [];
    private Look look;

    /// <param name="isInCrowd">
    /// Only ever seen from afar: always the low-detail mesh, and a face that keeps still.
    /// </param>
    public Person(Look look, bool isInCrowd = false)
        : base(nameof(Person))
    {
        (this.look, this.isInCrowd) = (look, isInCrowd);
        bones = Skeleton.Grow(this);
        Body = Add(new SkinnedRenderer(NearMesh, this, bones)
        {
            LowDetail = PersonMesh.Low(look),
            LowDetailDistance = LowDetailDistance,
        });

        Head.LocalScale = new Vector3(HeadScale);
        RightGrip = RightHand.AddChild("Right grip", new(-0.045f, -0.085f, 0), new(90, 0, 0));
        LeftGrip = LeftHand.AddChild("Left grip", new(0.045f, -0.085f, 0), new(90, 0, 0));
        Crown = Head.AddChild("Crown", Skull.Centre + Vector3.Up * Skull.Radii.Y);
        Mouth = Head.AddChild("Tongue", Skull.Centre + Skull.Of(look).Front(0, FaceRig.MouthHeight));
        Face = Face.AddTo(Head.AddChild("FinalHead", Skull.Centre), new FaceRig(this));
        Face.Enabled = Face.Animator.Enabled = !isInCrowd;
        Animator = Add(new Animator());
        Animator.State(IdleState, Moves.Idle);
        Strike(Poses.AtEase);
    }

    /// <summary>Setting it changes the clothes and features, and leaves the pose alone.</summary>
    public Look Look
    {
        get => look;
        set
        {
            look = value;
            (Body.Mesh, Body.LowDetail) = (NearMesh, PersonMesh.Low(look));
        }
    }

    public SkinnedRenderer Body { get; }
    public Face Face { get; }

    /// <summary>Knows only <see cref="IdleState"/> at first; each level adds the states that its rules name.</summary>
    public Animator Animator { get; }

    public SceneObject Hips => this[Bone.Hips];
    public SceneObject Chest => this[Bone.Chest];
    public SceneObject Head => this[Bone.Head];
    public SceneObject RightHand => this[Bone.RightHand];
    public SceneObject LeftHand => this[Bone.LeftHand];

    /// <summary>Inside the fist: +z runs along the fingers, as a barrel would, and +y out past the thumb.</summary>
    public SceneObject RightGrip { get; }

    public SceneObject LeftGrip { get; }

    /// <summary>The top of the skull.</summary>
    public SceneObject Crown { get; }

    /// <summary>
    /// The highest point of the head as it is dressed, hat or hair included, for the look the person first had: where
    /// a mark over the head sits clear of it.
    /// </summary>
    public SceneObject Top => field ??= Head.AddChild("Top", new(0, HeadHeight(Body.Mesh), 0));

    public SceneObject Mouth { get; }

    /// <summary>How far the head's own vertices rise above its bone.</summary>
    private static float HeadHeight(Mesh mesh)
    {
        var (head, top) = ((byte)Bone.Head, float.MinValue);
        foreach (var vertex in mesh.Vertices)
        {
            if (vertex.BoneA == head && (vertex.BoneBlend == 0 || vertex.BoneB == head))
            {
                top = MathF.Max(top, vertex.Position.Y);
            }
        }

        return top - Bone.Head.RestPosition.Y;
    }

    private Mesh NearMesh => isInCrowd ? PersonMesh.Low(look) : PersonMesh.Full(look);

    public SceneObject this[Bone bone] => bones[(int)bone];

    public static Person Create(
        SceneObject parent, Look look, Vector3 at = default, float yaw = 0, bool isInCrowd = false) =>
        parent.AddChild(new Person(look, isInCrowd) { LocalPosition = at, LocalAngles = new Vector3(0, yaw, 0) });

    /// <summary>Fades into a move that no rule needs to name.</summary>
    public void Play(Move move, float fade = AnimatorState.DefaultFade)
    {
        if (!played.Contains(move))
        {
            Animator.State($"Move {played.Count}", move);
            played.Add(move);
        }

        Animator.CrossFade($"Move {played.IndexOf(move)}", fade);
    }

    /// <summary>A clip of this person's own, which puts on a face as the move begins.</summary>
    public Clip Feeling(Move move, Mood mood) => move.Clip.Copy().Event(0, () => Face.Show(mood));

    /// <summary>Makes a move what this person does when idle. Begin it part way to put a crowd out of step.</summary>
    public Person Idling(Move move, float from = 0)
    {
        Animator.State(IdleState, move);
        Animator.Play(IdleState, from);
        Animator.Pose();
        return this;
    }

    /// <summary>
    /// Puts the bones in a pose at once. It lasts while the animator is off, as it is in a photograph.
    /// </summary>
    public void Strike(Pose pose)
    {
        Hips.LocalPosition = PoseSolver.HipsPosition(pose);
        foreach (var (bone, turn) in PoseSolver.Turns(pose))
        {
            this[bone].LocalRotation = turn;
        }
    }

    /// <summary>
    /// Where, from a seat's origin, a person of normal size stands for the hips of a sitting move to be on it.
    /// </summary>
    public static Vector3 BelowSeat => -PoseSolver.HipsPosition(Poses.Sitting);

    /// <summary>Hangs this person so that the hips of a sitting or driving move are at a seat's origin.</summary>
    public void SitOn(SceneObject seat)
    {
        SetParent(seat, keepWorldPose: false);
        (LocalPosition, LocalRotation) = (BelowSeat * LocalScale, Quaternion.Identity);
    }
}
