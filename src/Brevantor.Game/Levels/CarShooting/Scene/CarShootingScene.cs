using Brevantor.Art.Effects;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Scenery;
using Brevantor.Art.Vehicles;
using Brevantor.Art.Weapons;
using Brevantor.Engine.Paths;
using Brevantor.Game.Levels.Shooter;
using Brevantor.Game.Levels.Shooter.Route;
using Brevantor.Game.Levels.Shooter.Scene;
using Brevantor.Game.Levels.Shooter.Weapons;
using Brevantor.Game.Shell.Home.Scene;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Game.Levels.CarShooting.Scene;

/// <summary>
/// The border shooting: the lookout tower over the border, the four ways in, the pool of smugglers' cars, the
/// first-person shooter kit, the walk-in and the HUD, wired to the root.
/// </summary>
public static class CarShootingScene
{
    public const string Name = "BorderCarShooting";

    /// <summary>
    /// The minigun: the tower's own gun, faster than any of the inventory's, with a drum that seldom needs changing.
    /// It is no gun of the inventory, so choosing the inventory's gun of the same number never puts it in the
    /// officer's hands.
    /// </summary>
    public static readonly WeaponData MiniGunData =
        new(
            WeaponType.semigun,
            BorderCamAnimation.MiniGunID,
            damage: 12,
            reFireDuration: 0.06f,
            maxAmmo: 150,
            reloadSpeed: 1)
        {
            shootSound = WhichSound.Minigun,
            startScale = new Vector3(Guns.MinigunHeldScale),
        };

    private const float EyeHeight = 1.65f;
    private const float MiniGunFlash = 0.7f;

    /// <summary>How far ahead of the barrels' tips the minigun's flash bursts, in the gun's own units.</summary>
    private const float MiniGunFlashAhead = 0.35f;
    private const float FieldOfView = 42;

    /// <summary>
    /// The walk-in starts wider, to show the officer and the road, and narrows on the way to the eyes.
    /// </summary>
    private const float IntroFieldOfView = 54;

    /// <summary>The aim at rest looks a little right of straight on, down the road.</summary>
    private const float FacingYaw = 9;

    /// <summary>Where shots converge: about where the cars are shot.</summary>
    private const float AimReach = 45;

    /// <summary>
    /// Pixels of drag to a degree of aim. The narrow lens spans some 44 pixels a degree at the middle; a little less
    /// keeps the world near the finger while a thumb's sweep still crosses the road.
    /// </summary>
    private const float DragPixelsADegree = 32;

    private static readonly RotationRestrictions Aiming = new(-28, 32, -6, 24, DragPixelsADegree, 12);

    // The tower has no cover: the eyes stay at one height. The view is narrow, so that far cars read; a hand gun is
    // held out further than in the street, so that it looks no bigger, and low in the right corner, below the road
    // to the barrier.
    private static readonly FirstPerson.Look Kit =
        new(EyeHeight, EyeHeight, AimReach, FieldOfView, Aiming, Color.Hex(0x2f3b5c), CanDuck: false)
        {
            Hold = new Vector3(0.19f, -0.42f, 1.2f),
        };

    /// <summary>
    /// The minigun's grip: nearer and higher, so that it fills the bottom of the view between the lanes.
    /// </summary>
    private static readonly Vector3 MiniGunHold = new(0.2f, -0.31f, 1.12f);

    /// <summary>
    /// Where the walk-in's turned frame sits: the walk ends at the rail just left of the first-person eyes, out of
    /// their sight as the camera arrives.
    /// </summary>
    private static readonly Vector3 WalkInAt = new(0.183f - 0.7f, 0, EyeForward + 0.1f - 0.572f);

    private const float EyeForward = 0.6f;

    // The walk-in follows the officer to the rail from over their shoulder, then slips into their eyes.
    private static readonly Vector3 IntroFrom = new(0.9f, 2.7f, -3.2f);
    private static readonly Vector3 IntroAngles = new(15, 337, 0);

