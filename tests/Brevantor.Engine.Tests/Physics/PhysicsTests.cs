/*
 * Tests colliders, triggers, casts, rigid bodies and ragdolls in a live world. The constructor
 * sets the physics step to the frame's length, so that Step amounts to one physics step and
 * contact reports can be checked step by step. Listener records the messages its object receives,
 * and its After method runs one step and returns what was heard in it. Tests of motion use Run
 * instead and compare the outcome with hand-computed physics.
 */
namespace Brevantor.Engine.Tests.Physics;

public sealed class PhysicsTests : WorldTest
{
    public PhysicsTests() => Time.PhysicsStep = Time.RealDelta;

    [Fact]
    public void TriggersReportEnterStayAndExitButNoExitForADisabledCollider()
    {
        var zone = Root.AddChild("Zone").Add(new Listener());
        zone.Object.Add(new BoxCollider(new Vector3(2)) { IsTrigger = true });
        var ball = Root.AddChild("Ball", at: new(5, 0, 0)).Add(new SphereCollider(0.5f));

        Assert.Equal("", zone.After(this));
        // The box reaches to x = 1, so the gap to the ball's centre is 0.4, less than its radius
        // of 0.5.
        ball.Object.Position = new Vector3(1.4f, 0, 0);
        Assert.Equal("enter stay", zone.After(this));
        Assert.Equal("stay", zone.After(this));
        ball.Enabled = false;
        // Switching the collider off ends the contact without an exit, so switching it on must
        // report a fresh enter.
        Assert.Equal("", zone.After(this));
        ball.Enabled = true;
        Assert.Equal("enter stay", zone.After(this));

        // Inside the box around the zone's corner, but clear of the corner itself.
        ball.Object.Position = new Vector3(1.4f, 1.4f, 0);
        Assert.Equal("exit", zone.After(this));
    }

    [Fact]
    public void SolidsMovedByHandReportOneCollisionAndAreNotPushedBack()
    {
        var car = Root.AddChild("Car").Add(new Listener());
        car.Object.Add(new RigidBody { IsKinematic = true });
        // The collider sits on a child, yet the listener on the body's own object must hear of the
        // hit.
        car.Object.AddChild("Bumper").Add(new BoxCollider(Vector3.One));
        Root.AddChild("Wall", at: new(0.8f, 0, 0)).Add(new BoxCollider(Vector3.One));

        // The unit cubes overlap by 0.2. The contact is reported in the first step only, and the
        // kinematic car is not moved out of it.
        Assert.Equal("hit Wall", car.After(this));
        Assert.Equal("", car.After(this));
        Assert.Equal(Vector3.Zero, car.Object.Position);
        car.Object.Position = Vector3.Left;
        Assert.Equal("left Wall", car.After(this));
    }

