using Brevantor.Game.Levels.Shooter;
using Brevantor.Game.Levels.Shooter.Bots;
using Brevantor.Game.Levels.Shooter.Hits;
using Brevantor.Game.Levels.Shooter.Hud;
using Brevantor.Game.Levels.Shooter.Route;
using Brevantor.Game.Levels.Shooter.Weapons;
using Brevantor.Game.Shell.Captain;
using Brevantor.Game.Shell.LevelFlow;
using Brevantor.Game.Shell.Operations;
using Brevantor.Game.Tests.Services.Analytics;
using Brevantor.Playtest.Bots;
using Authored = Brevantor.Game.Levels.Shooter.Scene.Missions;

namespace Brevantor.Game.Tests.Levels.Shooter;

/// <summary>A SWAT mission in the whole game, started from its ladder: how it is won, lost and reported.</summary>
public sealed class RescueMissionTests : GameTest
{
    private const int Missions = 10;

    private static RescueLevelManager Level => RescueLevelManager.instance!;

    /// <summary>
    /// The saved index wraps round the ten missions, so 11 plays the second with its own scenery. Its three fights
    /// are all fought: the win comes only once the last point's gang is down, stores 12 and reports 11.
    /// </summary>
    [Fact]
    public void AWrappedIndexPlaysItsMissionWhoseWinComesOnlyPastTheLastFight()
    {
        var analytics = Begin(index: Missions + 1, character: 0);
        Assert.Equal(Level.levels[1], Level.currentLevel);
        Assert.True(Level.EnvGO[1].Active, "the second mission's scenery");
        Assert.All(Level.EnvGO.Where(set => set != Level.EnvGO[1]), set => Assert.False(set.Active));
        Assert.Equal(12, Reported(analytics, "LevelStart")["level_number"]);

        var path = Level.Object.Find<PathController>()!;
        var fights = 0;
        while (true)
        {
            fights++;
            var point = path.currentPoint;
            DownAllButTheLast(path);
            Assert.Equal(Missions + 1, ShooterUIDataModel.ShootCurrentMissionIndex.Value);
            Assert.DoesNotContain(analytics.Events, sent => sent.Name == "LevelEnd");
            Down(Standing().Single());
            if (point == path.currentPathPoints.Count)
            {
                break;
            }

            RunUntil(() => path.currentPoint == point + 1 && Standing().Any());
        }

        Assert.Equal(3, fights);
        Assert.Equal(Missions + 2, ShooterUIDataModel.ShootCurrentMissionIndex.Value);
        var end = Reported(analytics, "LevelEnd");
        Assert.Equal((Missions + 2, "Win", "swat"), (end["level_number"], end["result"], end["game_mode"]));
        Run(1);
        Assert.True(Level.transitionGO.Active, "the all-clear to show");
    }

    /// <summary>
    /// Down, the officer cries out in their own voice, the crosshair goes, and the mission is to be played again.
    /// </summary>
    [Theory]
    [InlineData(8, WhichSound.FemaleHit, WhichSound.MaleHit)]
    [InlineData(3, WhichSound.MaleHit, WhichSound.FemaleHit)]
    public void ALossCriesOutInTheOfficersVoiceAndKeepsTheMission(int character, WhichSound voice, WhichSound other)
    {
        var analytics = Begin(index: 4, character);
        var health = Level.Object.Find<PlayerVitality>()!;
        health.GetHit(10_000);
        Assert.True(health.isDead, "the officer to be down");
        Assert.DoesNotContain(
            World.Scenes.Open.SelectMany(scene => scene.Root.Tree()),
            node => node is { Name: "Sight", IsLive: true });
        Assert.True(IsPlaying(voice), $"{voice} to be heard");
        Assert.False(IsPlaying(other), $"{other} not to be heard");
        Assert.Equal(4, ShooterUIDataModel.ShootCurrentMissionIndex.Value);
        var end = Reported(analytics, "LevelEnd");
        Assert.Equal((5, "Lose"), (end["level_number"], end["result"]));
    }

    /// <summary>
    /// A player who never fires is still found: the gang waits while the captain briefs, then the bots that face the
    /// officer see them within moments and open fire, even in cover; one turned away sees nothing and keeps still.
    /// </summary>
    [Fact]
    public void APassivePlayerIsSeenAndFiredOnOnceTheBriefingEnds()
    {
        Begin(index: 1, character: 0);
        var health = Level.Object.Find<PlayerVitality>()!;
        var full = health.GetHP;
        var captain = CaptainController.Required;
        RunUntil(() => captain.captainInUse, 5);
        Run(4);
        Assert.All(Standing(), bot => Assert.Equal(BotState.Rozeda, bot.botBehaviour.currentState));

        var away = Standing().Single(bot => bot.botProfile.isIdleWaiting);
        var facing = Standing().Single(bot => bot != away);
        away.botBehaviour.parentTransform.LocalAngles = Vector3.Zero;
        var lookout = away.Object.Get<BotLookout>()!;
        Assert.False(lookout.Sees(), "a bot facing away to see nothing");
        captain.SkipCaptainWhenTutorial();
        Run(0.5f);
        Assert.Equal(BotState.Rozeda, facing.botBehaviour.currentState);
        Run(1.5f);
        Assert.Equal(BotState.Combat, facing.botBehaviour.currentState);
        Assert.Equal(BotState.Rozeda, away.botBehaviour.currentState);
        RunUntil(() => health.GetHP < full, 20);
    }

