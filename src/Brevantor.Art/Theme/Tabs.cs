namespace Brevantor.Art.Theme;

/// <summary>A row of equal buttons of which one is chosen.</summary>
public sealed class Tabs : Widget
{
    private const float Gap = 8;

    internal Tabs(string name, string[] captions)
        : base(name)
    {
        Buttons = [.. captions.Select((text, i) => this.Button($"{name} {i}", text).OnClick(() => Selected = i))];
        Size = new Vector2(900, 120);
        ShowChoice();
    }

    public event Action<int>? Changed;

    public IReadOnlyList<CaptionButton> Buttons { get; }

    public int Selected
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowChoice();
                Guard.Run(value, Changed);
            }
        }
    }

    protected override void OnResized()
    {
        var pitch = (Width + Gap) / Buttons.Count;
        for (var i = 0; i < Buttons.Count; i++)
        {
            Buttons[i].Sized(pitch - Gap, Height).At(Anchor.Left, (i + 0.5f) * pitch - Gap / 2);
        }
    }

    private void ShowChoice()
    {
        for (var i = 0; i < Buttons.Count; i++)
        {
            Buttons[i].Role = i == Selected ? ButtonRole.Attention : ButtonRole.Neutral;
        }
    }
}
