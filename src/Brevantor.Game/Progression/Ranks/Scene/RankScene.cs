/*
 * Lays out the rank page and wires it to the home page. Build fills a scroll view with the road
 * and a cell for each rank, then makes the RankManager that is given them and the
 * RoadmapSliderManager for the home page's bar. When the controller reports Shown, the road fades
 * in and the manager and the experience count are brought up to date. The manager's check event
 * refreshes the home bar, whose data manager wraps the same RankManager, so the manager has to be
 * made first.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Progression.Ranks.Scene;

/// <summary>The rank page: a road that climbs past a card for every rank.</summary>
public static class RankScene
{
    private const float RoadX = -415;
    private const float CellX = 105;
    private const float CellPitch = 290;
    /// <summary>
    /// Rank 0 stands this far above the bottom of the content, and the last rank RoomAbove below
    /// its top: with 13 ranks, at 585 and at 585 + 12 * 290 = 4065, in a height of 4485.
    /// </summary>
    private const float RoomBelow = 585;
    private const float RoomAbove = 420;
    private const float DashPitch = 72.5f;
    private const float FadeSeconds = 0.2f;

    private static float RoadLength => (RankTable.Count - 1) * CellPitch;

    public static void Build(SceneObject root, HomeParts home, Widget questButton)
    {
        var ranks = root.AddChild("Ranks");
        var canvas = ranks.Canvas("RankRoad", CanvasOrder.Page);
        var page = canvas.Page(UiColors.Navy).Named("RankPage").Hidden();
        var scroll = page.ScrollView();
        var content = scroll.Content;
        content.Height = RoomBelow + RoadLength + RoomAbove;
        var greenLine = AddRoad(content);
        // A cell's own origin is at CellX, so the road's place is passed on relative to it: -415 -
        // 105 = -520.
        var table = RankTable.Build(rank => RankCell.Build(
            content.Group($"Rank {rank}").At(Anchor.Bottom, CellX, RoomBelow + rank * CellPitch),
            RoadX - CellX,
            RankTable.HasGifts(rank)));

        var controller = page.Add(new RoadMapUIController { questButton = questButton });
        home.MainPage.xpTxt = AddHeader(page, controller);
        var manager = ranks.Add(new RankManager
        {
            rankData = table,
            rankName = home.View.RankName,
            greenLine = greenLine,
            contentRectTra = content,
            sizeIdentifier = page.Group("Corner").Sized(0).At(Anchor.BottomRight),
            selectedParticle = content.Particles("Highlight", Effect.Sparkle),
        });
        manager.onCheckEvent += RankDataManager.OnOpenEvent;
        controller.Shown += () =>
        {
            // The road is laid out a frame later.
            scroll.Stop();
            // Unseen until the fade starts, so that the frame before the layout does not show.
            scroll.Alpha = 0;
            scroll.TweenAlpha(1, FadeSeconds).WithEase(Ease.InQuad);
            manager.OnShow();
            home.MainPage.RefreshXP();
        };

        var homeBar = AddHomeBar(ranks, home.View, manager);
        home.MainPage.roadmapSlider = homeBar.Refresh;
        // Subscribed after RankDataManager.OnOpenEvent, so the bar is refreshed once that handler
        // has run.
        manager.onCheckEvent += (_, _) => homeBar.Refresh();
        // Looked up anew each time, and skipped while the stage holds no Rank3DHelper.
        home.MainPage.Settled += () => home.Stage.Find<Rank3DHelper>()?.ApplyValue();
        // An abandoned ceremony leaves the canvas hidden.
        home.RankButton.OnClick(canvas.Show).OnClick(controller.OnButtonOpen);
        CeremonyScene.Build(ranks, home).closeObjects.Add(canvas);
    }

    /// <summary>Returns the line that marks how far the player has come.</summary>
    private static Image AddRoad(Widget content)
    {
        var road = content.Image(Skins.Rounded, UiColors.Ink).Sized(124, RoadLength + 2 * RoomBelow + CellPitch)
            .Docked(Anchor.Bottom, RoadX, -CellPitch / 2);
        road.Image(null, Color.Hex(0x6c7494)).Fill(10, 0, 10, 0);
        // Turned by 90 degrees about its left end, so that its width runs up the road from rank 0.
        // It starts with no width, and the manager receives it as greenLine.
        var line = content.Image(Skins.Liquid, UiColors.Green).Sized(0, 84).Pivoted(Anchor.Left)
            .At(Anchor.Bottom, RoadX, RoomBelow).Rotated(90);
        // Added after the green line, so that the dashes lie over it. Four of them fit one cell's
        // pitch: 4 * 72.5 = 290.
        for (var y = DashPitch / 2; y < content.Height; y += DashPitch)
        {
            content.Image(null, Color.White.WithAlpha(0.8f)).Sized(10, DashPitch / 2).At(Anchor.Bottom, RoadX, y);
        }

        return line;
    }

    /// <summary>Returns the label that counts the player's experience.</summary>
    private static Label AddHeader(Widget page, RoadMapUIController controller)
    {
        var header = page.Panel(UiColors.Night).Sized(1200, 300).At(Anchor.Top, 0, -80);
        header.Ribbon("", UiColors.Blue).Captioned(RankText.Title).At(0, -35);
        header.CloseButton().At(465, -25).OnClick(controller.OnButtonClose);
        return header.Counter(Icon.Experience).Sized(400, 76).At(Anchor.Bottom, 0, 10).Amount;
    }

    private static RoadmapSliderManager AddHomeBar(SceneObject ranks, MainPageView view, RankManager manager) =>
        ranks.Add(new RoadmapSliderManager
        {
            iconImg = view.RankEmblem,
            slider = view.RankBar.Filling,
            sliderTxt = view.RankBar.Caption,
            icons = RankEmblems.All,
            dataManager = new RoadmapDataManager(manager),
            promotionMark = view.RankButton.Badge().At(Anchor.Right, 0, -18).Hidden(),
        });
}
