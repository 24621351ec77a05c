namespace Brevantor.Game.Shell.Cheats;

/// <summary>A row of the cheat panel: a control that shows a value, and a button that hands it to a command.</summary>
public abstract class CheatElement<T> : Component
{
    private Predicate<T>? command;

    public required RowButton button { get; init; }

    protected abstract T Value { get; set; }

    protected virtual (string Before, string After) Captions => ("Apply", "Applied");

    /// <summary>Whether the button goes on working after it has been used.</summary>
    protected virtual bool Repeats => false;

    protected bool isApplied
    {
        get;
        set
        {
            field = value;
            button.Show(value ? Captions.After : Captions.Before, isActive: !value);
        }
    }

    /// <param name="callback">Says whether it took the value; a value that was refused is not shown as applied.</param>
    public void Init(T value, Predicate<T> callback)
    {
        (Value, command) = (value, callback);
        isApplied = false;
    }

    public void OnButtonClick()
    {
        if (!isApplied && command?.Invoke(Value) == true)
        {
            isApplied = !Repeats;
        }
    }
}
