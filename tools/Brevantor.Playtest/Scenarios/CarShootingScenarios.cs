using System.Text.Json.Nodes;
using Brevantor.Game.Levels.CarShooting;
using Brevantor.Game.Levels.CarShooting.Scene;
using Brevantor.Game.Levels.Shooter.Scene;
using Brevantor.Game.Levels.Shooter.Weapons;
using Brevantor.Playtest.Bots;
using static Brevantor.Playtest.Bots.LevelReports;

namespace Brevantor.Playtest.Scenarios;

/// <summary>
/// Smugglers rushing the border, stopped from the lookout tower: won, lost, with the minigun, every level.
/// </summary>
public static class CarShootingScenarios
{
    private const int Level = 9;
    private const int CarShootingScene = 8;
    private const int Pistol = 1;
    private const int MiniGun = BorderCamAnimation.MiniGunID;

    // A win pays the success screen's whole base gold.

    // The scene's name, as the level's analytics report it.
    private const string SceneName = "BorderCarShooting";

    // The head-shot tag may take up no more of the screen than this.
    private const float SmallestShare = 0.012f;

    // Where a car's health bar floats, from its origin: above its roof.
    private const float HealthBarAbove = 3.2f;

    // Where a car is checked against the gun in the hand: on each way, this many metres before the barrier. Nearer
    // than this, a car is through before any shot could stop it.
    private static readonly float[] NearTheBarrier = [5, 9, 14, 20];

    // A car there may be no more than this share under the gun's picture.
    private const float MostBehindGun = 0.5f;

    /// <summary>The first play: the minigun is handed over free, with no offer, and the first level is won.</summary>
    [Scenario("car-shooting/win")]
    public static void Win(Playthrough game)
    {
        Begin(game, wins: 0);
        game.Shot("walk-in");
        Expect.True(Sight.Reads(Localizator.Localize(BorderCarUIManager.BannerText)), "the opening banner");
        game.Wait(0.6f);
        game.Shot("swoop");
        CarShootingBot.WaitForTheRoad(game, decline: false);
        Expect.True(
            !Sight.CanPress("Watch for the minigun") && !Sight.CanPress("Minigun"), "no offer on the first play");
        Expect.Equal(MiniGun, CarShootingBot.Arms.activeWeapon?.GetWeaponID);
        Expect.Equal($"/{BorderLevels.All[0].carProfiles.Count}", CarShootingBot.Hud.enemyTotalCountText.Text);
        game.Shot("first person");

        // A car stopped by shots through its cabin is a head shot: the tag pops small at the top, between the counters,
        // over none of the cars still coming.
        CarShootingBot.DefendTheBorder(game, pause: HeadShotShown, aimAt: CarShootingBot.Cabin);
        Expect.True(HeadShotShown(), "a head shot to be announced");
        game.Wait(0.2f);
        game.Shot("head shot");
        ExpectHeadShotTagClear(game);
        CarShootingBot.DefendTheBorder(game);
        Expect.Equal(BorderLevels.All[0].carProfiles.Count, CarShootingBot.Level.currentEnemyCount);
        game.Wait(1);
        game.Shot("all stopped");
        Rewards.Collect(game, Rewards.FullGold);
        Expect.Equal(1, DataModel.BorderCarShooting.Value);
        Expect.Equal(Level + 1, DataModel.CurrentLevel.Value);

        // A campaign level: reported by its number before the win raised it, under its scene's name.
        game.Quit();
        Expect.Sequence([(Level + 1, SceneName, "normal", null)], Levels(game, "LevelStart"));
        Expect.Sequence([(Level + 1, SceneName, "normal", "win")], Levels(game, "LevelEnd"));
    }

    private static bool HeadShotShown() => CarShootingBot.Hud.hsAnimator.CurrentState == BorderCarUIManager.HsOpen;

