/*
 * Plays the plug puzzle without its scene, checking how a plug is lifted, dragged, dropped or sent
 * home. The constructor sets up the managers, the slots and two plugs; each test then hands a plug
 * to the picker and runs frames until the flags show the state it needs. A plug has finished
 * rising when isDrag is set, and is at rest again when canGoUp is set and the picker has let go of
 * it.
 */
using Brevantor.Game.Levels.Bomb;

namespace Brevantor.Game.Tests.Levels.Bomb;

/// <summary>
/// A row of three slots at x -1, 0 and 1 with a plug in each end slot, the puzzle in play. The picker's camera is
/// left out: a test touches a plug by handing it to the picker in the frame the finger goes down.
/// </summary>
public sealed class BombPlugTests : GameTest
{
    /// <summary>
    /// Where a resting plug sits. The slot colliders lie lower, at -5.6, so that a ray cast down
    /// from a lifted plug can meet them.
    /// </summary>
    private static readonly Vector3 LeftSlot = new(-1, -5, -1.8f);
    private static readonly Vector3 RightSlot = new(1, -5, -1.8f);
    private static readonly Vector2 Finger = new(500, 900);

    private readonly RopeMovementController left;
    private readonly RopeMovementController right;

    public BombPlugTests()
    {
        var game = Add(new RopeGameManager
        {
            camEndPos = default,
            camStartPos = default,
            gameAreaFollowValue = default,
            defuseManager = null!,
            uiManager = null!,
            cam = null!,
            bomb = null!,
            gameArea = null!,
            gameAreaAnimator = null!,
            bombOrjParent = null!,
            confetti = [],
            bomEffect = null!,
            tutorial = null!,
            chars = [],
        });
        // The managers are present for the plugs to look up but disabled, since their own frame
        // updates would reach for the scene references left null here.
        game.Enabled = false;
        game.SetState(RopeGameState.Play);
        Add(new RopeLevelManager
        {
            levels = [],
            editor = null!,
            gameManager = game,
            gameCamera = null!,
            tutorialTxt = null!,
        }).Enabled = false;
        Add(new RopeInputHandler()).Enabled = false;
        Add(new RopeCollisionCalculator { gameManager = game }).Reseting();

        var wiring = Root.AddChild("Wiring");
        // The board spans x -4 to 4 with its top at -5.9, below the slots' tops at -5.5, so a
        // downward ray meets a slot first and the board just between or beside slots.
        wiring.AddChild("Board", new(0, -6, -1.8f)).Add(new BoxCollider(new Vector3(8, 0.2f, 2)));
        foreach (var x in new[] { -1f, 0, 1 })
        {
            var slot = wiring.AddChild($"Slot {x}", new(x, -5.6f, -1.8f));
            slot.Tag = "PlugEnter";
            slot.Add(new BoxCollider(new Vector3(0.6f, 0.2f, 0.6f)));
        }

        left = Plug(wiring, LeftSlot);
        right = Plug(wiring, RightSlot);
        Step();
    }

    /// <summary>
    /// Looked up at each use rather than stored, as the picker belongs to the scene built for the
    /// running test.
    /// </summary>
    private static RopeInputHandler Picker => RopeInputHandler.Required;
    private static RopeCollisionCalculator Untangle => RopeCollisionCalculator.Required;

    [Fact]
    public void APlugDroppedOverATakenSlotGoesHomeAndNoOtherCanBeLiftedUntilItRestsThere()
    {
        Picker.Pick(left.Object);
        RunUntil(() => left.isDrag, 2);

        left.DropDown(RightSlot);
        RunUntil(() => MathF.Abs(left.Object.LocalPosition.X - RightSlot.X) < 0.01f, 2);
        // The plug has reached the taken slot; three frames later it must have turned back, yet
        // not be home.
        Step(3);
        Assert.InRange(left.Object.LocalPosition.X, 0, 0.99f);

        // On its way back the right plug is touched: it must stay put, or it could take the slot being returned to.
        Picker.Pick(right.Object);
        Run(0.2f);
        Assert.Same(left.Object, Picker.selectedPlug);
        Assert.True(right.canGoUp && !right.isDrag);
        AssertNear(RightSlot, right.Object.LocalPosition);

        // Both conditions matter: the plug must be ready to rise again and the picker must have
        // released it, or the next pick would be ignored.
        RunUntil(() => left.canGoUp && Picker.selectedPlug == null, 3);
        AssertNear(LeftSlot, left.Object.LocalPosition);
        Assert.False(Untangle.anySelected);

        Picker.Pick(right.Object);
        Assert.Same(right.Object, Picker.selectedPlug);
    }

