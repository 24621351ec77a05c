using System.Text.Json.Nodes;
using Brevantor.Game.Levels.Shooter;
using Brevantor.Game.Levels.Shooter.Bots;
using Brevantor.Game.Levels.Shooter.Hits;
using Brevantor.Game.Levels.Shooter.Hud;
using Brevantor.Game.Levels.Shooter.Route;
using Brevantor.Game.Levels.Shooter.Scene;
using Brevantor.Game.Levels.Shooter.Weapons;
using Brevantor.Game.Progression.Inventory;
using Brevantor.Game.Shell.Results;
using Brevantor.Playtest.Bots;
using static Brevantor.Playtest.Bots.LevelReports;

namespace Brevantor.Playtest.Scenarios;

/// <summary>SWAT missions, started from their ladder: the range, a lost raid, every mission, and every gun.</summary>
public static class RescueScenarios
{
    private const int Level = 6;

    // High enough for every mission of the paid ladder.
    private const int Rank = 9;

    // A won mission pays the success screen's whole base gold.

    // The gun tab opens after this campaign level; the tab's guns, in order, keep these numbers in saves.
    private const int GunTabLevel = 9;
    private const int GunTab = 3;
    private static readonly int[] GunIds = [1, 11, 12, 3, 31, 32, 2, 21, 22, 4, 41, 42];

    // The inventory's bars are shares of these: damage, seconds between shots, seconds of reload, magazine.
    private const float MostDamage = 35;
    private const float MostInterval = 0.5f;
    private const float MostReload = 1.6f;
    private const float MostMagazine = 55;

    // Twelve guns and nine raids after the first: the three hardest are each lost once before they are won.
    private static readonly int[] MissionsToLoseOnce = [7, 8, 9];

    // How far above the head's joint the top of a head, a cap or a helmet reaches, and half a pair of shoulders.
    private const float HeadTop = 0.3f;
    private const float ShoulderHalfWidth = 0.35f;

    // On the tall screen's pixels: a tracer shorter than this reads as a speck, not a streak.
    private const float ShortestTracer = 120;

    // A bot more than this much behind the gun in the hand cannot be told where it stands.
    private const float MostBehindGun = 0.5f;

    // One of the three women officers, who cry out in a woman's voice.
    private const int WomanOfficer = 8;

    private static RescueLevelManager Root => RescueLevelManager.instance!;
    private static RescueUIManager Hud => Root.rescueUI;

    [Scenario("swat/win")]
    public static void Win(Playthrough game)
    {
        var fired = 0;
        Begin(game, mission: 0);
        game.Wait(0.6f);
        game.Shot("walk-in");
        RescueBot.WaitForFight(game);
        game.Wait(3.5f);
        Expect.True(Root.Object.Find<RescueTutorial>()!.canvasObject.Active, "the hint to hold and shoot");
        Expect.Equal("/3", Hud.enemyTotalCountText.Text);
        game.Shot("range");
        RescueBot.Arms.OnWeaponFire += _ => fired++;
        RescueBot.Win(game, pause: () => fired >= 3);

        // Mid-burst, the shot just fired is seen flying as a long bright streak towards the dummy.
        game.Step();
        var streak = Root.Object.Find<BulletPool>()!.Object.FindAll<BulletProjectile>()
            .Select(tracer => Vector2.Distance(Sight.Projected(tracer.Object.ToWorld(Vector3.Zero)),
                Sight.Projected(tracer.Object.ToWorld(-Vector3.UnitZ))))
            .DefaultIfEmpty().Max();
        Expect.True(streak > ShortestTracer, $"a tracer in flight {ShortestTracer} pixels long or more, not {streak}");
        game.Shot("firing");

        // Two dummies down are not enough: the hint has gone, but the range waits for the third.
        RescueBot.Win(game, pause: () => Hud.killedEnemyText.Text == "2");
        if (Pointer.IsDown)
        {
            game.Up();
        }

        game.Wait(1.5f);
        Expect.True(!Root.Object.Find<RescueTutorial>()!.canvasObject.Active, "the hint to have gone");
        Expect.True(!Root.transitionGO.Active && !game.ShowsResult, "no win with a dummy still up");
        Expect.Equal(0, ShooterUIDataModel.ShootCurrentMissionIndex.Value);
        RescueBot.Win(game);
        Expect.Equal("3", Hud.killedEnemyText.Text);
        Expect.True(
            DataModel.FtueRescueCopPlay.Value && DataModel.FtueRescueCopTutorial.Value, "the range's first steps");
        game.Wait(1);
        game.Shot("all clear");
        Collect(game);
        Expect.Equal(1, ShooterUIDataModel.ShootCurrentMissionIndex.Value);
        Expect.True(
            Sight.Reads("Mission 2 : Dockside") && Sight.CanPress("PlayMission"), "the next mission to be offered");
        game.Shot("next mission");

        // The mission is reported by the index it was played at, before the win raised it.
        game.Quit();
        Expect.Sequence([(1, "Shooter", "swat", null)], Levels(game, "LevelStart"));
        Expect.Sequence([(1, "Shooter", "swat", "Win")], Levels(game, "LevelEnd"));
        Expect.Sequence(
            ["swat_level_1_displayed", "swat_level_1_captain_tutorial_start", "swat_level_1_hold_shoot_tutorial"],
            Funnel(game).Where(step => step.StartsWith("swat_level_")));
    }

