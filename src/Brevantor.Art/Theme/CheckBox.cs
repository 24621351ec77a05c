using Brevantor.Art.Icons;

namespace Brevantor.Art.Theme;

/// <summary>A toggle that shows a tick when it is on.</summary>
internal sealed class CheckBox : Toggle
{
    private readonly Image tick;

    public CheckBox(string name)
        : base(name)
    {
        (Sprite, Size, BorderScale) = (Skins.Card, new Vector2(88, 92), 0.8f);
        tick = this.Image(Icon.Tick).Fill(4, 12, -6, -6);
    }

    protected override void Tick()
    {
        base.Tick();
        tick.Active = IsOn;
    }
}
