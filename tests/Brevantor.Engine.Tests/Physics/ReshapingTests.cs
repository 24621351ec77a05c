/*
 * Tests that physics follows a floor whose shape changes after the simulation has taken it up, and
 * that colliders refuse sizes that are not finite numbers. The ball's resting height reveals where
 * the floor's top really is.
 */
namespace Brevantor.Engine.Tests.Physics;

public sealed class ReshapingTests : WorldTest
{
    [Theory]
    [InlineData("rescaled", 1.5f)]
    [InlineData("moved within its body", 2)]
    [InlineData("body switched off", 1)]
    public void ABallLandsOnAFloorAsItIsNow(string change, float restHeight)
    {
        var floor = Root.AddChild("Floor");
        var body = floor.Add(new RigidBody { IsKinematic = true });
        var slab = floor.AddChild("Slab");
        slab.Add(new BoxCollider(new(10, 1, 10)));
        var ball = Root.AddChild("Ball", new(0, 4, 0));
        ball.Add(new SphereCollider(0.5f));
        ball.Add(new RigidBody());
        // This short run lets physics see the old floor while the ball is still in the air; only
        // then is the floor changed.
        Run(0.1f);

        slab.LocalScale = new(1, change == "rescaled" ? 2 : 1, 1);
        slab.LocalPosition = new(0, change == "moved within its body" ? 1 : 0, 0);
        body.Enabled = change != "body switched off";
        Run(4);

        // Rest height is the slab's top plus the ball's radius of 0.5. Doubled, the top is at 1;
        // raised by 1, it is at 1.5; with the body off, the slab still carries the ball at 0.5.
        Assert.Equal(restHeight, ball.Position.Y, 0.05f);
    }

    [Fact]
    public void MeasuresThatAreNotNumbersAreRefused()
    {
        Assert.Throws<ArgumentException>(() => new SphereCollider(float.NaN));
        Assert.Throws<ArgumentException>(() => new BoxCollider(new(1, float.PositiveInfinity, 1)));
    }
}
