/*
 * Builds the rows that CheatManager later fills. Row makes the caption, control and button; Bind
 * attaches the element to the button and its click, and BindText also follows edits of the text. A
 * row does nothing when clicked until its Init has given it a command.
 */
using Brevantor.Art.Theme;

namespace Brevantor.Game.Shell.Cheats.Scene;

/// <summary>Makes the rows of the cheat panel. Each row's widgets are named after its caption.</summary>
internal sealed class CheatRows(Widget list)
{
    /// <summary>
    /// Caption, control and button take 260 + 400 + 200 = 860 of this, so widening one leaves less
    /// for the gaps.
    /// </summary>
    private const float Width = 890;
    private const float Height = 92;
    /// <summary>
    /// Enough for 2147483647, the largest int. A minus sign uses one place, and ten digits can
    /// still be too large, which InitNumber refuses.
    /// </summary>
    private const int LongestNumber = 10;

    /// <summary>
    /// Makes no row: it turns an existing button into an element, which is how the dialog's own
    /// close button is used too.
    /// </summary>
    public static ButtonElement Command(Widget button)
    {
        var element = button.Add(new ButtonElement());
        button.Clicked += element.OnButtonClick;
        return element;
    }

    public InputFieldElement Number(string caption)
    {
        var (field, button) = Row(caption, row => row.TextField(""));
        field.MaxLength = LongestNumber;
        return BindText(new InputFieldElement { inputField = field, button = button });
    }

    public CopyElement Copy(string caption)
    {
        var (field, button) = Row(caption, row => row.TextField(""));
        // A token can be longer than the field, so the text is clipped to it.
        field.Entry.Clips = true;
        return BindText(new CopyElement { inputField = field, button = button });
    }

    public ToggleElement Toggle(string caption)
    {
        var (toggle, button) = Row(caption, row => row.Switch(""));
        var element = new ToggleElement { toggle = toggle.Sized(150, 72), button = button };
        Bind(element);
        return element;
    }

    public DropdownElement Choice(string caption, IReadOnlyList<string> options)
    {
        var (choice, button) = Row(caption, row => row.DropDown("", options));
        var element = new DropdownElement { dropdown = choice, button = button };
        Bind(element);
        return element;
    }

    private static void Bind<T>(CheatElement<T> element)
    {
        element.button.buttonImg.Add(element);
        element.button.buttonImg.Clicked += element.OnButtonClick;
    }

    /// <summary>
    /// Returns the element's own type, so Copy still gets a CopyElement. Each edit makes the button
    /// usable again, and an emptied field turns it off.
    /// </summary>
    private static T BindText<T>(T element)
        where T : InputFieldElement
    {
        Bind(element);
        element.inputField.Changed += element.OnValueChanged;
        return element;
    }

    private (T Control, RowButton Button) Row<T>(string caption, Func<Widget, T> makeControl)
        where T : Widget
    {
        var row = list.AddChild(new Widget($"{caption} row").Sized(Width, Height));
        row.Label(caption, TextStyles.Body).Aligned(TextAlign.Left).Sized(260, Height).Docked(Anchor.Left);
        var control = makeControl(row).Named($"{caption} value").Sized(400, Height).At(30, 0);
        var button = row.Button($"{caption} button", "Apply").Sized(200, Height).Docked(Anchor.Right);
        // The caption "Apply" and the button's look last only until Init, which sets both through
        // Show.
        return (control, new RowButton(button, button.Caption, Skins.Key(UiColors.Green), Skins.Key(UiColors.Grey)));
    }
}
