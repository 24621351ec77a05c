/*
 * Builds the spotlight canvas and the table of home screen tutorials. The shade holds the hand and
 * the info label, so hiding it hides them too, and TutorialFocuser drives all three.
 * MainPageTutorials looks a tutorial up by type and hands it that focuser. The entries start
 * without a button and are skipped until one is set.
 */
using Brevantor.Art.Theme;
using Brevantor.Game.Shell.Captain;

namespace Brevantor.Game.Shell.Tutorials.Scene;

/// <summary>The spotlight and what the captain says of each button. Features supply the buttons.</summary>
public static class TutorialScene
{
    /// <summary>
    /// The captain's height by where the button lies: higher up beside low buttons, lower down
    /// beside high ones, so that he keeps clear of them.
    /// </summary>
    private const float BesideLowButtons = 0;
    private const float BesideHighButtons = -460;

    /// <summary>
    /// Added to the focuser's own shift of (60, -40), which puts the hand at (20, -15) from the
    /// button's centre.
    /// </summary>
    private static readonly Vector2 OnTheButton = new(-40, 25);

    public static MainPageTutorials Build(SceneObject node)
    {
        var screen = node.Canvas("Spotlight", CanvasOrder.Tutorial);
        var shade = screen.Dimmer().Named("Spotlight").Hidden();
        // Focus moves and turns this holder while the clips scale the hand inside it, so neither
        // disturbs the other.
        var holder = shade.Group("Hand").At(0, 0).Sized(0);
        // The hand lies over the button, and a press must pass through it.
        holder.IgnoresPointer = true;
        var hand = holder.HintHand().Holding();
        var animator = holder.Add(new Animator { InRealTime = true });
        // The state names must match those that TutorialFocuser plays. Both clips begin and end at
        // 1.15, so the loop has no jump.
        animator.State("single_click", new Clip(0.9f, loops: true)
            .Scale(hand, (0, 1.15f), (0.3f, 0.9f), (0.9f, 1.15f)));
        animator.State("double_click", new Clip(1.1f, loops: true)
            .Scale(hand, (0, 1.15f), (0.2f, 0.9f), (0.35f, 1.1f), (0.5f, 0.9f), (1.1f, 1.15f)));
        // Added to the screen and not to the shade, as its Update must still run while the shade
        // is hidden in order to show it again.
        var focuser = screen.Add(new TutorialFocuser
        {
            _parentObj = shade,
            Hand = holder,
            _handAnimator = animator,
            _infoTxt = shade.Label("", TextStyles.Caption),
        });
        return screen.Add(new MainPageTutorials
        {
            focuser = focuser,
            tutorials = new Dictionary<TutorialTypes, Tutorials>
            {
                [TutorialTypes.CrimeBoard] = Line(HomeText.CrimeBoardTutorial, CaptainPose.Invest, BesideLowButtons),
                [TutorialTypes.Play] = Line(HomeText.PlayTutorial, CaptainPose.Pointing, BesideLowButtons),
                [TutorialTypes.RoadMap] = Line(HomeText.RankTutorial, CaptainPose.Pointing2, BesideHighButtons),
                [TutorialTypes.Quests] = Line(HomeText.QuestsTutorial, CaptainPose.Pointing3, BesideHighButtons),
                [TutorialTypes.Race] = Line(HomeText.RaceTutorial, CaptainPose.Victory, BesideHighButtons),
                [TutorialTypes.Bomb] = Line(HomeText.BombTutorial, CaptainPose.OnRadio, BesideLowButtons),
                [TutorialTypes.Swat] = Line(HomeText.SwatTutorial, CaptainPose.WithGun, BesideLowButtons),
                [TutorialTypes.Idle] = Line(HomeText.IdleTutorial, CaptainPose.FingerOk, BesideHighButtons),
            },
        });
    }

    private static Tutorials Line(int textId, CaptainPose pose, float height) =>
        new(textId, pose, height) { offset = OnTheButton };
}