    [Fact]
    public void CastsGiveTheNearestHitOnTheirLayersAndIgnoreWhatTheyStartIn()
    {
        Root.AddChild("Around").Add(new SphereCollider(1));
        Root.AddChild("Far", at: new(0, 0, 9)).Add(new CapsuleCollider(1, 4));
        var near = Root.AddChild("Near", at: new(0, 0, 50));
        near.Add(new BoxCollider(Vector3.One) { IsTrigger = true });
        (near.Layer, near.Position, near.LocalScale) = (3, new Vector3(0, 0, 5), new Vector3(2));
        var ray = new Ray(Vector3.Zero, Vector3.Forward);

        var hit = Casts.Ray(ray)!.Value;
        Assert.Same(near, hit.Object);
        AssertNear(new Vector3(0, 0, 4), hit.Point);
        AssertNear(Vector3.Back, hit.Normal);
        // Without layer 3 the ray goes on to the capsule, whose side is at 9 - 1 = 8. A sphere of
        // radius 0.5 touches the box that much sooner, at 3.5.
        Assert.Equal(8, Casts.Ray(ray, layers: Layers.AllBut(3))!.Value.Distance, 0.01f);
        Assert.Equal(3.5f, Casts.Sphere(ray, 0.5f)!.Value.Distance, 0.01f);
        Assert.Null(Casts.Ray(ray, maxDistance: 3.9f));
        Assert.Null(Casts.Ray(new Ray(Vector3.Zero, new Vector3(float.NaN))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePointerPicksWhatIsSeenUnderIt(bool isOrthographic)
    {
        var camera = Root.AddChild("Camera", at: new(-10, 0, 0), angles: new(0, 90, 0))
            .Add(new Camera { IsOrthographic = isOrthographic });
        var ball = Root.AddChild("Ball", at: new(0, 2, 1)).Add(new SphereCollider(0.5f));
        var seen = camera.WorldToScreen(ball.Object.Position).XY;
        Assert.True(seen.X < Screen.Center.X && seen.Y > Screen.Center.Y, "facing +x, +z is on the left");

        World.Input.Move(seen);
        Step();
        Assert.Same(ball.Object, Casts.Pointer()?.Object);

        // Mirrored across the screen's middle, the pointer is over empty space. A step must follow
        // each move before the pointer's new place counts.
        World.Input.Move(seen with { X = Screen.Width - seen.X });
        Step();
        Assert.Null(Casts.Pointer());
    }

    [Fact]
    public void ABodyFallsLandsSleepsAndKeepsToItsFreeAxes()
    {
        AddGround();
        var crate = Root.AddChild("Crate", at: new(0, 5, 0));
        // The raised centre puts the crate's origin at its underside, so it rests at y = 0 on the
        // ground's top.
        crate.Add(new BoxCollider(Vector3.One) { Center = new Vector3(0, 0.5f, 0) });
        var body = crate.Add(new RigidBody { Frozen = Frozen.X | Frozen.Rotation, Velocity = new Vector3(3, 0, 0) });

        Run(0.5f);
        // After 0.5 s the fall is 9.81 × 0.25 / 2, and X is still 0 because the sideways speed is
        // frozen out.
        AssertNear(new Vector3(0, 5 - 9.81f / 8, 0), crate.Position, 0.09f);
        Run(4);
        AssertNear(Vector3.Zero, crate.Position, 0.03f);
        Assert.True(body.IsAsleep);

        body.AddImpulse(new Vector3(0, 5, 0));
        Run(0.3f);
        // The impulse wakes the sleeping body. For a mass of 1 it rises 5 × 0.3 - 9.81 × 0.09 / 2,
        // about 1.06.
        Assert.InRange(crate.Position.Y, 0.9f, 1.2f);
    }

    [Fact]
    public void AnAngularImpulseSpinsABodyByItsInertiaUnlessItIsFrozen()
    {
        var body = Root.AddChild("Door").Add(new RigidBody { Mass = 6, UsesGravity = false, Frozen = Frozen.All });
        body.Object.Add(new BoxCollider(Vector3.One));
        // Impulses given while everything is frozen must be lost, not saved up: they would show in
        // the speed or position checked below.
        body.AddImpulse(Vector3.Up);
        body.AddAngularImpulse(Vector3.Up);
        Step();

        // A unit cube of 6 kg has an inertia of 1 about every axis.
        body.Frozen = Frozen.None;
        body.AddAngularImpulse(new Vector3(0, 0, 5));
        Step(2);

        AssertNear(new Vector3(0, 0, 5), body.AngularVelocity, 0.1f);
        AssertNear(Vector3.Zero, body.Object.Position);
        Assert.Throws<ArgumentException>(() => body.AddAngularImpulse(new Vector3(float.NaN)));
    }

    [Fact]
    public void ABodySleepsBesideARestlessOneAndWakesWhenPushedOrLeftWithoutGround()
    {
        AddGround();
        Root.AddChild("Speck", at: new(9, 1, 0)).Add(new RigidBody()).Object.Add(new CapsuleCollider(1, 3));
        // A body shrunk to nothing stays in the world throughout and must not keep the ball awake.
        Root.Child("Speck")!.LocalScale = Vector3.Zero;
        var ball = Root.AddChild("Ball", at: Vector3.Up).Add(new RigidBody());
        ball.Object.Add(new SphereCollider(0.5f));
        Run(3);
        Assert.True(ball.IsAsleep);

        var plough = Root.AddChild("Plough", at: new(-2, 0.5f, 0));
        plough.Add(new BoxCollider(Vector3.One));
        // The plough ends at x = 0 with its face at 0.5, so a ball of radius 0.5 is pushed to
        // about x = 1.
        plough.TweenX(0, 1).InPhysicsTime();
        Run(1);
        Assert.True(ball.Object.Position.X > 0.9f);

        ball.Sleep();
        Run(2);
        // Nothing touches the sleeping ball, so losing its ground must wake it. Falling for 1 s
        // from 0.5 takes it to about -4.4.
        Root.Child("Ground")!.Destroy();
        Run(1);
        Assert.InRange(ball.Object.Position.Y, -5, -3);
    }

    [Fact]
    public void AnExplosionIsMeasuredToTheNearestPointOfTheCollider()
    {
        var body = Root.AddChild("Crate", at: new(3, 0, 0)).Add(new RigidBody { Mass = 2 });
        body.Object.Add(new BoxCollider(new Vector3(4)));

        body.AddExplosion(8, Vector3.Zero, radius: 2);

        // The box's nearest point is at x = 1, half the radius away, so half of the 8 arrives; 4
        // on a mass of 2 gives a speed of 2. Measured to the centre, 3 away, the blast would miss.
        AssertNear(new Vector3(2, 0, 0), body.Velocity);
    }

    [Fact]
    public void ARagdollComesToRestOnTheGroundInOnePieceAndGivesItsPoseBack()
    {
        AddGround();
        var figure = Root.AddChild("Figure");
        var hips = figure.AddChild("Hips", at: new(0, 1, 0));
        var thigh = hips.AddChild("Thigh", at: new(0.1f, 0, 0));
        var shin = thigh.AddChild("Shin", at: new(0, -0.45f, 0));
        // The capsule is centred halfway along the bone, and a negative length makes it hang below
        // the joint.
        static Collider Along(float length) =>
            new CapsuleCollider(0.1f, MathF.Abs(length)) { Center = new(0, length / 2, 0) };
        var ragdoll = Ragdoll.Build(
            figure, new(hips, Along(0.6f), 30), new(thigh, Along(-0.45f), 8), new(shin, Along(-0.45f), 4));

        ragdoll.IsLimp = true;
        ragdoll.Bodies[0].AddImpulse(new Vector3(40, 0, 90));
        Run(8);

        Assert.All(ragdoll.Bodies, body => Assert.InRange(body.Object.Position.Y, 0, 0.35f));
        Assert.All(ragdoll.Bodies, body => Assert.True(body.Velocity.Length() < 0.1f));
        // The shin's offset from the thigh must survive the tumble, or the joint has come apart.
        AssertNear(new Vector3(0, -0.45f, 0), shin.LocalPosition, 0.03f);
        ragdoll.IsLimp = false;
        Run(1);
        // The old pose puts the shin back at 1 - 0.45 = 0.55 above the ground.
        AssertNear(new Vector3(0.1f, 0.55f, 0), shin.Position);
    }

    [Fact]
    public void SteadyContactsAndFallingAllocateNothing()
    {
        AddGround();
        Root.AddChild("Zone").Add(new Silent()).Object.Add(new SphereCollider(1) { IsTrigger = true });
        // At x = 100 the ball is beyond the 40 wide ground and keeps falling, while the zone
        // overlaps the ground throughout. The first second is a warm-up and is not measured.
        Root.AddChild("Ball", at: new(100, 0, 0)).Add(new RigidBody()).Object.Add(new SphereCollider(1));
        Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void AddGround() =>
        Root.AddChild("Ground", at: new(0, -0.5f, 0)).Add(new BoxCollider(new Vector3(40, 1, 40)));

    /// <summary>
    /// Has no handlers of its own, so the test's listener adds nothing to the allocation count;
    /// Listener would, through its strings.
    /// </summary>
    private sealed class Silent : Component, ITriggerListener;

    private sealed class Listener : Component, ITriggerListener, ICollisionListener
    {
        private readonly List<string> heard = [];

        public string After(PhysicsTests test)
        {
            // Clearing first limits the answer to a single step, with messages in the order they
            // came.
            heard.Clear();
            test.Step();
            return string.Join(' ', heard);
        }

        public void OnTriggerEnter(Collider other) => heard.Add("enter");

        public void OnTriggerStay(Collider other) => heard.Add("stay");

        public void OnTriggerExit(Collider other) => heard.Add("exit");

        public void OnCollisionEnter(Hit hit) => heard.Add($"hit {hit.Object.Name}");

        public void OnCollisionExit(Collider other) => heard.Add($"left {other.Object.Name}");
    }
}
