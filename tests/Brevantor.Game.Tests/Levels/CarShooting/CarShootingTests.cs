/*
 * Checks the border shooting from a single car up to a whole level. Car builds one car by hand and
 * joins its hit zones, vitality, panels and holder through their events, so a hit on a zone runs
 * through the same chain as in play: damage, then panels, smoke and fire, and at no health the
 * death that stops the car. The pool test sets several such cars on paths, and the gun tests shoot
 * at one. Two further tests work on the level's data alone, and the last two open the level
 * through the level flow to see it lost and won.
 */
using Brevantor.Art.Effects;
using Brevantor.Engine.Paths;
using Brevantor.Game.Levels.CarShooting;
using Brevantor.Game.Levels.CarShooting.Scene;
using Brevantor.Game.Levels.Shooter.Hud;
using Brevantor.Game.Levels.Shooter.Scene;
using Brevantor.Game.Levels.Shooter.Weapons;
using Brevantor.Game.Shell.LevelFlow.Scene;
using Brevantor.Game.Tests.Levels.Shooter;
using Brevantor.Game.Tests.Services.Analytics;
using LevelData = Brevantor.Game.Levels.CarShooting.LevelData;

namespace Brevantor.Game.Tests.Levels.CarShooting;

/// <summary>
/// The border shooting's cars, their damage and their pool, in a bare scene; and the loss at the barrier, in the level
/// opened as a player opens it.
/// </summary>
public sealed class CarShootingTests : GameTest
{
    /// <summary>
    /// With a health of 100, five panels make each one worth 20.
    /// </summary>
    private const int Panels = 5;

    /// <summary>
    /// Four hits of 12 leave 88, 76, 64 and 52 health, with 1, 1, 2 and 2 panels off, and smoke
    /// only at 52. A single hit of 95 passes several fifths at once yet takes one panel; the panels
    /// still owed come off with the next hits, here at 3 and 1 health.
    /// </summary>
    [Theory]
    [InlineData(new[] { 12, 12, 12, 12 }, new[] { 1, 1, 2, 2 }, new[] { false, false, false, true }, false)]
    [InlineData(new[] { 95 }, new[] { 1 }, new[] { true }, true)]
    [InlineData(new[] { 95, 2, 2 }, new[] { 1, 2, 3 }, new[] { true, true, true }, true)]
    public void APanelComesOffAtEachFifthOfTheHealthOneAHitAndSmokeAndFireStartOnce(
        int[] hits, int[] panelsOff, bool[] smoking, bool burnsAtLast)
    {
        var car = Car(health: 100);
        for (var i = 0; i < hits.Length; i++)
        {
            car.Body.GetDamage(hits[i]);
            Assert.Equal(panelsOff[i], car.Destruction.currentPart);
            Assert.Equal(smoking[i], car.Vitality.isBlackMistOn);
        }

        Assert.Equal(burnsAtLast, car.Vitality.isEngineFireOn);
        Assert.True(car.Vitality.isActive, "the car lives on above no health");
        Assert.False(car.Holder.isDead);
    }

    [Fact]
    public void TheKillingHitStopsTheCarPutsItsPanelsBackAndLaterHitsChangeNothing()
    {
        var car = Car(health: 100);
        // Noted before the first hit, to compare with where the panels stand once the car is dead.
        var rest = car.Destruction.destructableParts.Select(part => part.Object.LocalPosition).ToList();
        var deaths = 0;
        car.Vitality.OnDeath += () => deaths++;
        car.Body.GetDamage(50);
        Run(0.5f);
        // A loosened panel hangs under parentOfNull, here the root, and no longer moves with the
        // car.
        Assert.Equal(Root, car.Destruction.destructableParts[0].Object.Parent);

        // A head shot counts the same on a car: no multiplier.
        car.Head.GetDamage(50);
        Assert.Equal(0, car.Vitality.GetHP);
        Assert.True(car.Shown[^1].isHeadShot && car.Shown[^1].isKilledEntity);
        Assert.Equal(50, car.Shown[^1].Damage);
        Assert.True(car.Holder.isDead);
        Assert.Equal(0, car.Holder.splineFollower.Speed);
        Assert.Equal(rest, car.Destruction.destructableParts.Select(part => part.Object.LocalPosition));
        Assert.All(car.Destruction.destructableParts, part => Assert.True(part.IsKinematic));
        Assert.Equal(0, car.Destruction.currentPart);

        // Death closed the hit zones and marked the holder dead, so neither another hit nor
        // StartCar has an effect: one death, speed 0, and two damage texts for the two hits that
        // counted.
        car.Body.GetDamage(50);
        car.Holder.StartCar();
        Assert.Equal((1, 0, 2), (deaths, car.Holder.splineFollower.Speed, car.Shown.Count));
        Assert.Equal(BulletMuzzleType.metal, car.Body.GetMuzzleType());
    }

