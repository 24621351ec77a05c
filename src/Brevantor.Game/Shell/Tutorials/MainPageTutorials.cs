namespace Brevantor.Game.Shell.Tutorials;

/// <summary>The home screen's tutorials, which the home queue shows.</summary>
public sealed class MainPageTutorials : Singleton<MainPageTutorials>
{
    public required TutorialFocuser focuser { get; init; }
    public required IReadOnlyDictionary<TutorialTypes, Tutorials> tutorials { get; init; }

    /// <summary>False when it is skipped: a spotlight on a button that is not there could never be left.</summary>
    public bool ShowTutorial(TutorialTypes type)
    {
        if (tutorials[type].tutorialButton is not { IsLive: true } button)
        {
            return false;
        }

        tutorials[type].ShowTutorial(focuser, button);
        HomeLayoutManager.PopupIsOpen = true;
        return true;
    }
}
