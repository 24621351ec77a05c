/*
 * Drives a PathController, a RescueBotPool and real bot components through whole stretches of a
 * mission. Begin builds the arsenal, the bots and the path and wires their events, and must run
 * first. A level made of Profile entries then goes to OnLevelStart, and bots are felled through
 * Down. Each death reports to the path, which brings in a waiting bot or moves the player on, and
 * moves counts the moves begun.
 */
using Brevantor.Game.Levels.Shooter;
using Brevantor.Game.Levels.Shooter.Bots;
using Brevantor.Game.Levels.Shooter.Hits;
using Brevantor.Game.Levels.Shooter.Route;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Tests.Levels.Shooter;

/// <summary>The mission path and the bots it brings into play, with bare bots that only stand, run and fire.</summary>
public sealed class PathAndBotsTests : GameTest
{
    private static readonly WeaponData BotPistol = new(WeaponType.pistol, 1, 10, 1, 6, 1);

    /// <summary>
    /// These are null until Begin has run. The bots' death handlers read the path field too, so it
    /// must hold the controller under test.
    /// </summary>
    private ArsenalController arsenal = null!;
    private RescueBotPool pool = null!;
    private PathController path = null!;
    /// <summary>
    /// Counts moves begun, not moves finished. Arrive sets it back to 0, so that the walk to the
    /// first point is left out.
    /// </summary>
    private int moves;

    /// <summary>
    /// Point 1 has two bots at once and three that come later. Falls one to three each bring a
    /// replacement, so two stay active; the fourth leaves one, and the fifth clears the point and
    /// starts a single move. The profile for point 2 gives that move somewhere to lead.
    /// </summary>
    [Fact]
    public void EachFallBringsAWaitingBotAndTheFifthMovesThePlayerOn()
    {
        Begin(points: 3, bots: 5);
        var level = new LevelData(0, [
            Profile(1), Profile(1), Profile(1, later: true), Profile(1, later: true), Profile(1, later: true),
            Profile(2)]);
        path.OnLevelStart(level);
        Arrive();
        Assert.Equal(2, pool.activeBots.Count);
        for (var fall = 1; fall <= 3; fall++)
        {
            Down(pool.activeBots[0]);
            Assert.Equal(2, pool.activeBots.Count);
            Assert.Equal(0, moves);
        }

        Down(pool.activeBots[0]);
        Assert.Equal(0, moves);
        Down(pool.activeBots[0]);
        Assert.Equal(1, moves);
    }

    [Fact]
    public void TheLastPointIsFoughtBeforeTheMissionIsWon()
    {
        // The null among the profiles must be passed over without counting as a bot. One bot holds
        // point 1 and two hold point 2, the last of the three.
        Begin(points: 3, bots: 3);
        path.OnLevelStart(new LevelData(0, [Profile(1), null, Profile(2), Profile(2)]));
        Arrive();
        Down(pool.activeBots.Single());

        // The move to the last point starts, where its two bots come on arrival.
        Assert.Equal(1, moves);
        // Two seconds cover the one-second move and the bots' arrival. By then currentPoint reads
        // 3, one past the last index, though the last point is still to be fought for.
        Run(2);
        Assert.Equal(2, pool.activeBots.Count(bot => !bot.isDead));
        Assert.Equal(3, path.currentPoint);

        // Past the end of the path there is no move but the win, which this bare path has no level to hand to, and says
        // so. The win itself is played out in the whole game's mission tests.
        Down(pool.activeBots[0]);
        var unwired = Assert.Throws<InvalidOperationException>(() => Down(pool.activeBots[0]));
        Assert.Contains("never handed its levelManager", unwired.Message);
        Assert.Equal(1, moves);
    }

