/*
 * Checks how the services start: when the remote config callback comes, what reaches the analytics
 * journal, how the tutorial funnel ends and when reminders are scheduled. Tests go through Start,
 * which builds the services scene and then calls Init, except the funnel test, which uses a
 * recorder. FakeCloud stands in for the cloud and turns one behaviour word into failures or fetch
 * delays. Nothing moves until a test runs or steps the game, so the times asserted are simulated
 * ones.
 */
using System.Text.Json.Nodes;
using Brevantor.Game.Services;
using Brevantor.Game.Services.Startup.Scene;
using Brevantor.Game.Tests.Services.Analytics;

namespace Brevantor.Game.Tests.Services.Startup;

public sealed class StartupTests : GameTest
{
    private readonly List<(float Time, bool HasValues)> answers = [];

    /// <summary>
    /// The cases give the second of the answer, whether it carries config, and whether Firebase
    /// ends up initialized. "late" needs 10 s, so the callback has already come empty at 8 s, yet
    /// the run of 12 s still lets Firebase finish.
    /// </summary>
    [Theory]
    [InlineData("answers", 3, true, true)]
    [InlineData("silent", 8, false, false)]
    [InlineData("late", 8, false, true)]
    [InlineData("throttled", 3, false, false)]
    [InlineData("unavailable", 0, false, false)]
    [InlineData("throws", 0, false, false)]
    public void TheRemoteCallbackRunsExactlyOnce(string behaviour, float when, bool hasValues, bool startsAppAnalytics)
    {
        Backends.Cloud = new FakeCloud(behaviour);
        // With game time stopped, only waits counted in real time can end, so the answer at 3 s or
        // 8 s must not depend on the scale.
        Time.Scale = 0;

        Start(response => answers.Add((Time.RealNow, response.remoteConfig != null)));
        Run(12);

        // Assert.Single also fails on a second answer, which is how "late" shows that its fetch,
        // done at 10 s, does not call back again.
        Assert.Equal(when, Assert.Single(answers).Time, 0.1f);
        Assert.Equal((hasValues, startsAppAnalytics), (answers[0].HasValues, FirebaseManager.initialized));
        Assert.Equal(behaviour is "throttled" or "throws" ? 1 : 0, TakeErrors().Length);
        Assert.Equal(when == 8, Warnings.Exists(warning => warning.Contains("8 sn icinde yanit gelmedi")));
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedAndNotRepeated()
    {
        Start(_ => throw new InvalidOperationException());
        Run(9);

        Assert.StartsWith("[Firebase] Remote config callback'i hata verdi: ", Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData(15, "quittime_0_15")]
    [InlineData(40, "quittime_30_45")]
    [InlineData(700, "quittime_600_9999")]
    public void TheJournalHasTheSessionByQuitAndNeitherSecretsNorBrokenLines(int seconds, string bucket)
    {
        // Sent before InitSDK has run, so this event must be missing from the journal at the end.
        AmplitudeManager.SendAmplitudeEvent("TooEarly", "value", 1);
        Start(_ =>
        {
            AmplitudeManager.InitSDK("secret-key");
            ZelkSDKManager.Required.InitAppFlyer();
        });
        RunUntil(() => AmplitudeManager.IsInit);
        AmplitudeManager.SendAmplitudeEvent("Odd", "value", float.NaN);
        Backends.ProductAnalytics.LogRevenue(
            new("gold", 1, 2, "secret-receipt", "secret-signature", "income", new Dictionary<string, object>()));
        // Moving the start time makes the session look longer without running frames: 40 seconds
        // must fall in the 30 to 45 bucket.
        Host.StartTime += TimeSpan.FromSeconds(seconds);
        Quit();

        var journal = Host.Data.Read("analytics.jsonl")!;
        var events = journal.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => (string)JsonNode.Parse(line)!["event"]!);
        // The first argument is the allowed superset, so the four names must all be in the journal
        // while further events may be there too. Parsing each line as JSON has already failed the
        // test if NaN broke one.
        Assert.Subset(events.ToHashSet(), new HashSet<string> { "Odd", "revenue", "SessionEnd", bucket });
        Assert.DoesNotContain("TooEarly", events);
        Assert.DoesNotContain("secret", journal);
    }

    [Fact]
    public void TheFunnelEndsWithItsSixteenthTutorial()
    {
        var analytics = RecordedAnalytics.Started();

        // The caller's tutorialEnd is not what ends the funnel: step 3 passes true and is still
        // recorded as FALSE. Step 16 is recorded as TRUE, and step 9, sent after it, leaves no
        // line.
        AmplitudeManager.SendFTUEEvent(3, "a", 1, "x", tutorialEnd: true);
        AmplitudeManager.SendFTUEEvent(16, "b", 1, "y");
        AmplitudeManager.SendFTUEEvent(9, "c", 1, "z");

        Assert.Equal(["FTUE 3 a 1 x FALSE", "FTUE 16 b 1 y TRUE"], analytics.Lines);
    }

    /// <summary>
    /// Leaving at 18:30 for a target hour of 19 already moves the first reminder to the next day,
    /// while leaving at 10:15 keeps it on the same day.
    /// </summary>
    [Theory]
    [InlineData(19, "10:15:00", "2026-03-10T19:00:02")]
    [InlineData(19, "18:30:00", "2026-03-11T19:00:02")]
    [InlineData(19, "19:40:00", "2026-03-11T19:00:02")]
    [InlineData(0, "23:10:00", "2026-03-11T00:00:02")]
    [InlineData(19, "10:59:59", "2026-03-10T20:00:02")]
    public void RemindersAreScheduledOnceARunAndClearedByTheNext(int hour, string leftAt, string firstDue)
    {
        JsonObject Schedule() => JsonNode.Parse(Host.Data.Read("notifications.json")!)!["scheduled"]!.AsObject();

        Host.Data.Write("notifications.json", """{"permission": "Authorized"}""");
        // Starts one second early, so that the Run(1) below ends at the moment in leftAt.
        Host.StartTime = Host.StartTime.Date + TimeSpan.Parse(leftAt) - TimeSpan.FromSeconds(1);
        DataModel.NotiTargetHour.Value = hour;
        Start(_ => { });
        Run(1);
        World.SetFocus(false);
        World.SetFocus(true);
        // Losing focus a second time, a day later, must not move the schedule: the eight entries
        // are still counted from the first departure.
        Host.StartTime += TimeSpan.FromDays(1);
        World.SetFocus(false);

        var expected = Enumerable.Range(0, 8).Select(day => DateTime.Parse(firstDue).AddDays(day));
        Assert.Equal(expected, Schedule().Select(entry => (DateTime)entry.Value!["due"]!));
        Assert.Equal("brevantor-notif-id-7", Schedule().Last().Key);
        Assert.Contains(Infos, line => line.EndsWith("GetToken completed"));
        Assert.DoesNotContain(Infos, line => line.Contains(Device.InstallationId));
        // The new run must clear the stored reminders within two steps, before any focus change.
        Restart(() =>
        {
            Start(_ => { });
            Step(2);
            Assert.Empty(Schedule());
        });
    }

    private void Start(Action<FirebaseManager.RemoteConfigResponse> callback)
    {
        ServicesScene.Build(Root);
        ZelkSDKManager.Required.Init(callback);
    }

    private sealed class FakeCloud(string behaviour) : ICloudPlatform
    {
        public FetchInfo LastFetch =>
            new(behaviour == "throttled" ? FetchInfo.Outcome.Throttled : FetchInfo.Outcome.Success);
        public IReadOnlyDictionary<string, RemoteValue> ActiveValues { get; } = new Dictionary<string, RemoteValue>();

        /// <summary>
        /// The exception leaves the call itself and not a faulted task, so the caller must guard
        /// the call as well as the await.
        /// </summary>
        public Task<bool> CheckDependencies() =>
            behaviour == "throws" ? throw new InvalidOperationException() : Task.FromResult(behaviour != "unavailable");

        /// <summary>
        /// The task ends only when a real-time timer fires, as the test holds the scale at 0.
        /// "silent" gets 999 s, far beyond the 12 s run, and "late" gets 10 s, which is past the 8
        /// s limit but inside the run.
        /// </summary>
        public Task Fetch(TimeSpan cacheLifetime)
        {
            var fetch = new TaskCompletionSource();
            TimerUtils.Delay(behaviour switch { "silent" => 999, "late" => 10, _ => 3 }, DelayType.Real)
                .OnComplete(fetch.SetResult);
            return fetch.Task;
        }

        public Task Activate() => Task.CompletedTask;

        public Task<string> GetInstallationToken(bool forceRefresh) => Task.FromResult("token");

        public void EnableAnalytics()
        {
        }

        public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters)
        {
        }
    }
}
