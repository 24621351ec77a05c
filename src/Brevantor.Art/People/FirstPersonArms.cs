using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.People;

/// <summary>
/// The player's own two arms, seen from behind the eyes: sleeves that reach from the shoulders to two gloved hands.
/// Everything moves with <see cref="Hold"/>, which the clips of <see cref="ArmMoves"/> animate; the left hand's place
/// is the gun's to choose.
/// </summary>
public sealed class FirstPersonArms : SceneObject
{
    /// <summary>The name of the part that the clips move.</summary>
    public const string HoldName = "Hold";

    public const string LeftHandName = "Left hand";

    private const float SleeveRadius = 0.052f;
    private const float GloveRadius = 0.045f;

    // In the camera's space. A tall screen is narrow, so the arms come up from its bottom edge towards the middle.
    private static readonly Vector3 RightShoulder = new(0.2f, -0.44f, 0.16f);
    private static readonly Vector3 LeftShoulder = new(-0.2f, -0.46f, 0.2f);

    /// <summary>Where the right fist rests in front of the eyes.</summary>
    public static readonly Vector3 HoldPoint = new(0.085f, -0.2f, 0.62f);

    /// <param name="offset">This object's place under the camera, which the hold makes up for.</param>
    public FirstPersonArms(Color sleeve, Color glove, Vector3 offset)
        : base("Arms")
    {
        LocalPosition = offset;
        Hold = AddChild("Grip", HoldPoint - offset).AddChild(HoldName);
        RightHand = Hold.AddChild("Right hand");
        LeftHand = Hold.AddChild(LeftHandName, ArmMoves.LeftHandOf(ArmStance.Pistol));
        var gloveMesh = MeshCache.Get(("glove", glove), m => Glove(m, glove));
        foreach (var hand in (SceneObject[])[RightHand, LeftHand])
        {
            hand.AddMesh("Glove", gloveMesh).Get<MeshRenderer>()!.CastsShadow = false;
        }

        var sleeveMesh = MeshCache.Get(("sleeve", sleeve), m => Sleeve(m, sleeve));
        foreach (var (shoulder, hand) in ((Vector3, SceneObject)[])[(RightShoulder, RightHand), (LeftShoulder, LeftHand)])
        {
            var arm = this.AddMesh("Sleeve", sleeveMesh, shoulder - offset);
            arm.Get<MeshRenderer>()!.CastsShadow = false;
            arm.Add(new Reach { Hand = hand });
        }
    }

    public SceneObject Hold { get; }
    public SceneObject RightHand { get; }
    public SceneObject LeftHand { get; }

    private static void Sleeve(MeshBuilder m, Color colour)
    {
        m.Cylinder(colour, Vector3.Zero, Vector3.Forward * 0.82f, SleeveRadius * 1.15f, SleeveRadius, 10);
        m.Cylinder(Shade(colour), Vector3.Forward * 0.82f, Vector3.Forward, SleeveRadius * 0.8f, SleeveRadius * 0.8f, 8);
    }

    private static void Glove(MeshBuilder m, Color colour)
    {
        m.Ellipsoid(colour, Vector3.Zero, new(GloveRadius, GloveRadius * 0.9f, GloveRadius * 1.25f));
        m.Capsule(colour, new(0.025f, 0.02f, -0.01f), new(0.035f, 0.035f, 0.03f), 0.016f);
    }

    private static Color Shade(Color colour) => Color.Lerp(colour, Ink, 0.3f);

    /// <summary>Points a sleeve from its shoulder at its hand, stretched to reach it.</summary>
    private sealed class Reach : Component
    {
        public required SceneObject Hand { get; init; }

        protected override void LateUpdate()
        {
            var along = Hand.Position - Object.Position;
            var length = along.Length();
            if (length < 1e-3f)
            {
                return;
            }

            Object.LookAt(Hand.Position);
            Object.LocalScale = new Vector3(1, 1, length / Object.Parent!.WorldScale.Z);
        }
    }
}