    /// <summary>A panel shot off falls onto the road, but neither the sight nor a bullet meets it on its way.</summary>
    [Fact]
    public void APanelShotOffStillLandsButNoLongerStopsBullets()
    {
        var car = Car(health: 100);
        var panel = car.Destruction.destructableParts[0].Object;
        // Called directly, so the panel comes off without any damage to the car.
        car.Destruction.OpenPart();
        Step();
        // Starts ten units in front of the panel, wherever it has fallen to after the step.
        var line = new Ray(panel.Position - Vector3.Forward * 10, Vector3.Forward);
        // The plain cast proves that the panel's collider is on, as it must be to land on the
        // road; the same ray limited to the shootable layers passes through. Without the first
        // check, a panel with no collider would pass the second one too.
        Assert.Equal(panel, Casts.Ray(line)?.Object);
        Assert.Null(Casts.Ray(line, layers: RayManager.Shootable));
    }

    /// <summary>
    /// A panel shot off tumbles through the line of fire: while it is still in the way, the next bullet and the sight
    /// pass through it to the car behind.
    /// </summary>
    [Fact]
    public void ABulletAndTheSightGoThroughAFallingPanelToTheCarBehindIt()
    {
        var gun = Fixtures.GunAimedAt(Root, new(0, 1, -10), Vector3.Zero, damage: 10);
        var car = Car(health: 100);
        var zones = new[] { car.Body.Object, car.Head.Object };
        // Car leaves its zones untagged; the sight is expected to turn red only over an enemy, so
        // they get the tag here.
        Array.ForEach(zones, zone => zone.Tag = EnemyCars.EnemyTag);
        gun.Gun.Init();
        var panel = car.Destruction.destructableParts[0].Object;
        car.Destruction.OpenPart();
        Step();

        // The line runs through the panel to the car's body, and the cast after it confirms that
        // the panel really is in the way.
        var line = gun.AimThrough(panel.Position, car.Body.Object.Position);
        Assert.Equal(panel, Casts.Ray(line)?.Object);
        var (seen, red) = gun.Look();
        Assert.True(red && zones.Contains(seen), $"the sight on the car, not on {seen}");
        gun.Fire();
        // Time for the bullet to fly; the full 10 then comes off the car's 100, so the panel took
        // none of it.
        Run(0.15f);
        Assert.Equal(90, car.Vitality.GetHP);
    }

    [Fact]
    public void ThePoolHandsOutItsCarsInOrderStopsAndStartsThemAndTakesThemBackAtTheNextStart()
    {
        var ways = Root.AddChild("Ways");
        var paths = new[] { Way(ways, 0), Way(ways, 10) };
        var controller = ways.Add(new BorderPathController { splines = paths });
        // A CarData names its kind by the index in this list and its way by the index in splines:
        // CarID 1 is a Van, PathID 1 the way at x 10.
        var kinds = new[] { "Runner", "Van" }.Select(kind => new CarPoolData
        {
            name = kind,
            cars = [.. Enumerable.Range(0, 2).Select(index => Car(100, $"{kind} {index}", paths[0]).Holder)],
        }).ToList();
        var pool = Add(new CarPool { pathController = controller, carPool = kinds });
        Step();
        Assert.All(kinds.SelectMany(kind => kind.cars), car => Assert.False(car.Object.Active));

        // The Van comes first although its CarID is higher, so the order of actveCars can only
        // come from the level's list. The Runner is given no speed and is still expected to drive
        // at 2.
        var level = new LevelData(0, isDayTime: false,
        [
            new CarData { CarID = 1, PathID = 1, carSpeed = 3, maxHealth = 50 },
            new CarData { CarID = 0, PathID = 0, maxHealth = 80 },
        ]);
        pool.SummonCars(level);
        Assert.Equal([kinds[1].cars[0], kinds[0].cars[0]], pool.actveCars);
        var van = pool.actveCars[0];
        Assert.Equal((3f, paths[1]), (van.splineFollower.Speed, van.splineFollower.Path));
        AssertNear(paths[1].PointAt(0), van.Object.Position);
        Assert.True(van.lightCars.Active, "the headlights burn by night");
        Assert.Equal(50, van.Object.Get<CarVitality>()!.GetHP);

        pool.StopCars();
        Assert.All(pool.actveCars, car => Assert.Equal(0, car.splineFollower.Speed));
        pool.StartCars();
        Assert.Equal(2f, pool.actveCars[1].splineFollower.Speed);

        // The reset hides the cars and returns them to their pools. Van 0 was taken from the front
        // and comes back at the end, so the pool reads Van 1, Van 0 and the next Van handed out is
        // the other one.
        pool.OnReset();
        Assert.Empty(pool.actveCars);
        Assert.False(van.Object.Active);
        Assert.Equal([kinds[1].cars[1], kinds[1].cars[0]], kinds[1].carPool);
    }

