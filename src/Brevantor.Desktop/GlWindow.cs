/*
 * Starts SDL's video, opens a hidden window and makes an OpenGL context current on the calling
 * thread, strictly in that order. The constructor either completes all of it or throws a
 * DisplayException. Whoever wants the window seen must size and show it; for drawing off-screen it
 * can stay hidden.
 */
using Brevantor.Game;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brevantor.Desktop;

/// <summary>A window, hidden at first, with a current OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const int SmallestSide = 64;

    private readonly SDL_GLContextState* context;

    /// <exception cref="DisplayException">There is no display, or it has no OpenGL 3.3.</exception>
    public GlWindow(SDL_WindowFlags flags = 0)
    {
        // Signals are left to whoever owns the process.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // These two drivers start happily without a display, so success alone proves nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new DisplayException($"{BrevantorGame.Title} found no display to open its window on.");
        }

        // SDL reads these attributes while creating the window and context, so they must be set
        // first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // The window needs no depth buffer, since SceneBuffer brings its own.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(BrevantorGame.Title, SmallestSide, SmallestSide, flags);
        // A failed window leaves the context null too, so one check covers both.
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
        {
            throw new DisplayException($"{BrevantorGame.Title} needs OpenGL 3.3, which this graphics driver lacks.");
        }

        // Function addresses are looked up through the context that was just made current.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public void Dispose()
    {
        // Undone in reverse order: the context goes before the window it was made for.
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
