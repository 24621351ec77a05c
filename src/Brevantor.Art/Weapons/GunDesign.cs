using Brevantor.Art.Meshes;

namespace Brevantor.Art.Weapons;

/// <summary>A gun's model, and how far ahead of the hand its muzzle lies.</summary>
public sealed record GunDesign(string Name, float Reach, Action<MeshBuilder> Model)
{
    /// <summary>A part that turns about the bore as the gun fires, modelled around the z axis.</summary>
    public Action<MeshBuilder>? Rotor { get; init; }
}
