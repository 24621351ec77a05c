using System.Drawing;
using Silk.NET.OpenGL;
using Texture = Brevantor.Engine.Rendering.Texture;

namespace Brevantor.Desktop.Drawing;

/// <summary>The meshes and textures on the graphics card: uploaded when first drawn, freed once unreferenced.</summary>
internal sealed class GpuAssets(GL gl, Quality quality)
{
    private int releases;
    private int collections;
    private int mipLimit;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(gl, mesh));

    /// <summary>The shells that outlines are drawn with, by the mesh they wrap.</summary>
    public GpuCache<Mesh, GpuMesh> Hulls { get; } = new(mesh => new GpuMesh(gl, HullOf(mesh)));

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(gl, texture));

    /// <summary>What cameras draw into, by the texture that they draw for.</summary>
    public GpuCache<Texture, SceneBuffer> Buffers { get; } =
        new(target => new SceneBuffer(gl, new Size(target.Width, target.Height), quality.Samples));

    public int Count => Meshes.Count + Hulls.Count + Textures.Count + Buffers.Count;

    public void Bind(Texture texture) => Textures[texture].Bind(texture, mipLimit);

    public void BeginFrame(DrawList draw)
    {
        mipLimit = draw.MipLimit;
        if (draw.Releases != releases)
        {
            releases = draw.Releases;
            GC.Collect();
        }

        if (GC.CollectionCount(0) != collections)
        {
            collections = GC.CollectionCount(0);
            Meshes.Sweep();
            Hulls.Sweep();
            Textures.Sweep();
            Buffers.Sweep();
        }
    }

    /// <summary>The mesh with one normal at each corner, so that it swells without splitting at sharp edges.</summary>
    private static Mesh HullOf(Mesh mesh)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        var vertices = mesh.Vertices.ToArray();
        foreach (var vertex in vertices)
        {
            sums[vertex.Position] = sums.GetValueOrDefault(vertex.Position) + vertex.Normal;
        }

        foreach (ref var vertex in vertices.AsSpan())
        {
            vertex.Normal = sums[vertex.Position].Normalized;
        }

        return new Mesh(vertices, mesh.Indices.ToArray());
    }
}
