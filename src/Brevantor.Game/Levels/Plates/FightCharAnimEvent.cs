namespace Brevantor.Game.Levels.Plates;

/// <summary>Each blow of a takedown lands with a punch and a buzz.</summary>
public sealed class FightCharAnimEvent : Component
{
    public void OnStepAnimationEvent()
    {
        SoundManager.instance?.PlayRandom(WhichSound.Punches);
        Helper.Vibrate(VibrationType.Medium);
    }
}