    [Fact]
    public void ABotFelledWhileRunningStaysWhereItFellAndNeverFires()
    {
        // No Arrive is needed here, since a running bot is in play as soon as the level starts. It
        // sets off from 30 towards 18 at speed 4, so after a second it is near 26, well inside the
        // range checked.
        Begin(points: 2, bots: 1);
        var hits = 0;
        pool.botPool[0].bots[0].Object.Get<BotCombat>()!.OnDamagePlayer += _ => hits++;
        path.OnLevelStart(new LevelData(0, [Profile(1, running: true)]));
        var bot = pool.activeBots.Single();
        Run(1);
        var fellAt = bot.Object.Position;
        Assert.InRange(fellAt.Z, 19, 29);
        Down(bot);
        // The whole run takes three seconds, so five more would be enough for a bot still running
        // to arrive and open fire.
        Run(5);
        AssertNear(fellAt, bot.Object.Position);
        Assert.Equal(0, hits);
        Assert.Equal(BotState.Death, bot.botBehaviour.currentState);
    }

    /// <summary>
    /// The bot starts on the spot it would run to, so it opens fire without a long approach. Times
    /// are taken relative to the first shot, which keeps the time spent getting ready out of the
    /// sums.
    /// </summary>
    [Fact]
    public void ABotFiresAtItsRateAndCrouchesToReloadItsMagazine()
    {
        Begin(points: 2, bots: 1);
        var shots = new List<float>();
        var combat = pool.botPool[0].bots[0].Object.Get<BotCombat>()!;
        combat.OnShot += _ => shots.Add(Time.Now);
        path.OnLevelStart(new LevelData(0, [Profile(1, running: true, atPlace: true)]));
        RunUntil(() => shots.Count > 0, 3);
        var first = shots[0];
        Run(9.5f);
        // Six shots come a second apart, then the two-second reload is added to the usual second,
        // so the seventh comes at 5 + 1 + 2 = 8. The next after 9 would fall at 10, outside the
        // 9.5 seconds run.
        float[] expected = [0, 1, 2, 3, 4, 5, 8, 9];
        Assert.Equal(expected.Length, shots.Count);
        Assert.All(expected.Zip(shots), pair => Assert.Equal(pair.First, pair.Second - first, 0.05f));
    }

    [Fact]
    public void BotsSentBackToThePoolAtTheMissionsEndFireNoMore()
    {
        Begin(points: 2, bots: 2);
        var shots = 0;
        foreach (var bot in pool.botPool[0].bots)
        {
            bot.Object.Get<BotCombat>()!.OnShot += _ => shots++;
        }

        path.OnLevelStart(new LevelData(
            0,
            [Profile(1, running: true, atPlace: true), Profile(1, running: true, atPlace: true)]));
        // Waits until both bots are well into firing. The 12 seconds after the reset are much
        // longer than the three-second gap a reload makes, so silence cannot be mistaken for
        // reloading.
        RunUntil(() => shots >= 4, 5);
        pool.OnReset();
        var before = shots;
        Run(12);
        Assert.Equal(before, shots);
        Assert.All(pool.botPool[0].bots, bot => Assert.False(bot.Object.IsLive));
    }

    /// <summary>
    /// The order matters: one pistol per bot is hung up before the arsenal is made, and the arsenal
    /// before the bots, which keep a reference to it. The path comes last, as it needs the pool.
    /// </summary>
    private void Begin(int points, int bots)
    {
        var parents = Enumerable.Range(0, 5).Select(index => Root.AddChild($"Guns {index}")).ToArray();
        for (var gun = 0; gun < bots; gun++)
        {
            var model = parents[0].AddChild("Pistol");
            model.Add(new RescueWeaponHolder { weaponData = BotPistol, bulletPivot = model });
        }

        arsenal = Add(new ArsenalController
        {
            pistolParent = parents[0],
            smgParent = parents[1],
            rifleParent = parents[2],
            shotgunParent = parents[3],
            skinedWeaponParent = parents[4],
        });
        pool = Root.AddChild("Pool").Add(new RescueBotPool
        {
            botPool = [new BotPoolData { name = "Thugs", bots = [.. Enumerable.Range(0, bots).Select(Bot)] }],
        });
        var pathParent = Root.AddChild("Path");
        // Points stand 10 apart along Z, from 0, each reached in one second with no wait.
        for (var point = 0; point < points; point++)
        {
            pathParent.Add(new PathPointHolder
            {
                data = new PathPointData
                {
                    pointPosition = new(0, 0, point * 10),
                    movementDuration = 1,
                    WaitDuration = 0,
                },
            });
        }

        path = Add(new PathController
        {
            allPathParents = [pathParent],
            botPool = pool,
            playerSkinedTransform = Root.AddChild("Body"),
            playerWeaponTransform = Root.AddChild("Eyes"),
        });
        path.OnPointMoveStart += () => moves++;
        // Ending each point on arrival is what lets the bots of that point come in without further
        // calls from a test.
        path.OnPointMoveCompleted += path.OnPointEnded;
        Step();
    }

