/*
 * Turns the plans of StationLayout into areas that can be bought. For each plan, Build makes a
 * root at the planned place and turn, then a hidden model with its navigation obstacles, a hidden
 * price tag, a trigger and a burst of confetti. A plan without a bench becomes a Decorations; one
 * with a bench becomes a Workbench and also gets a money area. Points and boxes are given in the
 * root's own axes, where the front is towards -z, so one description serves rooms on both sides of
 * the hall.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Icons;
using Brevantor.Art.Meshes;
using Brevantor.Art.Scenery;
using Brevantor.Art.Theme;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Game.IdleStation.Scene;

/// <summary>Builds the fourteen areas, each with its price tag, and the money areas of the workbenches.</summary>
public static class StationAreas
{
    private const float TagPixelsPerMetre = 220;
    private const float WallThickness = 0.2f;
    private const float Half = StationInterior.RoomSide / 2;

    /// <summary>The cells of the first two custody rooms slide shut while someone is inside.</summary>
    private static readonly WorkBenchType[] SlidingDoors = [WorkBenchType.CustodyRoom1, WorkBenchType.CustodyRoom2];

    /// <summary>
    /// Goes through the plans in order of purchase, so workbenches and money areas match index by
    /// index. The fourteen plans give nine workbenches, each with a money area, and five
    /// decorations.
    /// </summary>
    public static (List<Decorations> Decorations, List<Workbench> Workbenches, List<MoneyArea> MoneyAreas) Build(
        SceneObject station, NavigationGrid grid)
    {
        var (decorations, workbenches, moneyAreas) =
            (new List<Decorations>(), new List<Workbench>(), new List<MoneyArea>());
        foreach (var plan in StationLayout.Areas)
        {
            var root = station.AddChild(plan.Bench?.ToString() ?? plan.Kind.ToString(), plan.At, new(0, plan.Yaw, 0));
            root.Add(new PurchasableObject { Name = plan.Name });
            var model = Model(root, plan, grid);
            var (tag, price) = PriceTag(root, plan);
            // As wide as the painted square of the price tag, and raised by half its height so
            // that it stands on the floor.
            var trigger = root.Add(new BoxCollider(new(2, 1, 2)) { IsTrigger = true, Center = new(0, 0.5f, 0) });
            var burst = root.AddParticles("Opening", Effect.Confetti, at: new(0, 2.5f, 0), scale: 1.5f);
            // Held back when shown, so that the confetti waits for the purchase to play it.
            burst.PlaysWhenShown = false;
            if (plan.Bench is not { } type)
            {
                Shrink(model);
                decorations.Add(root.Add(new Decorations
                {
                    ID = plan.Id,
                    decorationPrice = plan.Price,
                    baseDecoraitionPrice = plan.Price,
                    decorationPriceText = price,
                    canvas = tag,
                    particle = burst,
                    model = model,
                    collider = trigger,
                }));
                continue;
            }

            var (entry, inside, money) = Places(plan);
            // The entry and inside points hang under the root, not the model, so they are neither
            // hidden nor shrunk with it.
            workbenches.Add(root.Add(new Workbench
            {
                ID = plan.Id,
                workbenchPrice = plan.Price,
                baseWorkbenchPrice = plan.Price,
                workbenchPriceText = price,
                canvas = tag,
                particle = burst,
                model = model,
                collider = trigger,
                WorkBenchType = type,
                AmountEarnMoney = plan.Service.Notes,
                CountDown = plan.Service.Seconds,
                EntryPoint = root.AddChild("Entry", entry.At, new(0, entry.Yaw, 0)),
                InsidePoint = root.AddChild("Inside", inside.At, new(0, inside.Yaw, 0)),
                animItems = SlidingDoors.Contains(type) ? [Door(model)] : [],
            }));
            // Hung under the station, so its rows keep to the x axis even where the room is
            // turned; only the place is converted. A room at (-5.5, 0, 9.5) turned by 270 puts its
            // money at (-2.6, 0, 8.6).
            var earnings = MoneyArea(station, root.ToWorld(money), type, columns: 3);

            // The painted square belongs to the bought look: an area not yet bought shows no place for money.
            earnings.Object.Child("Mark")!.SetParent(model);
            // Comes after the door and the mark are attached: they are placed while the model has
            // its full scale, then shrink and grow with it.
            Shrink(model);
            moneyAreas.Add(earnings);
        }

        return (decorations, workbenches, moneyAreas);
    }

    /// <summary>
    /// A money area: a painted square with slots in rows of so many, and a trigger as big as the square.
    /// </summary>
    public static MoneyArea MoneyArea(SceneObject parent, Vector3 at, WorkBenchType type, int columns)
    {
        const float Across = 0.62f;
        const float Along = 0.4f;
        var area = parent.AddChild($"Money {type}", at);
        // The side depends on the columns, so they are part of the cache key: three give 2.36 and
        // five give 3.6. The maximum keeps a single column from making the square narrower than
        // its two rows.
        area.AddMesh("Mark", MeshCache.Get(("money mark", columns), m =>
            StationInterior.FloorMark(m, MathF.Max(columns * Across, 2 * Along) + 0.5f, Green)));
        var points = new List<MoneyPoint>();
        for (var row = 0; row < 2; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // Centred on the area: three columns stand at x = -0.62, 0 and 0.62, the two rows
                // at z = -0.2 and 0.2.
                var slot = new Vector3((column - (columns - 1) / 2f) * Across, 0.2f, (row - 0.5f) * Along);
                points.Add(new MoneyPoint(area.AddChild($"Slot {points.Count}", slot)));
            }
        }

        var side = columns * Across + 0.6f;
        area.Add(new BoxCollider(new(side, 1, 1.6f)) { IsTrigger = true, Center = new(0, 0.5f, 0) });
        return area.Add(new MoneyArea { WorkbenchType = type, MoneyPoints = points });
    }

    private static SceneObject Model(SceneObject root, AreaPlan plan, NavigationGrid grid)
    {
        // The boxes are footprints around the model's origin. Only the desk is moved, 1.3 back
        // from the root, which leaves the trigger and the entry point in front of it.
        var (offset, mesh, walls) = plan.Kind switch
        {
            AreaKind.QueryDesk => (new Vector3(0, 0, 1.3f), Cached(plan.Kind, StationInterior.QueryDesk),
                (Rect[])[Box(0, 0, 2.4f, 1)]),
            AreaKind.CustodyRoom => (Vector3.Zero, Cached(plan.Kind, StationInterior.CustodyRoom), RoomWalls()),
            AreaKind.ComplaintRoom => (Vector3.Zero, Cached(plan.Kind, StationInterior.ComplaintRoom), RoomWalls()),
            AreaKind.PhotoRoom => (Vector3.Zero, Cached(plan.Kind, StationInterior.PhotoRoom), RoomWalls()),
            AreaKind.Automat => (Vector3.Zero, Cached(plan.Kind, StationInterior.Automat), [Box(0.2f, 0, 1.6f, 0.9f)]),
            AreaKind.CoffeeCorner => (Vector3.Zero, Cached(plan.Kind, StationInterior.CoffeeCorner),
                [Box(0, 0, 2.2f, 0.7f), Box(1.5f, 0, 0.5f, 0.5f)]),
            AreaKind.DonutCorner => (Vector3.Zero, Cached(plan.Kind, StationInterior.DonutCorner),
                [Box(0, 0, 1.8f, 0.9f)]),
            AreaKind.DressingRoom => (Vector3.Zero, Cached(plan.Kind, StationInterior.DressingRoom),
                [Box(0, 0.6f, 2.5f, 0.5f), Box(0, -0.4f, 2, 0.45f)]),
            _ => (Vector3.Zero, Cached(plan.Kind, m => StationInterior.Seats(m, 5)), [Box(0, 0, 0.6f, 3.3f)]),
        };

        var model = root.AddMesh("Model", mesh, offset);
        model.Hide();
        foreach (var wall in walls)
        {
            // The difference of two converted points turns the box's offset with the root but
            // leaves out the root's position, which model.Position brings in below.
            var centre = root.ToWorld(offset + new Vector3(wall.Center.X, 0, wall.Center.Y)) - root.ToWorld(offset);
            // The size is not turned by angle, so a quarter turn swaps width and depth: a back
            // wall along x becomes one along z. This holds only for yaws in steps of 90.
            var turned = plan.Yaw is 90 or 270 ? new Vector2(wall.Height, wall.Width) : wall.Size;
            model.AddChild("Wall").Add(
                new NavigationObstacle { Grid = grid, Size = turned, Centre = model.Position + centre });
        }

        return model;
    }

    /// <summary>Grown by the placement that shows it, so that a purchase pops into view.</summary>
    private static void Shrink(SceneObject model) => model.LocalScale = new Vector3(0.01f);

    private static Rect[] RoomWalls()
    {
        // The front wall is split by the door: left runs from the corner to the door's near edge,
        // right from its far edge to the other corner. Together with the door's width they make up
        // the room's side.
        var left = StationInterior.DoorAt - StationInterior.DoorWidth / 2 + Half;
        var right = Half - StationInterior.DoorAt - StationInterior.DoorWidth / 2;
        return
        [
            Box(0, Half, StationInterior.RoomSide, WallThickness),
            Box(Half, 0, WallThickness, StationInterior.RoomSide),
            Box(-Half, 0, WallThickness, StationInterior.RoomSide),
            Box(-Half + left / 2, -Half + WallThickness, left, WallThickness),
            Box(Half - right / 2, -Half + WallThickness, right, WallThickness),
        ];
    }

    /// <summary>
    /// A rectangle on the floor by its centre and size; its second coordinate is z, which is why
    /// Model reads Center.Y as z.
    /// </summary>
    private static Rect Box(float x, float z, float width, float depth) =>
        Rect.Between(new(x - width / 2, z - depth / 2), new(x + width / 2, z + depth / 2));

    /// <summary>
    /// Keyed by kind, so the three custody rooms use one mesh; whatever differs between areas must
    /// stay out of it.
    /// </summary>
    private static Mesh Cached(AreaKind kind, Action<MeshBuilder> model) => MeshCache.Get(("station", kind), model);

    /// <summary>
    /// An object apart from the room's mesh, so that it can move on its own as one of the
    /// workbench's animItems.
    /// </summary>
    private static SceneObject Door(SceneObject room) =>
        room.AddMesh("Cell door", MeshCache.Get("cell door", StationInterior.CellDoor), new(1.7f, 0, -Half + 0.32f));

    /// <summary>A painted square on the floor and the price over it.</summary>
    private static (SceneObject Tag, Label Price) PriceTag(SceneObject root, AreaPlan plan)
    {
        var tag = root.AddChild("Price tag");
        tag.AddMesh("Mark", MeshCache.Get("price mark", m => StationInterior.FloorMark(m, 2, Orange)));
        var sign = tag.WorldCanvas("Price", new(0, 1.3f, 0), TagPixelsPerMetre);
        var pill = sign.Pill(UiColors.Navy).Sized(400, 150);
        pill.Image(Icon.Cash).Sized(140).At(Anchor.Left, 56, 4);
        var price = pill.Label($"{plan.Price}", TextStyles.Title).Fill(120, 8, 20, 8);
        // The price stays on one line, beside the cash icon that the left inset makes room for.
        price.Wraps = false;
        tag.Hide();
        return (tag, price);
    }

    /// <summary>Where customers walk up to, where they are served, and where the workbench's money lands.</summary>
    private static ((Vector3 At, float Yaw) Entry, (Vector3 At, float Yaw) Inside, Vector3 Money) Places(
        AreaPlan plan) =>
        plan.Kind switch
        {
            AreaKind.QueryDesk => ((new(0, 0, -0.8f), 0), (new(0, 0, 0.2f), 0), new(-1.75f, 0, -0.6f)),
            AreaKind.CustodyRoom => ((new(StationInterior.DoorAt, 0, -2.8f), 0), (new(0, 0, 1.1f), 180), RoomMoney),
            AreaKind.ComplaintRoom => ((new(StationInterior.DoorAt, 0, -2.8f), 0), (new(0, 0, -0.7f), 0), RoomMoney),
            _ => ((new(StationInterior.DoorAt, 0, -2.8f), 0), (new(0, 0, 1.3f), 180), RoomMoney),
        };

    /// <summary>
    /// Beside the door and just outside the room, level with the entry points at z = -2.8.
    /// </summary>
    private static Vector3 RoomMoney => new(-0.9f, 0, -2.9f);
}