    /// <summary>
    /// The minigun shares its number with the inventory's fastest sub-machine gun: the walk-in carries the minigun on
    /// the first play and that gun on a later one, whichever of the two the scene lists first.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(0, false, true)]
    [InlineData(1, true, false)]
    [InlineData(1, false, false)]
    public void TheWalkInCarriesTheMinigunOnlyOnTheFirstPlayWhateverTheOrderOfItsGuns(
        int wins, bool miniGunListedFirst, bool carriesMiniGun)
    {
        DataModel.BorderCarShooting.Value = wins;
        // Both guns carry this number, so the selection alone cannot tell them apart; the number
        // of wins has to decide.
        DataModel.SelectedWeaponID.Value = BorderCamAnimation.MiniGunID;
        var store = Root.AddChild("Guns");
        RescueWeaponHolder Gun(WeaponData data)
        {
            var model = store.AddChild($"Gun {data.damage}");
            return model.Add(new RescueWeaponHolder { weaponData = data, bulletPivot = model });
        }

        var miniGun = Gun(CarShootingScene.MiniGunData);
        // Single also holds the inventory to exactly one gun with the minigun's number.
        var sameNumber = Gun(WeaponRecords.All.Single(gun => gun.weaponID == BorderCamAnimation.MiniGunID));
        var walker = Root.AddChild("Walker").Add(new Animator());
        walker.State(BorderCamAnimation.Idle, new Clip(1, loops: true));
        walker.Declare(BorderCamAnimation.WeaponParameter);
        var hand = walker.Object.AddChild("Hand");
        var eye = Root.AddChild("Rig").AddChild("Eye");
        // The walk-in is given just the objects SetWeaponActive needs here; armHandler stays null,
        // so this test cannot go on to steps that use it.
        var intro = Add(new BorderCamAnimation
        {
            startingCamera = Root.AddChild("Intro camera"),
            startPos_Cam = Vector3.Zero,
            startRot_Cam = Vector3.Zero,
            fpCamera = eye,
            playerSkins = [walker],
            weaponHolders = miniGunListedFirst ? [miniGun, sameNumber] : [sameNumber, miniGun],
            miniGunData = CarShootingScene.MiniGunData,
            weaponSkinHolders = [hand],
            armHandler = null!,
            Arms_Transform = eye,
            lookAtObj_Transform = eye,
        });
        Step();

        intro.SetWeaponActive();
        // A lookup by number alone would take whichever gun is listed first and fail in one of the
        // two orders.
        var (carried, left) = carriesMiniGun ? (miniGun, sameNumber) : (sameNumber, miniGun);
        Assert.True(carried.Object.Active && carried.Object.Parent == hand, "the gun of this play in the hand");
        Assert.False(left.Object.Active || left.Object.Parent == hand, "the other gun of that number put away");
    }

    /// <summary>
    /// The level is the remainder of wins by count: 6 wins over 6 levels start again at 0, and 13
    /// over 6 give 1.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(4, 3, 1)]
    [InlineData(6, 6, 0)]
    [InlineData(13, 6, 1)]
    public void TheWinsSoFarPickTheLevelAndComeRoundAgain(int wins, int count, int level) =>
        Assert.Equal(level, BorderCarLevelManager.LevelOf(wins, count));

