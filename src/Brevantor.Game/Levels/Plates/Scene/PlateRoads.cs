using Brevantor.Art.Scenery;

namespace Brevantor.Game.Levels.Plates.Scene;

/// <summary>
/// Three road sets of seven pieces: a town, the suburbs and a park. Four lanes: three for the traffic, and the
/// right-hand one kept clear for the cars that are stopped.
/// </summary>
public static class PlateRoads
{
    public const float LaneWidth = 3.5f;
    public const int TrafficLanes = 3;
    public const float PieceLength = 60;

    private const int PiecesPerSet = 7;
    private const float Waiting = -1000;
    private const float RoadWidth = 4 * LaneWidth;

    /// <summary>
    /// How far right of the lanes that the rules steer to every car is drawn. The rules put a stopped car and the
    /// window's camera at fixed places; this leaves room between them for the driver's head and shoulders.
    /// </summary>
    public const float Shift = 1.2f;

    /// <summary>The road's middle, so that the traffic's middle lane is straight ahead of the police car.</summary>
    private const float RoadMiddle = LaneWidth / 2 + Shift;

    private static readonly StreetStyle[][] Sets =
    [
        [StreetStyle.Downtown, StreetStyle.Downtown, StreetStyle.Suburb],
        [StreetStyle.Suburb, StreetStyle.Suburb, StreetStyle.ParkSide],
        [StreetStyle.ParkSide, StreetStyle.Harbour, StreetStyle.ParkSide],
    ];

    /// <summary>The middle of a traffic lane, 0 on the left.</summary>
    public static float LaneX(int lane) => (lane - 1) * LaneWidth;

    public static RoadPlacementSystemManager Build(SceneObject level)
    {
        var roads = level.AddChild("Roads");
        var holders = Sets.Index().Select(set =>
        {
            var holder = roads.AddChild($"Road set {set.Index + 1}");
            for (var piece = 0; piece < PiecesPerSet; piece++)
            {
                Piece(holder, set.Item[piece % set.Item.Length], seed: set.Index * PiecesPerSet + piece);
            }

            return holder;
        }).ToArray();
        return roads.Add(new RoadPlacementSystemManager { roadHolders = holders, zForward = PieceLength });
    }

    private static void Piece(SceneObject holder, StreetStyle style, int seed)
    {
        // Out of the way until it is laid: a piece waiting at the start would lay pieces of its own.
        var piece = holder.AddChild($"Piece {seed}", new Vector3(0, 0, Waiting - PieceLength * holder.Children.Count));
        var plan = new StreetPlan(style, PieceLength, Seed: 40 + seed)
        {
            RoadWidth = RoadWidth,
            Lanes = 4,
            HasEnds = false,
        };
        piece.Add(new BuiltWhenShown(parent => Art.Scenery.Street.Build(parent, plan, new Vector3(RoadMiddle, 0, 0))));
        var trigger = piece.AddChild("Lay the next piece", new Vector3(RoadMiddle, 0, PieceLength / 2));
        trigger.Layer = GameLayers.PlatesPatrol;
        trigger.Add(new BoxCollider(new Vector3(RoadWidth, 4, 1)) { Center = Vector3.Up * 2, IsTrigger = true });
        trigger.Add(new RoadCollisionRePlacement());
    }
}
