/*
 * Adds button factories to any Widget. The price, video and icon variants all go through Button,
 * which creates a CaptionButton and attaches it to the parent; CloseButton builds on IconButton,
 * and only ShortcutButton makes a different type.
 */
using Brevantor.Art.Icons;

namespace Brevantor.Art.Theme;

/// <summary>Makes the theme's buttons.</summary>
public static class Buttons
{
    extension(Widget parent)
    {
        public CaptionButton Button(
            string name, string text, ButtonRole role = ButtonRole.Primary, Sprite? icon = null) =>
            parent.AddChild(new CaptionButton(name, text, role, icon));

        public CaptionButton PriceButton(
            string name, string price, Sprite currency, ButtonRole role = ButtonRole.Primary) =>
            parent.Button(name, price, role, currency);

        public CaptionButton VideoButton(string name, string text) =>
            parent.Button(name, text, ButtonRole.Video, Icon.Video);

        // The empty caption makes CaptionButton reserve no text gap, which leaves the icon
        // centred.
        public CaptionButton IconButton(string name, Sprite icon, ButtonRole role = ButtonRole.Secondary) =>
            parent.Button(name, "", role, icon).Sized(140);

        // The second Sized replaces the 140 square that IconButton has set.
        public CaptionButton CloseButton() => parent.IconButton("Close", Icon.Close, ButtonRole.Danger).Sized(108, 116);

        public ShortcutButton ShortcutButton(string name, Sprite icon, string text = "") =>
            parent.AddChild(new ShortcutButton(name, icon, text));
    }
}
