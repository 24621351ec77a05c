/*
 * Turns the stored rivals into text for LeadManager to save, and back into records when it
 * restores the board. Format and Parse depend on the same field order, with the frame before the
 * avatar. Parse stops at the first bad record, so damage only shortens the board, and
 * LeadManager.EnsureValidBoard replaces a board that is too short.
 */
using System.Globalization;
using LeadItemScore = Brevantor.Game.Progression.League.LeadManager.LeadItemScore;

namespace Brevantor.Game.Progression.League;

/// <summary>The text of the league's file: "frame#avatar#nickname#rank#xp#" for each rival, joined by commas.</summary>
public static class LeagueFile
{
    public const string Name = "LeadData.txt";

    public static string Format(IEnumerable<LeadItemScore> rivals) => string.Join(
        ',', rivals.Select(it => $"{it.frameIndex}#{it.avatarIndex}#{it.nickName}#{it.rank}#{it.xp}#"));

    /// <summary>The rivals before the first record that cannot be read or drawn.</summary>
    public static LeadItemScore[] Parse(string text, int avatarCount, int frameCount) =>
    [
        .. text.Split(',')
            .Select(ParseRecord)
            .TakeWhile(it => it is { frameIndex: >= 0, avatarIndex: >= 0, rank: >= 0 }
                             && it.frameIndex < frameCount
                             && it.avatarIndex < avatarCount)
            .OfType<LeadItemScore>(),
    ];

    /// <summary>
    /// The # that ends each record leaves an empty sixth part, which the pattern's ".." takes in.
    /// Empty text has one part, so it gives null.
    /// </summary>
    private static LeadItemScore? ParseRecord(string record) =>
        record.Split('#') is [var frame, var avatar, var name, var rank, var xp, ..]
        && (Number(frame), Number(avatar), Number(rank), Number(xp)) is ({ } f, { } a, { } r, { } x)
            ? new LeadItemScore(f, a, name, r, x)
            : null;

    /// <summary>
    /// A minus sign passes here; Parse then turns away negative looks and ranks.
    /// </summary>
    private static int? Number(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
