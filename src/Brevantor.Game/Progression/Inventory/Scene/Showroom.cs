/*
 * Holds the 3D side of the inventory: a hall with its own camera, three turntables and guns on a
 * wall. The constructor builds the hall, the camera and the stands before it calls BuildData,
 * which hangs the guns in the hall and lists the stands. InventoryScene asks AddExhibit for a
 * place for each item, and Model builds what stands there when it is first shown. The hall lies at
 * InventoryManager.StationRest, which ViewOf therefore adds to its camera positions.
 */
using Brevantor.Art.Dogs;
using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Scenery;
using Brevantor.Art.Vehicles;
using Brevantor.Art.Weapons;
using Brevantor.Game.Levels.Shooter.Scene;
using Brevantor.Game.Progression.Ranks.Scene;
using Brevantor.Game.Shell.Home;
using static Brevantor.Game.Progression.Inventory.InventoryEnums;

namespace Brevantor.Game.Progression.Inventory.Scene;

/// <summary>The hall behind the inventory page: three turntables and a wall of guns.</summary>
internal sealed class Showroom : SceneObject
{
    private const float StandHeight = 0.08f;
    private const float StandRise = 0.2f;
    // Far enough that the whole wall shows between the name ribbon and the bars over the cells.
    private const float GunDistance = 15;
    private const float GunLength = 1.05f;

    // The camera looks lower than what it shows, which so appears above the sheet of cells.
    private const float CameraPitch = 20;
    /// <summary>
    /// With the camera tilted 20 degrees and placed 10.5 degrees above the subject, the subject
    /// shows 9.5 degrees above the middle of the view.
    /// </summary>
    private const float SubjectPitch = 10.5f;

    private static readonly Vector3 FarFromTheLevels = new(0, 0, -900);

    /// <summary>
    /// One row for each turntable, in tab order. The gun tab has no row, so code must rule it out
    /// before it indexes here.
    /// </summary>
    private static readonly (float X, float Radius, float Middle, float Distance)[] Bays =
    [
        (ShowroomHall.OfficerX, 0.75f, 1.1f, 9.8f),
        (ShowroomHall.DogX, 0.62f, 0.64f, 5.4f),
        (ShowroomHall.CarX, 2.6f, 1, 14),
    ];

    private readonly SceneObject[] stands;

    public Showroom()
        : base(nameof(Showroom))
    {
        (LocalPosition, Active) = (FarFromTheLevels, false);
        Hall = this.AddMesh("Hall", ShowroomHall.Model, InventoryManager.StationRest);
        Eye = AddChild(nameof(Camera), ViewOf(CharacterTab), new(CameraPitch, 0, 0));
        Eye.Add(new Camera
        {
            FieldOfView = 40,
            Priority = 1,
            Far = 60,
            Atmosphere = Atmospheres.Indoors with { ShadowDistance = 20 },
        });
        stands =
            [.. Bays.Select(bay => Hall.AddMesh("Stand", m => ShowroomHall.Stand(m, bay.Radius), new(bay.X, 0, 0)))];
        Array.ForEach(stands, stand => stand.Add(new PoliceStationRotate { swipeWidth = 100 }));
        Data = BuildData();
    }

    public SceneObject Hall { get; }
    public SceneObject Eye { get; }
    public InventoryDataManager Data { get; }

    /// <summary>Where the camera stands for a tab.</summary>
    public static Vector3 ViewOf(int tab) => tab == GunTab
        ? Facing((ShowroomHall.GunPlace(0) + ShowroomHall.GunPlace(Guns.All.Count - 1)) / 2, GunDistance)
        : Facing(new(Bays[tab].X, Bays[tab].Middle, 0), Bays[tab].Distance);

    /// <summary>An item's place on its turntable, hidden. Guns have none: they all hang on the wall.</summary>
    public SceneObject? AddExhibit(int tab, int item)
    {
        // The gun tab is past the end of the stands, so it gives null and the steps below are
        // skipped. Hiding comes before the Exhibit is added, which keeps the model from being
        // built until the item is shown.
        var exhibit = stands.ElementAtOrDefault(tab)?.AddChild(InventoryItemsBaseMap.MapValue[tab][item]);
        exhibit?.Hide();
        exhibit?.Add(new Exhibit(top => Model(top, tab, item)));
        return exhibit;
    }

