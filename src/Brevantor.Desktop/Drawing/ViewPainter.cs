/*
 * Renders a view into a SceneBuffer with Draw, then puts that picture into a framebuffer with
 * Present. Draw fills the uniform block that its passes share, then goes from shadows to opaque
 * meshes, sky, outlines, blended things and finally those on top. Each pass relies on the depth
 * and blend state left by the one before, so their order matters.
 */
using System.Drawing;
using Silk.NET.OpenGL;

namespace Brevantor.Desktop.Drawing;

/// <summary>Draws what one camera sees, pass by pass, and copies the result to where it is wanted.</summary>
internal sealed class ViewPainter(
    GL gl, Quality quality, ShaderLibrary shaders, MeshPainter meshes, QuadPainter quads, DrawStats stats)
{
    private readonly ShadowMap shadows = new(gl, quality.ShadowMapSize);
    private readonly uint uniformBuffer = gl.GenBuffer();
    /// <summary>
    /// Stays empty: CoverViewport reads no attributes, but the core profile refuses to draw without
    /// a vertex array bound.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw(DrawView view, SceneBuffer buffer)
    {
        var uniforms = ViewUniforms.Of(view, quality.ShadowMapSize);
        gl.Fill(BufferTargetARB.UniformBuffer, uniformBuffer, new ReadOnlySpan<ViewUniforms>(in uniforms));
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniformBuffer);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        // An earlier Draw left depth writes off, and the mask also holds back clears, so this
        // precedes both the shadow map's and the buffer's.
        gl.DepthMask(true);
        if (view.Sun != null)
        {
            shadows.Draw(view, meshes);
        }

        // Comes after the shadow pass, so that the counts cover the passes below.
        stats.Reset();
        buffer.Bind();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        meshes.DrawColor(view, view.Opaque);

        // From here on, depth is tested against the opaque meshes but no longer changed.
        gl.DepthMask(false);
        if (view.Camera.Atmosphere.Zenith.A > 0)
        {
            shaders.UseSky();
            CoverViewport();
        }

        gl.Enable(EnableCap.Blend);
        meshes.DrawOutlines(view, view.Opaque);
        DrawBlended(view, view.Transparent, view.Quads, uniforms.WorldToClip);
        gl.Disable(EnableCap.DepthTest);
        DrawBlended(view, view.OnTop, view.QuadsOnTop, uniforms.WorldToClip);
    }

    /// <param name="isTexture">A texture holds its top row first, the screen its bottom row.</param>
    public void Present(SceneBuffer buffer, uint framebuffer, Rectangle area, bool isTexture)
    {
        buffer.BindPicture();
        gl.DrawInto(framebuffer, area);
        gl.Disable(EnableCap.Blend);
        // Multisampling or shrinking already smooths edges: a buffer 1600 wide shown at 800 needs
        // no filter, one shown at 1600 with a single sample does.
        var isSmooth = buffer.IsMultisampled || buffer.Size.Width > area.Width;
        var shader = shaders.UsePresent(isSmooth ? ShaderFeatures.None : ShaderFeatures.Smoothed);
        shader.Set("layoutOf", new Vector4(1f / buffer.Size.Width, 1f / buffer.Size.Height, isTexture ? -1 : 1, 0));
        CoverViewport();
    }

    private void DrawBlended(DrawView view, MeshPass pass, QuadBatch batch, in Matrix4x4 worldToClip)
    {
        meshes.DrawColor(view, pass);
        meshes.DrawOutlines(view, pass);
        // The empty rectangle suits runs without a clip; one with a clip would be cut to nothing.
        quads.Draw(batch, worldToClip, Rectangle.Empty);
    }

    private void CoverViewport()
    {
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
