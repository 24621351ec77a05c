namespace Brevantor.Engine.Platform;

/// <summary>What the save was like when the game read it.</summary>
public enum SaveCondition
{
    /// <summary>Read whole, or there was none yet.</summary>
    Sound,

    /// <summary>Unreadable, and the last good copy was used in its place.</summary>
    Restored,

    /// <summary>Unreadable, with no good copy to fall back on: the game starts anew.</summary>
    Lost,
}
