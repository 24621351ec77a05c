using Brevantor.Art.Meshes;
using Brevantor.Art.People.Wardrobe;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.People;

/// <summary>
/// The player's own two arms, seen from behind the eyes: sleeves that reach from the shoulders to the wrists, and two
/// hands in fingerless gloves closed round the grip. Everything moves with <see cref="Hold"/>, which the clips of
/// <see cref="ArmMoves"/> animate; the left hand's place is the gun's to choose.
/// </summary>
public sealed class FirstPersonArms : SceneObject
{
    /// <summary>The name of the part that the clips move.</summary>
    public const string HoldName = "Hold";

    public const string LeftHandName = "Left hand";

    private const float SleeveRadius = 0.05f;
    private const float FingerRadius = 0.0105f;

    // In the camera's space. A tall screen is narrow, so the arms come up from its bottom edge towards the middle.
    private static readonly Vector3 RightShoulder = new(0.2f, -0.42f, 0.2f);
    private static readonly Vector3 LeftShoulder = new(-0.2f, -0.46f, 0.2f);

    /// <summary>Where a sleeve ends, in its hand's space: behind and below the grip, as a wrist is.</summary>
    private static readonly Vector3 Wrist = new(0.022f, -0.05f, -0.1f);

    /// <summary>Where the right fist rests in front of the eyes.</summary>
    public static readonly Vector3 HoldPoint = new(0.06f, -0.165f, 0.74f);

    /// <param name="offset">This object's place under the camera, which the hold makes up for.</param>
    /// <param name="hold">Where the right fist rests, in the camera's space; <see cref="HoldPoint"/> unless a narrow
    /// view needs the gun lower and further aside.</param>
    public FirstPersonArms(Color sleeve, Color glove, Vector3 offset, Color? skin = null, Vector3? hold = null)
        : base("Arms")
    {
        LocalPosition = offset;
        Hold = AddChild("Grip", (hold ?? HoldPoint) - offset).AddChild(HoldName);
        RightHand = Hold.AddChild("Right hand");
        LeftHand = Hold.AddChild(LeftHandName, ArmMoves.LeftHandOf(ArmStance.Pistol));
        var bare = skin ?? Complexion.Golden;
        var hands = (
            Right: MeshCache.Get(("fist", glove, bare, 1), m => Fist(m, glove, bare)),
            Left: MeshCache.Get(("fist", glove, bare, -1), m => m.Mirrored(side =>
            {
                if (side < 0)
                {
                    Fist(m, glove, bare);
                }
            })));
        RightHand.AddMesh("Glove", hands.Right).Get<MeshRenderer>()!.CastsShadow = false;
        LeftHand.AddMesh("Glove", hands.Left).Get<MeshRenderer>()!.CastsShadow = false;

        var sleeveMesh = MeshCache.Get(("sleeve", sleeve), m => Sleeve(m, sleeve));
        foreach (var (shoulder, hand, side) in ((Vector3, SceneObject, float)[])
            [(RightShoulder, RightHand, 1), (LeftShoulder, LeftHand, -1)])
        {
            var arm = this.AddMesh("Sleeve", sleeveMesh, shoulder - offset);
            arm.Get<MeshRenderer>()!.CastsShadow = false;
            arm.Add(new Reach { Hand = hand, Wrist = Wrist with { X = Wrist.X * side } });
        }
    }

    public SceneObject Hold { get; }
    public SceneObject RightHand { get; }
    public SceneObject LeftHand { get; }

    /// <summary>
    /// A sleeve a metre long, stretched to its wrist: cloth with a seam, and a rolled cuff at the end.
    /// </summary>
    private static void Sleeve(MeshBuilder m, Color colour)
    {
        var dark = Shade(colour);
        m.Cylinder(colour, Vector3.Zero, Vector3.Forward * 0.84f, SleeveRadius * 1.2f, SleeveRadius, 10);
        m.Cylinder(dark, new(0, SleeveRadius * 0.2f, 0.3f), new(0, SleeveRadius * 0.2f, 0.34f), SleeveRadius * 1.13f,
            SleeveRadius * 1.11f, 10);
        m.Cylinder(
            dark, Vector3.Forward * 0.84f, Vector3.Forward * 0.97f, SleeveRadius * 1.08f, SleeveRadius * 1.08f, 10);
        m.Cylinder(Ink, Vector3.Forward * 0.97f, Vector3.Forward, SleeveRadius * 0.8f, SleeveRadius * 0.8f, 8);
    }

