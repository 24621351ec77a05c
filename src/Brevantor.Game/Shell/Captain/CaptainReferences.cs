namespace Brevantor.Game.Shell.Captain;

/// <summary>The captain as he is seen: portrait, name, speech box and their movements.</summary>
public sealed class CaptainReferences
{
    private const float FadeSeconds = 0.1f;

    public required Image captainSprite { get; init; }
    public required Label messageBox { get; init; }
    public required Label captainName { get; init; }
    public required Animator animator { get; init; }

    public void SetCaptainName() => captainName.Text = Localizator.Localize(HomeText.CaptainName);

    public void SetCaptainPose(Sprite pose) => captainSprite.Sprite = pose;

    /// <summary>The whole text is laid out at once, so that it does not shift as more of it shows.</summary>
    public void SetMessage(string text, int shownCharacters = int.MaxValue) =>
        (messageBox.Text, messageBox.VisibleCharacters) = (text, shownCharacters);

    public void ShowCaptain() => Pop("Show");

    public void TransitionCaptain() => Pop("Transition");

    public void HideCaptain() => animator.CrossFade("Hide", FadeSeconds);

    public void HideCaptainInstant()
    {
        animator.Play("Default");
        SetMessage("");
    }

    private void Pop(string state)
    {
        animator.CrossFade(state, FadeSeconds);
        SoundManager.instance?.Play(WhichSound.CaptainPop);
    }
}
