/*
 * Drives the arms, the bullet pool, the shooter's input and the aim rotator frame by frame through
 * small scenes built in code. Begin wires an arm handler to an animator and a gun and records its
 * events in the shared lists; Hold then asks for fire on each frame, so it needs Begin to have run
 * first. Range sets up a pool and a wall without arms, and those tests draw bullets straight from
 * the pool. The input and aim tests build their own scene and feed it presses through the
 * simulated world.
 */
using Brevantor.Game.Levels.Shooter;
using Brevantor.Game.Levels.Shooter.Route;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Tests.Levels.Shooter;

/// <summary>The arms, their guns and the bullets, in a bare scene with a wall to shoot at.</summary>
public sealed class ArmsAndBulletsTests : GameTest
{
    /// <summary>
    /// Longer than any gun's own interval here, so a single-shot gun's pace shows whether it waited
    /// for the animation.
    /// </summary>
    private const float FireClip = 0.5f;
    private const float ReloadClip = 1.2f;

    /// <summary>
    /// The last four numbers are damage, seconds between shots, magazine size and reload speed. A
    /// speed of 1.5 plays the 1.2 s reload in 0.8 s.
    /// </summary>
    private static readonly WeaponData Pistol = new(WeaponType.pistol, 1, 20, 0.2f, 3, 1.5f);
    private static readonly WeaponData Rifle = new(WeaponType.rifle, 2, 10, 0.1f, 4, 1);
    private static readonly WeaponData Shotgun = new(WeaponType.shotgun, 4, 7, 0.3f, 6, 1);

    /// <summary>
    /// This one instance is both the clip in the Reload state and the key in each gun's animation
    /// set, which is how a gun's own reload takes its place.
    /// </summary>
    private static readonly Clip BaseReload = new(1);

    private ArmHandler arms = null!;
    /// <summary>
    /// Firing times, ammo counts and reload durations in the order the arms report them. The test
    /// framework makes a new instance per test, so they start empty.
    /// </summary>
    private readonly List<float> shots = [];
    private readonly List<int> counts = [];
    private readonly List<float> reloads = [];

    [Fact]
    public void ASingleShotGunHeldDownWaitsForItsFireAnimationAndThenReloadsAtTheNextRequest()
    {
        var gun = Begin(Pistol);
        // Shots fall at about 0, 0.5 and 1 s. The request at about 1.5 s finds the magazine empty
        // and starts a 0.8 s reload, which is still running when the hold ends.
        Hold(seconds: 2);
        Assert.Equal(3, shots.Count);

        // Each shot waits for the arms to come back to Idle, far longer than the gun's own 0.2 s.
        Assert.All(shots.Zip(shots.Skip(1)), pair => Assert.True(pair.Second - pair.First >= FireClip));
        Assert.Equal([2, 1, 0], counts);
        Assert.True(arms.IsReloading);
        Assert.Equal([ReloadClip / 1.5f], reloads);

        // The magazine is full from the reload's start; the arms wait for its clip.
        Assert.Equal(3, gun.GetAmmo);
        // This reaches about 2.2 s, just short of the reload's end, so these requests must be
        // ignored although the magazine is full.
        Hold(seconds: 0.2f);
        Assert.Equal(3, shots.Count);
        Step(60);
        Assert.False(arms.IsReloading);
        // The refill is reported later than it happens: during the reload the gun already held 3
        // while the last reported count was still 0.
        Assert.Equal(3, counts[^1]);
    }

    [Fact]
    public void ARapidFireGunFiresAtItsRateAndItsLastShotStartsTheReloadAtOnce()
    {
        Begin(Rifle);
        // The four rounds are gone after about 0.3 s and the reload takes 1.2 s, so one second is
        // too short for a fifth shot.
        Hold(seconds: 1);
        Assert.Equal(4, shots.Count);
        Assert.All(shots.Zip(shots.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.09f, 0.13f));
        Assert.Equal([3, 2, 1, 0], counts.Distinct());
        Assert.Single(reloads);

        // A reload asked for again, or with a full magazine, does nothing.
        arms.WeaponReload();
        Assert.Single(reloads);
        // Lets the running reload finish, so that the next request meets a full magazine instead
        // of a reload in progress.
        Step(90);
        arms.WeaponReload();
        Assert.Single(reloads);
    }

