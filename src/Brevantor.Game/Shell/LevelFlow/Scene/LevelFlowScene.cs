/*
 * Builds the node that holds the scene loader, the level manager and the curtain, and returns the
 * last two. Build makes the manager first because the Transition needs it. Curtain then draws the
 * shutters and badge and defines three animator states: Enter closes the shutters and reports the
 * middle to the Transition, Center pulses the badge during a load, and Exit opens the shutters and
 * reports the end.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Shell.LevelFlow.Scene;

/// <summary>The level flow and its curtain: two shutters edged with police tape that meet under a badge.</summary>
public static class LevelFlowScene
{
    private const float CloseSeconds = 0.42f;
    private const float OpenSeconds = 0.45f;
    private const float ShutterHeight = 1200;
    private const float ShutterTravel = 1250;
    private const float Tilt = 8;

    public static (LevelManager Flow, Transition Curtain) Build(SceneObject root)
    {
        var node = root.AddChild("LevelFlow");
        node.Add(new LevelSceneLoader());
        var flow = node.Add(new LevelManager
        {
            Campaign = LevelTables.Campaign,
            Chases = LevelTables.Chases,
            Operations = LevelTables.Operations,
            EventLevels = LevelTables.EventLevels,
            caseLevelIds = LevelTables.CaseIds,
            idleScene = LevelTables.IdleStation,
            radioPanel = node.Canvas("Radio", CanvasOrder.Radio).Hidden(),
        });
        flow.openToCloseLevelItems.Add(flow.radioPanel);
        return (flow, Curtain(node, flow));
    }

    private static Transition Curtain(SceneObject node, LevelManager flow)
    {
        var screen = node.Canvas("Curtain", CanvasOrder.Curtain).Hidden().Blocking();
        var tilted = screen.Group("Shutters").Rotated(Tilt);
        // Each shutter pivots on its bottom edge, so the half turn puts the second one on the far
        // side of the meeting line, tape against tape.
        var (upper, lower) = (Shutter(tilted), Shutter(tilted).Rotated(180));
        var badge = screen.Group("Badge");
        badge.Sunburst(Color.White.WithAlpha(0.5f)).Sized(1100);
        badge.Image(Icon.Badge).Sized(460);

        // One number moves both shutters in opposite directions: at 0 their edges meet, at 1250
        // they stand 2500 apart.
        Action<float> part = gap => (upper.AnchoredPosition, lower.AnchoredPosition) = (new(0, gap), new(0, -gap));
        var animator = screen.Add(new Animator { InRealTime = true });
        // Created before the states, because their clip events are bound to its methods.
        var curtain = node.Add(new Transition { animObj = screen, animator = animator, levelManager = flow });
        // The shutters meet at 0.42 × 0.75 = 0.315 s, and the middle event waits until 0.42 s,
        // when the badge has settled. The clip then holds for 0.15 s and goes to Exit if IsUnload
        // is set, otherwise to Center, which loops until OnSceneLoaded plays Exit.
        animator.State("Enter", new Clip(CloseSeconds + 0.15f)
                .Value(part, (0, ShutterTravel), (CloseSeconds * 0.75f, 0))
                .Scale(badge, (0.15f, 0f), (CloseSeconds * 0.8f, 1.15f), (CloseSeconds, 1))
                .Event(CloseSeconds, curtain.OnCenterPointAnimationEvent))
            .Then("Exit", fade: 0, after: 1, When.True("IsUnload"))
            .Then("Center", fade: 0);
        animator.State("Center", new Clip(0.8f, loops: true).Scale(badge, (0, 1f), (0.4f, 1.06f), (0.8f, 1)));
        // The shutters stay shut for the first 0.12 s, so they do not jump when this follows Enter
        // or Center. The end event comes at 0.45 s, when they are fully apart.
        animator.State("Exit", new Clip(OpenSeconds)
            .Value(part, (0.12f, 0), (OpenSeconds, ShutterTravel))
            .Scale(badge, (0, 1f), (0.1f, 1.15f), (0.28f, 0))
            .Event(OpenSeconds, curtain.OnEndPointAnimationEvent));
        return curtain;
    }

    private static Widget Shutter(Widget parent)
    {
        const int Chequers = 20;
        const float Side = 76;
        var shutter = parent.Image(null, UiColors.Navy).Pivoted(Anchor.Bottom).Sized(Chequers * Side, ShutterHeight);
        var tape = shutter.Image(null, Color.White).Docked(Anchor.Bottom).Sized(Chequers * Side, Side);
        // Blue covers squares 0, 2 and so on to 18; the white ones between are the strip itself
        // showing through.
        for (var i = 0; i < Chequers; i += 2)
        {
            tape.Image(null, UiColors.Blue).Docked(Anchor.Left, i * Side).Sized(Side);
        }

        shutter.Image(null, UiColors.Gold).Docked(Anchor.Bottom, 0, Side).Sized(Chequers * Side, 16);
        return shutter;
    }
}
