namespace Brevantor.Game.Levels.Chases.Helicopter;

/// <summary>Takes away the traffic that has driven out of the city.</summary>
public sealed class AutoCloser : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == ChaseTags.Car)
        {
            other.Object.Hide();
        }
    }
}
