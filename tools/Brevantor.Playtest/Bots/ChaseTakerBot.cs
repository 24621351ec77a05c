namespace Brevantor.Playtest.Bots;

/// <summary>
/// Takes a chase when the chase choice is on screen: the car, the motorbike and the helicopter in turn, paying for the
/// two that cost with the day's free use or an advert.
/// </summary>
public sealed class ChaseTakerBot : ILevelBot
{
    private static readonly string[] Options =
        [ChaseChoiceBot.Car, ChaseChoiceBot.Motorbike, ChaseChoiceBot.Helicopter];

    private static int taken;

    /// <summary>The chases taken in this run, in order.</summary>
    public static List<string> Taken { get; } = [];

    public bool IsPlaying(Playthrough game) => Options.All(Sight.CanPress);

    public void Play(Playthrough game, bool toWin)
    {
        game.Wait(Gestures.ReactionSeconds);
        var option = Options[taken++ % Options.Length];
        Taken.Add(option);
        ChaseChoiceBot.Take(game, option, () => game.IsInLevel && !Sight.CanPress(ChaseChoiceBot.Car));
    }
}
