/*
 * Runs the choice of an officer from the first screen to the saved result. StartSelection resets
 * the stage, and the button events then change the selected candidate and its colour.
 * SelectionEndedButtonEvent closes the choice, plays the win animation and, after a wait, calls
 * SelectionDone, which stores the result and publishes the event for the first level behind the
 * curtain. The methods share the selected candidate and the note of whether one has stepped
 * forward.
 */
namespace Brevantor.Game.Shell.Selection;

/// <summary>The first thing a new player does: picks an officer and a colour, and is sent to the first level.</summary>
public sealed class CharacterSelection : Component
{
    private const int OfficerTab = 0;
    private const float WinFade = 0.1f;

    private Candidate? selected;
    /// <summary>
    /// True once Walk has sent a candidate forward, so that the next walk knows there is someone to
    /// send back.
    /// </summary>
    private bool isStepped;

    /// <summary>The man, then the woman.</summary>
    public required IReadOnlyList<Candidate> Candidates { get; init; }

    /// <summary>The home camera, which is switched off for the selection.</summary>
    public required SceneObject mainCamera { get; init; }

    public required float moveTime { get; init; }
    public required float doneWaitTime { get; init; }
    public required ParticleWidget particle { get; init; }
    public required IReadOnlyList<Widget> selectionIndicators { get; init; }
    public required Widget doneButton { get; init; }
    public required Widget colorSelector { get; init; }

    private Candidate Selected => selected ?? Candidates[0];

    public void SetActive(bool isActive) => Object.Active = isActive;

    public void StartSelection()
    {
        AmplitudeManager.SendFTUEEvent(1, "Character Selection", 1, "character_select_screen");
        Object.Show();
        foreach (var candidate in Candidates)
        {
            // The figures are placed at once, without a walk, so that each run starts with both at
            // the back.
            candidate.Figure.LocalPosition = candidate.moveBackward;
            candidate.Glow.Hide();
        }

        ShowColorMarker(0);
        doneButton.Active = colorSelector.Active = mainCamera.Active = isStepped = false;
    }

    public void SelectCharButtonEvent(int value)
    {
        var picked = Candidates[value];
        if (picked != Selected)
        {
            Walk(picked);
        }

        // The old glow goes out before the new one comes on. Both can be the same candidate when
        // it is picked again, and the other order would leave it dark.
        Selected.Glow.Hide();
        picked.Glow.Show();
        selected = picked;
        doneButton.Active = colorSelector.Active = true;
        // Each candidate keeps its own colour, so the tick moves to the one last given to this
        // officer.
        ShowColorMarker(picked.Color);
    }

    public void SelectColorButtonEvent(int val)
    {
        Selected.Color = val;
        Selected.Dress(val);
        ShowColorMarker(val);
    }

    public void SelectionEndedButtonEvent()
    {
        // The controls and the candidates' buttons go away because SelectionDone reads the choice
        // only after the wait, and it must not change meanwhile.
        doneButton.Active = colorSelector.Active = false;
        particle.Play();
        foreach (var candidate in Candidates)
        {
            candidate.Button.Hide();
        }

        // A WalkIn trigger still pending could otherwise start the walk from any state and cut the
        // win short.
        Selected.Animator.ResetTrigger("WalkIn");
        Selected.Animator.CrossFade("Win", WinFade);
        StartRoutine(Timer.RunAfter(doneWaitTime, SelectionDone));
    }

    public void SelectionDone()
    {
        DataModel.CharacterSelectionEnded.Value = true;
        AmplitudeManager.SendFTUEEvent(1, "Character Selection", 2, "character_select_ok_pressed", tutorialEnd: true);
        DataModel.SelectedCharacter.Value = DataModel.CharacterSelectionIndex.Value = Selected.Skin;
        foreach (var candidate in Candidates)
        {
            // Only the chosen officer is owned: with skins 0 and 7 on offer, picking 7 sets entry
            // 7 to true and entry 0 to false.
            DataModel.InventoryStates[OfficerTab, candidate.Skin] = candidate == Selected;
        }

        DataModel.SelectedCharacterColor.Value = Selected.Color;
        GameManager.Required.ChangeSkins();

        // The curtain hides the selection at its middle, and stays shut until the level has started.
        Transition.Required.Show(Transition.LoadType.Load, () => ZelkBus.Publish(ShellEvents.FIRST_LOAD_REWARDED));
    }

    /// <summary>
    /// Call this before the selected field changes, since Selected here still means the officer who
    /// has to step back.
    /// </summary>
    private void Walk(Candidate picked)
    {
        if (isStepped)
        {
            Step(Selected, "WalkOut", Selected.moveBackward);
        }

        Step(picked, "WalkIn", picked.moveForward);
        isStepped = true;
    }

    private void Step(Candidate candidate, string trigger, Vector3 to)
    {
        candidate.Animator.SetTrigger(trigger);
        // A quick change of mind can come while the last walk still runs; without this, two tweens
        // would pull the figure to different places.
        candidate.Figure.KillTweens();
        candidate.Figure.TweenLocalPosition(to, moveTime).WithEase(Ease.Linear);
    }

    private void ShowColorMarker(int color)
    {
        // The colour is an index into the ticks, so exactly one shows, or none if it is out of
        // range.
        foreach (var (index, marker) in selectionIndicators.Index())
        {
            marker.Active = index == color;
        }
    }

    /// <summary>An officer on offer.</summary>
    /// <param name="Skin">Its place in the inventory.</param>
    /// <param name="Dress">Gives it one of its colours.</param>
    public sealed record Candidate(
        int Skin,
        SceneObject Figure,
        Animator Animator,
        Vector3 moveBackward,
        Vector3 moveForward,
        SceneObject Glow,
        Widget Button,
        Action<int> Dress)
    {
        public int Color { get; set; }
    }
}