    public static void Build(SceneObject root)
    {
        var level = root.AddChild("Border shooting");
        var scenery = Scenery(level);
        var ways = Routes.Build(level.AddChild("Ways"));
        var paths = level.Add(new BorderPathController { splines = ways });
        var tower = level.AddChild("Lookout", Routes.Lookout + Vector3.Up * BorderLine.DeckHeight);
        var hud = new CarShootingHud(level);
        var rig = tower.AddChild("First person", new Vector3(0, 0, EyeForward), new Vector3(0, FacingYaw, 0));
        var eyes = rig.AddChild("Body height", new Vector3(0, EyeHeight, 0));
        var shooter = new FirstPerson(level, rig, eyes, hud.TextParent, Kit);
        var arsenal = Armoury.Build(level);
        var miniGun = Armoury.Holder(
            shooter.Arms.Object, MiniGunData, Guns.Minigun, ArmStance.Minigun, Effect.MinigunFlash);
        miniGun.bulletPivot.LocalAngles = new Vector3(0, -ArmMoves.MinigunYaw, 0);

        // Its flash bursts just ahead of the barrels' tips, so that the barrels still read behind it.
        miniGun.muzzleFlash!.Object.LocalScale *= MiniGunFlash;
        miniGun.muzzleFlash.Object.LocalPosition += Vector3.Forward * MiniGunFlashAhead;
        miniGun.Object.Hide();
        level.Add(new TowerGrip
        {
            arms = shooter.Arms,
            grip = shooter.ArmsModel.Hold.Parent!,
            miniGun = miniGun,
            miniGunShift = MiniGunHold - Kit.Hold!.Value,
        });
        var introEye = tower.AddChild("Intro camera");
        var introCamera = introEye.Add(new Camera { Priority = 2, FieldOfView = IntroFieldOfView });
        introEye.Add(new IntroZoom
        {
            camera = introCamera,
            eyes = shooter.Eye,
            wide = IntroFieldOfView,
            narrow = shooter.Camera.FieldOfView,
        });

        var debris = level.AddChild("Loose panels");
        var kinds = SmugglerCars.All.Select((kind, index) => new CarPoolData
        {
            name = kind.Design.Name,
            cars = [.. Enumerable.Range(0, BorderLevels.MostOf(index)).Select(copy => EnemyCars.Build(
                level, kind, $"{kind.Design.Name} {copy}", ways[0], debris, shooter.Camera, shooter.Numbers))],
        }).ToList();
        var pool = level.Add(new CarPool { pathController = paths, carPool = kinds });

        var ui = level.Add(new BorderCarUIManager
        {
            carpool = pool,
            inputManager = shooter.Input,
            updateManager = shooter.Update,
            ammoText = hud.Ammo,
            reloadImage = hud.Reload,
            killedEnemyText = hud.Kills,
            enemyTotalCountText = hud.Total,
            deathIcon = hud.Skull,
            hsAnimator = hud.HeadShotAnimator,
            crossHairAnimator = hud.CrosshairAnimator,
            suspiciousGO = hud.Banner,
            suspiciousText = hud.BannerText,
            tutorialGO = hud.Hint,
            tutorialTxt = hud.HintText,
            popUpButton = hud.Offer,
            miniGunButton = hud.MiniGunButton,
            upgradeButtonTxt = hud.WatchText,
            upgradePanelTxt = hud.OfferTitle,
            equipPanelTxt = hud.EquipText,
        });
        var (walker, carried) = WalkIn(tower);
        var intro = tower.Add(new BorderCamAnimation
        {
            startingCamera = introEye,
            startPos_Cam = IntroFrom,
            startRot_Cam = IntroAngles,
            fpCamera = shooter.Eye,
            playerSkins = [walker.Animator],
            weaponHolders = carried,
            miniGunData = MiniGunData,
            weaponSkinHolders = [walker.RightGrip],
            armHandler = shooter.Arms,
            Arms_Transform = shooter.Arms.Object,
            lookAtObj_Transform = shooter.Aim,
            uiManager = ui,
        });
        var manager = level.Add(new BorderCarLevelManager
        {
            levels = BorderLevels.All,
            uiManager = ui,
            textPool = shooter.Numbers,
            arsenalController = arsenal,
            miniGun = miniGun,
            dayTimeEnv = [scenery.Day, scenery.Night],
            cameras = [shooter.Camera, introCamera],
            daytimeColors = [Atmospheres.Day, Atmospheres.Night],
            transitionGO = hud.Cover,
            failParticle = level.AddParticles("Crash", Effect.Explosion, new Vector3(0, 1, Routes.BarrierZ)),
        });
        ui.lvManager = manager;
        Wire(manager, ui, pool, intro, shooter, hud);
        foreach (var car in kinds.SelectMany(kind => kind.cars))
        {
            car.Object.Get<CarVitality>()!.OnDeath += manager.OnCarStopped;
            car.splineFollower.ReachedEnd += () => manager.OnBrokeThrough(car);
        }
    }