    [Fact]
    public void AMoveCutsAReloadShortAndPutsTheGunBackInItsHold()
    {
        var gun = Begin(Rifle with { startPosition = new(0.1f, 0.2f, 0.3f) });
        Hold(seconds: 0.5f);
        Assert.True(arms.IsReloading);
        arms.OnStartMovingPoint();
        // The magazine was filled when the reload began, so lack of ammo cannot explain the shot
        // count staying at 4 during the move.
        Hold(seconds: 0.2f);
        Assert.Equal(4, shots.Count);
        arms.OnCompletedMovingPoint();
        Assert.False(arms.IsReloading);
        Assert.Equal(arms.rHandPivot, gun.Object.Parent);
        AssertNear(new(0.1f, 0.2f, 0.3f), gun.Object.LocalPosition);
    }

    [Fact]
    public void AShotgunFiresFivePelletsGrowingThePoolAndEachHitDealsItsFullDamageOnce()
    {
        var (pool, wall) = Range(poolSize: 3);
        var gun = Gun(Shotgun);
        // Five pellets from a pool of three force two more bullets to be made. The counts are read
        // before any frame runs, while all five are still out.
        pool.GetBulletFromPool(gun);
        Assert.Equal(5, pool.Object.Children.Count);
        Assert.Empty(pool.bulletPool);
        // From the muzzle at 0.3 to the wall's near face at 4.9 is 4.6 units, about 0.46 s at
        // speed 10, so a shorter run would end before the hits.
        Run(0.5f);
        Assert.Equal(5, pool.bulletPool.Count);
        Assert.Equal(Enumerable.Repeat(7, 5), wall.Hits);
        Assert.Equal(5, wall.Impacts.Count);
        Assert.Equal(pool.BuckShotAngle.Length, pool.BuckShotAngle.Distinct().Count());
    }

    [Fact]
    public void AMissAndAHitOnBareSceneryEachReturnTheirBulletOnceAndShowNoImpact()
    {
        var (pool, wall) = Range(poolSize: 1);
        var gun = Gun(Pistol);
        gun.Object.LocalAngles = new(0, 180, 0);
        pool.GetBulletFromPool(gun);
        // No frame has run yet: a shot with nothing ahead must give its bullet back within the
        // call itself.
        Assert.Single(pool.bulletPool);

        // It has a collider but nothing that takes damage, and it stands behind the origin, where
        // the turned gun points.
        var bare = Root.AddChild("Bare wall", new(0, 0, -5));
        bare.Add(new BoxCollider(new Vector3(4, 4, 0.2f)));
        pool.GetBulletFromPool(gun);
        Run(0.5f);
        Assert.Single(pool.bulletPool);
        Assert.Empty(wall.Impacts);
        Assert.Empty(wall.Hits);
    }

