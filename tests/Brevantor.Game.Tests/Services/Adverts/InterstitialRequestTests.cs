/*
 * Checks the two layers above the advert gate: the counter that lets an advert in between the
 * decisions of a level, and the requests that record their purpose before they ask. Each test
 * writes actions and adverts into one list in the order they happen, so the joined text shows
 * whether an action waited for its advert. Start must come first, as it installs the fake service
 * and moves the clock.
 */
namespace Brevantor.Game.Tests.Services.Adverts;

public sealed class InterstitialRequestTests : GameTest
{
    private const int PastTheInterval = 30;

    private readonly List<string> happened = [];
    private FakeAdService service = null!;

    /// <param name="script">
    /// A digit is a decision, a dash a new level, long enough for the next advert to be due.
    /// </param>
    [Theory]
    [InlineData(1, "123", "1 advert 2 3")]
    [InlineData(1, "12-12", "1 advert 2 1 advert 2")]
    [InlineData(0, "123", "1 2 3")]
    public void OnlyTheSecondDecisionOfALevelWaitsAndEachRunsOnce(int inLevelAds, string script, string expected)
    {
        Start(PastTheInterval);
        DataModel.InLevelAds.Value = inLevelAds;
        var adverts = new InLevelInterstitial();

        foreach (var step in script)
        {
            if (step == '-')
            {
                // Restart begins a new count, but the gate still measures from the last advert.
                // Without the move of the clock, the second advert in "12-12" would be refused.
                adverts.Restart();
                Host.StartTime += TimeSpan.FromSeconds(PastTheInterval);
                continue;
            }

            adverts.Decide(() => happened.Add($"{step}"));
            CloseAnyAdvert();
        }

        Assert.Equal(expected, string.Join(' ', happened));
        // The count covers the decisions since the last dash: 3 for "123" and 2 for "12-12".
        Assert.Equal(script.Split('-')[^1].Length, adverts.Count);
        Assert.Equal(inLevelAds == 1 ? "in_level -" : "", LoggedContext());
    }

    /// <summary>
    /// The context is recorded even when the gate then refuses, as in the second case. With the
    /// end-game advert switched off nothing is recorded, and the action simply runs.
    /// </summary>
    [Theory]
    [InlineData("gate", PastTheInterval, "success_next_button coin", true)]
    [InlineData("gate", 0, "success_next_button coin", false)]
    [InlineData("guard", 0, "success_next_button coin", true)] // The guard event's own interval, without a button.
    [InlineData("forced", 0, "success_next_button coin", true)]
    [InlineData("end game", PastTheInterval, "success_next_button -", true)]
    [InlineData("end game off", PastTheInterval, "", false)]
    public void ARequestRecordsWhatItIsForThenAsksTheGate(string kind, int seconds, string context, bool shows)
    {
        Start(seconds);
        DataModel.IsAfterEndGameAdActive.Value = kind == "end game";
        Action then = () => happened.Add("then");

        switch (kind)
        {
            case "forced":
                AdManager.ForceShowIntersititialFor("success_next_button", "coin", then);
                break;
            case "end game" or "end game off":
                AdManager.ShowIntersititialAfterEndGame("success_next_button", then);
                break;
            default:
                AdManager.ShowIntersititialFor("success_next_button", "coin", then, isFromPinkGuard: kind == "guard");
                break;
        }

        // Read before the advert is closed, so it shows what the request itself recorded.
        Assert.Equal(context, LoggedContext());
        CloseAnyAdvert();
        Assert.Equal(shows ? "advert then" : "then", string.Join(' ', happened));
    }

    /// <summary>
    /// Takes the first two values in the order they were stored, and gives an empty string when
    /// nothing was recorded.
    /// </summary>
    private static string LoggedContext() =>
        string.Join(' ', AmplitudeManager.GetCurrentLoggedAdEventData(AdTypeParam.Interstitial).Values.Take(2));

    private void Start(int seconds)
    {
        service = FakeAdService.Started();
        Host.StartTime += TimeSpan.FromSeconds(seconds);
    }

    private void CloseAnyAdvert()
    {
        // Remove also uses up the entry, so one advert is closed once. The advert is noted before
        // Hidden is raised, because that event runs the waiting action, which adds its own entry.
        if (service.Calls.Remove("show interstitial"))
        {
            happened.Add("advert");
            service.Raise(AdTypeParam.Interstitial, AdEvent.Hidden);
        }
    }
}
