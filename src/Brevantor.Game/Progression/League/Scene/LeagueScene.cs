/*
 * Assembles the league page on a widget supplied by the home screen and connects it to a
 * LeadManager, which does the work afterwards. Build creates the labels, board and countdown
 * empty, hands them to the manager together with the league tables, then joins the parts by
 * events. Strip makes the row of league shields and Reward the hidden popup, and both return the
 * component that the manager drives. The success screen receives a separate board, linked by
 * callbacks rather than through the manager.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Shell;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Progression.League.Scene;

/// <summary>Builds the league page, its manager and the popup that announces a league's reward.</summary>
public static class LeagueScene
{
    /// <summary>
    /// Shields are 116 wide, so this pitch leaves 4 between neighbours; change the two sizes
    /// together.
    /// </summary>
    private const float ShieldPitch = 120;

    private static readonly Color Backdrop = Color.Hex(0x6a4fe0);
    private static readonly Color Unreached = Color.Hex(0x7478b0);

    public static void Build(SceneObject root, HomeParts home)
    {
        var page = home.LeaguePage;
        page.Page(Backdrop);
        page.Sunburst(UiColors.Gold.WithAlpha(0.5f)).Sized(640).At(Anchor.Top, -340, -200);
        // Starts without a sprite, as the name below starts without text; both are handed on to be
        // filled once a league is known.
        var shield = page.Image(null).Sized(290).At(Anchor.Top, -340, -200);
        var name = page.Label("", TextStyles.Title).Sized(660, 110).At(Anchor.Top, 170, -110);
        page.Label(LeagueText.Goal, TextStyles.Small).Sized(660, 96).At(Anchor.Top, 170, -210);
        var countdown = LeagueBoard.Countdown(page);
        countdown.backImg.At(Anchor.Top, 20, -320);
        var prize = page.Counter(Icon.GoldChest).Sized(270, 80).At(Anchor.Top, 350, -320);
        var well = home.DownToTabBar(page.Well(UiColors.Night), side: 36, top: 570, gap: 50);
        var manager = root.AddChild("League").Add(new LeadManager
        {
            leagues = Leagues.All,
            nicknames = BrevantorGame.Resources.Load("LeagueNicknames")!.TrimEnd(),
            avatarSprites = Avatars.All,
            frameSprites = AvatarFrames.All,
            leagueNameTxt = name,
            leadSetter = LeagueBoard.Build(page, well, shield, countdown),
            countdownManager = countdown,
            rankRoad = Strip(page),
            rewardPopup = Reward(root),
        });
        countdown.onTimeComplete += manager.CountdownEndCallstack;
        // The prize counter has no other source of text, so it stays unset until the board first
        // reports a placing. Both handlers are attached before the component that calls OnShow is
        // added.
        manager.leadSetter.Placed += () => prize.Amount.Text = manager.CurrentLeague.goldReward.ToString();

        // A countdown stops when it is hidden or shown, so the page is filled only once it is on screen.
        page.AddChild("Opening").Add(new WhenShown(manager.OnShow));
        // Closing the popup can follow a change of gold, so the home counter is redrawn in either
        // case. The league page is refilled only while it is live; otherwise its next opening
        // calls OnShow anyway.
        manager.rewardPopup.onClose += () =>
        {
            home.MainPage.RefreshGold();
            if (page.IsLive)
            {
                manager.OnShow();
            }
        };

        var (success, board) = (home.Hub.successPanel, LeagueBoard.ForSuccess(home.SuccessBoard));
        success.leadSetter = share => board.Init(fromLeadManager: false, share);
        board.onAnimationEnd += success.OnLeaderboardComplete;
    }

    private static RankRoadMap Strip(Widget page)
    {
        var strip = page.Group("Leagues").Sized(1008, 140).At(Anchor.Top, 0, -470);
        strip.Pill(UiColors.Night).Sized(880, 30);
        // Centres the row on zero: with eight leagues the middle index is 3.5, so the first shield
        // stands at -420 and the last at 420.
        var places = Leagues.All.Select((_, i) => (i - (Leagues.All.Count - 1) / 2f) * ShieldPitch).ToList();
        var shines = places.Select(x => strip.Glow(UiColors.Gold).Sized(230).At(x, 0)).ToList();
        var shields = Leagues.All
            .Select((league, i) => strip.ImageButton(league.name, league.sprite).Sized(116).At(places[i], 0))
            .Select(shield => shield.Tinted(Unreached))
            .ToList();
        // Shields, glows and name tags are parallel lists in the order of Leagues.All, so one
        // index picks the same league in each.
        var road = strip.Add(new RankRoadMap
        {
            ranks = shields,
            shines = shines,
            rankNames = [.. Leagues.All.Select((league, i) => NameTag(strip, league, places[i]))],
        });
        foreach (var (index, shield) in shields.Index())
        {
            // The loop variable is new on each pass, so each handler keeps its own league's index.
            shield.Clicked += () => road.ShowNameButtonEVENT(index);
        }

        return road;
    }

    private static Image NameTag(Widget strip, LeadManager.League league, float x)
    {
        // The tag is far wider than a shield, so the outer ones are pulled inwards: the first
        // league's -420 becomes -340, while a tag at -300 stays under its shield.
        var tag = strip.Pill(UiColors.Orange).Sized(350, 72).At(Math.Clamp(x, -340, 340), -92);
        tag.Label(league.localID, TextStyles.Small).Fill(20, 8, 20, 4);
        return tag;
    }

    private static RewardPopup Reward(SceneObject root)
    {
        var canvas = root.Canvas("LeagueReward", CanvasOrder.Dialog + 1).Hidden();
        var dialog = canvas.Dialog("Reward", "", 800, 860);
        dialog.Title.Localized(LeagueText.Won);
        dialog.Close.Hide();
        dialog.Body.Sunburst().Sized(560).At(0, 110);
        dialog.Body.Label(LeagueText.Prize, TextStyles.Note).At(0, -185);
        canvas.Particles("Confetti", Effect.Confetti).PlaysWhenShown = true;
        return canvas.Add(new RewardPopup
        {
            rankImg = dialog.Body.Image(null).Sized(380).At(0, 130),
            rankTxt = dialog.Body.Label("", TextStyles.Strong).At(0, -110),
            goldTxt = dialog.Body.Counter(Icon.Gold).Sized(330, 104).At(0, -280).Amount,
        });
    }
}