    /// <summary>Every shot kicks the arms and the gun back and up, and they settle again before the next.</summary>
    [Fact]
    public void EachShotKicksTheArms()
    {
        Begin(index: 1, character: 0);
        CaptainController.Required.SkipCaptainWhenTutorial();
        var arms = Level.Object.Find<ArmHandler>()!;
        var recoil = arms.recoilTransform!;
        var kicks = new List<float>();
        arms.OnWeaponFire += _ => kicks.Add(0);
        for (var frame = 0; frame < 3 * Time.FramesPerSecond && kicks.Count < 3; frame++)
        {
            arms.WeaponFire();
            Step();
            if (kicks.Count > 0)
            {
                var tilt = Quaternion.Identity.AngleTo(recoil.LocalRotation);
                kicks[^1] = MathF.Max(kicks[^1], tilt);
            }
        }

        Assert.Equal(3, kicks.Count);
        Assert.All(kicks, kick => Assert.True(kick > 2, $"a kick of {kick} degrees"));
        Run(1);
        Assert.True(Quaternion.Identity.AngleTo(recoil.LocalRotation) < 0.1f, "the arms settled");
        Assert.True(recoil.LocalPosition.Length() < 1e-3f, "the arms back in place");
    }

    /// <summary>
    /// A hit's number pops up over the bot's body and rises a short way, ending by its head, never up among the HUD: on
    /// a bot near and one far, standing and in cover.
    /// </summary>
    [Fact]
    public void ADamageNumberPopsAtTheBotAndEndsByItsHead()
    {
        Begin(index: 1, character: 0);
        var numbers = Level.Object.Scene!.Root.FindAll<WorldDamageText>(includeHidden: true);
        var checkedBots = 0;
        foreach (var bot in Standing())
        {
            var cam = bot.Object.Find<VitalitySystem>()!.cam;
            var person = (Brevantor.Art.People.Person)bot.Object.Children[0];
            var feet = cam.WorldToScreen(bot.Object.Position).XY;
            var head = cam.WorldToScreen(person.Head.Position + Vector3.Up * 0.3f).XY;
            bot.colliders.First(zone => !zone.isHead).GetDamage(1);
            var shown = numbers.Single(number => number.Object.Active);
            var (lowest, highest) = (float.MaxValue, float.MinValue);
            var frames = WorldDamageText.RiseSeconds * Time.FramesPerSecond;
            for (var frame = 0; frame < frames && shown.Object.Active; frame++)
            {
                var at = shown.damageText.AnchoredPosition;
                Assert.InRange(at.X, feet.X - 120, feet.X + 120);
                (lowest, highest) = (MathF.Min(lowest, at.Y), MathF.Max(highest, at.Y));
                Step();
            }

            Assert.InRange(lowest, feet.Y, head.Y);
            Assert.InRange(highest, head.Y - (head.Y - feet.Y) / 2, head.Y + 80);
            Run(0.2f);
            checkedBots++;
        }

        Assert.True(checkedBots >= 2, "a near and a far bot");
    }

    /// <summary>
    /// Every kind of bot has its own pool and numbers, whatever order the kinds are in; each boss leads the last fight
    /// of one mission in three and of no other.
    /// </summary>
    [Fact]
    public void EveryKindHasItsPoolAndEachBossEndsOneMissionInThree()
    {
        Begin(index: 1, character: 0);
        var kinds = Enum.GetValues<Authored.Kind>();
        Assert.Equal(kinds.Select(kind => $"{kind}"), Level.botPool.botPool.Select(pool => pool.name));
        Assert.Equal(kinds.Length, Authored.Fighters.Count);
        Assert.Equal(kinds.Length, Authored.Armour.Count);
        Assert.Equal(kinds.Length, Authored.Guns.Count);
        var bossesOf = Authored.Raids.Select(raid => raid.SelectMany(fight => fight)
            .Where(foe => Authored.IsBoss(foe.Kind)).Select(foe => foe.Kind).ToList()).ToList();
        Assert.Equal(
            [Authored.Kind.BigSal, Authored.Kind.Jinx, Authored.Kind.TheCount],
            bossesOf.Where((_, mission) => mission % 3 == 2).Select(bosses => bosses.Single()));
        Assert.All(bossesOf.Where((_, mission) => mission % 3 != 2), Assert.Empty);
        Assert.All(
            Authored.Raids.Where((_, mission) => mission % 3 == 2),
            raid => Assert.Contains(raid[^1], foe => Authored.IsBoss(foe.Kind)));
    }

