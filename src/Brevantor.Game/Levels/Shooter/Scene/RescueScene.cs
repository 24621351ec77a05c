/*
 * Assembles the rescue level in one pass: Build creates the HUD, the first-person rig, the
 * arsenal, the officer, the gang, the paths and the mission settings, then joins them by
 * subscribing their events to one another. The chain it sets up runs from the officer's turn to
 * the walk along the path, and at the second path point to the start of the fight. Parts that need
 * each other are tied by functions read later or by properties set after construction, so the
 * order of statements in Build matters. ArmStates, Bullets and Impacts make pieces of a shooter's
 * rig on request, while settings are built only when first shown.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Game.Levels.Shooter.Bots;
using Brevantor.Game.Levels.Shooter.Hits;
using Brevantor.Game.Levels.Shooter.Hud;
using Brevantor.Game.Levels.Shooter.Route;
using Brevantor.Game.Levels.Shooter.Weapons;
using Brevantor.Game.Shell.Captain;
using Brevantor.Game.Shell.Home.Scene;
using static Brevantor.Art.Meshes.Palette;
using Setting = Brevantor.Game.Levels.Shooter.Scene.Missions.Setting;

namespace Brevantor.Game.Levels.Shooter.Scene;

/// <summary>
/// The SWAT rescue: the chosen officer walks in with the chosen gun while the camera slips into first person; then
/// the raid is fought from point to point with the arms and gun in view, against the gang of the mission.
/// </summary>
public static class RescueScene
{
    /// <summary>The eye over the rig's point when standing, and when ducked behind cover.</summary>
    private const float StandY = -1.2f;

    /// <summary>
    /// Ducking lowers the eye by 0.3, from -1.2 to -1.5.
    /// </summary>
    private const float CoverY = -1.5f;

    /// <summary>Where shots converge: about where the fights are.</summary>
    private const float AimReach = 9;

    /// <summary>
    /// Given to each tracer that Bullets makes; the enemy streaks do not use it.
    /// </summary>
    private const float TracerSpeed = 9;
    /// <summary>
    /// All the streaks are made up front by Streaks, so this is also the number of meshes it adds
    /// to the level.
    /// </summary>
    private const int StreakCount = 16;
    /// <summary>
    /// Length of the officer's half turn; the keys of the turn clip are placed at 0, half of this
    /// and all of it.
    /// </summary>
    private const float TurnSeconds = 0.4f;
    private const float ThirdPersonGunScale = 1.35f;
    /// <summary>
    /// ArmHandler holds the same three numbers and writes them to the arms at every EquipWeapon, so
    /// a change here has to be made there too.
    /// </summary>
    public static readonly Vector3 ArmsOffset = new(-0.04f, -1.418f, -0.096f);
    /// <summary>
    /// The two intro positions lie close together: from here to IntroTo is 0.3 to the side, 0.1 up
    /// and 0.5 back.
    /// </summary>
    private static readonly Vector3 IntroFrom = new(1.1f, 1.9f, -4.3f);
    private static readonly Vector3 IntroTo = new(0.8f, 2, -4.8f);
    private static readonly Vector3 IntroAngles = new(10, -24, 0);
    /// <summary>
    /// Pixels of drag to a degree of aim: about what a degree spans at the middle of the view (some 33 through this
    /// lens), a touch less so that a thumb's sweep turns far enough, and the world moves about as far as the finger.
    /// </summary>
    private const float DragPixelsADegree = 30;

    /// <summary>
    /// At 30 pixels to a degree, a drag of 300 pixels turns the aim by 10 degrees.
    /// </summary>
    private static readonly RotationRestrictions Aiming = new(-40, 40, -22, 28, DragPixelsADegree, 12);
    // The gun is held low in the right third of the tall view, its muzzle turned in to the crosshair, so that the slide
    // and the hands never cover the bot being aimed at.
    private static readonly FirstPerson.Look Kit = new(StandY, CoverY, AimReach, 54, Aiming, Color.Hex(0x4468b8))
    {
        Hold = new Vector3(0.12f, -0.28f, 0.74f),
    };

    public static void Build(SceneObject root)
    {
        // Everything hangs under this one object, so the level can be shown, hidden or removed as
        // a whole.
        var level = root.AddChild("SWAT rescue");
        var hud = RescueHud.Build(level);

        var intro = level.AddChild("Intro camera");
        // Daylight is only the starting value; showing a setting replaces the atmosphere of both
        // this camera and the first-person one.
        var introCamera = intro.Add(new Camera { Priority = 2, FieldOfView = 52, Atmosphere = Atmospheres.Day });
        var rig = level.AddChild("First person");
        // The height sits on a child of the rig, so it can change without disturbing the rig
        // itself, which the path controller receives as the player's transform.
        var bodyHeight = rig.AddChild("Body height", new(0, StandY, 0));
        var kit = new FirstPerson(level, rig, bodyHeight, hud.Numbers, Kit);
        var (fpObject, fpCamera, handler) = (kit.Eye, kit.Camera, kit.Arms);
        fpCamera.Atmosphere = Atmospheres.Day;

        var arsenal = Armoury.Build(level);
        var (officer, skins) = Officer(level);
        var (systems, update, input, rotator, ray, player, numbers) =
            (kit.Systems, kit.Update, kit.Input, kit.Rotator, kit.Ray, kit.Player, kit.Numbers);
        var vitality = rig.Add(new PlayerVitality { armHandler = handler, cam = fpObject });
        var gangHolder = Gang.Holder(level);
        var armour = Gang.ArmourPool(level, fpObject, gangHolder);
        // The gang needs the path and the path needs the gang, so the gang gets a function that
        // reads this variable later. It must not be called before the assignment below, when it
        // would still return null.
        PathController? path = null;
        // The last function is the condition for a live fight: input active, player alive and no
        // captain in use. When there is no captain instance at all, the pattern still matches and
        // the captain does not hold the fight back.
        var gang = Gang.Build(gangHolder, new Gang.Wiring(
            fpCamera, fpObject, arsenal, armour, numbers, vitality, () => path!, hud.Manager, Streaks(level, fpObject),
            () => input.isActive && !vitality.isDead && CaptainController.instance is not { captainInUse: true }));
        var missions = Missions.All(Armoury.BotGuns);
        // One path is made for each mission, so adding a mission also calls for its points in
        // Missions.
        var paths = Paths(level, missions.Count);
        path = systems.Add(new PathController
        {
            allPathParents = paths,
            botPool = gang,
            playerSkinedTransform = officer,
            playerWeaponTransform = rig,
        });
        var cameras = systems.Add(new RescueCameraController
        {
            pathController = path,
            mainCamera = intro,
            weaponCamera = fpObject,
            startPosition = IntroFrom,
            startRotation = IntroAngles,
            toPosition = IntroTo,
        });

        // Declared before the settings for the same reason as the path: Place receives a function,
        // and the manager is looked up only when the range is first built.
        RescueLevelManager? manager = null;
        var settings = Enum.GetValues<Setting>().ToDictionary(setting => setting, setting => Place(
            level, setting, [introCamera, fpCamera], () => manager!, hud, fpCamera, numbers));
        // EnvGO follows the order of Missions.Settings, and entries with the same setting point to
        // the same set object, so a set is built once however many missions use it.
        manager = level.Add(new RescueLevelManager
        {
            transitionGO = hud.Transition,
            EnvGO = [.. Missions.Settings.Select(setting => settings[setting])],
            levels = missions,
            botPool = gang,
            textPool = numbers,
            rescueUI = hud.Manager,
            skinController = skins,
            currentSkinData = new RescueSkinData { skinID = 0 },
            arsenalController = arsenal,
        });
        path.levelManager = manager;
        // Until this is set the arms never duck, because ArmHandler treats a missing path as a
        // place without cover.
        handler.pathController = path;
        handler.playerRotator = rotator;

        // Handlers run in the order they subscribe, which matters wherever one event below has
        // several of them.
        manager.OnReset += hud.Manager.OnReset;
        manager.OnReset += hud.Sight.Hide;
        manager.OnActivateSystems += hud.Sight.Show;
        manager.OnReset += rotator.ResetRotater;
        manager.OnLevelStart_LevelData += path.OnLevelStart;
        manager.OnLevelStart += cameras.OnLevelStart;
        manager.OnLevelStart += skins.SetActiveSkin;
        manager.OnLevelStartHumanoidData += vitality.VitalityReset;
        manager.OnLevelStartHumanoidData += player.ResetPlayer;
        // Input and the update system wait for this event rather than the level start, so the
        // player cannot shoot during the officer's walk-in.
        manager.OnActivateSystems += update.ActivateSystem;
        manager.OnActivateSystems += input.ActivateSystem;
        // The arms subscribe first, so the new gun is already their active weapon when the ray,
        // the aim and the player react to the same event.
        manager.OnFP_EquipWeapon += handler.EquipWeapon;
        manager.OnFP_EquipWeapon += ray.ResetSystem;
        manager.OnFP_EquipWeapon += kit.AimWith;
        manager.OnFP_EquipWeapon += player.EquipWeapon;
        player.OnWeaponEquipt += hud.Manager.OnWeaponEquipt;
        // When the turn ends, the path starts moving, the officer switches to walking and the
        // camera begins its change to first person, all from this one event.
        skins.OnTurningComplete += path.MoveToNextPointOnStart;
        skins.OnTurningComplete += skins.WalkSkin;
        skins.OnTurningComplete += cameras.TransitionToFps;
        // The walk-in ends at the second point of each path, index 1. Paths adds the holders in
        // the order of the mission's points, and a mission with fewer than two points would make
        // ElementAt throw here while the level is being built.
        foreach (var holder in paths.Select(parent => parent.Components.OfType<PathPointHolder>().ElementAt(1)))
        {
            // The player's target transform is switched before the systems are activated, so the
            // officer has stopped and the path has changed over by the time the fight begins.
            holder.data.OnCompletedEvent += () =>
            {
                path.ChangePlayerTargetTransform(true);
                skins.StopSkin();
                manager.ActivateSystems();
            };
        }

        // The gun goes back to the arsenal as the all-clear shows; the empty hands go with it.
        hud.Transition.Add(new WhenShown(kit.ArmsModel.Hide));

        handler.OnFirstAmmoFired += manager.FirstAmmoFired;
        // The gang only learns that a shot was fired; which gun fired it is dropped.
        handler.OnWeaponFire += _ => gang.WeaponFired();
        handler.OnAmmoCountChanged += hud.Manager.UpdateAmmoText;
        handler.OnWeaponReload_Withspeed += hud.Manager.ReloadFillBarAnimation;
        path.OnPointMoveStart += handler.OnStartMovingPoint;
        path.OnPointMoveStart += rotator.OnMovingPoint;
        // The path handles the end of its own move before the arms do, and the arms ask the path
        // whether the current point has cover.
        path.OnPointMoveCompleted += path.OnPointEnded;
        path.OnPointMoveCompleted += handler.OnCompletedMovingPoint;
        numbers.ShowHeadShotKill += hud.Manager.OpenHeadShotUI;
        ray.OnHitEnemy += hud.Manager.OnAimCrossHairColorChange;
        vitality.ChangeHealthBar += hud.Manager.UpdatePlayerHealthUI;
        vitality.OnGetHit += hud.Manager.GetHit;
        // The level is reported as lost first; then the player, the arms, the input and the sight
        // are shut down in that order.
        vitality.OnDeath += () => manager.LevelCompleted(false);
        vitality.OnDeath += player.Death;
        vitality.OnDeath += handler.OnDeath;
        vitality.OnDeath += input.DeactivateSystem;
        vitality.OnDeath += hud.Sight.Hide;
    }

    /// <summary>The arms' states: a single shot goes back to Idle or Cover before the next can fire.</summary>
    public static Animator ArmStates(FirstPersonArms arms)
    {
        // The state and parameter names come from ArmHandler, which drives this animator by them,
        // so both sides have to keep using the same constants.
        var animator = arms.Add(new Animator());
        var clips = Armoury.BaseClips;
        var covered = When.True(ArmHandler.CoverParameter);
        var standing = When.False(ArmHandler.CoverParameter);
        var running = When.True(ArmHandler.RunningParameter);
        var fire = When.Trigger(ArmHandler.FireTrigger);
        // Fire blends in over 0 seconds so that the shot shows at once, while ducking and running
        // ease in over 0.1.
        animator.State(ArmHandler.IdleState, clips[ArmMoves.Idle])
            .To(ArmHandler.FireState, fire, 0)
            .To(ArmHandler.CoverState, covered, 0.1f)
            .To(ArmMoves.Running, running, 0.1f);
        animator.State(ArmHandler.CoverState, clips[ArmMoves.Cover])
            .To(ArmHandler.FireState, fire, 0)
            .To(ArmHandler.IdleState, standing, 0.1f)
            .To(ArmMoves.Running, running, 0.1f);
        // Running always leaves through Idle; if the cover parameter is still set, Idle's own
        // transition then carries on to Cover.
        animator.State(ArmMoves.Running, clips[ArmMoves.Running])
            .To(ArmHandler.IdleState, When.False(ArmHandler.RunningParameter), 0.15f);
        // The two exits have opposite conditions, so one of them fits whether the arms are covered
        // or not and the state cannot hang. ArmHandler refuses the next single shot until one of
        // them has been taken.
        animator.State(ArmHandler.FireState, clips[ArmMoves.Fire])
            .Then(ArmHandler.CoverState, 0, 1, covered)
            .Then(ArmHandler.IdleState, 0, 1, standing);
        // The speed parameter is set when a gun is taken in hand, so a gun with reload speed 1.25
        // plays a 2 second clip in 1.6 seconds.
        animator.State(ArmHandler.ReloadState, clips[ArmMoves.Reload])
            .SpeedFrom(ArmHandler.ReloadSpeedParameter)
            .Then(ArmHandler.CoverState, 0.1f, 1, covered)
            .Then(ArmHandler.IdleState, 0.1f, 1, standing);
        animator.State(ArmHandler.EquipState, clips[ArmMoves.Equip]).Then(ArmHandler.IdleState, 0.05f);
        // No exit of its own: the arms stay lowered until another state is played or a reload is
        // triggered.
        animator.State(ArmHandler.UnEquipState, clips[ArmMoves.UnEquip]);
        animator.FromAnyState(ArmHandler.ReloadState, When.Trigger(ArmHandler.ReloadTrigger), 0.1f);
        animator.StartIn(ArmHandler.EquipState);
        return animator;
    }

    /// <summary>The chosen officer with every gun, only the chosen one shown; it turns, then walks in.</summary>
    private static (SceneObject Officer, RescueSkinController Skins) Officer(SceneObject level)
    {
        var officer = level.AddChild("Officer");
        var person = Person.Create(officer, Outfit.Officer);
        // The turn is keyed on a copy because the walk state below plays the same clip without it.
        // The middle key at 270 degrees fixes the direction, since a half turn from 180 to 360 is
        // equally long either way round.
        var turn = Moves.WalkGunReady.Clip.Copy().Angles(
            "",
            (0, new Vector3(0, 180, 0)),
            (TurnSeconds / 2, new Vector3(0, 270, 0)),
            (TurnSeconds, new Vector3(0, 360, 0)));
        person.Animator.State(RescueSkinController.TurnState, turn);
        person.Animator.State(RescueSkinController.WalkState, Moves.WalkGunReady);
        person.Animator.Declare(RescueSkinController.ChangeWeaponTrigger);
        person.Animator.Declare(RescueSkinController.WeaponParameter);
        // The index is a gun's place in WeaponRecords.All and also picks its model, so the two
        // have to stay in the same order.
        var guns = Enumerable.Range(0, WeaponRecords.All.Count).Select(index =>
        {
            var gun = Armoury.Model(person.RightGrip, index);

            // A little larger than life, so that it reads in the officer's hand from behind.
            gun.Object.LocalScale = new Vector3(ThirdPersonGunScale);
            // All guns start hidden, leaving it to the skin controller to show the chosen one.
            gun.Object.Hide();
            return gun;
        }).ToList();
        var skins = officer.Add(new RescueSkinController
        {
            animators = [person.Animator],
            weaponTransforms = guns,
            weaponPivotTrasnforms = [person.RightGrip],
        });
        return (officer, skins);
    }

    /// <summary>One path for each mission, packed onto its own object.</summary>
    private static IReadOnlyList<SceneObject> Paths(SceneObject level, int count)
    {
        var paths = level.AddChild("Paths");
        return [.. Enumerable.Range(0, count).Select(mission =>
        {
            var path = paths.AddChild($"Mission {mission + 1}");
            foreach (var point in Missions.Points(mission))
            {
                // The order of these components is the order of the route; Build finds the end of
                // the walk-in by position among them.
                path.Add(new PathPointHolder { data = point });
            }

            return path;
        })];
    }

    public static BulletPool Bullets(SceneObject level, SceneObject aimPoint) =>
        level.AddChild("Bullets").Add(new BulletPool
        {
            aimTransform = aimPoint,
            bullet = parent =>
            {
                // The mesh comes from the cache by name, so all tracers share one; only the
                // objects around it are made for each bullet.
                var tracer = parent.AddMesh("Tracer", MeshCache.Get("tracer", TacticalKit.Tracer));
                tracer.Get<MeshRenderer>()!.CastsShadow = false;
                tracer.LocalScale = new Vector3(0.9f);
                tracer.Add(new TracerTrail());
                return tracer.Add(new BulletProjectile { speed = TracerSpeed });
            },
        });

    /// <summary>Enough streaks for every bot of a fight firing at once, twice over.</summary>
    private static ShotStreaks Streaks(SceneObject level, SceneObject eye)
    {
        var holder = level.AddChild("Shot streaks");
        var mesh = MeshCache.Get("enemy tracer", TacticalKit.EnemyTracer);
        var streaks = Enumerable.Range(0, StreakCount).Select(_ =>
        {
            var streak = holder.AddMesh("Streak", mesh);
            streak.Get<MeshRenderer>()!.CastsShadow = false;
            return streak;
        }).ToList();
        return holder.Add(new ShotStreaks { streaks = streaks, target = eye });
    }

    /// <summary>
    /// One pool for each kind of surface, so a hit can pick its effect by what it struck.
    /// </summary>
    public static VfxPool Impacts(SceneObject level) => level.AddChild("Impacts").Add(new VfxPool
    {
        metalPool = Pool(Effect.Ricochet),
        stonePool = Pool(Effect.Chips),
        woodPool = Pool(Effect.Splinters),
        bloodPool = Pool(Effect.Bonk),
        sandPool = Pool(Effect.SandPuff),
    });

    private static ParticlePoolData Pool(ParticleEffect effect) => new()
    {
        particle = parent => parent.AddParticles("Impact", effect),
    };

    /// <summary>A setting, built when first shown, which also sets the light; the range brings its dummies.</summary>
    private static SceneObject Place(
        SceneObject level, Setting setting, Camera[] cameras, Func<RescueLevelManager> manager,
        RescueHud.Parts hud, Camera eye, WorldTextPool numbers)
    {
        var holder = level.AddChild($"{setting} set");
        // Hidden before the two components are added, so that neither runs until the set is really
        // shown.
        holder.Hide();
        holder.Add(new WhenShown(() =>
        {
            // This runs each time the set is shown, not just the first, because all settings share
            // these cameras and the last one shown has left its own light on them.
            foreach (var camera in cameras)
            {
                camera.Atmosphere = MissionPlaces.AtmosphereOf(setting);
            }
        }));
        holder.Add(new BuiltWhenShown(parent =>
        {
            var place = MissionPlaces.Build(parent, setting);
            if (setting == Setting.Range)
            {
                // The manager function is called only here, inside the delayed build, when Build
                // has already assigned the manager.
                Dummies(place, manager(), hud, eye, numbers);
            }

            return place;
        }));
        return holder;
    }

    private static void Dummies(
        SceneObject place, RescueLevelManager manager, RescueHud.Parts hud, Camera eye, WorldTextPool numbers)
    {
        var dummies = new List<RescueDummy>();
        var range = place.AddChild("Range");
        // Each dummy needs the tutorial and the tutorial needs the dummies, so it is created
        // around a list that is still empty and joins the scene only after the loop has filled it.
        var tutorial = new RescueTutorial { dummies = dummies, canvasObject = hud.Hint, lvManager = manager };
        foreach (var spot in MissionPlaces.DummySpots)
        {
            var pivot = range.AddChild("Dummy", spot);
            pivot.AddMesh("Straw", MeshCache.Get("dummy", TacticalKit.Dummy));
            var dummy = pivot.Add(new RescueDummy
            {
                cam = eye,
                uiController = hud.Manager,
                tutoManager = tutorial,
                textPool = numbers,
            });
            // Two boxes for each dummy, a cube of 0.42 for the head and a wider one for the chest,
            // so that a hit carries whether it was a head shot.
            foreach (var (centre, size, isHead) in ((Vector3, Vector3, bool)[])
                [
                    (TacticalKit.DummyHead, new(0.42f, 0.42f, 0.42f), true),
                    (TacticalKit.DummyChest, new(0.9f, 0.55f, 0.75f), false),
                ])
            {
                var zone = pivot.AddChild(isHead ? "Head zone" : "Body zone", centre);
                zone.Tag = RayManager.EnemyTag;
                zone.Add(new BoxCollider(size));
                // Both zones report to the same dummy, and their hits are marked as sand to suit a
                // straw target.
                zone.Add(new HumanoidCollider { isHead = isHead, muzzleType = BulletMuzzleType.sand }).OnGetHit +=
                    dummy.GetDamage;
            }

            dummies.Add(dummy);
        }

        range.Add(tutorial);
    }
}
