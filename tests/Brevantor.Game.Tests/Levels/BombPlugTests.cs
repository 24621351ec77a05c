using Brevantor.Game.Levels.Bomb;

namespace Brevantor.Game.Tests.Levels;

/// <summary>A plug over a bare board: lifted, dragged where the ray below meets no slot, and let go.</summary>
public sealed class BombPlugTests : GameTest
{
    private static readonly Vector3 InItsSlot = new(1, -5, -1.8f);

    [Fact]
    public void ADragThatMeetsOnlyTheBoardDropsThePlugBackWhereItWasLifted()
    {
        Add(new RopeInputHandler()).Enabled = false;
        Add(new RopeCollisionCalculator { gameManager = null! }).Enabled = false;
        var wiring = Root.AddChild("Wiring");
        var board = wiring.AddChild("Board", new(0, -6, -1.8f));
        board.Add(new BoxCollider(new Vector3(8, 0.2f, 2)));
        var plug = wiring.AddChild("Plug", InItsSlot).Add(new RopeMovementController { myRope = new Rope() });

        // Its own rules wait for a whole bomb; here the test moves the plug through its steps.
        plug.Enabled = false;
        Step();
        plug.MoveTop();
        RunUntil(() => plug.isDrag, 2);

        World.Input.Press(new(500, 900));
        Step();
        World.Input.Move(new(600, 900));
        Step();
        plug.HandleInputDrag();
        Assert.True(plug.isSwipe);
        Assert.Equal("Board", plug.raycastHit?.Object.Name);

        plug.DropDown(plug.plugTargetSwipeDropPosition);
        RunUntil(() => plug.canGoUp && !RopeCollisionCalculator.Required.anySelected, 3);
        AssertNear(InItsSlot, plug.Object.LocalPosition);
    }
}
