/*
 * Reads the alpha bytes of the pages that sprites are cut from: SolidPixels turns one sprite's
 * square into rows of booleans, and the test asks those rows whether enough is painted and whether
 * the border is empty.
 */
using Brevantor.Art.Icons;

namespace Brevantor.Game.Tests.Art.Icons;

public sealed class IconTests : GameTest
{
    [Fact]
    public void EveryPicturePaintsAndNoneIsCutOffAtItsEdge()
    {
        IReadOnlyList<Sprite>[] sets = [RankEmblems.All, LeagueShields.All, Avatars.All, AvatarFrames.All, Flags.All];
        var icons = typeof(Icon).GetProperties().Select(icon => (icon.Name, Sprite: (Sprite)icon.GetValue(null)!));
        var numbered = sets.SelectMany(set => set.Select((sprite, i) => (Name: $"{i} of {set.Count}", Sprite: sprite)));

        // Pins the counts in the order of the sets above, so a picture added to a set needs its
        // number raised here.
        Assert.Equal([13, 8, 35, 11, 35], sets.Select(set => set.Count));
        Assert.All(icons.Concat(numbered), picture =>
        {
            var rows = SolidPixels(picture.Sprite);
            // The region is square, so a side of 64 holds 4,096 pixels and needs at least 820
            // solid ones.
            Assert.True(rows.Sum(row => row.Count(solid => solid)) > rows.Length * rows.Length / 5, "Nearly blank.");
            Assert.False(rows[0].Contains(true) || rows[^1].Contains(true), "Cut off above or below.");
            Assert.False(rows.Any(row => row[0] || row[^1]), "Cut off at a side.");
        });
    }

    private static bool[][] SolidPixels(Sprite sprite)
    {
        var (page, uv) = sprite.Region(1);
        var (left, top, side) = ((int)(uv.X * page.Width), (int)(uv.Y * page.Height), (int)(uv.Width * page.Width));
        // Four bytes make a pixel and alpha is the last, so a half-clear edge pixel does not count
        // as solid.
        bool IsSolid(int x, int y) => page.Pixels![(y * page.Width + x) * 4 + 3] == byte.MaxValue;
        bool[] Row(int y) => [.. Enumerable.Range(left, side).Select(x => IsSolid(x, y))];

        return [.. Enumerable.Range(top, side).Select(Row)];
    }
}
