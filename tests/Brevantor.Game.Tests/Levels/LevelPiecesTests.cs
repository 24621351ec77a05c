/*
 * Tests three shared pieces in bare scenes: the hand search, the printed fine and the speech
 * bubble. The class is itself the search's HUD, so the found item and the opening of the buttons
 * arrive as calls that are kept in two fields for the test to read. SearchScene sets up the hands
 * and one item, and Drag moves a finger that the test has already pressed.
 */
using Brevantor.Game.Levels;
using Brevantor.Game.Levels.Scene;

namespace Brevantor.Game.Tests.Levels;

/// <summary>The pieces that several levels share: the hand search, the printed fine and the speech bubble.</summary>
public sealed class LevelPiecesTests : GameTest, IHandSearchHud
{
    /// <summary>
    /// Pixels of finger travel for one metre of hand travel. The same number goes to the drag
    /// settings and the test's own moves, so a drag of 0.6 * 100 = 60 pixels asks for 0.6 m.
    /// </summary>
    private const float Metre = 100;
    private static readonly Vector2 Finger = new(540, 900);

    /// <summary>
    /// The test framework makes a new instance for each test, so this list and the counter start
    /// empty without a reset.
    /// </summary>
    private readonly List<string> found = [];
    private int searchButtons;

    void IHandSearchHud.ItemFoundText(string foundItemName, bool isDangerous) =>
        found.Add($"{foundItemName} {(isDangerous ? "dangerous" : "harmless")}");

    void IHandSearchHud.OpenSearchButtons() => searchButtons++;

    [Fact]
    public void AnItemFillsTheBarOnlyWhileTheFingerIsDownOnIt()
    {
        var (search, item, bar) = SearchScene();
        // The hands start out resting on the item, which leaves the raised finger as the one thing
        // keeping the bar hidden.
        search.StartHand(Vector3.Zero);
        Run(0.5f);
        Assert.False(bar.panel.Active, "hands resting on the item, with the finger up, fill nothing");

        // Pressing while already on it finds it, holding still.
        World.Input.Press(Finger);
        Run(0.3f);
        Assert.True(bar.panel.Active);
        Assert.InRange(search.fillTimer, 0.2f, 0.7f);

        // Leaving it empties the bar; the next touch starts from nothing.
        Drag(Finger + Vector2.UnitY * 0.6f * Metre);
        Assert.Equal((0f, false), (search.fillTimer, bar.panel.Active));
        Drag(Finger);
        Assert.True(bar.panel.Active);
        World.Input.Release(Finger);
        Run(0.5f);
        Assert.False(search.fillCompleted);
        RunUntil(() => search.fillCompleted, limitSeconds: 0.7f);

        // The hands withdraw, the item comes up to be seen, and then the choices.
        Run(0.35f);
        Assert.Equal([$"{Localizator.Localize(2425)} dangerous"], found);
        // The name is reported before the buttons open: at 0.35 s there are none, and by 0.65 s
        // they have opened exactly once.
        Assert.Equal(0, searchButtons);
        Run(0.3f);
        Assert.Equal(1, searchButtons);
        AssertNear(search.foundItemTransform.Position, item.Position, 0.01f);
    }

    [Fact]
    public void ASlipWithoutATrafficStopPrintsAndCloses()
    {
        // Only the slip is built, under a plain camera, so it has to print and close with no stop
        // to report to. Its paper must also end back at zero.
        var slip = FineSlipScene.Build(Root.AddChild("Camera"));
        Step();
        slip.ActivateSlip();
        Run(1);
        Assert.True(slip.postMachine.Active);
        Run(3);
        Assert.Equal((false, false), (slip.postMachine.Active, slip.slipAnimator.Object.Active));
        Assert.Equal(Vector3.Zero, slip.slipChild.LocalPosition);
    }

    [Fact]
    public void ASecondLineRestartsTheBubblesPopIn()
    {
        var bubble = TalkBubbles.OnScreen(Root.Canvas("Screen"), "Words", Anchor.Bottom, 0, 900);
        bubble.OpenBubble("Evening, officer.");
        Run(0.25f);
        Assert.True(bubble.bubbleTransform.LocalScale.X > 0.3f);
        // Opening again must set the scale to zero within the call, as no frame runs before the
        // check. Otherwise the second line would appear in a bubble that is already partly grown.
        bubble.OpenBubble("Is there a problem?");
        Assert.Equal(Vector3.Zero, bubble.bubbleTransform.LocalScale);
        Assert.Equal("Is there a problem?", bubble.talktText.Text);
        Run(0.6f);
        Assert.Equal(Vector3.One, bubble.bubbleTransform.LocalScale);
        bubble.CloseBubble();
        Assert.Equal((Vector3.Zero, ""), (bubble.bubbleTransform.LocalScale, bubble.talktText.Text));
    }

    /// <summary>Hands that reach along -x from the origin, and pills a little below, within their reach.</summary>
    private (HandDragSearch Search, SceneObject Item, HandSearchUI Bar) SearchScene()
    {
        var screen = Root.Canvas("Screen");
        var shown = Root.AddChild("Found", new Vector3(0, 1, 0));
        var search = HandSearchScene.Build(Root, screen, this, shown, Vector3.Zero, -90, dragged =>
            new HandDragSearch.DragMovementData(dragged, -1, 1, -1, 1, Metre, 25, DragMovement.MovementType.ZY));
        var item = Root.AddChild("Pills", new Vector3(-1.4f, 0, 0));
        // The search knows its targets by this tag and touches them through the trigger box. The
        // item's number, 2425, is also the text id that the test looks up for the expected name.
        item.Tag = HandDragSearch.TargetTag;
        item.Add(new BoxCollider(new Vector3(0.2f)) { IsTrigger = true });
        item.Add(new SearchObject
        {
            itemOutline = [],
            Highlight = new Outline(Color.White),
            ItemID = 2425,
            isDangerous = true,
        });
        Step();
        return (search, item, search.fillBarUI);
    }

    private void Drag(Vector2 to)
    {
        // Only moves the pointer, so the finger must be down already. The 0.4 s gives the hands
        // time to catch up with it.
        World.Input.Move(to);
        Run(0.4f);
    }
}
