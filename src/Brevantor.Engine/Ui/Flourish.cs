namespace Brevantor.Engine.Ui;

/// <summary>A passing change to how a widget is drawn, such as a button's squash. It never fights a tween.</summary>
public readonly record struct Flourish(float Scale, Color Tint, float Grey = 0)
{
    public static Flourish None => new(1, Color.White);
}
