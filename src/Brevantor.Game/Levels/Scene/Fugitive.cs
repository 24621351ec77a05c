using Brevantor.Art.People;

namespace Brevantor.Game.Levels.Scene;

/// <summary>
/// How the one person who can make off from the level being played looks, as its builder cast them, so that the chase
/// after them shows that same person and not a stranger. A level has at most one runner; the chase choice only opens
/// once they have run.
/// </summary>
public static class Fugitive
{
    /// <summary>Nobody has run yet this game: a chase opened some other way.</summary>
    public static Look? Look { get; private set; }

    public static void CastAs(Look look) => Look = look;
}
