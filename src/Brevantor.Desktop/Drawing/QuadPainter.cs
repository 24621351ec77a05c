/*
 * Draws a batch by uploading its vertices to one reused buffer and issuing one indexed draw for
 * each run, with that run's clip, texture and blend. The constructor records the vertex format in
 * a vertex array; Draw binds it, lets Reserve grow the index buffer if needed, then takes the runs
 * in order. Depth testing, blending and the target framebuffer are the caller's to set beforehand.
 */
using System.Drawing;
using Silk.NET.OpenGL;

namespace Brevantor.Desktop.Drawing;

/// <summary>Draws batches of unlit quads, in the world or over it.</summary>
internal sealed unsafe class QuadPainter
{
    private const int IndicesPerQuad = 6;

    private readonly GL gl;
    private readonly ShaderLibrary shaders;
    private readonly GpuAssets assets;
    private readonly DrawStats stats;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    /// <summary>
    /// Counted in quads, not indices: how many the index buffer has room for.
    /// </summary>
    private int capacity;

    public QuadPainter(GL gl, ShaderLibrary shaders, GpuAssets assets, DrawStats stats)
    {
        (this.gl, this.shaders, this.assets, this.stats) = (gl, shaders, assets, stats);
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // Offsets follow from the sizes before them: 12 bytes of floats, then 8, then 4 single
        // bytes, so the last float starts at 24. They must change together with the fields of
        // QuadVertex.
        gl.Describe<QuadVertex>(0, offset: 0, size: 3, VertexAttribPointerType.Float);
        gl.Describe<QuadVertex>(1, offset: 12, size: 2, VertexAttribPointerType.Float);
        gl.Describe<QuadVertex>(2, offset: 20, size: 4, VertexAttribPointerType.UnsignedByte, isFraction: true);
        gl.Describe<QuadVertex>(3, offset: 24, size: 1, VertexAttribPointerType.Float);
    }

    /// <param name="screen">The real pixels that the virtual screen covers, for the runs that are clipped.</param>
    public void Draw(QuadBatch batch, in Matrix4x4 toClip, Rectangle screen)
    {
        if (batch.Runs.IsEmpty)
        {
            return;
        }

        // The element buffer binding belongs to the vertex array, so this must come before Reserve
        // and the draws.
        gl.BindVertexArray(layout);
        Reserve(batch.Vertices.Length / 4);
        gl.Fill(BufferTargetARB.ArrayBuffer, vertices, batch.Vertices);
        var shader = shaders.UseQuad();
        shader.Set("toClip", toClip);
        foreach (var run in batch.Runs)
        {
            ClipTo(run.Clip, screen);
            assets.Bind(run.Texture);
            shader.Set("coverage", run.Blend == Blend.Additive ? 0f : 1f);
            // A byte offset into the index buffer: a run from quad 3 starts at 3 * 6 * 4 = 72.
            var offset = (void*)(run.FirstQuad * IndicesPerQuad * sizeof(int));
            gl.DrawElements(
                PrimitiveType.Triangles, (uint)(run.QuadCount * IndicesPerQuad), DrawElementsType.UnsignedInt, offset);
            stats.Count(run.QuadCount * 2);
        }

        // The scissor test would also cut later clears and blits, so it is left off.
        ClipTo(null, screen);
    }

    private void ClipTo(Rect? clip, Rectangle screen)
    {
        gl.Switch(EnableCap.ScissorTest, clip != null);
        if (clip is { } area)
        {
            var scale = new Vector2(screen.Width, screen.Height) / Screen.Size;
            var min = Vector2.Round(Vector2.Clamp(area.Min, Vector2.Zero, Screen.Size) * scale);
            // Edges are rounded, not widths, so neighbouring clips meet: at scale 1.25, 1 to 3
            // becomes 1 to 4, and 3 to 5 starts at 4. A clip wholly outside the screen gets size
            // zero, as a negative one would not survive the cast to uint.
            var size = Vector2.Max(Vector2.Round(Vector2.Min(area.Max, Screen.Size) * scale) - min, Vector2.Zero);
            gl.Scissor(screen.X + (int)min.X, screen.Y + (int)min.Y, (uint)size.X, (uint)size.Y);
        }
    }

    private void Reserve(int quads)
    {
        if (quads <= capacity)
        {
            return;
        }

        capacity = quads * 2;
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var all = new int[capacity * IndicesPerQuad];
        for (var i = 0; i < all.Length; i++)
        {
            // Each quad has four vertices and two triangles: indices 6 to 11 become 4, 5, 6, 4, 6,
            // 7.
            all[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];
        }

        gl.Fill<int>(BufferTargetARB.ElementArrayBuffer, indices, all, BufferUsageARB.StaticDraw);
    }
}
