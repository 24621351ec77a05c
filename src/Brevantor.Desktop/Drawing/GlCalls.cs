/*
 * Extends GL with short helpers for state switches, buffer uploads, vertex layouts, textures and
 * framebuffers. They work through OpenGL's current bindings: those that bind an object leave it
 * bound, and callers build on that, as when Describe reads from the buffer that Fill has just
 * bound.
 */
using System.Drawing;
using Silk.NET.OpenGL;

namespace Brevantor.Desktop.Drawing;

/// <summary>The runs of OpenGL calls that always go together.</summary>
internal static unsafe class GlCalls
{
    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    /// <summary>Binds a buffer and replaces all that it holds.</summary>
    public static void Fill<T>(
        this GL gl,
        BufferTargetARB target,
        uint buffer,
        ReadOnlySpan<T> items,
        BufferUsageARB usage = BufferUsageARB.StreamDraw)
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, items, usage);
    }

    /// <summary>Says where an attribute lies in the vertices of the bound buffer.</summary>
    public static void Describe<TVertex>(
        this GL gl, uint index, int offset, int size, VertexAttribPointerType type, bool isFraction = false)
        where TVertex : unmanaged
    {
        // The offset is in bytes from the start of a vertex, passed as a pointer because the
        // call's signature asks for one; the stride is the size of TVertex. With isFraction,
        // integers are scaled to 0..1, so a byte of 255 reaches the shader as 1.0.
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, type, isFraction, (uint)sizeof(TVertex), (void*)offset);
    }

    public static void SetTexture(this GL gl, TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    /// <summary>Makes and binds a smoothly filtered texture with nothing in it yet.</summary>
    public static uint NewTexture(this GL gl, GLEnum wrap)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // OpenGL's default minifying filter needs mipmaps, and a texture without them would count
        // as incomplete and not sample properly.
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureWrapS, wrap);
        gl.SetTexture(TextureParameterName.TextureWrapT, wrap);
        return texture;
    }

    public static uint NewFramebuffer(this GL gl)
    {
        var framebuffer = gl.GenFramebuffer();
        // The framebuffer has no attachments yet; the caller adds them while it is still bound.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    public static void DrawInto(this GL gl, uint framebuffer, Rectangle area)
    {
        // Viewport is separate state that does not follow the framebuffer, so both are set
        // together.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(area);
    }
}
