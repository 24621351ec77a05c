namespace Brevantor.Game.Levels.Shooter;

/// <summary>
/// Turns the pointer into a press, a hold and a release for the shooter. A press that begins over a button is not
/// the shooter's, wherever the finger goes after it.
/// </summary>
public sealed class RescueInputManager : Component
{
    public bool isActive { get; private set; }

    /// <summary>A press that began outside the interface is in progress.</summary>
    public bool isInputDown { get; private set; }

    public event Action? OnMouseDown;

    /// <summary>Every held frame, the first one included.</summary>
    public event Action? OnMouseDrag;

    public event Action? OnMouseUp;

    public void ActivateSystem() => isActive = true;

    public void DeactivateSystem() => isActive = false;

    /// <summary>Reads the pointer; driven by the frame relay.</summary>
    public void OnUpdate()
    {
        if (!isActive)
        {
            return;
        }

        if (Pointer.Pressed)
        {
            if (Pointer.IsOverInterface)
            {
                return;
            }

            isInputDown = true;
            OnMouseDown?.Invoke();
        }

        if (Pointer.IsDown && isInputDown)
        {
            OnMouseDrag?.Invoke();
        }

        if (Pointer.Released && isInputDown)
        {
            isInputDown = false;
            OnMouseUp?.Invoke();
        }
    }

    /// <summary>A reload ends the press: the finger must be lifted and pressed again to fire after it.</summary>
    public void OnWeaponReload()
    {
        isInputDown = false;
        OnMouseUp?.Invoke();
    }
}