    public SceneObject? AddSparkles(int tab)
    {
        if (tab == GunTab)
        {
            return null;
        }

        // In front of the subject by the stand's radius, on the camera's side. The scale grows
        // with the camera's distance, 0.675 for dogs and 1.75 for cars, so that the bursts look
        // about equally large.
        var holder = Hall.AddChild("Sparkles", new(Bays[tab].X, Bays[tab].Middle, -Bays[tab].Radius));
        holder.AddParticles("Burst", Effect.SparkleBurst, scale: Bays[tab].Distance / 8);
        return holder;
    }

    /// <summary>Lets the turntables down and squares them up, so that they rise again at the next visit.</summary>
    public void Rest()
    {
        foreach (var stand in stands)
        {
            (stand.LocalPosition, stand.LocalAngles) = (stand.LocalPosition with { Y = StandHeight }, Vector3.Zero);
        }
    }

    /// <summary>
    /// The camera backs off along a slope: for the dogs' distance of 5.4 it goes about 0.98 up and
    /// 5.31 towards negative Z.
    /// </summary>
    private static Vector3 Facing(Vector3 subject, float distance) =>
        InventoryManager.StationRest + subject
        + new Vector3(0, Maths.Sin(SubjectPitch), -Maths.Cos(SubjectPitch)) * distance;

    private static SceneObject Model(SceneObject top, int tab, int item)
    {
        if (tab == CharacterTab)
        {
            var officer = Person.Create(top, Officers.Look(item), yaw: 168);
            OfficerSkins.Wearing(officer, item);
            officer.WearRank();
            return officer;
        }

        if (tab == DogTab)
        {
            return Dog.Create(top, Breeds.All[item], yaw: 140);
        }

        var car = Vehicle.Build(top, PoliceCars.All[item], yaw: 222);
        car.LightBar?.Enabled = true;
        return car;
    }

    private InventoryDataManager BuildData()
    {
        // The gun lists below run in the order of Guns.All, so one index finds a gun's renderer,
        // camera place and frame. The camera place is the same for every gun.
        var places = Guns.All.Select((_, gun) => ShowroomHall.GunPlace(gun)).ToList();
        var frame = MeshBuilder.Build(ShowroomHall.GunFrame);
        return new InventoryDataManager
        {
            weaponData = WeaponRecords.All,
            gunRenderers = [.. Guns.All.Zip(places, Hang)],
            gunCamPositions = [.. places.Select(_ => ViewOf(GunTab))],
            gun3DSelectedOutlines = [.. places.Select(place => Hall.AddMesh("Frame", frame, place))],
            activeGunMats = Material.Standard,
            passiveGunMat = Material.Standard with { IsGreyscale = true, Color = Palette.Slate },
            objsToLevitate = stands,
            objToYs = [.. stands.Select(_ => StandHeight)],
            yDifference = StandRise,
        };
    }

    /// <summary>Hangs a gun side-on, as large as its place on the wall allows.</summary>
    private MeshRenderer Hang(GunDesign design, Vector3 place)
    {
        var gun = Gun.Build(Hall, design, angles: new(0, 90, 0));
        var renderer = gun.Get<MeshRenderer>()!;
        var box = renderer.Mesh.Bounds;
        // The gun is turned a quarter about Y, so its Z length lies along the wall. The tighter of
        // length and height sets the scale: a mesh 0.7 long and 0.3 high gets min(1.5, 1.75) =
        // 1.5. The offset then brings the centre of its bounds, not its origin, to the place.
        var scale = MathF.Min(GunLength / box.Size.Z, GunLength / 2 / box.Size.Y);
        (gun.LocalScale, gun.LocalPosition) = (new(scale), place - new Vector3(box.Center.Z, box.Center.Y, 0) * scale);
        return renderer;
    }
}
