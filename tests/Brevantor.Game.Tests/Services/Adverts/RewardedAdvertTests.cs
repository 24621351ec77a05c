/*
 * Checks the helper that turns a rewarded advert into one of two outcomes, granted or failed, with
 * a toast that explains a failure. Each case sets up who pays, makes the request, may destroy its
 * owner, and then raises the advert's events. The outcome list, toast text, ticket count and
 * recorded context are compared at the end, so an extra callback or toast fails the case as well.
 */
using Brevantor.Game.Shell.Toasts.Scene;

namespace Brevantor.Game.Tests.Services.Adverts;

public sealed class RewardedAdvertTests : GameTest
{
    /// <summary>
    /// A message other than the default, to show that the toast follows the argument.
    /// </summary>
    private const int OtherToast = 744;

    [Theory]
    [InlineData("watched", RewardedAdvert.NoAdvertText, "granted", null)]
    [InlineData("closed early", RewardedAdvert.NoAdvertText, "failed", RewardedAdvert.NoAdvertText)]
    [InlineData("closed early", OtherToast, "failed", OtherToast)]
    [InlineData("closed early", null, "failed", null)]
    [InlineData("none ready", RewardedAdvert.NoAdvertText, "failed", RewardedAdvert.NoAdvertText)]
    [InlineData("ticket", RewardedAdvert.NoAdvertText, "granted", null)]
    [InlineData("pass", RewardedAdvert.NoAdvertText, "granted", null)]
    [InlineData("owner gone", RewardedAdvert.NoAdvertText, "", null)]
    [InlineData("unwanted", RewardedAdvert.NoAdvertText, "", null)]
    public void TheAnswerGrantsOrSaysWhyNotOnlyWhileItsOwnerIsThere(
        string happens, int? failToast, string outcome, int? toast)
    {
        bool Is(string what) => happens == what;
        string Toasts() =>
            string.Concat(World.Scenes.FindAll<InGameNotification>().Select(shown => shown.message.Text));

        ToastScene.Build(Root);
        var service = FakeAdService.Started();
        service.HasAdverts = !Is("none ready");
        // The pass case also holds a ticket, so the count at the end can show that the pass left
        // it unspent.
        ResourceManager.SetSkipAdTicketCount(Is("ticket") || Is("pass") ? 1 : 0, "test");
        DataModel.IsPurchasedUnlimitedSkipIt.Value = Is("pass");
        var owner = Add(new Owner());
        var outcomes = new List<string>();

        RewardedAdvert.Show(
            new("test_placement", "test_context", "test_reward"),
            owner,
            onGranted: () => outcomes.Add("granted"),
            onFailed: () => outcomes.Add("failed"),
            failToast,
            isWanted: () => !Is("unwanted"));
        var isShowing = service.Calls.Contains("show rewarded");
        if (Is("owner gone"))
        {
            owner.Object.Destroy();
            // Lets the destruction take effect before the reward arrives, which then must reach
            // neither callback.
            Step();
        }

        // The events are raised even where no advert was shown. A request already settled by a
        // ticket, the pass or a missing advert must not be answered again.
        service.Raise(
            AdTypeParam.Rewarded,
            Is("closed early") ? [AdEvent.Displayed, AdEvent.Hidden] : [AdEvent.RewardReceived, AdEvent.Hidden]);

        Assert.Equal(outcome, string.Join(' ', outcomes));
        Assert.Equal(toast is { } id ? Localizator.Localize(id) : "", Toasts());
        // An advert is shown for a missing owner or an unwanted reward too, since both are judged
        // when the answer comes and not at the request.
        Assert.Equal(!Is("ticket") && !Is("pass") && !Is("none ready"), isShowing);
        Assert.Equal(Is("pass") ? 1 : 0, ResourceManager.GetSkipAdTicketCount);
        Assert.Equal(
            "test_context test_reward",
            string.Join(' ', AmplitudeManager.GetCurrentLoggedAdEventData(AdTypeParam.Rewarded).Values.Take(2)));
    }

    /// <summary>
    /// Has no behaviour: it gives the request something whose life can be ended.
    /// </summary>
    private sealed class Owner : Component
    {
    }
}
