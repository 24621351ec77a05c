namespace Brevantor.Game.Levels.Crime.Questioning;

/// <summary>
/// The questioning: the suspect speaks, the officer answers, and the answers lead through the suspect's lines to
/// the choice of arresting or releasing. Releasing is the one way to lose a case on the crime board.
/// </summary>
public sealed class QuestioningManager : Component
{
    private const float OpeningPause = 1;
    private const float DecisionDelay = 2;
    private const float ThrowSeconds = 1;
    private const float FlipSeconds = 1;
    private const float ResultDelay = 1;

    /// <summary>
    /// The line last given to SetSpeech, null until the opening pause is over. Clicks and gestures
    /// read it when they run, not when they were scheduled.
    /// </summary>
    private Speech? _currentSpeech;

    public enum Gesture
    {
        Idle,
        Angry,
        Scare,
        Talk,
        Devirme,
        Sad,
    }

    /// <summary>One for each crime, in turn.</summary>
    public required IReadOnlyList<CheckStage> stages { get; init; }

    public QuestioningAnimManager animManager { get; } = new();
    public required Widget suspectBox { get; init; }
    public required Widget choiceBoxParent { get; init; }
    public required Widget choice1Box { get; init; }
    public required Widget choice2Box { get; init; }
    public required SceneObject gun { get; init; }
    public required Widget decisionPanel { get; init; }
    public required Widget jailPanel { get; init; }
    public required Label suspectTxt { get; init; }
    public required Label choice1Txt { get; init; }
    public required Label choice2Txt { get; init; }

    /// <summary>
    /// Wraps the crime level round the suspects: with four stages, level 5 gives index 1. Stage is
    /// looked up anew at each use, so the level value has to stay the same while a case runs.
    /// </summary>
    public int ModdedLevelIndex => DataModel.CurrentCrimeLevel.Value % stages.Count;
    private CheckStage Stage => stages[ModdedLevelIndex];

    public void Init()
    {
        jailPanel.Hide();
        decisionPanel.Hide();
        suspectBox.Hide();
        gun.Hide();
        choiceBoxParent.Hide();
        foreach (var stage in stages)
        {
            // The suspects share one seat, so all but the current one must be inactive.
            stage.bodyAnimator.Object.Active = stage == Stage;
        }

        animManager.Init(Stage.bodyAnimator, Stage.headAnimator);
        animManager.SetIdle();
        StartRoutine(MHelper.DelayedAction(OpeningPause, () => SetSpeech(Stage.speechies[0])));
    }

    public void SetSpeech(Speech speech)
    {
        _currentSpeech = speech;
        animManager.SetTalk();
        var line = speech.currentSpeech;
        suspectTxt.Text = Localizator.Localize(line.suspectLocalID);
        var choices = line.choices;
        choice1Txt.Text = choices.Count > 0 ? Localizator.Localize(choices[0].messageLocalID) : "";
        choice2Txt.Text = choices.Count > 1 ? Localizator.Localize(choices[1].messageLocalID) : "";
        // A line with a single answer turns the second button off; a click on it would send index
        // 1 past the end of that line's lists.
        choice2Box.Active = choices.Count >= 2 && choice2Txt.Text != "";
        suspectBox.Show();
        choiceBoxParent.Hide();
        var talk = line.suspectTalkDuration;
        // With a talk of 2.4 s and a delay of 0.4 s, the gesture comes at 2.4 s and the answers at
        // 2.8 s.
        if (line.showChoice)
        {
            StartRoutine(MHelper.DelayedAction(talk, () =>
            {
                AfterTalk(speech);
                SetSuspectGesture();
            }));
            StartRoutine(MHelper.DelayedAction(talk + line.delayAfterSuspectTalk, choiceBoxParent.Show));
        }
        else
        {
            StartRoutine(MHelper.DelayedAction(talk, () => AfterTalk(speech)));
            // AfterTalk has run by now and may have made the next line current, in which case that
            // line's gesture is taken. A table flip keeps its own line current for longer: its
            // angry look comes at 2.8 s, between the throw at 2.4 s and the flip at 3.4 s.
            StartRoutine(MHelper.DelayedAction(talk + line.delayAfterSuspectTalk, SetSuspectGesture));
        }
    }

    /// <summary>Takes the closing gesture of the line that is current when it is called.</summary>
    public void SetSuspectGesture()
    {
        // Null, Talk, Devirme and Sad match no case and leave the suspect as he is.
        switch (_currentSpeech?.currentSpeech.afterSuspectTalk)
        {
            case Gesture.Idle:
                animManager.SetIdle();
                break;
            case Gesture.Angry:
                animManager.SetAngry();
                break;
            case Gesture.Scare:
                animManager.SetScare();
                break;
        }
    }

    /// <summary>The suspect throws a gun on the table and flips it, then says the given line.</summary>
    public void OnJokerDevirme(Speech speech)
    {
        gun.Show();
        foreach (var stage in stages)
        {
            stage.gunAnimator.Object.Active = stage == Stage;
        }

        Stage.gunAnimator.Play("firlat", from: 0);
        // The throw clip lasts 0.5 s, so the gun lies on the table for another half second before
        // it is sent off.
        StartRoutine(MHelper.DelayedAction(ThrowSeconds, () =>
        {
            Stage.gunAnimator.Play("gonder", from: 0);
            suspectBox.Hide();
            choiceBoxParent.Hide();
            animManager.SetDevirme();
            Helper.Vibrate(VibrationType.Medium);
            // The gun's clip takes 0.8 s and the table's 0.9 s, so both have ended when the gun is
            // hidden and the next line starts.
            StartRoutine(MHelper.DelayedAction(FlipSeconds, () =>
            {
                gun.Hide();
                SetSpeech(speech);
            }));
        }));
    }

    public void OnChoiceClick(int index)
    {
        GameManager.instance?.PlayButtonClick();
        suspectBox.Hide();
        choiceBoxParent.Hide();
        var speech = _currentSpeech!;
        var choices = speech.currentSpeech.choices;
        // The panel appears two seconds from now, while the line that this answer leads to is
        // already being said by the call below.
        if (choices.Count > 0 && choices[index].showDecisionScreen)
        {
            StartRoutine(MHelper.DelayedAction(DecisionDelay, decisionPanel.Show));
        }

        // Needs one index for each answer, in the order of the answers.
        SetSpeech(Stage.speechies[speech.choiceSpeechIndexes[index]]);
    }

    public void OnArrestClick()
    {
        GameManager.instance?.PlayButtonClick();
        suspectBox.Hide();
        choiceBoxParent.Hide();
        decisionPanel.Hide();
        jailPanel.Show();
        animManager.SetSad();
        DataModel.QuestioningNumber.Value++;
        GameManager.Required.ShowCrimeSuccessPanel(ResultDelay);
    }

    /// <summary>
    /// The panel goes at once: left up, an Arrest pressed before the result would turn the loss into a win.
    /// </summary>
    public void OnReleaseClick()
    {
        GameManager.instance?.PlayButtonClick();
        decisionPanel.Hide();
        GameManager.Required.SetNewspaperTitle(FailPanelManager.FailNewsTitle.Weapon);
        GameManager.Required.ShowCrimeFailPanel(ResultDelay, null);
    }

    public void Close() => animManager.Close();

    private void AfterTalk(Speech speech)
    {
        // The direct index means something only when a listener is bound: lines that wait for an
        // answer simply hold 0.
        if (speech.HasListeners)
        {
            speech.RaiseAfterTalk(Stage.speechies[speech.directNextSpeechIndex]);
        }
    }
}
