/*
 * Describes one character and photographs him once for each entry in a table of takes. A take
 * names a pose, a mood and perhaps a prop; Pictures seats him on a stage in that pose, then hangs
 * the prop on his right grip. The arms, the takes and the look are static and filled from top to
 * bottom, so each must stay above what reads it.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People.Posing;
using Brevantor.Art.People.Wardrobe;
using Brevantor.Art.Weapons;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.People;

/// <summary>The captain of the precinct, and the pictures of him that go with what he says.</summary>
public static class Captain
{
    /// <summary>
    /// The base of five takes: okay, victory, armed, pointing up and, through Clenched, the shaken
    /// fist. Moving it moves them all.
    /// </summary>
    private static readonly Arm Aloft =
        Arm.To(new(0.43f, 1.24f, 0.22f), new(0.1f, 1, 0.1f), Vector3.Forward, Grip.Open);
    /// <summary>
    /// Its grip is the holding one because props hang from it; the thumb-up take swaps only the
    /// grip.
    /// </summary>
    private static readonly Arm Presenting =
        Arm.To(new(0.33f, 1.15f, 0.28f), new(-0.35f, 0.1f, 1), Vector3.Left, Grip.Holding);
    private static readonly Arm AtChin =
        Arm.To(new(0.09f, 1.17f, 0.29f), new(-0.3f, 1, -0.1f), Vector3.Back, Grip.Pointing);
    private static readonly Arm Aside =
        Arm.To(new(0.44f, 1.16f, 0.2f), new(1, 0.5f, 0.1f), Vector3.Forward, Grip.Pointing);
    private static readonly Arm AtChest = Presenting.Moved(-0.15f, -0.02f, 0);
    private static readonly Arm Clenched = Aloft with { Grip = Grip.Fist };

    /// <summary>
    /// Pictures keeps this order, so an entry put in the middle shifts the index of those after it.
    /// A prop needs a right hand with the holding grip, and null leaves the hand empty.
    /// </summary>
    private static readonly (Pose Pose, Mood Mood, Action<SceneObject>? Prop)[] Takes =
    [
        (With(Presenting.Moved(0.06f, 0.06f, 0), new(6, 6, 3)), Mood.Stern, Magnifier),
        (Poses.ArmsFolded, Mood.Stern, null),
        (With(Presenting with { Grip = Grip.ThumbUp }, new(0, 6, 6)), Mood.Happy, null),
        (With(AtChin, new(-4, 4, -9)) with { Left = Poses.ArmsFolded.Left }, Mood.Worried, null),
        (With(AtChest, new(2, 8, 5)) with { Left = AtChest }, Mood.Calm, Camera),
        (With(Aloft.Turned(0, -40, 0) with { Grip = Grip.Okay }, new(0, 4, -6)), Mood.Happy, null),
        (With(Aside, new(0, 16, 4)), Mood.Calm, null),
        (With(Arm.OnHip, new(2, 8, 0)) with { Spine = new(8, 0, 0) }, Mood.Angry, null),
        (With(Aloft with { Grip = Grip.Victory }, new(-3, 5, 8)), Mood.Happy, null),
        (With(Aloft.Turned(0, -20, 0) with { Grip = Grip.Holding }, new(3, 2, 4)), Mood.Smug, Pistol),
        (With(Aloft with { Grip = Grip.Pointing }, new(-3, 8, -4)), Mood.Shocked, null),
        (With(Arm.Pointing.Moved(0.08f, -0.04f, -0.03f).Turned(-12, -12, 0), new(4, 10, 0)), Mood.Stern, null),
        (Poses.ArmsFolded with { Head = new(-9, -10, 4) }, Mood.Smug, null),
        (With(Arm.Explaining.Moved(0.06f, 0.08f, -0.02f), new(0, 8, 3)), Mood.Calm, null),
        (With(Presenting.Moved(0.05f, 0.1f, -0.08f), new(2, 10, -7)), Mood.Shocked, Radio),
        (With(Clenched.Turned(0, -130, 0), new(5, 10, 0)), Mood.Angry, null),
    ];

    /// <summary>
    /// Whatever is not set here follows the first officer's look, and changes with it. Extras
    /// replaces that officer's set and does not add to it.
    /// </summary>
    public static Look Look { get; } = Officers.Look(0) with
    {
        Build = Build.Heavy,
        IsElderly = true,
        Skin = Complexion.Golden,
        NoseSize = 1.35f,
        HairColor = Complexion.GreyHair,
        Beard = Beard.Moustache,
        HatColor = White,
        Top = Top.Suit,
        Sleeves = Sleeves.Long,
        TopColor = Navy.Lighter(0.06f),
        TrimColor = Red,
        Extras = Extras.Tie | Extras.Star | Extras.Medals,
    };

    /// <summary>
    /// From the belt up, 640 by 640: investigating, arms folded, thumb up, thinking, taking a photo, okay, pointing
    /// aside, angry, victory, armed, pointing up, pointing at you, smug, explaining, on the radio, shaking a fist.
    /// </summary>
    public static IReadOnlyList<Sprite> Pictures { get; } = Array.ConvertAll(Takes, take => Portraits.Take(
        stage =>
        {
            // The sitter has to exist before the prop, which is built in the space of his right
            // grip.
            var captain = Portraits.Sitter(stage, Look, take.Pose, take.Mood);
            take.Prop?.Invoke(captain.RightGrip);
        },
        middle: 1.4f,
        height: 1.32f,
        new Vector2(640)));

    /// <summary>
    /// The left arm and the rest of the body come from the proud pose, unless a take overrides them
    /// afterwards.
    /// </summary>
    private static Pose With(Arm right, Vector3 head) => Poses.Proud with { Right = right, Head = head };

    private static void Magnifier(SceneObject grip) => grip.AddMesh(nameof(Magnifier), m =>
    {
        m.Cylinder(Brown.Glossy(), new(0, -0.07f, 0), new(0, 0.13f, 0), 0.02f);
        // The rim reaches down to 0.111 and the handle up to 0.13, so they overlap without a gap.
        // The lens shares the turn of 30 degrees, and its radius of 0.095 passes the rim's inner
        // edge at 0.086, which hides its own edge.
        m.Torus(Brass, new(0, 0.225f, 0), 0.1f, 0.014f, new(90, 30, 0), 20);
        m.Ellipsoid(Window.Glossy(1), new(0, 0.225f, 0), new(0.095f, 0.095f, 0.006f), new(0, 30, 0), 16);
    });

    private static void Camera(SceneObject grip) => grip.AddMesh(nameof(Camera), m =>
    {
        using var held = m.At(new Vector3(-0.08f, 0.03f, 0.07f), new Vector3(0, 20, 0));
        m.RoundedBox(Charcoal, Vector3.Zero, new(0.28f, 0.17f, 0.09f), 0.025f, steps: 2);
        m.RoundedBox(White.Glowing(0.6f), new(0.06f, 0.1f, 0), new(0.08f, 0.05f, 0.06f), 0.012f);
        // Starts at the middle of the body, whose front is at 0.045, so 0.055 of the barrel shows.
        m.Cylinder(Chrome, Vector3.Zero, new(0, 0, 0.1f), 0.066f, sides: 16);
        m.Ellipsoid(Navy.Glossy(1), new(0, 0, 0.1f), new(0.05f, 0.05f, 0.016f));
    });

    private static void Radio(SceneObject grip) => grip.AddMesh(nameof(Radio), m =>
    {
        m.RoundedBox(Charcoal, new(0, 0.06f, 0), new(0.09f, 0.22f, 0.06f), 0.02f, steps: 2);
        // Rooted at 0.16, just inside the case, whose top is at 0.17.
        m.Capsule(Ink, new(0.025f, 0.16f, 0), new(0.025f, 0.3f, 0), 0.01f);
        // Lies 0.001 in front of the case's face at 0.03, so that the two do not flicker through
        // each other.
        m.Panel(Lime.Glowing(), new(0, 0.12f, 0.031f), 0.055f, 0.04f);
    });

    /// <summary>
    /// The gun he holds is whichever comes first in Guns.All, so reordering that list changes this
    /// picture.
    /// </summary>
    private static void Pistol(SceneObject grip) => Gun.Build(grip, Guns.All[0]);
}
