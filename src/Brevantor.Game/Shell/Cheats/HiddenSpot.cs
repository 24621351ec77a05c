namespace Brevantor.Game.Shell.Cheats;

/// <summary>Notices presses on a patch of the screen, without keeping them from whatever lies there.</summary>
public sealed class HiddenSpot(Rect area, Action onPress) : Component
{
    protected override void Update()
    {
        if (Pointer.Pressed && area.Contains(Pointer.Position))
        {
            onPress();
        }
    }
}
