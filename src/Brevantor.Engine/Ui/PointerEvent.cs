namespace Brevantor.Engine.Ui;

/// <summary>What the pointer can do to a widget.</summary>
internal enum PointerEvent
{
    Down,
    Up,
    Move,
    Click,
    DragStart,
    Drag,
    DragEnd,
}
