/*
 * Publish hands a payload to the key's handlers at once, or queues it in unheard when the key has
 * none. Subscribe then replays that queue to the new handler and clears it. The creator supplies
 * unheard and may share it: ZelkBus gives both text channels one, so either can drain what the
 * other queued.
 */
namespace Brevantor.Game.Runtime.Bus;

/// <summary>The handlers of one form of publish, by key, and the queues of what they have not heard.</summary>
internal sealed class BusChannel<TKey>(Dictionary<TKey, List<object?>> unheard)
    where TKey : notnull
{
    private readonly Dictionary<TKey, List<Subscription>> subscriptions = [];

    public void Publish(TKey key, object? payload)
    {
        if (!subscriptions.TryGetValue(key, out var listeners))
        {
            Append(unheard, key, payload);
            return;
        }

        foreach (var listener in listeners)
        {
            listener.Deliver(payload);
        }
    }

    public void Subscribe(TKey key, Delegate handler, Action<object?> deliver)
    {
        Append(subscriptions, key, new Subscription(handler, deliver));
        if (unheard.TryGetValue(key, out var queue))
        {
            queue.ForEach(deliver);
            unheard.Remove(key);
        }
    }

    /// <summary>Undoes one subscription of the handler: its newest, or else its oldest.</summary>
    public void Unsubscribe(TKey key, Delegate handler, bool newest)
    {
        if (!subscriptions.TryGetValue(key, out var listeners))
        {
            return;
        }

        // Delegates are equal by target and method, so a new delegate over the same method still
        // matches.
        Predicate<Subscription> matches = listener => listener.Handler.Equals(handler);
        var index = newest ? listeners.FindLastIndex(matches) : listeners.FindIndex(matches);
        if (index >= 0)
        {
            listeners.RemoveAt(index);
        }

        // An empty list must go, because Publish takes a present key as heard and would queue
        // nothing.
        if (listeners.Count == 0)
        {
            subscriptions.Remove(key);
        }
    }

    private static void Append<T>(Dictionary<TKey, List<T>> lists, TKey key, T item)
    {
        if (!lists.TryGetValue(key, out var list))
        {
            lists[key] = list = [];
        }

        list.Add(item);
    }

    private readonly record struct Subscription(Delegate Handler, Action<object?> Deliver);
}
