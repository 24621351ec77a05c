namespace Brevantor.Engine.Rendering;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer(Mesh mesh, Material? material = null) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Standard;
    public bool CastsShadow { get; set; } = true;
    public Outline? Outline { get; set; }

    /// <summary>Drawn in place of <see cref="Mesh"/> from <see cref="LowDetailDistance"/> on.</summary>
    public Mesh? LowDetail { get; set; }

    /// <summary>In metres, under a field of view of 60 degrees: a zoomed camera keeps the detail for longer.</summary>
    public float LowDetailDistance { get; set; } = 20;

    internal override void Collect(DrawView view)
    {
        var draw = new MeshDraw(Mesh, Material, Object.WorldMatrix, Tint * Material.Color) { Outline = Outline };
        var box = Pose(view, ref draw);
        if (LowDetail != null && view.Camera.ApparentDistance(box.Center) > LowDetailDistance)
        {
            draw.Mesh = LowDetail;
        }

        view.Add(draw, box, CastsShadow);
    }

    /// <summary>Completes the draw's pose, and gives the world box that holds it.</summary>
    private protected virtual Bounds Pose(DrawView view, ref MeshDraw draw) => Mesh.Bounds.Transformed(draw.World);
}
