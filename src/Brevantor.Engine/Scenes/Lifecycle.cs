/*
 * Switch wakes and enables the components of a tree, and each one that begins running comes back
 * through Schedule, which lists it if its type ticks. RunStarts must come before the update
 * passes, since they skip whatever has not started. RunDestruction carries out the queued
 * destructions, then drops stopped components from the list.
 */
using System.Reflection;

namespace Brevantor.Engine.Scenes;

/// <summary>Takes components through their lives: awake, enable, start, the three updates, destruction.</summary>
internal sealed class Lifecycle
{
    private static readonly Dictionary<Type, bool> TicksByType = [];

    private readonly List<Component> scheduled = [];
    private readonly Queue<Action> destructions = new();
    private readonly Stack<List<Component>> spareLists = new();

    /// <summary>Brings an object's tree to life or out of it: all awakes, then all enables or disables.</summary>
    public void Switch(SceneObject top)
    {
        // Callbacks may switch other objects, so each nested call works on a list of its own.
        var touched = spareLists.TryPop(out var spare) ? spare : [];
        top.SettleLife(touched);
        // RefreshRunning passes over components that were already disabled, so the routines of the
        // whole tree are ended here.
        if (!top.IsLive)
        {
            touched.ForEach(static component => component.StopAllRoutines());
        }

        // Two passes, so that every Awake here comes before the first OnEnable, which may then
        // rely on its neighbours being awake.
        touched.ForEach(static component => component.WakeIfLive());
        touched.ForEach(static component => component.RefreshRunning());
        touched.Clear();
        spareLists.Push(touched);
    }

    public void Schedule(Component component)
    {
        // A component switched off and on again before the sweep is still listed; without the flag
        // it would update twice a frame.
        if (!component.IsScheduled && Ticks(component.GetType()))
        {
            component.IsScheduled = true;
            scheduled.Add(component);
        }
    }

    public void RunStarts()
    {
        // Start may enable others, which adds to this list: an index reaches them in the same
        // pass, where foreach would throw.
        for (var i = 0; i < scheduled.Count; i++)
        {
            if (scheduled[i] is { IsRunning: true, HasStarted: false } component)
            {
                component.HasStarted = true;
                Guard.Run(component, static starting => starting.Start());
            }
        }
    }

    public void RunPhysicsUpdates() => Run(isHeld: false, static component => component.PhysicsUpdate());

    public void RunUpdates(bool isHeld) => Run(isHeld, static component => component.Update());

    public void RunLateUpdates(bool isHeld) => Run(isHeld, static component => component.LateUpdate());

    public void DestroyLater(Action destroy) => destructions.Enqueue(destroy);

    public void RunDestruction()
    {
        // Destructions queued by a destruction are carried out in this same call.
        while (destructions.TryDequeue(out var destroy))
        {
            destroy();
        }

        // The predicate also clears the flag of each component it drops, or Schedule would refuse
        // to list it when it runs again.
        scheduled.RemoveAll(static component => !(component.IsScheduled = component.IsRunning));
    }

    // Most components (renderers, colliders) never tick, and there are thousands of them.
    private static bool Ticks(Type type)
    {
        if (!TicksByType.TryGetValue(type, out var ticks))
        {
            TicksByType[type] = ticks = OverridesATick(type);
        }

        return ticks;
    }

    /// <summary>
    /// An inherited override counts too, as its declaring type is still not Component.
    /// </summary>
    private static bool OverridesATick(Type type) => type
        .GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
        .Any(method => method.DeclaringType != typeof(Component) && method.Name
            is nameof(Component.Start)
            or nameof(Component.PhysicsUpdate)
            or nameof(Component.Update)
            or nameof(Component.LateUpdate));

    private void Run(bool isHeld, Action<Component> callback)
    {
        for (var i = 0; i < scheduled.Count; i++)
        {
            // A component enabled during an update pass waits here until RunStarts has reached it.
            if (scheduled[i] is { IsRunning: true, HasStarted: true } component && (!isHeld || component.RunsWhileHeld))
            {
                Guard.Run(component, callback);
            }
        }
    }
}
