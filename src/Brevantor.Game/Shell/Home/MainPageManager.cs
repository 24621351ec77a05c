namespace Brevantor.Game.Shell.Home;

/// <summary>The main page.</summary>
public sealed class MainPageManager : Singleton<MainPageManager>
{
    public void OnSetBottomButtonSize()
    {
    }

    public void RefreshMoney()
    {
    }

    public void SetPlayButtonLvlTxt()
    {
    }
}
