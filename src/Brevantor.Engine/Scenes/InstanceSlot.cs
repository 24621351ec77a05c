namespace Brevantor.Engine.Scenes;

/// <summary>A reference that empties itself when its target is destroyed: the home of every single instance.</summary>
public sealed class InstanceSlot<T>
    where T : class, IDestroyable
{
    public T? Value
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    /// <summary>For code that cannot run without the instance: a clear error in place of a null.</summary>
    public T Required => Value ?? throw new InvalidOperationException($"There is no live {typeof(T).Name}.");

    /// <summary>First instance wins. True when the candidate holds the slot afterwards.</summary>
    public bool Claim(T candidate) => (Value ??= candidate) == candidate;
}
