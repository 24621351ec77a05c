namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>A driver who has been drinking. What the driver hides is the character's to tell.</summary>
public sealed class DrunkDriver : Driver
{
    public override void PulledOver()
    {
    }

    public override void LetGo()
    {
    }
}
