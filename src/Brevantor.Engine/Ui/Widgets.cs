namespace Brevantor.Engine.Ui;

/// <summary>Makes plain widgets, each centred in its parent and on top of its siblings.</summary>
public static class Widgets
{
    private const float LabelWidth = 900;
    private const float LabelHeightEms = 1.4f;

    extension(SceneObject parent)
    {
        public Canvas Canvas(string name, int order = 0) => parent.AddChild(new Canvas(name, order));
    }

    extension(Widget parent)
    {
        /// <summary>An empty widget that fills its parent until it is placed or sized.</summary>
        public Widget Group(string name) => parent.AddChild(new Widget(name).Fill());

        /// <summary>An image at the sprite's own size; a flat colour for no sprite.</summary>
        public Image Image(Sprite? sprite, Color? color = null) =>
            parent.AddChild(Dress(new Image(nameof(Image)), sprite, color ?? Color.White));

        /// <summary>A label one line high, and no wider than its parent is now, until it is sized.</summary>
        public Label Label(string text, TextStyle? style = null)
        {
            var label = new Label(nameof(Label)) { Style = style ?? TextStyle.Default, Text = text };
            var width = parent is Layout || parent.Width <= 0 ? LabelWidth : MathF.Min(parent.Width, LabelWidth);
            return parent.AddChild(label.Sized(width, label.FontSize * LabelHeightEms));
        }

        /// <summary>A button that is just a picture, or an unseen area to put other widgets in.</summary>
        public Button ImageButton(string name, Sprite? sprite = null) =>
            parent.AddChild(Dress(new Button(name), sprite, sprite == null ? Color.Clear : Color.White));

        public Overlay Overlay(Color color) => parent.AddChild(new Overlay(nameof(Overlay)) { Color = color }.Fill());

        /// <summary>A row as large as its children. Set <see cref="Layout.Fit"/> to none before sizing it.</summary>
        public Row Row(float spacing = 0) =>
            parent.AddChild(new Row(nameof(Row)) { Spacing = spacing, Fit = Axes.Both });

        public Column Column(float spacing = 0) =>
            parent.AddChild(new Column(nameof(Column)) { Spacing = spacing, Fit = Axes.Both });

        public Grid Grid(int columns, float spacing = 0) =>
            parent.AddChild(new Grid(nameof(Grid), columns) { Spacing = spacing, Fit = Axes.Both });

        /// <summary>A scroll view over content that is sized and filled by hand.</summary>
        public ScrollView ScrollView(Axes axes = Axes.Vertical) => Scroll(parent, new Widget("Content"), axes, 0);

        /// <summary>A list that scrolls up and down; add the items to its content.</summary>
        public ScrollView ScrollColumn(float spacing = 0) =>
            Scroll(parent, new Column("Content"), Axes.Vertical, spacing);

        public ScrollView ScrollGrid(int columns, float spacing = 0) =>
            Scroll(parent, new Grid("Content", columns), Axes.Vertical, spacing);
    }

    private static T Dress<T>(T image, Sprite? sprite, Color color)
        where T : Image
    {
        (image.Sprite, image.Color, image.Size) = (sprite, color, sprite?.Size ?? image.Size);
        return image;
    }

    private static ScrollView Scroll(Widget parent, Widget content, Axes axes, float spacing)
    {
        if (content is Layout layout)
        {
            (layout.Spacing, layout.Padding, layout.Fit) = (spacing, new Vector2(spacing), axes);
        }

        return parent.AddChild(new ScrollView(nameof(ScrollView), content, axes).Fill());
    }
}
