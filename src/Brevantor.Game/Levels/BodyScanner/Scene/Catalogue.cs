/*
 * Turns a table of models and harm flags into the items that the controller uses. A row's position
 * is its identity: it gives the FindItem, the text id of the name and the key of the cached mesh.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using static Brevantor.Game.Levels.BodyScanner.XrayKabinController;

namespace Brevantor.Game.Levels.BodyScanner.Scene;

/// <summary>Everything the scanner can find: its model, icon, name and whether it is harmful.</summary>
public static class Catalogue
{
    private const float ShownScale = 1.6f;
    private static readonly Vector2 IconSize = new(160, 160);

    /// <summary>
    /// Rows must keep the order of FindItem, because the index is cast to it. Row 13, the knife,
    /// becomes Bicak with text id 3030 + 13 = 3043. The 18 rows end at id 3047, and CabinText uses
    /// 3050 onwards for other texts.
    /// </summary>
    private static readonly (Action<MeshBuilder> Model, bool IsHarmful)[] Kinds =
    [
        (Luggage.Pacifier, false), (Luggage.Calculator, false), (Luggage.Hamburger, false), (Luggage.Lipstick, false),
        (Luggage.Banana, false), (Luggage.Pizza, false), (Luggage.Tomato, false), (Luggage.Cup, false),
        (Luggage.ToyTrain, false), (Luggage.Ring, false), (Luggage.Sword, true), (Luggage.Axe, true),
        (Luggage.Bomb, true), (Luggage.Knife, true), (Luggage.Pistol, true), (Luggage.Rifle, true),
        (Luggage.Grenade, true), (Luggage.Saw, true),
    ];

    /// <param name="holder">Where the models wait, hidden, to be shown as they are found.</param>
    public static IReadOnlyList<Item> Build(SceneObject holder) => [.. Kinds.Select((kind, index) =>
    {
        var type = (FindItem)index;
        var model = holder.AddMesh(type.ToString(), MeshCache.Get(("found", index), kind.Model));
        model.Hide();
        // Photographs a separate object on its own stage, under the same mesh key, so hiding the
        // model above doesn't affect the icon.
        var icon = Photograph.Take(
            stage => stage.AddMesh("Item", MeshCache.Get(("found", index), kind.Model)),
            new Vector3(0, 180, 0),
            IconSize);
        return new Item(
            type.ToString(),
            type.ToString(),
            CabinText.ItemNames + index,
            type,
            kind.IsHarmful,
            model,
            icon,
            ShownScale);
    })];
}
