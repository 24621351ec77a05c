namespace Brevantor.Engine.Physics;

/// <summary>
/// A component that hears when a trigger and another collider overlap. It sits on the object of either collider, or
/// of that collider's body, and hears even while it is disabled.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Once a physics step for each collider, from the step of its entering on.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Not when either collider is switched off.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
