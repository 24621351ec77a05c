/*
 * Gathers every place the monkey can begin and brings the game there by name. The methods marked
 * Start set up a save and walk to a screen, while benches are borrowed from the catalogue and hand
 * over from within their own run. Begin looks the name up in the list that All builds, runs the
 * entry and checks that the roaming really took place. A new start needs only a method with the
 * attribute, and its name must differ from those of the other starts and benches.
 */
using Brevantor.Game.Progression.Race;

namespace Brevantor.Playtest.Scenarios;

/// <summary>
/// Where the monkey may begin: a fresh game, the scene of every bench (reached as its bench reaches it), and each
/// screen of home that no bench measures.
/// </summary>
public static class MonkeyStarts
{
    /// <summary>
    /// A constant, since an attribute accepts nothing else as its argument.
    /// </summary>
    public const string FirstStart = "first-start";

    private const int UnlockedLevel = 12;
    private const int SecondLapLevel = 66;

    /// <summary>Every start's name, in order.</summary>
    public static List<string> Names => [.. All().Select(start => start.Name).Order(StringComparer.Ordinal)];

    /// <summary>Brings the game to the start, then hands it to <paramref name="roam"/> there.</summary>
    public static void Begin(Playthrough game, string name, Action roam)
    {
        // Find gives a default tuple when no name matches, so Begin is null and the failure lists
        // the valid names. If two entries shared a name, the first would be taken, and starts come
        // before benches.
        var start = All().Find(start => start.Name == name).Begin
            ?? throw new PlaytestFailure($"No start is named '{name}'. The starts: {string.Join(", ", Names)}.");
        // Set from inside the callback, so a start or bench that ends without handing over is
        // reported instead of passing as a run in which nothing was roamed.
        var hasRoamed = false;
        start(game, () =>
        {
            hasRoamed = true;
            roam();
        });
        Expect.True(hasRoamed, $"the start '{name}' to reach its screen");
    }

    /// <summary>
    /// Starts without a setup callback and without going home, so the monkey takes over wherever a
    /// new game opens.
    /// </summary>
    [Start(FirstStart)]
    public static void Fresh(Playthrough game) => game.Start();

    /// <summary>Far into the campaign, with every side of home open and money to spend.</summary>
    [Start("home-rich")]
    public static void Rich(Playthrough game)
    {
        // The amounts are written after the save is laid down, so they stand whatever the save
        // holds. The level comes to 32.
        game.Start(() =>
        {
            Saves.Returning(UnlockedLevel + 20);
            (DataModel.GoldCount.Value, DataModel.DiamondCount.Value) = (250_000, 900);
        });
        game.GoHome();
    }

    [Start("home-second-lap")]
    public static void SecondLap(Playthrough game)
    {
        game.Start(() => Saves.Returning(SecondLapLevel));
        game.GoHome();
    }

    [Start("quests")]
    public static void Quests(Playthrough game) => OpenFromHome(game, "QuestButton");

    [Start("calendar")]
    public static void Calendar(Playthrough game) => OpenFromHome(game, "CalendarButton");

    [Start("league")]
    public static void League(Playthrough game) => OpenFromHome(game, "LeagueTab");

    [Start("profile")]
    public static void Profile(Playthrough game) => OpenFromHome(game, "Profile");

    [Start("settings")]
    public static void Settings(Playthrough game) => OpenFromHome(game, "Settings");

    [Start("bomb-ladder")]
    public static void BombLadder(Playthrough game) => OpenFromHome(game, "BombMissions");

    [Start("swat-ladder")]
    public static void SwatLadder(Playthrough game) => OpenFromHome(game, "SwatMissions");

    [Start("wanted")]
    public static void Wanted(Playthrough game) => OpenFromHome(game, "WantedButton");

    [Start("no-ads")]
    public static void NoAds(Playthrough game) => OpenFromHome(game, "NoAds");

    [Start("guard-page")]
    public static void GuardPage(Playthrough game)
    {
        GuardEventBot.Begin(game);
        GuardEventBot.OpenPage(game);
    }

    /// <summary>
    /// The save is written inside the start callback, and the board is opened only once the game is
    /// up.
    /// </summary>
    [Start("crime-board")]
    public static void CrimeBoard(Playthrough game)
    {
        game.Start(() => CrimeBot.Save());
        game.OpenBoard();
    }

    /// <summary>The race's offer, which Play brings up once enough levels have been passed.</summary>
    [Start("race-offer")]
    public static void RaceOffer(Playthrough game)
    {
        game.Start(() =>
        {
            // The open count influences which offer comes up by itself, as StartWithOffer in
            // OfferScenarios shows, so it is set to the quiet value here to leave the way clear
            // for the race.
            Saves.Returning(level: 1);
            (DataModel.AppOpenCount.Value, DataModel.IsAdActive.Value) = (StoreBot.QuietOpenCount, false);
            // Puts the count at its threshold, which makes the offer due at the next Play without
            // any level being played first.
            RaceEventDataModel.CheckCurrentCount.Value = RaceEventDataModel.CheckCount.Value;
        });
        game.GoHome();
        game.Tap("Play");
        game.WaitUntil(() => Sight.CanPress("JoinRace"), what: "the race's offer");
    }

    [Start("chase-choice")]
    public static void ChaseChoice(Playthrough game) => ChaseChoiceBot.OpenFromStreet(game);

    [Start("result-won")]
    public static void Won(Playthrough game) => PlayToResult(game, win: true);

    [Start("result-lost")]
    public static void Lost(Playthrough game) => PlayToResult(game, win: false);

    /// <summary>
    /// Shared by the starts that lie one tap from home. The button must be there for a save at
    /// level 12, and the second's wait lets the page open before the monkey begins.
    /// </summary>
    private static void OpenFromHome(Playthrough game, string button)
    {
        game.Start(() => Saves.Returning(UnlockedLevel));
        game.GoHome();
        game.Tap(button);
        game.Wait(1);
    }

    /// <summary>
    /// Returns as soon as the level has been played, so the monkey begins on the result and not at
    /// home.
    /// </summary>
    private static void PlayToResult(Playthrough game, bool win)
    {
        game.Start(() => Saves.Returning(UnlockedLevel));
        game.PlayLevel(win);
    }

    private static List<(string Name, Action<Playthrough, Action>? Begin)> All() =>
    [
        .. Catalogue.Select<StartAttribute, Playthrough>().Select(start => (start.Info.Name,
            new Action<Playthrough, Action>((game, roam) =>
            {
                // A start has reached its screen when its method returns, so roaming simply
                // follows it.
                start.Run(game);
                roam();
            }))),
        .. Catalogue.Select<BenchAttribute, Playthrough>().Select(bench => (bench.Info.Name,
            new Action<Playthrough, Action>((game, roam) =>
            {
                // Must be set before the bench runs, because the bench calls it from inside its
                // own run, once its scene is ready.
                game.TakesOver = roam;
                bench.Run(game);
            }))),
    ];
}
