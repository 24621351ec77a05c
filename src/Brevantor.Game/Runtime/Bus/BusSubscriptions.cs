namespace Brevantor.Game.Runtime.Bus;

/// <summary>
/// A component's bus handlers, listed once and handed to the bus together, so that what it subscribes and what it
/// unsubscribes cannot drift apart. Subscribing twice, or unsubscribing what is not subscribed, does nothing.
/// </summary>
public sealed class BusSubscriptions
{
    private readonly List<(Action Subscribe, Action Unsubscribe)> handlers = [];

    public bool IsSubscribed { get; private set; }

    public BusSubscriptions On(string topic, Action handler)
    {
        handlers.Add((() => ZelkBus.Subscribe(topic, handler), () => ZelkBus.Unsubscribe(topic, handler)));
        return this;
    }

    public BusSubscriptions On<T>(string topic, Action<T> handler)
    {
        handlers.Add((() => ZelkBus.Subscribe(topic, handler), () => ZelkBus.Unsubscribe(topic, handler)));
        return this;
    }

    /// <summary>In the order they were listed.</summary>
    public void Subscribe()
    {
        if (!IsSubscribed)
        {
            IsSubscribed = true;
            handlers.ForEach(static handler => handler.Subscribe());
        }
    }

    public void Unsubscribe()
    {
        if (IsSubscribed)
        {
            IsSubscribed = false;
            handlers.ForEach(static handler => handler.Unsubscribe());
        }
    }
}
