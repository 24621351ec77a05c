using Brevantor.Art.Theme;

namespace Brevantor.Game.Shell.Cheats.Scene;

/// <summary>Makes the rows of the cheat panel. Each row's widgets are named after its caption.</summary>
internal sealed class CheatRows(Widget list)
{
    private const float Width = 930;
    private const float Height = 92;
    private const int LongestNumber = 10;

    private static readonly Sprite Ready = Skins.Key(UiColors.Green);
    private static readonly Sprite Spent = Skins.Key(UiColors.Grey);

    public static ButtonElement Command(Widget button)
    {
        var element = button.Add(new ButtonElement());
        button.Clicked += element.OnButtonClick;
        return element;
    }

    public InputFieldElement Number(string caption)
    {
        var (row, button) = Row(caption);
        var element = row.Add(new InputFieldElement
        {
            inputField = Control(row.TextField($"{caption} value")),
            button = button,
            buttonTxt = button.Caption,
            activeSprite = Ready,
            passiveSprite = Spent,
        });
        element.inputField.MaxLength = LongestNumber;
        element.inputField.Changed += element.OnValueChanged;
        button.Clicked += element.OnButtonClick;
        return element;
    }

    public CopyElement Copy(string caption)
    {
        var (row, button) = Row(caption);
        var element = row.Add(new CopyElement
        {
            inputField = Control(row.TextField($"{caption} value")),
            button = button,
            buttonTxt = button.Caption,
            activeSprite = Ready,
            passiveSprite = Spent,
        });
        element.inputField.Entry.Clips = true;
        element.inputField.Changed += element.OnValueChanged;
        button.Clicked += element.OnButtonClick;
        return element;
    }

    public ToggleElement Toggle(string caption)
    {
        var (row, button) = Row(caption);
        var element = row.Add(new ToggleElement
        {
            toggle = Control(row.Switch($"{caption} value")).Sized(150, 72),
            button = button,
            buttonTxt = button.Caption,
            activeSprite = Ready,
            passiveSprite = Spent,
        });
        button.Clicked += element.OnButtonClick;
        return element;
    }

    public DropdownElement Choice(string caption, IReadOnlyList<string> options)
    {
        var (row, button) = Row(caption);
        var element = row.Add(new DropdownElement
        {
            dropdown = Control(row.DropDown($"{caption} value", options)),
            button = button,
            buttonTxt = button.Caption,
            activeSprite = Ready,
            passiveSprite = Spent,
        });
        button.Clicked += element.OnButtonClick;
        return element;
    }

    private static T Control<T>(T control)
        where T : Widget => control.Sized(420, Height).At(40, 0);

    private (Widget Row, CaptionButton Button) Row(string caption)
    {
        var row = list.AddChild(new Widget(caption).Sized(Width, Height));
        row.Label(caption, TextStyles.Body).Aligned(TextAlign.Left).Sized(280, Height).Docked(Anchor.Left);
        return (row, row.Button($"{caption} button", "Apply").Sized(200, Height).Docked(Anchor.Right));
    }
}
