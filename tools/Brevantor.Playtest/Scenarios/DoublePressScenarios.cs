using System.Globalization;

namespace Brevantor.Playtest.Scenarios;

/// <summary>
/// Scenarios played again with every click given twice. Each checks the gold, diamonds, experience, counters and
/// progress that its level or page pays, so a decision or a claim that counts twice fails it.
/// </summary>
public static class DoublePressScenarios
{
    public const string Prefix = "unbreakable/double-press/";

    // The save is written every 3 s; a little more covers the frame it falls on.
    private const float SaveSeconds = 3.5f;

    private static readonly string[] Sources =
    [
        "street/win", "street/arrests", "traffic-stop/win", "border/win", "baggage/win", "body-scanner/win",
        "breath-test/win", "plates/win", "parked-cars/win", "car-shooting/win", "chase/motorbike-win",
        "chase/car-win", "chase/helicopter-win", "crime/first-crime", "crime/release-loses", "progression/quests",
        "progression/race", "progression/wanted", "progression/calendar", "store/buy", "shell/success",
        "bomb/win", "swat/win", "shell/fail", "progression/rank-up", "progression/league", "store/offers",
        "street/mistakes", "baggage/mistakes", "parked-cars/wrong", "parked-cars/tow", "parked-cars/bribe",
        "plates/score", "traffic-stop/spike", "body-scanner/lose", "breath-test/lose", "border/takedown",
        "street/taser", "guard/end-prize", "idle/buy-everything", "home/upgrades", "store/buy-perks", "store/restore",
        "progression/inventory-offer", "store/vip", "guard/lose", "guard/every-game",
    ];

    /// <summary>The doubled twins of those scenarios that are in the list.</summary>
    public static IEnumerable<(ScenarioAttribute Info, Action<Playthrough> Run)> Twins(
        IEnumerable<(ScenarioAttribute Info, Action<Playthrough> Run)> scenarios) =>
        scenarios
            .Where(scenario => Sources.Contains(scenario.Info.Name))
            .Select(
                scenario => (new ScenarioAttribute(Prefix + scenario.Info.Name) { Launches = scenario.Info.Launches },
                new Action<Playthrough>(game =>
                {
                    Gestures.DoublesPresses = true;
                    scenario.Run(game);
                    ExpectSavedAsShown(game);
                })));

    /// <summary>
    /// What the scenario found paid is what the save on disk holds, once it has had time to be written.
    /// </summary>
    private static void ExpectSavedAsShown(Playthrough game)
    {
        // A scenario that closed the game has read its files itself.
        if (game.HasQuit)
        {
            return;
        }

        game.Wait(SaveSeconds);
        var disk = new DataFolder(game.Host.Data.Path).Preferences;
        var experience = long.Parse(disk.GetString(nameof(DataModel.XP), "0"), CultureInfo.InvariantCulture);
        Expect.Equal(
            (DataModel.GoldCount.Value, DataModel.DiamondCount.Value, DataModel.XP.Value, DataModel.CurrentLevel.Value),
            (disk.GetInt(nameof(DataModel.GoldCount)), disk.GetInt(nameof(DataModel.DiamondCount)), experience,
                disk.GetInt(nameof(DataModel.CurrentLevel))));
    }
}
