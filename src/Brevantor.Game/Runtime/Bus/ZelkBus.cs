namespace Brevantor.Game.Runtime.Bus;

/// <summary>
/// Notices between parts of the game that do not know each other. A publish is delivered at once, in order of
/// subscription; one that nobody hears waits for the key's next subscriber. A handler's error reaches the publisher,
/// and a handler must not subscribe to or unsubscribe from the key it is handling.
/// </summary>
public static class ZelkBus
{
    // A text key has one queue, whether it was published with a payload or without.
    private static readonly Dictionary<string, List<object?>> _cachedStringPublishes = [];

    private static readonly BusChannel<string> _stringSubscribers = new(_cachedStringPublishes);
    private static readonly BusChannel<string> _stringSubscribersWithArgs = new(_cachedStringPublishes);
    private static readonly BusChannel<Type> _subscribers = new([]);

    public static void Publish(string eventKey) => _stringSubscribers.Publish(eventKey, null);

    public static void Publish<T>(string eventKey, T eventMessage) =>
        _stringSubscribersWithArgs.Publish(eventKey, eventMessage);

    /// <summary>The key is the message's declared type.</summary>
    public static void Publish<T>(T eventMessage) => _subscribers.Publish(typeof(T), eventMessage);

    public static void Subscribe(string eventKey, Action subscriber) =>
        _stringSubscribers.Subscribe(eventKey, subscriber, _ => subscriber());

    public static void Subscribe<T>(string eventKey, Action<T> subscriber) =>
        _stringSubscribersWithArgs.Subscribe(eventKey, subscriber, Wrap(subscriber));

    public static void Subscribe<T>(Action<T> subscriber) =>
        _subscribers.Subscribe(typeof(T), subscriber, Wrap(subscriber));

    public static void Unsubscribe(string eventKey, Action subscriber) =>
        _stringSubscribers.Unsubscribe(eventKey, subscriber, newest: false);

    public static void Unsubscribe<T>(string eventKey, Action<T> subscriber) =>
        _stringSubscribersWithArgs.Unsubscribe(eventKey, subscriber, newest: true);

    public static void Unsubscribe<T>(Action<T> subscriber) =>
        _subscribers.Unsubscribe(typeof(T), subscriber, newest: true);

    private static Action<object?> Wrap<T>(Action<T> subscriber) => payload => subscriber(payload switch
    {
        T message => message,
        null when default(T) is null => default!,
        _ => throw new InvalidCastException($"Invalid payload: {payload?.GetType().Name ?? "none"} for {typeof(T)}."),
    });
}
