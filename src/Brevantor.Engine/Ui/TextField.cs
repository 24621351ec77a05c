/*
 * Edits a string held apart from the label that shows it. While the field is selected, Tick puts
 * in the typed text, then follows one editing key, then moves the caret mark. Typing, keys,
 * pointer presses and the Text setter all go through Change, which keeps text, caret, label and
 * Changed in step. The caret is an index into the string, so it must stay between 0 and the text's
 * length.
 */
using System.Globalization;
using System.Text;

namespace Brevantor.Engine.Ui;

/// <summary>One line of text that the player edits while it is the selected widget.</summary>
public class TextField : Image
{
    private const float SideMargin = 34;
    private const float CaretWidth = 5;
    private const float BlinkSeconds = 1;
    private const float PlaceholderAlpha = 0.4f;
    private const char Mask = '•';

    private readonly Image caretMark;
    private string text = "";
    private int caret;
    private float caretMovedAt;

    public TextField(string name, TextStyle style)
        : base(name)
    {
        Placeholder = this.Label("", style).Fill(SideMargin, 0, SideMargin, 0).Named(nameof(Placeholder));
        Placeholder.Alpha = PlaceholderAlpha;
        Entry = this.Label("", style).Fill(SideMargin, 0, SideMargin, 0).Named(nameof(Entry));
        (Entry.IsLiteral, Entry.Wraps) = (true, false);
        caretMark = Entry.Image(null, style.Color).Sized(CaretWidth, style.Size * style.LineHeight).Hidden();
        PointerDown += PutCaretAtPointer;
    }

    /// <summary>Raised for a change by the player or by the game.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public Label Entry { get; }
    public Label Placeholder { get; }

    /// <summary>How many characters can be typed.</summary>
    public int MaxLength { get; set; } = 64;

    /// <summary>Which characters can be typed; all printable ones when unset.</summary>
    public Func<char, bool>? Accepts { get; set; }

    /// <summary>Shows dots in place of the text.</summary>
    public bool IsSecret
    {
        get;
        set
        {
            field = value;
            ShowText();
        }
    }

    public string Text
    {
        get => text;
        // The limits on length and characters hold for typing only; a value set here is taken
        // whole.
        set => Change(value, value.Length);
    }

    public bool IsEditing => UiSystem.Current.Selected == this;

    public void Select() => UiSystem.Current.Selected = this;

    protected override void Tick()
    {
        if (IsEditing && CanInteract)
        {
            Insert(Keyboard.TypedText);
            FollowKeys();
            caretMark.At(Entry.GapBefore(caret), 0);
        }

        // Counts from the last caret change, so the mark shows for the first half second after
        // typing or moving.
        caretMark.Active = IsEditing && (Time.RealNow - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2;
    }

    private void Insert(string typed)
    {
        // Goes by runes so that a surrogate pair goes in whole; it counts as two towards
        // MaxLength. Each letter that changes the text raises Changed by itself, and the next one
        // uses whatever text and caret a handler left.
        foreach (var rune in typed.EnumerateRunes())
        {
            var letter = rune.ToString();
            var hasRoom = text.Length + letter.Length <= MaxLength;
            if (hasRoom && !Rune.IsControl(rune) && Accepts?.Invoke(letter[0]) != false)
            {
                Change(text.Insert(caret, letter), caret + letter.Length);
            }
        }
    }

    private void FollowKeys()
    {
        if (Keyboard.Pressed(Key.Backspace))
        {
            // With the caret at the start both gaps are 0, so nothing is removed.
            Change(text[..GapBeforeCaret()] + text[caret..], GapBeforeCaret());
        }
        else if (Keyboard.Pressed(Key.Delete))
        {
            Change(text[..caret] + text[GapAfter(caret)..], caret);
        }
        else if (Keyboard.Pressed(Key.Left) || Keyboard.Pressed(Key.Right))
        {
            Change(text, Keyboard.Pressed(Key.Left) ? GapBeforeCaret() : GapAfter(caret));
        }
        else if (Keyboard.Pressed(Key.Home) || Keyboard.Pressed(Key.End))
        {
            Change(text, Keyboard.Pressed(Key.Home) ? 0 : text.Length);
        }
        else if (Keyboard.Pressed(Key.Enter) || Keyboard.Pressed(Key.Escape))
        {
            // Deselects first, so that a Submitted handler can select a field and have it stay
            // selected.
            UiSystem.Current.Selected = null;
            Guard.Run(text, Keyboard.Pressed(Key.Enter) ? Submitted : null);
        }
    }

    // Gaps lie between whole characters, so that an accent or half an emoji is never left behind.
    private int GapAfter(int gap) => gap + StringInfo.GetNextTextElementLength(text, gap);

    /// <summary>
    /// Takes the last character start below the caret, or 0 when there is none. With starts 0 and
    /// 2, a caret at 3 goes to 2 and one at 2 goes to 0.
    /// </summary>
    private int GapBeforeCaret() => StringInfo.ParseCombiningCharacters(text).LastOrDefault(gap => gap < caret);

    private void PutCaretAtPointer()
    {
        var x = Entry.FromScreen(Pointer.Position).X;
        // The starts leave out the gap after the last character; adding it also gives empty text
        // one gap to choose.
        var gaps = StringInfo.ParseCombiningCharacters(text).Append(text.Length);
        Change(text, gaps.MinBy(gap => MathF.Abs(Entry.GapBefore(gap) - x)));
    }

    private void Change(string newText, int newCaret)
    {
        (caret, caretMovedAt) = (newCaret, Time.RealNow);
        if (newText != text)
        {
            text = newText;
            ShowText();
            Guard.Run(text, Changed);
        }
    }

    private void ShowText()
    {
        // One dot for each char keeps the caret's index valid in the masked label.
        Entry.Text = IsSecret ? new string(Mask, text.Length) : text;
        Placeholder.Active = text.Length == 0;
    }
}
