namespace Brevantor.Engine.Rendering;

/// <summary>Turns scenery that never changes into a few large meshes, one to a material and square of ground.</summary>
public static class StaticMerge
{
    /// <summary>
    /// Replaces the shown, plain mesh renderers under the root. Their objects stay, colliders and all, but from now on
    /// only moving or hiding the root changes the picture.
    /// </summary>
    /// <param name="chunkSize">The side of a square in metres: smaller ones cull better and take more calls.</param>
    public static void Combine(SceneObject root, float chunkSize = 24)
    {
        if (!Matrix4x4.Invert(root.WorldMatrix, out var worldToRoot))
        {
            return;
        }

        var chunks = root.FindAll<MeshRenderer>().Where(IsPlain).GroupBy(part =>
            (part.Material, part.Object.Layer, part.CastsShadow, Square: SquareOf(part, chunkSize)));
        foreach (var chunk in chunks.Select(parts => parts.ToList()).Where(parts => parts.Count > 1).ToList())
        {
            var merged = root.AddChild("Merged");
            merged.Layer = chunk[0].Object.Layer;
            merged.Add(Merge(chunk, worldToRoot, chunkSize));
            chunk.ForEach(part => part.DestroyNow());
        }
    }

    private static bool IsPlain(MeshRenderer part) =>
        part is { Enabled: true, Outline: null, Tint.A: >= 1, Mesh.Shapes.Count: 0 } and not SkinnedRenderer;

    private static Vector3 SquareOf(MeshRenderer part, float size) =>
        Vector3.Round(part.WorldBounds.Center.Flat / size);

    private static MeshRenderer Merge(List<MeshRenderer> parts, Matrix4x4 worldToRoot, float chunkSize)
    {
        var merged = new MeshRenderer(Bake(parts, part => part.Mesh, worldToRoot), parts[0].Material)
        {
            CastsShadow = parts[0].CastsShadow,
        };
        if (parts.FindAll(part => part.LowDetail != null) is [_, ..] swapping)
        {
            merged.LowDetail = Bake(parts, part => part.LowDetail ?? part.Mesh, worldToRoot);

            // The distance is measured to the chunk's middle, and its near edge must not swap early.
            merged.LowDetailDistance = swapping.Max(part => part.LowDetailDistance) + chunkSize / 2;
        }

        return merged;
    }

    private static Mesh Bake(List<MeshRenderer> parts, Func<MeshRenderer, Mesh> meshOf, Matrix4x4 worldToRoot)
    {
        var vertices = new Vertex[parts.Sum(part => meshOf(part).Vertices.Length)];
        var indices = new int[parts.Sum(part => meshOf(part).Indices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var part in parts)
        {
            var (mesh, toRoot) = (meshOf(part), part.Object.WorldMatrix * worldToRoot);
            var ownIndices = indices.AsSpan(indexCount, mesh.Indices.Length);
            for (var i = 0; i < ownIndices.Length; i++)
            {
                ownIndices[i] = vertexCount + mesh.Indices[i];
            }

            if (toRoot.GetDeterminant() < 0)
            {
                ownIndices.Reverse();
            }

            Place(mesh.Vertices, vertices.AsSpan(vertexCount), toRoot, part.Tint);
            vertexCount += mesh.Vertices.Length;
            indexCount += ownIndices.Length;
        }

        return new Mesh(vertices, indices);
    }

    private static void Place(ReadOnlySpan<Vertex> source, Span<Vertex> placed, in Matrix4x4 toRoot, Color tint)
    {
        var normalsToRoot = Matrix4x4.Invert(toRoot, out var inverse) ? Matrix4x4.Transpose(inverse) : toRoot;
        for (var i = 0; i < source.Length; i++)
        {
            placed[i] = source[i] with
            {
                Position = Vector3.Transform(source[i].Position, toRoot),
                Normal = Vector3.TransformNormal(source[i].Normal, normalsToRoot).Normalized,
                Color = (Color.Unpack(source[i].Color) * tint).Packed,
            };
        }
    }
}
