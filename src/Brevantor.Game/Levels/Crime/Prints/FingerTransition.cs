namespace Brevantor.Game.Levels.Crime.Prints;

/// <summary>The wipe between the two sections. The face section is set up while the wipe covers the screen.</summary>
public sealed class FingerTransition : Component
{
    public required FingerPrintManager manager { get; init; }

    public void OnCenterPoint() => manager.Init(1);

    public void OnEndPoint() => Object.Hide();
}
