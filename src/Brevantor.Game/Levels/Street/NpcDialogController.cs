/*
 * Runs the questioning as a loop between the labels and the officer's buttons. SetConversationData
 * loads a suspect's questions and fills in the first, and SetConversationHolder(true) then puts it
 * on show. Each press either moves on to the next question or hands over to the level, the UI or
 * the camera for release, arrest or search. Init must run before Instance is read, because it
 * fills the slot.
 */
namespace Brevantor.Game.Levels.Street;

/// <summary>The questioning: the suspect's speech bubble and the officer's two options.</summary>
public sealed class NpcDialogController : Component
{
    private const float OptionsDelay = 1.25f;
    private static readonly InstanceSlot<NpcDialogController> Slot = new();

    private IReadOnlyList<QuestionAnswerDoubles> questions = [];
    /// <summary>
    /// May run past the end. With three questions, asking on from the last makes it 3:
    /// SetCurrentConversation then leaves the labels alone, and CurrentQuestion stays at index 2,
    /// so the buttons still match the text. An empty list has no question to fall back on.
    /// </summary>
    private int dialogIndexCounter;
    private Routine? policeSelectionsRoutine;

    public static NpcDialogController Instance => Slot.Required;

    public required SceneObject dialogHolder { get; init; }
    public required SceneObject holderSuspectText { get; init; }
    public required Label conversText { get; init; }
    public required SceneObject selectionsHolder { get; init; }
    public required IReadOnlyList<(Label Text, Image Picture)> policeOptions { get; init; }

    /// <summary>By <see cref="DialogSelectionType"/>.</summary>
    public required IReadOnlyList<Sprite> selectionSprites { get; init; }

    /// <summary>The round on show. Asking on past the last one repeats it.</summary>
    public QuestionAnswerDoubles CurrentQuestion => questions[Math.Min(dialogIndexCounter, questions.Count - 1)];

    public void Init()
    {
        Slot.Value = this;
        SetConversationHolder(false);
    }

    public void SetConversationData(NPCDialogs dialogs)
    {
        (questions, dialogIndexCounter) = (dialogs.questionAnswerDoubles, 0);
        SetCurrentConversation();
    }

    public void SetCurrentConversation()
    {
        if (dialogIndexCounter >= questions.Count)
        {
            return;
        }

        conversText.Text = CurrentQuestion.answer;
        // Paired by position, so the number a button passes as selectionID must be its place in
        // policeOptions.
        foreach (var ((text, picture), option) in policeOptions.Zip(CurrentQuestion.selectableDialog))
        {
            text.Text = option.dialog;
            // The enum's value is the index, so the sprites must stand in the order None, LETGO,
            // ARREST, SEARCH, and a reordered enum needs them reordered too.
            picture.Sprite = selectionSprites[(int)option.selectionType];
        }
    }

    public void SetConversationHolder(bool isActive, bool onArrest = false)
    {
        // Comes before everything else: a delayed Show still pending from the last line would
        // bring the options up after the talk had closed or changed.
        WexuUtils.TryStopRoutine(ref policeSelectionsRoutine);
        dialogHolder.Active = isActive && !onArrest;
        // An arrest takes away the bubble but leaves the options as they are.
        if (onArrest)
        {
            return;
        }

        if (!isActive)
        {
            selectionsHolder.Hide();
        }
        else if (conversText.Text.Length == 0)
        {
            // With no line from the suspect there is nothing to read, so the officer's options
            // appear at once instead of after OptionsDelay.
            holderSuspectText.Hide();
            selectionsHolder.Show();
        }
        else
        {
            // Shown afresh, so that each new line pops up.
            holderSuspectText.Hide();
            holderSuspectText.Show();
            SoundManager.Required.PlayRandom(WhichSound.Talk);
            policeSelectionsRoutine = StartRoutine(Timer.RunAfter(OptionsDelay, selectionsHolder.Show));
        }
    }

    public void Button_OnPoliceSelectionPressed(int selectionID)
    {
        // Hidden at the press, so that after a further question they come back only when the new
        // line has had its delay.
        selectionsHolder.Hide();
        switch (CurrentQuestion.selectableDialog[selectionID].selectionType)
        {
            case DialogSelectionType.None:
                dialogIndexCounter++;
                SetCurrentConversation();
                SetConversationHolder(true);
                GameManager.instance?.PlayButtonClick();
                break;
            case DialogSelectionType.LETGO:
                SetConversationHolder(false);
                StreetCop_GameManager.Instance.OnLetGoPressed();
                break;
            case DialogSelectionType.ARREST:
                StreetCop_UIManager.Instance.Button_OnArrestPressed();
                break;
            case DialogSelectionType.SEARCH:
                SetConversationHolder(false);
                CamController.Instance.SetToSearchSuspect();
                GameManager.instance?.PlayButtonClick();
                break;
        }
    }
}
