namespace Brevantor.Engine.Ui;

/// <summary>Chained placing and wiring: <c>panel.Label("Hello").At(Anchor.Top, 0, -80).Sized(600, 90)</c>.</summary>
public static class Placement
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>
        /// Puts its pivot (its centre, unless changed) at a distance from a point of its parent, y up.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var size = widget.Size;
            (widget.AnchorMin, widget.AnchorMax, widget.Size) = (anchor, anchor, size);
            widget.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>Puts it at a distance from its parent's centre.</summary>
        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        /// <summary>Like At, but measured to its own matching edge or corner, which becomes its pivot.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => widget.Pivoted(anchor).At(anchor, x, y);

        public T Sized(float width, float height)
        {
            widget.Size = new Vector2(width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>Pops it up each time it comes on screen.</summary>
        public T PopsIn(float fromShare = Pop.StartShare, float seconds = Pop.StandardSeconds)
        {
            widget.PopIn = new Pop(fromShare, seconds);
            return widget;
        }

        /// <summary>Stretches it over its parent, less a margin all round.</summary>
        public T Fill(float margin = 0) => widget.Fill(margin, margin, margin, margin);

        public T Fill(float left, float bottom, float right, float top)
        {
            var margins = new Vector2(left + right, bottom + top);
            (widget.AnchorMin, widget.AnchorMax, widget.SizeBeyondAnchors) = (Vector2.Zero, Vector2.One, -margins);
            widget.AnchoredPosition = new Vector2(left, bottom) - margins * widget.Pivot;
            return widget;
        }

        public T Pivoted(Vector2 pivot)
        {
            widget.Pivot = pivot;
            return widget;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Rotated(float degrees)
        {
            widget.LocalAngles = new Vector3(0, 0, degrees);
            return widget;
        }

        public T Scaled(float scale)
        {
            widget.LocalScale = new Vector3(scale);
            return widget;
        }

        public T Named(string name) => widget.With(it => it.Name = name);

        public T Hidden() => widget.With(it => it.Hide());

        public T Blocking() => widget.With(it => it.BlocksPointer = true);

        public T Clipped() => widget.With(it => it.Clips = true);

        /// <summary>Frees it from the row, column or grid it is in. Say this before placing it.</summary>
        public T OutsideLayout() => widget.With(it => it.IgnoresLayout = true);

        public T OnClick(Action handler) => widget.With(it => it.Clicked += handler);

        /// <summary>Sets anything else without breaking the chain.</summary>
        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Label Aligned(this Label label, TextAlign align) => label.With(it => it.Align = align);
}
