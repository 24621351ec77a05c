using System.Text.Json.Nodes;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.BodyScanner;
using Brevantor.Game.Levels.Border;
using Brevantor.Game.GuardEvent;
using Brevantor.Game.GuardEvent.Scope;
using Brevantor.Game.Levels.CarShooting;
using Brevantor.Game.Levels.TrafficStop;
using Brevantor.Game.Services.Offers;
using Brevantor.Playtest.Bots;

namespace Brevantor.Playtest.Scenarios;

/// <summary>
/// The advert marks of rewarded buttons (the paid tools at the border and in the body scanner, the traffic stop's
/// strip,
/// the tower's minigun, the crime board's diamonds, the guard event's extra plays): with tickets they show a ticket and
/// the count, and a press
/// spends one ticket and shows no advert; with the unlimited pass they show "∞" and a press spends nothing.
/// </summary>
public static class TicketMarkScenarios
{
    private const int Tickets = 3;
    private const string Unlimited = "∞";

    private const int TrafficStopLevel = 9;

    // The second play of the day at the border brings a driver who pulls a knife.
    private const int KnifeAtTheBorder = 2;

    [Scenario("border/tickets", Launches = 2)]
    public static void Border(Playthrough game)
    {
        var holdsPass = game.Launch == 2;
        BorderBot.Begin(game, holdsPass ? KnifeAtTheBorder : 0, () => Prepare(holdsPass));
        var hud = BorderUI.instance!;
        if (!holdsPass)
        {
            BorderBot.WaitForCard(game);
            game.Tap("Search");
            game.WaitUntil(() => Sight.CanPress("Detector"), 3, "the tools");
            game.Wait(0.5f);
            game.Shot("tools");
            ExpectTicket(game, hud.detectorVidObj, $"+{Tickets}");
            ExpectTicket(game, hud.dogVidObj, $"+{Tickets}");
            game.Tap("Detector");
            ExpectPaidWithoutAdvert(game, Tickets - 1);
            ExpectCount(game, hud.dogVidObj, $"+{Tickets - 1}");
            return;
        }

        BorderScenarios.Reach(game, KnifeAtTheBorder);
        game.Tap("Arrest");
        game.WaitUntil(() => Sight.CanPress("Taser"), 3, "the takedown tools");
        game.Wait(0.5f);
        game.Shot("takedown-tools");
        ExpectTicket(game, hud.takedowns.tazerVidObj, Unlimited);
        ExpectTicket(game, hud.takedowns.pepperVidObj, Unlimited);
        game.Tap("Taser");
        ExpectPaidWithoutAdvert(game, 0);
        new TakedownBot().Play(game, toWin: true);
        game.WaitUntil(() => hud.surrenderObj.Active, 4, "the suspect to be subdued");
    }

    [Scenario("body-scanner/tickets", Launches = 2)]
    public static void Cabin(Playthrough game)
    {
        var holdsPass = game.Launch == 2;
        CabinBot.Begin(game, level: 0, () => Prepare(holdsPass));
        CabinBot.Await(game);
        var hud = XrayKabinController.instance.menManager.kabinUI;
        game.Tap("Arrest");
        game.WaitUntil(() => Sight.CanPress("Taser"), 3, "the tools against the knife");
        game.Wait(0.5f);
        game.Shot("tools");
        var count = holdsPass ? Unlimited : $"+{Tickets}";
        ExpectTicket(game, hud.takedowns.tazerVidObj, count);
        ExpectTicket(game, hud.takedowns.pepperVidObj, count);
        game.Tap(holdsPass ? "Spray" : "Taser");
        ExpectPaidWithoutAdvert(game, holdsPass ? 0 : Tickets - 1);
        ExpectCount(game, hud.takedowns.tazerVidObj, holdsPass ? Unlimited : $"+{Tickets - 1}");
        new TakedownBot().Play(game, toWin: true);
    }