    [Fact]
    public void AReleaseDucksIntoCoverAMomentLaterUnlessThePlayerFiresAgain()
    {
        // Equipping at a point with cover lowers the arms, though the flags end standing.
        Begin(Pistol with { maxAmmo = 10 }, hasCover: true);
        Assert.True(arms.IsStand);
        Assert.Equal(1.45f, arms.coverTransform.LocalPosition.Y, 0.01f);
        // Ten rounds in this pistol keep a reload from mixing with the cover timing.
        Hold(seconds: 0.1f);
        Assert.Single(shots);

        arms.TakeCoverForced();
        Step(3);
        Run(0.6f);
        Assert.False(arms.IsStand);

        // Up again to fire: the shot waits until the arms are up.
        Hold(seconds: 0.1f);
        Assert.True(arms.IsStand);
        Assert.Single(shots);
        // Together the two holds last 0.4 s, less than the fire clip, so only one new shot fits.
        Hold(seconds: 0.3f);
        Assert.Equal(2, shots.Count);

        // A shot within the cool-down keeps the player standing.
        Run(0.5f);
        arms.TakeCoverForced();
        Step(3);
        // The same wait after the release as the first time, but with fire requested on each
        // frame; that is what must cancel the duck.
        Hold(seconds: 0.6f);
        Assert.True(arms.IsStand);
        Assert.Equal(2.8f, arms.coverTransform.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void InputPressedOverAButtonIsNotTheShootersAndAReloadEndsThePress()
    {
        var input = Add(new RescueInputManager());
        var seen = new List<string>();
        input.OnMouseDown += () => seen.Add("down");
        input.OnMouseDrag += () => seen.Add("drag");
        input.OnMouseUp += () => seen.Add("up");
        Root.AddChild(new Canvas("Hud")).AddChild(new Button("Button") { Size = new(200, 200) });
        Root.Add(new FrameRelay(input.OnUpdate));
        input.ActivateSystem();

        World.Input.Press(new Vector2(540, 960));
        Step(2);
        World.Input.Move(new Vector2(100, 100));
        Step(2);
        World.Input.Release(new Vector2(100, 100));
        Step(2);
        // The finger slid off the button before it was lifted and still nothing was reported:
        // where a press starts decides who owns all of it.
        Assert.Empty(seen);

        World.Input.Press(new Vector2(100, 100));
        Step(2);
        input.OnWeaponReload();
        Step(2);
        // The finger is never lifted here, so the closing "up" comes from the reload, and no drag
        // may follow it.
        Assert.Equal(["down", "drag", "drag", "up"], seen);
    }

    /// <summary>
    /// The last bot of a fight falls while the finger is still down, and the finger comes up a moment later: the
    /// officer still arrives at the next fight looking straight ahead.
    /// </summary>
    [Fact]
    public void SettingOffRecentresTheAimThoughTheFingerIsStillDownForAMoment()
    {
        var input = Add(new RescueInputManager());
        var rig = Root.AddChild("Rig");
        var aim = rig.AddChild("Aim");
        var view = rig.AddChild("View");
        var rotator = rig.Add(new PlayerRotator
        {
            cameraTransforms = [aim, view],
            lookatFollower = view,
            lookatLeanTransform = view,
            inputs = new RotationRestrictions(-40, 40, -22, 28, interpolationDivider: 9, interpolationSpeed: 12),
            rotatingObject = aim,
        });
        input.OnMouseDown += rotator.OnMouseInputDown;
        input.OnMouseDrag += rotator.OnMouseInputDrag;
        Root.Add(new FrameRelay(input.OnUpdate));
        input.ActivateSystem();
        var finger = new Vector2(540, 960);
        World.Input.Press(finger);
        Step(2);
        World.Input.Move(finger + new Vector2(180, 0));
        Step(2);
        // 180 pixels over the divider of 9 give 20 degrees, well inside the limit of 40, so no
        // clamping hides a wrong result.
        Assert.Equal(20, rotator.objNextRot.Y, 0.01f);

        rotator.OnMovingPoint();
        // The finger rests at its dragged place for these frames; if the old press still counted,
        // it would bring the 20 degrees back.
        Step(6);
        World.Input.Release(finger + new Vector2(180, 0));
        Run(0.4f);
        Assert.Equal(Vector3.Zero, rotator.objNextRot);
    }

    private RescueWeaponHolder Begin(WeaponData weapon, bool hasCover = false)
    {
        var rig = Root.AddChild("Rig");
        var cover = rig.AddChild("Cover", new(0, 2.8f, 0));
        var armsObject = cover.AddChild("Arms");
        var animator = armsObject.Add(ArmClips());
        arms = armsObject.Add(new ArmHandler
        {
            armAnimator = animator,
            rHandPivot = armsObject.AddChild("Right hand"),
            lHandPivot = armsObject.AddChild("Left hand"),
            coverTransform = cover,
            pathController = hasCover ? Fixtures.CoverPath(Root) : null,
        });
        // The clips raise these events by name only; unless they are connected, the ammo check and
        // the end of a reload never reach the arms.
        animator.On(ArmHandler.CheckAmmoEvent, arms.CheckAmmo);
        animator.On(ArmHandler.ReloadCompletedEvent, arms.OnReloadCompleted);
        arms.OnWeaponFire += _ => shots.Add(Time.Now);
        arms.OnAmmoCountChanged += (ammo, _) => counts.Add(ammo);
        arms.OnWeaponReload_Withspeed += reloads.Add;
        var gun = Gun(weapon);
        // Gives the new components a frame before the gun is equipped; the 30 frames afterwards
        // let the 0.2 s equip clip play out.
        Step();
        arms.EquipWeapon(gun);
        Step(30);
        return gun;
    }

    private RescueWeaponHolder Gun(WeaponData weapon)
    {
        var gun = Root.AddChild("Gun");
        // The event sits just before the clip's end, at 1.18 s, so it is raised before the state
        // moves on to Idle.
        var reload = new Clip(ReloadClip).Event(ReloadClip - 0.02f, ArmHandler.ReloadCompletedEvent);
        return gun.Add(new RescueWeaponHolder
        {
            weaponData = weapon,
            bulletPivot = gun.AddChild("Muzzle", new(0, 0, 0.3f)),
            runtimeAnimatorController = new ArmAnimationSet(
                new Dictionary<Clip, Clip> { [BaseReload] = reload },
                new Dictionary<string, Clip> { [ArmHandler.ReloadState] = reload }),
        });
    }

    /// <summary>The arms' states as a scene wires them: single shots go back to Idle before the next.</summary>
    private static Animator ArmClips()
    {
        var animator = new Animator();
        animator.State(ArmHandler.IdleState, new Clip(1, loops: true))
            .To(ArmHandler.FireState, When.Trigger(ArmHandler.FireTrigger), 0)
            .To(ArmHandler.CoverState, When.True(ArmHandler.CoverParameter), 0.05f);
        animator.State(ArmHandler.CoverState, new Clip(1, loops: true))
            .To(ArmHandler.FireState, When.Trigger(ArmHandler.FireTrigger), 0)
            .To(ArmHandler.IdleState, When.False(ArmHandler.CoverParameter), 0.05f);
        animator.State(ArmHandler.EquipState, new Clip(0.2f)).Then(ArmHandler.IdleState, 0);
        animator.State(ArmHandler.UnEquipState, new Clip(0.2f));
        // Fire has no fire transition of its own, so a new shot has to wait for Idle.
        animator.State(ArmHandler.FireState, new Clip(FireClip).Event(0.01f, ArmHandler.CheckAmmoEvent))
            .Then(ArmHandler.IdleState, 0);
        animator.State(ArmHandler.ReloadState, BaseReload).Then(ArmHandler.IdleState, 0);
        // Reload can start from any state, which lets a rapid-fire gun's last shot go straight
        // into it without finishing the fire clip.
        animator.FromAnyState(ArmHandler.ReloadState, When.Trigger(ArmHandler.ReloadTrigger), 0);
        animator.StartIn(ArmHandler.IdleState);
        return animator;
    }

    private (BulletPool Pool, Wall Wall) Range(int poolSize)
    {
        var wall = Root.AddChild("Wall", new(0, 0, 5));
        wall.Add(new BoxCollider(new Vector3(4, 4, 0.2f)));
        var target = wall.Add(new Wall());
        var pool = Add(new BulletPool
        {
            poolSize = poolSize,
            bullet = parent => parent.AddChild("Bullet").Add(new BulletProjectile { speed = 10 }),
        });
        // Records every collision the pool reports, whatever was struck, so an empty list also
        // proves that bare scenery raised none.
        pool.OnCollisionEvent += (point, _, _) => target.Impacts.Add(point);
        Step();
        return (pool, target);
    }

    /// <summary>
    /// Asks once per frame, far more often than any gun fires, so the spacing of shots comes from
    /// the arms. A fraction of a frame rounds up to a whole one.
    /// </summary>
    private void Hold(float seconds)
    {
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            arms.WeaponFire();
            Step();
        }
    }

    private sealed class Wall : Component, IDamagable
    {
        public List<int> Hits { get; } = [];
        public List<Vector3> Impacts { get; } = [];

        public void GetDamage(int damage) => Hits.Add(damage);

        public BulletMuzzleType GetMuzzleType() => BulletMuzzleType.stone;
    }

    /// <summary>
    /// Runs a plain callback once per simulated frame, so the input manager's update keeps pace
    /// with the stepped world.
    /// </summary>
    private sealed class FrameRelay(Action each) : Component
    {
        protected override void Update() => each();
    }
}