    [Scenario("swat/lose")]
    public static void Lose(Playthrough game)
    {
        Begin(game, mission: 1, character: WomanOfficer);
        var purse = Purse();
        RescueBot.WaitForFight(game);
        var health = RescueBot.Health;
        Expect.Equal((int)DataModel.SelectedCharacterHealth.Value, health.GetHP, "the officer's saved health");
        RescueBot.Lose(game, ducked: () =>
        {
            // The officer's one shot hits nobody, yet the gang sees them behind the sandbags and opens fire: streaks
            // from their muzzles towards the officer.
            var streaks = Root.Object.Find<ShotStreaks>()!.streaks;
            game.WaitUntil(
                () => streaks.Any(streak => streak.Active && streak.LocalScale.Z > 1.7f), 10, "a streak of fire");
            game.Shot("incoming");
        });
        Expect.True(health.isDead, "the officer to be down");
        Expect.Equal("0", Hud.killedEnemyText.Text, "nobody hurt by the one shot");

        // She cries out in her own voice as she goes down.
        Expect.True(Hearing.Hears(WhichSound.FemaleHit) && !Hearing.Hears(WhichSound.MaleHit), "a woman's cry");
        game.Wait(0.5f);
        game.Shot("down");
        Expect.Equal(0, Root.botPool.activeBots.Count);

        // The gang goes back to its pool, and none of it fires behind the fail screen.
        var lateShots = 0;
        foreach (var bot in Root.botPool.botPool.SelectMany(kind => kind.bots))
        {
            bot.Object.Get<BotCombat>()!.OnShot += _ => lateShots++;
        }

        game.WaitUntil(() =>
        {
            AdvertBot.Close(game);
            return game.Find<FailPanelManager>() is { newTitle.Text.Length: > 0 } && Sight.CanPress("Continue");
        }, 20, "the fail screen");
        var screen = game.Find<FailPanelManager>()!;
        var weapons = screen.Headlines[FailPanelManager.FailNewsTitle.Weapon].Select(id => Localizator.Localize(id));
        Expect.True(weapons.Contains(screen.newTitle.Text), $"a weapon headline, not \"{screen.newTitle.Text}\"");
        game.Wait(1.5f);
        game.Shot("fail screen");
        Expect.Equal(0, lateShots, "shots fired by bots after the loss");
        ToLadder(game, "fail");
        Expect.Equal(1, ShooterUIDataModel.ShootCurrentMissionIndex.Value);
        Expect.True(Sight.Reads("Mission 2 : Dockside"), "the same mission to be offered again");
        Expect.Equal(purse, Purse(), "nothing paid for a lost mission");

        // Played again, it is reported again, but the first steps only the first time: the first SWAT start of all,
        // then the second mission's own.
        Play(game);
        RescueBot.WaitForFight(game);
        game.Wait(3);
        game.Quit();
        Expect.Sequence([(2, "Shooter", "swat", null), (2, "Shooter", "swat", null)], Levels(game, "LevelStart"));
        Expect.Sequence([(2, "Shooter", "swat", "Lose")], Levels(game, "LevelEnd"));
        Expect.Sequence(
            ["swat_level_1_displayed", "swat_level_2_displayed", "swat_level_2_captain_tutorial_start"],
            Funnel(game).Where(step => step.StartsWith("swat_level_")));
    }

