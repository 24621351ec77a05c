namespace Brevantor.Game.Shell.Tutorials;

/// <summary>The home screen's tutorials, which the home queue shows.</summary>
public sealed class MainPageTutorials : Singleton<MainPageTutorials>
{
    public required TutorialFocuser focuser { get; init; }
    public required IReadOnlyDictionary<TutorialTypes, Tutorials> tutorials { get; init; }

    // The mission ladders: their tutorials are pointless while they are open.
    public SceneObject? shooterPanel { get; set; }
    public SceneObject? bombPanel { get; set; }

    /// <summary>A mission ladder is up: a spotlight now would point past it, and the captain talk over it.</summary>
    public bool IsLadderOpen => bombPanel is { Active: true } || shooterPanel is { Active: true };

    /// <summary>False when it is skipped: a spotlight on a button that is not there could never be left.</summary>
    public bool ShowTutorial(TutorialTypes type)
    {
        if (IsLadderOpen || tutorials[type].tutorialButton is not { IsLive: true } button)
        {
            return false;
        }

        tutorials[type].ShowTutorial(focuser, button);
        HomeLayoutManager.PopupIsOpen = true;
        return true;
    }
}
