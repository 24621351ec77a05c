/*
 * Checks values and throws a PlaytestFailure when a check does not hold. Sequence goes through
 * Equal, and Equal and Near pass True a finished message in place of the expression it would
 * otherwise capture.
 */
using System.Runtime.CompilerServices;

namespace Brevantor.Playtest.Harness;

/// <summary>A scenario's assertions. A failure quotes the expression that was checked.</summary>
public static class Expect
{
    public static void True(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
        {
            throw new PlaytestFailure($"Expected {what}.");
        }
    }

    public static void Equal<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        True(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it was {actual}");

    /// <summary>
    /// The tolerance is inclusive, and a NaN on either side fails.
    /// </summary>
    public static void Near(
        float expected, float actual, float tolerance, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        True(MathF.Abs(expected - actual) <= tolerance, $"{what} to be about {expected}, but it was {actual}");

    /// <summary>
    /// Order counts, and items are compared by their text, which lets the message show both lists
    /// whole.
    /// </summary>
    public static void Sequence<T>(
        IEnumerable<T> expected, IEnumerable<T> actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Equal(string.Join(", ", expected), string.Join(", ", actual), what);
}