    /// <summary>
    /// The offer is paid with a ticket; with the pass it is put off and taken from its button instead.
    /// </summary>
    [Scenario("car-shooting/tickets", Launches = 2)]
    public static void Tower(Playthrough game)
    {
        var holdsPass = game.Launch == 2;
        CarShootingScenarios.Begin(game, wins: 2, prepareSave: () => Prepare(holdsPass));
        CarShootingBot.WaitForTheRoad(game, decline: false);
        game.WaitUntil(() => Sight.CanPress("Watch for the minigun"), 3, "the minigun's offer");
        game.Wait(0.5f);
        game.Shot("offer");
        ExpectTicket(game, IconOf("Watch for the minigun"), holdsPass ? Unlimited : $"+{Tickets}");
        if (!holdsPass)
        {
            game.Tap("Watch for the minigun");
            ExpectPaidWithoutAdvert(game, Tickets - 1);
        }
        else
        {
            game.Tap("NoThanks");
            game.WaitUntil(() => Sight.CanPress("Minigun"), 3, "the minigun's button");
            game.Wait(0.5f);
            game.Shot("shortcut");
            ExpectTicket(game, IconOf("Minigun"), Unlimited);
            game.Tap("Minigun");
            ExpectPaidWithoutAdvert(game, 0);
        }

        game.WaitUntil(() => CarShootingBot.Arms.activeWeapon?.GetWeaponID == BorderCamAnimation.MiniGunID, 3,
            "the minigun in hand");
        if (!holdsPass)
        {
            // The ticket is spent under the minigun advert's placement, the name the advert service is asked for.
            game.Quit();
            var spent = game.Reported("ResourceChange").Select(sent => JsonNode.Parse(sent)!)
                .Select(
                    sent => ((string?)sent["resource_name"], (int?)sent["change_amount"], (string?)sent["context"]));
            Expect.Sequence(
                [("skip_rv_ticket", (int?)-1, "border_car_minigun")],
                    spent.Where(change => change.Item1 == "skip_rv_ticket"));
        }
    }

    /// <summary>
    /// The day's free strip is spent: the next is paid with a ticket, and the count on the button goes down.
    /// </summary>
    [Scenario("traffic-stop/tickets")]
    public static void TrafficStop(Playthrough game)
    {
        game.Start(() =>
        {
            Saves.Returning(level: TrafficStopLevel);
            DataModel.PullOverLevel.Value = 0;
            Prepare(holdsPass: false);
        });
        game.StartLevel();
        TrafficStopBot.Aim(game, car => car.GetDriver!.GetCharacter.drunkness == 0);
        game.Wait(0.5f);
        game.Shot("aimed");
        var badge = PullOverManager.Required.UIController.spikeVideoIcon.Tree().ToList();
        var mark = game.Find<SkipAdSceneHolder>()!.rvButtonImages.Single(badge.Contains);
        ExpectTicket(game, mark, $"+{Tickets}");
        TrafficStopBot.Press(game, "Spike");
        ExpectPaidWithoutAdvert(game, Tickets - 1);
        game.WaitUntil(() => PullOverManager.Required.spikeController.spikeCanvas.IsLive, 3, "the strip's bar");
        ExpectCount(game, mark, $"+{Tickets - 1}");
    }

    [Scenario("crime/tickets")]
    public static void CrimeBoard(Playthrough game)
    {
        game.Start(() =>
        {
            CrimeBot.Save();
            Prepare(holdsPass: false);
        });
        game.OpenBoard();
        game.Wait(0.5f);
        game.Shot("board");
        ExpectTicket(game, IconOf("FreeDiamonds"), $"+{Tickets}");
        var diamonds = ResourceManager.GetDiamondCount;
        game.Tap("FreeDiamonds");
        ExpectPaidWithoutAdvert(game, Tickets - 1);
        Expect.True(ResourceManager.GetDiamondCount > diamonds, "the diamonds paid");
        ExpectCount(game, IconOf("FreeDiamonds"), $"+{Tickets - 1}");
    }