    /// <summary>
    /// The head-shot tag takes a small share of the screen, over neither counter nor any car still driving, from the
    /// whole car up to its health bar.
    /// </summary>
    private static void ExpectHeadShotTagClear(Playthrough game)
    {
        var tag = ((Widget)CarShootingBot.Hud.hsAnimator.Object).Rect;
        Expect.True(tag.Width * tag.Height < SmallestShare * Screen.Width * Screen.Height,
            $"the head-shot tag to be small, not {tag.Width} by {tag.Height}");
        foreach (var counter in (string[])["Cars stopped", "Rounds"])
        {
            Expect.True(
                tag.Intersect(game.Widget<Widget>(counter).Rect).IsEmpty, $"the head-shot tag clear of {counter}");
        }

        foreach (var car in CarShootingBot.Threats)
        {
            var seen = Sight.ScreenBox(car.Object, car.Object.Position + Vector3.Up * HealthBarAbove);
            Expect.True(tag.Intersect(seen).IsEmpty, $"the head-shot tag clear of {car.Object.Name}");
        }
    }

    /// <summary>
    /// A car left alone drives through the barrier: the papers say so, nothing is paid, and Replay plays the same
    /// level with the same cars again; lost once more, Continue moves the campaign on without a win counted.
    /// </summary>
    [Scenario("car-shooting/lose")]
    public static void Lose(Playthrough game)
    {
        Begin(game, wins: 1);
        var gold = ResourceManager.GetGoldCount;
        CarShootingBot.WaitForTheRoad(game, decline: true);
        var through = new List<CarHolder>();
        foreach (var car in CarShootingBot.Threats)
        {
            car.splineFollower.ReachedEnd += () => through.Add(car);
        }

        game.WaitUntil(() => !CarShootingBot.Level.isLevelActive, 80, "a car to reach the barrier");

        // The loss is a live car at its path's end, and nothing else.
        Expect.Equal(1, through.Count, "the cars through the barrier when the level ended");
        Expect.True(!through[0].isDead, "the car through the barrier to be still running");
        var end = through[0].splineFollower;
        Expect.True(
            end.Distance >= end.Path.Length - 0.01f,
                $"the car at its path's end, not {end.Distance} of {end.Path.Length}");
        game.Wait(0.3f);
        game.Shot("through the barrier");
        ToFailScreen(game);
        var headline = Localizator.Localize(BorderCarLevelManager.BrokeThroughHeadline);
        Expect.True(Sight.Reads(headline), "the headline of the breach");
        game.Wait(1);
        game.Shot("headline");

        game.Tap("Replay");
        AdvertBot.Watch(game);
        game.WaitUntil(() => game.Find<BorderCarLevelManager>() is { isLevelActive: true }, 20, "the replayed level");
        Expect.Equal(BorderLevels.All[1], CarShootingBot.Level.currentLevel, "the same level data played again");
        Expect.Equal(Level, DataModel.CurrentLevel.Value, "the lost level to be played again");
        Expect.Equal(1, DataModel.BorderCarShooting.Value);
        Expect.Equal(gold, ResourceManager.GetGoldCount, "nothing paid");
        game.Wait(1);
        game.Shot("replayed");

        CarShootingBot.WaitForTheRoad(game, decline: true);
        game.WaitUntil(() => !CarShootingBot.Level.isLevelActive, 80, "a car to reach the barrier again");
        ToFailScreen(game);
        game.Tap("Continue");
        game.GoHome();
        Expect.Equal(1, DataModel.BorderCarShooting.Value);
        Expect.Equal(Level + 1, DataModel.CurrentLevel.Value, "the campaign moved on by Continue");
        Expect.Equal(gold, ResourceManager.GetGoldCount, "nothing paid");

        // Both plays are reported as the same campaign level, each lost.
        game.Quit();
        Expect.Sequence(
            [(Level + 1, SceneName, "normal", null), (Level + 1, SceneName, "normal", null)],
                Levels(game, "LevelStart"));
        Expect.Sequence(
            [(Level + 1, SceneName, "normal", "lost"), (Level + 1, SceneName, "normal", "lost")],
                Levels(game, "LevelEnd"));
    }

