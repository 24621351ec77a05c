namespace Brevantor.Game.Levels.Bomb;

public enum RopeGameState
{
    Wait,

    /// <summary>The wires are being untangled.</summary>
    Play,

    Fail,
    Success,

    /// <summary>The code is being typed.</summary>
    Defuse,
}
