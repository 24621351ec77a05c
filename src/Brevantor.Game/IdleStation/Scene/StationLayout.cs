namespace Brevantor.Game.IdleStation.Scene;

/// <summary>
/// Where everything in the station stands, and what it costs. The hall runs from the door at z = -10 to the back
/// wall at z = 16; cells, offices and the photo rooms line its sides, the desks its back, and the corners its front.
/// </summary>
public static class StationLayout
{
    public const float HalfWidth = 7.5f;
    public const float Front = -10;
    public const float Back = 16;
    public const float Doorway = 3.2f;

    /// <summary>Where free customers wait, out of sight on the pavement, and where served ones go.</summary>
    public const float Kerb = -19;

    public const int NoteValue = 1;

    /// <summary>The rooms' centres along z, on either side.</summary>
    private const float RoomsX = 5.5f;

    private const float DeskZ = 12.9f;
    private const float LeftFacing = 270;
    private const float RightFacing = 90;

    public static Vector3 PlayerStart { get; } = new(0, 0, 0.5f);
    public static Vector3 StarterMoney { get; } = new(0, 0, 3.4f);
    public static Vector3 OutPoint { get; } = new(0, 0, -17.5f);

    /// <summary>The head of the line first; everyone faces the desks.</summary>
    public static IReadOnlyList<Vector3> LinePoints { get; } =
        [.. Enumerable.Range(0, 6).Select(place => new Vector3(0, 0, -2.2f - 1.4f * place))];

    /// <summary>Sit points behind the desks, then places to stand in the hall.</summary>
    public static IReadOnlyList<(Vector3 At, float Yaw, AIPolicePointType Type)> PoliceSpots { get; } =
    [
        (new(-4.6f, 0, 15.15f), 180, AIPolicePointType.SitPoint),
        (new(0, 0, 15.15f), 180, AIPolicePointType.SitPoint),
        (new(4.6f, 0, 15.15f), 180, AIPolicePointType.SitPoint),
        (new(-2, 0, 6.5f), 60, AIPolicePointType.IdlePoint),
        (new(2.1f, 0, 2.5f), 250, AIPolicePointType.IdlePoint),
        (new(-2.2f, 0, -1), 120, AIPolicePointType.IdlePoint),
        (new(2.6f, 0, 10.6f), 200, AIPolicePointType.IdlePoint),
        (new(-1.3f, 0, 10.4f), 160, AIPolicePointType.IdlePoint),
    ];

    public const int OfficerCount = 5;
    public const int CustomerCount = 14;

    /// <summary>
    /// In order of purchase. Each is a step up from the last, and never far beyond what is coming in.
    /// </summary>
    public static IReadOnlyList<AreaPlan> Areas { get; } =
    [
        Desk(0, 10, 0, WorkBenchType.QueryField1),
        new(1, AreaKind.Seats, "Seats", 20, new(2.4f, 0, -5.2f)),
        Desk(2, 35, -4.6f, WorkBenchType.QueryField2),
        Room(3, AreaKind.CustodyRoom, 60, left: true, 9.5f, WorkBenchType.CustodyRoom1, (10, 12)),
        new(4, AreaKind.Automat, "Automat", 80, new(5.6f, 0, -8.3f)),
        Room(5, AreaKind.PhotoRoom, 110, left: false, 9.5f, WorkBenchType.FotoRoom1, (6, 7)),
        Desk(6, 150, 4.6f, WorkBenchType.QueryField3),
        new(7, AreaKind.CoffeeCorner, "Coffee Corner", 190, new(-5.4f, 0, -8.3f)),
        Room(8, AreaKind.CustodyRoom, 240, left: true, 5, WorkBenchType.CustodyRoom2, (10, 12)),
        Room(9, AreaKind.ComplaintRoom, 300, left: false, 5, WorkBenchType.ComplaintRoom1, (8, 10)),
        Room(10, AreaKind.PhotoRoom, 360, left: false, 0.5f, WorkBenchType.FotoRoom2, (6, 7)),
        new(11, AreaKind.DonutCorner, "Donut Corner", 430, new(-5.4f, 0, -4.4f)),
        Room(12, AreaKind.CustodyRoom, 510, left: true, 0.5f, WorkBenchType.CustodyRoom3, (10, 12)),
        new(13, AreaKind.DressingRoom, "Dressing Room", 600, new(5.6f, 0, -4.4f), Yaw: 0),
    ];

    public static string NameOf(AreaKind kind) => kind switch
    {
        AreaKind.QueryDesk => "Query Field",
        AreaKind.CustodyRoom => "Custody Room",
        AreaKind.ComplaintRoom => "Complaint Room",
        _ => "Photo Room",
    };

    private static AreaPlan Desk(int id, int price, float x, WorkBenchType bench) =>
        new(id, AreaKind.QueryDesk, NameOf(AreaKind.QueryDesk), price, new(x, 0, DeskZ), 0, bench, (5, 4));

    private static AreaPlan Room(
        int id, AreaKind kind, int price, bool left, float z, WorkBenchType bench, (int, int) service) =>
        new(id, kind, NameOf(kind), price, new(left ? -RoomsX : RoomsX, 0, z), left ? LeftFacing : RightFacing,
            bench, service);
}
