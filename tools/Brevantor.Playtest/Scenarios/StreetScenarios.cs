/*
 * Drives whole street levels the way a player would and checks the pay, the saved counters and
 * what the screen shows. A scenario first calls StreetBot.Begin with a layout, then
 * StreetBot.SetOff to start the walk, then stops and judges the suspects in order. Collect then
 * waits for the walk to end and compares the gold. The checks read game singletons such as
 * DataModel and CamController, so they hold only for the level now running. Search,
 * SearchAndSettle and PassUpOffer carry the steps that several scenarios share.
 */
using Brevantor.Game.Levels.Street;
using Brevantor.Game.Services.Offers;
using Brevantor.Game.Shell.LevelFlow.Scene;
using Brevantor.Playtest.Bots;

namespace Brevantor.Playtest.Scenarios;

/// <summary>Street duty: the walk, the encounters and what they pay.</summary>
public static class StreetScenarios
{
    /// <summary>
    /// EveryLayout plays layouts 0 to 6 and expects the saved street counter to equal this number
    /// afterwards.
    /// </summary>
    private const int LayoutCount = 7;
    private const int PlainLayout = 1;
    private const int VipLayout = 2;
    private const int ArmedLayout = 5;

    // Three right and one wrong of four: 3 x (1/4 + 0.05) - 0.135 = 0.765 of the full reward.
    private const int GoldWithOneMistake = 115;

    // Long enough for a line to be spoken and its answers to appear.
    private const float ReadingSeconds = 1.7f;

    /// <summary>
    /// Judges by questions alone, without a search. Every verdict follows IsCriminal, so the full
    /// gold is due and the layout counter moves from 1 to 2.
    /// </summary>
    [Scenario("street/win")]
    public static void Win(Playthrough game)
    {
        StreetBot.Begin(game, PlainLayout);
        game.Shot("start");
        StreetBot.SetOff(game);
        foreach (var suspect in StreetBot.Suspects)
        {
            StreetBot.Stop(game, suspect, whileAiming: () => game.Shot("aiming"));
            Expect.True(Sight.Reads(suspect.myID.npcCrime_1), "the ID card to name the suspect");
            game.Tap("Talk");
            Listen(game, suspect, question: 0);
            // None gives no verdict: it carries the talk on to question 1, and ARREST or LETGO is
            // said only after that answer has been read.
            StreetBot.Say(game, DialogSelectionType.None);
            Listen(game, suspect, question: 1);
            StreetBot.Say(game, suspect.IsCriminal() ? DialogSelectionType.ARREST : DialogSelectionType.LETGO);
            game.Wait(suspect.IsCriminal() ? ReadingSeconds : Gestures.ReactionSeconds);
            game.Shot("decided");
        }

        Collect(game, Rewards.FullGold);
        Expect.Equal(PlainLayout + 1, DataModel.StreetCopLevelData.Value);
        Expect.Equal(2, DataModel.CurrentLevel.Value);
    }

    /// <summary>
    /// The suspect at place 1 is let go whatever he is, and the others are judged by IsCriminal.
    /// The expected pay therefore holds only while the second suspect of this layout is a criminal.
    /// </summary>
    [Scenario("street/mistakes")]
    public static void Mistakes(Playthrough game)
    {
        StreetBot.Begin(game, PlainLayout);
        StreetBot.SetOff(game);
        foreach (var (place, suspect) in StreetBot.Suspects.Index())
        {
            StreetBot.Stop(game, suspect);
            // Returns only once "Arrest" can be pressed, so the choices are already up when the
            // double tap looks for its button.
            Search(game, suspect);

            // Pressed twice, as an impatient player would: it must count once.
            var arrest = suspect.IsCriminal() && place != 1;
            game.DoubleTap(Sight.Pressable(arrest ? "Arrest" : "Let go")!);
            Expect.True(!Sight.CanPress("Arrest"), "the choices to close at the first press");
            game.Wait(Gestures.ReactionSeconds);
            game.Shot("decided");
        }

        Collect(game, GoldWithOneMistake);
    }

    /// <summary>
    /// Every layout without a knife, every suspect judged wrongly: the walk still ends, and pays nothing.
    /// </summary>
    [Scenario("street/all-wrong", Launches = 5)]
    public static void AllWrong(Playthrough game)
    {
        // Launch counts from 1, so launch 4 reads index 3 and plays layout 4. Layouts 3 and 5 are
        // left out, and the length must match Launches in the attribute.
        int[] unarmed = [0, PlainLayout, VipLayout, 4, 6];
        StreetBot.Begin(game, unarmed[game.Launch - 1]);
        game.PlayLevel(win: false);
        game.WaitUntil(() => Sight.CanPress("Next"), 10, "the success screen");
        var screen = SuccessPanelManager.Required;
        Expect.Equal((0, 0, 0), (screen.Gold.Amount, screen.Experience.Amount, screen.Diamonds.Amount), "the pay");
        Expect.True(!Sight.CanPress("Multiply") && !Sight.Reads("x5"), "no offer to multiply nothing");
        Rewards.Collect(game, gold: 0);
    }

