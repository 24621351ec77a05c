/*
 * Names the numeric ids that stand for texts, such as the hints HidingPlaces passes to hud.Hint.
 * Single texts run from 2800 to 2827 without a gap; the two lists of signs take 2840 and 2850
 * onwards, so new single ids have room only up to 2839.
 */
namespace Brevantor.Game.Levels.Border.Scene;

/// <summary>The text ids of the border post.</summary>
public static class BorderText
{
    public const int CardTitle = 2800;
    public const int Search = 2801;
    public const int LetGo = 2802;
    public const int Mirror = 2803;
    public const int Torch = 2804;
    public const int Detector = 2805;
    public const int Dog = 2806;
    public const int TryAnother = 2807;
    public const int AllClean = 2808;
    public const int QuotaReached = 2809;
    public const int TipOff = 2810;
    public const int WalkHint = 2811;
    public const int CutHint = 2812;
    public const int PullHint = 2813;
    public const int UnscrewHint = 2814;
    public const int RockHint = 2815;
    public const int GrindHint = 2816;
    public const int PryHint = 2817;
    public const int CollectHint = 2818;
    public const int Release = 2819;
    public const int Arrest = 2820;
    public const int Knife = 2821;
    public const int Baton = 2822;
    public const int Taser = 2823;
    public const int Spray = 2824;
    public const int Subdued = 2825;
    public const int WhichTool = 2826;
    public const int Found = 2827;

    /// <summary>Good signs, and bad ones; a card never has more lines than either list.</summary>
    public static int[] GoodSigns => [.. Enumerable.Range(2840, 8)];

    /// <summary>
    /// Gives 2850 to 2857, as the second argument of Range is a count, not an end. Each read builds
    /// a new array, so reordering one leaves later reads unchanged.
    /// </summary>
    public static int[] BadSigns => [.. Enumerable.Range(2850, 8)];
}
