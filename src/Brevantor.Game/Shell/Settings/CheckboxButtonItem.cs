namespace Brevantor.Game.Shell.Settings;

/// <summary>An animated on/off switch.</summary>
public sealed class CheckboxButtonItem : Component
{
    public const string StateParameter = "state";

    public event Action<bool>? onCheck;

    /// <summary>The knob's and the coloured mask's.</summary>
    public required IReadOnlyList<Animator> Animators { get; init; }

    /// <summary>A click only reports the state; the listener changes it by <see cref="Init"/>.</summary>
    public bool IsManuelCheck { get; init; }

    public bool checkState { get; private set; }

    public void Init(bool state)
    {
        checkState = state;
        Animate();
        if (!IsManuelCheck)
        {
            onCheck?.Invoke(state);
        }
    }

    public void OnCheckButtonClick()
    {
        if (IsManuelCheck)
        {
            onCheck?.Invoke(checkState);
        }
        else
        {
            Init(!checkState);
        }
    }

    private void Animate()
    {
        foreach (var animator in Animators)
        {
            animator.SetBool(StateParameter, checkState);
        }
    }
}
