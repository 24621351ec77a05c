using Microsoft.Extensions.DependencyInjection;

namespace Brevantor.Game.IdleStation.Scope;

/// <summary>What a scope will hold: the scene's views as they are, and the presenters it makes and drives.</summary>
public sealed class ScopeBuilder
{
    private readonly List<Type> entryPoints = [];

    public IServiceCollection Services { get; } = new ServiceCollection();

    /// <summary>In the order they were registered, which is the order they start in.</summary>
    public IReadOnlyList<Type> EntryPoints => entryPoints;

    /// <summary>A scene component, handed to whatever the scope makes that asks for its type.</summary>
    public void RegisterComponent<T>(T component)
        where T : Component => Services.AddSingleton(component);

    /// <summary>
    /// One instance a scope, made when the scope is built and told of its start, its frames and its physics steps as
    /// far as it listens to them. It is disposed with the scope.
    /// </summary>
    public void RegisterEntryPoint<T>()
        where T : class
    {
        Services.AddSingleton<T>();
        entryPoints.Add(typeof(T));
    }
}
