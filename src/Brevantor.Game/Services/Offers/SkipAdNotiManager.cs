namespace Brevantor.Game.Services.Offers;

/// <summary>Says that the unlimited pass has skipped an advert.</summary>
public sealed class SkipAdNotiManager : Singleton<SkipAdNotiManager>
{
    public void ShowNoti() => Object.Show();
}
