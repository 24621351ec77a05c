using Brevantor.Art.Theme;
using EventPlayerItems = Brevantor.Game.GuardEvent.SqdEventUIController.EventPlayerItems;

namespace Brevantor.Game.GuardEvent.Scene;

/// <summary>The rows of the board: under the podium on the page, and whole on the success screen.</summary>
internal static class GuardBoardScene
{
    public const int ListRows = 7;
    private const int PodiumRows = 3;
    private const float RowHeight = 112;
    private const float Gap = 10;
    private const float Pitch = RowHeight + Gap;
    private const float Side = 40;
    private const int ScrollPlaces = 6;

    public sealed record Parts(
        IReadOnlyList<EventPlayerItems> Podium, IReadOnlyList<EventPlayerItems> Rows, ScrollView View,
        IReadOnlyList<Vector2> Positions);

    /// <summary>The list under the podium, scrolled so that the player's row is in the middle.</summary>
    public static Parts List(Widget page, float top, float bottom)
    {
        var well = page.Well(Color.Hex(0x8a1f5c)).Fill(Side, bottom, Side, top);
        var view = well.ScrollView().Fill(0, 8, 0, 8);
        var height = Screen.Height - top - bottom - 16;
        var rows = Rows(view, ListRows, 0, 1080 - 2 * Side - 40);
        return new Parts([], rows, view, Positions(0, height));
    }

    /// <summary>
    /// The podium and the list as one scrolling board. It shows an odd number of whole rows, so that a row brought
    /// to the middle leaves none cut in half at either edge.
    /// </summary>
    public static Parts Full(Widget screen, float top, float bottom)
    {
        var room = Screen.Height - top - bottom - 16;
        var shown = (int)((room - Gap) / Pitch);
        shown -= 1 - shown % 2;
        var height = shown * Pitch + Gap;
        var spare = (room - height) / 2;
        var well = screen.Well(UiColors.Night.WithAlpha(0.55f)).Fill(Side, bottom + spare, Side, top + spare);
        var view = well.ScrollView().Fill(0, 8, 0, 8);
        var width = 1080 - 2 * Side - 40;
        var podium = Rows(view, PodiumRows, 0, width, isPodium: true);
        var rows = Rows(view, ListRows, PodiumRows, width);
        return new Parts(podium, rows, view, Positions(PodiumRows, height));
    }

    private static IReadOnlyList<EventPlayerItems> Rows(
        ScrollView view, int count, int firstSlot, float width, bool isPodium = false)
    {
        view.Content.Height = Math.Max(view.Content.Height, (firstSlot + count) * Pitch + Gap);
        return
        [
            .. Enumerable.Range(0, count).Select(i =>
            {
                var color = isPodium ? UiColors.Gold.Lighter(0.5f) : UiColors.Paper;
                var card = view.Content.Card(color).Sized(width, RowHeight)
                    .At(Anchor.Top, 0, -Gap - (firstSlot + i) * Pitch - RowHeight / 2);
                var number = card.Label("", TextStyles.Strong).Sized(110, 70)
                    .At(Anchor.Left, 70, 0);
                number.IsLiteral = true;
                var flag = card.Image(null).Sized(96).At(Anchor.Left, 180, 0);
                var name = card.Label("", TextStyles.Body).Aligned(TextAlign.Left)
                    .Fill(250, 10, 240, 10);
                (name.IsLiteral, name.Wraps) = (true, false);
                var points = card.Group("Points").Sized(180, 70).At(Anchor.Right, -110, 0);
                var amount = points.Label("", TextStyles.Strong with { Size = 56 }).Fill();
                amount.IsLiteral = true;
                points.Badge("+1", UiColors.Green).Sized(76).At(-110, 26).Hidden();
                return new EventPlayerItems(name, number, amount, flag);
            }),
        ];
    }

    /// <summary>For each place of the player's row, the offset that brings it to the middle of the view.</summary>
    private static Vector2[] Positions(int firstSlot, float viewHeight)
    {
        var content = (firstSlot + ListRows) * Pitch + Gap;
        return
        [
            .. Enumerable.Range(0, ScrollPlaces).Select(row => new Vector2(0, Math.Clamp(
                Gap + (firstSlot + row) * Pitch + RowHeight / 2 - viewHeight / 2,
                0,
                Math.Max(content - viewHeight, 0)))),
        ];
    }
}
