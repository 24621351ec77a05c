/*
 * Checks anchors, stretching, world positions and automatic layouts by comparing rectangles with
 * hand-worked numbers. The screen is 1080 by 1920 with Y up, so its centre is (540, 960). No test
 * steps the world: a changed size, parent or visibility must show in the next rectangle read.
 */
namespace Brevantor.Engine.Tests.Ui;

public sealed class PlacementTests : UiTest
{
    [Fact]
    public void AnchoredAndStretchedChildrenFollowTheirParent()
    {
        var panel = Canvas.Group("Panel").At(Anchor.Top, 0, -300).Sized(600, 400);
        var corner = panel.Group("Corner").Sized(100).Docked(Anchor.TopRight, -10, -20);
        var inside = panel.Group("Inside").Fill(10, 20, 30, 40);
        // The panel's centre is 300 below the top, so it spans x 240 to 840 and y 1420 to 1820.
        // Docking puts the corner's own top right at (830, 1800).
        Assert.Equal(new Rect(730, 1700, 100, 100), corner.Rect);

        panel.Size = new Vector2(800, 200);

        Assert.Equal(new Rect(830, 1600, 100, 100), corner.Rect);
        // Fill takes its margins as left, bottom, right, top: width is 800 - 10 - 30 and height is
        // 200 - 20 - 40.
        Assert.Equal(new Rect(150, 1540, 760, 140), inside.Rect);
    }

    [Fact]
    public void WorldPositionIsVirtualPixelsWhereverTheCanvasHangs()
    {
        var level = Root.AddChild("Level", at: new Vector3(5, 6, 7), angles: new Vector3(0, 90, 0));
        var panel = level.Canvas("Hud").Group("Panel").Sized(400).Scaled(2);
        var coin = panel.Image(null).At(Anchor.Left).Hidden();
        AssertNear(new Vector3(140, 960, 0), coin.Position);

        coin.Position = new Vector3(240, 1000, 0);
        // A move of (100, 40) on screen is halved by the panel's scale of 2.
        AssertNear(new Vector3(50, 20, 0), new Vector3(coin.AnchoredPosition, 0));

        coin.SetParent(Canvas);
        AssertNear(new Vector3(240, 1000, 0), coin.Position);
    }

    [Fact]
    public void LayoutsCloseRanksAtOnceUntilSwitchedOff()
    {
        var column = Canvas.Column(10).Docked(Anchor.TopLeft);
        var row = column.Row(20);
        var (first, second) = (row.Image(null).Sized(100, 50), row.Image(null).Sized(60, 80));
        var below = column.Image(null).Sized(180, 30);
        Assert.Equal(new Rect(120, 1840, 60, 80), second.Rect);
        Assert.Equal(new Rect(0, 1800, 180, 30), below.Rect);

        second.Hide();
        // The column keeps the width of "below", so the 100-wide row is centred in 180 and starts
        // at 40.
        Assert.Equal(new Rect(40, 1870, 100, 50), first.Rect);
        Assert.Equal(new Vector2(180, 90), column.Size);

        column.Enabled = false;
        row.Hide();
        // With the layout off, "below" stays where the 50-high row had put it: 1920 - 50 - 10 -
        // 30.
        Assert.Equal(1830, below.Rect.Y);
    }

    [Fact]
    public void GridFillsRowsInSiblingOrder()
    {
        var grid = Canvas.Grid(2, 10).Docked(Anchor.BottomLeft);
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Image(null).Sized(100)).ToList();

        cells[0].SiblingIndex = 2;

        // The first cell is now last, so it alone drops to the lower row.
        Assert.Equal([new(0, 0), new(0, 110), new(110, 110)], cells.Select(cell => cell.Rect.Min));
    }
}
