using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Props;
using static Brevantor.Game.Levels.Border.BorderCheckController;

namespace Brevantor.Game.Levels.Border.Scene;

/// <summary>The nine kinds of goods: how each looks, how much of it a car holds, and its picture.</summary>
public static class Goods
{
    /// <summary>The most items a hiding place holds, and so the pictures that may fly at once.</summary>
    public const int MostItems = 5;

    private const float ItemGap = 0.02f;
    private const float StowawayMiddle = 0.8f;
    private static readonly Vector2 PictureSize = new(260);
    private static readonly Vector3 PictureAngles = new(30, 200, 0);
    private static readonly Dictionary<FoundItemType, Sprite> Pictures = [];
    private static readonly Vector3 StowawaySize = new(0.8f, 1, 0.8f);

    public static int CountOf(FoundItemType kind) => kind switch
    {
        FoundItemType.Multeci => 1,
        FoundItemType.Money or FoundItemType.BottleWater or FoundItemType.Stone => MostItems,
        _ => 4,
    };

    public static Sprite Picture(FoundItemType kind) => Pictures.TryGetValue(kind, out var known)
        ? known
        : Pictures[kind] = kind == FoundItemType.Multeci
            ? Portraits.Head(Refugee, Mood.Worried)
            : Photograph.Take(stage => stage.AddMesh("Goods", Mesh(kind)), PictureAngles, PictureSize);

    /// <summary>Lays the goods out in a row of rows, centred on a point, within a width along x.</summary>
    public static IReadOnlyList<MalEvent> Stow(
        SceneObject parent, FoundItemType kind, Vector3 at, float width, float scale = 1)
    {
        var mesh = Mesh(kind);
        var size = mesh.Bounds.Size * scale;
        var across = Math.Max(1, (int)((width + ItemGap) / (size.X + ItemGap)));
        var count = CountOf(kind);
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            var (column, row) = (i % across, i / across);
            var inRow = Math.Min(across, count - row * across);
            var offset = new Vector3(
                (column - (inRow - 1) / 2f) * (size.X + ItemGap), 0, (row - (count - 1) / across / 2f) * size.Z);
            var item = parent.AddMesh(kind.ToString(), mesh, at + offset);
            item.LocalScale = new Vector3(scale);
            return Item(item, size / scale);
        })];
    }

    /// <summary>
    /// Stands a stowaway on a floor, scared, with a stand-in at her middle that is collected in her place.
    /// </summary>
    public static (Person Person, MalEvent StandIn) Stowaway(SceneObject parent, Vector3 floor, float yaw)
    {
        var stowaway = Person.Create(parent, Refugee, floor, yaw);
        stowaway.Idling(Moves.Scared);
        stowaway.Face.Show(Mood.Worried);
        var standIn = Item(parent.AddChild("Stowaway", floor + Vector3.Up * StowawayMiddle), StowawaySize);
        return (stowaway, standIn);
    }

    /// <summary>
    /// Lays the goods on a floor, shrunk as far as they must be to stay inside a room of the given size, centred on
    /// the floor: a shut hiding place hides them whole.
    /// </summary>
    public static IReadOnlyList<MalEvent> StowInside(
        SceneObject parent, FoundItemType kind, Vector3 floor, Vector3 room)
    {
        const float Shrink = 0.9f;
        var bounds = Mesh(kind).Bounds;
        var scale = 1f;
        while (!Fits(bounds.Size * scale, CountOf(kind), room))
        {
            scale *= Shrink;
        }

        return Stow(parent, kind, floor + Vector3.Up * (-bounds.Min.Y * scale), room.X, scale);
    }

    private static bool Fits(Vector3 size, int count, Vector3 room)
    {
        var across = Math.Max(1, (int)((room.X + ItemGap) / (size.X + ItemGap)));
        var rows = (count + across - 1) / across;
        return size.X <= room.X && size.Y <= room.Y && rows * size.Z <= room.Z;
    }

    private static Look Refugee => Civilians.Woman(31);

    private static MalEvent Item(SceneObject item, Vector3 size) =>
        item.Add(new MalEvent { boxCollider = item.Add(new BoxCollider(size) { IsTrigger = true }) });

    private static Mesh Mesh(FoundItemType kind) => MeshCache.Get(("goods", kind), (Action<MeshBuilder>)(kind switch
    {
        FoundItemType.Madde => Contraband.Brick,
        FoundItemType.BottleWater => Contraband.WaterBottle,
        FoundItemType.Money => m => m.Put(Belongings.Cash, new(0, 0.06f, 0)),
        FoundItemType.Toy => Contraband.Teddy,
        FoundItemType.Diamond => m => m.Put(Belongings.Diamond, new(0, 0.1f, 0)),
        FoundItemType.Mermi => Contraband.Ammunition,
        FoundItemType.Sugar => Contraband.SugarBag,
        _ => Contraband.Stone,
    }));
}