    /// <summary>
    /// Every mission in ladder order, each won with the starting pistol, its whole gang downed and counted; at every
    /// fight the officer arrives facing the gang, whole in view where they stand and where they run to.
    /// </summary>
    [Scenario("swat/every-mission")]
    public static void EveryMission(Playthrough game)
    {
        Begin(game, mission: 0, isFree: true);
        var armourSeenFlying = new HashSet<ArmorType>();
        var hasSeenHeadShot = false;
        for (var mission = 0; mission < Missions.Raids.Count; mission++)
        {
            Expect.Equal(
                Missions.Settings[mission] == Missions.Setting.Range, Root.Object.Find<RescueTutorial>() != null);
            var total = Root.currentLevel!.botProfiles.Count;
            RescueBot.WaitForFight(game);
            Expect.Equal(1, RescueBot.Arms.activeWeapon!.GetWeaponID);
            game.Wait(Gestures.ReactionSeconds);
            var fights = 0;
            while (!RescueBot.IsOver(game))
            {
                fights++;
                ExpectGangInView($"mission {mission + 1}, fight {fights}");
                game.Shot($"mission {mission + 1} fight {fights}");
                do
                {
                    RescueBot.Win(
                        game, pause: () => RescueBot.Arms.movingInPoint || Hud.killedEnemyText.Text == $"{total}"
                        || FlyingArmour(armourSeenFlying) != null || (!hasSeenHeadShot && HeadShotShown()));
                    if (FlyingArmour(armourSeenFlying) is { } piece)
                    {
                        armourSeenFlying.Add(piece.armorData.armorType);
                        WatchArmourFly(game, piece);
                    }

                    if (!hasSeenHeadShot && HeadShotShown())
                    {
                        // The head-shot tag pops at the top, beside the kill count, not over the next bots.
                        hasSeenHeadShot = true;
                        game.Wait(0.15f);
                        game.Shot("head shot");
                    }
                }
                while (!RescueBot.Arms.movingInPoint && Hud.killedEnemyText.Text != $"{total}"
                    && !RescueBot.IsOver(game));

                if (Hud.killedEnemyText.Text == $"{total}")
                {
                    game.Wait(0.3f);
                    game.Shot($"mission {mission + 1} last down");
                    RescueBot.Win(game);
                    break;
                }

                // The finger comes up for the walk, and the sight settles back to the middle.
                if (Pointer.IsDown)
                {
                    game.Up();
                }

                game.WaitUntil(() => !RescueBot.Arms.movingInPoint || RescueBot.IsOver(game), 20, "the next fight");

                // The turn to the point's facing.
                game.Wait(0.4f);
            }

            Expect.True(!RescueBot.Health.isDead, $"the officer to survive mission {mission + 1}");
            Expect.Equal($"{total}", Hud.killedEnemyText.Text);
            Expect.True(mission == 0 ? fights == 1 : fights is 3 or 4 && total is >= 5 and <= 14,
                $"mission {mission + 1} in three or four fights against five to fourteen, "
                + $"not {fights} against {total}");
            Collect(game);
            Expect.Equal(mission + 1, ShooterUIDataModel.ShootCurrentMissionIndex.Value);
            if (mission + 1 < Missions.Raids.Count)
            {
                Play(game);
            }
        }

        Expect.Equal(2, armourSeenFlying.Count, "a helmet and a vest to be shot off");
        Expect.True(hasSeenHeadShot, "a head shot to be announced");
    }

