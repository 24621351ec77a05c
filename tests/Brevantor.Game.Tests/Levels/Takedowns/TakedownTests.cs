/*
 * Plays the baton, the spray and the taser against a suspect whose stabs are counted by the kit's
 * Counter. Begin builds the kit, the suspect and one tool, sets the test itself as the tool's HUD
 * and starts the fight; Hold then presses and releases the pointer. A win arrives as
 * OnArrestFinish, which raises arrests, and a loss shows as IsFighting turning false with arrests
 * still 0. Tests that play on to a defeat use BeginInTheGame, since the defeat is passed on to the
 * hub.
 */
using Brevantor.Art.People;
using Brevantor.Game.Levels.Takedowns;
using Brevantor.Game.Levels.Takedowns.Scene;

namespace Brevantor.Game.Tests.Levels.Takedowns;

/// <summary>
/// The three tools, played with the pointer against a suspect who really lunges: in a bare scene, and beside the whole
/// game wherever a lost fight must reach the hub.
/// </summary>
public sealed class TakedownTests : GameTest, IArrestHud
{
    private static readonly Vector2 Finger = new(500, 900);

    private TakedownKit kit = null!;
    private Person suspect = null!;
    private int arrests;

    Animator? IArrestHud._selectedMan => null;

    void IArrestHud.OnArrestFinish() => arrests++;

    [Fact]
    public void TenOfTheQuickestClicksWinWithTheBaton()
    {
        var baton = Begin(kit => kit.Baton(default, HitCoordinate.XY));
        var ends = 0;
        baton.OnEndEvent += () => ends++;
        var reactions = new List<string>();
        for (var strike = 0; strike < 10; strike++)
        {
            // Checked before each strike, so the arrest can't come before the tenth.
            Assert.Equal(0, arrests);
            Hold(frames: 1);
            // Read right after the release; three reactions take turns, so the fourth strike shows
            // jop0 again.
            reactions.Add(suspect.Animator.CurrentState);
            Run(0.2f);
        }

        Assert.Equal(["jop0", "jop1", "jop2", "jop0"], reactions[..4]);
        Assert.Equal((1, 1, 0), (arrests, ends, kit.Counter.HitCount));
        Assert.False(baton.batonAnimator.Object.Active);
        AssertBegsUnarmed();
    }

    [Fact]
    public void AnArrestWithNobodyToReportItToSaysSo()
    {
        var baton = Begin(kit => kit.Baton(default, HitCoordinate.XY));
        // Begin has set the test as HUD and no OnEndEvent listener is added here, so clearing
        // borderUI leaves the win with no receiver; it must log one error rather than pass in
        // silence.
        baton.borderUI = null;
        for (var strike = 0; strike < 10; strike++)
        {
            Hold(frames: 1);
            Run(0.2f);
        }

        Assert.Contains("no HUD or listener", Assert.Single(TakeErrors()));
        Assert.Equal(0, arrests);
    }

    [Fact]
    public void SprayAddsUpOverBurstsAndEachBurstPutsOffTheLunge()
    {
        var spray = Begin(kit => kit.Spray(default, HitCoordinate.XY));
        for (var burst = 0; burst < 2; burst++)
        {
            Hold(frames: 70);
            Assert.Equal("sersem", suspect.Animator.CurrentState);
            Assert.False(spray.sprayEffect.Object.Active);
            Run(2);
        }

        Assert.Equal((0, 0), (arrests, kit.Counter.HitCount));
        // Held time adds up across the bursts: 140 frames weren't enough, and 12 more bring the
        // arrest, so a new burst mustn't start again from nothing.
        Hold(frames: 12);
        Assert.Equal(1, arrests);
        AssertBegsUnarmed();
    }

    [Theory]
    [InlineData(HitCoordinate.XY)]
    [InlineData(HitCoordinate.ZY)]
    public void ADraggedToolKeepsToItsPlaneAndItsBox(HitCoordinate plane)
    {
        var spray = Begin(kit => kit.Spray(new Vector3(4, 0, 7), plane));
        var start = spray.sprayTra.Position;
        World.Input.Press(Finger);
        Step();
        // A drag of 500 to the side goes past the box and is held at its edge, while 50 down
        // lowers the tool by a quarter of the box's height. In XY the sideways move goes to X and
        // Z stays; in ZY it goes to Z and X stays.
        World.Input.Move(Finger + new Vector2(500, -50));
        Run(2.3f);

        var (across, height) = (spray.Box.Max.X, start.Y - spray.Box.Height / 4);
        var expected = plane == HitCoordinate.XY ? new Vector3(across, height, start.Z) : new(start.X, height, across);
        AssertNear(expected, spray.sprayTra.Position, 0.01f);
    }

