namespace Brevantor.Engine.Input;

/// <summary>What was typed in this frame.</summary>
public static class Keyboard
{
    public static string TypedText => World.Current.Input.TypedText;

    public static bool Pressed(Key key) => World.Current.Input.WasPressed(key);
}
