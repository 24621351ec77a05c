namespace Brevantor.Game.IdleStation.Scene;

/// <summary>The kinds of area the station is built from.</summary>
public enum AreaKind
{
    QueryDesk,
    CustodyRoom,
    ComplaintRoom,
    PhotoRoom,
    Automat,
    CoffeeCorner,
    DonutCorner,
    DressingRoom,
    Seats,
}

/// <summary>
/// One area of the station: its place in the order of purchase, its price, where it stands and, for a workbench, its
/// service. Rooms face the hall, so a room on the left turns its front to +x and one on the right to -x.
/// </summary>
/// <param name="Service">Seconds a customer is served, and the notes each service pays.</param>
public sealed record AreaPlan(
    int Id,
    AreaKind Kind,
    string Name,
    int Price,
    Vector3 At,
    float Yaw = 0,
    WorkBenchType? Bench = null,
    (int Seconds, int Notes) Service = default)
{
    public bool IsWorkbench => Bench != null;
}
