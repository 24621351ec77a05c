/*
 * Runs an animator and the bone constraints in a test world and checks the poses, events and state
 * names that come out. The constructor builds a figure with an arm and a leg and an Idle state
 * that holds both at 0, and many of the tests add states to it. Clips from Holding keep a constant
 * position, so a blended coordinate shows the weights directly, while Noting logs events in the
 * order they fire. Tests of constraints and bone lookup build their own objects under the same
 * root.
 */
namespace Brevantor.Engine.Tests.Animation;

public sealed class AnimatorTests : WorldTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list starts empty every
    /// time.
    /// </summary>
    private readonly List<string> events = [];
    private readonly Animator animator = new();
    private readonly SceneObject arm;
    private readonly SceneObject leg;

    public AnimatorTests()
    {
        var figure = Root.AddChild("Figure");
        (arm, leg) = (figure.AddChild("Arm"), figure.AddChild("Leg"));
        // Several tests never call Play and count on this state running from the start, with arm
        // and leg at 0.
        figure.Add(animator).State("Idle", Holding(0));
    }

    /// <summary>
    /// The looping rows both cover 1.6 laps: 1.6 s at speed 1, and 1/60 s at speed 96. That passes
    /// 0, 0.5 and 1, then 0 and 0.5 of the second lap. The rows that do not loop stop after one
    /// lap, even at speed 500.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 2, "start hit end")]
    [InlineData(false, 500, 2, "start hit end")]
    [InlineData(true, 1, 1.6f, "start hit end start hit")]
    [InlineData(true, 96, 1f / 60, "start hit end start hit")]
    public void EveryEventFiresOnceALapHoweverLongTheStep(bool loops, float speed, float seconds, string expected)
    {
        // The events are added out of time order, yet must fire by time. "End" is only a name
        // here, and gets its action from the On call below.
        var swing = new Clip(1, loops).Event(0.5f, Noting("hit")).Event(1, "End").Event(0, Noting("start"));
        animator.State("Swing", swing);
        animator.On("End", Noting("end"));
        animator.Speed = speed;

        animator.Play("Swing");
        Run(seconds);

        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void ATriggerIsUsedUpAndTheClipEndsBeforeItsStateIsLeft()
    {
        animator.FromAnyState("Hit", When.Trigger("Hit"), fade: 0);
        animator.State("Hit", Holding(5).Event(1, Noting("end"))).Then("Idle", fade: 0.5f).OnExit(Noting("exit"));

        animator.SetTrigger("Hit");
        Run(1);
        // The trigger already reads as 0 while its state is still playing, so it cannot start the
        // same transition twice.
        Assert.Equal(("Hit", false), (animator.CurrentState, animator.GetFloat("Hit") != 0));
        Run(0.25f);
        // The current state is the target as soon as the fade begins. Halfway through the 0.5 s
        // fade the arm is midway between 5 and 0, at 2.5.
        Assert.Equal(("Idle", true), (animator.CurrentState, animator.IsInTransition));
        Assert.Equal(2.5f, arm.LocalPosition.X, 0.01f);
        Run(2);

        Assert.Equal(["end", "exit"], events);
        Assert.Equal(0, arm.LocalPosition.X);
    }

    /// <summary>
    /// Half of the first fade takes the arm from 0 to 5. A quarter of the second then gives 5 + (-5
    /// - 5) * 0.25 = 2.5; starting again from Far's full 10 would give 6.25.
    /// </summary>
    [Fact]
    public void AFadeCutShortGoesOnFromThePoseItReached()
    {
        animator.State("Far", Holding(10));
        animator.State("Back", Holding(-5));
        Step();
        animator.CrossFade("Far", 1);
        Run(0.5f);

        animator.CrossFade("Back", 1);
        Run(0.25f);

        Assert.Equal(2.5f, arm.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void ShowingRestartsItUnlessToldOtherwiseAndDisablingOnlyStopsIt()
    {
        animator.State("Far", Holding(10)).To("Idle", When.True("Done"));
        animator.Play("Far");
        // Disabled before its first step in Far, the animator leaves the arm at 0. Once enabled it
        // poses Far, not Idle, so disabling has not reset the state.
        animator.Enabled = false;
        Step();
        Assert.Equal(0, arm.LocalPosition.X);
        animator.Enabled = true;
        Step();
        Assert.Equal(10, arm.LocalPosition.X);

        animator.SetBool("Done", true);
        Blink();
        // Hiding and showing brings back the first state and also clears the parameters, which is
        // why Done does not pull the later Far back to Idle.
        Assert.Equal(("Idle", false), (animator.CurrentState, animator.GetFloat("Done") != 0));
        Blink();
        // A Play made after showing, before any step, wins over the restart: 0.5 plus 0.25 s of a
        // one-second clip is 0.75.
        animator.Play("Far", from: 0.5f);
        Run(0.25f);
        Assert.Equal(("Far", 0.75f), (animator.CurrentState, MathF.Round(animator.NormalizedTime, 3)));
    }

    /// <summary>
    /// Pace 0.5 lies a quarter of the way from 0 to 2, so the base pose is 8 * 0.25 = 2. The upper
    /// layer covers only the arm and moves it half of the way to 10, giving 6, while the leg stays
    /// at 2.
    /// </summary>
    [Fact]
    public void BlendsLayersAndClipSetsMixAsWeighted()
    {
        var run = Holding(8);
        animator.Blend("Move", "Pace", (0, Holding(0)), (2, run));
        var upper = animator.AddLayer(arm);
        upper.State("Wave", Holding(10));
        upper.Weight = 0.5f;
        animator.Play("Move");
        animator.SetFloat("Pace", 0.5f);
        Step(3);
        Assert.Equal((6, 2), (arm.LocalPosition.X, leg.LocalPosition.X));

        // The set swaps the clip inside the blend without touching its weight: 16 * 0.25 = 4.
        animator.ClipSet = new Dictionary<Clip, Clip> { [run] = Holding(16) };
        Step();
        Assert.Equal(4, leg.LocalPosition.X);
    }

    /// <summary>
    /// The fade out begins at 0.8 and lasts 0.3 s, so the outgoing clip must keep running through
    /// it to pass its event at 0.95.
    /// </summary>
    [Fact]
    public void AClipLeftEarlyByItsOwnTransitionStillFiresItsLastEvent()
    {
        animator.State("Kick", Holding(1).Event(0.95f, Noting("landed"))).Then("Idle", fade: 0.3f, after: 0.8f);

        animator.Play("Kick");
        Run(2);

        Assert.Equal(["landed"], events);
    }

    /// <summary>
    /// Within the layer the arm goes from 10 to 15 in the first fade, then a fifth of the way back
    /// to 10, which is 14. The layer's weight of 0.5 over Idle's 0 makes that 7.
    /// </summary>
    [Fact]
    public void AnUpperLayerKeepsItsWeightAndItsPlaceThroughAnInterruptedFade()
    {
        var hat = animator.Object.AddChild("Hat");
        var upper = animator.AddLayer();
        upper.State("Low", Holding(10).Position(hat, (0, Vector3.Up)));
        upper.State("High", Holding(20));
        upper.Weight = 0.5f;
        Run(1);
        Assert.Equal(0.5f, hat.LocalPosition.Y, 1e-3f);

        // The call is made on the animator, though both states belong to the upper layer.
        animator.CrossFade("High", 1);
        Run(0.5f);
        animator.CrossFade("Low", 1);
        Run(0.2f);
        Assert.Equal(7, arm.LocalPosition.X, 0.01f);
    }

    /// <summary>
    /// Both clips drive one value, so it has to be mixed from the two, not written by whichever
    /// comes last. The second round shows that this still works after a finished fade.
    /// </summary>
    [Fact]
    public void ClipsGivenOneSetterCrossFadeItEveryTime()
    {
        var alpha = 0f;
        void Fade(float value) => alpha = value;
        animator.State("Dark", new Clip(1).Value(Fade, (0, 0)));
        animator.State("Lit", new Clip(1).Value(Fade, (0, 1)));

        for (var round = 0; round < 2; round++)
        {
            animator.Play("Dark");
            Step();
            animator.CrossFade("Lit", 1);
            Run(0.25f);
            Assert.Equal(0.25f, alpha, 0.01f);
            Run(1);
        }
    }

    /// <summary>
    /// The first aim turns the head half of the way to 90, which is 45; the second goes half of the
    /// way from there to 90 + 15, which is 75. Thirty steps must give the same as one, so each step
    /// has to begin from the unconstrained pose.
    /// </summary>
    [Fact]
    public void StackedConstraintsUnderAGroupNeverPileUp()
    {
        var rig = Root.AddChild("Rig").Add(new ConstraintGroup { Weight = 0.5f });
        var (head, target) = (Root.AddChild("Head"), Root.AddChild("Target", at: Vector3.Right));
        rig.Object.Add(new AimConstraint { Bone = head, Target = target });
        rig.Object.Add(new AimConstraint { Bone = head, Target = target, Offset = new Vector3(0, 15, 0) });

        Step(30);
        Assert.Equal(75, head.Angles.Y, 0.05f);
        rig.Weight = 0;
        Step();
        AssertNear(Vector3.Forward, head.Forward);
    }

    /// <summary>
    /// Switching the layer off must also return the bone to 0, not leave it at its last angle. A
    /// rig that no layer lists keeps working beside the builder.
    /// </summary>
    [Fact]
    public void ARigInALayerThatIsOffMovesNothingWhileAnUnlistedRigStillDoes()
    {
        var figure = Root.AddChild("Figure");
        var (listed, unlisted) = (Rig(figure, "Arms"), Rig(figure, "Head"));
        var layer = new RigLayer(listed.Group);
        figure.Add(new RigBuilder { Layers = [layer] });

        Step(2);
        Assert.Equal(90, listed.Bone.Angles.Y, 0.05f);
        layer.Active = false;
        Step(2);
        Assert.Equal(0, listed.Bone.Angles.Y, 0.05f);
        Assert.Equal(90, unlisted.Bone.Angles.Y, 0.05f);
    }

    /// <summary>
    /// Setting the same unknown parameter twice gives a single warning.
    /// </summary>
    [Fact]
    public void UnknownNamesAreReported()
    {
        animator.Play("Dance");
        animator.SetBool("Happy", true);
        animator.SetBool("Happy", false);

        Assert.Contains("Dance", Assert.Single(TakeErrors()));
        Assert.Contains("Happy", Assert.Single(Warnings));
    }

    /// <summary>
    /// The limb is two bones of length 1 hanging down. A target 9 away is reached only to the full
    /// length of 2. At weight 0.5 the tip stops midway between its rest at (0, -2, 0) and the
    /// target, at (0, -1.5, 0.5).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1.2f, 1, 0, 0, 1.2f)]
    [InlineData(0, 0, 9, 1, 0, 0, 2)]
    [InlineData(0, -1, 1, 0.5f, 0, -1.5f, 0.5f)]
    public void ALimbReachesItsTargetOrAsFarAsItCan(
        float x, float y, float z, float weight, float tipX, float tipY, float tipZ)
    {
        var shoulder = Root.AddChild("Shoulder");
        var elbow = shoulder.AddChild("Elbow", at: Vector3.Down);
        var hand = elbow.AddChild("Hand", at: Vector3.Down);
        var (target, hint) = (Root.AddChild("Target", at: new(x, y, z)), Root.AddChild("Hint", at: new(5, 0, 0)));
        var limb = new TwoBoneIk { Root = shoulder, Middle = elbow, Tip = hand, Target = target, Hint = hint };
        Root.Add(limb).Weight = weight;

        Step(10);

        AssertNear(new Vector3(tipX, tipY, tipZ), hand.Position);
        Assert.True(elbow.Position.X >= -1e-3f, "The elbow points at the hint.");
    }

    /// <summary>
    /// The target is 90 degrees to the right, so the limit decides the result.
    /// </summary>
    [Fact]
    public void AnAimTurnsNoFurtherThanItsLimit()
    {
        var head = Root.AddChild("Head");
        var target = Root.AddChild("Target", at: Vector3.Right);
        Root.Add(new AimConstraint { Bone = head, Target = target, MaxDegrees = 30 });

        Step(10);

        AssertNear(new Vector3(0, 30, 0), head.Angles, 0.05f);
    }

    /// <summary>A muzzle held above and ahead of the grip: its line, not the grip's, runs through the target.</summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(0.3f, 0.4f, 3)]
    [InlineData(-1, -0.5f, 40)]
    public void AnAimFromACarriedPointPutsThatPointsLineOnTheTarget(float x, float y, float z)
    {
        var grip = Root.AddChild("Grip", at: new(0.2f, -0.3f, 0));
        var muzzle = grip.AddChild("Muzzle", at: new(0, 0.1f, 0.25f));
        var target = Root.AddChild("Target", at: new(x, y, z));
        Root.Add(new AimConstraint { Bone = grip, Target = target, Origin = muzzle, MaxDegrees = 30 });

        Step(2);

        var toTarget = target.Position - muzzle.Position;
        // Taking away the part that runs along the muzzle's direction leaves the perpendicular
        // offset, whose length is the distance from the target to the line.
        var miss = toTarget - muzzle.Forward * Vector3.Dot(toTarget, muzzle.Forward);
        Assert.True(miss.Length() < 1e-3f, $"the muzzle's line passes {miss.Length()} m from the target");
    }

    [Fact]
    public void AClipFindsItsBonesByPathDepthFirstAmongHiddenOnesAndLookingCostsNothing()
    {
        var figure = Root.AddChild("Figure");
        var leftHand = figure.AddChild("Left").AddChild("Hand");
        var spine = figure.AddChild("Spine");
        var chestHand = spine.AddChild("Chest").AddChild("Hand");
        chestHand.Parent!.Hide();

        // The counter covers this thread only, so work on other threads does not disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var found = figure.Descendant("Hand");
        Assert.Equal((leftHand, 0L), (found, GC.GetAllocatedBytesForCurrentThread() - before));

        // The path leaves out Chest, which lies between the two and is hidden, and must still find
        // the hand under Spine, not the one under Left.
        figure.Add(new Animator()).State("Reach", new Clip(1).Position("Spine/Hand", (0, Vector3.Up)));
        Step(2);
        Assert.Equal((Vector3.Up, Vector3.Zero), (chestHand.LocalPosition, leftHand.LocalPosition));
    }

    [Fact]
    public void SteadyPlayAllocatesNothing()
    {
        animator.State("Idle", Holding(0)).To("Far", When.True("Far"));
        animator.FromAnyState("Far", When.Trigger("Jump"));
        animator.State("Far", Holding(1));
        // A few steps come first, so that one-time setup is not counted. Neither condition is ever
        // met, so the measured steps include checking transitions that are not taken.
        Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Bone and target are siblings, with the bone at the figure's origin and the target to its
    /// right, so a working rig turns the bone 90 degrees.
    /// </summary>
    private static (ConstraintGroup Group, SceneObject Bone) Rig(SceneObject figure, string name)
    {
        var group = figure.AddChild(name).Add(new ConstraintGroup());
        var bone = figure.AddChild($"{name} bone");
        group.Object.Add(new AimConstraint
        {
            Bone = bone,
            Target = figure.AddChild($"{name} target", at: Vector3.Right),
        });
        return (group, bone);
    }

    /// <summary>
    /// A single key holds the position for the whole clip. The length of 1 makes seconds and
    /// fractions of the clip the same number at normal speed.
    /// </summary>
    private static Clip Holding(float x) =>
        new Clip(1).Position("Arm", (0, new Vector3(x, 0, 0))).Position("Leg", (0, new Vector3(x, 0, 0)));

    private Action Noting(string name) => () => events.Add(name);

    /// <summary>
    /// No step runs between the two calls, so the restart has to come from the hiding and showing
    /// themselves.
    /// </summary>
    private void Blink()
    {
        animator.Object.Hide();
        animator.Object.Show();
    }
}