    /// <summary>
    /// The first boss's raid won with the starting pistol by a player who never aims for the head: every shot at the
    /// body, helmets and all, and the gang is still downed before it downs the officer.
    /// </summary>
    [Scenario("swat/body-shots")]
    public static void BodyShots(Playthrough game)
    {
        const int FirstBoss = 2;
        Begin(game, mission: FirstBoss, isFree: true);
        var total = Root.currentLevel!.botProfiles.Count;
        var (heads, bodies) = (0, 0);
        foreach (var zone in Root.Object.FindAll<HumanoidCollider>(includeHidden: true))
        {
            zone.OnGetHit += hit =>
            {
                if (hit.isHeadShot)
                {
                    heads++;
                }
                else
                {
                    bodies++;
                }
            };
        }

        RescueBot.WaitForFight(game);
        Expect.Equal(1, RescueBot.Arms.activeWeapon!.GetWeaponID);
        RescueBot.Win(game, atBody: true);
        Expect.True(
            !RescueBot.Health.isDead, $"the officer to survive on body shots, with {RescueBot.Health.GetHP} left");
        Expect.Equal($"{total}", Hud.killedEnemyText.Text);

        // Only the odd shot strays up as a bot flinches or falls.
        Expect.True(heads * 4 < bodies, $"the hits to be on the body, not {heads} heads to {bodies} bodies");
        game.Shot("won on body shots");
        Collect(game);
        Expect.Equal(FirstBoss + 1, ShooterUIDataModel.ShootCurrentMissionIndex.Value);
    }

