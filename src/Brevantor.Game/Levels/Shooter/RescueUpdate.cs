namespace Brevantor.Game.Levels.Shooter;

/// <summary>Relays frames and physics steps to the shooter's parts, but only while it is switched on.</summary>
public sealed class RescueUpdate : Component
{
    public bool isActive { get; private set; }

    public event Action? OnFixedUpdate;

    public event Action? OnUpdate;

    public void ActivateSystem() => isActive = true;

    public void DeactivateSystem() => isActive = false;

    protected override void Update()
    {
        if (isActive)
        {
            OnUpdate?.Invoke();
        }
    }

    protected override void PhysicsUpdate()
    {
        if (isActive)
        {
            OnFixedUpdate?.Invoke();
        }
    }
}