    /// <summary>A later play offers the minigun for an advert; watched, it replaces the pistol.</summary>
    [Scenario("car-shooting/minigun")]
    public static void MiniGunForAnAdvert(Playthrough game)
    {
        Begin(game, wins: 2);
        game.WaitUntil(
            () => CarShootingBot.Intro?.playerSkins.Any(walker => walker.Object.IsLive) == true, 5, "the walk-in");
        Expect.True(!Sight.CanPress("Minigun"), "no minigun button before the view is first person");
        CarShootingBot.WaitForTheRoad(game, decline: false);
        game.WaitUntil(() => Sight.CanPress("Watch for the minigun"), 3, "the minigun's offer");
        Expect.Equal(Pistol, CarShootingBot.Arms.activeWeapon?.GetWeaponID);
        Expect.True(CarShootingBot.Threats.All(car => car.splineFollower.Speed == 0), "the cars to wait for the offer");
        game.Shot("offer");
        game.Tap("Watch for the minigun");
        AdvertBot.Watch(game);
        game.WaitUntil(() => CarShootingBot.Arms.activeWeapon?.GetWeaponID == MiniGun, 3, "the minigun in hand");
        Expect.True(!Sight.CanPress("Minigun"), "the offer to be gone");
        Expect.True(CarShootingBot.Threats.All(car => car.splineFollower.Speed > 0), "the cars to set off");
        ExpectRoadClearOfGun(game, "the minigun");
        game.Shot("minigun");
        CarShootingBot.DefendTheBorder(game);
        Rewards.Collect(game, Rewards.FullGold);
        Expect.Equal(3, DataModel.BorderCarShooting.Value);

        // The advert is reported as one that hands over an item: the tower's minigun.
        game.Quit();
        var shown = game.Reported("AdShow").Select(sent => JsonNode.Parse(sent)!)
            .Select(sent => ((string?)sent["context"], (string?)sent["reward"], (string?)sent["ad_type"]));
        Expect.True(
            shown.Contains(("get_items", "border_minigun", "video")),
                $"the minigun's advert, not {string.Join("; ", shown)}");
    }

    /// <summary>
    /// A later play with the inventory's fastest sub-machine gun: the officer walks in with that gun, not the minigun;
    /// the minigun's advert is closed early, so the toast says so, the offer goes and the level is won with the gun.
    /// </summary>
    [Scenario("car-shooting/minigun-refused")]
    public static void MiniGunRefused(Playthrough game)
    {
        var gun = WeaponRecords.All.MaxBy(record => record.type == WeaponType.semigun
            ? record.damage : 0)!;
        Begin(game, wins: 1, weaponId: gun.weaponID);
        game.WaitUntil(() => Carried() != null, 3, "the officer walking in");
        Expect.Equal(gun.weaponID, Carried()!.GetWeaponID, "the walker's gun");
        Expect.True(Carried()!.Object.Name != Art.Weapons.Guns.Minigun.Name, "the walker to carry the chosen gun");
        game.Wait(0.5f);
        game.Shot("walk-in");
        CarShootingBot.WaitForTheRoad(game, decline: false);
        game.WaitUntil(() => Sight.CanPress("Watch for the minigun"), 3, "the minigun's offer");
        Expect.Equal(gun.weaponID, CarShootingBot.Arms.activeWeapon?.GetWeaponID);
        game.Tap("Watch for the minigun");
        game.WaitUntil(() => AdvertBot.IsShowing(game), 2, "the minigun's advert");
        AdvertBot.Close(game);
        game.WaitToRead(Localizator.Localize(RewardedAdvert.DidNotWorkText));
        game.Shot("no minigun");
        ExpectRoadClearOfGun(game, $"gun {gun.weaponID}");
        Expect.True(!Sight.CanPress("Watch for the minigun"), "the offer to close");
        Expect.Equal(gun.weaponID, CarShootingBot.Arms.activeWeapon?.GetWeaponID, "the chosen gun kept");
        game.WaitUntil(() => CarShootingBot.Threats.All(car => car.splineFollower.Speed > 0), 1, "the cars to set off");
        Expect.True(Sight.CanPress("Minigun"), "the minigun still offered from its button");

        // Mid-level, after a first wreck, the button beside the road brings the advert again; watched, the minigun
        // replaces the chosen gun and its button goes, while the cars drive on.
        CarShootingBot.DefendTheBorder(game, pause: () => CarShootingBot.Level.currentEnemyCount >= 1);
        if (Pointer.IsDown)
        {
            game.Up();
        }

        game.Wait(Gestures.ReactionSeconds);
        game.Shot("minigun button");
        game.Tap("Minigun");
        AdvertBot.Watch(game);
        game.WaitUntil(
            () => CarShootingBot.Arms.activeWeapon?.GetWeaponID == MiniGun, 3, "the minigun in hand mid-level");
        Expect.True(!Sight.CanPress("Minigun"), "the minigun's button to be gone once it is in hand");
        Expect.True(CarShootingBot.Threats.All(car => car.splineFollower.Speed > 0), "the cars to drive on");
        Expect.Equal(1, CarShootingBot.Level.currentEnemyCount, "the wreck still counted");
        game.Shot("minigun mid-level");
        CarShootingBot.DefendTheBorder(game);
        Rewards.Collect(game, Rewards.FullGold);
        Expect.Equal(2, DataModel.BorderCarShooting.Value);

        // Both presses were reported as the tower minigun's advert: the offer's and the button's.
        game.Quit();
        Expect.Equal(2, MiniGunAdverts(game), "the minigun's adverts reported");
    }