    /// <summary>
    /// Each of the twelve guns, chosen in the inventory and taken into a real mission: its own model in the hand; held
    /// down, it fires at the rate its bars promise until the magazine they show is empty, the reload takes the seconds
    /// they show, and its hits deal the damage they show. The three hardest raids are lost once each on the way, so
    /// that every gun meets a gang and none is left for the range.
    /// </summary>
    [Scenario("swat/every-gun")]
    public static void EveryGun(Playthrough game)
    {
        game.Start(() =>
        {
            Saves.Returning(level: GunTabLevel);
            DataModel.RankIndex.Value = Rank;
            DataModel.InventoryStates.Value = [.. DataModel.InventoryStates.Value
                .Select((row, tab) => tab == GunTab ? [.. row.Select(_ => true)] : row)];
            ShooterUIDataModel.ShootCurrentMissionIndex.Value = 1;
            ShooterUIDataModel.ShootMissionIsFree.Value = true;
        });
        var models = new HashSet<string>();
        var figures = new HashSet<GunFigures>();
        var lostOnce = new HashSet<int>();
        for (var index = 0; index < GunIds.Length; index++)
        {
            var gun = Choose(game, index);
            var name = $"gun {GunIds[index]}";
            Expect.True(figures.Add(gun), $"{name} to handle unlike the others, not as {gun}");
            var mission = ShooterUIDataModel.ShootCurrentMissionIndex.Value;
            var toLose = MissionsToLoseOnce.Contains(mission) && lostOnce.Add(mission);
            game.OpenLadder("SwatMissions");
            Play(game);
            Expect.True(Root.Object.Find<RescueTutorial>() == null, $"{name} to be taken into a raid, not the range");
            RescueBot.WaitForFight(game);
            var held = RescueBot.Arms.activeWeapon!;
            Expect.Equal(GunIds[index], held.GetWeaponID);
            Expect.True(models.Add(held.Object.Name), $"{name} to have a model of its own, not {held.Object.Name}");
            game.Wait(Gestures.ReactionSeconds);
            ExpectGangInView($"{name}'s first fight");
            Expect.Equal($"{gun.Magazine}", Hud.ammoText.Text);

            // The count goes down shot by shot and reddens as it goes; the reload fills it white again.
            var counted = new List<(int Ammo, Color Colour)>();
            void Count(int ammo, float _)
            {
                // A rapid-fire gun is counted on its fire and again by its fire animation: once on screen.
                if (counted.Count == 0 || counted[^1].Ammo != ammo)
                {
                    counted.Add((ammo, Hud.ammoText.Color));
                }
            }

            RescueBot.Arms.OnAmmoCountChanged += Count;
            var (shots, announced, lasted) = RescueBot.EmptyTheMagazine(game);
            RescueBot.Arms.OnAmmoCountChanged -= Count;
            Expect.Equal(gun.Magazine, shots.Count, $"{name}'s shots to empty its magazine");
            Expect.Sequence(
                [.. Enumerable.Range(0, gun.Magazine).Reverse(), gun.Magazine], counted.Select(count => count.Ammo));
            foreach (var (ammo, colour) in counted)
            {
                var left = (float)ammo / gun.Magazine;
                Expect.True(
                    Vector4.Distance(new(1, left, left, 1), new(colour.R, colour.G, colour.B, colour.A)) < 0.01f,
                    $"{name}'s count of {ammo} to be coloured (1, {left}, {left}), not {colour}");
            }

            Expect.True(
                MathF.Abs(announced - gun.Reload) < 0.02f,
                    $"{name}'s reload bar to last {gun.Reload} s, not {announced}");
            Expect.True(MathF.Abs(lasted - gun.Reload) < 0.1f, $"{name}'s reload to take {gun.Reload} s, not {lasted}");
            Expect.Equal(gun.Magazine, held.GetAmmo, $"{name}'s magazine after the reload");
            Expect.Equal($"{gun.Magazine}", Hud.ammoText.Text);

            // Held down, a gun keeps to its rate: none fires sooner, and a rapid-fire one fires every time it may, a
            // single-shot one once its kick is over.
            var gaps = shots.Zip(shots.Skip(1), (first, next) => next - first).Order().ToList();
            var (quickest, middle) = (gaps[0], gaps[gaps.Count / 2]);
            Expect.True(
                quickest >= gun.Interval - 0.02f, $"{name} to keep to its rate of {gun.Interval} s, not {quickest}");
            Expect.True(middle <= gun.Interval + 0.12f, $"{name} to fire every {gun.Interval} s, not {middle}");

            // Every hit deals the gun's damage, four times over on a head; a shotgun's every pellet alike.
            var dealt = new List<(int Damage, bool Head)>();
            foreach (var zone in Root.Object.FindAll<HumanoidCollider>(includeHidden: true))
            {
                zone.OnGetHit += hit => dealt.Add((hit.Damage, hit.isHeadShot));
            }

            RescueBot.Win(game, pause: () => dealt.Count >= 2);
            game.Wait(0.04f);
            game.Shot(name);
            Expect.True(dealt.All(hit => hit.Damage == gun.Damage || (hit.Head && hit.Damage == 4 * gun.Damage)),
                $"{name}'s hits to deal {gun.Damage}, "
                + $"not {string.Join(", ", dealt.Select(hit => hit.Damage).Distinct())}");
            if (toLose)
            {
                RescueBot.GiveUp(game);
                ToLadder(game, "fail");
                Expect.Equal(
                    mission, ShooterUIDataModel.ShootCurrentMissionIndex.Value, "the lost mission offered again");
                continue;
            }

            RescueBot.Win(game);
            Expect.True(!RescueBot.Health.isDead, $"the officer to win mission {mission + 1} with {name}");
            Rewards.Collect(game, Rewards.FullGold);
            Expect.Equal(mission + 1, ShooterUIDataModel.ShootCurrentMissionIndex.Value);
        }
    }

    /// <summary>The busiest raid, played from its first fight to its win.</summary>
    [Bench("swat")]
    public static void Bench(Playthrough game)
    {
        Begin(game, mission: 8, isFree: true);
        RescueBot.WaitForFight(game);
        game.Measure(() => RescueBot.Win(game));
    }

    /// <summary>The first mission, at the police range, where every new officer meets the operation.</summary>
    [Bench("swat-range")]
    public static void RangeBench(Playthrough game)
    {
        Begin(game, mission: 0, isFree: true);
        RescueBot.WaitForFight(game);
        game.Measure(() => RescueBot.Win(game));
    }

