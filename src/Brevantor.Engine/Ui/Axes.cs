namespace Brevantor.Engine.Ui;

/// <summary>The directions of the screen.</summary>
[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

internal static class AxesExtensions
{
    /// <summary>Takes the parts of one vector on these axes, and of the other elsewhere.</summary>
    public static Vector2 Choose(this Axes axes, Vector2 chosen, Vector2 otherwise = default) => new(
        (axes & Axes.Horizontal) != 0 ? chosen.X : otherwise.X,
        (axes & Axes.Vertical) != 0 ? chosen.Y : otherwise.Y);
}
