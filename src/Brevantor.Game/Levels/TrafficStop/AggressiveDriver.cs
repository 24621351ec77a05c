namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>A driver who means trouble. What the driver hides is the character's to tell.</summary>
public sealed class AggressiveDriver : Driver
{
    public override void PulledOver()
    {
    }

    public override void LetGo()
    {
    }
}
