namespace Brevantor.Engine.Physics;

/// <summary>A component, on a solid collider's object or its body's, that hears of the solids it touches.</summary>
public interface ICollisionListener
{
    /// <param name="hit">The other collider, and roughly where on it.</param>
    void OnCollisionEnter(Hit hit);

    /// <summary>Not when either collider is switched off.</summary>
    void OnCollisionExit(Collider other)
    {
    }
}
