namespace Brevantor.Engine.Physics;

/// <summary>A component, on a solid collider's object or its body's, that hears when it begins to touch another.</summary>
public interface ICollisionListener
{
    /// <param name="hit">The other collider, and roughly where on it.</param>
    void OnCollisionEnter(Hit hit);
}
