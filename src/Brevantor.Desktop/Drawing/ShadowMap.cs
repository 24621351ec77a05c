using System.Drawing;
using Silk.NET.OpenGL;

namespace Brevantor.Desktop.Drawing;

/// <summary>The depth of the world as the sun sees it. It stays bound to a texture unit of its own.</summary>
internal sealed unsafe class ShadowMap
{
    // In texels of slope: enough for the filter's outer look-ups to clear the surface they start from.
    private const float SlopeBias = 1.5f;
    private const float ConstantBias = 2;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly int size;

    public ShadowMap(GL gl, int size)
    {
        (this.gl, this.size) = (gl, size);
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderLibrary.ShadowMapUnit);
        var depths = gl.NewTexture(GLEnum.ClampToEdge);
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.ActiveTexture(TextureUnit.Texture0);

        framebuffer = gl.NewFramebuffer();
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depths, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.PolygonOffset(SlopeBias, ConstantBias);
    }

    public void Draw(DrawView view, MeshPainter meshes)
    {
        gl.DrawInto(framebuffer, new Rectangle(0, 0, size, size));
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        meshes.DrawDepth(view);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
