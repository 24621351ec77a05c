namespace Brevantor.Game.Levels.Crime.Questioning.Scene;

/// <summary>
/// What each crime's suspect says, line by line. Every answer leads to a line of the same suspect, and every way
/// through comes to an answer that opens the arrest-or-release panel.
/// </summary>
public static class Interviews
{
    private const bool Decides = true;

    public static IReadOnlyList<IReadOnlyList<Line>> All { get; } =
    [
    // Rufus
    [
        Ask(3400, [new(3410, 1), new(3411, 2)]),
        Ask(3401, [new(3412, 3), new(3413, 4)]),
        Ask(3402, [new(3414, 3), new(3415, 4)]),
        Next(3403, 4),
        Ask(3404, [new(3418, 5), new(3419, 5)]),
        Ask(3405, [new(3420, 6, Decides), new(3421, 7)]),
        Last(3406),
        Ask(3407, [new(3424, 6, Decides)]),
    ],
    // Sal
    [
        Ask(3450, [new(3460, 1), new(3461, 2)]),
        Ask(3451, [new(3462, 3), new(3463, 4)]),
        Ask(3452, [new(3464, 3), new(3465, 4)]),
        Ask(3453, [new(3466, 4), new(3467, 4)]),
        Flip(3454, 5),
        Ask(3455, [new(3470, 6, Decides), new(3471, 7)]),
        Last(3456),
        Ask(3457, [new(3474, 6, Decides)]),
    ],
    // Hilda
    [
        Ask(3500, [new(3510, 1), new(3511, 2)]),
        Ask(3501, [new(3512, 3), new(3513, 4)]),
        Ask(3502, [new(3514, 4), new(3515, 3)]),
        Next(3503, 4),
        Ask(3504, [new(3518, 5), new(3519, 5)]),
        Ask(3505, [new(3520, 6, Decides), new(3521, 7)]),
        Last(3506),
        Ask(3507, [new(3524, 6, Decides)]),
    ],
    // Moe
    [
        Ask(3550, [new(3560, 1), new(3561, 2)]),
        Ask(3551, [new(3562, 3), new(3563, 4)]),
        Ask(3552, [new(3564, 3), new(3565, 4)]),
        Next(3553, 4),
        Ask(3554, [new(3568, 5), new(3569, 5)]),
        Ask(3555, [new(3570, 6, Decides), new(3571, 7)]),
        Last(3556),
        Ask(3557, [new(3574, 6, Decides)]),
    ],
    ];

    /// <summary>What happens once a line has been said.</summary>
    public enum Follow
    {
        Answers,
        NextLine,
        TableFlip,
        Nothing,
    }

    private static Line Ask(int text, IReadOnlyList<Answer> answers) => new(text, answers, Follow.Answers, 0);

    private static Line Next(int text, int next) => new(text, [], Follow.NextLine, next);

    private static Line Flip(int text, int next) => new(text, [], Follow.TableFlip, next);

    private static Line Last(int text) => new(text, [], Follow.Nothing, 0);

    /// <param name="Next">The line that follows by itself, when one does.</param>
    public sealed record Line(int Text, IReadOnlyList<Answer> Answers, Follow Follow, int Next);

    public sealed record Answer(int Text, int Leads, bool Decides = false);
}
