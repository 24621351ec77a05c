namespace Brevantor.Art.Meshes;

/// <summary>Ways to refine a run of rings before it is skinned.</summary>
public static class RingPaths
{
    /// <summary>
    /// Cuts every inner corner in two, once for each whole step of detail, so that a few rings make a curve.
    /// </summary>
    public static Ring[] Rounded(this MeshBuilder mesh, Ring[] rings)
    {
        for (var pass = 1; pass <= mesh.Detail; pass++)
        {
            var corners = rings;
            var cut = Enumerable.Range(1, corners.Length - 2)
                .SelectMany(i => (Ring[])[Towards(corners[i], corners[i - 1]), Towards(corners[i], corners[i + 1])]);
            rings = [corners[0], .. cut, corners[^1]];
        }

        return rings;
    }

    private static Ring Towards(Ring ring, Ring neighbour) => ring with
    {
        At = Vector3.Lerp(ring.At, neighbour.At, 0.25f),
        Radius = float.Lerp(ring.Radius, neighbour.Radius, 0.25f),
        Depth = float.Lerp(ring.Depth, neighbour.Depth, 0.25f),
    };
}
