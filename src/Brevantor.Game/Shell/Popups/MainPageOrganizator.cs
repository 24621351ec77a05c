namespace Brevantor.Game.Shell.Popups;

/// <summary>The home queue.</summary>
public sealed class MainPageOrganizator : Singleton<MainPageOrganizator>
{
    public bool dontRankUp { get; set; }

    public void CloseAll()
    {
    }

    public void SendPopupRequest(PopupType type, bool overrideIsHomePage = false)
    {
    }

    public void SendTutorialRequest(TutorialTypes type)
    {
    }

    public void SendRankUpRequest()
    {
    }

    public void SendDailyRewardOpenRequest()
    {
    }
}