    /// <summary>
    /// Builds a bot with no colliders, rigs or armour places, so it falls only when told to. The
    /// animator must know each parameter that the behaviours set.
    /// </summary>
    private RescueEnemyBot Bot(int index)
    {
        var root = Root.AddChild($"Bot {index}");
        var animator = root.AddChild("Body").Add(new Animator());
        animator.State(RescueEnemyBot.IdleState, new Clip(1, loops: true));
        foreach (var parameter in (string[])
            [
                RescueBotBehaviour.WeaponParameter, RescueEnemyBot.ChangeWeaponTrigger, BotRozeda.WalkingParameter,
                BotCombat.RunningParameter, BotCombat.AimParameter, BotCombat.CrouchParameter,
                BotCombat.ShootingTrigger, BotCombat.ReloadTrigger,
            ])
        {
            animator.Declare(parameter);
        }

        var profile = root.Add(new BotProfile());
        var behaviour = root.Add(new RescueBotBehaviour { parentTransform = root, animator = animator });
        root.Add(new BotRozeda { behaviour = behaviour });
        var equipment = root.Add(new EquipmentController
        {
            arsenal = arsenal,
            armorTransformDictionary = new Dictionary<ArmorType, SceneObject>(),
            armorTransformDataDictionary = new Dictionary<ArmorType, TransformData>(),
            weaponTransformData = new Dictionary<WeaponType, TransformData>(),
            rightHandTransform = root,
        });
        root.Add(new BotCombat
        {
            behaviour = behaviour,
            equipmentController = equipment,
            rigs = [],
            playerTransform = Root,
            runningSpeed = 4,
        });
        root.Add(new BotDeath { behaviour = behaviour });
        var bot = root.Add(new RescueEnemyBot
        {
            colliders = [],
            botProfile = profile,
            botBehaviour = behaviour,
            animator = animator,
        });
        // Handlers run in the order they are added: equipment is put on before the behaviour
        // restarts, and on death the behaviour stops before the path is told.
        bot.ResetSystem_BotProfile += equipment.WearEquipment;
        bot.ResetSystem_BotProfile += behaviour.OnRestartSystem;
        bot.OnDeath += behaviour.OnDeath;
        // A lambda, because path is still null while the bots are being built; the field is read
        // only when a bot dies.
        bot.OnDeath += () => path.BotDeath();
        bot.OnDeath += equipment.BreakAllEquipments;
        return bot;
    }

    /// <summary>
    /// Places a bot 8 past its point, so point 1 gives 18. Unless atPlace is set it starts 12
    /// further out, at 30, and has that stretch to run. With running it begins in combat; otherwise
    /// it begins in the Rozeda state.
    /// </summary>
    private static BotProfileScriptable Profile(
        int point, bool later = false, bool running = false, bool atPlace = false)
    {
        var at = new Vector3(0, 0, point * 10 + 8);
        return new BotProfileScriptable
        {
            pathID = point,
            willComeLater = later,
            isIdleWaiting = true,
            BotData = new RescueBotData { fireRate = 1, reloadDuration = 2, succesfulFireChange = 1, attackDamage = 6 },
            weaponData = BotPistol,
            startState = running ? BotState.Combat : BotState.Rozeda,
            startingPosition = atPlace ? at : at + new Vector3(0, 0, 12),
            toRunPosition = at,
        };
    }

    /// <summary>The walk-in's end: the player reaches the first point.</summary>
    private void Arrive()
    {
        // The move takes one second, so 1.5 is enough to finish it. The walk-in itself raised
        // moves, hence the reset.
        path.MoveToNextPointOnStart();
        Run(1.5f);
        moves = 0;
    }

    /// <summary>
    /// Fells the bot directly, without bullets or health, so a test decides exactly when each fall
    /// happens.
    /// </summary>
    private static void Down(RescueEnemyBot bot) => bot.Death();
}
