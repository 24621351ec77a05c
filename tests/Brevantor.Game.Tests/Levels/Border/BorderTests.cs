using Brevantor.Art.Vehicles;
using Brevantor.Game.Levels.Border;
using Brevantor.Game.Levels.Border.Scene;
using Brevantor.Game.Shell.Captain;
using Brevantor.Game.Shell.LevelFlow.Scene;
using Brevantor.Game.Tests.Services.Adverts;
using static Brevantor.Game.Levels.Border.BorderCheckController;
using static Brevantor.Game.Levels.Border.DogRotater;

namespace Brevantor.Game.Tests.Levels.Border;

/// <summary>
/// The border post built on its own, without the shell: its content, and its gesture games by pointer; and a day at the
/// post played to its end, opened through the level flow.
/// </summary>
public sealed class BorderTests : GameTest
{
    private static readonly Vector2 Finger = new(540, 1100);

    private static BorderCheckController Post => SceneStack.Current.Find<BorderCheckController>()!;

    [Fact]
    public void NoStageCanStrandThePlayer()
    {
        Build(plays: 0);
        var stages = Post.checkStages;
        Assert.Equal(10, stages.Count);
        foreach (var stage in stages)
        {
            var line = stage.gelenAraclar;
            Assert.Contains(stage.aracTipi, line);
            Assert.Equal(1, line.Count(type => type == stage.aracTipi));
            Assert.True(line.Zip(line.Skip(1)).All(pair => pair.First != pair.Second), $"{stage.name} repeats a car");
            Assert.True(Lineup.CarQuota <= line.Count);
            Assert.All(line, type => Assert.NotNull(Post.GetCar(type)));
            Assert.Contains(SearchTool.Detector, stage.searchTools);
            Assert.Contains(SearchTool.Dog, stage.searchTools);
            Assert.Contains(stage.searchTools, tool => tool is SearchTool.SearchMirror or SearchTool.Flashlight);
            Assert.Contains(Post.checkTools, tool => tool.toolType == stage.item.toolType);
            Assert.InRange(stage.item.dogStopPoint, 0, DogRotater.FindLoop);
            Assert.InRange(stage.stage.Mallar.Count, 1, MalManager.instance!.malSpritePool.Count);
        }

        Assert.Equal(9, stages.Select(stage => stage.item.itemType).Distinct().Count());
        Assert.Equal(4, stages.Select(stage => stage.stage.GetType()).Distinct().Count());
        Assert.Equal([0, 1, 2, 5, 6, 8], stages.Index().Where(stage => stage.Item.item.isHarmful).Select(s => s.Index));
        Assert.Contains("<size=", Localizator.Localize(BorderUI.TitleOpening));
        Assert.Contains("<color=", Localizator.Localize(BorderUI.TitleOpening));
    }

    [Fact]
    public void EveryMechanicHasRoomForItsGesture()
    {
        Build(plays: 0);
        foreach (var stage in Post.checkStages.Select(stage => stage.stage))
        {
            switch (stage)
            {
                case KoltukKesme seat:
                    Assert.True(seat.pathCreator.Length >= KoltukKesme.CutLength);
                    break;
                case VitesAcma gear:
                    Assert.Equal(VitesAcma.KnobDown, gear.vitesStartPoint.Y);
                    break;
                case CanavarManager grinder:
                    Assert.True(grinder.pathCreator.Length >= grinder.pathDistanceEndPoint);
                    Assert.Equal(2.85f, grinder.pathDistanceEndPoint);
                    break;
                case KanirtmaManager pry:
                    Assert.Equal(KanirtmaTool.RotateDirection.x, pry._rotateDirection);
                    Assert.Equal(0, pry.kapakStartAngle.X);
                    Assert.Equal(pry._kanirtmaOriginAngle, pry.cubukStartAngle.X);
                    Assert.InRange(pry._maxAngleEk + pry._kapakMaxAngleMiktari, 5, 15);
                    break;
            }
        }
    }

