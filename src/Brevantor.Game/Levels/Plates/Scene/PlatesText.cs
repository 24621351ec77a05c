/*
 * Gives names to the numeric text ids that the level's captions, hints and labels take in place of
 * wording, so a changed number shows a different text.
 */
namespace Brevantor.Game.Levels.Plates.Scene;

/// <summary>The ids of the plate check's texts.</summary>
public static class PlatesText
{
    public const int ScanHint = 2622;
    public const int GasHint = 2623;
    public const int PullOver = 2624;
    public const int Ram = 2625;
    public const int Fine = 2626;
    public const int LimitedTitle = 2627;
    public const int Capture = 2628;
    public const int LimitedPitch = 2629;

    /// <summary>
    /// These run without a gap from 2630 to 2645. The drivers' lines take 2650 to 2670, so only
    /// 2646 to 2649 are left before them.
    /// </summary>
    public const int LicenceValid = 2630;
    public const int InsurancePaid = 2631;
    public const int RecordClean = 2632;
    public const int TaxPaid = 2633;
    public const int SafetyChecked = 2634;
    public const int NoPoints = 2635;
    public const int LicenceExpired = 2636;
    public const int InsuranceLapsed = 2637;
    public const int FinesUnpaid = 2638;
    public const int ReportedStolen = 2639;
    public const int WantedRobbery = 2640;
    public const int WarrantOut = 2641;
    public const int LicenceSuspended = 2642;
    public const int RecordSmuggling = 2643;
    public const int WantedHeist = 2644;
    public const int TaxOverdue = 2645;

    /// <summary>The first of the drivers' twenty-one lines at the window; they run on from here.</summary>
    public const int FirstTalk = 2650;
}
