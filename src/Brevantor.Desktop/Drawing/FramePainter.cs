/*
 * Turns a DrawList into pixels in a given framebuffer. Draw first brings the GPU assets up to date
 * and develops any photographs that lack a texture, then draws each view into a scene buffer.
 * Views with a target texture are resolved into that texture, while the others share screenBuffer,
 * which is presented inside the bars before the interface is drawn on top. The painters made in
 * the constructor share one GpuAssets, one ShaderLibrary and one DrawStats. Calls need the OpenGL
 * context to be current.
 */
using System.Drawing;
using Silk.NET.OpenGL;
using Color = Brevantor.Engine.Rendering.Color;
using Texture = Brevantor.Engine.Rendering.Texture;

namespace Brevantor.Desktop.Drawing;

/// <summary>Draws a draw list with OpenGL 3.3. All that it makes on the card goes with the context.</summary>
internal sealed class FramePainter
{
    private const int PhotographSupersampling = 2;

    private static readonly Color Bars = Color.Hex(0x10162b);

    /// <summary>
    /// Maps x from 0..Screen.Width and y from 0..Screen.Height to -1..1, and flattens z to 0. The
    /// scale comes first: x = Screen.Width / 2 becomes 1, and the translation then brings it to 0,
    /// the centre.
    /// </summary>
    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private readonly GL gl;
    private readonly Quality quality;
    private readonly GpuAssets assets;
    private readonly QuadPainter quads;
    private readonly ViewPainter views;
    private SceneBuffer? screenBuffer;

    /// <param name="chosen">None for what suits the machine.</param>
    public FramePainter(GL gl, Quality? chosen = null)
    {
        this.gl = gl;
        quality = chosen ?? Quality.For(gl.GetStringS(StringName.Renderer));
        assets = new GpuAssets(gl, quality);
        var shaders = new ShaderLibrary(gl, quality);
        quads = new QuadPainter(gl, shaders, assets, Stats);
        views = new ViewPainter(gl, quality, shaders, new MeshPainter(gl, shaders, assets, Stats), quads, Stats);
        // Expects colours already multiplied by their alpha: the source is added whole, and the
        // background is dimmed by the source's alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        // The stencil is written only where both the stencil and depth tests pass, so hidden parts
        // of a mesh leave no mark.
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
    }

    public DrawStats Stats { get; } = new();
    public int AssetCount => assets.Count;

    /// <param name="screen">The pixels of the framebuffer that the virtual screen covers.</param>
    public void Draw(DrawList draw, uint framebuffer, Rectangle screen)
    {
        assets.BeginFrame(draw);
        // Comes before the reset so that the work of developing photographs stays out of the
        // frame's stats.
        DevelopPhotographs(draw);
        Stats.Reset();
        foreach (var view in draw.Views)
        {
            if (view.Camera.Target is { } target)
            {
                DrawToTexture(view, assets.Textures[target], assets.Buffers[target]);
            }
            else
            {
                // Rounds up to whole pixels: a width of 1281 at a scale of 0.5 gives 640.5 and so
                // 641.
                views.Draw(view, ScreenBufferOf(Size.Ceiling(screen.Size * draw.RenderScale)));
            }
        }

        gl.DrawInto(framebuffer, screen);
        gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        // Clearing is not held to the viewport, so the bars around the screen area are painted
        // too.
        gl.Clear(ClearBufferMask.ColorBufferBit);
        if (draw.Camera != null)
        {
            views.Present(screenBuffer!, framebuffer, screen, isTexture: false);
        }

        gl.Enable(EnableCap.Blend);
        quads.Draw(draw.Interface, ScreenToClip, screen);
    }

    private void DevelopPhotographs(DrawList draw)
    {
        foreach (var film in draw.Photographs)
        {
            Develop(film);
        }

        Develop(draw.Interface);
        foreach (var view in draw.Views)
        {
            Develop(view.Quads);
            Develop(view.QuadsOnTop);
            Develop(view.Opaque);
            Develop(view.Transparent);
            Develop(view.OnTop);
        }
    }

    private void Develop(QuadBatch batch)
    {
        foreach (ref readonly var run in batch.Runs)
        {
            Develop(run.Texture);
        }
    }

    private void Develop(MeshPass pass)
    {
        foreach (ref readonly var draw in pass.Draws)
        {
            Develop(draw.Material.Texture);
        }
    }

    private void Develop(Texture? film)
    {
        // Holds has to be asked before the Textures indexer is used, because the indexer uploads
        // the texture and makes Holds true. That is also why a photograph is staged once and not
        // again while its texture lives.
        if (film?.Photograph is { } photograph && !assets.Textures.Holds(film))
        {
            // A film of 256 by 128 is drawn at 512 by 256 and shrunk when presented, which smooths
            // edges without multisampling.
            var size = new Size(film.Width, film.Height) * PhotographSupersampling;
            using var buffer = new SceneBuffer(gl, size, samples: 1);
            DrawToTexture(photograph.Stage(film), assets.Textures[film], buffer);
        }
    }

    private void DrawToTexture(DrawView view, GpuTexture target, SceneBuffer buffer)
    {
        views.Draw(view, buffer);
        views.Present(buffer, target.Framebuffer, target.Area, isTexture: true);
        target.RefreshMipmaps();
    }

    private SceneBuffer ScreenBufferOf(Size size)
    {
        // A missing buffer gives a null size, which differs from any size, so the first call lands
        // here as well.
        if (screenBuffer?.Size != size)
        {
            screenBuffer?.Dispose();
            screenBuffer = new SceneBuffer(gl, size, quality.Samples);
        }

        return screenBuffer;
    }
}
