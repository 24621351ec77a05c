namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>The printed fine slip, as the street's camera knows it.</summary>
public abstract class PullOverSlipController : Component
{
    public abstract void ActivateSlip();

    public abstract void ResetSlip();
}
