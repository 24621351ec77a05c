using Microsoft.Extensions.DependencyInjection;

namespace Brevantor.Game.IdleStation.Scope;

/// <summary>
/// A dependency-injection scope that lives as long as its scene object. It is built once the scene is up, makes its
/// entry points, starts them in order, steps them with the frames and the physics, and disposes them when it goes.
/// </summary>
public abstract class ContainerScope : Component
{
    private ServiceProvider? container;
    private IFrameStep[] frameSteps = [];
    private IPhysicsStep[] physicsSteps = [];

    /// <summary>Whether the scope was built and has not yet ended.</summary>
    public bool IsBuilt => container != null;

    /// <summary>The registrations of this scope.</summary>
    protected abstract void Configure(ScopeBuilder builder);

    // Built at the start rather than at awake: every view of the scene has been switched on and has subscribed.
    protected override void Start()
    {
        var builder = new ScopeBuilder();
        Configure(builder);
        container = builder.Services.BuildServiceProvider(new ServiceProviderOptions { ValidateOnBuild = true });
        object[] entries = [.. builder.EntryPoints.Select(container.GetRequiredService)];
        frameSteps = [.. entries.OfType<IFrameStep>()];
        physicsSteps = [.. entries.OfType<IPhysicsStep>()];
        foreach (var entry in entries.OfType<IScopeEntry>())
        {
            Guard.Run(entry.Initialize);
        }
    }

    protected override void Update()
    {
        foreach (var step in frameSteps)
        {
            Guard.Run(step.FrameStep);
        }
    }

    protected override void PhysicsUpdate()
    {
        foreach (var step in physicsSteps)
        {
            Guard.Run(step.PhysicsStep);
        }
    }

    protected override void OnDestroy()
    {
        (frameSteps, physicsSteps) = ([], []);
        var ending = container;
        container = null;

        // The container disposes what it made, the last made first.
        Guard.Run(() => ending?.Dispose());
    }
}
