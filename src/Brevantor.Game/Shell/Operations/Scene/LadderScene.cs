/*
 * Builds the entry buttons and ladders of both operations and wires them into the home page. Build
 * makes a node and one canvas for both, then BuildBomb and BuildSwat hand BuildLadder their data
 * and two factories, one for the manager and one for a row. BuildLadder makes the widgets before
 * the manager and the manager before the rows, because each needs the one before it. Build then
 * passes the two ladders to the home queue, the tabs' Shown event and the rank-up ceremony.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Services.Offers.Scene;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Shell.Operations.Scene;

/// <summary>The two operations' buttons beside Play, and their mission ladders.</summary>
public static class LadderScene
{
    /// <summary>
    /// Once a mission is won, row 0 shows the last one won, row 1 the current one and rows 2 to 4
    /// those to come. Before that, row 0 is the current one.
    /// </summary>
    private const int Rows = 5;
    private const float RowWidth = 900;
    private const float RowHeight = 262;
    private const float PictureX = 142;
    private const float TextX = 256;
    /// <summary>
    /// Counted from the card's right edge, hence negative; PictureX and TextX count from the left.
    /// </summary>
    private const float ButtonX = -140;

    private static readonly Color ActiveStripe = UiColors.Green;
    private static readonly Color PassiveStripe = UiColors.Grey;
    private static readonly Color[] BossTints = [Color.Hex(0xb8bfd6), Color.White];

    private static readonly Operation BombOperation = new(
        "Bomb", Icon.Bomb, OperationsText.BombButton, OperationsText.BombTitle, HasBriefing: false, TutorialTypes.Bomb);

    /// <summary>
    /// HasBriefing must stay true here: BuildSwat takes the briefing label as not null.
    /// </summary>
    private static readonly Operation SwatOperation = new(
        "Swat", Icon.Swat, OperationsText.SwatButton, OperationsText.SwatTitle, HasBriefing: true, TutorialTypes.Swat);

    public static void Build(SceneObject root, HomeParts home)
    {
        var node = root.AddChild("Operations");
        var canvas = node.Canvas("MissionLadders", CanvasOrder.Dialog);
        var bomb = BuildBomb(node, canvas, home);
        var swat = BuildSwat(node, canvas, home);
        (home.Queue.bombLadder, home.Queue.swatLadder) = (bomb, swat);
        // Checked again each time the tabs are shown, since the campaign level may have reached
        // ShowLevel in the meantime, and the tutorial is asked for only while the home layout is
        // active.
        home.Tabs.Shown += () =>
        {
            bomb.ButtonCheck();
            swat.ButtonCheck();
        };
        home.Queue.pagesOverHome.AddRange([bomb.shooterPanelObj, swat.shooterPanelObj]);
        // The ceremony is found only if it is already in the tree under root; otherwise its two
        // panels are not set here.
        if (root.Find<RankUpManager>(includeHidden: true) is { } ceremony)
        {
            (ceremony.bombUI, ceremony.swatUI) = (bomb.shooterPanelObj, swat.shooterPanelObj);
        }
    }

    private static BombUIManager BuildBomb(SceneObject node, Widget canvas, HomeParts home)
    {
        var (manager, entry) = BuildLadder(node, canvas, home, BombOperation,
            (widgets, button) => new BombUIManager(widgets)
            {
                missionBackSprites = MissionPictures.Bomb,
                passiveSeritColor = PassiveStripe,
                activeSeritColor = ActiveStripe,
                iconImgs = [button.Icon],
            },
            (parts, manager) => new BombMissionUIItem(parts.Widgets) { uiManager = manager });
        // Wired here and not in BuildLadder, because the two managers name their click methods
        // differently.
        entry.Clicked += manager.OnBombBtnClick;
        return manager;
    }

    private static ShooterUIManager BuildSwat(SceneObject node, Widget canvas, HomeParts home)
    {
        // The frame and the boss picture belong to this operation alone, so they are added to the
        // card that Row has finished. The boss picture sits 62 to the right of the main picture's
        // centre and 62 below it, over its lower corner.
        var (manager, entry) = BuildLadder(node, canvas, home, SwatOperation,
            (widgets, _) => new ShooterUIManager(widgets)
            {
                missionBackSprites = MissionPictures.Swat,
                passiveSeritColor = PassiveStripe,
                activeSeritColor = ActiveStripe,
                bossUIColors = BossTints,
                shooterUpgradedDataHodlers = SwatMissions.All,
            },
            (parts, manager) => new ShooterMissionUIItem(parts.Widgets)
            {
                shooterUIManager = manager,
                frame = parts.Card.Image(Skins.Frame).Sized(212).At(Anchor.Left, PictureX, 0),
                bossUI = parts.Card.Image(null).Named("Boss").Sized(120).At(Anchor.Left, PictureX + 62, -62),
                descLabel = parts.Briefing!,
            });
        entry.Clicked += manager.OnShooterBtnClick;
        return manager;
    }

    /// <summary>An operation's entry button, and its ladder of rows with the manager that fills them.</summary>
    private static (T Manager, ShortcutButton Entry) BuildLadder<T>(
        SceneObject node,
        Widget canvas,
        HomeParts home,
        Operation operation,
        Func<LadderWidgets, ShortcutButton, T> manager,
        Func<RowParts, T, MissionUIItem> item)
        where T : MissionLadder<T>
    {
        var entry = EntryButton(home, $"{operation.Name}Missions", operation.Icon, operation.Button);
        var dialog = Ladder(canvas, $"{operation.Name}Ladder", operation.Title);
        // Goes into the widgets empty and is filled further down. The manager keeps this same
        // list, so it sees the rows as they arrive; a copy would stay empty. Until then
        // SetMissions loops over nothing.
        var rows = new List<MissionUIItem>();
        // The caption is the one entry of unlockObjs, so it is hidden while the padlock shows.
        var widgets = new LadderWidgets(dialog, entry.Button, entry.Level, entry.Lock, [entry.Button.Caption], rows);
        var ladder = node.Add(manager(widgets, entry.Button));
        for (var row = 0; row < Rows; row++)
        {
            var parts = Row(dialog.Body, row, operation.HasBriefing, home.Hub);
            // Order matters: SetMissions takes the position in the list as the place on the
            // ladder.
            rows.Add(Bind(parts, parts.Card.Add(item(parts, ladder))));
        }

        dialog.Close.Clicked += ladder.OnCloseBtnClick;
        home.Tutorial(operation.Tutorial, entry.Button);
        return (ladder, entry.Button);
    }

    private static T Bind<T>(RowParts parts, T row)
        where T : MissionUIItem
    {
        parts.Play.Clicked += row.OnPlayBtnClick;
        parts.Advert.Clicked += row.OnPlayVidBtnClick;
        return row;
    }

    /// <summary>
    /// A shortcut in the row along the top of the main page, with a padlock and its level while locked.
    /// </summary>
    private static (ShortcutButton Button, Widget Lock, Label Level) EntryButton(
        HomeParts home, string name, Sprite icon, int caption)
    {
        var button = home.SideButton(HomeSide.Right, name, icon, caption);
        // Padlock and level label share a group, so that ButtonCheck switches both through
        // lockObj. The label starts empty and ButtonCheck writes it: a ShowLevel of 7 gives "Lvl.
        // 8".
        var padlock = button.Group("Locked").Fill();
        padlock.Image(Icon.Lock).Sized(84).At(0, 6);
        var level = padlock.Label("", TextStyles.Small).Sized(166, 60).At(Anchor.Bottom, 0, 28);
        return (button, padlock, level);
    }

    private static Dialog Ladder(Widget canvas, string name, int title)
    {
        var dialog = canvas.Dialog(name, "", 1000, 1640).Hidden();
        // The dialog is made with an empty title and gets its text by id here, so that the title
        // follows a change of language.
        dialog.Title.Localized(title);
        dialog.Panel.Color = UiColors.Well;
        return dialog;
    }

    private static RowParts Row(Widget body, int row, bool hasBriefing, GameManager hub)
    {
        // Rows stack downward with 20 between them. Their centres lie at -131, -413, -695, -977
        // and -1259, so the fifth ends at -1390, within the dialog's height of 1640. More or
        // taller rows need that sum checked again.
        var card = body.Card().Named($"Mission {row}").Sized(RowWidth, RowHeight)
            .At(Anchor.Top, 0, -RowHeight / 2 - row * (RowHeight + 20));
        var stripe = card.Image(Skins.Rounded).Sized(22, RowHeight - 40).At(Anchor.Left, 24, 0);
        var picture = card.Image(null).Sized(200).At(Anchor.Left, PictureX, 0);
        var title = card.Label("", TextStyles.Strong).Sized(400, 66).Docked(Anchor.TopLeft, TextX, -22)
            .Aligned(TextAlign.Left);
        var briefing = hasBriefing
            ? card.Label("", TextStyles.Note).Sized(380, 90).Docked(Anchor.TopLeft, TextX, -86).Aligned(TextAlign.Left)
            : null;
        // Short enough to sit under a three-line description.
        var need = card.Group("Need").Sized(240, 70).Docked(Anchor.BottomLeft, TextX, 10);
        // The three kinds of need share one spot, since Fill shows only the one that matches. The
        // group around them is what Fill hides for a free mission.
        var rank = need.Group("RankNeed").Fill();
        var rankIcon = rank.Image(null).Sized(70).At(Anchor.Left, 35, 0);
        var rankName = rank.Label("", TextStyles.Note).Sized(260, 60).At(Anchor.Left, 210, 0).Aligned(TextAlign.Left);
        var gold = need.Counter(Icon.Gold).Named("GoldNeed").Sized(220, 64).At(Anchor.Left, 110, 0);
        var diamonds = need.Counter(Icon.Diamond).Named("DiamondNeed").Sized(220, 64).At(Anchor.Left, 110, 0);
        var passive = card.Image(Skins.Card, UiColors.Night.WithAlpha(0.35f)).Named("Passive").Fill();
        // The complete panel, play button and advert button share this place at the right; Panels
        // is never asked to show more than one of them.
        var complete = card.Group("Complete").Sized(250, 200).At(Anchor.Right, ButtonX, 0);
        complete.Disc(UiColors.Green).Sized(110).At(0, 36).Image(Icon.Tick).Sized(74);
        var completeText = complete.Label("", TextStyles.Caption).Sized(250, 60).At(0, -56);
        var play = card.Button("PlayMission", "", icon: Icon.Play).Sized(230, 140).At(Anchor.Right, ButtonX, 0);
        play.Pulses = true;
        var advert = card.VideoButton("PlayMissionForAdvert", "").Sized(230, 140).At(Anchor.Right, ButtonX, 0);
        advert.Icon.PaidByTickets(hub);
        // Given by position, and many share a type: rankIcon goes in as rankImg and picture as
        // backImg, and a swap would still compile.
        var widgets = new MissionRowWidgets(title, advert, play, passive, complete, stripe, rankIcon, picture, gold,
            diamonds, rank, gold.Amount, diamonds.Amount, play.Caption, advert.Caption, completeText, rankName);
        return new RowParts(card, briefing, play, advert, widgets);
    }

    /// <summary>What sets one operation's entry button and ladder apart from the other's.</summary>
    private sealed record Operation(
        string Name, Sprite Icon, int Button, int Title, bool HasBriefing, TutorialTypes Tutorial);

    /// <summary>
    /// Play and Advert stand here as well as in Widgets, where they are plain widgets, because Bind
    /// needs their Clicked events.
    /// </summary>
    private sealed record RowParts(
        Image Card, Label? Briefing, CaptionButton Play, CaptionButton Advert, MissionRowWidgets Widgets);
}
