using System.Drawing;

namespace Brevantor.Desktop;

/// <summary>Where the virtual screen sits in a surface of any shape: as large as fits, in the middle.</summary>
internal readonly record struct Letterbox(int Width, int Height)
{
    /// <summary>Real pixels to a virtual pixel.</summary>
    public float Scale => MathF.Min((float)Width / Screen.Width, (float)Height / Screen.Height);

    /// <summary>In real pixels from the bottom left.</summary>
    public Rectangle Area
    {
        get
        {
            var size = Vector2.Max(Vector2.Round(Screen.Size * Scale), Vector2.One);
            return new Rectangle((Width - (int)size.X) / 2, (Height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
        }
    }

    /// <summary>The virtual pixel at a real one, which is measured from the top left.</summary>
    public Vector2 ToVirtual(Vector2 pixel) =>
        new Vector2((pixel.X - Area.X) / Area.Width, (Height - pixel.Y - Area.Y) / Area.Height) * Screen.Size;
}