    /// <summary>
    /// The officer who walks to the rail, dressed as the player's own each time they appear, with every gun they could
    /// carry: the minigun first, for the first play.
    /// </summary>
    private static (Person Walker, IReadOnlyList<RescueWeaponHolder> Guns) WalkIn(SceneObject tower)
    {
        // Turned about, so that the officer walks towards the road.
        var walkIn = tower.AddChild("Walk-in", WalkInAt, new Vector3(0, 180, 0));
        var walker = Person.Create(walkIn, Outfit.Officer);
        walker.Add(new WhenShown(() => walker.Look = Outfit.Officer));
        walker.Animator.State(BorderCamAnimation.Walk, Moves.Walk);
        walker.Animator.State(BorderCamAnimation.Idle, Moves.Idle);
        walker.Animator.Declare(BorderCamAnimation.WeaponParameter);
        walker.Hide();
        var miniGun = Gun.Build(walker.RightGrip, Guns.Minigun);
        var guns = WeaponRecords.All.Select((_, index) => Armoury.Model(walker.RightGrip, index))
            .Prepend(miniGun.Add(new RescueWeaponHolder { weaponData = MiniGunData, bulletPivot = miniGun.Muzzle }))
            .ToList();
        guns.ForEach(gun => gun.Object.Hide());
        return (walker, [.. guns]);
    }

    /// <summary>The links of the level's parts, as the rules expect them.</summary>
    private static void Wire(
        BorderCarLevelManager manager, BorderCarUIManager ui, CarPool pool, BorderCamAnimation intro,
        FirstPerson shooter, CarShootingHud hud)
    {
        manager.OnReset += pool.OnReset;
        manager.OnReset += ui.OnReset;
        manager.OnReset += shooter.Rotator.ResetRotater;
        manager.OnLevelStart += intro.StartCameraAnimation;
        manager.OnLevelStart_LevelData += pool.SummonCars;
        manager.OnActivateSystems += shooter.Update.ActivateSystem;
        manager.OnActivateSystems += shooter.Input.ActivateSystem;
        manager.OnFP_EquipWeapon += shooter.Arms.EquipWeapon;
        manager.OnFP_EquipWeapon += shooter.Ray.ResetSystem;
        manager.OnFP_EquipWeapon += shooter.AimWith;
        manager.OnFP_EquipWeapon += shooter.Player.EquipWeapon;
        manager.OnLevelComplete += () => pool.StopCars();
        shooter.Player.OnWeaponEquipt += ui.OnWeaponEquipt;
        shooter.Arms.OnAmmoCountChanged += ui.UpdateAmmoText;
        shooter.Arms.OnWeaponReload_Withspeed += ui.ReloadFillBarAnimation;
        shooter.Ray.OnHitEnemy += ui.OnAimCrossHairColorChange;
        shooter.Numbers.ShowHeadShotKill += ui.OpenHeadShotUI;

        hud.Watch.OnClick(ui.OpenMiniGun);
        hud.Decline.OnClick(ui.ClosePopUpPanel);
        hud.MiniGunButton.OnClick(ui.OpenMiniGun);
        hud.Dismiss.OnClick(ui.GetMiniGun);
    }

    private static (SceneObject Day, SceneObject Night) Scenery(SceneObject level)
    {
        var tracks = Routes.Anchors.Where((_, index) => Routes.IsTrack(index));
        var line = BorderLine.Build(level, Routes.Lookout, tracks.Select(Sampled));
        line.Add(new RescueObstacle { muzzleType = BulletMuzzleType.sand });
        line.Add(new BoxCollider(new Vector3(400, 1, 400)) { Center = new Vector3(0, -0.5f, 0) });
        var day = level.AddChild("Day");
        line.Child("Backdrop")!.Child("Sky")!.SetParent(day);
        var night = level.AddChild("Night");
        Backdrop.AddSky(night, isNight: true);
        BorderLine.NightLights(night);
        return (day, night);
    }

    /// <summary>Points close enough along a way that the dirt drawn through them follows its bends.</summary>
    private static IReadOnlyList<Vector3> Sampled(IReadOnlyList<Vector3> anchors)
    {
        var way = new BezierPath("Track", anchors);
        const int Steps = 40;
        return [.. Enumerable.Range(0, Steps + 1).Select(step => way.PointAt(way.Length * step / Steps))];
    }
}
