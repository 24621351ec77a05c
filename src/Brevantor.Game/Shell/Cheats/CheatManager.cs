/*
 * Controls how testers reach the panel. HiddenSpot sends presses to OpenCheatPanel, which counts
 * them, while PhysicsUpdate drops the count after a pause. Enough taps bring up the password
 * prompt, and a right password sets cheatPanelActivated, after which two taps are enough. Open
 * shows the panel before OnShow fills its rows.
 */
namespace Brevantor.Game.Shell.Cheats;

/// <summary>The testers' panel. Eight quick taps on a hidden spot and a password unlock it for the run.</summary>
public sealed partial class CheatManager : Component
{
    private const int TapsToAsk = 8;
    private const int TapsOnceUnlocked = 2;
    private const float SecondsBetweenTaps = 0.9f;

    private bool cheatPanelActivated;
    private int clickCounter;
    private float timer;
    private string token = "NOT FETCHED YET!";

    public required SceneObject panel { get; init; }
    public required SceneObject ingamedebug { get; init; }
    public required SceneObject passwordPanel { get; init; }
    public required TextField passwordInput { get; init; }

    /// <summary>The remote values name the builds that must not offer the panel.</summary>
    private static bool IsSwitchedOff => DataModel.CheatPanel.Value;

    /// <summary>
    /// The starting text is shown until a token arrives; the saved token is used only if the
    /// received one is empty.
    /// </summary>
    private string Token => token == "" ? DataModel.FirebaseToken.Value : token;

    public void OpenCheatPanel()
    {
        (timer, clickCounter) = (0, clickCounter + 1);
        if (IsSwitchedOff)
        {
            return;
        }

        if (cheatPanelActivated && clickCounter >= TapsOnceUnlocked)
        {
            Open();
        }
        else if (clickCounter >= TapsToAsk)
        {
            passwordPanel.Show();
        }
    }

    public void OnSubmitPasswordButtonClicked()
    {
        // When the panel is switched off, even a right password gets the answer for a wrong one.
        var isRight = !IsSwitchedOff && CheatLock.Accepts(passwordInput.Text);
        // Cleared after it is read, whatever the outcome, so the prompt does not keep the
        // password.
        passwordInput.Text = "";
        if (isRight)
        {
            passwordPanel.Hide();
            cheatPanelActivated = true;
            Open();
        }
        else
        {
            InGameNotiManager.Required.ShowMessage("Password Wrong");
        }
    }

    protected override void Start()
    {
        panel.Hide();
        ZelkBus.Subscribe<string>(FirebaseEvents.ON_GET_FIREBASE_TOKEN, OnGetToken);
        loopLevel.Init(0, OnLoopLevelChange);
        ingamedebug.Active = DataModel.isEnteredCheatPanel.Value && !IsSwitchedOff;
    }

    /// <summary>
    /// Each tap sets the timer back to 0, so taps 0.5 s apart add up, while a tap after a pause of
    /// over 0.9 s counts as the first.
    /// </summary>
    protected override void PhysicsUpdate()
    {
        if (timer > SecondsBetweenTaps)
        {
            clickCounter = 0;
        }
        else
        {
            timer += Time.Delta;
        }
    }

    protected override void OnDestroy() =>
        ZelkBus.Unsubscribe<string>(FirebaseEvents.ON_GET_FIREBASE_TOKEN, OnGetToken);

    private void Open()
    {
        panel.Show();
        OnShow();
    }

    private void OnGetToken(string received)
    {
        token = received;
        // Makes the copy button usable again, since the text it copied may be out of date.
        firebaseToken.Init(Token, CopyToken);
    }
}