    /// <summary>Each hiding place is where its name says, on the car it comes in.</summary>
    [Theory]
    [InlineData(HidePoint.Lastik)]
    [InlineData(HidePoint.ArkaHavalandirma)]
    [InlineData(HidePoint.Kaput)]
    [InlineData(HidePoint.Koltuk)]
    public void AHidingPlaceIsWhereItsNameSays(HidePoint place)
    {
        Build(plays: 0);
        foreach (var stage in Post.checkStages.Where(stage => stage.hidePoint == place))
        {
            var design = Lineup.Cars[stage.aracTipi];
            var car = (Vehicle)Post.GetCar(stage.aracTipi)!.obj;
            var spot = car.ToLocal(stage.item.glowOrbPosition - Vector3.Up * 0.25f);
            switch (place)
            {
                case HidePoint.Lastik:
                    var hub = car.Wheels
                        .Select(wheel => car.ToLocal(wheel.Position))
                        .MinBy(hub => Vector3.Distance(hub, spot));
                    Assert.True(Vector3.Distance(hub, spot) < design.WheelRadius, $"{stage.name} on a wheel");
                    Assert.True(MathF.Abs(spot.X) > design.Side, $"{stage.name} on the wheel's outer face");
                    break;
                case HidePoint.ArkaHavalandirma:
                    Assert.True(spot.Z < -design.Front, $"{stage.name} behind the rear");
                    Assert.InRange(spot.Y, design.Clearance, design.Roof);
                    break;
                case HidePoint.Kaput:
                    Assert.InRange(spot.Z, design.Cabin.Front, design.Front);
                    Assert.True(spot.Y >= design.Heights.Nose, $"{stage.name} on the bonnet");
                    break;
                default:
                    Assert.True(Vector3.Distance(design.Seat, spot) < 0.3f, $"{stage.name} in the seat");
                    break;
            }
        }
    }

    /// <summary>
    /// A welded box comes with its car and stays on it to the end of the play, though the stage waits.
    /// </summary>
    [Fact]
    public void AWeldedBoxArrivesOnItsCar()
    {
        Build(plays: 1);
        var cars = Post.carManager;
        var grinder = (CanavarManager)Post.checkStage.stage;
        RunUntil(() => cars.bottomBtns.Active);
        while (!cars.IsThisCarSelected)
        {
            Assert.False(grinder.kisimim!.IsLive);
            cars.OnLetGoClick();
            RunUntil(() => cars.bottomBtns.Active);
        }

        Assert.True(grinder.kisimim!.IsLive && !grinder.Object.Active, "the box on the car before any search");

        // Settling the play moves the counter on; the box stays until the level closes.
        DataModel.BorderCheckNumber.Value++;
        Step();
        Assert.True(grinder.kisimim.IsLive);
    }

    /// <summary>The pry bar bends a lid up bit by bit, to about ten degrees, then lays the goods bare.</summary>
    [Fact]
    public void TheLidRisesPlainlyWhileTheBarRocks()
    {
        Build(plays: 3);
        var pry = (KanirtmaManager)Post.checkStage.stage;
        Post.IsGameReady = true;
        Post.StartStage();
        RunUntil(() => pry.IsMechanicReady, 4);
        World.Input.Press(Finger);
        var halfway = false;
        RunUntil(() =>
        {
            halfway |= pry.kapak.LocalAngles.X is > 2 and < 8 && pry.Section == BorderStage.StageSection.Cikarma;
            return pry.Section == BorderStage.StageSection.Toplama;
        }, 6);
        Assert.True(halfway, "the lid to be seen bending on its way up");
        Assert.InRange(pry.kapak.LocalAngles.X, 8, 12);
        Assert.All(pry.Mallar, item => Assert.True(item.Object.Active));
    }

    /// <summary>
    /// The second let-go of a play, from the card or from the tools, is the one that asks for an advert; a quota day
    /// pays a tenth.
    /// </summary>
    [Fact]
    public void LettingTheWholeLineGoEndsTheDayWithATenth()
    {
        DataModel.InLevelAds.Value = 1;
        Open(plays: 3);
        var cars = Post.carManager;
        for (var car = 0; car < Lineup.CarQuota; car++)
        {
            RunUntil(() => cars.bottomBtns.Active);
            AmplitudeManager.LogAdEvent("before", "-", AdTypeParam.Interstitial);
            if (car == 1)
            {
                cars.OnPoliceButtonClick();
                cars.OnSearchLetGoClick();
            }
            else
            {
                cars.OnLetGoClick();
            }

            // The last let-go ends the day, whose result asks for an advert of its own.
            var asked = AmplitudeManager.GetCurrentLoggedAdEventData(AdTypeParam.Interstitial)["context"];
            Assert.Equal(car == 1 ? "in_level" : car == Lineup.CarQuota - 1 ? "success_next" : "before", asked);
            Assert.Equal(car + 1, cars.inLevelAdCounter);
        }

        Assert.True(cars.dailyQuotaObj.Active);
        Assert.Equal(0.1f, Post.GameSuccessPercentage);
        Assert.Equal(3, DataModel.BorderCheckNumber.Value);
    }

