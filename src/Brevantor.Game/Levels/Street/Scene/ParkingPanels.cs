namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>What the street's HUD shows among parked cars instead of a suspect's choices.</summary>
/// <param name="AimHint">The text of the hint at the first aim.</param>
/// <param name="DecideHint">The text of the hint at the first choice.</param>
public sealed record ParkingPanels(
    Widget Decisions,
    CarUIIDCard Card,
    SceneObject Bribe,
    Widget TowButton,
    SceneObject TowMark,
    int AimHint,
    int DecideHint);