    [Scenario("street/walk-past")]
    public static void WalkPast(Playthrough game)
    {
        StreetBot.Begin(game, layout: 0);
        game.Wait(3);
        // Three seconds pass without a tap, and the comparison is exact, so even a slight drift
        // from the origin fails.
        Expect.Equal(Vector3.Zero, CharController.Instance.Object.Position, "the cop to wait for a tap at");
        StreetBot.SetOff(game);
        // The walk runs towards greater Z, so a Z beyond the second suspect's means that the cop
        // has gone by without stopping. The level then pays nothing, yet the layout counter still
        // goes from 0 to 1.
        game.WaitUntil(() => CharController.Instance.Object.Position.Z > StreetBot.Suspects[1].Object.Position.Z);
        game.Shot("one-missed");
        Collect(game, gold: 0);
        Expect.Equal(1, DataModel.StreetCopLevelData.Value);
    }

    /// <summary>
    /// PassUpOffer runs this block when the cop stops at the VIP. Closing the advert early must
    /// leave the offer standing, so "Refuse" is what ends it and lets the camera follow the walk
    /// again.
    /// </summary>
    [Scenario("street/refused-vip")]
    public static void RefusedVip(Playthrough game) => PassUpOffer(game, VipLayout, () =>
    {
        game.Tap("Accept");
        AdvertBot.Close(game);
        Expect.True(game.Happens(() => Sight.CanPress("Accept"), 1), "the offer to stay after an unfinished advert");
        game.Tap("Refuse");
        game.WaitUntil(() => CamController.Instance.isActive, what: "the walk to go on");
        Expect.True(!StreetCop_GameManager.Instance.vidIcon.Active, "the VIP's marker to be gone");
    });

    /// <summary>
    /// Starts with 3 tickets and accepts the VIP's offer with one, so both the stored count and the
    /// marks must come down to 2.
    /// </summary>
    [Scenario("street/vip-for-a-ticket")]
    public static void VipForATicket(Playthrough game)
    {
        StreetBot.Begin(game, VipLayout, () => DataModel.OwnedSkipItCount.Value = 3);
        StreetBot.SetOff(game);
        // Everyone ahead of the VIP has to be settled first, since the cop meets the suspects in
        // order. TakeWhile ends at the first VIP, the same one that First picks below.
        foreach (var suspect in StreetBot.Suspects.TakeWhile(suspect => !suspect.isVIDEO))
        {
            StreetBot.Stop(game, suspect);
            // The flag is false for a runner even if he is a criminal, unlike in SearchAndSettle,
            // which passes IsCriminal alone.
            StreetBot.Settle(game, suspect, arrest: suspect.IsCriminal() && !suspect.isrunner);
        }

        StreetBot.Stop(game, StreetBot.Suspects.First(suspect => suspect.isVIDEO));
        game.WaitToRead("+3");
        game.Wait(1);
        game.Shot("offer");
        game.Tap("Accept");
        game.WaitUntil(() => Sight.CanPress("Talk"));
        Expect.Equal(2, ResourceManager.GetSkipAdTicketCount);
        var marks = StreetCop_UIManager.Instance.Object.Get<SkipAdSceneHolder>()!.rvSkipAmountTxts;
        Expect.True(marks.All(count => count.Text == "+2"), "the offers' marks to count the ticket spent");
    }

    /// <summary>
    /// Nothing is pressed here: the offer has to lapse by itself, which shows when "Accept" can no
    /// longer be pressed.
    /// </summary>
    [Scenario("street/missed-takedown")]
    public static void MissedTakedown(Playthrough game) =>
        PassUpOffer(game, ArmedLayout, () => game.WaitUntil(() => !Sight.CanPress("Accept")));

    [Scenario("street/every-layout")]
    public static void EveryLayout(Playthrough game)
    {
        // Seven levels in a row, all of them on the street, whatever other duties the campaign holds.
        StreetBot.Begin(game, layout: 0, () => DataModel.LevelOrder.Value = [Duties.Of(LevelTables.Street)]);
        // Begin is called once, before the loop. Each further StartLevel takes its layout from the
        // counter that the previous win moved on, so a level that failed to count would show up in
        // the check of currentLevel.
        for (var layout = 0; layout < LayoutCount; layout++)
        {
            game.StartLevel();
            Expect.Equal(layout, StreetCop_GameManager.Instance.currentLevel);
            game.Shot($"layout-{layout}");
            StreetBot.SetOff(game);
            foreach (var suspect in StreetBot.Suspects)
            {
                SearchAndSettle(game, suspect);
            }

            Collect(game, Rewards.FullGold);
        }

        Expect.Equal(LayoutCount, DataModel.StreetCopLevelData.Value);
        var caught = DataModel.WantedPersonCaptured.Value.Index().Where(poster => poster.Item != 0);
        // Posters are compared by their index in the saved list: exactly these five must be
        // non-zero after the seven levels, and the rest still zero.
        Expect.Sequence([2, 3, 5, 6, 8], caught.Select(poster => poster.Index));
    }

