/*
 * Holds the authored drivers that PlateCast.Run turns into figures and card records. Small shared
 * arrays give the three rows of a card, Driver combines one of them with a generated look, and
 * SubLevels arranges the results into runs. The wanted man is built apart, because his look comes
 * from the wanted board and he alone sets IsWanted.
 */
using Brevantor.Art.People;
using static Brevantor.Game.Levels.Plates.CarPlateCharDataStatus;
using static Brevantor.Game.Levels.Plates.Scene.PlatesText;

namespace Brevantor.Game.Levels.Plates.Scene;

/// <summary>
/// The seven runs of drivers, five each. The limited-time car comes in the first three after the first driver, and
/// its time running out uses up the second, so the wanted man is never second there.
/// </summary>
public static class PlateDrivers
{
    /// <summary>
    /// These arrays must stay above the wanted man and SubLevels: static initialisers run in
    /// textual order, and a driver built earlier would get null lines. Drivers share the arrays, so
    /// a changed row shows on every card that uses it. The three clean sets go only with SAFE
    /// drivers.
    /// </summary>
    private static readonly int[] Clean = [LicenceValid, InsurancePaid, RecordClean];
    private static readonly int[] CleanTaxed = [LicenceValid, TaxPaid, NoPoints];
    private static readonly int[] CleanChecked = [InsurancePaid, SafetyChecked, RecordClean];
    /// <summary>
    /// This set and the next two go only with Orange drivers, and the four after them only with
    /// Red. Nothing checks the match, so a driver's status and rows have to be changed together.
    /// </summary>
    private static readonly int[] Expired = [LicenceExpired, InsurancePaid, RecordClean];
    private static readonly int[] Uninsured = [LicenceValid, InsuranceLapsed, TaxOverdue];
    private static readonly int[] Fines = [LicenceValid, FinesUnpaid, LicenceSuspended];
    private static readonly int[] Stolen = [ReportedStolen, InsuranceLapsed, RecordSmuggling];
    private static readonly int[] Robber = [LicenceValid, WantedRobbery, WarrantOut];
    private static readonly int[] Smuggler = [LicenceSuspended, RecordSmuggling, WarrantOut];
    private static readonly int[] Heist = [ReportedStolen, WantedHeist, WarrantOut];

    /// <summary>Dash Dorvesk, on the wanted board.</summary>
    private static readonly PlateDriver Dorvesk = new(WantedPersons.All[0], "DRV 001", Red, 15, Heist, IsWanted: true);

    /// <summary>
    /// The outer position is the run and the inner one the order of its drivers. The wanted man is
    /// one shared entry standing third in the first run and fourth in the fifth; Run still makes a
    /// separate figure for each place. Talk values span 0 to 20, and a repeated one stays with
    /// drivers of the same status.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<PlateDriver>> SubLevels { get; } =
    [
        [
            Driver(1, "BV 204 KT", SAFE, 3, Clean),
            Driver(2, "LM 617 RA", Orange, 4, Expired),
            Dorvesk,
            Driver(3, "QT 385 PE", SAFE, 0, CleanTaxed),
            Driver(4, "ZX 902 DO", Red, 9, Robber),
        ],
        [
            Driver(5, "HN 118 WS", Orange, 1, Uninsured),
            Driver(6, "PK 440 JB", SAFE, 7, CleanChecked),
            Driver(7, "RC 771 MU", Red, 2, Stolen),
            Driver(8, "TY 256 GA", SAFE, 12, Clean),
            Driver(9, "WD 630 FE", Orange, 18, Fines),
        ],
        [
            Driver(10, "FA 507 LN", SAFE, 6, CleanTaxed),
            Driver(11, "GB 813 CO", SAFE, 13, Clean),
            Driver(12, "KE 349 VI", Red, 10, Smuggler),
            Driver(13, "MS 175 UR", Orange, 5, Uninsured),
            Driver(14, "NO 962 TH", SAFE, 19, CleanChecked),
        ],
        [
            Driver(15, "CR 228 YE", Red, 17, Stolen),
            Driver(16, "DU 684 AN", SAFE, 8, Clean),
            Driver(17, "EL 391 BO", Orange, 14, Fines),
            Driver(18, "IV 745 SK", SAFE, 20, CleanTaxed),
            Driver(19, "JO 520 PR", Red, 16, Robber),
        ],
        [
            Driver(20, "AB 133 ZE", SAFE, 11, CleanChecked),
            Driver(21, "OP 806 LA", Orange, 4, Expired),
            Driver(22, "ST 479 MI", SAFE, 3, Clean),
            Dorvesk,
            Driver(23, "UV 612 KA", SAFE, 0, CleanTaxed),
        ],
        [
            Driver(24, "XY 294 NE", Orange, 18, Uninsured),
            Driver(25, "RS 057 DI", Red, 10, Smuggler),
            Driver(26, "GH 738 OT", SAFE, 6, Clean),
            Driver(27, "LK 461 BE", SAFE, 13, CleanChecked),
            Driver(28, "MN 980 SA", Orange, 1, Fines),
        ],
        [
            Driver(29, "PQ 366 RU", SAFE, 7, CleanTaxed),
            Driver(30, "WE 829 IL", Red, 2, Stolen),
            Driver(31, "CV 143 AT", SAFE, 12, Clean),
            Driver(32, "BN 597 OL", Orange, 5, Expired),
            Driver(33, "DF 705 EM", Red, 9, Robber),
        ],
    ];

    /// <summary>
    /// The seed is spread out before it picks a civilian: 1 gives 10, 2 gives 17 and 33 gives 234.
    /// It is written with the driver and not taken from the position, so reordering a run leaves
    /// the looks alone. A new driver needs an unused seed to get a number of its own. IsWanted
    /// keeps its default of false.
    /// </summary>
    private static PlateDriver Driver(int seed, string plate, CarPlateCharDataStatus status, int talk, int[] lines) =>
        new(Civilians.Anyone(seed * 7 + 3), plate, status, talk, lines);
}
