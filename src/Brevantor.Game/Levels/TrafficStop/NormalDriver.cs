namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>An ordinary driver. What the driver hides is the character's to tell.</summary>
public sealed class NormalDriver : Driver
{
    public override void PulledOver()
    {
    }

    public override void LetGo()
    {
    }
}
