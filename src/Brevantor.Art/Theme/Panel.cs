namespace Brevantor.Art.Theme;

/// <summary>A raised sheet that stops the pointer.</summary>
public class Panel : Image
{
    internal Panel(string name, Color color)
        : base(name) => (Sprite, Color, Size, BlocksPointer) = (Skins.Panel, color, new Vector2(900, 600), true);

    /// <summary>Pops up each time it is shown.</summary>
    public bool EasesIn { get; set; }

    protected override void Tick()
    {
        if (EasesIn && ShownSeconds == 0)
        {
            PopIn.Pop(this, Entrance.PopFrom);
        }

        Flourish = EasesIn ? Entrance.Fade(ShownSeconds) : Flourish.None;
    }
}
