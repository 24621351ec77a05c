namespace Brevantor.Game.Shell.Tutorials;

/// <summary>The tutorial spotlight.</summary>
public sealed class TutorialFocuser : Singleton<TutorialFocuser>
{
    public void ForceClose()
    {
    }
}