    /// <summary>
    /// The post runs at the full rate; until a tool is picked, the card has the screen: no walk hint, and nothing of
    /// the walkers drawn.
    /// </summary>
    [Fact]
    public void NothingOfTheSearchWalkShowsOverTheFirstCard()
    {
        Graphics.TargetFrameRate = 30;
        Build(plays: 3);
        Assert.Equal(60, Graphics.TargetFrameRate);
        var cars = Post.carManager;
        RunUntil(() => cars.bottomBtns.Active);
        Run(3);
        Assert.True(cars.bottomBtns.IsLive);
        var hint = BorderUI.instance!.swipeTutorial;
        Assert.DoesNotContain(hint.Children, part => part.IsLive);
        Assert.Empty(Post.dogParent.FindAll<Renderer>());

        cars.OnPoliceButtonClick();
        cars.OnSearchMirrorButtonClick();
        RunUntil(() => Post.IsGameReady);
        Step();
        Assert.Contains(hint.Children, part => part.IsLive);
        Assert.NotEmpty(Post.dogParent.FindAll<Renderer>());
    }

    /// <summary>
    /// The second let-go of a play waits for an advert; pressing the button again while it is up lets no second car
    /// go, from the card or from the tools.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALetGoPressedTwiceDuringTheAdvertLetsOneCarGo(bool fromTools)
    {
        var adverts = FakeAdService.Started();
        DataModel.InLevelAds.Value = 1;
        (DataModel.Section1AdsTime.Value, DataModel.Section2AdsTime.Value) = (0, 0);
        Build(plays: 3);
        var cars = Post.carManager;
        RunUntil(() => cars.bottomBtns.Active);
        cars.OnLetGoClick();
        RunUntil(() => cars.bottomBtns.Active);
        if (fromTools)
        {
            cars.OnPoliceButtonClick();
        }

        var button = (Widget)(fromTools
            ? cars.searchToolsPanel.Descendant("Let go after search")
            : cars.bottomBtns.Descendant("Let go"))!;
        for (var press = 0; press < 2; press++)
        {
            World.Input.Press(button.Rect.Center);
            Step();
            World.Input.Release(button.Rect.Center);
            Step();
        }

        Assert.Single(adverts.Calls, call => call == "show interstitial");
        adverts.Raise(AdTypeParam.Interstitial, AdEvent.Displayed, AdEvent.Hidden);
        Run(2);
        Assert.Equal((2, 2), (cars._passingCarCount, cars.inLevelAdCounter));
    }

    /// <summary>The buttons wait while the captain talks; a fruitless search, which leaves none, must not.</summary>
    [Fact]
    public void AFruitlessDetectorSearchLetsTheCarGoEvenWhileTheCaptainTalks()
    {
        Build(plays: 3, BesideTheGame());
        var cars = Post.carManager;
        var captain = CaptainController.Required;
        RunUntil(() => cars.bottomBtns.Active);
        Assert.False(cars.IsThisCarSelected);
        cars.OnPoliceButtonClick();
        cars.DetectorAction();
        RunUntil(() => Post.IsGameReady);
        World.Input.Press(Finger);
        RunUntil(() => cars.nothingFoundObjClean.IsLive, 15);
        captain.SendCaptainMessage(888, CaptainPose.Default, useBackground: false, 0);
        World.Input.Release(Finger);
        Assert.Equal(0.75f, Post.GameSuccessPercentage);
        Run(2.2f);
        Assert.True(captain.captainInUse);
        Assert.Equal(1, cars._passingCarCount);

        captain.SkipCaptainWhenTutorial();
        RunUntil(() => cars.bottomBtns.Active);
    }

    [Fact]
    public void TheGrinderThrowsSparksAndShakesTheCameraOnceWhileTheFingerIsDown()
    {
        var root = BesideTheGame();
        Build(plays: 1, root);
        var cutter = root.Find<CanavarTool>(includeHidden: true)!;
        Post.IsGameReady = true;
        Post.StartStage();
        Run(1.1f);

        // Pressed as the cut becomes possible, the touch is both new and the first held one.
        World.Input.Press(Finger);
        Step(3);
        Assert.True(cutter.IsCutting);
        Assert.True(cutter.canavarSpinObjs[0].Get<ParticleEmitter>()!.Count > 0, "sparks fly while the disc cuts");
        var eye = Post.cam.Object;
        Assert.True(eye.IsTweening);

        // A touch start that comes while the camera already shakes replaces that shake: a second one would outlive
        // the release.
        cutter.OnMouseButtonDown();
        Step();
        World.Input.Release(Finger);
        Step(2);
        Assert.False(eye.IsTweening);
        Assert.InRange(cutter.distanceTravelled, 0.05f, 0.2f);

        World.Input.Press(Finger);
        Run(1.5f);
        Assert.Equal(BorderStage.StageSection.Toplama, Post.checkStage.stage.Section);
    }

