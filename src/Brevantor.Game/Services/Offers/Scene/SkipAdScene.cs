using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Services.Offers.Scene;

/// <summary>The ticket marks on rewarded buttons, the unlimited pass's toasts, and the banner's cross.</summary>
public static class SkipAdScene
{
    private const int ToastCount = 2;
    private const float ToastSeconds = 1.6f;

    /// <summary>Turns the icon of a level's rewarded button into a ticket, with a count, while one would pay.</summary>
    /// <returns>The label of the count.</returns>
    public static Label PaidByTickets(this Image icon, SkipAdSceneHolder level) =>
        Mark(icon, level.rvButtonImages, level.rvSkipAmountTxts);

    /// <summary>
    /// Puts the mark of a paid button in the top right corner of a level's <paramref name="button"/>: the advert, or
    /// the ticket and its count while one would pay. The level's rules show it while the press is not free.
    /// </summary>
    public static Image AdvertMark(this Widget button, SkipAdSceneHolder level)
    {
        var mark = button.AdvertCorner();
        mark.PaidByTickets(level);
        return mark;
    }

    /// <summary>
    /// The picture of a paid button's mark, in the button's top right corner, for a button made before whatever will
    /// keep its ticket count (see <see cref="PaidByTickets(Image, GameManager)"/>).
    /// </summary>
    public static Image AdvertCorner(this Widget button) =>
        button.Image(Icon.Video).Named("Advert").At(Anchor.TopRight, -12, -6).Sized(72);

    /// <summary>The same for a button of the main scene.</summary>
    public static void PaidByTickets(this Image icon, GameManager hub) =>
        Mark(icon, hub.rvButtonImages, hub.rvSkipAmountTxts);

    /// <summary>The same for a small mark, which has no room for the count.</summary>
    public static void ShowsTicket(this Image icon, GameManager hub) => hub.rvButtonImages.Add(icon);

    internal static void Build(SceneObject root, GameManager hub)
    {
        // Above the curtain, which often closes the moment a reward is paid.
        var canvas = root.Canvas("SkippedAdverts", CanvasOrder.Curtain + 1);
        var toasts = Enumerable.Range(0, ToastCount).Select(_ => Toast(canvas)).ToList();
        canvas.Add(new SkipAdNotiManager { skipAdNotis = toasts });
        hub.removeBannerPanel.Clicked += hub.removeBannerPanel.Add(new RemoveAdsCross()).OnMouseClick;
    }

    private static Label Mark(Image icon, List<Image> icons, List<Label> counts)
    {
        icons.Add(icon);
        counts.Add(icon.Label("", TextStyles.Small).At(Anchor.Bottom, 0, 8).Sized(110, 46).Hidden());
        return counts[^1];
    }

    private static SkipAdNoti Toast(Widget canvas)
    {
        var pill = canvas.Counter(Icon.UnlimitedPass, "").Tinted(UiColors.Purple)
            .Sized(600, 110).At(Anchor.Top, 0, -560).Hidden();
        pill.Amount.Localized(OfferText.AdvertSkipped);
        var toast = pill.Add(new SkipAdNoti { animator = pill.Add(new Animator { InRealTime = true }) });
        toast.animator.State(SkipAdNoti.State, new Clip(ToastSeconds)
            .Scale(pill, (0, 0.3f), (0.15f, 1.1f), (0.25f, 1))
            .Value(alpha => pill.Alpha = alpha, (0, 1), (ToastSeconds - 0.3f, 1), (ToastSeconds, 0))
            .Event(ToastSeconds, toast.OnComplete));
        return toast;
    }
}
