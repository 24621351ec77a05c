using Brevantor.Game.Levels;
using Brevantor.Game.Levels.BodyScanner;
using Brevantor.Game.Shell.LevelFlow.Scene;

namespace Brevantor.Game.Tests.Levels.BodyScanner;

/// <summary>The cabin's pat-down hands, and the root's verdict on each passenger.</summary>
public sealed class BodyScannerTests : GameTest
{
    private static readonly Vector2 Finger = new(540, 900);

    /// <summary>
    /// A harmful passenger cuffed or a harmless one let through is right, and each wrong verdict costs 0.3 of the
    /// fraction. The third passenger ends the level with it, and the next cabin comes next time.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, false, true }, new[] { true, false, true }, 1f)]
    [InlineData(new[] { true, false, true }, new[] { false, false, true }, 0.7f)]
    [InlineData(new[] { true, true, true }, new[] { false, false, false }, 0.1f)]
    public void TheRootJudgesEachPassengerAndTheThirdEndsTheLevel(bool[] harmful, bool[] arrests, float fraction)
    {
        DataModel.IsAdActive.Value = false;
        OpenDuty(LevelTables.BodyScanner, level: 6);
        var cabin = XrayKabinController.instance!;
        var cabinsBefore = DataModel.XrayKabinNumber.Value;
        for (var passenger = 0; passenger < harmful.Length; passenger++)
        {
            cabin.hasHarmful = harmful[passenger];
            Assert.Equal(arrests[passenger] == harmful[passenger], cabin.Judge(arrests[passenger]));
            Assert.Equal(passenger < 2, cabin.CheckEnding(delay: 0));
        }

        Assert.Equal(fraction, cabin.GameSuccessPercentage, 4);
        Assert.Equal(cabinsBefore + 1, DataModel.XrayKabinNumber.Value);
        RunUntil(() => SceneStack.Current.Find<SuccessPanelManager>() != null, limitSeconds: 5);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void HandsThatArriveOnAnItemFindItOnceTheFingerHoldsThemThereAndPassOverAVolumeWithoutOne(
        bool laidOut, bool holdsAnItem)
    {
        var screen = Root.Canvas("Screen");
        var bar = screen.Image(null, Color.White);
        bar.Hide();
        var grip = Root.AddChild("Grip");
        grip.Add(new SphereCollider(0.08f) { IsTrigger = true });
        grip.Add(new RigidBody { IsKinematic = true });
        var search = grip.Add(new XrayKabinHandSearch
        {
            handAnimator = grip.Add(new Animator()),
            hands = [grip.AddChild("Left"), grip.AddChild("Right")],
            fillSpeed = 1.4f,
            fillBarUI = screen.Add(new HandSearchUI { panel = bar, fillImage = bar }),
            dragMovementData = new(grip, -0.6f, 0.25f, -0.95f, 0.3f, 420, 12),
        });
        search.handAnimator.Declare(HandDragSearch.SearchAnimatorParameter);

        // The item lies right where the hands come to rest.
        var item = Root.AddChild("Knife", new Vector3(0.222f, 1.38f, -0.028f));
        item.Tag = XrayKabinHandSearch.TargetTag;
        item.Add(new BoxCollider(new Vector3(0.2f)) { IsTrigger = true });
        if (laidOut)
        {
            var volume = item.Add(new XrayKabinCollider());
            if (holdsAnItem)
            {
                volume.Init(new("knife", "Knife", 0, default, isHarmful: true, item, null!, 1), item.Position);
            }
        }

        Step();

        search.Init(from: new Vector3(0, 3, -2));
        Run(1);
        Assert.True(search._isActive);
        Assert.False(bar.Active, "hands resting on the item, with the finger up, find nothing");

        World.Input.Press(Finger);
        Run(0.3f);
        if (!holdsAnItem)
        {
            // A volume tagged by mistake: nothing to fill, and the search carries on.
            Run(2);
            Assert.True(item.Active && search._isActive && !bar.Active);
            return;
        }

        Assert.True(bar.Active);
        RunUntil(() => !item.Active, limitSeconds: 1);
        World.Input.Release(Finger);
        Step();
        Assert.False(bar.Active);

        // The find is handed to the line of passengers, which these bare hands have none of, and say so.
        Assert.Contains("never handed its menManager", Assert.Single(TakeErrors()));
    }
}
