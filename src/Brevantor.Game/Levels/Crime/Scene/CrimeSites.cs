using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;

namespace Brevantor.Game.Levels.Crime.Scene;

/// <summary>
/// The two crime scenes, which the board keeps in the main scene and the cases show one at a time. Both stand on
/// the same spot, so a case's camera poses serve either. Positions below are from that spot.
/// </summary>
public static class CrimeSites
{
    /// <summary>Far from the home stage, so that neither is seen from the other.</summary>
    public static readonly Vector3 Origin = new(600, 0, 600);

    public static IReadOnlyList<Site> All { get; } =
    [
        new(
            Victim: Civilians.Man(41),
            BodyAt: new(0.1f, 0.02f, 0.7f),
            Clues:
            [
                new("Pocket watch", Belongings.Watch, new(-1.5f, 0.02f, -1.2f), 30),
                new("Pills", Belongings.Pills, new(1.5f, 0.02f, -1.2f), -20),
                new("Keys", Lying(Belongings.Keys), new(-1.9f, 0.02f, 2.0f), 70),
            ],
            Hiding: CrimeScenes.ParlourSofa,
            HidingAt: new(0.2f, 0, 3.1f),
            Weapon: CrimeSceneKit.Candlestick,
            WeaponAt: new(0.4f, 0.42f, 3.15f)),
        new(
            Victim: Civilians.Man(17),
            BodyAt: new(0.6f, 0, 0.9f),
            Clues:
            [
                new("Spray can", Belongings.SprayCan, new(-1.6f, 0, -1.0f), 80),
                new("Banknotes", Belongings.Cash, new(1.6f, 0, -1.0f), -30),
                new("Ring", Belongings.Diamond, new(-1.9f, 0, 2.2f), 0),
            ],
            Hiding: CrimeScenes.AlleySkip,
            HidingAt: new(-1.1f, 0, 3.3f),
            Weapon: CrimeSceneKit.Wrench,
            WeaponAt: new(-0.95f, 1.05f, 3.3f)),
    ];

    /// <summary>The body's heading, the same in both scenes: the outline is drawn once for both.</summary>
    public const float BodyYaw = 160;

    private const float ClueScale = 3;

    /// <summary>From the feet of a body to the middle of it, as it lies.</summary>
    public static readonly Vector3 BodyMiddle = new(-0.3f, 0, 0.45f);

    /// <summary>Builds both scenes, hidden, with the clues and hiding places that the cases take away.</summary>
    public static (IReadOnlyList<SceneObject> Variants, IReadOnlyList<SceneObject>[] Clues,
        IReadOnlyList<SceneObject>[] Weapons) Build(SceneObject node)
    {
        var parlour = node.AddChild("Parlour", Origin);
        parlour.AddMesh("Room", CrimeScenes.Parlour);
        parlour.AddMesh("Rug", CrimeScenes.ParlourRug, All[0].BodyAt with { Y = 0 } + BodyMiddle, new(0, 70, 0));
        var alley = node.AddChild("Alley", Origin);
        alley.AddMesh("Alley", CrimeScenes.Alley);
        SceneObject[] variants = [parlour, alley];
        Array.ForEach(variants, scene => scene.Hide());
        var clues = variants.Select((scene, i) => Clues(scene, All[i])).ToArray();
        var hiding = variants.Select((scene, i) => (IReadOnlyList<SceneObject>)
            [scene.AddMesh("Hiding place", All[i].Hiding, All[i].HidingAt, new(0, 180, 0))]).ToArray();
        foreach (var scene in variants)
        {
            // Its shadow would lie across the middle of the floor that the cases look down on.
            var tape = scene.AddMesh("Tape", tape => CrimeSceneKit.PoliceTape(tape, 6), new(0, 0, -3.6f));
            tape.Get<MeshRenderer>()!.CastsShadow = false;
        }

        return (variants, clues, hiding);
    }

    private static List<SceneObject> Clues(SceneObject scene, Site site) =>
    [
        .. site.Clues.SelectMany((clue, i) => new[]
        {
            PlaceClue(scene, clue),
            scene.AddMesh($"Marker {i + 1}", marker => CrimeSceneKit.EvidenceMarker(marker, i + 1),
                clue.At + new Vector3(0.35f, -clue.At.Y, -0.25f)),
        }),
    ];

    /// <summary>A clue as it lies in the scene: larger than life, so that it can be seen and tapped.</summary>
    public static SceneObject PlaceClue(SceneObject parent, Clue clue)
    {
        var prop = parent.AddMesh(clue.Name, clue.Model, clue.At, new(0, clue.Yaw, 0));
        prop.LocalScale = new Vector3(ClueScale);
        return prop;
    }

    /// <summary>A thing that hangs from its origin, such as a bunch of keys, dropped flat on the floor.</summary>
    private static Action<MeshBuilder> Lying(Action<MeshBuilder> hanging) => m =>
    {
        using var flat = m.At(new(0, 0.01f, 0), new(-90, 0, 0));
        hanging(m);
    };

    /// <param name="BodyAt">Where the victim's feet are.</param>
    public sealed record Site(
        Look Victim, Vector3 BodyAt, IReadOnlyList<Clue> Clues, Action<MeshBuilder> Hiding, Vector3 HidingAt,
        Action<MeshBuilder> Weapon, Vector3 WeaponAt);

    public sealed record Clue(string Name, Action<MeshBuilder> Model, Vector3 At, float Yaw);
}
