namespace Brevantor.Game.Services.Offers;

/// <summary>Offers that follow from how the player plays.</summary>
public sealed class UserSpecializedAdManager : Singleton<UserSpecializedAdManager>
{
    public void OnWatchedRV()
    {
    }

    public void OnWatchedInterstitial()
    {
    }

    public void CheckSpendValuesOnMainPage()
    {
    }
}
