namespace Brevantor.Game.Levels.Border.Scene;

/// <summary>The dog's lead, from the officer's hand to the dog's collar.</summary>
internal sealed class Leash : Component
{
    public required SceneObject Hand { get; init; }
    public required SceneObject End { get; init; }
    public required LineRenderer Line { get; init; }

    protected override void LateUpdate() => (Line.Points[0], Line.Points[1]) = (Hand.Position, End.Position);
}
