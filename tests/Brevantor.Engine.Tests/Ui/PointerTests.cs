/*
 * Checks which widget a pointer press reaches, when it counts as a click, and how scroll lists
 * take drags. Presses, moves and releases are queued on World.Input and acted on as frames are
 * stepped, after which the tests read Pointer, World.Ui or the names that button handlers add to
 * Heard. Most buttons are 200 pixels wide and sit at the screen centre, so overlapping ones test
 * who is on top.
 */
namespace Brevantor.Engine.Tests.Ui;

public sealed class PointerTests : UiTest
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void EveryInstantClickArrivesWhateverTheClock(float timeScale, bool isHeld)
    {
        AddButton(Canvas, "Go");
        (Time.Scale, World.IsHeld) = (timeScale, isHeld);
        // Queues forty events before a single frame runs. None may be merged or lost, so a press
        // and its release need frames of their own; forty frames are enough.
        for (var i = 0; i < 20; i++)
        {
            World.Input.Press(Screen.Center);
            World.Input.Release(Screen.Center);
        }

        Step(40);

        Assert.Equal(20, Heard.Count);
    }

    [Fact]
    public void AClickNeedsPressAndReleaseOnAButtonThatIsSwitchedOn()
    {
        var beneath = AddButton(Canvas, "Beneath");
        var group = Canvas.Group("Group");
        var button = AddButton(group, "Go");
        World.Ui.ButtonClicked += _ => Heard.Add("sound");

        // The button reaches 100 pixels from its centre, so the first drag releases outside it and
        // the second presses outside it.
        Drag(Screen.Center, new Vector2(300, 0));
        Drag(Screen.Center + new Vector2(300, 0), new Vector2(-300, 0));
        group.Interactable = false;
        // A button that is switched off still covers the one beneath, so the click must not fall
        // through.
        Click(button);
        Assert.Empty(Heard);
        Assert.Null(World.Ui.PressPoint(beneath));

        group.Interactable = true;
        // Moving 40 pixels stays on the button and is still a click. The shared ButtonClicked
        // event comes before the button's own handler.
        Drag(Screen.Center, new Vector2(40, 0));
        Assert.Equal(["sound", "Go"], Heard);
    }

    /// <summary>
    /// The cases differ in what lies under the pointer after the first tap: a button on a canvas
    /// above, nothing, or another button in the same group.
    /// </summary>
    [Theory]
    [InlineData("opens a page")]
    [InlineData("closes onto the level")]
    [InlineData("swaps in place")]
    public void TheSecondHalfOfADoubleTapDoesNotPressWhatTheFirstOpened(string click)
    {
        var (first, second) = (Canvas.Group("First"), Root.Canvas("Second", order: 1).Group("Page"));
        var open = AddButton(first, "Open");
        var beneath = AddButton(click == "swaps in place" ? first : second, "Beneath");
        (second.Active, beneath.Active) = (false, click != "swaps in place");
        open.Clicked += () =>
        {
            open.Hide();
            switch (click)
            {
                case "opens a page":
                    second.Show();
                    break;
                case "swaps in place":
                    beneath.Show();
                    break;
            }
        };

        Click(open);
        Step();
        World.Input.Press(Screen.Center + new Vector2(10, 0));
        Step();
        // The early second press is swallowed: it reports as over the interface, even where no
        // widget is left, but neither as pressed nor as held.
        Assert.True(Pointer.IsOverInterface && !Pointer.Pressed && !Pointer.IsDown);
        World.Input.Release(Screen.Center);
        Step();
        Assert.False(Pointer.Released);
        Assert.Equal(["Open"], Heard);

        // After this pause the guard has lapsed, and a press at the same place must work again.
        Run(0.3f);
        if (click == "closes onto the level")
        {
            World.Input.Press(Screen.Center);
            Step();
            Assert.True(!Pointer.IsOverInterface && Pointer.Pressed);
        }
        else
        {
            Click(beneath);
            Assert.Equal(["Open", "Beneath"], Heard);
        }
    }

    /// <summary>Keys side by side, typed fast: each tap lands near the last one, and each counts.</summary>
    [Fact]
    public void AQuickTapOnANeighbourOfTheSamePageCounts()
    {
        var pad = Canvas.Group("Keypad");
        AddButton(pad, "1").At(-100, 0);
        AddButton(pad, "2").At(100, 0);
        // The two keys meet at the screen centre, so taps 15 pixels to either side land on
        // different keys just 30 pixels apart.
        foreach (var x in (float[])[-15, 15, -15])
        {
            World.Input.Press(Screen.Center + new Vector2(x, 0));
            World.Input.Release(Screen.Center + new Vector2(x, 0));
            Step(2);
        }

        Assert.Equal(["1", "2", "1"], Heard);
    }

    [Fact]
    public void ThePressThatHidesAPanelStillCountsAsOverTheInterface()
    {
        var panel = Canvas.Group("Panel");
        // The panel hides itself in the middle of the press, yet it must still receive the release
        // that belongs to that press.
        panel.PointerDown += panel.Hide;
        panel.PointerUp += () => Heard.Add("up");

        World.Input.Press(Screen.Center);
        World.Input.Release(Screen.Center);
        Step();
        Assert.True(Pointer.IsOverInterface);

        Step();
        Assert.False(Pointer.IsOverInterface);
        Assert.Equal(["up"], Heard);
    }

    [Fact]
    public void AnOverlayHidesAndBlocksAllButItsCutOut()
    {
        var overlay = Root.Canvas("Spotlight", order: 5).Overlay(Color.Black);
        var page = Root.Canvas("Page");
        var (lit, dimmed) = (AddButton(page, "Lit").At(0, 400), AddButton(page, "Dimmed"));
        lit.Label("<color=red>Press</color> me");
        dimmed.Label("Not me");
        // A label with zero alpha must be missing from VisibleLabels, as must the one the overlay
        // covers.
        overlay.Label("Faded").Alpha = 0;
        overlay.CutOut = lit;

        Click(dimmed);
        Click(lit);

        Assert.Equal(["Lit"], Heard);
        Assert.Equal([lit], World.Ui.Pressables());
        Assert.Equal(["Press me"], World.Ui.VisibleLabels().Select(label => label.PlainText));
    }

    [Fact]
    public void TurnedMirroredAndFlattenedWidgetsAreHitWhereTheyAreSeen()
    {
        var plank = AddButton(Canvas, "Plank").Sized(400, 20).Pivoted(Anchor.Left).Rotated(90);
        // Turned by 90 degrees, the plank points up from its left end; mirroring X makes it point
        // down. Zero depth must not stop it from being hit.
        plank.LocalScale = new Vector3(-1, 1, 0);

        Assert.Equal(plank, World.Ui.TargetAt(Screen.Center - new Vector2(0, 300)));
        Assert.Null(World.Ui.TargetAt(Screen.Center + new Vector2(0, 300)));

        // A scale of zero cannot be inverted to find the local point, so the hit test must answer
        // with no target.
        plank.LocalScale = Vector3.Zero;
        Assert.Null(World.Ui.TargetAt(Screen.Center));
    }

    [Fact]
    public void AListTakesADragFromItsButtonsCoastsAndComesToRestInRange()
    {
        var list = Canvas.ScrollColumn().Sized(400, 600);
        var rows = Enumerable.Range(0, 10).Select(i => AddButton(list.Content, $"{i}")).ToList();
        // Row 3 begins 600 pixels down, just below the 600-high view, so it cannot be hit.
        Assert.Null(World.Ui.TargetAt(rows[3].Rect.Center));

        Drag(Screen.Center, new Vector2(0, 200));
        var released = list.Offset.Y;
        Run(3);
        Assert.Empty(Heard);
        Assert.InRange(released, 150, 230);
        // The list coasts on after the release but stops within its range: 2000 of content less
        // 600 of view is 1400.
        Assert.InRange(list.Offset.Y, released + 100, 1400);

        // Pulls far past the top, from where the list must settle back to zero.
        Drag(Screen.Center, new Vector2(0, -900), frames: 3);
        Run(3);
        Assert.Equal(0, list.Offset.Y, 0.01f);

        World.Input.Move(Screen.Center);
        World.Input.Scroll(-100);
        Step();
        Click(rows[9]);
        list.ScrollTo(rows[4]);
        // Row 4 has its centre 900 down and the view's centre is at 300, so an offset of 600
        // centres it, without a step.
        Assert.Equal(Screen.Center.Y, rows[4].Rect.Center.Y, 0.01f);
        Assert.Equal(["9"], Heard);
    }

    [Fact]
    public void ASidewaysDragPassesThroughAnUprightListToTheOneAroundIt()
    {
        var pages = Canvas.ScrollView(Axes.Horizontal);
        var list = pages.Content.Sized(3000, 1920).Group("Page").Fill().ScrollColumn();
        list.Content.Image(null).Sized(4000);

        // The inner list has room to scroll, so its zero offset shows that the mostly sideways
        // drag was handed on whole.
        Drag(Screen.Center, new Vector2(-300, 40));

        Assert.True(pages.Offset.X > 200);
        Assert.Equal(Vector2.Zero, list.Offset);
    }
}
