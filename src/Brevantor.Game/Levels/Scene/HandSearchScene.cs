using Brevantor.Art.Icons;
using Brevantor.Art.People;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Levels.Scene;

/// <summary>
/// A hand search for any level: the officer's gloved hands on a drag object, their touching volume reaching ahead of
/// them, and the fill bar on the screen.
/// </summary>
public static class HandSearchScene
{
    private const float RingSide = 260;
    private const float Reach = 1.7f;
    private const float Thickness = 0.24f;

    // The hands hang this far ahead of their holder; the volume reaches on from there, into whoever is searched.
    private const float HandsAhead = 0.8f;

    /// <param name="hands">Where the hands hang from the drag object, which the searching level places.</param>
    /// <param name="yaw">Which way the hands reach, in the drag object's space: a quarter turn or a whole number of them.</param>
    public static HandDragSearch Build(
        SceneObject parent, Widget screen, IHandSearchHud hud, SceneObject foundItemPoint, Vector3 hands, float yaw,
        Func<SceneObject, HandDragSearch.DragMovementData> drag, float fillSpeed = 1)
    {
        var dragged = parent.AddChild("Hand search");
        var holder = dragged.AddChild("Hands", hands, new Vector3(0, yaw, 0));
        var animator = Hands(holder);
        animator.Object.LocalPosition = Vector3.Zero;

        // On the drag object itself, whose search hears what it touches.
        var turn = Rotations.FromEuler(0, yaw, 0);
        var length = turn.Rotate(new Vector3(Thickness, Thickness, Reach));
        dragged.Add(new BoxCollider(Vector3.Abs(length))
        {
            Center = hands + turn.Rotate(Vector3.Forward * (HandsAhead + Reach / 2)),
            IsTrigger = true,
        });
        var search = dragged.Add(new HandDragSearch
        {
            foundItemTransform = foundItemPoint,
            hands = animator.Object.Children,
            fillSpeed = fillSpeed,
            fillBarUI = FillBar(screen),
            dragMovementData = drag(dragged),
            UIController = hud,
            handAnimator = animator,
        });
        search.SetHandsActiveness(false);
        dragged.Hide();
        return search;
    }

    /// <summary>The officer's gloved hands under a holder, patting while a search's drag is held.</summary>
    public static Animator Hands(SceneObject holder) => SearchHands.Build(
        holder, HandDragSearch.SearchAnimatorParameter, BodySearchAnimEventController.AnimEvent_OnSearchBody);

    private static HandSearchUI FillBar(Widget screen)
    {
        var panel = screen.Group("Search bar").Hidden();
        var ring = panel.Image(Skins.Hoop, UiColors.Night.WithAlpha(0.5f)).Sized(RingSide).At(0, 150);
        var filling = ring.Image(Skins.Hoop, UiColors.Green).Fill();
        filling.FillMode = FillMode.Clockwise;
        ring.Image(Icon.Magnifier).Sized(RingSide * 0.45f);
        return panel.Add(new HandSearchUI { fillImage = filling, panel = panel });
    }
}
