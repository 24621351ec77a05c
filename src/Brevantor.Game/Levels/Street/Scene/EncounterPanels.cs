/*
 * Builds the widgets of a questioning and hands them to the controllers that drive them:
 * IDCartController for the card, NpcDialogController for the bubble and its two options. The texts
 * start out empty. The wanted stamp and the colours of the options look up the current suspect and
 * question by themselves.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>A suspect's ID card, and the speech bubble and options of the questioning.</summary>
public static class EncounterPanels
{
    private const float CardMiddle = 1632;
    private const float BubbleTip = 1490;
    /// <summary>
    /// Low, so that the red or green tint leaves the card's text readable.
    /// </summary>
    private const float WashStrength = 0.13f;

    public static IDCartController IdCard(Widget screen)
    {
        var card = screen.IdCard(null, "", "", "").At(Anchor.Bottom, 0, CardMiddle);
        var wash = card.Image(Skins.Rounded).Fill(14, 40, 14, 14);
        // Moved to the front of the card's children so that the tint lies beneath the photo and
        // the text, not over them.
        wash.SiblingIndex = 0;
        foreach (var line in card.Lines)
        {
            line.Color = UiColors.Ink;
        }

        var stamp = card.Badge("").Captioned(StreetText.Wanted).Sized(260, 76)
            .At(Anchor.BottomRight, -130, 30).Rotated(-8);
        // The pattern also fails when there is no current suspect, so the stamp is hidden then
        // too.
        card.Add(new ShownWhile(stamp, () => CamController.Instance.GetCurrentNPC is { isWanted: true }));
        return screen.Add(new IDCartController
        {
            idCardHolder = card,
            npcProfileImage = card.Photo,
            crimeText_1 = card.Heading,
            crimeText_2 = card.Lines[0],
            crimeText_3 = card.Lines[1],
            idCardOverlay = wash,
            redOverlayColor = UiColors.Red.WithAlpha(WashStrength),
            greenOverlayColor = UiColors.Green.WithAlpha(WashStrength),
        });
    }

    public static NpcDialogController Dialog(Widget screen)
    {
        // Holds the bubble and the options, which are hidden on their own at first so that the
        // bubble can show without them.
        var holder = screen.Group("Dialog");
        var bubble = holder.SpeechBubble("", width: 900).At(Anchor.Bottom, 0, BubbleTip);
        bubble.Caption.FontSize = 56;
        var options = holder.Column(16).Named("Options").Docked(Anchor.Bottom, 0, HudScene.ButtonRow - 90).Hidden();
        return screen.Add(new NpcDialogController
        {
            dialogHolder = holder,
            holderSuspectText = bubble,
            conversText = bubble.Caption,
            selectionsHolder = options,
            policeOptions = [Option(options, 0), Option(options, 1)],
            selectionSprites = [Markers.Query, Icon.Tick, Icon.Handcuffs, Icon.Magnifier],
        });
    }

    /// <summary>
    /// The index is both the button's place in policeOptions and the answer it reports, so the two
    /// must agree.
    /// </summary>
    private static (Label Text, Image Picture) Option(Widget options, int index)
    {
        var button = options.Button($"Option {index}", "", ButtonRole.Secondary, Markers.Query).Sized(960, 140)
            .OnClick(() => NpcDialogController.Instance.Button_OnPoliceSelectionPressed(index));
        button.Caption.FontSize = 48;
        // The colour depends on the question, so it is set anew whenever the button is shown.
        // CurrentQuestion must be in place by then and have an entry at this index.
        button.Add(new WhenShown(() =>
            button.Role = RoleOf(NpcDialogController.Instance.CurrentQuestion.selectableDialog[index].selectionType)));
        return (button.Caption, button.Icon);
    }

    /// <summary>The same colours as on the decision panel.</summary>
    private static ButtonRole RoleOf(DialogSelectionType line) => line switch
    {
        DialogSelectionType.LETGO => ButtonRole.Primary,
        DialogSelectionType.ARREST => ButtonRole.Danger,
        DialogSelectionType.None => ButtonRole.Attention,
        _ => ButtonRole.Secondary,
    };
}
