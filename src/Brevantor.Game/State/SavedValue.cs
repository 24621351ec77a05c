namespace Brevantor.Game.State;

/// <summary>What saved scalars, arrays and tables share: the key they are bound to for life.</summary>
public abstract class SavedValue<T>(string key) : DataManipulation
{
    public string Key { get; } = key;

    /// <summary>The kind of the value, or of its elements.</summary>
    public Type Type => typeof(T);
}
