/*
 * Lays out the quest page and its home button, then creates the QuestSystem that runs them. Build
 * adds the headings, rows and bonus card to one column, collects the widgets each helper returns,
 * and passes them to the system with the quest tables and the two periods. Widgets start blank;
 * the system fills them when it redraws. The claim buttons in the rows reach the system through
 * QuestSystem.Instance, because they are built before it exists.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Progression.Quests.Scene;

/// <summary>The quest page and its home button.</summary>
public static class QuestScene
{
    private const float RowWidth = 900;
    private const float RowHeight = 200;
    /// <summary>
    /// Shared by the reward, the claim button and the tick, which take turns in one place.
    /// </summary>
    private const float PrizeX = -125;

    public static QuestSystem Build(SceneObject root, HomeParts home)
    {
        var quests = root.AddChild("Quests");
        // The page is hidden on its own, while the system is added to the parent object, so hiding
        // the page does not hide the object that counts quests.
        var page = quests.Canvas("QuestPage", CanvasOrder.Page).Dialog("Page", "", 990, 1440).Hidden();
        page.Title.Localized(QuestText.Title);
        page.Panel.At(0, 30).Color = UiColors.Well;
        // The headings and cards come to 1184 in height before the gaps (two of 92 and five of
        // 200), in a dialog of 1440; check this before adding a row.
        var list = page.Body.Column(12).Docked(Anchor.Top, 0, 14);

        var dailyClock = AddHeading(list, QuestText.Daily);
        // Each lambda keeps its own row number, which is the index that Button_OnClaimClicked
        // expects. The number of rows follows DailyCount, so every daily quest has widgets.
        QuestUIElems[] rows = [.. Enumerable.Range(0, QuestSystem.DailyCount).Select(row => AddRow(
            list.Card().Named($"Daily {row}"), UiColors.Blue, () => QuestSystem.Instance.Button_OnClaimClicked(row)))];
        var (bar, prize, claimBonus) = AddBonus(list);
        var weeklyClock = AddHeading(list, QuestText.Weekly);
        var weeklyRow = AddRow(
            list.Card(Color.Hex(0xfff1c2)).Named("Weekly"),
            UiColors.Orange,
            () => QuestSystem.Instance.Button_OnWeeklyClaimClicked());

        var button = home.SideButton(HomeSide.Left, "QuestButton", Icon.Quests, QuestText.Title);
        // Each period joins a saved start time, a length from the tables and the clock label of
        // its heading. The labels must therefore be built first.
        var system = quests.Add(new QuestSystem
        {
            stdQuests = QuestTables.Standard,
            vipQuests = QuestTables.Vip,
            WeeklyQuests = QuestTables.Weekly,
            dailyPeriod = new QuestPeriod(DataModel.QuestDailyTimer, QuestTables.DailyHours, dailyClock),
            weeklyPeriod = new QuestPeriod(DataModel.QuestWeeklyTimer, QuestTables.WeeklyHours, weeklyClock),
            newQuestPanel = page,
            questUIElems = rows,
            questWeeklyUIElems = weeklyRow,
            fillbar = bar,
            fillbarSlider = bar.Filling,
            fillBarText = bar.Caption,
            diamondClaimButton = claimBonus,
            diamondPrizeTextObj = prize,
            goldSprite = Icon.Gold,
            diamondSprite = Icon.Diamond,
            questButtonMain = button,
            questButtonAlert = button.Badge().At(Anchor.TopRight, -14, -24),
        });
        button.Clicked += home.MainPage.OnQuestButtonClick;
        // Closing goes through the system rather than just hiding the page, so that
        // HomeLayoutManager also learns that the popup is gone.
        page.Close.Clicked += () => system.Button_OnQuestPanel(false);
        claimBonus.Clicked += system.Button_ClaimDiamond;
        home.Tutorial(TutorialTypes.Quests, button);
        return system;
    }

    /// <summary>Returns the label of its countdown.</summary>
    private static Label AddHeading(Widget list, int text)
    {
        var heading = list.Group("Heading").Sized(RowWidth, 92);
        heading.Label(text, TextStyles.Heading).Sized(560, 80).Docked(Anchor.Left, 16, -4).Aligned(TextAlign.Left);
        return heading.Counter(Icon.Clock, "").Sized(290, 70).Docked(Anchor.Right, -8, -4).Amount;
    }

    /// <summary>
    /// Builds one card for either kind of quest; the caller supplies the colour and the claim
    /// action. Text and pictures stay empty until QuestUIElems.Show fills them.
    /// </summary>
    private static QuestUIElems AddRow(Image card, Color accent, Action claim)
    {
        card.Sized(RowWidth, RowHeight);
        var picture = card.Disc(accent).Sized(150).At(Anchor.Left, 100, 6).Image(null).Sized(118).At(0, 5);
        var text = card.Label("", TextStyles.Strong with { Size = 38 }).Sized(470, 92).Docked(Anchor.TopLeft, 190, -16);
        var bar = card.Bar().Sized(460, 54).Docked(Anchor.BottomLeft, 190, 34);

        // The waiting panel, the claim group and the tick overlap at PrizeX. ShowClaimState leaves
        // one of them visible, so anything added for a single state belongs inside that state's
        // object.
        var waiting = card.Well().Sized(190, 144).At(Anchor.Right, PrizeX, 6);
        var waitingIcon = waiting.Image(null).Sized(84).At(0, 22);
        var complete = card.Group("Complete").Sized(210, RowHeight).At(Anchor.Right, PrizeX, 0);
        var prize = complete.Counter(Icon.Gold).Sized(180, 58).At(0, 54);
        complete.Button("Claim", "").Captioned(QuestText.Claim).Sized(206, 104).At(0, -30).OnClick(claim).Pulses = true;
        // Both currency icons go into rewardImages, so a diamond quest shows the right picture
        // before and after it is complete.
        return new QuestUIElems
        {
            questDescText = text.Aligned(TextAlign.Left),
            questCompleteAmountText = bar.Caption,
            questCompleteSlider = bar.Filling,
            questnotCompRewardText = waiting.Label("", TextStyles.Caption).Sized(170, 56).At(0, -40),
            questCompRewardText = prize.Amount,
            questNotCompletedObj = waiting,
            questCompletedObj = complete,
            claimedObj = card.Image(Icon.Tick).Sized(120).At(Anchor.Right, PrizeX, 6),
            rewardImages = [waitingIcon, prize.Icon],
            showPicture = action => picture.Sprite = QuestTables.PictureOf(action),
        };
    }

    /// <summary>
    /// Returns the three widgets that SetDiamondClaimButton switches as claims are made; the rest
    /// of the card stays as built.
    /// </summary>
    private static (Bar Bar, Widget Prize, Widget Claim) AddBonus(Widget list)
    {
        var card = list.Card(UiColors.Purple).Sized(RowWidth, RowHeight).Named("Bonus");
        card.Label(QuestText.Bonus, TextStyles.Caption).Sized(620, 60).Docked(Anchor.TopLeft, 40, -18);
        var bar = card.Bar(UiColors.Yellow).Sized(620, 66).Docked(Anchor.BottomLeft, 40, 38);
        card.Glow().Sized(240).At(Anchor.Right, PrizeX, 8);
        card.Image(Icon.DiamondChest).Sized(160).At(Anchor.Right, PrizeX, 12);
        // The amount comes from the constant that Button_ClaimDiamond pays, so the label and the
        // payment agree.
        var prize = card.Label($"x{QuestSystem.BonusDiamonds}", TextStyles.Heading)
            .Sized(110, 70).At(Anchor.Right, -70, -44);
        // Centred at 350, the middle of the bar (40 + 620 / 2), because the button replaces the
        // bar when the bonus is ready.
        var claim = card.Button("Claim", "", ButtonRole.Attention, Icon.Diamond).Captioned(QuestText.Claim)
            .Sized(380, 104).At(Anchor.BottomLeft, 350, 72);
        claim.Pulses = true;
        return (bar, prize, claim);
    }
}
