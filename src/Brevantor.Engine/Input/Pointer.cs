namespace Brevantor.Engine.Input;

/// <summary>The one mouse or finger, in virtual pixels from the bottom left.</summary>
public static class Pointer
{
    public static Vector2 Position => Queue.Position;

    /// <summary>How far it moved in this frame.</summary>
    public static Vector2 Movement => Queue.Movement;

    /// <summary>Wheel notches in this frame; positive is away from the player.</summary>
    public static float Wheel => Queue.Wheel;

    /// <summary>It went down in this frame; in a physics step, since the last step.</summary>
    public static bool Pressed => Time.InPhysicsStep ? Queue.PressAwaitsStep : Queue.Pressed;

    /// <summary>It is down. A physics step sees even a click that fell between two steps.</summary>
    public static bool IsDown => Queue.IsDown || Pressed;

    /// <summary>It came up in this frame; in a physics step, since the last step.</summary>
    public static bool Released => Time.InPhysicsStep ? Queue.ReleaseAwaitsStep : Queue.Released;

    /// <summary>A widget stood between the pointer and the level at the start of this frame.</summary>
    public static bool IsOverInterface => World.Current.Ui.IsPointerOver;

    private static InputQueue Queue => World.Current.Input;
}
