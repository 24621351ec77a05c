/*
 * Owns the visible window and joins its OpenGL context to the painter that fills it. The
 * constructor sizes and dresses the window while it is hidden and shows it last; after that, Draw
 * paints a frame and swaps it in. Drawing and pointer events share the Letterbox, worked out anew
 * from the current size in real pixels, so a resize needs no handling of its own.
 */
using Brevantor.Desktop.Drawing;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brevantor.Desktop;

/// <summary>The window that the player sees: resizable, letterboxed, and drawn at its real resolution.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.9f;
    private const int HeightWithoutMonitor = 960;
    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;
    private const uint WindowFramebuffer = 0;

    /// <summary>
    /// Either flag alone makes IsVisible false.
    /// </summary>
    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    /// <summary>
    /// Created before the constructor's body runs, so the painter finds a current context.
    /// </summary>
    private readonly GlWindow window =
        new(SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    private readonly FramePainter painter;

    /// <exception cref="DisplayException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow()
    {
        painter = new FramePainter(window.Gl);
        // Swaps wait for the display's refresh where the driver allows it.
        SDL_GL_SetSwapInterval(1);
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        FitToMonitor();
        SetIcon();
        SDL_ShowWindow(Handle);
    }

    public string RendererName => window.Gl.GetStringS(StringName.Renderer);

    public bool IsVisible => (SDL_GetWindowFlags(Handle) & OutOfSight) == 0;

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Letterbox(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>While true, typing arrives as text, through the system's input method if there is one.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(Handle);
        set
        {
            // The event pump sets this on every call, so unchanged values must not restart the
            // input method.
            if (value != TakesText)
            {
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            }
        }
    }

    private SDL_Window* Handle => window.Handle;

    /// <summary>The virtual pixel under a point that an event reports.</summary>
    public Vector2 ToVirtual(float x, float y) =>
        Letterbox.ToVirtual(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    public void Draw(DrawList draw)
    {
        painter.Draw(draw, WindowFramebuffer, Letterbox.Area);
        // Shows the finished frame, and may block until the next refresh.
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>
    /// Destroying the context frees the painter's OpenGL objects with it.
    /// </summary>
    public void Dispose() => window.Dispose();

    private void FitToMonitor()
    {
        SDL_Rect usable;
        // The tighter side decides. For a virtual screen twice as high as wide, a usable 1000 by
        // 800 gives min(800, 2000) * 0.9 = 720 high and 360 wide.
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? (int)(Math.Min(usable.h, usable.w * Screen.Height / Screen.Width) * ShareOfMonitor)
            : HeightWithoutMonitor;
        // Multiplied first, as dividing whole numbers first would lose the ratio.
        SDL_SetWindowSize(Handle, height * Screen.Width / Screen.Height, height);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    private void SetIcon()
    {
        using var icon = WindowIcon.Paint();
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it. SDL copies the
        // icon, so the surface can go at once.
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
