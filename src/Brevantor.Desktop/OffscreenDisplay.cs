using Brevantor.Desktop.Drawing;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Brevantor.Engine.Rendering.Texture;

namespace Brevantor.Desktop;

/// <summary>The game's own renderer, drawing into a picture that can be read back in place of a window.</summary>
public sealed unsafe class OffscreenDisplay : IDisposable
{
    private readonly GlWindow window = new();
    private readonly Letterbox letterbox;
    private readonly FramePainter painter;
    private readonly GpuTexture surface;

    /// <param name="isForStills">Draws as on a graphics card even without one, however long that takes.</param>
    /// <exception cref="DisplayException">There is no display, or it has no OpenGL 3.3.</exception>
    public OffscreenDisplay(int width, int height, bool isForStills = false)
    {
        letterbox = new Letterbox(width, height);
        painter = new FramePainter(window.Gl, isForStills ? Quality.Hardware : null);
        surface = new GpuTexture(window.Gl, Texture.RenderTarget(width, height));
    }

    /// <summary>What <see cref="DrawList.PixelScale"/> should be.</summary>
    public float PixelScale => letterbox.Scale;

    public DrawStats Stats => painter.Stats;

    /// <summary>How many meshes, textures and buffers the graphics card holds for the game.</summary>
    public int AssetCount => painter.AssetCount;

    /// <summary>Returns once the picture is finished, so that it can be timed.</summary>
    public void Draw(DrawList draw)
    {
        painter.Draw(draw, surface.Framebuffer, letterbox.Area);
        window.Gl.Finish();
    }

    public SKBitmap Read()
    {
        var picture = new SKBitmap(letterbox.Width, letterbox.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        window.Gl.DrawInto(surface.Framebuffer, surface.Area);
        for (var row = 0; row < picture.Height; row++)
        {
            var destination = (void*)picture.GetAddress(0, picture.Height - 1 - row);
            window.Gl.ReadPixels(0, row, (uint)picture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, destination);
        }

        return picture;
    }

    public void Dispose() => window.Dispose();
}
