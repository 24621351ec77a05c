namespace Brevantor.Desktop;

/// <summary>Deals out sixty updates for every second of real time, however fast or slow the drawing is.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    /// <summary>After a longer stall, the time lost is let go and not replayed.</summary>
    public const int LongestCatchUp = 10;

    // A 60 Hz display jitters around one update a draw; catching up at exactly two would make that stutter.
    private const double CatchUpFrom = 2.2;

    private long lastReading = clock.GetTimestamp();
    private double owed;
    private double drawsOwed;

    /// <summary>How long to sleep for, in whole milliseconds, until an update is due.</summary>
    public TimeSpan UntilDue =>
        TimeSpan.FromMilliseconds(Math.Ceiling(Math.Max(1 - Accrue(), 0) * 1000 / Time.FramesPerSecond));

    /// <summary>How many updates to run before the next draw.</summary>
    public int TakeDue()
    {
        var due = Accrue() < CatchUpFrom ? Math.Min((int)owed, 1) : (int)owed;
        owed -= due;
        return due;
    }

    /// <summary>Whether the updates about to run end in a draw, for a game that asks for this many a second.</summary>
    public bool DrawsAfter(int updates, int picturesPerSecond)
    {
        // Never more than one a run of updates, and what a skipped draw owes is not saved up.
        drawsOwed = Math.Min(drawsOwed + (double)updates * picturesPerSecond / Time.FramesPerSecond, 1);
        if (updates == 0 || drawsOwed < 1 - 1e-9)
        {
            return false;
        }

        drawsOwed -= 1;
        return true;
    }

    private double Accrue()
    {
        var now = clock.GetTimestamp();
        var passed = clock.GetElapsedTime(lastReading, now);
        owed = Math.Min(owed + passed.TotalSeconds * Time.FramesPerSecond, LongestCatchUp);
        lastReading = now;
        return owed;
    }
}
