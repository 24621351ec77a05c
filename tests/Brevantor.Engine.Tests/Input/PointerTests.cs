/*
 * Tests how queued pointer input is handed out to frames and physics steps. Click presses and
 * releases before any frame runs, so both events wait in the world's input until Step takes them
 * up.
 */
using Brevantor.Engine.Tests.Scenes;

namespace Brevantor.Engine.Tests.Input;

public sealed class PointerTests : WorldTest
{
    [Fact]
    public void InstantClicksAreSeenOnePressAndOneReleaseAFrame()
    {
        Click(new Vector2(10, 20));
        Click(new Vector2(500, 600));
        List<string> frames = [];
        for (var frame = 0; frame < 5; frame++)
        {
            Step();
            // A jump between clicks changes Position but counts as no Movement.
            frames.Add($"{(Pointer.Pressed ? "press" : Pointer.Released ? "release" : "rest")} {Pointer.Position.X}");
            Assert.Equal(Vector2.Zero, Pointer.Movement);
        }

        Assert.Equal(["press 10", "release 10", "press 500", "release 500", "rest 500"], frames);
    }

    [Fact]
    public void ExactlyOnePhysicsStepSeesEachPressEvenInSlowMotion()
    {
        var seen = 0;
        Root.Add(new Probe("", [])).At["physics"] = () => seen += Pointer.Pressed && Pointer.IsDown ? 1 : 0;
        Time.Scale = 0.1f;
        for (var click = 0; click < 5; click++)
        {
            Click(Screen.Center);
            // At a scale of 0.1, 17 frames pass only 1.7 frames of game time, so many frames have
            // no physics step of their own.
            Step(17);
        }

        Assert.Equal(5, seen);
    }

    private void Click(Vector2 point)
    {
        World.Input.Press(point);
        World.Input.Release(point);
    }
}
