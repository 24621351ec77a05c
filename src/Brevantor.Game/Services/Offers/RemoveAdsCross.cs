namespace Brevantor.Game.Services.Offers;

/// <summary>The cross on the banner advert, which offers to remove adverts for good.</summary>
public sealed class RemoveAdsCross : Component
{
    public void OnMouseClick()
    {
        GameManager.Required.OnRemoveAdsClick();
        AmplitudeManager.SetBannerCloseProperty();
    }
}
