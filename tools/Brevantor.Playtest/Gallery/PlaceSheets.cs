/*
 * Films streets, the border, the police station and single props. Most scenes follow one path:
 * build the place under the studio's root, call View to set the light and camera and run the
 * studio, take the picture, then clear for the next. Props skip that and go through the studio's
 * own Show, one model to a cell. Street plans are given fixed seeds or left at their default, so
 * that pages can be compared between runs.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Art.Vehicles;
using Brevantor.Engine.Paths;
using CarShooting = Brevantor.Game.Levels.CarShooting.Scene;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Playtest.Gallery;

/// <summary>Streets, buildings and the things that stand in them.</summary>
public static class PlaceSheets
{
    private const int PageWidth = 370;

    /// <summary>
    /// The name serves as both the cell's label and the mesh's name. Models that need more than the
    /// builder, such as a colour or a length, are wrapped in a lambda that supplies it.
    /// </summary>
    private static readonly (string Name, Action<MeshBuilder> Model)[] Props =
    [
        ("tree", Plants.Tree), ("pine", Plants.Pine), ("palm", Plants.Palm), ("bush", Plants.Bush),
        ("rock", Plants.Rock),
        ("planter", Plants.Planter), ("pot plant", Plants.PotPlant), ("lamp", StreetFurniture.Lamp),
        ("bench", StreetFurniture.Bench), ("bin", StreetFurniture.Bin), ("hydrant", StreetFurniture.Hydrant),
        ("post box", StreetFurniture.PostBox), ("bollard", StreetFurniture.Bollard),
        ("bus stop", StreetFurniture.BusStop),
        ("cafe table", m => StreetFurniture.CafeTable(m, Red)), ("cone", StreetFurniture.TrafficCone),
        ("barricade", StreetFurniture.Barricade), ("fence", m => StreetFurniture.PicketFence(m, 3)),
        ("fountain", StreetFurniture.Fountain), ("stop", RoadSigns.Stop), ("limit", m => RoadSigns.SpeedLimit(m, 50)),
        ("no parking", RoadSigns.NoParking), ("warning", RoadSigns.Warning), ("signal", RoadSigns.TrafficLight),
        ("crate", Cargo.Crate), ("barrel", m => Cargo.Barrel(m, Blue)), ("container", m => Cargo.Container(m, Red)),
        ("dumpster", Cargo.Dumpster), ("crane", Cargo.Crane), ("boat", m => Cargo.Boat(m, Red)),
        ("lettering", Alphabet),
    ];

    [Sheet("places/streets")]
    public static void Streets(Studio studio)
    {
        foreach (var style in Enum.GetValues<StreetStyle>())
        {
            // Each style gets the same length, seed and crossing, so differences between these
            // pages come from the style alone.
            StreetPage(studio, $"{style}", new StreetPlan(style, 96, Seed: 1) { Crossings = [16] }, Atmospheres.Day);
        }

        StreetPage(studio, "Evening", new StreetPlan(StreetStyle.ParkSide, 48, Seed: 2), Atmospheres.Evening);
        StreetPage(
            studio, "Night", new StreetPlan(StreetStyle.Downtown, 96, Seed: 3) { IsNight = true }, Atmospheres.Night);
        StreetPage(
            studio, "From above", new StreetPlan(StreetStyle.Downtown, 96), Atmospheres.Day, height: 24, pitch: 35);
    }

    /// <summary>The border from the lookout tower, by day and by night, with smugglers on every way in.</summary>
    [Sheet("places/border-line")]
    public static void BorderLineSheet(Studio studio)
    {
        var lookout = CarShooting.Routes.Lookout;
        // Eye height above the tower's deck, so the first view is what someone standing on the
        // lookout sees.
        var eye = lookout + new Vector3(0, BorderLine.DeckHeight + 1.65f, 0.6f);
        // Gives four pages, two by day and then two by night. The whole border is built again for
        // each, because the studio is cleared after every page.
        foreach (var isNight in (bool[])[false, true])
        {
            (Vector3 From, Vector3 Angles, string Name)[] views =
                [(eye, new(6, 10, 0), "from the tower"), (new(0, 60, -30), new(50, 0, 0), "from above")];
            foreach (var (from, angles, name) in views)
            {
                var ways = CarShooting.Routes.Anchors.Select(anchors => new BezierPath("Way", anchors)).ToList();
                // Only routes marked as tracks are passed on, each sampled at 41 points so that
                // both ends are included: a route 80 long gives a point every 2 units.
                var tracks = ways.Where((_, index) => CarShooting.Routes.IsTrack(index)).Select(way =>
                    (IReadOnlyList<Vector3>)[.. Enumerable.Range(0, 41).Select(i => way.PointAt(way.Length * i / 40))]);
                BorderLine.Build(studio.Root, lookout, tracks);
                if (isNight)
                {
                    Backdrop.AddSky(studio.Root, isNight: true);
                    BorderLine.NightLights(studio.Root);
                }

                foreach (var (index, way) in ways.Index())
                {
                    // Staggers the cars along their routes: the first stands at 35% of its route,
                    // the second at 50%, the third at 65%. The share passes the end of the route
                    // from the seventh place in steps of 15% after the first, so check it when
                    // adding routes.
                    var at = way.Length * (0.35f + 0.15f * index);
                    // The first three car designs are used in turn, so the fourth route starts
                    // again with the first design.
                    var (car, _) = SmugglerCars.Build(studio.Root, SmugglerCars.All[index % 3], way.PointAt(at));
                    car.Rotation = way.RotationAt(at);
                    car.Headlights.Active = isNight;
                }

                View(studio, isNight ? Atmospheres.Night : Atmospheres.Day, from, angles);
                studio.Page($"{(isNight ? "Night" : "Day")}, {name}", 360);
                studio.Clear();
            }
        }
    }

    [Sheet("places/roadsides")]
    public static void Roadsides(Studio studio)
    {
        foreach (var style in Enum.GetValues<StreetStyle>())
        {
            // The side mirrors both the camera's place and its turn: -1 stands at x 3 and turns
            // -42 degrees, 1 stands at x -3 and turns 42. Together the two cells show both sides
            // of the same street.
            foreach (var side in (int[])[-1, 1])
            {
                Street.Build(studio.Root, new StreetPlan(style, 72, Seed: 1));
                View(studio, Atmospheres.Day, new(-3 * side, 3, 8), new(2, 42 * side, 0), fieldOfView: 85);
                studio.Cell($"{style}", PageWidth);
                studio.Clear();
            }
        }
    }

    [Sheet("places/station")]
    public static void Station(Studio studio)
    {
        Backdrop.Surround(studio.Root, Paving);
        studio.Root.AddMesh("Station", PoliceStation.Front, angles: new(0, 180, 0));
        View(studio, Atmospheres.Day, new(3, 3, -18), new(-5, -9, 0), fieldOfView: 80);
        studio.Cell("Front", 740);
        studio.Clear();
        // The studio was cleared after the front, so the office is built alone and lit with the
        // indoor atmosphere.
        studio.Root.AddMesh("Office", Office);
        View(studio, Atmospheres.Indoors, new(0, 3.4f, -5), new(20, 0, 0), fieldOfView: 85);
        studio.Cell("Office", 740);
    }

    [Sheet("places/props")]
    public static void StreetProps(Studio studio)
    {
        foreach (var (name, model) in Props)
        {
            studio.Show(name, root => root.AddMesh(name, model), width: 210);
        }
    }

    private static void StreetPage(
        Studio studio, string label, StreetPlan plan, Atmosphere atmosphere, float height = 3.4f, float pitch = 10)
    {
        Street.Build(studio.Root, plan);
        View(studio, atmosphere, new(0, height, 0), new(pitch, 0, 0));
        studio.Page(label, PageWidth);
        studio.Clear();
    }

    /// <summary>
    /// Call this after the place is built: it ends by running the studio, so that the picture is
    /// taken with the new light and camera in effect. The studio's plain backdrop is hidden, as
    /// these scenes bring their own surroundings.
    /// </summary>
    private static void View(Studio studio, Atmosphere atmosphere, Vector3 from, Vector3 angles, float fieldOfView = 60)
    {
        studio.Backdrop.Hide();
        (studio.Camera.Atmosphere, studio.Camera.FieldOfView) = (atmosphere, fieldOfView);
        (studio.Camera.Object.Position, studio.Camera.Object.Angles) = (from, angles);
        studio.Run();
    }

    private static void Alphabet(MeshBuilder m)
    {
        // The 39 characters make five rows, four of eight and a last one of seven. Each row is 1.6
        // below the one before, from height 8 down to 1.6.
        foreach (var (row, letters) in "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789-+!".Chunk(8).Index())
        {
            m.Text(Navy, new(0, 8 - row * 1.6f, 0), new string(letters), 1);
        }
    }

    /// <summary>
    /// Furnishes a room 8 wide, 5 high and 7 deep around the origin. The back wall is thus at z
    /// 3.5, where the notice board and clock hang, so a change of depth means moving them and the
    /// furniture in front of it. Pieces along that wall are turned 180 degrees to face the camera,
    /// which looks in from negative z.
    /// </summary>
    private static void Office(MeshBuilder m)
    {
        Rooms.Room(m, new(8, 5, 7), Sky, Cream);
        m.Put(Furniture.Desk, new(-0.4f, 0, 1.2f), 180);
        m.Put(chair => Furniture.Chair(chair, Blue), new(0, 0, 0.3f), -20);
        m.Put(rug => Furniture.Rug(rug, Teal), new(0, 0, 0.5f));
        m.Put(sofa => Furniture.Sofa(sofa, Coral), new(3.3f, 0, 1), -90);
        m.Put(counter => Furniture.Counter(counter, 2, Blue), new(-2.9f, 0, 0.6f), 90);
        m.Put(Furniture.Bookcase, new(-2, 0, 3.5f), 180);
        m.Put(Furniture.Locker, new(-3.4f, 0, 3.2f), 180);
        m.Put(Furniture.FilingCabinet, new(1.5f, 0, 3.1f), 180);
        m.Put(Furniture.WaterCooler, new(2.3f, 0, 3.2f), 180);
        m.Put(Furniture.FloorLamp, new(3.4f, 0, 2.9f));
        m.Put(Furniture.NoticeBoard, new(0, 2, 3.5f), 180);
        m.Put(Furniture.WallClock, new(1.9f, 2.6f, 3.5f), 180);
        m.Put(Plants.PotPlant, new(2.4f, 0, -0.6f));
    }
}
