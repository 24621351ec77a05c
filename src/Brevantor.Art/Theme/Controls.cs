/*
 * Adds factories for tabs, toggles, lists, sliders and text fields to any Widget. Most only
 * construct and attach, but Slider and TextField also assemble the parts that their controls work
 * with.
 */
namespace Brevantor.Art.Theme;

/// <summary>Makes the theme's controls for choosing and typing.</summary>
public static class Controls
{
    extension(Widget parent)
    {
        public Tabs Tabs(string name, params string[] captions) => parent.AddChild(new Tabs(name, captions));

        // IsOn is set before the switch joins its parent.
        public Toggle Switch(string name, bool isOn = false) => parent.AddChild(new Switch(name) { IsOn = isOn });

        public Toggle CheckBox(string name, bool isOn = false) => parent.AddChild(new CheckBox(name) { IsOn = isOn });

        public DropDown DropDown(string name, params IReadOnlyList<string> options) =>
            parent.AddChild(new PaperDropDown(name) { Options = options });

        public Slider Slider(string name)
        {
            var slider = parent.AddChild(new Slider(name).Sized(560, 96));
            // Only the bar's Filling is handed to the slider, which then drives the progress
            // directly; the insets of 24 leave a 48 high track in the 96 high control.
            slider.Filling = slider.Bar(UiColors.Blue).Fill(-8, 24, -8, 24).Filling;

            // The knob hangs over the ends of the track, and must be easy to catch there too.
            slider.Knob = slider.Disc(UiColors.Yellow).Sized(84).Blocking();
            return slider;
        }

        public TextField TextField(string name, string placeholder = "")
        {
            // Placeholder and entry share the same margins, so typed text starts where the hint
            // stood.
            var input = new TextField(name, TextStyles.Strong) { Sprite = Skins.Card };
            input.Placeholder.Fill(34, 20, 34, 6).Text = placeholder;
            input.Entry.Fill(34, 20, 34, 6);
            return parent.AddChild(input.Sized(600, 120));
        }
    }
}