    /// <summary>
    /// Every level can be won with the starting pistol: taking the cars in the order they would arrive, at a modest
    /// rate of fire and with time to swing round to each, every car is stopped before it reaches the barrier.
    /// </summary>
    [Fact]
    public void EveryLevelHasThreeToEightCarsSpreadSoThatThePistolStopsEachInTime()
    {
        const float StartSeconds = 4;
        const float AimSeconds = 1.2f;
        const float PistolDamagePerSecond = 24;
        // Measured on the same anchors the routes are made of, so moving an anchor changes the
        // time each car has.
        var lengths = Routes.Anchors.Select(anchors => new BezierPath("Way", anchors).Length).ToList();
        Assert.Equal(6, BorderLevels.All.Count);
        Assert.Equal([true, false, true, false, true, false], BorderLevels.All.Select(level => level.isDayTime));
        foreach (var level in BorderLevels.All)
        {
            Assert.InRange(level.carProfiles.Count, 3, 8);
            // One clock runs through the whole level, so time spent on early cars is lost for
            // later ones. A first car with 48 health is stopped at 4 + 1.2 + 48 / 24 = 7.2
            // seconds, and its way divided by its speed must be longer than that.
            var clock = StartSeconds;
            foreach (var car in level.carProfiles.OrderBy(car => lengths[car.PathID] / car.carSpeed))
            {
                clock += AimSeconds + car.maxHealth / PistolDamagePerSecond;
                Assert.True(clock < lengths[car.PathID] / car.carSpeed, $"level {level.levelID}: a car gets through");
            }

            // Two cars on one way at one speed would drive inside each other.
            Assert.Equal(
                level.carProfiles.Count,
                level.carProfiles.DistinctBy(car => (car.PathID, car.carSpeed)).Count());
        }
    }

    /// <summary>
    /// A car that reaches the barrier still running loses the level where it crashed, once, however many follow it
    /// through; a wreck that rolls to the end of its way loses nothing.
    /// </summary>
    [Fact]
    public void ACarThroughTheBarrierLosesTheLevelOnceAndAWreckNever()
    {
        DataModel.BorderCarShooting.Value = 1;
        OpenDuty(LevelTables.CarShooting, level: 9);
        var analytics = RecordedAnalytics.Started();
        var level = SceneStack.Current.Find<BorderCarLevelManager>()!;
        var cars = SceneStack.Current.Find<CarPool>()!.actveCars;
        Assert.True(cars.Count >= 3);
        // Puts the car just short of the end so that one step carries it over. The speed is set as
        // well, because a destroyed car stands still and would never get there.
        void RollToTheEnd(CarHolder car)
        {
            car.splineFollower.Speed = 5;
            car.splineFollower.Distance = car.splineFollower.Path.Length - 0.01f;
            Step();
        }

        // Destroyed first, so that this car reaches the end as a wreck.
        cars[0].CarDestroyed();
        RollToTheEnd(cars[0]);
        Assert.True(level.isLevelActive, "a wreck at the barrier");

        RollToTheEnd(cars[1]);
        // Taken after the first car breaks through; the third car must leave the blast where it
        // is, which shows that the loss ran once.
        var crash = level.failParticle.Object.Position;
        AssertNear(cars[1].Object.Position + Vector3.Up, crash);
        RollToTheEnd(cars[2]);
        Assert.False(level.isLevelActive);
        AssertNear(crash, level.failParticle.Object.Position);

        RunUntil(() => FailPanelManager.instance is { Object.IsLive: true });
        Assert.Equal(
            Localizator.Localize(BorderCarLevelManager.BrokeThroughHeadline),
            FailPanelManager.Required.newTitle.Text);
        // A second loss would send a second event. The count of wins stays at 1, so the same level
        // comes again.
        Assert.Single(analytics.Events, sent => sent.Name == "LevelEnd");
        Assert.Equal(1, DataModel.BorderCarShooting.Value);
    }

    /// <summary>The HUD counts each car stopped; the level's last wins it once; a later wreck pays nothing.</summary>
    [Fact]
    public void StoppingTheLevelsLastCarWinsItOnce()
    {
        DataModel.BorderCarShooting.Value = 1;
        OpenDuty(LevelTables.CarShooting, level: 9);
        var level = SceneStack.Current.Find<BorderCarLevelManager>()!;
        var hud = SceneStack.Current.Find<BorderCarUIManager>()!;
        // Starts at 1 to stop one car fewer than the level needs, which must leave it running.
        for (var car = 1; car < level.totalEnemyCount; car++)
        {
            level.OnCarStopped();
        }

        Assert.True(level.isLevelActive);
        Assert.Equal($"{level.totalEnemyCount - 1}", hud.killedEnemyText.Text);

        // The first call wins the level and the second comes after its end; the win count then
        // goes from 1 to 2, not to 3.
        level.OnCarStopped();
        level.OnCarStopped();
        Assert.False(level.isLevelActive);
        RunUntil(() => SceneStack.Current.Find<SuccessPanelManager>() != null, limitSeconds: 5);
        Assert.Equal(2, DataModel.BorderCarShooting.Value);
    }

