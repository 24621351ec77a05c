/*
 * Tests Bezier paths and what moves along them: followers, trailing cameras and the director that
 * blends between viewpoints. Straight builds the usual path, 10 m along +Z with anchors spaced
 * unevenly, so that a distance in metres cannot be confused with a share of the anchors. Path
 * queries are answered directly, while followers and cameras need Step or Run before their objects
 * move.
 */
namespace Brevantor.Engine.Tests.Paths;

public sealed class PathTests : WorldTest
{
    [Theory]
    [InlineData(4, PathEnd.Stop, 4)]
    [InlineData(13, PathEnd.Stop, 10)]
    [InlineData(-3, PathEnd.Stop, 0)]
    [InlineData(13, PathEnd.Loop, 3)]
    [InlineData(-3, PathEnd.Loop, 7)]
    [InlineData(float.NaN, PathEnd.Loop, 0)]
    public void DistancesAreMetresAlongThePath(float distance, PathEnd end, float expected)
    {
        var path = Straight();
        // The quarter turn sends the path's local +Z along world +X, so the expected distance
        // appears as X. Loop wraps by the length of 10: 13 becomes 3 and -3 becomes 7.
        path.Angles = new Vector3(0, 90, 0);

        AssertNear(new Vector3(expected, 0, 0), path.PointAt(distance, end));
        AssertNear(Vector3.Right, path.RotationAt(distance, end).Rotate(Vector3.Forward));
        Assert.Equal(expected / 10, path.FractionAt(distance, end), 1e-3f);
        // The point lies 2 up and 3 to the side, which must not change the nearest distance along
        // the path.
        Assert.Equal(expected, path.ClosestDistance(new Vector3(expected, 2, 3)), 1e-3f);
    }

    [Fact]
    public void APathStoodOnItsSideKeepsItsFollowersSquareToItsObject()
    {
        var path = Straight();
        // The third angle rolls the path over. Comparing Up as well as Forward catches a follower
        // that takes its up from the world.
        path.Angles = new Vector3(0, 90, 90);

        var along = path.RotationAt(5);
        AssertNear(path.Rotation.Rotate(Vector3.Forward), along.Rotate(Vector3.Forward));
        AssertNear(path.Rotation.Rotate(Vector3.Up), along.Rotate(Vector3.Up));
    }

    [Fact]
    public void ARingOfAnchorsIsAsLongAsItsCircle()
    {
        var ring = new BezierPath(
            "Ring",
            Enumerable.Range(0, 12).Select(i => new Vector3(Maths.Cos(i * 30), 0, Maths.Sin(i * 30)) * 5),
            isClosed: true);

        // The curve must bulge between anchors: straight chords would give only 12 × 2 × 5 × sin
        // 15° = 31.06, against 31.42 for the circle.
        Assert.Equal(MathF.Tau * 5, ring.Length, 0.03f);
    }

    [Fact]
    public void AnchorsCanMoveEvenOntoEachOther()
    {
        var path = Straight();
        var changes = 0;
        path.Changed += () => changes++;
        path.MoveAnchor(0, new Vector3(0, 0, -5));
        Assert.Equal(1, changes);
        Assert.Equal(15, path.Length, 1e-3f);

        // With every anchor on one point the length is 0, so wrapping or dividing by it must be
        // avoided; the fraction is then 1.
        path.MoveAnchor(0, path.Anchors[2]);
        path.MoveAnchor(1, path.Anchors[2]);
        Assert.Equal((0, 1), (path.Length, path.FractionAt(3, PathEnd.Loop)));
        AssertNear(new Vector3(0, 0, 10), path.PointAt(3, PathEnd.Loop));
    }

    [Theory]
    [InlineData(PathEnd.Stop, 1, 10)]
    [InlineData(PathEnd.Loop, 2, 5)]
    public void AFollowerReportsEachArrival(PathEnd end, int arrivals, float z)
    {
        var count = 0;
        var follower = Root.AddChild("Bike").Add(new PathFollower { Path = Straight(), Speed = 5, End = end });
        follower.ReachedEnd += () => count++;

        // 5 s at speed 5 make 25 m. On a 10 m path, Stop arrives once and stays at 10, while Loop
        // passes the end twice and stands at 5.
        Run(5);

        Assert.Equal(arrivals, count);
        AssertNear(new Vector3(0, 0, z), follower.Object.Position, 0.01f);
    }

    [Fact]
    public void ACameraTrailsItsTargetAndGlidesToABetterViewpoint()
    {
        var car = Root.AddChild("Car", angles: new(0, 90, 0));
        var chase = Root.AddChild("Chase").Add(
            new FollowCamera { Follow = car, ShoulderOffset = new(0, 2, 0), Distance = 6, Damping = Vector3.One });
        var above = Root.AddChild("Above", at: new(4, 12, 0)).Add(new FollowCamera { Enabled = false });
        var camera = Root.AddChild("Camera").Add(new Camera());
        Root.Add(new CameraDirector { Camera = camera, Viewpoints = [chase, above], BlendSeconds = 2 });
        // The first step puts the camera straight at its place 6 behind the car, which faces +X,
        // with no damping from the origin.
        Step();
        AssertNear(new Vector3(-6, 2, 0), camera.Object.Position);

        car.Position = new Vector3(10, 0, 0);
        Run(1);
        // The goal is now x = 4, 10 away. A damping of 1 leaves a hundredth of the gap after 1 s,
        // hence 4 - 0.1 = 3.9.
        AssertNear(new Vector3(3.9f, 2, 0), camera.Object.Position, 0.01f);

        above.Enabled = true;
        Run(1);
        // Half of the 2 s blend has passed, so the height is midway between 2 and 12. X is midway
        // between 3.9, where the camera stood at the switch, and 4.
        AssertNear(new Vector3(3.95f, 7, 0), camera.Object.Position, 0.01f);
    }

    [Fact]
    public void ACameraFacesAPointSetOffFromWhatItLooksAt()
    {
        var car = Root.AddChild("Car");
        var chase = Root.AddChild("Chase").Add(new FollowCamera
        {
            Follow = car,
            LookAt = car,
            LookOffset = new(0, -2, 8),
            ShoulderOffset = new(0, 2, 0),
            Distance = 6,
        });
        Step();
        AssertNear(new Vector3(0, 2, -6), chase.Object.Position);
        // The camera at (0, 2, -6) aims at the car plus the offset, (0, -2, 8); the difference is
        // (0, -4, 14).
        AssertNear(Vector3.Normalize(new Vector3(0, -4, 14)), chase.Object.Forward);
    }

    [Theory]
    [InlineData(-6, -2.5f)]
    [InlineData(1, 1)]
    [InlineData(6, 2.5f)]
    public void ACameraKeptOverTheRoadStopsAtItsSideLimit(float targetX, float cameraX)
    {
        var bike = Root.AddChild("Bike", at: new(targetX, 0, 0));
        var chase = Root.AddChild("Chase").Add(
            new FollowCamera { Follow = bike, ShoulderOffset = new(0, 2, 0), Distance = 6, SideLimit = 2.5f });
        Step();
        AssertNear(new Vector3(cameraX, 2, -6), chase.Object.Position);
    }

    private BezierPath Straight() => Root.AddChild(new BezierPath("Road", [Vector3.Zero, new(0, 0, 1), new(0, 0, 10)]));
}
