/*
 * Tests the tow crane, the car's information card, the tow's advert, the rope and the follow
 * camera. Crane tests call Begin, which builds a small car, truck and winch by hand and fills the
 * shared fields, and then work the winch with the pointer. Advert and rope tests open the real
 * level instead: PrepareSave decides whether the tow is free, and StandAtACarToTow walks up to a
 * suitable car and returns the truck. A fake advert service has to be in place before that level
 * opens, and the test then raises the advert's events itself.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;
using Brevantor.Game.Levels.ParkedCars;
using Brevantor.Game.Levels.Street;
using Brevantor.Game.Services;
using Brevantor.Game.Shell.LevelFlow.Scene;
using Brevantor.Game.Tests.Services.Adverts;
using FollowCamera = Brevantor.Game.Levels.ParkedCars.CamController;
using StreetCamera = Brevantor.Game.Levels.Street.CamController;

namespace Brevantor.Game.Tests.Levels.ParkedCars;

/// <summary>
/// The crane in a bare scene, worked with the pointer, the car card, and the tow's advert in the level.
/// </summary>
public sealed class ParkedCarsTests : GameTest
{
    private const int ParkedCarsLevel = 4;
    private static readonly Vector2 Finger = new(300, 900);

    /// <summary>
    /// Filled by the towed event that Begin subscribes to, so it shows both which car was set down
    /// and how often.
    /// </summary>
    private readonly List<SceneObject> towed = [];
    /// <summary>
    /// Null until Begin has run, as is the car below.
    /// </summary>
    private TowWinchControlBox winch = null!;
    private CarDefinition car = null!;

    [Theory]
    [InlineData(30)] // Back to the middle in small steps.
    [InlineData(400)] // One quick swing, clean over the narrow middle band.
    public void TheCraneTakesHoldFarOutAndSetsDownInTheMiddle(float backStep)
    {
        Begin();
        World.Input.Press(Finger);
        Step(2);
        // Thirteen frames take the finger from 300 to 420, far enough out for the crane to take
        // hold.
        for (var x = Finger.X; x <= Finger.X + 120; x += 10)
        {
            World.Input.Move(new Vector2(x, Finger.Y));
            Step();
        }

        Assert.True(winch.IsCarryingCar);
        // The finger stays still at 420 while the car is lifted, before the swing back begins.
        Run(1.8f);
        var swingBack = Finger.X + 120;
        // Stops as soon as the car is let go, or once the finger is at -300 or beyond, so a crane
        // that never lets go fails below instead of hanging the test. Steps of 30 allow 24 moves,
        // while steps of 400 allow only two, to 20 and then -380.
        while (winch.IsCarryingCar && swingBack > Finger.X - 600)
        {
            swingBack -= backStep;
            World.Input.Move(new Vector2(swingBack, Finger.Y));
            Step();
        }

        World.Input.Release(new Vector2(swingBack, Finger.Y));
        Run(1);
        Assert.Equal([car.Object], towed);
        Assert.False(winch.Object.Active);
    }

    [Fact]
    public void ACarWithoutAGrabPointIsHeldAtTheTopOfItsBox()
    {
        Begin();
        // The body is 1.5 high with its centre at 0.75, so its top is at 0.75 + 0.75 = 1.5, and
        // its centre lies at 0.25 along z. The car stands at x = 5, so a result of x = 0 shows
        // that the offset is measured from the car.
        AssertNear(new Vector3(0, 1.5f, 0.25f), car.GetTowPointOffset);
    }

    [Fact]
    public void ACheckMarkedRedIsColouredRedWhereverItStands()
    {
        var card = Card();
        // The marked check is put in the middle, so a card that always coloured a fixed place,
        // such as the first, would fail.
        card.SetIDCardData(new(null, "AB 123", new(false, "one"), new(true, "two"), new(false, "three")));

        Assert.Equal([Palette.Green, Palette.Red, Palette.Green], card.carInfoImages.Select(image => image.Color));
        Assert.Equal(["one", "two", "three"], card.carInfoTexts.Select(label => label.Text));
    }

    /// <summary>
    /// An answer that comes once the level has closed finds nothing to call the truck to or to put back.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATowAdvertAnsweredAfterTheLevelClosedDoesNothing(bool isWatched)
    {
        var adverts = new FakeAdService();
        Backends.Adverts = adverts;
        // With no free tow left, the truck button has to ask for an advert.
        PrepareSave(isTowFree: false);
        // The quests start at zero progress, so any tow counted after the level closed would show
        // in the first entry, which is read at the end.
        DataModel.SelectedQuestIDs.Value = [(int)QuestEnum.QuestID_9, 29, 18];
        DataModel.QuestDatas.Value = [0, 0, 0];
        var truck = StandAtACarToTow();

        adverts.FinishInitializing();
        truck.Button_GetTruckToCar();
        Assert.Contains(adverts.Calls, call => call.StartsWith("show") && call.EndsWith("rewarded"));
        // The level is closed after the advert was asked for and before it answers. The check on
        // the truck makes sure that it is really gone when the events come.
        LevelManager.Required.UnloadLevel();
        Step(2);
        Assert.Null(SceneStack.Current.Find<TowTruckController>());
        // A watched advert raises Displayed, RewardReceived and Hidden. One that is not watched
        // raises Hidden twice, with no reward between.
        adverts.Raise(
            AdTypeParam.Rewarded,
            AdEvent.Displayed,
            isWatched ? AdEvent.RewardReceived : AdEvent.Hidden,
            AdEvent.Hidden);
        Run(1);

        Assert.Equal(0, DataModel.QuestDatas.Value[0]);
        var noAdvert = Localizator.Localize(RewardedAdvert.NoAdvertText);
        Assert.DoesNotContain(UiSystem.Current.VisibleLabels(), label => label.PlainText == noAdvert);
    }

    /// <summary>A tow advert that fails opens the same car's panel again, and the car keeps its one entry.</summary>
    [Fact]
    public void ATowAdvertThatFailsReopensThePanelOnTheSameEntry()
    {
        var adverts = new FakeAdService();
        Backends.Adverts = adverts;
        PrepareSave(isTowFree: false);
        var truck = StandAtACarToTow();
        // The entry is noted before the advert, so that a reopened panel that added a second entry
        // for the same car would be caught.
        var entry = StreetCop_GameManager.Instance.Record.conversCount;
        Assert.True(entry >= 0);

        adverts.FinishInitializing();
        truck.Button_GetTruckToCar();
        Assert.False(StreetCop_UIManager.Instance.GetIsSelectionsActive());
        // Hidden without a reward before it counts as a failed advert.
        adverts.Raise(AdTypeParam.Rewarded, AdEvent.Displayed, AdEvent.Hidden);
        Run(1);

        Assert.True(StreetCop_UIManager.Instance.GetIsSelectionsActive());
        Assert.Equal(entry, StreetCop_GameManager.Instance.Record.conversCount);
        StreetCop_UIManager.Instance.OnGiveTicket();
        // The entry is an index from 0 and Decided is a count, so deciding entry 0 gives 1.
        Assert.Equal(entry + 1, StreetCop_GameManager.Instance.Record.Decided);
    }

    /// <summary>
    /// The truck called for a free tow sways its rope in its own frame steps: not on the drive in, which ends with the
    /// rope hanging straight; with a hard sideways jerk, never past its limit; and a still truck lets it settle.
    /// </summary>
    [Fact]
    public void TheRopeSwaysWithTheTruckAtMostThirtyDegreesAndSettles()
    {
        PrepareSave(isTowFree: true);
        var truck = StandAtACarToTow();
        var pivot = truck.ropeTransformHolder;
        // Taken before the truck moves, as the direction of a rope at rest that later checks
        // compare with.
        var hangs = pivot.Forward;

        truck.Button_GetTruckToCar();
        // The winch box becoming active marks the end of the drive in.
        RunUntil(() => SceneStack.Current.Find<TowWinchControlBox>() is { Object.Active: true });
        Step(2);
        Assert.InRange(truck.SwayAngle, -1, 1);

        var widest = 0f;
        for (var frame = 0; frame < 30; frame++)
        {
            // Moves the truck 0.2 m a frame, 6 m in all, along the pivot's own right, which is the
            // direction that makes the rope sway.
            truck.Object.Position += pivot.Right * 0.2f;
            Step();
            widest = MathF.Max(widest, MathF.Abs(truck.SwayAngle));
        }

        Assert.InRange(widest, 5, 30);
        // A dot product below the cosine of 4 degrees means that the pivot itself has turned by
        // more than 4 degrees, so the sway is visible and not just a number.
        Assert.True(Vector3.Dot(pivot.Forward, hangs) < MathF.Cos(4 * MathF.PI / 180), "the rope to swing out");
        Run(8);
        Assert.InRange(truck.SwayAngle, -0.5f, 0.5f);
        Assert.True(Vector3.Dot(pivot.Forward, hangs) > 0.999f, "the rope to hang straight again");
        // The difference is (3, 4, 0), so the result is 9 + 16 = 25, the squared distance with no
        // root taken.
        Assert.Equal(25, TowTruckController.FastSqrDistance(new Vector3(1, 2, 3), new Vector3(4, 6, 3)));
    }

    /// <summary>
    /// The parked cars' own follow camera turns toward its target a step a frame without overshooting, keeps its
    /// marker over the other object, and stops and goes back to where it stood at reset.
    /// </summary>
    [Fact]
    public void TheFollowCameraTurnsTowardItsTargetAndKeepsItsMarkerOverTheOther()
    {
        var eye = Root.AddChild("Eye", new Vector3(0, 2, 0));
        var lens = eye.Add(new Camera());
        var marker = new Widget("Marker");
        var finder = Root.AddChild("Finder");
        var finding = finder.Add(new CharFindCollider { myCollider = finder.Add(new BoxCollider(Vector3.One)) });
        var follow = eye.Add(new FollowCamera
        {
            trackedObject = Root.AddChild("Target", new Vector3(10, 2, 0)),
            verticalTrackedObject = Root.AddChild("Marked", new Vector3(0, 0, 10)),
            trackSpeed = 2,
            characterFindCollider = finding,
            markerRtra = marker,
        });
        Step();
        follow.OnLevelInit();
        Step();
        var firstStep = Vector3.Dot(eye.Forward, Vector3.Right);
        // The dot product with right is the sine of the angle turned, so one frame may turn the
        // camera by about 0.6 to 11.5 degrees: it has to move, but not jump to its target.
        Assert.InRange(firstStep, 0.01f, 0.2f);

        Run(3);
        Assert.True(Vector3.Dot(eye.Forward, Vector3.Right) > 0.99f, "the camera to face its target");
        // The marker belongs 1.5 m above the marked object, which stands at (0, 0, 10). Depth is
        // dropped because only the place on the screen is compared.
        var aim = lens.WorldToScreen(new Vector3(0, 1.5f, 10));
        AssertNear(aim with { Z = 0 }, marker.Position);

        follow.OnLevelReset();
        Assert.False(follow.isActive);
        Assert.True(Vector3.Dot(eye.Forward, Vector3.Forward) > 0.999f, "the camera back as it stood");
        // The first check shows that the reset acts at once. These frames show that the camera
        // does not start turning again after it.
        Step(10);
        Assert.True(Vector3.Dot(eye.Forward, Vector3.Forward) > 0.999f, "a reset camera to stay still");
    }

    /// <summary>Today's free uses left or spent.</summary>
    private static void PrepareSave(bool isTowFree) =>
        DataModel.VideoButtonFreeStates.Value = [.. DataModel.VideoButtonFreeStates.Value.Select(_ => isTowFree)];

    /// <summary>
    /// The parked cars opened as a player past the first minutes opens them, and the walk stopped at a car that should
    /// be towed with its choices up.
    /// </summary>
    private TowTruckController StandAtACarToTow()
    {
        OpenDuty(LevelTables.ParkedCars, level: ParkedCarsLevel);
        // The truck can exist before the street camera is running, so both are awaited before the
        // camera is used.
        RunUntil(() => SceneStack.Current.Find<TowTruckController>() != null && StreetCamera.Instance.isActive);
        var truck = SceneStack.Current.Find<TowTruckController>()!;
        var parked = StreetCop_LevelManager.Instance.levelNpcs.OfType<CarDefinition>()
            .First(candidate => candidate.isCarTow && !candidate.isVIDEO);
        // The camera's search is switched off first, so that it does not pick another character
        // while the camera is placed by hand. It is then moved to the car's talking position, and
        // focusing on the car brings up its choices.
        StreetCamera.Instance.characterFindCollider.SetOnSearch(false);
        parked.SetToTalkPosition(StreetCamera.Instance.Object);
        StreetCamera.Instance.FocusOnChar(parked);
        RunUntil(StreetCop_UIManager.Instance.GetIsSelectionsActive);
        return truck;
    }

    /// <summary>
    /// Builds a card with three texts and three images, one of each for every check, and a single
    /// shade each of red and green so that the expected colours are certain.
    /// </summary>
    private static CarUIIDCard Card()
    {
        var holder = new Widget("Card holder");
        return holder.Add(new CarUIIDCard
        {
            idCardHolder = holder,
            carImg = holder.Image(null),
            licenceText = holder.Label(""),
            carInfoTexts = [holder.Label(""), holder.Label(""), holder.Label("")],
            carInfoImages = [holder.Image(null), holder.Image(null), holder.Image(null)],
            redTextColors = [Palette.Red],
            greenTextColors = [Palette.Green],
        });
    }

    private void Begin()
    {
        // Subscribed before the winch is set up, so that no tow can be missed.
        ZelkBus.Subscribe<SceneObject>(CarTicketEvents.ON_CAR_TOWED, towed.Add);
        var parked = Root.AddChild("Car", new Vector3(5, 0, 0));
        parked.AddMesh("Body", m => m.Box(Palette.Red, new(0, 0.75f, 0.25f), new(2, 1.5f, 4)));
        var truck = Root.AddChild("Truck");
        // Each arm is a child of the one before it, so turning the turntable carries the boom, the
        // jib and the hook round together.
        var turntable = truck.AddChild("Turntable");
        var boom = turntable.AddChild("Boom");
        var jib = boom.AddChild("Jib", new Vector3(0, 2, -3));
        car = parked.Add(new CarDefinition
        {
            isCarTow = true,
            myOutlines = [],
            camMovementTime = 1,
            camFrontPoint = default,
            camFrontRot = default,
            towTruckTemp = truck,
            camOffset = default,
            lookUpOffset = 0,
        });
        winch = Root.AddChild("Winch").Add(new TowWinchControlBox
        {
            turnArmHolder = turntable,
            carArm2 = boom,
            carArm4 = jib,
            boxArmHolder = turntable.AddChild("Box"),
            carStickPoint = jib.AddChild("Hook", Vector3.Down),
            refCatchMul = 3,
            moveArmTutorial = Root.AddChild("Hint"),
            clampParticle = Root.AddChild("Clamp").Add(new ParticleEmitter(Effect.Dust)),
            dustParticle = Root.AddChild("Dust").Add(new ParticleEmitter(Effect.Dust)),
            upPartTransform = truck.AddChild("Bed", new Vector3(0, 1.4f, -1)),
            truckPickupForward = truck.AddChild("Facing", new Vector3(0, 0, 40)),
            towTruckPutPoint = truck.AddChild("Put here"),
        });
        // One frame lets the new components start before the winch is given the car to work on.
        Step();
        winch.Initalize(car);
    }
}
