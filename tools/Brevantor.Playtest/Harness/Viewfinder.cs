using Brevantor.Desktop;
using SkiaSharp;

namespace Brevantor.Playtest.Harness;

/// <summary>The real renderer without a window to look at, on a virtual display where there is no other.</summary>
public sealed class Viewfinder : IDisposable
{
    private readonly VirtualDisplay? server = VirtualDisplay.StartIfNeeded();

    /// <param name="isForStills">Draws as on a graphics card even without one; never for timing.</param>
    public Viewfinder(bool isForStills, int width = Screen.Width / 2)
    {
        try
        {
            Display = new OffscreenDisplay(width, width * Screen.Height / Screen.Width, isForStills);
        }
        catch
        {
            server?.Dispose();
            throw;
        }

        DrawList = new DrawList { PixelScale = Display.PixelScale };
    }

    public OffscreenDisplay Display { get; }
    public DrawList DrawList { get; }

    public SKBitmap Capture(World world)
    {
        world.Draw(DrawList);
        Display.Draw(DrawList);
        return Display.Read();
    }

    public void Dispose()
    {
        Display.Dispose();
        server?.Dispose();
    }
}
