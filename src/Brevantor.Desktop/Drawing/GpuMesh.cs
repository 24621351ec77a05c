/*
 * Holds one mesh in a vertex array, with a buffer for vertices and one for indices, and draws many
 * copies of it in one call. The constructor uploads the data and records the per-vertex layout.
 * Refreshed uploads vertices again when the source's revision moves on, and Draw points the
 * per-instance attributes at a buffer that the caller owns.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brevantor.Desktop.Drawing;

/// <summary>A mesh's vertices and indices on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Attributes 0 to 6 belong to the vertex, so instances take 7 to 10: three matrix rows and the
    /// tint, four floats each. The shaders must use the same numbers.
    /// </summary>
    private const uint FirstInstanceAttribute = 7;
    private const uint InstanceAttributes = 4;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly uint indexCount;
    private int revision;

    public GpuMesh(GL gl, Mesh mesh)
        : this(gl, mesh.Vertices, mesh.Indices)
    {
    }

    public GpuMesh(GL gl, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        indexCount = (uint)triangles.Length;
        // Bound before the buffers, because the vertex array records the index buffer binding and
        // the attribute pointers set while it is bound.
        gl.BindVertexArray(layout);
        gl.Fill(BufferTargetARB.ElementArrayBuffer, indices, triangles, BufferUsageARB.StaticDraw);
        gl.Fill(BufferTargetARB.ArrayBuffer, vertices, corners, BufferUsageARB.StaticDraw);

        Describe(0, nameof(Vertex.Position), 3, VertexAttribPointerType.Float);
        Describe(1, nameof(Vertex.Normal), 3, VertexAttribPointerType.Float);
        Describe(2, nameof(Vertex.Uv), 2, VertexAttribPointerType.Float);
        Describe(3, nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte, isFraction: true);
        Describe(4, nameof(Vertex.Gloss), 2, VertexAttribPointerType.UnsignedByte, isFraction: true);
        Describe(5, nameof(Vertex.BoneA), 2, VertexAttribPointerType.UnsignedByte);
        Describe(6, nameof(Vertex.BoneBlend), 1, VertexAttribPointerType.Float);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            // A divisor of 1 moves the attribute on once per instance instead of once per vertex.
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    /// <summary>Takes in the vertices again if they were rewritten.</summary>
    public GpuMesh Refreshed(Mesh source)
    {
        if (source.Revision != revision)
        {
            revision = source.Revision;
            // Only vertices are replaced. The indices and their count stay as the constructor set
            // them, so a rewritten mesh must keep its triangles.
            gl.Fill(BufferTargetARB.ArrayBuffer, vertices, source.Vertices);
        }

        return this;
    }

    /// <summary>Draws a run of the instances in a buffer.</summary>
    public void Draw(uint instances, int first, int count)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            // The draw call has no argument for a first instance, so the pointers are moved
            // instead. With a 64-byte Instance, first = 5 and i = 2 give 5 * 64 + 2 * 16 = 352.
            // The field order of Instance must therefore match the attribute order.
            var offset = (void*)(first * sizeof(Instance) + i * sizeof(Vector4));
            gl.VertexAttribPointer(
                FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), offset);
        }

        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    /// <summary>
    /// Offsets come from the marshalled layout but the stride from sizeof, so Vertex must be laid
    /// out alike in both.
    /// </summary>
    private void Describe(uint index, string member, int size, VertexAttribPointerType type, bool isFraction = false) =>
        gl.Describe<Vertex>(index, (int)Marshal.OffsetOf<Vertex>(member), size, type, isFraction);

    /// <summary>What differs between the copies of a mesh in one draw call.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Instance(AffineRows World, Color Tint);
}