    /// <summary>Gold and diamonds, which only a win pays (a loss may cost a rank, which sets the experience).</summary>
    private static (int Gold, int Diamonds) Purse() => (ResourceManager.GetGoldCount, ResourceManager.GetDiamondCount);

    private static bool HeadShotShown() => Hud.hsAnimator.CurrentState == RescueUIManager.HeadShotState;

    /// <summary>A helmet or vest, of a kind not yet watched, that has just been shot or knocked off.</summary>
    private static BotArmorHolder? FlyingArmour(HashSet<ArmorType> seen) => Root.Object
        .FindAll<BotArmorHolder>(includeHidden: true)
        .FirstOrDefault(piece => !seen.Contains(piece.armorData.armorType) && !piece.isActive && piece.Object.IsLive
            && piece.brokenModel!.IsLive && !piece.rb.IsKinematic);

    /// <summary>
    /// A piece of armour that comes off leaves its wearer as its plate or shell, not the whole worn piece, and is
    /// flung away from the officer rather than at the camera.
    /// </summary>
    private static void WatchArmourFly(Playthrough game, BotArmorHolder piece)
    {
        var eye = Camera.Main!.Object.Position;
        float Reach() => (piece.Object.Position - eye).Flat.Length();
        var from = Reach();
        game.Wait(0.3f);
        game.Shot($"{piece.Object.Name} flies off");
        Expect.True(Root.botPool.botPool.SelectMany(kind => kind.bots).All(bot => !piece.Object.IsUnder(bot.Object)),
            "the armour to leave its wearer");
        Expect.True(!piece.model.IsLive && piece.brokenModel!.IsLive, "the plate or shell to fly, not the piece worn");
        Expect.True(
            Reach() > from + 0.3f, $"the armour to fly away from the officer, not from {from} m to {Reach()} m");
    }

    /// <summary>
    /// The whole fight at the present point can be seen without turning: each bot's head, feet and both shoulders
    /// where it stands and where it runs to shoot, the late ones included, and the ends of a patrol's walk, none of
    /// those places mostly behind the gun in the hand; and on the range, every dummy still up.
    /// </summary>
    private static void ExpectGangInView(string fight)
    {
        var side = Camera.Main!.Object.Right * ShoulderHalfWidth;
        var gun = Sight.ScreenBox(RescueBot.Arms.activeWeapon!.Object);
        var point = Root.Object.Find<PathController>()!.currentPoint - 1;
        var outOfView = new List<string>();
        foreach (var profile in Root.currentLevel!.botProfiles.OfType<BotProfileScriptable>()
            .Where(profile => profile.pathID == point))
        {
            // Measured on one of its kind standing, not on one lying where an earlier fight left it.
            var figure = Root.botPool.botPool[profile.BotId].bots.Select(bot => bot.Object)
                .MaxBy(bot => ((Art.People.Person)bot.Children[0]).Head.Position.Y - bot.Position.Y)!;
            var person = (Art.People.Person)figure.Children[0];
            var top = Vector3.Up * (person.Head.Position.Y - figure.Position.Y + HeadTop);
            var chest = Vector3.Up * (person.Chest.Position.Y - figure.Position.Y);
            Vector3[] Outline(Vector3 feet) => [feet, feet + top, feet + chest - side, feet + chest + side];
            bool Seen(Vector3 feet) => Outline(feet).All(at => Sight.OnScreen(at) != null);
            List<(Vector3 At, bool Seen)> places = [(profile.toRunPosition, Seen(profile.toRunPosition))];
            if (!profile.willComeLater)
            {
                places.Add((profile.startingPosition, Seen(profile.startingPosition)));
            }

            if (!profile.isIdleWaiting)
            {
                places.AddRange(((Vector3[])[profile.rozedaPoint1, profile.rozedaPoint2])
                    .Select(end => (end, Sight.OnScreen(end + chest) != null)));
            }

            outOfView.AddRange(places.Where(place => !place.Seen).Select(place => $"{figure.Name} at {place.At}"));
            outOfView.AddRange(places.Take(profile.willComeLater ? 1 : 2)
                .Where(place => Covered(Sight.ScreenBox(Outline(place.At)), gun) > MostBehindGun)
                .Select(place => $"{figure.Name} behind the gun at {place.At}"));
        }

        foreach (var dummy in Root.Object.FindAll<RescueDummy>().Where(dummy => dummy.dummyHealth > 0))
        {
            var chest = dummy.Object.ToWorld(Art.Props.TacticalKit.DummyChest);
            Vector3[] outline = [dummy.Object.ToWorld(Art.Props.TacticalKit.DummyHead), chest - side, chest + side];
            if (outline.Any(at => Sight.OnScreen(at) == null))
            {
                outOfView.Add($"{dummy.Object.Name} at {dummy.Object.Position}");
            }
        }

        Expect.True(outOfView.Count == 0, $"{fight} in view, not {string.Join(", ", outOfView)}");
    }