    /// <summary>
    /// The offer turned down, the cross on the minigun's button puts it away for the level: no advert, the chosen gun
    /// kept, the cars driving on, and the level is won with the pistol.
    /// </summary>
    [Scenario("car-shooting/minigun-put-away")]
    public static void MiniGunPutAway(Playthrough game)
    {
        Begin(game, wins: 1);
        CarShootingBot.WaitForTheRoad(game, decline: true);
        game.WaitUntil(() => CarShootingBot.Threats.All(car => car.splineFollower.Speed > 0), 1, "the cars to set off");
        Expect.True(
            Sight.CanPress("Minigun") && Sight.CanPress("Put the minigun away"), "the minigun's button and cross");
        game.Shot("button and cross");
        game.Tap("Put the minigun away");
        game.Wait(Gestures.ReactionSeconds);
        Expect.True(!AdvertBot.IsShowing(game), "no advert for the cross");
        Expect.True(!Sight.CanPress("Minigun") && !Sight.CanPress("Put the minigun away"), "the offer put away");
        Expect.Equal(Pistol, CarShootingBot.Arms.activeWeapon?.GetWeaponID, "the pistol kept");
        Expect.True(CarShootingBot.Threats.All(car => car.splineFollower.Speed > 0), "the cars to drive on");
        game.Shot("put away");
        CarShootingBot.DefendTheBorder(game);
        Expect.True(!Sight.CanPress("Minigun"), "the minigun not offered again in the level");
        Rewards.Collect(game, Rewards.FullGold);
        Expect.Equal(2, DataModel.BorderCarShooting.Value);
        game.Quit();
        Expect.Equal(0, MiniGunAdverts(game), "no minigun advert reported");
    }

    /// <summary>
    /// All six levels in a row with the starting pistol, each started with Play from home, the minigun turned down
    /// each time; by day and by night, three to eight cars each.
    /// </summary>
    [Scenario("car-shooting/every-level")]
    public static void EveryLevel(Playthrough game)
    {
        var count = BorderLevels.All.Count;
        Begin(game, wins: count);
        var times = new HashSet<bool>();
        for (var level = 0; level < count; level++)
        {
            if (level > 0)
            {
                game.StartLevel();
            }

            var played = CarShootingBot.Level.currentLevel!;
            var cars = played.carProfiles.Count;
            Expect.True(cars is >= 3 and <= 8, $"level {level + 1} to have three to eight cars, not {cars}");
            times.Add(played.isDayTime);
            Expect.Equal(BorderLevels.All[level], played);
            CarShootingBot.WaitForTheRoad(game, decline: true);
            Expect.Equal(Pistol, CarShootingBot.Arms.activeWeapon?.GetWeaponID);
            ExpectRoadClearOfGun(game, $"level {level + 1}");
            game.Shot($"level {level}");
            CarShootingBot.DefendTheBorder(game);
            Rewards.Collect(game, Rewards.FullGold);
        }

        Expect.Equal(2 * count, DataModel.BorderCarShooting.Value);
        Expect.Equal(Level + count, DataModel.CurrentLevel.Value);
        Expect.Equal(2, times.Count);
    }

