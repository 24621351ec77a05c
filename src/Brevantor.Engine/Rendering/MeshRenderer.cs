namespace Brevantor.Engine.Rendering;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer(Mesh mesh, Material? material = null) : Renderer
{
    private Morph? morph;

    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Standard;
    public bool CastsShadow { get; set; } = true;
    public Outline? Outline { get; set; }

    /// <summary>Drawn in place of <see cref="Mesh"/> from <see cref="LowDetailDistance"/> on.</summary>
    public Mesh? LowDetail { get; set; }

    /// <summary>In metres, under a field of view of 60 degrees: a zoomed camera keeps the detail for longer.</summary>
    public float LowDetailDistance { get; set; } = 20;

    /// <summary>The box that holds it as it stands now.</summary>
    public virtual Bounds WorldBounds => Blended.Bounds.Transformed(Object.WorldMatrix);

    private Mesh Blended => morph?.Rest == Mesh ? morph.Blend() : Mesh;
    private Morph Morph => morph = morph?.Rest == Mesh ? morph : new Morph(Mesh);

    public void SetShapeWeight(int shape, float weight) => Morph[shape] = weight;

    internal override void Collect(DrawView view) => Submit(view, WorldBounds, bones: default);

    private protected void Submit(DrawView view, in Bounds box, (int First, int Count) bones)
    {
        var isFar = LowDetail != null && view.Camera.ApparentDistance(box.Center) > LowDetailDistance;
        var draw = new MeshDraw(isFar ? LowDetail! : Blended, Material, Object.WorldMatrix, Tint * Material.Color);
        view.Add(draw with { Outline = Outline, Bones = bones }, box, CastsShadow);
    }
}
