/*
 * Draws the depth, colour and outline passes of a view through one shared loop. Draw walks a
 * MeshPass batch by batch, calls the pass's Preparation to set shader and state and to pick the
 * GPU mesh, then issues one instanced call. The instance buffer and the working lists are reused
 * between passes, so passes must run one after another. DrawColor has to come before DrawOutlines
 * for the same meshes, since it leaves the stencil marks that the outlines avoid.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brevantor.Desktop.Drawing;

/// <summary>Draws the mesh passes of a view, one instanced call to a batch.</summary>
internal sealed class MeshPainter(GL gl, ShaderLibrary shaders, GpuAssets assets, DrawStats stats)
{
    private readonly uint instanceBuffer = gl.GenBuffer();
    private readonly List<GpuMesh.Instance> instances = [];
    private readonly AffineRows[] bones = new AffineRows[SkinnedRenderer.MaxBones];

    /// <summary>
    /// Sets up a batch from its first draw and returns the mesh to draw with, or null to skip the
    /// batch.
    /// </summary>
    private delegate GpuMesh? Preparation(MeshPainter painter, DrawView view, in MeshDraw draw);

    public void DrawDepth(DrawView view) =>
        Draw(view, view.Casters, static (painter, view, in draw) => painter.PrepareDepth(view, draw));

    public void DrawColor(DrawView view, MeshPass pass) =>
        Draw(view, pass, static (painter, view, in draw) => painter.PrepareColor(view, draw));

    /// <summary>Draws outlines around the pixels that the outlined meshes marked in the stencil.</summary>
    public void DrawOutlines(DrawView view, MeshPass pass) =>
        Draw(view, pass, static (painter, view, in draw) => painter.PrepareOutline(view, draw));

    private void Draw(DrawView view, MeshPass pass, Preparation prepare)
    {
        var draws = pass.Draws;
        // An empty list also means that this pass has not uploaded its instances yet.
        instances.Clear();
        for (int first = 0, count; first < draws.Length; first += count)
        {
            // Only the batch's first draw is prepared, so its draws must agree on mesh, material,
            // bones, outline and mirroring. The count must be at least 1 for the loop to move on.
            count = pass.BatchLengthAt(first);
            if (prepare(this, view, draws[first]) is not { } mesh)
            {
                continue;
            }

            // Uploads the whole pass at once, skipped batches included, so that first indexes the
            // buffer directly. A pass with no outlines to draw uploads nothing.
            if (instances.Count == 0)
            {
                UploadInstances(draws);
            }

            // A mirroring transform reverses the winding of triangles, so the front side is
            // swapped or culling would remove the wrong faces.
            gl.FrontFace(draws[first].IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            mesh.Draw(instanceBuffer, first, count);
            stats.Count(draws[first].Mesh.TriangleCount * count);
        }

        // Leaves both tests off for whatever is drawn next, since the preparations may have
        // switched them on.
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.CullFace);
    }

    private void UploadInstances(ReadOnlySpan<MeshDraw> draws)
    {
        foreach (ref readonly var draw in draws)
        {
            instances.Add(new GpuMesh.Instance(AffineRows.Of(draw.World), draw.Tint));
        }

        gl.Fill<GpuMesh.Instance>(BufferTargetARB.ArrayBuffer, instanceBuffer, CollectionsMarshal.AsSpan(instances));
    }

    private GpuMesh PrepareDepth(DrawView view, in MeshDraw draw)
    {
        UseShader(view, draw, ShaderFeatures.Depth);
        return assets.Meshes[draw.Mesh].Refreshed(draw.Mesh);
    }

    private GpuMesh PrepareColor(DrawView view, in MeshDraw draw)
    {
        var material = draw.Material;
        // An opaque, lit, untextured material with a tint alpha of 0.5, under a sun, gives Lit,
        // Shadowed and Blended.
        var features = (material.IsLit ? ShaderFeatures.Lit : 0)
            | (material.IsLit && view.Sun != null ? ShaderFeatures.Shadowed : 0)
            | (material.Texture != null ? ShaderFeatures.Textured : 0)
            | (material.Blend != Blend.Opaque || draw.Tint.A < 1 ? ShaderFeatures.Blended : 0);
        var shader = UseShader(view, draw, features);
        // The alpha channel carries the greyscale switch, 1 for on, beside the emission colour.
        shader.Set("emission", material.Emission.WithAlpha(material.IsGreyscale ? 1 : 0).Channels);
        // Under the blend function that FramePainter sets, a source alpha of 0 keeps all of the
        // background, which is what additive blending needs.
        shader.Set("coverage", material.Blend == Blend.Additive ? 0f : 1f);
        shader.Set("haziness", material.Haziness);
        if (material.Texture != null)
        {
            assets.Bind(material.Texture);
        }

        gl.Switch(EnableCap.StencilTest, draw.Outline != null);
        // Passes everywhere with a reference of 1, so visible pixels of outlined meshes are marked
        // 1.
        gl.StencilFunc(StencilFunction.Always, 1, 1);
        return assets.Meshes[draw.Mesh].Refreshed(draw.Mesh);
    }

    private GpuMesh? PrepareOutline(DrawView view, in MeshDraw draw)
    {
        if (draw.Outline is not { } outline)
        {
            return null;
        }

        var shader = UseShader(view, draw, ShaderFeatures.Outline);
        shader.Set("outlineColor", outline.Color.Channels);
        shader.Set("outlineWidth", outline.Width);
        // Has to follow UseShader, which may have switched culling on for this material.
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.StencilTest);
        // Draws only where the stencil is not 1, so the swollen hull shows just around the mesh
        // and not over it.
        gl.StencilFunc(StencilFunction.Notequal, 1, 1);
        return assets.Hulls[draw.Mesh];
    }

    private Shader UseShader(DrawView view, in MeshDraw draw, ShaderFeatures features)
    {
        gl.Switch(EnableCap.CullFace, !draw.Material.IsDoubleSided);
        // Bones are a range within the view's shared list. A count of 0 means a rigid mesh, which
        // takes the shader without skinning; otherwise the count must not exceed
        // SkinnedRenderer.MaxBones, the length of the working array.
        var (first, count) = draw.Bones;
        if (count == 0)
        {
            return shaders.UseMesh(features);
        }

        for (var i = 0; i < count; i++)
        {
            bones[i] = AffineRows.Of(view.Bones[first + i]);
        }

        var shader = shaders.UseMesh(features | ShaderFeatures.Skinned);
        shader.Set("bones", bones.AsSpan(0, count));
        return shader;
    }
}
