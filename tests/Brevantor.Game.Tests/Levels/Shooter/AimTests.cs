using Brevantor.Game.Levels.Shooter;
using Brevantor.Game.Levels.Shooter.Hits;
using Brevantor.Game.Levels.Shooter.Scene;
using Brevantor.Game.Levels.Shooter.Weapons;
using Brevantor.Game.Shell.Captain;
using Brevantor.Game.Shell.LevelFlow;
using Brevantor.Game.Shell.Operations;
using Brevantor.Playtest.Bots;

namespace Brevantor.Game.Tests.Levels.Shooter;

/// <summary>The officer's own shots, in a mission: they land where the crosshair is, whatever the gun.</summary>
public sealed class AimTests : GameTest
{
    private const float Tolerance = 0.03f;

    /// <summary>Less than half a head's width: a shot at a face from the nearest crossing still lands on it.</summary>
    private const float PointBlankTolerance = 0.1f;

    /// <summary>
    /// How far off the crosshair a shot may land at each distance: at point-blank the hand runs out of turn.
    /// </summary>
    private static readonly (float Metres, float Tolerance)[] Distances =
        [(2, PointBlankTolerance), (2.5f, Tolerance), (4, Tolerance), (9, Tolerance)];

    private static RescueLevelManager Level => RescueLevelManager.instance!;

    /// <summary>
    /// A board set square across the line of sight, from point-blank to far: every gun's shot strikes it within a few
    /// centimetres of the crosshair's point, though the muzzle sits below, beside and ahead of the eye.
    /// </summary>
    [Fact]
    public void EveryGunsShotLandsUnderTheCrosshairNearAndFar()
    {
        Begin();
        var eye = Level.Object.Find<AimConvergence>()!.eye;
        var arms = Level.Object.Find<ArmHandler>()!;
        var impacts = new List<Vector3>();
        Level.Object.Find<BulletPool>()!.OnCollisionEvent += (point, _, _) => impacts.Add(point);
        var board = Level.Object.Scene!.Root.AddChild("Board");
        board.Add(new BoxCollider(new Vector3(3, 3, 0.05f)));
        board.Add(new Board());
        var misses = new List<string>();
        foreach (var gun in WeaponRecords.All)
        {
            DataModel.SelectedWeaponID.Value = gun.weaponID;
            Level.arsenalController.ReturnWeapon(Level.weapon!);
            Level.TransitionToFPSMode();
            Run(1.5f);
            foreach (var (distance, tolerance) in Distances)
            {
                var aimed = eye.Position + eye.Forward * distance;
                board.Position = aimed;
                board.LookAt(eye.Position);
                Run(0.3f);
                impacts.Clear();
                for (var frame = 0; frame < 2 * Time.FramesPerSecond && impacts.Count == 0; frame++)
                {
                    arms.WeaponFire();
                    Step();
                }

                Run(0.2f);
                var miss = impacts.Count == 0
                    ? float.PositiveInfinity
                    : impacts.Min(point => Vector3.Distance(point, aimed));
                if (miss > tolerance)
                {
                    misses.Add($"gun {gun.weaponID} at {distance} m: {miss:0.000} m off");
                }

                Run(1);
            }
        }

        Assert.Empty(misses);
    }

    /// <summary>
    /// A dummy stood so that the line of sight grazes its head two centimetres under the crown: the pistol's shot
    /// takes the head, as the red crosshair promised, on the dummy near and far.
    /// </summary>
    [Theory]
    [InlineData(2.5f)]
    [InlineData(4)]
    [InlineData(8)]
    public void AShotAtTheTopEdgeOfAHeadIsAHeadShot(float distance)
    {
        Begin();
        var eye = Level.Object.Find<AimConvergence>()!.eye;
        var arms = Level.Object.Find<ArmHandler>()!;
        var ray = Level.Object.Find<RayManager>()!;
        var dummy = Level.Object.Scene!.Root.FindAll<RescueDummy>()[0];
        var head = dummy.Object.FindAll<HumanoidCollider>().First(zone => zone.isHead);
        var crown = head.Object.Get<Collider>()!.NearestPoint(head.Object.Position + Vector3.Up * 10);
        dummy.Object.Position += eye.Position + eye.Forward * distance + Vector3.Up * 0.02f - crown;
        var hits = new List<(bool ThisHead, bool HeadShot)>();
        foreach (var zone in Level.Object.Scene.Root.FindAll<HumanoidCollider>())
        {
            var struck = zone;
            zone.OnGetHit += hit => hits.Add((struck == head, hit.isHeadShot));
        }

        var red = false;
        ray.OnHitEnemy += onEnemy => red |= onEnemy;
        Run(0.3f);
        for (var frame = 0; frame < 2 * Time.FramesPerSecond && hits.Count == 0; frame++)
        {
            arms.WeaponFire();
            ray.OnMouseDragEvent();
            Step();
        }

        Run(0.5f);
        Assert.True(red && ray.hit?.Object == head.Object, "the crosshair turned red on that head");
        Assert.Equal([(true, true)], hits);
    }

    private void Begin()
    {
        Saves.Returning(level: 6);
        ShooterUIDataModel.ShootCurrentMissionIndex.Value = 0;
        DataModel.SelectedCharacter.Value = 0;
        StartGame();
        RunUntil(() => ShooterUIManager.instance != null && LevelManager.instance?.game_context == GameContext.Home
            && !Transition.Required.onTransition);
        ShooterUIManager.Required.AfterClickPlay();
        RunUntil(() => RescueLevelManager.instance is { weapon.Object.IsLive: true }
            && Level.Object.Find<RescueInputManager>()!.isActive);
        CaptainController.Required.SkipCaptainWhenTutorial();
    }

    private sealed class Board : Component, IDamagable
    {
        public void GetDamage(int damage)
        {
        }

        public BulletMuzzleType GetMuzzleType() => BulletMuzzleType.stone;
    }
}
