namespace Brevantor.Engine.Ui;

/// <summary>A button that shows one of several options and opens a list of them, over everything else.</summary>
public abstract class DropDown : Button
{
    private const float LongestList = 760;
    private const float ListMargin = 18;
    private const float GreyedAlpha = 0.4f;

    private Canvas? list;
    private int index;

    protected DropDown(string name, TextStyle style)
        : base(name)
    {
        Caption = this.Label("", style);
        Clicked += Open;
    }

    /// <summary>Raised for a change by the player or by the game.</summary>
    public event Action<int>? Changed;

    public Label Caption { get; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetSilently(index);
        }
    } = [];

    /// <summary>Whether the option at a position can be picked. The others are listed, but greyed.</summary>
    public Predicate<int> IsOnOffer { get; set; } = _ => true;

    public int Index
    {
        get => index;
        set
        {
            var previous = index;
            SetSilently(value);
            if (index != previous)
            {
                Guard.Run(index, Changed);
            }
        }
    }

    /// <summary>Shows a saved choice without raising <see cref="Changed"/>.</summary>
    public void SetSilently(int choice)
    {
        index = Math.Clamp(choice, 0, Math.Max(Options.Count - 1, 0));
        Caption.Text = Options.Count > 0 ? Options[index] : "";
    }

    /// <summary>Makes the surface that the list lies on.</summary>
    protected abstract Widget MakeSheet(Widget parent);

    protected abstract Button MakeItem(Widget parent, string option, bool isChosen);

    protected override void Tick()
    {
        base.Tick();
        if (ShownSeconds == 0)
        {
            Close();
        }
    }

    private void Open()
    {
        list = this.Canvas("Options", int.MaxValue);
        list.Group("Outside").OnClick(Close);
        var sheet = MakeSheet(list).Blocking();
        var view = sheet.ScrollColumn().Fill(ListMargin);
        var items = Options.Select((option, i) => AddItem(view.Content, option, i)).ToList();

        var (below, above) = (Rect.Y, Screen.Height - Rect.Max.Y);
        var height = MathF.Min(view.Content.Height + 2 * ListMargin, MathF.Min(LongestList, MathF.Max(below, above)));
        var centre = below >= height ? Rect.Y - height / 2 : Rect.Max.Y + height / 2;
        sheet.Sized(Rect.Width, height).At(Anchor.BottomLeft, Rect.Center.X, centre);
        if (items.Count > 0)
        {
            view.ScrollTo(items[index]);
        }
    }

    private Button AddItem(Widget parent, string option, int position)
    {
        var item = MakeItem(parent, option, isChosen: position == index).OnClick(Close).OnClick(() => Index = position);
        item.Width = Rect.Width - 2 * ListMargin;
        item.Interactable = IsOnOffer(position);
        item.Alpha = item.Interactable ? 1 : GreyedAlpha;
        return item;
    }

    private void Close()
    {
        list?.Hide();
        list?.Destroy();
        list = null;
    }
}
