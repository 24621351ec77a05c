namespace Brevantor.Playtest.Bots;

/// <summary>
/// Steers a chase as a player does, with one thumb held down and slid sideways: every tenth of a second the bot's eye
/// says how far across the thumb should go, and it goes there at a person's pace, until the chase is over.
/// </summary>
/// <param name="Thumb">Where the thumb first comes down.</param>
/// <param name="LongestNudge">The furthest the thumb slides in one go, in pixels.</param>
/// <param name="Shot">The name of the pictures taken on the way.</param>
/// <param name="ShotEvery">How many slides go by between two pictures.</param>
public sealed record ThumbSteering(Vector2 Thumb, float LongestNudge, string Shot, int ShotEvery)
{
    private const float SteerSeconds = 0.1f;
    private const float Patience = 60;

    /// <param name="isOn">Whether the chase still runs.</param>
    /// <param name="nudge">How many pixels across the thumb should slide now.</param>
    /// <param name="what">The chase, named in the failure when it runs on too long.</param>
    public void Steer(Playthrough game, Func<bool> isOn, Func<float> nudge, string what)
    {
        game.Wait(Gestures.ReactionSeconds);
        game.Down(Thumb);
        for (var seconds = 0f; isOn(); seconds += SteerSeconds)
        {
            Expect.True(seconds < Patience, $"the {what} to end");
            var next = Pointer.Position + Vector2.UnitX * Math.Clamp(nudge(), -LongestNudge, LongestNudge);
            game.Move(Vector2.Clamp(next, Vector2.One, new Vector2(Screen.Width - 1, Screen.Height - 1)), SteerSeconds);
            if (MathF.Round(seconds / SteerSeconds) % ShotEvery == 0)
            {
                game.Shot(Shot);
            }
        }

        game.Up();
    }
}
