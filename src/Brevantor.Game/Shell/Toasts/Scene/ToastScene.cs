using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Shell.Toasts.Scene;

/// <summary>
/// The two pools of toasts: notices in the middle of the screen, quest progress higher up. Over a bare home the middle
/// is the officer's face, so a notice there rises over the station's roof instead.
/// </summary>
public static class ToastScene
{
    private const int PoolSize = 3;
    private const float Seconds = 2.2f;
    private const float NoticeY = 140;
    private const float NoticeOverHomeY = 400;
    private const float QuestY = 400;

    public static void Build(SceneObject node)
    {
        var screen = node.Canvas("Toasts", CanvasOrder.Toast);
        screen.IgnoresPointer = true;
        screen.Add(new InGameNotiManager
        {
            notifications =
                [.. Enumerable.Range(0, PoolSize).Select(_ => Toast(screen, Icon.Info, UiColors.Navy, NoticeHeight))],
            questNotifications =
                [.. Enumerable.Range(0, PoolSize).Select(_ => Toast(screen, Icon.Tick, UiColors.Purple, () => QuestY))],
        });
    }

    private static float NoticeHeight() => HomeLayoutManager.instance?.IsUncovered == true ? NoticeOverHomeY : NoticeY;

    /// <param name="height">Where the toast comes to rest, asked each time it shows.</param>
    private static InGameNotification Toast(Widget screen, Sprite icon, Color color, Func<float> height)
    {
        var card = screen.Card(color).Named(nameof(Toast)).Sized(900, 130).Hidden();
        var y = 0f;
        card.Add(new ShownEvents(isShown => y = isShown ? height() : y));
        card.Image(icon).At(Anchor.Left, 70, 6).Sized(100);
        var toast = card.Add(new InGameNotification
        {
            message = card.Label("", TextStyles.Caption with { Size = 40 }).Fill(135, 18, 30, 10),
            animator = card.Add(new Animator { InRealTime = true }),
        });
        toast.animator.State("play", new Clip(Seconds)
            .Value(lift => card.AnchoredPosition = new Vector2(0, y + lift), (0, -130), (0.35f, 0), (Seconds, 60))
            .Value(alpha => card.Alpha = alpha, (0, 0), (0.12f, 1), (Seconds - 0.25f, 1), (Seconds, 0))
            .Event(Seconds, toast.OnCompleteEvent));
        return toast;
    }
}
