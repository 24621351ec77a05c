namespace Brevantor.Desktop.Drawing;

/// <summary>The work in the latest frame's main pass: what the player's camera sees, and the interface.</summary>
public sealed class DrawStats
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    internal void Reset() => (DrawCalls, Triangles) = (0, 0);

    internal void Count(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);
}
