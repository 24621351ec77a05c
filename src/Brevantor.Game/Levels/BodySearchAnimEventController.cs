namespace Brevantor.Game.Levels;

/// <summary>The sound and feel of one pat of a search.</summary>
public static class BodySearchAnimEventController
{
    public static void AnimEvent_OnSearchBody()
    {
        SoundManager.instance?.PlayRandom(WhichSound.BodySearch);
        Helper.Vibrate(VibrationType.Light);
    }
}
