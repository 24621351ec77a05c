namespace Brevantor.Game.IdleStation;

/// <summary>The station's workbenches, and the starter money area, which belongs to none.</summary>
public enum WorkBenchType
{
    QueryField1 = 0,
    QueryField2 = 1,
    QueryField3 = 2,
    CustodyRoom1 = 3,
    CustodyRoom2 = 4,
    CustodyRoom3 = 5,
    ComplaintRoom1 = 6,
    FotoRoom1 = 7,
    FotoRoom2 = 8,
    FirstMoneyArea = 9,
}
