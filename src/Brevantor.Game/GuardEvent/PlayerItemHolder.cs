namespace Brevantor.Game.GuardEvent;

/// <summary>One competitor of the guard event's board, as its file keeps it.</summary>
public sealed class PlayerItemHolder
{
    public string playerName = "";

    /// <summary>1 to 26, the competitor's number when it was made; kept, never shown.</summary>
    public int playerIndex;

    public int playerPoint;
    public int flagIndex;
}

/// <summary>The competitors' file: one object whose <c>players</c> are the board.</summary>
public sealed class Wrapper
{
    public List<PlayerItemHolder> players = [];
}
