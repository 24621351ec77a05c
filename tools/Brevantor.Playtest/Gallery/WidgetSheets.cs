/*
 * Fills gallery pages with the theme's buttons, displays, dialogs, controls, text and hints, so
 * that their look can be checked by eye. Theme and Toolkit hand one builder method per picture to
 * the private Page, which gives it a new canvas page, lets time pass, photographs the whole screen
 * and clears. InTheWorld stays outside that path, because its widgets hang in 3D space and need
 * the camera framed on them. Values, captions and states are fixed samples, with no game state
 * behind them.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.People;
using Brevantor.Art.Theme;

namespace Brevantor.Playtest.Gallery;

/// <summary>Every widget of the theme, and text in every script.</summary>
public static class WidgetSheets
{
    /// <summary>
    /// The last two lines, Arabic and Hebrew, are stored in visual order, last letter first, and
    /// the Arabic uses presentation forms with the joined shapes already chosen. They read
    /// correctly when drawn from left to right. TextPage shows the whole list twice, in two styles.
    /// </summary>
    private static readonly string[] Scripts =
    [
        "Licence and papers, please. ∞", "Çığlık, Straße, déjà vu, Việt", "Ваши документы, пожалуйста",
        "ขอดูใบขับขี่และเอกสารหน่อยครับ", "कृपया लाइसेंस और काग़ज़ात दिखाइए", "请出示驾照和证件。", "免許証を見せてください",
        "면허증을 보여 주세요", "ﻚﻠﻀﻓ ﻦﻣ ﺔﺼﺧﺮﻟﺍ", "השקבב ןוישיר",
    ];

    [Sheet("widgets/theme")]
    public static void Theme(Studio studio)
    {
        Page(studio, "buttons", ButtonsPage);
        Page(studio, "displays", DisplaysPage);
        Page(studio, "reward", RewardPage);
    }

    [Sheet("widgets/toolkit")]
    public static void Toolkit(Studio studio)
    {
        Page(studio, "controls", ControlsPage);
        Page(studio, "text", TextPage);
        Page(studio, "images and hints", HintsPage);
    }

    [Sheet("widgets/world")]
    public static void InTheWorld(Studio studio)
    {
        // Turned by 180 to face the camera, which looks along +z because Frame below gets a yaw of
        // 0.
        var person = Person.Create(studio.Root, Civilians.Woman(2), yaw: 180);
        // At 400 pixels to the metre, the bar of 360 by 56 below comes out 0.9 m wide and 0.14 m
        // high.
        var sign = person.WorldCanvas("Health", new Vector3(0, 2.1f, 0), pixelsPerMetre: 400);
        sign.Bar(UiColors.Red).Sized(360, 56).Value = 0.6f;
        sign.SpeechBubble("Over here!").At(0, 40);
        studio.Root.WorldLabel("+50", TextStyles.Title, new Vector3(0.9f, 1.2f, 0)).Color = UiColors.Gold;
        studio.Root.WorldLabel("Far away", TextStyles.Title, new Vector3(-3, 1, 14), metresHigh: 0.5f);
        studio.Run(0.5f);
        studio.Frame(new Vector3(0, 1.4f, 0), radius: 1.6f, yaw: 0);
        studio.Cell("bar, bubble and labels in the world", width: 540);
    }

    /// <summary>
    /// The label names both the canvas and the sheet entry. The wait of 0.42 s comes before the
    /// picture, so widgets that move are caught at that moment, and Clear removes the canvas before
    /// the next page.
    /// </summary>
    private static void Page(Studio studio, string label, Action<Widget> build)
    {
        build(studio.Root.Canvas(label).Page());
        studio.Run(0.42f);
        studio.Page(label);
        studio.Clear();
    }

    private static void ButtonsPage(Widget page)
    {
        var column = page.Column(26);
        column.Tabs("Tabs", "Officers", "Cars", "Dogs");
        var grid = column.Grid(2, 20);
        // Goes through the enum, so a role added to ButtonRole appears on the page without a
        // change here.
        foreach (var role in Enum.GetValues<ButtonRole>())
        {
            grid.Button($"{role}", $"{role}", role);
        }

        grid.PriceButton("Price", "1,250", Icon.Gold);
        grid.VideoButton("Video", "Claim x3");
        // Deliberately exceeds the button's width to show how a long caption is handled; the next
        // button shows the disabled state.
        grid.Button("Long", "A caption far too long for one line", ButtonRole.Secondary);
        grid.PriceButton("Off", "900", Icon.Diamond).Interactable = false;

        var small = column.Row(20);
        // At acts on the badge that Badge returns, not on the button, so the offset is from the
        // button's top right corner.
        small.IconButton("Settings", Icon.Settings).Badge().At(Anchor.TopRight, -12, -12);
        small.CloseButton();
        small.PriceButton("Small", "25", Icon.Diamond, ButtonRole.Attention).Sized(220, 90);
        small.Button("Tiny", "Go").Sized(140, 70);
        var shortcuts = column.Row(30);
        shortcuts.ShortcutButton("Quests", Icon.Quests, "Quests").Badge("3").At(Anchor.TopRight, -16, -24);
        shortcuts.ShortcutButton("Calendar", Icon.Calendar, "Daily");
        shortcuts.ShortcutButton("Wanted", Icon.Wanted, "Wanted");
        column.Button("Play", "PLAY", ButtonRole.Attention, Icon.Play).Sized(620, 210).Caption.FontSize = 96;
    }

    private static void DisplaysPage(Widget page)
    {
        var column = page.Column(30);
        var counters = column.Row(40);
        counters.Counter(Icon.Gold, "1,250");
        counters.Counter(Icon.Diamond, "18");
        counters.Counter(Icon.Ticket, "9,999,999");
        column.Ribbon("Case closed!");
        column.StepDots(4).Current = 2;
        // With hands back the bar, so Value can be set in the same chain. The caption is plain
        // text and does not follow Value: 7 / 10 and 0.7 have to be kept in step by hand.
        column.Bar().With(bar => bar.Caption.Text = "7 / 10").Value = 0.7f;
        column.Bar(UiColors.Yellow).Sized(600, 40).Value = 0.3f;
        column.SpeechBubble("That bag isn't mine!").TailAt = 0.25f;
        column.SpeechBubble("I was only holding it for a <color=red>very tall</color> friend, officer.");
        column.IdCard(Portraits.Head(Civilians.Man(3)), "Milo Varga, 34", "Record: shoplifting", "Warrant outstanding")
            .Lines[1].Color = UiColors.Bad;
        var cells = column.Row(20);
        cells.Card(UiColors.Purple).Sized(220).Image(Icon.Gift).Fill(36);
        cells.Card(UiColors.Yellow).Sized(220).Image(Icon.Trophy).Fill(36);
        cells.Card().Sized(220).Badge("NEW", UiColors.Green).Sized(140, 60).At(Anchor.Top);
        cells.Panel(UiColors.Navy).Sized(220).Well(UiColors.Night).Fill(30, 56, 30, 30);
    }

    private static void RewardPage(Widget page)
    {
        var dialog = page.Dialog("Reward", "Promotion!", 900, 1100);
        // The inset of 340 keeps the bottom of the dialog free for the labels at 270 and 210 and
        // the docked buttons. Clipping keeps the sunburst, 800 across, inside the well.
        var stage = dialog.Body.Well().Fill(0, 340, 0, 0).Clipped();
        stage.Sunburst(Color.White).Sized(800);
        stage.Glow(UiColors.Gold);
        stage.Image(Icon.GoldChest).Sized(380).At(0, 50);
        stage.Label("+2,500", TextStyles.Huge).Tinted(UiColors.Gold).At(Anchor.Bottom, 0, 110);
        dialog.Body.Label("The captain almost smiled.", TextStyles.Body).At(Anchor.Bottom, 0, 270);
        dialog.Body.Label("Come back tomorrow for more", TextStyles.Note).At(Anchor.Bottom, 0, 210);
        var buttons = dialog.Body.Row(16).Docked(Anchor.Bottom);
        buttons.Button("Claim", "Claim").Width = 380;
        buttons.VideoButton("Double", "Double").Pulses = true;
    }

    private static void ControlsPage(Widget page)
    {
        var column = page.Dialog("Settings", "Settings", 900, 1500).Body.Column(30).Docked(Anchor.Top);
        var toggles = column.Row(40);
        toggles.Switch("On", isOn: true);
        toggles.Switch("Off");
        toggles.CheckBox("Ticked", isOn: true);
        toggles.CheckBox("Unticked");
        column.Slider("Volume").Value = 0.65f;
        column.TextField("Empty", "Your name");
        // The text contains a tag, so the page shows how a selected field treats markup that a
        // player types.
        column.TextField("Name").With(input => input.Text = "Officer <br>").Select();
        column.DropDown("Language", "English", "Türkçe");

        // Eight rows of 130 with seven gaps of 12 make 1124, more than the 540 of the well, so the
        // list has something to scroll.
        var list = column.Well().Sized(800, 540).ScrollColumn(12).Fill(8);
        // Counts from 1 because place is also the number in the caption. It indexes the avatars
        // too, so entry 0 is left out and at least nine must exist.
        foreach (var place in Enumerable.Range(1, 8))
        {
            var row = list.Content.Card(place == 3 ? UiColors.Gold : null).Sized(750, 130);
            // The picture is 90 wide and centred at 80, so it ends at 125, clear of the label that
            // starts at 150.
            row.Image(Avatars.All[place]).Sized(90).At(Anchor.Left, 80, 6);
            row.Label($"Cadet {place}", TextStyles.Strong).Aligned(TextAlign.Left).Fill(150, 24, 30, 10);
        }

        // Set after the rows are added, when there is content to scroll through.
        list.Progress = 0.1f;
    }

    private static void TextPage(Widget page)
    {
        // The name must be registered before the label with the sprite=gold tag is built. TryAdd
        // leaves an existing entry alone, where Add would throw if the name were already there.
        RichText.Sprites.TryAdd("gold", Icon.Gold);
        var column = page.Column(10);
        column.Label("LEVEL 12", TextStyles.Huge);
        column.Label("Title <size=50%>half</size> <color=#93DCE6>cyan</color> <sprite=gold>", TextStyles.Title);
        foreach (var line in Scripts)
        {
            column.Label(line, TextStyles.Heading).Width = 1000;
        }

        var paper = column.Panel().Sized(960, 640).Column().At(0, 12);
        foreach (var line in Scripts)
        {
            paper.Label(line, TextStyles.Body).Height = 56;
        }
    }

    private static void HintsPage(Widget page)
    {
        var fills = page.Grid(3, 40).Docked(Anchor.Top, 0, -60);
        foreach (var mode in Enum.GetValues<FillMode>())
        {
            // Each fill mode gets the same amount, 0.66, so the cells differ only in the way the
            // badge is cut.
            fills.Image(Icon.Badge).Sized(240).With(image => (image.FillMode, image.FillAmount) = (mode, 0.66f));
        }

        fills.Image(Icon.PoliceCar).Sized(240).Greyscale = true;
        fills.Image(Icon.PoliceCar).Sized(240).Rotated(25).Alpha = 0.5f;
        // A scale of -1 in x mirrors the picture.
        fills.Image(Icon.PoliceCar).Sized(240).LocalScale = new Vector3(-1, 1, 1);

        // Created before the dimmer, because CutOut needs the button to leave uncovered. The
        // dimmer's inset of 940 keeps it off the images above.
        var target = page.Button("Arrest", "Arrest", ButtonRole.Danger).At(0, -200);
        page.Dimmer().Fill(0, 0, 0, 940).CutOut = target;
        page.HintHand().At(120, -220);
        page.HintHand().Dragging(new Vector2(200, 0)).At(-380, -600);
        page.HintHand().Swiping().At(60, -600);
    }
}
