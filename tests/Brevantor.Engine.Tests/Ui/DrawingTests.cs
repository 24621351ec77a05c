/*
 * Checks what the interface draws by reading the vertices and draw runs that a world step leaves
 * in a draw list. Drawn makes a new list, steps one frame and returns the vertices, so looking at
 * the picture also moves time on by a frame. Other tests pass their own list to World.Step to set
 * the pixel scale or to reuse it. Positions are in canvas pixels with Y pointing up, so docking at
 * the bottom left puts an image's corner at the origin.
 */
namespace Brevantor.Engine.Tests.Ui;

public sealed class DrawingTests : UiTest
{
    /// <summary>
    /// The image is 100 by 100. Down fills from the top edge, so a quarter lies at y 75 to 100;
    /// Clockwise starts at twelve o'clock, so a quarter is the upper right square.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Right, 0.25f, 0, 0, 25, 100)]
    [InlineData(FillMode.Down, 0.25f, 0, 75, 100, 25)]
    [InlineData(FillMode.Clockwise, 0.25f, 50, 50, 50, 50)]
    [InlineData(FillMode.Anticlockwise, 0.5f, 0, 0, 50, 100)]
    public void AFillCoversItsShare(FillMode mode, float amount, float x, float y, float width, float height)
    {
        var image = Canvas.Image(null).Docked(Anchor.BottomLeft);
        (image.FillMode, image.FillAmount) = (mode, amount);

        var corners = Drawn().Select(vertex => vertex.Position).ToList();

        AssertNear(new Vector3(x, y, 0), corners.Aggregate(Vector3.Min));
        AssertNear(new Vector3(x + width, y + height, 0), corners.Aggregate(Vector3.Max));
    }

    [Fact]
    public void APopIsDrawnAtEveryShowingWhileTimeStandsStillAndLeavesThePoseAlone()
    {
        // The pop has to run on real time, since scaled time stands still here.
        Time.Scale = 0;
        var image = Canvas.Image(null).Sized(200).PopsIn(fromShare: 0.5f);
        var rest = image.Rect;
        for (var showing = 0; showing < 2; showing++)
        {
            image.Show();
            var first = DrawnWidth();
            Step(6);
            var overshoot = DrawnWidth();
            Step(30);

            Assert.Equal(100, first, 1f);
            Assert.InRange(overshoot, 201, 230);
            Assert.Equal(200, DrawnWidth(), 0.01f);
            // The pop changes the drawn vertices but not the layout rectangle, so neighbours and
            // hit tests that use it see no movement.
            Assert.Equal(rest, image.Rect);
            image.Hide();
            Step();
        }

        float DrawnWidth()
        {
            var xs = Drawn().Select(vertex => vertex.Position.X).ToList();
            return xs.Max() - xs.Min();
        }
    }

    [Fact]
    public void SlicedCornersKeepTheirSizeAndChildrenInheritFadeAndGrey()
    {
        var group = Canvas.Group("Group").With(it => (it.Alpha, it.Greyscale) = (0.5f, true));
        var sprite = new Sprite(Texture.White, new Rect(0, 0, 1, 1), new Vector2(40)) { Border = new Vector4(10) };
        group.Image(sprite, Color.White.WithAlpha(0.4f)).Sized(300, 100).Docked(Anchor.BottomLeft);

        var drawn = Drawn();

        // The 10-pixel borders keep their size and the middle stretches: 300 - 10 = 290.
        Assert.Equal([0, 10, 290, 300], drawn.Select(vertex => vertex.Position.X).Distinct().Order());
        // Alpha multiplies down the tree: 0.5 * 0.4 = 0.2.
        Assert.All(drawn, vertex => Assert.Equal((Color.White.WithAlpha(0.2f).Packed, 1), (vertex.Color, vertex.Grey)));
    }

    [Fact]
    public void ASpriteIsPaintedOnlyWhenDrawnAndAgainOnlyForAFinerScreen()
    {
        List<int> widths = [];
        Canvas.Image(Sprite.Paint(10, 10, canvas => widths.Add(canvas.DeviceClipBounds.Width))).Sized(200);
        // Stepping without a draw list draws nothing, so the paint callback must not have run yet.
        Step(5);
        Assert.Empty(widths);

        Drawn();
        Drawn();
        World.Step(new DrawList { PixelScale = 2 });

        // Two draws at the same scale share one painting. Doubling the pixel scale needs a second
        // one, about twice as wide.
        Assert.Collection(widths, first => Assert.InRange(first, 200, 300), finer => Assert.InRange(finer, 400, 600));
    }

    [Fact]
    public void ALargePaintingHasATextureOfItsOwnAndLeavesThePageToSmallOnes()
    {
        static Sprite Blank(float side) => Sprite.Paint(side, side, canvas => canvas.Clear(SkiaSharp.SKColors.Red));

        var before = Blank(30).Region(1);
        // Asking for the large region between two small ones shows that it does not make the small
        // ones start a new page.
        var large = Blank(900).Region(1);
        var after = Blank(40).Region(1);

        Assert.Equal((900, 900, new Rect(0, 0, 1, 1)), (large.Texture.Width, large.Texture.Height, large.Uv));
        Assert.All(large.Texture.Pixels!.Chunk(4), pixel => Assert.Equal([255, 0, 0, 255], pixel));
        Assert.Same(before.Texture, after.Texture);
    }

    [Fact]
    public void AnIdleScreenAllocatesNothingAndTakesFewDrawCalls()
    {
        var list = Canvas.ScrollColumn(10);
        for (var i = 0; i < 30; i++)
        {
            AddButton(list.Content, "Row").Tinted(Color.Black).Label($"Row <color=red>{i}</color>");
        }

        // A selected field and a resting pointer keep the caret and hover handling at work during
        // the measured frames.
        Canvas.AddChild(new TextField("Name", TextStyle.Default) { Text = "Kim" }).Select();
        World.Input.Move(Screen.Center);
        var draw = new DrawList();
        void Idle()
        {
            for (var frame = 0; frame < 70; frame++)
            {
                World.Step(draw);
            }
        }

        // Fills caches and grows buffers first, with the same draw list, so that the second round
        // measures steady frames.
        Idle();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Idle();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(draw.Interface.Runs.Length, 1, 4);
    }
}
