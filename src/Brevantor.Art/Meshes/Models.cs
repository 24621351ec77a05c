namespace Brevantor.Art.Meshes;

/// <summary>Hangs meshes in a scene.</summary>
public static class Models
{
    extension(SceneObject parent)
    {
        /// <summary>Makes a child that draws a mesh.</summary>
        public SceneObject AddMesh(
            string name, Mesh mesh, Vector3 at = default, Vector3 angles = default, Material? material = null)
        {
            var child = parent.AddChild(name, at, angles);
            child.Add(new MeshRenderer(mesh, material) { CastsShadow = material?.Blend is null or Blend.Opaque });
            return child;
        }

        /// <summary>Makes a child that draws a model, built on the spot.</summary>
        public SceneObject AddMesh(
            string name, Action<MeshBuilder> model, Vector3 at = default, Vector3 angles = default,
            Material? material = null) =>
            parent.AddMesh(name, MeshBuilder.Build(model), at, angles, material);
    }
}
