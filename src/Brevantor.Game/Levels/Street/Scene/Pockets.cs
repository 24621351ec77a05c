using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Wardrobe;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>Sews a pocket on a suspect, with just enough of an item peeping out to show where to search.</summary>
public static class Pockets
{
    private const float PocketedScale = 0.5f;
    private const float Reach = 0.1f;
    private const float ReachBelow = 1.1f;
    private static readonly Vector3 Size = new(0.135f, 0.115f, 0.075f);
    private static readonly Vector3 Peeping = new(0, 0.062f, 0.005f);
    private static readonly PositionRotationValues HeldUp = new(new Vector3(0, -0.05f, 0.46f), new Vector3(0, 172, 0));

    // Low and to one side: a search begins at the chest, and can only be dragged down from there.
    private static readonly (int Side, float Drop)[] Places =
        [(Skeleton.Right, 0.1f), (Skeleton.Left, 0.12f), (Skeleton.Right, 0.18f), (Skeleton.Left, 0.18f)];

    public static ContrabandItemController Fill(Person person, PocketItem item, int place)
    {
        var (side, drop) = Places[place % Places.Length];
        var cloth = person.Look.BottomColor.Lighter(0.14f);
        var bulge = person.Look.Bottom == Bottom.Skirt || person.Look.Build == Build.Heavy ? 0.135f : 0.09f;
        var mesh = MeshCache.Get(("pocket", cloth), m => Pocket(m, cloth));
        var thigh = person[Bone.RightUpLeg.On(side)];
        var pocket = thigh.AddMesh("Pocket", mesh, new(0.04f * side, -drop, bulge), new(0, 20 * side, 0));

        var model = pocket.AddMesh("Item", MeshCache.Get(item, item.Model), Peeping);
        (model.Layer, model.LocalScale) = (GameLayers.Finder, new Vector3(PocketedScale));
        return model.Add(new ContrabandItemController
        {
            itemLocalId = item.Name,
            mCollider = model.Add(WholeLeg()),
            outlines = model.FindAll<MeshRenderer>(),
            Highlight = new Outline(UiColors.Yellow),
            toCamPosRot = HeldUp,
        });
    }

    /// <summary>
    /// Patting anywhere down that leg finds the item. A search has no other way out, and after a late stop the
    /// camera looks down so steeply that it cannot be dragged up as far as the pocket.
    /// </summary>
    private static CapsuleCollider WholeLeg() => new(Reach / PocketedScale, (ReachBelow + Reach) / PocketedScale)
    {
        Center = Vector3.Down * (ReachBelow - Reach) / 2 / PocketedScale,
        IsTrigger = true,
    };

    private static void Pocket(MeshBuilder m, Color cloth)
    {
        m.RoundedBox(cloth, default, Size, 0.03f, steps: 2);
        m.Sphere(Palette.Brass, new(0, 0.02f, Size.Z / 2), 0.011f);
    }
}
