namespace Brevantor.Engine.Ui;

/// <summary>The way an image grows as it fills. The round ones start at the top.</summary>
public enum FillMode
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}
