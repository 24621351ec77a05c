namespace Brevantor.Art.Theme;

/// <summary>A raised sheet that stops the pointer.</summary>
public class Panel : Image
{
    internal Panel(string name, Color color)
        : base(name) => (Sprite, Color, Size, BlocksPointer) = (Skins.Panel, color, new Vector2(900, 600), true);

    /// <summary>Pops up and fades in each time it is shown.</summary>
    public bool EasesIn
    {
        get => PopIn != null;
        set => PopIn = value ? Entrance.Pop : null;
    }

    protected override void Tick() => Flourish = EasesIn ? Entrance.Fade(ShownSeconds) : Flourish.None;
}
