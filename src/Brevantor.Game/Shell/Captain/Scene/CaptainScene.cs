/*
 * Builds the captain's canvas and hands his controller the widgets and animator it works with.
 * Build lays out a panel whose slider carries the portrait and the speech box together, then sends
 * taps on the background and the box to the controller. Animate fills the animator with the four
 * states that CaptainReferences plays by name, and three of their clips call back into the
 * controller.
 */
using Brevantor.Art.Theme;

namespace Brevantor.Game.Shell.Captain.Scene;

/// <summary>The captain, leaning over his speech box.</summary>
public static class CaptainScene
{
    public const string BoxName = "Captain";

    private const float SlideSeconds = 0.35f;
    private const float SwapSeconds = 0.3f;
    private const float OffScreen = -1200;

    public static void Build(SceneObject node)
    {
        var screen = node.Canvas("Captain", CanvasOrder.Captain);
        var background = screen.Overlay(UiColors.Night.WithAlpha(0.55f)).Named(BoxName).Hidden();
        var panel = screen.Group("Panel").At(0, 0).Sized(1020, 340);
        var slider = panel.Group("Slider");
        var portrait = slider.Image(Art.People.Captain.Pictures[0]).Pivoted(Anchor.Bottom)
            .At(Anchor.TopLeft, 250, -50).Sized(560);
        var box = slider.Panel().Named(BoxName).Fill();
        var name = box.Ribbon("", UiColors.Blue).At(Anchor.TopRight, -290, 4).Scaled(0.62f).Caption;
        box.Label(HomeText.TapToGoOn, TextStyles.Note with { Size = 28 }).Sized(500, 40)
            .Docked(Anchor.BottomRight, -46, 34)
            .Aligned(TextAlign.Right);

        // The animator is added without states, because the controller needs it first, and the
        // clips made in Animate need the controller for their events.
        var animator = screen.Add(new Animator { InRealTime = true });
        var captain = screen.Add(new CaptainController
        {
            charLimit = 34,
            captainPoses = Art.People.Captain.Pictures,
            controlPanel = panel,
            bgPanel = background,
            captainReferences = new CaptainReferences
            {
                captainSprite = portrait,
                messageBox = box.Label("", TextStyles.Strong with { Size = 44 })
                    .Fill(50, 66, 40, 56).Aligned(TextAlign.Left),
                captainName = name,
                animator = animator,
            },
        });
        Animate(animator, captain, slider, portrait);
        // Both areas get the same handlers, so a tap on the box still counts while the background
        // is hidden.
        foreach (var area in (Widget[])[background, box])
        {
            area.PointerDown += captain.OnPointerDown;
            area.PointerUp += captain.OnPointerUp;
            area.Clicked += captain.SkipCaptainMessage;
        }
    }

    private static void Animate(Animator animator, CaptainController captain, Widget slider, Widget portrait)
    {
        Action<float> slide = x => slider.AnchoredPosition = new Vector2(x, 0);
        // A clip of no length: he is off screen and inactive at once, and no event reaches the
        // controller.
        animator.State("Default", new Clip(0).Value(slide, (0, OffScreen)).Active(slider, (0, false)));
        // He starts at -1200, overshoots to 40 at 0.245 s and settles on 0 at 0.35 s, when the
        // controller is told.
        animator.State("Show", new Clip(SlideSeconds)
            .Active(slider, (0, true))
            .Value(slide, (0, OffScreen), (SlideSeconds * 0.7f, 40), (SlideSeconds, 0))
            .Scale(portrait, (0, 0.7f), (SlideSeconds, 1))
            .Event(SlideSeconds, captain.OnCaptainQueueStartedEvent));
        // The event comes at 0.15 s, when the portrait is at its smallest, 0.75.
        animator.State("Transition", new Clip(SwapSeconds)
            .Active(slider, (0, true))
            .Value(slide, (0, 0))
            .Scale(portrait, (0, 1f), (SwapSeconds / 2, 0.75f), (SwapSeconds, 1))
            .Event(SwapSeconds / 2, captain.OnCaptainTransition));
        animator.State("Hide", new Clip(SlideSeconds)
            .Value(slide, (0, 0), (SlideSeconds * 0.25f, 40), (SlideSeconds, OffScreen))
            .Active(slider, (0, true), (SlideSeconds, false))
            .Event(SlideSeconds, captain.OnCaptainQueueEndedEvent));
    }
}