    /// <summary>
    /// With the aim at rest, a car of the largest kind on any way, anywhere on its last stretch to the barrier, is at
    /// most half hidden by the gun in the hand, as far as it is in the picture.
    /// </summary>
    private static void ExpectRoadClearOfGun(Playthrough game, string what)
    {
        var arms = CarShootingBot.Arms;
        game.WaitUntil(() => arms.armAnimator.CurrentState is ArmHandler.IdleState or ArmHandler.CoverState, 2,
            $"{what} raised");
        var gun = Sight.ScreenBox(arms.activeWeapon!.Object);
        var car =
            Art.Vehicles.SmugglerCars.All.Select(kind => kind.Design).MaxBy(design => design.Length * design.Width)!;
        var hidden = new List<string>();
        foreach (var way in game.Find<BorderPathController>()!.splines)
        {
            foreach (var before in NearTheBarrier)
            {
                var at = way.PointAt(way.Length - before);
                var along = way.DirectionAt(way.Length - before) * (car.Length / 2);
                var across = Vector3.Cross(Vector3.Up, along).Normalized * (car.Width / 2);
                Vector3[] corners = [.. ((Vector3[])[at + along + across, at + along - across, at - along + across,
                    at - along - across]).SelectMany(corner => (Vector3[])[corner, corner + Vector3.Up * car.Roof])];
                // A car mostly past the bottom of the picture is through already: only one mostly in view counts.
                var box = Sight.ScreenBox(corners);
                var seen = box.Intersect(Screen.Bounds);
                if (Sight.Covered(box, Screen.Bounds) < 0.5f)
                {
                    continue;
                }

                var share = Sight.Covered(seen, gun);
                if (share > MostBehindGun)
                {
                    hidden.Add($"{way.Name} {before} m out ({share:P0} of {seen})");
                }
            }
        }

        Expect.True(
            hidden.Count == 0, $"the road clear of the gun with {what} at {gun}, not {string.Join(", ", hidden)}");
    }

    /// <summary>The busiest level, by night: eight cars, with smoke, fire and loose panels.</summary>
    [Bench("car-shooting")]
    public static void Bench(Playthrough game)
    {
        Begin(game, wins: BorderLevels.All.Count - 1);
        CarShootingBot.WaitForTheRoad(game, decline: true);
        game.Measure(() => CarShootingBot.DefendTheBorder(game));
    }

    internal static void Begin(Playthrough game, int wins, int weaponId = Pistol, Action? prepareSave = null)
    {
        game.Start(() =>
        {
            Saves.Returning(level: Level);
            DataModel.LevelOrder.Value = [CarShootingScene];
            DataModel.BorderCarShooting.Value = wins;
            DataModel.SelectedWeaponID.Value = weaponId;
            DataModel.SelectedGun.Value = WeaponRecords.All.ToList().FindIndex(gun => gun.weaponID == weaponId);
            prepareSave?.Invoke();
        });
        game.StartLevel();
    }

    /// <summary>The adverts reported as handing over the tower's minigun.</summary>
    private static int MiniGunAdverts(Playthrough game) => game.Reported("AdShow").Select(sent => JsonNode.Parse(sent)!)
        .Count(sent => (string?)sent["context"] == "get_items" && (string?)sent["reward"] == "border_minigun");

    private static void ToFailScreen(Playthrough game) => game.WaitUntil(() =>
    {
        AdvertBot.Close(game);
        return Sight.CanPress("Continue") && Sight.CanPress("Replay");
    }, 20, "the fail screen");

    /// <summary>The gun in the walking officer's hand, while they are in view.</summary>
    private static RescueWeaponHolder? Carried() => CarShootingBot.Intro.weaponHolders
        .FirstOrDefault(holder => holder.Object.IsLive && CarShootingBot.Intro.playerSkins.Any(walker =>
            walker.Object.IsLive && holder.Object.IsUnder(walker.Object)));
}