    /// <summary>A late stop looks down on a suspect steeply, yet later searches keep the first one's limits.</summary>
    [Scenario("street/late-stops")]
    public static void LateStops(Playthrough game)
    {
        const float LastMoment = 2;
        StreetBot.Begin(game, layout: 0);
        // The first level stops late at suspect 0 and the second at suspect 1, so a steep view is
        // tried both before and after an ordinary search.
        foreach (var late in (int[])[0, 1])
        {
            game.StartLevel();
            StreetBot.SetOff(game);
            foreach (var (place, suspect) in StreetBot.Suspects.Take(2).Index())
            {
                var cop = CharController.Instance.Object;
                // For a suspect who is not the late one the condition holds at once. For the late
                // one it holds back the stop until the cop is less than 2 short of him along Z.
                game.WaitUntil(() => place != late || suspect.Object.Position.Z - cop.Position.Z < LastMoment);
                SearchAndSettle(game, suspect);
            }

            game.PlayLevel();
            Collect(game, Rewards.FullGold);
        }
    }

    [Bench("street")]
    public static void Bench(Playthrough game)
    {
        // Starting the level and setting off stay outside Measure, so only the bot's play is
        // timed.
        StreetBot.Begin(game, layout: 0);
        StreetBot.SetOff(game);
        game.Measure(() => new StreetBot().Play(game, toWin: true));
    }

    /// <summary>
    /// Must follow the press that asks the question, as it waits for that question's answer to be
    /// readable before taking the picture.
    /// </summary>
    private static void Listen(Playthrough game, NpcController suspect, int question)
    {
        game.Wait(ReadingSeconds);
        game.WaitToRead(suspect.myDialog.questionAnswerDoubles[question].answer);
        game.Shot("questioning");
    }

    /// <summary>
    /// Needs a suspect already stopped, with "Talk" on offer, and leaves the verdict to the caller.
    /// The camera is checked before the first drag, because PatDown moves it afterwards.
    /// </summary>
    private static void Search(Playthrough game, NpcController suspect)
    {
        game.Tap("Talk");
        StreetBot.Say(game, DialogSelectionType.SEARCH);
        var eye = CamController.Instance;
        game.WaitUntil(() => eye.isDragMovementActive, what: "the search to begin");
        var start = eye.Object.Position;
        game.Wait(Gestures.ReactionSeconds);
        Expect.True(Vector3.Distance(start, eye.Object.Position) < 0.001f, "the search to wait for a drag");
        game.Shot("search");

        StreetBot.PatDown(game, suspect);
        game.WaitUntil(() => Sight.CanPress("Arrest"));
        game.Wait(Gestures.ReactionSeconds);
        // Only the first item's name is awaited, so a suspect passed in here must have at least
        // one.
        game.WaitToRead(suspect.myContraBands[0].GetName());
        game.Shot("found");
    }

    /// <summary>A search has no way out but to find the item, so every pocket has to be within reach.</summary>
    private static void SearchAndSettle(Playthrough game, NpcController suspect)
    {
        StreetBot.Stop(game, suspect);
        game.Wait(Gestures.ReactionSeconds);
        game.Shot("card");
        StreetBot.TakeOffer(game);
        // A suspect with isRemaining set is not searched: he is settled straight away, and the
        // takedown that follows is then played to a win.
        if (!suspect.isRemaining)
        {
            Search(game, suspect);
        }

        StreetBot.Settle(game, suspect, arrest: suspect.IsCriminal());
        if (suspect.isRemaining)
        {
            new TakedownBot().Play(game, toWin: true);
        }
    }

    /// <summary>
    /// Lets the layout's offer go by. That is one verdict of four, and must leave the other three alone.
    /// </summary>
    private static void PassUpOffer(Playthrough game, int layout, Action passUp)
    {
        StreetBot.Begin(game, layout);
        StreetBot.SetOff(game);
        foreach (var suspect in StreetBot.Suspects)
        {
            StreetBot.Stop(game, suspect);
            // These suspects get passUp in place of Settle. The pay checked at the end allows for
            // one mistake in four, so the layout must hold exactly one of them.
            if (suspect.isVIDEO || suspect.isRemaining)
            {
                // Gives the offer time to appear. Without it, a passUp that waits for "Accept" to
                // be gone could finish before the button had come up.
                game.Wait(1);
                game.Shot("offer");
                passUp();
            }
            else
            {
                StreetBot.Settle(game, suspect, arrest: suspect.IsCriminal() && !suspect.isrunner);
            }
        }

        Collect(game, GoldWithOneMistake);
    }

    /// <summary>Sees the level out, and takes its reward home.</summary>
    private static void Collect(Playthrough game, int gold)
    {
        // An advert is closed at each poll, since one may come up before the result. The wait ends
        // at the result screen or when onRun is set in the level, and in the second case PlayLevel
        // carries the level on to its result.
        game.WaitUntil(() =>
        {
            AdvertBot.Close(game);
            return game.ShowsResult || (game.IsInLevel && CharController.Instance.onRun);
        }, 40, "the end of the walk");
        if (!game.ShowsResult)
        {
            game.PlayLevel();
        }

        Rewards.Collect(game, gold);
    }
}