    /// <summary>How much of a rectangle lies under another, from 0 to 1.</summary>
    private static float Covered(Rect figure, Rect cover)
    {
        var under = figure.Intersect(cover);
        return under.IsEmpty || figure.IsEmpty ? 0 : under.Width * under.Height / (figure.Width * figure.Height);
    }

    /// <summary>
    /// From home, picks the gun in the inventory's gun tab and reads its bars there: damage, rate, reload and
    /// magazine, each a share of the most there could be.
    /// </summary>
    private static GunFigures Choose(Playthrough game, int index)
    {
        game.GoHome();
        game.Tap("InventoryTab");
        game.Wait(1);
        game.Tap($"Tab {GunTab}");
        game.Wait(0.6f);
        var item = InventoryItemsBaseMap.MapValue[GunTab][index];
        game.TapInList(item);
        game.Wait(0.6f);
        game.Shot(item);
        Expect.Equal(GunIds[index], DataModel.SelectedWeaponID.Value, $"{item} to be the gun chosen");
        var bars = game.Widget<Button>(item).Get<InventoryItem>()!.Stats;
        return new GunFigures(
            (int)MathF.Round(bars.damageSlider.FillAmount * MostDamage),
            MostInterval * (1 - bars.firerateSlider.FillAmount),
            MostReload * (1 - bars.reloadSlider.FillAmount),
            (int)MathF.Round(bars.magazineSlider.FillAmount * MostMagazine));
    }

    /// <summary>A gun's figures as the inventory shows them.</summary>
    private sealed record GunFigures(int Damage, float Interval, float Reload, int Magazine);

    /// <summary>The first-time steps reported, in order.</summary>
    private static IEnumerable<string> Funnel(Playthrough game) =>
        game.Reported("FTUE").Select(step => (string?)JsonNode.Parse(step)!["tutorial_step_name"] ?? "");

    /// <summary>Opens the SWAT ladder from home and starts the current mission.</summary>
    private static void Begin(Playthrough game, int mission, bool isFree = false, int weaponId = 1, int character = 0)
    {
        game.Start(() =>
        {
            Saves.Returning(level: Level);
            DataModel.RankIndex.Value = Rank;
            DataModel.SelectedWeaponID.Value = weaponId;
            DataModel.SelectedCharacter.Value = character;
            ShooterUIDataModel.ShootCurrentMissionIndex.Value = mission;
            ShooterUIDataModel.ShootMissionIsFree.Value = isFree;
        });
        game.OpenLadder("SwatMissions");
        Play(game);
    }

    private static void Play(Playthrough game)
    {
        game.Tap("PlayMission");
        game.WaitUntil(() => game.Find<RescueLevelManager>() != null && !AdvertBot.IsShowing(game), 10, "the mission");
    }

    private static void ToLadder(Playthrough game, string result) =>
        game.BackToLadder($"the ladder after the {result} screen");

    /// <summary>Takes the win's gold home and opens the ladder again.</summary>
    private static void Collect(Playthrough game)
    {
        Rewards.Collect(game, Rewards.FullGold);
        game.OpenLadder("SwatMissions");
    }
}
