namespace Brevantor.Art.Theme;

/// <summary>Makes the things that other widgets lie on. Each can be recoloured through its colour.</summary>
public static class Surfaces
{
    extension(Widget parent)
    {
        public Page Page(Color? color = null) => parent.AddChild(new Page(color ?? UiColors.Blue).Fill());

        public Overlay Dimmer() => parent.Overlay(UiColors.Dim).Named(nameof(Dimmer));

        public Dialog Dialog(string name, string title, float width = 900, float height = 900) =>
            parent.AddChild(new Dialog(name, title, new Vector2(width, height)).Fill());

        public Panel Panel(Color? color = null) => parent.AddChild(new Panel(nameof(Panel), color ?? UiColors.Paper));

        /// <summary>A lighter panel for a row or a cell.</summary>
        public Image Card(Color? color = null) =>
            parent.Image(Skins.Card, color ?? UiColors.Paper).Sized(400, 200).Named(nameof(Card));

        /// <summary>A sunken area of a panel.</summary>
        public Image Well(Color? color = null) =>
            parent.Image(Skins.Well, color ?? UiColors.Well).Sized(400, 200).Named(nameof(Well));

        public Image Pill(Color? color = null) =>
            parent.Image(Skins.Pill, color ?? UiColors.Navy).Sized(300, 84).Named(nameof(Pill));

        public Image Disc(Color? color = null) => parent.Image(Skins.Disc, color).Named(nameof(Disc));

        public Image Glow(Color? color = null) => parent.Image(Skins.Glow, color).Sized(500).Named(nameof(Glow));

        public Sunburst Sunburst(Color? color = null) => parent.AddChild(new Sunburst(color ?? UiColors.Gold));
    }
}
