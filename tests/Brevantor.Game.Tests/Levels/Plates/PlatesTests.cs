using Brevantor.Game.Levels.Chases.Car;
using Brevantor.Game.Levels.Plates;
using Brevantor.Game.Levels.Plates.Scene;
using Brevantor.Game.Services;
using Brevantor.Game.Tests.Services.Adverts;

namespace Brevantor.Game.Tests.Levels.Plates;

/// <summary>
/// The plate check, its parts driven by their own calls: built bare, or opened through the level flow where a call
/// reaches the hub.
/// </summary>
public sealed class PlatesTests : GameTest
{
    private CarPlateSearchManager root = null!;

    private CarPlatePoliceCarController Police => root.Object.Find<CarPlatePoliceCarController>()!;
    private CarPlateLevelManager Drivers => CarPlateLevelManager.Instance!;
    private CarPlateUIControlller Hud => Police.carPlateUIControlller;
    private CarPlateLevelController CurrentRun => Drivers.carPlateLevelControllers[Drivers.currentLevel];

    [Theory]
    [InlineData(new[] { false, false, false, false }, 0)]
    [InlineData(new[] { true, true, true }, 1)] // Not 1.35.
    [InlineData(new[] { false, true }, 0.45f)] // The first step is clamped at 0.
    [InlineData(new[] { true, false, true }, 0.75f)]
    public void TheScoreIsClampedAfterEveryDecision(bool[] rights, float expected)
    {
        Build(levelsClosed: 3);
        foreach (var isRight in rights)
        {
            Drivers.SetLevelSuccessAmount(
                isRight ? CarPlatePoliceCarController.RightScore : CarPlatePoliceCarController.WrongScore);
        }

        Assert.Equal(expected, Drivers.GetLevelSuccess, 4);
    }

