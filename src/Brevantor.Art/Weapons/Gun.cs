using Brevantor.Art.Meshes;

namespace Brevantor.Art.Weapons;

/// <summary>A gun with the middle of its grip at the origin, pointing along +z.</summary>
public sealed class Gun : SceneObject
{
    // Guns are held right under the camera.
    private const float Detail = 2;

    private Gun(GunDesign design)
        : base(design.Name)
    {
        Add(new MeshRenderer(MeshCache.Get(design, design.Model, Detail)));
        Muzzle = AddChild("Muzzle", new(0, GunParts.Bore, design.Reach));
        if (design.Rotor is { } rotor)
        {
            Rotor = this.AddMesh("Rotor", MeshCache.Get(rotor, rotor, Detail), new(0, GunParts.Bore, 0));
        }
    }

    public SceneObject Muzzle { get; }

    /// <summary>The minigun's barrels: turn them about z.</summary>
    public SceneObject? Rotor { get; }

    public static Gun Build(SceneObject parent, GunDesign design, Vector3 at = default, Vector3 angles = default) =>
        parent.AddChild(new Gun(design) { LocalPosition = at, LocalAngles = angles });

    /// <summary>A side view on a clear background, the muzzle raised to the right.</summary>
    public static Sprite Picture(GunDesign design, Vector2 size) =>
        Photograph.Take(stage => Build(stage, design), new Vector3(8, 258, -14), size);
}