    [Fact]
    public void ATapReleasedMidLiftLeavesThePlugUpAndTheNextTouchDragsItIntoAFreeSlot()
    {
        World.Input.Press(Finger);
        Picker.Pick(left.Object);
        Step();
        World.Input.Release(Finger);
        Step();
        Assert.False(left.isDrag, "still rising when the finger left");

        RunUntil(() => left.isDrag, 2);
        // Half a second with no finger down shows that the lifted plug waits at its upper height
        // instead of falling back.
        Run(0.5f);
        Assert.True(left.isDrag);
        AssertNear(LeftSlot with { Y = left.yUpPos }, left.Object.LocalPosition);

        World.Input.Press(Finger);
        Step();

        // The ray below is cast before each step sideways, so the slot counts one frame after the plug is over it.
        foreach (var x in new[] { 70, 140, 141 })
        {
            // The first two moves carry the plug one slot to the right, and the last pixel only
            // buys the extra frame the ray needs.
            World.Input.Move(Finger + new Vector2(x, 0));
            Step();
        }

        Assert.True(left.isSwipe);
        World.Input.Release(Finger + new Vector2(141, 0));
        RunUntil(() => left.canGoUp && Picker.selectedPlug == null, 3);
        AssertNear(new Vector3(0, -5, -1.8f), left.Object.LocalPosition);
    }

    [Fact]
    public void ADragThatMeetsOnlyTheBoardDropsThePlugBackWhereItWasLifted()
    {
        Picker.Pick(left.Object);
        RunUntil(() => left.isDrag, 2);

        World.Input.Press(Finger);
        Step();
        // A hundred pixels to the left takes the plug beyond its slot's edge at x -1.3 but keeps
        // it over the board.
        World.Input.Move(Finger - new Vector2(100, 0));
        Step();
        World.Input.Move(Finger - new Vector2(101, 0));
        Step();
        Assert.True(left.isSwipe);
        Assert.Equal("Board", left.raycastHit?.Object.Name);

        World.Input.Release(Finger - new Vector2(101, 0));
        RunUntil(() => left.canGoUp && !Untangle.anySelected, 3);
        AssertNear(LeftSlot, left.Object.LocalPosition);
    }

    [Fact]
    public void AHeldPlugStopsTheUntangleTimerAndEveryContactRestartsItAtOneSecond()
    {
        var before = Untangle.nothingCollidedTimer;
        Picker.Pick(left.Object);
        Run(2);
        // Compared exactly, because a held plug must stop the timer altogether and not just slow
        // it.
        Assert.Equal(before, Untangle.nothingCollidedTimer);

        // Let go without a sideways move: back into its own slot, and the timer runs.
        left.DropDown(left.plugOldPosition);
        RunUntil(() => !Untangle.anySelected, 3);
        AssertNear(LeftSlot, left.Object.LocalPosition);
        Run(0.5f);
        // Half a second off a full second leaves 0.5, and the margin of 0.05 allows for a few
        // frames either way.
        Assert.InRange(Untangle.nothingCollidedTimer, 0.45f, 0.55f);

        Untangle.CollidersContacted();
        Run(1);
        // While the contact lasts the timer stays at exactly 1; it runs again once the contact
        // ends.
        Assert.Equal(1, Untangle.nothingCollidedTimer);
        Untangle.CollidersUnContacted();
        Run(0.5f);
        Assert.InRange(Untangle.nothingCollidedTimer, 0.45f, 0.55f);
    }

    private static RopeMovementController Plug(SceneObject wiring, Vector3 at)
    {
        var plug = wiring.AddChild($"Plug {at.X}", at);
        plug.Tag = "Plug";
        plug.Add(new BoxCollider(new Vector3(0.4f, 0.4f, 0.4f)));
        // The rope is bare, as these tests follow the plug and not the wire behind it.
        return plug.Add(new RopeMovementController { myRope = new Rope() });
    }
}