    [Fact]
    public void TheLetGoThatEndsTheLevelHidesTheChoicesAndCountsOnce()
    {
        Open(levelsClosed: 3);
        for (var driver = 1; driver < CurrentRun.selectableLicenceChars.Count; driver++)
        {
            Drivers.OnCharPass();
        }

        var car = Traffic()[0];
        car.SetRetainedData(Drivers.GetLevelChar());
        Police.SendBackOfCar(car);
        Hud.ShowCarIDData(true, false);
        Assert.True(Hud.carChaseSelections.Active);

        Police.OnLetGOCarChase();
        Assert.False(Hud.carChaseSelections.Active);
        Assert.Equal(CurrentRun.selectableLicenceChars.Count, CurrentRun.selectedCharID);
        Assert.Equal(CurrentRun.selectableLicenceChars.Count - 1, Hud.roadmapManager.data); // Not back at the first.
        Assert.True(car.isOnReserve);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)] // Past the default limit of 2.
    public void TheLimitedTimeCarComesOnceAfterTheFirstDriverOfTheFirstLevels(int levelsClosed, bool comes)
    {
        Build(levelsClosed);
        Police.SetPoliceCarP(true, true);
        Assert.Equal(comes, Police.isOnLimitedRV);
        Assert.Equal(comes, !Police.raycastCarSelection!.isCastActive);

        Run(1);
        Assert.Equal(comes, Police.selectedCar == CarPlacementSystemManager.Instance.limitedRVCar);
        Police.SetPoliceCarP(true, true);
        Assert.Equal(comes ? 2 : 0, Police.sendLimitedRVCounter);
        Assert.Empty(TakeErrors());
    }

    /// <summary>
    /// The offer's countdown lets the car go and uses up its driver when it runs out; it waits while the capture
    /// advert is up, so an advert that outlasts it either chases (and scores nothing) or gives the time back.
    /// </summary>
    [Theory]
    [InlineData("time-out", false)]
    [InlineData("ticket", true)]
    [InlineData("long advert watched", true)]
    [InlineData("long advert closed", false)]
    public void TheLimitedTimeCarIsEitherLetGoOrChasedNeverBoth(string capture, bool caught)
    {
        var adverts = new FakeAdService();
        Backends.Adverts = adverts;
        Open(levelsClosed: 2);
        adverts.FinishInitializing();
        Police.SetPoliceCarP(true, true);
        RunUntil(() => Hud.uiLimitedRemainingPanel.Active);
        Drivers.SetLevelSuccessAmount(CarPlatePoliceCarController.RightScore); // Off the floor, so a let-go shows.
        var (driver, score) = (CurrentRun.selectedCharID, Drivers.GetLevelSuccess);
        var (lastDriver, lastScore, wasOfferUp) = (driver, score, true);
        void Watch(float seconds)
        {
            for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
            {
                Step();

                // A chase takes the plate check away: what it left is what it held last.
                if (CarPlateLevelManager.Instance != null)
                {
                    (lastDriver, lastScore) = (CurrentRun.selectedCharID, Drivers.GetLevelSuccess);
                    wasOfferUp = Hud.uiLimitedRemainingPanel.Active;
                }
            }
        }

        DataModel.IsPurchasedUnlimitedSkipIt.Value = capture == "ticket";
        if (capture != "time-out")
        {
            Hud.Button_CaptureLimitedRVCar();
            Hud.Button_CaptureLimitedRVCar();
        }

        Watch(8);
        if (capture.StartsWith("long advert", StringComparison.Ordinal))
        {
            Assert.Equal((true, driver), (wasOfferUp, lastDriver));
            Assert.Single(adverts.Calls, call => call.StartsWith("show ", StringComparison.Ordinal)
                && call.EndsWith("rewarded", StringComparison.Ordinal));
            adverts.Raise(AdTypeParam.Rewarded, AdEvent.Displayed,
                capture.EndsWith("watched", StringComparison.Ordinal) ? AdEvent.RewardReceived : AdEvent.Hidden,
                AdEvent.Hidden);
            Watch(8);
        }

        Assert.Equal(caught ? driver : driver + 1, lastDriver);
        Assert.Equal(caught, lastScore == score);
        Assert.False(wasOfferUp);
        Assert.Equal(caught, SceneStack.Current.Find<RushGameManager>() != null);
        Assert.Empty(TakeErrors());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void ABlockedPoliceCarMovesOneLaneDownOrOutOfTheFirst(int from, int to)
    {
        Build(levelsClosed: 3);
        Police.SendBackOfCar(LaneCar(from));
        Police.ChangeLane();
        Assert.Equal(Police.roadPoints[to], Police.selectedPoint);
    }

    /// <summary>
    /// A lane change can put the police car on a car beside it; at one pace the two would drive on as one.
    /// </summary>
    [Theory]
    [InlineData(-1)] // The police car's middle just behind the car's: the car pulls ahead.
    [InlineData(1)] // Just ahead of it: the car drops back.
    public void ACarThatThePoliceCarLandsOnGetsClear(float policeAhead)
    {
        Open(levelsClosed: 3);
        var car = LaneCar(Police.GetCurrentRoadID());
        var besidePolice = Middle(Police.carTurnParent).Z - Middle(car.carTurnParent).Z - policeAhead;
        car.Object.SetGlobalPosZ(car.Object.Position.Z + besidePolice);
        Assert.True(IsOnTop(car));

        Run(2);
        Assert.False(IsOnTop(car));
        Assert.Equal(policeAhead < 0, Middle(car.carTurnParent).Z > Middle(Police.carTurnParent).Z);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(Brevantor.Art.People.Officers.Count, false)]
    [InlineData(2, true)]
    public void TheCaptureOfficerWearsTheChosenSkinWhenItHasAModel(int character, bool isCopy)
    {
        DataModel.SelectedCharacter.Value = character;
        Build(levelsClosed: 3);
        Assert.Equal(isCopy, root.skinCaptureRoot != null);
        Assert.Equal(!isCopy, root.capturePolice.Object.Active);
        Assert.Equal(isCopy ? character : -1, root.skinCaptureIndex);
        if (isCopy)
        {
            Assert.Equal($"{root.capturePolice.Object.Name}_Capture officer 3", root.skinCaptureRoot!.Name);
        }
    }

    [Fact]
    public void WithFourPiecesTheFirstIsLaidAgainAtTheFifthPlace()
    {
        var holder = Root.AddChild("Road set");
        var pieces = Enumerable.Range(0, 4)
            .Select(index => holder.AddChild($"Piece {index}", Vector3.Back * 999))
            .ToList();
        var roads = Root.AddChild("Roads")
            .Add(new RoadPlacementSystemManager { roadHolders = [holder], zForward = 60 });
        Step();
        roads.OnLevelInit();

        Assert.Equal(4 * 60, roads.roadTransforms[0].LocalPosition.Z);
        Assert.Equal([60f, 120f, 180f], roads.roadTransforms[1..].Select(piece => piece.LocalPosition.Z));
        Assert.Equal(pieces.Count, roads.roadTransforms.Distinct().Count());
    }

    private static Vector3 Middle(SceneObject body) => body.ToWorld(body.Get<Collider>()!.Center);

    private bool IsOnTop(SelectableCar car)
    {
        var apart = Middle(car.carTurnParent) - Middle(Police.carTurnParent);
        return MathF.Abs(apart.X) < 2 && MathF.Abs(apart.Z) < 4.4f;
    }

    private SelectableCar[] Traffic() => CarPlacementSystemManager.Instance.selectableCars;

    private SelectableCar LaneCar(int lane) => Traffic().First(car => car.selectedID == lane);

    private void Build(int levelsClosed)
    {
        DataModel.CarPlateSearchLevelData.Value = levelsClosed;
        PlatesScene.Build(Root);
        Step();
        root = Root.Find<CarPlateSearchManager>()!;
        root.OnLevelInit();
        Step();
    }

    /// <summary>
    /// The plate check opened as a player opens it, with the shell around it: for what reaches the hub.
    /// </summary>
    private void Open(int levelsClosed)
    {
        DataModel.CarPlateSearchLevelData.Value = levelsClosed;
        OpenDuty(PlatesScene.Name, level: 17);
        root = SceneStack.Current.Find<CarPlateSearchManager>()!;
        Step();
    }
}
