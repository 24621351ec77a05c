namespace Brevantor.Game.Services.Offers;

/// <summary>The limited-time offer.</summary>
public sealed class FakeShopUIManager : Singleton<FakeShopUIManager>
{
    public void OnINIT()
    {
    }
}
