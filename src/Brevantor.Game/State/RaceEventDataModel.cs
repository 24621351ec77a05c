namespace Brevantor.Game.State;

/// <summary>The saved values of the race.</summary>
public sealed class RaceEventDataModel : DataManipulation
{
    public const int NoPlace = 10;

    private const int Lanes = 5;

    /// <summary>The start of the race, from which the countdown and the rivals run.</summary>
    public static readonly ZelkDateTime RaceLastEnterTime = new(Device.Now);

    /// <summary>A race is offered or joined.</summary>
    public static readonly ZelkBool RaceEventStarted = new(false);

    public static readonly ZelkBool RaceEventFinished = new(false);
    public static readonly ZelkBool IsJoinedRace = new(false);
    public static readonly ZelkBool IsRewardTaken = new(true);
    public static readonly ZelkInt AimedLevelCount = new(15);
    public static readonly ZelkInt PlayedLevelCount = new(0);

    /// <summary>The levels to pass before the very first offer.</summary>
    public static readonly ZelkInt CheckCount = new(5);

    public static readonly ZelkInt CheckCurrentCount = new(0);

    /// <summary>The player's lane.</summary>
    public static readonly ZelkInt YouIndex = new(0);

    /// <summary>The player's place in a decided race, counted from 0.</summary>
    public static readonly ZelkInt RacePlace = new(NoPlace);

    /// <summary>How many races are over and done with.</summary>
    public static readonly ZelkInt RaceIndex = new(0);

    /// <summary>For each lane, the second of the race at which it passes each level.</summary>
    public static readonly ZelkInt2DArray BotAimValues = new(
    [
        .. Enumerable.Range(0, Lanes).Select(
            _ => new[] { 1, 20, 45, 89, 120, 340, 560, 760, 1000, 1200, 1300, 1400, 1500, 1600, 2000 }),
    ]);

    /// <summary>For each lane, the levels passed.</summary>
    public static readonly ZelkIntArray BotCurrentIndex = new(new int[Lanes]);

    /// <summary>A row for each race in turn: the rivals' pace by level, 0 fast, 1 medium, 2 slow.</summary>
    public static readonly ZelkInt2DArray BotCharacters = new(
    [
        [0, 0, 0, 0, 0, 0, 0, 0, 1, 1, 1, 2, 2, 2, 2],
        [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 1, 1, 1],
        [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 1, 1, 1],
    ]);

    static RaceEventDataModel()
    {
    }
}
