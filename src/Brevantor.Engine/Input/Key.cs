namespace Brevantor.Engine.Input;

/// <summary>The keys the game listens for, apart from typed text.</summary>
public enum Key
{
    Backspace,
    Delete,
    Enter,
    Escape,
    Left,
    Right,
    Home,
    End,
    Space,
    C,
    F,
    L,
    P,
    W,
}