    /// <summary>
    /// The day's free plays are used up: the next play is paid by the pass, and the level starts at once.
    /// </summary>
    [Scenario("guard/tickets")]
    public static void GuardEvent(Playthrough game)
    {
        GuardEventBot.Begin(game, prepareSave: () =>
        {
            Prepare(holdsPass: true);
            DataModel.NewEventFreePlayOpen.Value = false;
            DataModel.NewEventPlayedDailyMissionCount.Value = GuardEventClock.FreePlaysADay;
            DataModel.NewEventLastPageOpen.Value = Device.Now;
        });
        GuardEventBot.OpenPage(game);
        game.Wait(0.5f);
        game.Shot("page");
        var mark = GuardEventBot.Hub.rvObj.Tree().OfType<Image>().Last();
        ExpectTicket(game, mark, Unlimited);
        game.Tap("GuardPlay");
        ExpectPaidWithoutAdvert(game, 0);
        game.WaitUntil(() => game.IsInLevel && game.Find<GunEventLevelController>() is { Object.IsLive: true },
            what: "an event level");
        Expect.True(DataModel.NewEventFreePlayOpen.Value, "six more free plays");
    }

    private static void Prepare(bool holdsPass)
    {
        // Every tool has had its free use today, so each asks for an advert or a ticket.
        DataModel.VideoButtonFreeStates.Value = [.. Enumerable.Repeat(false, 9)];
        DataModel.OwnedSkipItCount.Value = holdsPass ? 0 : Tickets;
        DataModel.IsPurchasedUnlimitedSkipIt.Value = holdsPass;
    }

    /// <summary>The icon of the button that bears this text or name, found as the player would press it.</summary>
    private static Image IconOf(string button)
    {
        SceneObject? pressed = Sight.Pressable(button);
        while (pressed is not (CaptionButton or null))
        {
            pressed = pressed.Parent;
        }

        return (pressed as CaptionButton ?? throw new PlaytestFailure($"no button {button}")).Icon;
    }

    /// <summary>The count under a mark, which follows the tickets with the level's holder or with the shell.</summary>
    private static Label CountOf(Playthrough game, Image icon)
    {
        var isFollowed = game.Find<SkipAdSceneHolder>()?.rvButtonImages.Contains(icon) == true
            || GameManager.Required.rvButtonImages.Contains(icon);
        Expect.True(isFollowed, "the mark to follow the tickets");
        return icon.Tree(includeHidden: true).OfType<Label>().Single();
    }

    /// <summary>A mark that shows the ticket, in the picture, with its count under it.</summary>
    private static void ExpectTicket(Playthrough game, SceneObject mark, string count)
    {
        var icon = (Image)mark;
        Expect.True(Sight.Sees(icon), $"the mark on {mark.Parent?.Name}");
        Expect.Equal(GameManager.Required.GetSkipItSprite, icon.Sprite, $"the ticket on {mark.Parent?.Name}");
        ExpectCount(game, mark, count);
        Expect.True(Sight.Sees(CountOf(game, icon)), $"the count on {mark.Parent?.Name}");
    }

    private static void ExpectCount(Playthrough game, SceneObject mark, string count) =>
        Expect.Equal(count, CountOf(game, (Image)mark).Text, $"the count on {mark.Parent?.Name}");

    /// <summary>The press is paid at once: no advert, one ticket fewer, or with the pass none and a toast.</summary>
    private static void ExpectPaidWithoutAdvert(Playthrough game, int ticketsLeft)
    {
        Expect.True(!game.Happens(() => AdvertBot.IsShowing(game), 1), "no advert");
        Expect.Equal(ticketsLeft, ResourceManager.GetSkipAdTicketCount, "the tickets left");
        if (DataModel.IsPurchasedUnlimitedSkipIt.Value)
        {
            Expect.True(Sight.Reads(Localizator.Localize(OfferText.AdvertSkipped)), "the pass's toast");
        }

        game.Shot("paid");
    }
}
