using Brevantor.Art.People;
using Brevantor.Game.Levels.Shooter.Hits;
using Brevantor.Game.Levels.Shooter.Hud;
using Brevantor.Game.Levels.Shooter.Route;
using Brevantor.Game.Levels.Shooter.Weapons;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Game.Levels.Shooter.Scene;

/// <summary>
/// The shooter's first-person kit, as every shooting level has it: the eye and its camera, the arms that carry the
/// gun, the aim that drags turn, the bullets and their impacts, the damage numbers, and the frame relay and input
/// that drive them, linked as the kit expects. A level adds its own body, HUD and what the shots are fired at.
/// </summary>
public sealed class FirstPerson
{
    private const float HandTurn = 12;

    public FirstPerson(SceneObject level, SceneObject rig, SceneObject bodyHeight, Widget numbers, Look look)
    {
        var aim = bodyHeight.AddChild("Aim");
        var eye = aim.AddChild("Eye");
        AimPoint = eye.AddChild("Aim point", new(0, 0, look.AimReach));
        AimPoint.Add(new AimConvergence { eye = eye, reach = look.AimReach });
        var view = bodyHeight.AddChild("View");
        Eye = view.AddChild("First-person camera");
        Camera = Eye.Add(new Camera { Priority = 1, FieldOfView = look.FieldOfView, Near = 0.04f });
        // The arms and the gun kick back at each shot, the view stays put.
        var lean = Eye.AddChild("Sway").AddChild("Lean");
        var recoil = lean.AddChild("Recoil");
        ArmsModel = recoil.AddChild(
            new FirstPersonArms(look.Sleeve, look.Glove, RescueScene.ArmsOffset, hold: look.Hold));
        var armAnimator = RescueScene.ArmStates(ArmsModel);
        // The hand turns the gun's muzzle, not its grip, onto the aim point, so the shots land under the crosshair: far
        // enough for a long gun's muzzle to find a face at two and a half metres.
        handAim = ArmsModel.Add(new AimConstraint
        {
            Bone = ArmsModel.Hold.Parent!,
            Target = AimPoint,
            MaxDegrees = HandTurn,
        });
        Arms = ArmsModel.Add(new ArmHandler
        {
            armAnimator = armAnimator,
            rHandPivot = ArmsModel.RightHand,
            lHandPivot = ArmsModel.LeftHand,
            coverTransform = bodyHeight,
            recoilTransform = recoil,
            standY = look.StandY,
            coverY = look.CoverY,
        });
        armAnimator.On(ArmHandler.CheckAmmoEvent, Arms.CheckAmmo);
        armAnimator.On(ArmHandler.ReloadCompletedEvent, Arms.OnReloadCompleted);

        Systems = level.AddChild("Systems");
        Update = Systems.Add(new RescueUpdate());
        Input = Systems.Add(new RescueInputManager());
        Rotator = rig.Add(new PlayerRotator
        {
            cameraTransforms = [eye, view],
            lookatTarget = AimPoint,
            lookatFollower = lean.Parent!,
            lookatLeanTransform = lean,
            inputs = look.Aiming,
            rotatingObject = aim,
            isNormalShooter = look.CanDuck,
        });
        Aim = aim;
        Ray = Systems.Add(new RayManager { aimTransform = AimPoint });
        Player = rig.Add(new RescuePlayer { fpsCam = Eye });
        Bullets = RescueScene.Bullets(level, AimPoint);
        Impacts = RescueScene.Impacts(level);
        Numbers = numbers.Add(new WorldTextPool { textTemplate = RescueHud.Number, instantiateParent = numbers });
        Wire();
    }

    private readonly AimConstraint handAim;

    /// <summary>The first-person camera's object.</summary>
    public SceneObject Eye { get; }

    public Camera Camera { get; }
    public SceneObject AimPoint { get; }

    /// <summary>The part of the rig that drags turn.</summary>
    public SceneObject Aim { get; }

    public FirstPersonArms ArmsModel { get; }
    public ArmHandler Arms { get; }
    public SceneObject Systems { get; }
    public RescueUpdate Update { get; }
    public RescueInputManager Input { get; }
    public PlayerRotator Rotator { get; }
    public RayManager Ray { get; }
    public RescuePlayer Player { get; }
    public BulletPool Bullets { get; }
    public VfxPool Impacts { get; }
    public WorldTextPool Numbers { get; }

    /// <summary>Points the hand so that the newly taken gun's muzzle looks at the aim point.</summary>
    public void AimWith(RescueWeaponHolder weapon) => handAim.Origin = weapon.GetPivotTransform;

    /// <summary>
    /// The kit's own links: frames to the input, the input to the aim and the arms, shots to bullets.
    /// </summary>
    private void Wire()
    {
        Update.OnUpdate += Input.OnUpdate;
        Update.OnFixedUpdate += Rotator.OnFixedUpdate;
        Input.OnMouseDown += Rotator.OnMouseInputDown;
        Input.OnMouseDrag += Rotator.OnMouseInputDrag;
        Input.OnMouseDrag += Ray.OnMouseDragEvent;
        Input.OnMouseDrag += Arms.WeaponFire;
        Input.OnMouseUp += Ray.OnMouseUpEvent;
        Input.OnMouseUp += Arms.TakeCoverForced;
        Arms.OnWeaponReloadStart += Input.OnWeaponReload;
        Arms.OnWeaponFire += Bullets.GetBulletFromPool;
        Bullets.OnCollisionEvent += Impacts.PlayParticle;
    }

    /// <summary>How one level sets up the kit.</summary>
    /// <param name="StandY">
    /// The eye's height over the rig when standing; <paramref name="CoverY"/> behind cover.
    /// </param>
    /// <param name="AimReach">Where the shots converge while nothing lies under the crosshair.</param>
    /// <param name="CanDuck">Whether the view dips behind cover as the arms lower.</param>
    public sealed record Look(
        float StandY, float CoverY, float AimReach, float FieldOfView, RotationRestrictions Aiming, Color Sleeve,
        bool CanDuck = true)
    {
        public Color Glove { get; init; } = Charcoal;

        /// <summary>Where the gun is held in front of the eyes; the arms' own place when none.</summary>
        public Vector3? Hold { get; init; }
    }
}
