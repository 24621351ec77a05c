/*
 * Plays one message on a reusable card, from Play until the animation's end event calls
 * OnCompleteEvent, which hides it.
 */
namespace Brevantor.Game.Shell.Toasts;

/// <summary>One toast.</summary>
public sealed class InGameNotification : Component
{
    public required Label message { get; init; }
    public required Animator animator { get; init; }

    /// <summary>Starts afresh, on top of the others.</summary>
    public void Play(string text)
    {
        // Hidden first so that Show counts as a fresh showing even if the toast is still up.
        Object.Hide();
        message.Text = text;
        Object.Show();
        animator.Play("play", from: 0);
        Object.SiblingIndex = int.MaxValue;
    }

    public void OnCompleteEvent() => Object.Hide();
}
