using Brevantor.Art.Dogs;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.People.Wardrobe;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Art.Vehicles;
using Brevantor.Game.Progression.Ranks;
using Brevantor.Game.Progression.Ranks.Scene;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Game.Shell.Home.Scene;

/// <summary>The station's forecourt, where the player's officer, dog and car stand on their platforms.</summary>
public sealed class HomeStage : SceneObject
{
    private const float RestHeight = 0.28f;
    private const float SunkenHeight = -0.1f;

    private static readonly Vector3 CameraOnStage = new(0.3f, 2.85f, -6.6f);

    private readonly SceneObject[] platforms;
    private (Look, Breed, VehicleDesign)? shown;

    public HomeStage()
        : base(nameof(HomeStage))
    {
        LocalPosition = Place;
        Camera = AddChild(nameof(Camera), at: CameraOnStage, angles: new(14.5f, 0, 0)).Add(new Camera
        {
            FieldOfView = 56,
            Atmosphere = Atmospheres.Day with { ShadowDistance = 20 },
        });
        Backdrop.Surround(this, Paving);
        this.AddMesh("Station", PoliceStation.UnletteredFront, at: new(0.2f, 0, 27), angles: new(0, 180, 0));
        this.AddMesh("Forecourt", Forecourt);
        platforms =
        [
            Platform(new(0.28f, 0, -0.7f), radius: 0.62f),
            Platform(new(-0.78f, 0, -0.9f), radius: 0.5f),
            Platform(new(0.1f, 0, 6.2f), radius: 2.4f),
        ];
    }

    /// <summary>
    /// The forecourt stands where its camera comes to rest at the spot that the promotion ceremony moves it to, so
    /// that nothing jumps when the ceremony ends. Sets that share the forecourt stand here too.
    /// </summary>
    public static Vector3 Place => RankUpManager.CameraPosition - CameraOnStage;

    public Camera Camera { get; }

    /// <summary>The officer's, the dog's and the car's, each with the height it rises to.</summary>
    public IReadOnlyList<(Transform, float)> Platforms =>
        [.. platforms.Select(platform => ((Transform)platform, RestHeight))];

    /// <summary>Puts the saved officer, dog and car on the platforms.</summary>
    public void ShowTeam()
    {
        var team = (Outfit.Officer, Outfit.Dog, Outfit.Car);
        if (team == shown)
        {
            return;
        }

        shown = team;
        foreach (var former in platforms.SelectMany(platform => platform.Children))
        {
            former.Hide();
            former.Destroy();
        }

        platforms[0].Spawn(top => Person.Create(top, team.Officer, yaw: 172).Idling(Move.Hold(Poses.Proud))).WearRank();
        platforms[1].Spawn(top => Dog.Create(top, team.Dog, yaw: 150)).Animator.StartIn("Sit");
        platforms[2].Spawn(top => Vehicle.Build(top, team.Car, yaw: 228)).LightBar?.Enabled = true;
    }

    /// <summary>Lets the platforms down, so that they rise again at the next home-coming.</summary>
    public void Sink() =>
        Array.ForEach(platforms, platform => platform.LocalPosition = platform.LocalPosition with { Y = SunkenHeight });

    private static void Forecourt(MeshBuilder m)
    {
        const float Tile = 1.2f;
        for (var row = -5; row < 20; row++)
        {
            for (var column = -6; column <= 6; column++)
            {
                var paint = Math.Abs(column) <= 2 ? Sky.Lighter(0.1f) : Sand;
                var shade = (row + column) % 2 == 0 ? paint : paint.Lighter(0.3f);
                m.Patch(shade, new(column * Tile, 0.01f, row * Tile), Tile, Tile);
            }
        }

        m.Mirrored(side =>
        {
            m.Put(Plants.Planter, new(4.3f, 0, 10));
            m.Put(Plants.Tree, new(7, 0, 15));
            m.Put(StreetFurniture.TrafficCone, new(2.9f, 0, 1.2f));
        });
    }

    private SceneObject Platform(Vector3 at, float radius) => this.AddMesh(
        nameof(Platform),
        m =>
        {
            m.Cylinder(Navy.Glossy(), new(0, -0.4f, 0), new(0, -0.03f, 0), radius * 0.94f, radius, sides: 36);
            m.Cylinder(Gold.Glossy(), new(0, -0.1f, 0), new(0, -0.02f, 0), radius + 0.04f, sides: 36);
            m.Cylinder(White, new(0, -0.03f, 0), Vector3.Zero, radius - 0.04f, sides: 36);
        },
        at with { Y = SunkenHeight });
}
