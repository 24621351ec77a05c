namespace Brevantor.Game.Runtime.Authoring;

/// <summary>Strips the colliders from a model.</summary>
public sealed class RemoveAllColliders : Component
{
    public void RemoveEmptyMeshColliders()
    {
        foreach (var collider in Object.FindAll<Collider>())
        {
            // Destruction waits for the end of the frame, and until then it must touch nothing.
            collider.Enabled = false;
            collider.Destroy();
        }
    }
}
