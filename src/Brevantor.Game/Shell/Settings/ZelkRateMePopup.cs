/*
 * Runs one rating prompt from the click on a star to its closing. Start ties each star to the Rate
 * routine, which shows the choice for a moment, opens the store page for a high rating, then
 * reports to Prompts and destroys the prompt. Meanwhile ratingLocked keeps the stars and the close
 * button from acting.
 */
using Brevantor.Game.Services.Reviews;

namespace Brevantor.Game.Shell.Settings;

/// <summary>Five stars. A good rating leads on to the game's store page.</summary>
public sealed class ZelkRateMePopup : Component
{
    private bool ratingLocked;

    public required ReviewPrompts Prompts { get; init; }
    public required IReadOnlyList<Widget> starButtons { get; init; }
    public required IReadOnlyList<SceneObject> starFills { get; init; }
    public float fillVisibleDuration { get; init; } = 0.6f;
    public int storeRatingThreshold { get; init; } = 4;

    /// <summary>Leaves without a rating, unless one is being shown.</summary>
    public void OnCloseButtonClick()
    {
        if (!ratingLocked)
        {
            Close(wasRated: false);
        }
    }

    protected override void OnEnable() => ShowRating(0);

    protected override void Start()
    {
        foreach (var (index, star) in starButtons.Index())
        {
            // The loop makes a new index on each pass, so each handler keeps its own: the third
            // star, index 2, calls Rate(3).
            star.Clicked += () => StartRoutine(Rate(index + 1));
        }
    }

    private void ShowRating(int stars)
    {
        // Zero means no choice yet and leaves the stars open; 3 locks them and shows fills 0, 1
        // and 2.
        ratingLocked = stars > 0;
        foreach (var (index, star) in starButtons.Index())
        {
            (star.Interactable, starFills[index].Active) = (!ratingLocked, index < stars);
        }
    }

    private IEnumerator Rate(int stars)
    {
        ShowRating(stars);
        GameManager.Required.PlayButtonClick();
        yield return Wait.RealSeconds(fillVisibleDuration);
        // With the default threshold, 4 and 5 open the store page, while 1 to 3 only close the
        // prompt.
        if (stars >= storeRatingThreshold)
        {
            OpenStorePage();
        }

        Close(wasRated: true);
    }

    private void OpenStorePage()
    {
        if (Prompts.StoreUrl == "")
        {
            Log.Warning("[ZelkRateMePopup] No store URL configured in ReviewSettings for this platform.");
            return;
        }

        if (Prompts.LogsDebug)
        {
            Log.Info("[ZelkRateMePopup] Opening store page: " + Prompts.StoreUrl);
        }

        Device.OpenAddress(Prompts.StoreUrl);
    }

    private void Close(bool wasRated)
    {
        Prompts.OnCustomPopupClosed(wasRated);
        Object.Destroy();
    }
}
