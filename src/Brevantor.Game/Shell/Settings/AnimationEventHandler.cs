namespace Brevantor.Game.Shell.Settings;

/// <summary>Lets a clip's events call the game by step number.</summary>
public sealed class AnimationEventHandler : Component
{
    public required IReadOnlyList<Action?> OnStep { get; init; }

    public void OnStepAnimationEvent(int step) => OnStep.ElementAtOrDefault(step)?.Invoke();
}