    /// <summary>
    /// A felled bot lies limp for two seconds: a head shot into the body shows no number, cries no pain and pops no
    /// head-shot banner.
    /// </summary>
    [Fact]
    public void AFelledBodyTakesNoHit()
    {
        var (felled, _, numbers, banners) = FellOne();
        var gun = Fixtures.GunAimedAt(Level.Object.AddChild("Test gun"), Vector3.Zero, Vector3.Forward, damage: 40);
        gun.Gun.Init();
        Step();
        var head = felled.colliders.Single(zone => zone.isHead).Object.Position;
        var cries = Cries();
        gun.AimThrough(head, head + Vector3.Up * 5);
        gun.Fire();
        felled.colliders.Single(zone => zone.isHead).GetDamage(40);
        Run(0.2f);
        Assert.Empty(numbers);
        Assert.Equal(0, banners());
        Assert.Equal(cries, Cries());
    }

    /// <summary>The sight and a bullet fired through a felled body go on to the bot that stands behind it.</summary>
    [Fact]
    public void AFelledBodyStopsNoBulletMeantForTheBotBehind()
    {
        var (felled, behind, numbers, _) = FellOne();
        var gun = Fixtures.GunAimedAt(Level.Object.AddChild("Test gun"), Vector3.Zero, Vector3.Forward, damage: 5);
        gun.Gun.Init();
        var chest = Chest(felled).Position;
        var away = Vector3.Normalize((chest - Camera.Main!.Object.Position) with { Y = 0 });
        behind.Object.Position = felled.Object.Position + away * 2;
        Step();
        var zone = behind.colliders.Single(zone => zone.Object.Parent == Chest(behind));
        gun.AimThrough(chest, zone.Object.Position);
        Assert.Equal((zone.Object, true), gun.Look());
        gun.Fire();
        Run(0.2f);
        Assert.Equal([(behind, 5)], numbers.Select(hit => (hit.Bot, hit.Damage)));
    }

    /// <summary>Starts a mission, downs one of its first gang and leaves another standing.</summary>
    private (RescueEnemyBot Felled, RescueEnemyBot Behind, List<(RescueEnemyBot Bot, int Damage)> Numbers,
        Func<int> Banners) FellOne()
    {
        Begin(index: 1, character: 0);
        var (felled, behind) = (Standing()[0], Standing()[1]);
        Down(felled);
        Step();
        var numbers = new List<(RescueEnemyBot, int)>();
        foreach (var bot in (RescueEnemyBot[])[felled, behind])
        {
            bot.Object.Find<VitalitySystem>()!.ShowTextData += hit => numbers.Add((bot, hit.Damage));
        }

        var banners = 0;
        World.Scenes.Find<WorldTextPool>()!.ShowHeadShotKill += () => banners++;
        return (felled, behind, numbers, () => banners);
    }

    private static SceneObject Chest(RescueEnemyBot bot) =>
        bot.Object.Find<RagdolController>()!.ragdoll.Bodies[1].Object;

    private static int Cries()
    {
        var clips = SoundManager.Required.Sounds
            .Where(item => item.soundName == WhichSound.PainR)
            .Select(item => item.sound);
        return SoundManager.Required.Object.FindAll<AudioSource>()
            .Count(source => clips.Contains(source.Clip) && source.IsPlaying);
    }

    private RecordedAnalytics Begin(int index, int character)
    {
        Saves.Returning(level: 6);
        ShooterUIDataModel.ShootCurrentMissionIndex.Value = index;
        DataModel.SelectedCharacter.Value = character;
        StartGame();
        RunUntil(() => ShooterUIManager.instance != null && LevelManager.instance?.game_context == GameContext.Home
            && !Transition.Required.onTransition);
        var analytics = RecordedAnalytics.Started();
        ShooterUIManager.Required.AfterClickPlay();
        RunUntil(() => RescueLevelManager.instance is { weapon.Object.IsLive: true }
            && Level.Object.Find<RescueInputManager>()!.isActive);
        return analytics;
    }

    private static IReadOnlyDictionary<string, object> Reported(RecordedAnalytics analytics, string name) =>
        analytics.Events.Single(sent => sent.Name == name).Values;

    private static List<RescueEnemyBot> Standing() => [.. Level.botPool.activeBots.Where(bot => !bot.isDead)];

    /// <summary>Downs the fight's gang, the late ones too as they come, all but the last.</summary>
    private static void DownAllButTheLast(PathController path)
    {
        var waiting = path.currentPathPoints[path.currentPoint - 1].data.waitingBots;
        while (Standing().Count > 1 || waiting.Count > 0)
        {
            Down(Standing()[0]);
        }
    }

    private static void Down(RescueEnemyBot bot) => bot.colliders.First(zone => !zone.isHead).GetDamage(10_000);

    private static bool IsPlaying(WhichSound sound)
    {
        var clip = SoundManager.Required.Sounds.Single(item => item.soundName == sound).sound;
        return SoundManager.Required.Object.FindAll<AudioSource>()
            .Exists(source => source.Clip == clip && source.IsPlaying);
    }
}