    [Fact]
    public void TheShockNeverMissesAndEndsThreeSecondsLater()
    {
        var taser = Begin(kit => kit.Taser());
        var events = new List<string>();
        taser.OnStartEvent += () => events.Add("start");
        taser.OnEndEvent += () => events.Add("end");
        Hold(frames: 1);
        Run(2.9f);
        Assert.Equal(["start"], events);
        Assert.Equal("elektrik", suspect.Animator.CurrentState);

        Run(0.2f);
        Assert.Equal(["start", "end"], events);
        // The effect outlasts the end event and must be gone a second later.
        Assert.True(taser.HitEffect.Object.Active);

        Run(1);
        Assert.False(taser.HitEffect.Object.Active);
        Assert.Equal((1, 0, Color.White), (arrests, kit.Counter.HitCount, suspect.Body.Tint));
        AssertBegsUnarmed();
    }

    [Fact]
    public void StabsComeEvery150FramesBlockInputAndTheFifthEndsTheFight()
    {
        var taser = BeginInTheGame(kit => kit.Taser());
        var frames = new List<int>();
        for (var stab = 1; stab <= 5; stab++)
        {
            Assert.True(taser.IsFighting);
            RunUntil(() => kit.Counter.HitCount == stab);
            frames.Add(Time.Frame);
            Assert.True(kit.Counter.hitRedPanel.Active);
            // Pressed while the red panel shows, when the taser must not react: a shock that got
            // through would show up as an arrest in the last check.
            Hold(frames: 5);
            Run(1);
            Assert.False(kit.Counter.hitRedPanel.Active);
        }

        Assert.All(frames.Zip(frames.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 150, 151));
        Hold(frames: 5);
        Run(5);
        Assert.Equal((false, 0, 5), (taser.IsFighting, arrests, kit.Counter.HitCount));
    }

    [Fact]
    public void AStabCannotEndTheFightWhileTheCounterIsPaused()
    {
        var baton = BeginInTheGame(kit => kit.Baton(default, HitCoordinate.XY));
        // The held press keeps the counter paused, so the five hits raise HitCount without ending
        // the fight. After the release the next stab makes six and ends it, so the limit must hold
        // for five or more, not for five exactly.
        World.Input.Press(Finger);
        Step(2);
        for (var stab = 0; stab < 5; stab++)
        {
            kit.Counter.Hit();
        }

        Run(1);
        Assert.True(baton.IsFighting);

        World.Input.Release(Finger);
        RunUntil(() => !baton.IsFighting);
        Assert.Equal(6, kit.Counter.HitCount);
    }

    /// <summary>
    /// A border check moves BorderCheckNumber on by one and the other kind XrayKabinNumber; a
    /// replay leaves both at 0.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1, 0)]
    [InlineData(false, false, 0, 1)]
    [InlineData(true, true, 0, 0)]
    public void OnlyAcceptingADefeatMovesItsLevelOn(bool isBorderCheck, bool replays, int border, int cabin)
    {
        BeginInTheGame(kit => kit.Taser(), isBorderCheck);
        RunUntil(() => World.Scenes.Find<FailPanelManager>() != null);

        Action answer = replays
            ? FailPanelManager.Required.OnReplayButtonClick
            : FailPanelManager.Required.OnContinueButtonClick;
        answer();

        Assert.Equal((border, cabin), (DataModel.BorderCheckNumber.Value, DataModel.XrayKabinNumber.Value));
    }

    private T Begin<T>(Func<TakedownKit, T> build, bool? isBorderCheck = null, SceneObject? parent = null)
        where T : TakedownTool
    {
        var tool = (parent ?? Root).Spawn(root =>
        {
            kit = new TakedownKit(root, root.AddChild("Camera").Add(new Camera()), root.Canvas("Hud"), isBorderCheck);
            suspect = Person.Create(root, Civilians.Man(1));
            kit.Arm(suspect);
            return build(kit);
        });
        // The pose, the HUD and the shown tool are in place before Init; the frame after it lets
        // the tool run once before the test's first press.
        suspect.Animator.Play(Resister.Threatening);
        tool.borderUI = this;
        tool.Object.Show();
        tool.Init(suspect.Animator);
        Step();
        return tool;
    }

    /// <summary>
    /// The tool beside the whole game, waiting at home: a fight lost is reported to the hub, as in a level.
    /// </summary>
    private T BeginInTheGame<T>(Func<TakedownKit, T> build, bool? isBorderCheck = null)
        where T : TakedownTool => Begin(build, isBorderCheck, BesideTheGame());

    /// <summary>
    /// Takes one frame more than asked for, so that the release is played out before the method
    /// returns.
    /// </summary>
    private void Hold(int frames)
    {
        World.Input.Press(Finger);
        Step(frames);
        World.Input.Release(Finger);
        Step();
    }

    private void AssertBegsUnarmed()
    {
        Run(0.5f);
        Assert.Equal("Begging", suspect.Animator.CurrentState);
        Assert.False(suspect.Descendant("Knife")!.Active);
        Assert.Empty(Warnings);
    }
}
