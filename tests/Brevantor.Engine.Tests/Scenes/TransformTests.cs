/*
 * Checks how scene objects turn, follow their parents, refuse bad values and are drawn between
 * physics steps. The tests build small trees under Root and compare local values with world ones.
 */
namespace Brevantor.Engine.Tests.Scenes;

public sealed class TransformTests : WorldTest
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0, 0, 1, 0)]
    [InlineData(90, 0, 0, 0, -1, 0, 0, 0, 1)]
    [InlineData(0, 0, 90, 0, 0, 1, -1, 0, 0)]
    [InlineData(90, 90, 90, 0, -1, 0, 0, 0, 1)]
    public void AnglesTurnAboutZThenXThenY(
        float x, float y, float z, float forwardX, float forwardY, float forwardZ, float upX, float upY, float upZ)
    {
        // Take 90, 90, 90: Z turns up to (-1, 0, 0), X turns forward to (0, -1, 0), and Y then
        // turns up to (0, 0, 1) and leaves forward alone. Another order would give other vectors.
        var node = Root.AddChild("A", angles: new(x, y, z));

        AssertNear(new Vector3(forwardX, forwardY, forwardZ), node.Forward);
        AssertNear(new Vector3(upX, upY, upZ), node.Up);
        // Compares rotations and not angles, since different sets of angles can describe the same
        // turn.
        Assert.True(Rotations.FromEuler(node.Rotation.ToEuler()).AngleTo(node.Rotation) < 0.1f);
    }

    [Fact]
    public void AnglesReadBackAsWrittenButWrapped()
    {
        var node = Root.AddChild("A", angles: new(250, -90, 360));
        // -90 wraps to 270 and 360 to 0, while the 250 about X stays as written although a smaller
        // angle with other turns could describe the same rotation.
        Assert.Equal(new Vector3(250, 270, 0), node.LocalAngles);
        Assert.Equal(new Vector3(250, 270, 0), node.Angles);

        node.Rotation = Rotations.FromEuler(-30, 200, -10);
        AssertNear(new Vector3(330, 200, 350), node.Angles, 0.01f);
    }

    [Fact]
    public void ChildrenFollowTheirParentAndCanLeaveItWhereTheyStand()
    {
        var parent = Root.AddChild("Parent", at: new(10, 0, 0), angles: new(0, 90, 0));
        var child = parent.AddChild("Child", at: new(0, 0, 1));
        // The parent's quarter turn sends the child's local Z along world X: 10 + 1 = 11, and 10 +
        // 2 = 12 once the scale is 2.
        AssertNear(new Vector3(11, 0, 0), child.Position);
        parent.LocalScale = new Vector3(2);
        AssertNear(new Vector3(12, 0, 0), child.Position);

        // Null means the scene's root, not no parent. The local values are rewritten so that the
        // child keeps its world place, facing and size.
        child.SetParent(null);

        Assert.Same(Root, child.Parent);
        AssertNear(new Vector3(12, 0, 0), child.LocalPosition);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void NaNAndCyclesAreRefused()
    {
        var parent = Root.AddChild("Parent");

        Assert.Throws<ArgumentException>(() => parent.Position += new Vector3(float.NaN));
        Assert.Throws<ArgumentException>(() => parent.LocalAngles = new Vector3(float.NaN));
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(parent.AddChild("Child")));
        // A refused change must leave nothing behind, so the matrix is still the identity.
        Assert.Equal(Matrix4x4.Identity, parent.WorldMatrix);
    }

    [Fact]
    public void WhatAPhysicsStepMovesIsDrawnAtAnEvenPace()
    {
        var car = Root.AddChild("Car");
        car.Add(new Probe("", [])).At["physics"] = () => car.Position += Vector3.Forward * 60 * Time.Delta;
        Step(5);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = car.DrawnPosition.Z;
            World.Step(new DrawList());
            // At 60 units a second, 1 unit a frame is the pace of a frame lasting a sixtieth of a
            // second.
            Assert.Equal(1, car.DrawnPosition.Z - before, 0.01f);
        }

        // Set outside a physics step, this is a jump: the drawn place must follow at once and not
        // glide there.
        car.Position = Vector3.Zero;
        Assert.Equal(Vector3.Zero, car.DrawnPosition);
    }
}
