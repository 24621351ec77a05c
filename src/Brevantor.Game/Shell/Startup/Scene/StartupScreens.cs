/*
 * Builds what the player sees before the home screen. BuildLoadingScene sets up the title card and
 * the bar that LoadingScene fills; BuildSplash makes a splash whose one clip both moves the logo
 * and calls SplashScreen at set times, then lays the damaged-file notice over it.
 * BuildInternetChecker serves both the loading scene and the main scene, so each has a checker of
 * its own.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Progression.Race;
using Brevantor.Game.Shell.Selection;

namespace Brevantor.Game.Shell.Startup.Scene;

/// <summary>The loading scene, the splash and the notice that there is no connection.</summary>
public static class StartupScreens
{
    public const string LoadingSceneName = "LoadingScene";

    private const float SplashSeconds = 1.3f;

    /// <summary>
    /// The order counts: LoadingScene hands it to the warm-up, so what the main scene's building
    /// needs first should stand first.
    /// </summary>
    private static readonly string[] MainSceneNamespaces =
    [
        "Brevantor.Engine", "Brevantor.Art", "Brevantor.Game.State", "Brevantor.Game.Runtime",
        "Brevantor.Game.Services", "Brevantor.Game.Shell", "Brevantor.Game.Progression", "Brevantor.Game.GuardEvent",
        "Brevantor.Game.Levels.Crime",
    ];

    public static void BuildLoadingScene(SceneObject root)
    {
        var screen = root.Canvas("Loading", CanvasOrder.Splash);
        // Making the card is enough to put the title on the screen; BuildSplash keeps its card
        // only because it animates the logo.
        _ = new TitleCard(screen);
        var bar = screen.Bar(UiColors.Yellow).At(Anchor.Bottom, 0, 190).Sized(760, 70);
        bar.Value = 0;
        screen.Label(ShellText.Loading, TextStyles.Caption).At(Anchor.Bottom, 0, 270);
        screen.Add(new LoadingScene
        {
            slider = bar.Filling,
            internetChecker = BuildInternetChecker(root),
            mainSceneAssemblies = [typeof(LoadingScene).Assembly, typeof(UiColors).Assembly, typeof(World).Assembly],
            mainSceneNamespaces = MainSceneNamespaces,
        });
    }

    public static InternetChecker BuildInternetChecker(SceneObject root)
    {
        var canvas = root.Canvas("Internet", CanvasOrder.SystemPrompt);
        var notice = canvas.Dialog("NoInternet", "", 860, 640).Hidden();
        notice.Title.Localized(ShellText.NoInternet);
        // There is nothing to dismiss: InternetChecker hides the notice at its first check that
        // finds a connection.
        notice.Close.Hide();
        notice.Body.Image(Icon.Radio).At(Anchor.Top, 0, -140).Sized(260);
        notice.Body.Label(ShellText.NoInternetAdvice, TextStyles.Body).At(Anchor.Bottom, 0, 100).Sized(720, 170);
        // The checker sits on the canvas, not on the notice, so that its Update goes on while the
        // notice is hidden.
        return canvas.Add(new InternetChecker { NoInternetPanel = notice });
    }

    public static void BuildSplash(
        SceneObject root, LevelManager flow, SceneObject homeLayout, CharacterSelection selection)
    {
        var screen = root.Canvas("Splash", CanvasOrder.Splash);
        var card = new TitleCard(screen);
        var splash =
            screen.Add(new SplashScreen { homeLayout = homeLayout, levelManager = flow, selection = selection });
        // Times are in seconds. The home layout is due at 0.9, before the fade runs from 1.05 to
        // 1.3; halfway, at 1.175, alpha is about 0.5. If the home layout is not active, the screen
        // stays opaque to the end, so nothing unfinished shows through.
        screen.Add(new Animator()).State("Splash", new Clip(SplashSeconds)
            .Scale(card.Logo, (0, 1f), (0.15f, 0.94f), (0.4f, 1.1f), (0.6f, 1), (1, 1), (SplashSeconds, 1.35f))
            .Value(alpha => screen.Alpha = homeLayout.Active ? alpha : 1, (1.05f, 1), (SplashSeconds, 0))
            .Event(0, splash.DuringAnimation)
            .Event(0.5f, splash.OnLevelManagerINIT)
            .Event(0.9f, splash.OnHomeLayoutShow)
            .Event(SplashSeconds, splash.OnAnimationComplete));
        BuildDamagedFileNotice(root, screen);
    }

    /// <summary>Over the splash, so that it is not lost under whatever the start leads to.</summary>
    private static void BuildDamagedFileNotice(SceneObject root, SceneObject splash)
    {
        var canvas = root.Canvas("DamagedFile", CanvasOrder.Splash + 1);
        var notice = canvas.Dialog("DamagedFileNotice", "", 900, 820).Hidden();
        notice.Title.Localized(ShellText.DamagedFileTitle);
        notice.Close.Hide();
        notice.Body.Image(Icon.Pencil).At(Anchor.Top, 0, -100).Sized(200);
        var message = notice.Body.Label("", TextStyles.Body with { Size = 44 }).At(Anchor.Top, 0, -350)
            .Sized(780, 260);
        var ok = notice.Body.Button("OK", "", ButtonRole.Attention).Captioned(RaceText.Ok).At(Anchor.Bottom, 0, 60);
        // Placed on the canvas because the notice starts hidden, and the rule's Start must still
        // run to wait for the splash to go.
        var rule = canvas.Add(new DamagedFileNotice { panel = notice, message = message, splash = splash });
        ok.Clicked += rule.Dismiss;
    }
}