    [Fact]
    public void TheGearKnobTurnsOnlyOnceItRisesAndComesOffAtItsTop()
    {
        Build(plays: 2);
        var gear = (VitesAcma)Post.checkStage.stage;
        Post.IsGameReady = true;
        Post.StartStage();
        Run(1.1f);
        Drag(new Vector2(200, 0), frames: 20);
        Assert.Equal(new Vector3(0, 180, 0), gear.vitesTopuzu.LocalAngles);
        Assert.Equal(VitesAcma.KnobDown, gear.vitesTopuzu.LocalPosition.Y);

        Drag(new Vector2(-500, 0), frames: 20);
        Assert.Equal(VitesAcma.KnobDown + 0.5f, gear.vitesTopuzu.LocalPosition.Y, 3);
        Assert.Equal(BorderStage.StageSection.Dondurme, gear.Section);
        Drag(new Vector2(-500, 0), frames: 20);
        Run(0.6f);
        Assert.Equal(BorderStage.StageSection.Cikarma, gear.Section);
    }

    [Fact]
    public void AFingerHeldThroughTheKnobLeavesTheBootToTheBar()
    {
        Build(plays: 2);
        var gear = (VitesAcma)Post.checkStage.stage;
        Post.IsGameReady = true;
        Post.StartStage();
        Run(1.1f);
        var from = new Vector2(1040, 1100);
        World.Input.Press(from);
        Step();
        for (var frame = 1; frame <= 30; frame++)
        {
            World.Input.Move(from - new Vector2(1000 * frame / 30f, 0));
            Step();
        }

        Run(1);
        Assert.Equal(BorderStage.StageSection.Cikarma, gear.Section);
        Assert.Equal(gear.korukStartAngle, gear.koruk.LocalAngles);

        World.Input.Release(from);
        Step();
        World.Input.Press(Finger);
        RunUntil(() => gear.Section == BorderStage.StageSection.Toplama, 5);
    }

    /// <param name="parent">
    /// Where to build it: the test's own root, or <see cref="GameTest.BesideTheGame"/> for a search that counts towards
    /// the quests.
    /// </param>
    private void Build(int plays, SceneObject? parent = null)
    {
        DataModel.BorderCheckNumber.Value = plays;
        BorderScene.Build(parent ?? Root);
        Step();
        Post.OnLevelInit();
        Step();
    }

    /// <summary>
    /// Holding a harmful load or letting a harmless one through wins the play, and counts it; the other way round
    /// makes the papers, and the play is counted only once the player declines to try again.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    public void TheVerdictOnTheDriverWinsOrMakesThePapers(bool harmful, bool arrests, bool wins)
    {
        Open(plays: 0);
        var post = Post;
        var stages = post.checkStages;
        var play = Enumerable.Range(0, stages.Count).First(p => stages[p].item.isHarmful == harmful);
        DataModel.BorderCheckNumber.Value = play;

        Assert.Equal(wins, post.Judge(arrests));
        RunUntil(() => SceneStack.Current.Find<SuccessPanelManager>() != null
            || SceneStack.Current.Find<FailPanelManager>() != null, limitSeconds: 8);
        Assert.Equal(wins, SceneStack.Current.Find<SuccessPanelManager>() != null);
        Assert.Equal(play + (wins ? 1 : 0), DataModel.BorderCheckNumber.Value);
    }

    /// <summary>The post opened as a player opens it, with the shell around it: for a day played to its end.</summary>
    private void Open(int plays)
    {
        DataModel.BorderCheckNumber.Value = plays;
        OpenDuty(LevelTables.Border, level: 5);
        Step();
    }

    private void Drag(Vector2 by, int frames)
    {
        World.Input.Press(Finger);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            World.Input.Move(Finger + by * frame / frames);
            Step();
        }

        World.Input.Release(Finger + by);
        Step();
    }
}
