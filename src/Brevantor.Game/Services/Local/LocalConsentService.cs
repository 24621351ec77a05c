namespace Brevantor.Game.Services.Local;

/// <summary>The local adverts collect nothing, so there is no consent form.</summary>
public sealed class LocalConsentService : IConsentService
{
    public bool HasSupportedCmp => false;

    public void ShowCmpForExistingUser(Action<string, string> onError) =>
        onError("There is no consent form.", "FormUnavailable");
}
