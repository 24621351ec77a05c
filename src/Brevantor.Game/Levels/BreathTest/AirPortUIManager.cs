/*
 * Shows the state of the test and turns button presses into decisions. Reset prepares a level, and
 * OpenButtons offers the choice once the analyser has its result. A click passes through Decide to
 * OnArrestPressed or OnLetGOPressed, which have the level judge, colour the tick and hand the
 * passenger back to the level. currentTopUI is the index of the tick being judged: ChangeTopUI
 * moves it on, and the level then calls SetCurrentTopUI to light the next one.
 */
namespace Brevantor.Game.Levels.BreathTest;

/// <summary>
/// The breath test's HUD: the start hint, the decision buttons and the ticks of the decisions. The level's root judges
/// each decision and keeps the tally.
/// </summary>
public sealed class AirPortUIManager : Component
{
    /// <summary>
    /// These four are indexes into topUIColors, so the order of that list has to match them.
    /// </summary>
    public const int CorrectColor = 0;
    public const int WrongColor = 1;
    public const int CurrentColor = 2;
    public const int AheadColor = 3;

    private const float HintDelay = 0.8f;
    private const float HintSeconds = 0.4f;
    private const float HintScale = 1.75f;
    private const float TickStagger = 0.2f;
    private const float TickSeconds = 0.3f;
    private const float FadeSeconds = 0.4f;

    private readonly InLevelInterstitial decisionAdverts = new();

    /// <summary>Correct, wrong, being judged now, still ahead.</summary>
    public required IReadOnlyList<Color> topUIColors { get; init; }

    public required IReadOnlyList<TickUIProperties> tickUI { get; init; }
    public required SceneObject buttons { get; init; }

    /// <summary>Arrest, then Let go.</summary>
    public required IReadOnlyList<SceneObject> decideButtons { get; init; }

    public AirPortManager airPortManager { get => field.Wired(this); set; }
    public required SceneObject tutorial { get; init; }

    public AirPortCharacter? currentPassenger { get; private set; }
    public int currentTopUI { get; private set; }
    public int inLevelAdCounter => decisionAdverts.Count;

    /// <summary>Whether the choice is pointed out: the first day, until its first passenger is judged.</summary>
    public bool IsChoiceHintDue => FirstChoiceHint.IsDue(DataModel.AirportDizzyMeter.Value, inLevelAdCounter);

    public void Reset()
    {
        currentTopUI = 0;
        decisionAdverts.Restart();
        buttons.Hide();
        OpenTutorial();
        OpenTopUI();
    }

    public void OpenTutorial()
    {
        tutorial.Show();
        // A tween left from an earlier opening would go on changing the scale that is set to zero
        // below.
        tutorial.KillTweens();
        tutorial.LocalScale = Vector3.Zero;
        tutorial.TweenScale(HintScale, HintSeconds).WithDelay(HintDelay);
    }

    public void CloseTutorial() => tutorial.Hide();

    public void OpenTopUI()
    {
        foreach (var (index, tick) in tickUI.Index())
        {
            tick.colorImg.Show();
            tick.colorImg.KillTweens();
            tick.colorImg.LocalScale = Vector3.Zero;
            // The ticks pop up one after another: the third starts at 0.4 s and is full size at
            // 0.7 s.
            tick.colorImg.TweenScale(1, TickSeconds).WithDelay(TickStagger * index);
            tick.colorImg.Color = topUIColors[AheadColor];
        }

        SetCurrentTopUI();
    }

    public void SetCurrentTopUI()
    {
        // After the last decision the index equals the number of ticks, and there is nothing left
        // to light.
        if (currentTopUI < tickUI.Count)
        {
            ChangeImgColor(topUIColors[CurrentColor], tickUI[currentTopUI].colorImg);
        }
    }

    public void ChangeTopUI(bool isCorrect)
    {
        if (currentTopUI >= 0 && currentTopUI < tickUI.Count)
        {
            ChangeImgColor(topUIColors[isCorrect ? CorrectColor : WrongColor], tickUI[currentTopUI].colorImg);
            // Moves on only after colouring, so this must run once for each decision; a second
            // call would mark the next passenger's tick.
            currentTopUI++;
        }
    }

    public void ChangeImgColor(Color colour, Image image)
    {
        if (Object.IsLive)
        {
            image.TweenColor(colour, FadeSeconds);
        }
    }

    public void OpenButtons(AirPortCharacter passenger)
    {
        airPortManager.OpenBubble(passenger.GetTalkingString());
        currentPassenger = passenger;
        buttons.Show();
    }

    public void OpenButtonEnables()
    {
        // These are switched apart from their parent, buttons. A decision hides only the two
        // choices and the parent stays shown, so OpenButtons alone would not bring them back for
        // the next passenger.
        foreach (var button in decideButtons)
        {
            button.Show();
        }
    }

    public void CloseButtonEnables()
    {
        foreach (var button in decideButtons)
        {
            button.Hide();
        }
    }

    /// <summary>
    /// Clicks belong here and not at OnArrestPressed, which decides at once and passes by the
    /// advert step.
    /// </summary>
    public void OnArrestButtonClick() => Decide(OnArrestPressed);

    public void OnLetGoButtonClick() => Decide(OnLetGOPressed);

    public void PlayButtonSoundVibration() => GameManager.instance?.PlayButtonClick();

    public void OnArrestPressed()
    {
        var passenger = Judged;
        CloseButtonEnables();
        airPortManager.CloseBubble();
        // Judge updates the tally that is read for ArrestPassenger below, so a first mistake
        // arrives there as a failRate of 1.
        var isRight = airPortManager.Judge(passenger, arrests: true);
        Feedback(isRight);
        passenger.PlayFaceAnimation(AirPortManager.ShockFace);
        ChangeTopUI(isRight);
        airPortManager.ArrestPassenger(passenger, airPortManager.failRate, airPortManager.succcessRate);
    }

    public void OnLetGOPressed()
    {
        var passenger = Judged;
        airPortManager.CloseBubble();
        CloseButtonEnables();
        var isRight = airPortManager.Judge(passenger, arrests: false);
        Feedback(isRight);
        passenger.PlayFaceAnimation(AirPortCharacter.IdleState);
        // Must come before LetGoPassenger, which lights the current tick straight away; in the
        // other order it would light the one just judged.
        ChangeTopUI(isRight);
        airPortManager.LetGoPassenger(passenger, airPortManager.failRate, airPortManager.succcessRate);
    }

    /// <summary>
    /// Throws when a decision arrives before OpenButtons has named a passenger.
    /// </summary>
    private AirPortCharacter Judged => currentPassenger ?? throw new InvalidOperationException("Nobody is judged.");

    /// <summary>The buttons hide at the press, so that a passenger is judged once even while an advert shows.</summary>
    private void Decide(Action decision)
    {
        CloseButtonEnables();
        decisionAdverts.Decide(decision);
    }

    private static void Feedback(bool isRight) =>
        GameManager.instance?.ShowRadioFeedback(isRight ? RadioFeedback.Positive : RadioFeedback.Negative);
}
