using System.Drawing;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Brevantor.Engine.Rendering.Texture;

namespace Brevantor.Desktop.Drawing;

/// <summary>The meshes and textures on the graphics card: uploaded when first drawn, freed once unreferenced.</summary>
internal sealed class GpuAssets(GL gl, Quality quality)
{
    private static readonly Dictionary<Vector3, Vector3> HullNormals = [];
    private static Vertex[] HullCorners = [];

    private int releases;
    private int collections;
    private int mipLimit;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(gl, mesh));

    /// <summary>The shells that outlines are drawn with, by the mesh they wrap.</summary>
    public GpuCache<Mesh, GpuMesh> Hulls { get; } = new(mesh => HullOf(gl, mesh));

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

    /// <summary>
    /// The mesh with one normal at each corner, so that it swells without splitting at sharp edges. Outlines are
    /// switched on in mid-play, so the working copies are kept from one hull to the next.
    /// </summary>
    private static GpuMesh HullOf(GL gl, Mesh mesh)
    {
        HullNormals.Clear();
        var corners = mesh.Vertices;
        if (HullCorners.Length < corners.Length)
        {
            HullCorners = new Vertex[corners.Length];
        }

        foreach (ref readonly var corner in corners)
        {
            CollectionsMarshal.GetValueRefOrAddDefault(HullNormals, corner.Position, out _) += corner.Normal;
        }

        var hull = HullCorners.AsSpan(0, corners.Length);
        corners.CopyTo(hull);
        foreach (ref var corner in hull)
        {
            corner.Normal = HullNormals[corner.Position].Normalized;
        }

        return new GpuMesh(gl, hull, mesh.Indices);
    }
}
