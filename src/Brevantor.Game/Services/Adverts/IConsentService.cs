namespace Brevantor.Game.Services.Adverts;

/// <summary>The ad-mediation service's consent platform.</summary>
public interface IConsentService
{
    bool HasSupportedCmp { get; }

    /// <param name="onError">Is given the message and the name of the error's code.</param>
    void ShowCmpForExistingUser(Action<string, string> onError);
}
