/*
 * Lists what a suspect can carry, each item pairing a text id with the method that draws its
 * model. Pockets.Fill passes the id on as itemLocalId and uses the item itself as the key of its
 * cached mesh.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.Props;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>Something to find in a search: the id of its name, and its model.</summary>
public sealed record PocketItem(int Name, Action<MeshBuilder> Model)
{
    /// <summary>
    /// Ids run from 2050 to 2060 without a gap; a new item needs an unused one.
    /// </summary>
    public static PocketItem Wool { get; } = new(2050, Belongings.Yarn);
    public static PocketItem Doughnut { get; } = new(2051, Belongings.Doughnut);
    public static PocketItem Banana { get; } = new(2052, Belongings.Banana);
    public static PocketItem Duck { get; } = new(2053, Belongings.RubberDuck);
    public static PocketItem Keys { get; } = new(2054, Belongings.Keys);
    public static PocketItem Watch { get; } = new(2055, Belongings.Watch);
    public static PocketItem Diamond { get; } = new(2056, Belongings.Diamond);
    public static PocketItem Banknotes { get; } = new(2057, Belongings.Cash);
    public static PocketItem Pills { get; } = new(2058, Belongings.Pills);
    public static PocketItem Crowbar { get; } = new(2059, Belongings.Crowbar);
    public static PocketItem SprayPaint { get; } = new(2060, Belongings.SprayCan);
}
