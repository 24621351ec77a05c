namespace Brevantor.Game.Runtime.Helpers;

/// <summary>Haptics, shuffles, screen shapes and conversions that the whole game shares.</summary>
public static partial class Helper
{
    private const float TallestTablet = 1.34f;
    private const float SquattestPhone = 1.36f;
    private const float SquattestTallPhone = 2;

    private static float Tallness => (float)Screen.Height / Screen.Width;

    /// <summary>False when the last press was on a widget: a drag that began there belongs to it.</summary>
    public static bool EventCheck() => UiSystem.Current.Selected == null;

    public static bool isIpad() => Tallness <= TallestTablet;

    public static bool isIphone8_iphone5() => Tallness is >= SquattestPhone and < SquattestTallPhone;

    public static bool isIphoneX() => Tallness >= SquattestTallPhone;

    /// <summary>The width that keeps the default height at the screen's shape.</summary>
    public static float GetWidthForPanel(float defaultWidth, float defaultHeight) =>
        defaultWidth / Tallness / (defaultWidth / defaultHeight);

    public static void ShuffleArray<T>(T[] array) => ShuffleList(array);

    public static void ShuffleList<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var picked = Rng.Range(0, last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }

    /// <summary>Carries a value from one range to another, unclamped.</summary>
    public static float Remap(float currentValue, float limit1, float limit2, float output1, float output2) =>
        (currentValue - limit1) / (limit2 - limit1) * (output2 - output1) + output1;

    public static double ConvertTimeToSecond(TimeSpan span) => span.TotalSeconds;
}
