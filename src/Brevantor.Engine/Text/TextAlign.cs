namespace Brevantor.Engine.Text;

/// <summary>Where text sits in its box. Without "Top" it is centred from top to bottom.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
    Top,
    TopLeft,
}
