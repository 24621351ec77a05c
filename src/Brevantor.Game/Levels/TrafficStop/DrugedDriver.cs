namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>A driver on something stronger than drink. What the driver hides is the character's to tell.</summary>
public sealed class DrugedDriver : Driver
{
    public override void PulledOver()
    {
    }

    public override void LetGo()
    {
    }
}