    /// <summary>
    /// Runs from z 40 to z 0 at one x, so ways with different x stay apart along their whole
    /// length.
    /// </summary>
    private static BezierPath Way(SceneObject parent, float x) =>
        parent.AddChild(new BezierPath($"Way {x}", [new(x, 0, 40), new(x, 0, 0)]));

    /// <summary>
    /// Builds a car ready to be shot at: the parts first, then the events between them, one step,
    /// and last ResetCar, which gives it its health and speed. The events must be joined before the
    /// reset, since the vitality's Init and the opening of the zones hang on them.
    /// </summary>
    private TestCar Car(int health, string name = "Car", BezierPath? path = null)
    {
        var root = Root.AddChild(name);
        var camera = Root.AddChild("Camera", new(0, 4, -10)).Add(new Camera());
        var follower = root.Add(new PathFollower { Path = path ?? Way(Root, 0), Speed = 2 });
        var model = root.AddChild("Model");
        // The panels start fixed to the model with their colliders off, so they do not catch shots
        // meant for the car until they come off.
        var parts = Enumerable.Range(0, Panels).Select(index =>
        {
            var panel = model.AddChild($"Panel {index}", new(index, 1, 0));
            panel.Add(new BoxCollider(new Vector3(0.5f)) { Enabled = false });
            return panel.Add(new RigidBody { IsKinematic = true });
        }).ToList();
        var destruction = root.Add(new CarDestruction
        {
            destructableParts = parts,
            parentOfParts = model,
            parentOfNull = Root,
        });
        var canvas = root.AddChild(new Canvas("Bar"));
        var fill = canvas.AddChild(new Image("Fill"));
        var vitality = root.Add(new CarVitality
        {
            cam = camera,
            localCanvas = canvas,
            healthBar = canvas.Add(new EnemyHealthBar { fillImgParent = canvas, fillImage = fill }),
            carDestruction = destruction,
            blackMistParticle = root.AddChild("Smoke").Add(new ParticleEmitter(Effect.Smoke)),
            engineFireParticle = root.AddChild("Fire").Add(new ParticleEmitter(Effect.Flames)),
        });
        var holder = root.Add(new CarHolder
        {
            splineFollower = follower,
            carProfile = root.Add(new CarProfile()),
            indicator = root.AddChild("Marker"),
            expParticle = root.AddChild("Blast").Add(new ParticleEmitter(Effect.Explosion)),
            lightCars = root.AddChild("Lights"),
            destruction = destruction,
        });
        var shown = new List<WorldTextData>();
        // The body comes first and the head second; the returned TestCar relies on that order.
        var zones = new[] { false, true }.Select(isHead =>
        {
            var zone = root.AddChild(isHead ? "Cabin" : "Body");
            zone.Add(new BoxCollider(Vector3.One));
            var hit = zone.Add(new CarCollider { isHead = isHead });
            // A hit goes from the zone to the vitality; its death comes back to close both zones
            // and, further down, to stop the holder.
            hit.OnGetHit += vitality.GetHit;
            holder.ResetSystem += hit.OpenCollider;
            vitality.OnDeath += hit.CloseCollider;
            return hit;
        }).ToArray();
        holder.ResetSystem_BotProfile += vitality.Init;
        vitality.OnDeath += holder.CarDestroyed;
        // Copied field by field, so that Shown keeps the values of each hit whatever happens to
        // the raised object later.
        vitality.ShowTextData += data => shown.Add(new WorldTextData
        {
            Damage = data.Damage,
            isHeadShot = data.isHeadShot,
            isKilledEntity = data.isKilledEntity,
        });
        Step();
        holder.ResetCar(new CarData { maxHealth = health, carSpeed = 2 }, follower.Path, isDayLight: true);
        return new TestCar(holder, vitality, destruction, zones[0], zones[1], shown);
    }

    private sealed record TestCar(
        CarHolder Holder, CarVitality Vitality, CarDestruction Destruction, CarCollider Body, CarCollider Head,
        List<WorldTextData> Shown);
}
