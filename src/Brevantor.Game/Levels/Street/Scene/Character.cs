using Brevantor.Art.People;
using Brevantor.Art.People.Posing;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>Someone the player can stop: how they look and behave, what they say, and what they carry.</summary>
public sealed record Character(Script Script, Look Look, PocketItem Item, Move Loitering, Mood Mood)
{
    public bool IsGuilty { get; init; }
    public WantedPersonEnum? WantedAs { get; init; }

    public Sprite Photo => field ??= Portraits.Snapshot(Look, Mood);
}