    /// <summary>
    /// A right fist round a grip whose middle is at the origin, the gun along +z: the back of the hand and the cuff in
    /// the glove's colour, the finger ends bare, the index finger along the guard to the trigger, the thumb over the
    /// other side.
    /// </summary>
    private static void Fist(MeshBuilder m, Color glove, Color skin)
    {
        var knuckles = Color.Lerp(glove, White, 0.22f);
        var cuff = Shade(glove);

        // The wrist's cuff, then the back of the hand and its heel, hugging the grip's right side and its back.
        m.Capsule(cuff, new(0.022f, -0.05f, -0.1f), new(0.02f, -0.02f, -0.05f), 0.034f, 0.03f, 10);
        m.RoundedBox(glove, new(0.034f, -0.012f, -0.014f), new(0.026f, 0.1f, 0.08f), 0.012f, new(14, 0, 0));
        m.RoundedBox(glove, new(0.008f, -0.016f, -0.044f), new(0.062f, 0.092f, 0.03f), 0.013f, new(14, 0, 0));
        m.RoundedBox(knuckles, new(0.046f, -0.03f, 0.014f), new(0.012f, 0.07f, 0.03f), 0.005f, new(14, 0, 0));

        // Three fingers curled round the front of the grip, which leans back towards its foot.
        foreach (var (y, radius) in ((float, float)[])[(-0.012f, FingerRadius), (-0.036f, FingerRadius),
            (-0.059f, 0.0092f)])
        {
            var front = 0.048f + y * 0.25f;
            m.Tube(glove, radius, [new(0.036f, y, front - 0.036f), new(0.032f, y, front - 0.004f)], 6);
            m.Tube(
                skin, radius,
                [new(0.032f, y, front - 0.004f), new(0.012f, y, front + 0.004f), new(-0.014f, y, front - 0.008f),
                new(-0.03f, y, front - 0.026f)], 6);
            m.Sphere(skin, new(-0.03f, y, front - 0.026f), radius * 0.95f, 6);
        }

        // The index finger lies along the guard and crooks onto the trigger.
        m.Tube(glove, FingerRadius, [new(0.036f, 0.018f, 0f), new(0.034f, 0.02f, 0.035f)], 6);
        m.Tube(
            skin, FingerRadius * 0.95f,
            [new(0.034f, 0.02f, 0.035f), new(0.026f, 0.02f, 0.06f), new(0.006f, 0.03f, 0.062f)], 6);
        m.Sphere(skin, new(0.006f, 0.03f, 0.062f), FingerRadius * 0.9f, 6);

        // The thumb reaches over the far side.
        m.Tube(glove, 0.013f, [new(0.004f, -0.006f, -0.05f), new(-0.03f, 0.012f, -0.028f)], 6);
        m.Tube(
            skin, 0.012f, [new(-0.03f, 0.012f, -0.028f), new(-0.037f, 0.028f, 0.004f), new(-0.034f, 0.036f, 0.028f)],
            6);
        m.Sphere(skin, new(-0.034f, 0.036f, 0.028f), 0.011f, 6);
    }

    private static Color Shade(Color colour) => Color.Lerp(colour, Ink, 0.3f);

    /// <summary>Points a sleeve from its shoulder at its wrist, stretched to reach it.</summary>
    private sealed class Reach : Component
    {
        public required SceneObject Hand { get; init; }

        /// <summary>In the hand's space.</summary>
        public required Vector3 Wrist { get; init; }

        protected override void LateUpdate()
        {
            var wrist = Hand.ToWorld(Wrist);
            var along = wrist - Object.Position;
            var length = along.Length();
            if (length < 1e-3f)
            {
                return;
            }

            Object.LookAt(wrist);
            Object.LocalScale = new Vector3(1, 1, length / Object.Parent!.WorldScale.Z);
        }
    }
}
