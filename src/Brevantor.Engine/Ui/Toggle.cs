namespace Brevantor.Engine.Ui;

/// <summary>A button that is on or off.</summary>
public class Toggle : Button
{
    private bool isOn;

    public Toggle(string name)
        : base(name) => Clicked += () => IsOn = !IsOn;

    /// <summary>Raised for a change by the player or by the game.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                isOn = value;
                Guard.Run(value, Changed);
            }
        }
    }

    /// <summary>Shows a saved state without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool on) => isOn = on;
}
