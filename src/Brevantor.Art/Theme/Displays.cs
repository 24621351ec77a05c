/*
 * Adds factories for the display widgets to any Widget; each constructs one, whose constructor is
 * internal, attaches it to the parent and returns it for further setup.
 */
namespace Brevantor.Art.Theme;

/// <summary>Makes the theme's widgets that tell the player something.</summary>
public static class Displays
{
    extension(Widget parent)
    {
        // A colour from UiColors is not a compile-time constant and can't be a default argument,
        // so null stands for the usual one, here and in Badge and Bar.
        public Ribbon Ribbon(string text, Color? color = null) =>
            parent.AddChild(new Ribbon(text, color ?? UiColors.Red));

        public Badge Badge(string text = "!", Color? color = null) =>
            parent.AddChild(new Badge(text, color ?? UiColors.Red));

        public Counter Counter(Sprite icon, string text = "0") => parent.AddChild(new Counter(icon, text));

        public Bar Bar(Color? color = null) => parent.AddChild(new Bar(color ?? UiColors.Green));

        public StepDots StepDots(int count) => parent.AddChild(new StepDots(count));

        /// <param name="width">The widest it grows before the text wraps.</param>
        public SpeechBubble SpeechBubble(string text, float width = 720) =>
            parent.AddChild(new SpeechBubble(text, width));

        // A null photo is allowed; the card then shows the badge icon.
        public IdCard IdCard(Sprite? photo, string heading, params string[] lines) =>
            parent.AddChild(new IdCard(photo, heading, lines));

        public HintHand HintHand() => parent.AddChild(new HintHand());
    }
}
