/*
 * Keeps an off-screen target of fixed size that is drawn into first and sampled afterwards. With
 * several samples, drawing goes to renderbuffers and BindPicture resolves their colour into a
 * texture; with one, it goes straight into that texture's framebuffer and nothing is copied. Call
 * Bind before drawing and BindPicture before sampling the result.
 */
using System.Drawing;
using Silk.NET.OpenGL;
using Texture = Brevantor.Engine.Rendering.Texture;

namespace Brevantor.Desktop.Drawing;

/// <summary>The colour, depth and stencil that a view is drawn into on its way to the screen.</summary>
internal sealed class SceneBuffer : IDisposable
{
    private readonly GL gl;
    private readonly GpuTexture picture;
    private readonly List<uint> renderbuffers = [];
    /// <summary>
    /// Zero when there is one sample to a pixel; IsMultisampled rests on this.
    /// </summary>
    private readonly uint multisampled;

    public SceneBuffer(GL gl, Size size, int samples)
    {
        this.gl = gl;
        picture = new GpuTexture(gl, Texture.RenderTarget(size.Width, size.Height));
        multisampled = samples > 1 ? gl.NewFramebuffer() : 0;
        // Attach works on the framebuffer that is bound, which with one sample is the picture's
        // own.
        Bind();
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        if (IsMultisampled)
        {
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
    }

    public Size Size => picture.Area.Size;
    public bool IsMultisampled => multisampled != 0;

    public void Bind() => gl.DrawInto(IsMultisampled ? multisampled : picture.Framebuffer, picture.Area);

    /// <summary>Binds what was drawn as a texture.</summary>
    public void BindPicture()
    {
        if (IsMultisampled)
        {
            // The blit averages the samples of each pixel. OpenGL demands equal source and
            // destination sizes for that, so any scaling has to wait until the picture is sampled.
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, picture.Framebuffer);
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, multisampled);
            gl.BlitFramebuffer(
                0, 0, Size.Width, Size.Height, 0, 0, Size.Width, Size.Height,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        picture.Bind();
    }

    public void Dispose()
    {
        // Without multisampling this is zero, which OpenGL ignores.
        gl.DeleteFramebuffer(multisampled);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        picture.Dispose();
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(Target, renderbuffers[^1]);
        // Zero samples asks for ordinary storage, to match the picture's texture.
        gl.RenderbufferStorageMultisample(
            Target, IsMultisampled ? (uint)samples : 0, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, renderbuffers[^1]);
    }
}
