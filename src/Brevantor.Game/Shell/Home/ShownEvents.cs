namespace Brevantor.Game.Shell.Home;

/// <summary>Reports when its object comes on screen (true) and leaves it (false), for a builder to bind.</summary>
public sealed class ShownEvents(Action<bool> onChanged) : Component
{
    protected override void OnEnable() => onChanged(true);

    protected override void OnDisable() => onChanged(false);
}
