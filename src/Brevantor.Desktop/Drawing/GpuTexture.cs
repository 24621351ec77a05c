/*
 * Keeps one texture on the graphics card in step with its source and lends it out as a drawing
 * target. The constructor uploads the source's pixels, and Bind with a source later sends only the
 * rows marked as changed. A framebuffer is made the first time it is asked for, and whoever draws
 * into it must call RefreshMipmaps afterwards.
 */
using System.Drawing;
using Silk.NET.OpenGL;
using Texture = Brevantor.Engine.Rendering.Texture;

namespace Brevantor.Desktop.Drawing;

/// <summary>A texture on the graphics card, which can also be drawn into.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int BytesPerPixel = 4;

    private readonly GL gl;
    private readonly uint handle;
    private readonly bool hasMipmaps;
    private uint framebuffer;
    private int firstLevel;

    public GpuTexture(GL gl, Texture source)
    {
        this.gl = gl;
        Area = new Rectangle(0, 0, source.Width, source.Height);
        hasMipmaps = source.HasMipmaps;
        handle = gl.NewTexture(source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // A render target starts with no pixels of ours: the card reserves its storage, and every use clears it.
        fixed (byte* pixels = source.Pixels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        // The whole image has just been sent, so earlier marks are dropped; otherwise the first
        // Bind would send those rows again.
        source.ChangedRows = default;
        RefreshMipmaps();
    }

    public Rectangle Area { get; }

    public uint Framebuffer
    {
        get
        {
            // Zero stands for not made yet. Making it also leaves it bound, so callers bind the
            // framebuffer they want after reading this.
            if (framebuffer == 0)
            {
                framebuffer = gl.NewFramebuffer();
                gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, handle, 0);
            }

            return framebuffer;
        }
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    /// <summary>Binds it, first taking in whatever rows of its source were rewritten.</summary>
    public void Bind(Texture source, int mipLimit)
    {
        Bind();
        // Sources without pixels, such as render targets, are skipped. The end row is exclusive:
        // rows 10 to 14 of a texture 256 wide send 4 rows, starting at byte 10 * 256 * 4 = 10,240.
        if (source is { Pixels: { } pixels, ChangedRows: var (first, end) } && end > first)
        {
            source.ChangedRows = default;
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, 0, 0, first, (uint)source.Width, (uint)(end - first),
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan(first * source.Width * BytesPerPixel));
            RefreshMipmaps();
        }

        // The limit is stored in the texture object itself, so it is sent only when it changes.
        if (hasMipmaps && mipLimit != firstLevel)
        {
            firstLevel = mipLimit;
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinLod, (float)mipLimit);
        }
    }

    public void RefreshMipmaps()
    {
        if (hasMipmaps)
        {
            // Binds for itself because, after drawing into the texture, something else may be
            // bound.
            Bind();
            gl.GenerateMipmap(TextureTarget.Texture2D);
            gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        }
    }

    public void Dispose()
    {
        // OpenGL ignores the name 0, so a framebuffer that was never made needs no check.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(handle);
    }
}
