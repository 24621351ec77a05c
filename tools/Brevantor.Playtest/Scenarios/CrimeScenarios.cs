using Brevantor.Game.Levels.Crime;
using Brevantor.Game.Levels.Crime.Chalk;
using Brevantor.Game.Levels.Crime.Evidence;
using Brevantor.Game.Levels.Crime.Questioning;
using Brevantor.Game.Services.Offers;
using Brevantor.Playtest.Bots;

namespace Brevantor.Playtest.Scenarios;

/// <summary>The crime board and its cases.</summary>
public static class CrimeScenarios
{
    [Scenario("crime/first-crime")]
    public static void FirstCrime(Playthrough game)
    {
        game.Start(() => CrimeBot.Save());
        game.OpenBoard();
        game.Shot("board");
        Expect.True(!CrimeBot.Board.costObjects[0].Active, "no cost on the first case");

        // The open first card starts its case as the play button does: the first-time step, and Play goes.
        Expect.True(!DataModel.FtueCrimeBoardMission1Start.Value, "a board never played");
        game.Tap(CrimeBot.Board.crimeList[0].caseDatas[0].casePart.blank);
        Expect.True(!CrimeBot.PlayButton.Active, "Play to go with the board");
        game.WaitUntil(() => game.IsInLevel && Transition.Required is { onTransition: false }, what: "the case");
        Expect.True(DataModel.FtueCrimeBoardMission1Start.Value, "the first case's first-time step");
        game.WinCase();
        game.Shot("first-solved");
        Expect.Equal((0, 1, 1), (DataModel.CurrentCrimeLevel.Value, DataModel.CurrentCaseLevel.Value,
            DataModel.CurrentCaseUILevel.Value));
        Expect.True(CrimeBot.Board.crimeList[0].caseDatas[0].casePart.icon.Active, "the first card to be stamped");
        Expect.True(CrimeBot.Board.costObjects[0].Active, "the cost of the second case to show");

        // The second card's pin has landed, and its glints have burst and put themselves away.
        var second = CrimeBot.Board.crimeList[0].caseDatas[1].casePart;
        game.WaitUntil(() => !second.pinParticle.Active, 2, "the pin's glints to go");
        Expect.True(second.pin.Active, "the second card's pin");
        game.StartCase();
        game.WinCase();
        Expect.Equal(2, DataModel.CurrentCaseLevel.Value);
        game.StartCase();
        game.WinCase();
        Expect.Equal(3, DataModel.CurrentCaseLevel.Value);
        game.StartCase();
        game.WinCase();
        Expect.Equal((4, 1), (DataModel.CurrentCaseLevel.Value, DataModel.SliderAvatarNumber.Value));
        var (gold, diamonds) = (ResourceManager.GetGoldCount, ResourceManager.GetDiamondCount);
        game.StartCase();
        game.WinCase();
        game.WaitUntil(() => Sight.CanPress("NextCrime"), what: "the crime-solved panel");
        game.Wait(0.5f);
        game.Shot("crime-solved");

        // The parlour pays 500 gold and 5 diamonds, once; the counters move on to the next crime.
        Expect.Equal((gold + 500, diamonds + 5), (ResourceManager.GetGoldCount, ResourceManager.GetDiamondCount));
        Expect.Equal((1, 0, 0), (DataModel.CurrentCrimeLevel.Value, DataModel.CurrentCaseLevel.Value,
            DataModel.CurrentCaseUILevel.Value));
        Expect.Equal(1, DataModel.QuestioningNumber.Value);
        game.Tap("NextCrime");
        game.WaitUntil(() => Sight.CanPress(CrimeBot.PlayButton), what: "the next crime's first case");
        game.Wait(0.6f);
        game.Shot("next-crime");
        Expect.True(CrimeBot.Board.crimeList[1].panel.Active && !CrimeBot.Board.crimeList[0].panel.Active);
        Expect.Equal((gold + 500, diamonds + 5), (ResourceManager.GetGoldCount, ResourceManager.GetDiamondCount));

        // So does the next crime's.
        game.Tap(CrimeBot.Board.crimeList[1].caseDatas[0].casePart.blank);
        Expect.True(!CrimeBot.PlayButton.Active, "Play to go with the board");
        game.WaitUntil(() => game.IsInLevel && Transition.Required is { onTransition: false }, what: "the case");
        Expect.True(game.Find<Cb_CorpseLevelManager>() != null, "the next crime's chalk outline");
    }

    /// <summary>A solved card looks the same on the board that the next start opens as just after its win.</summary>
    [Scenario("crime/solved-after-relaunch", Launches = 2)]
    public static void SolvedAfterRelaunch(Playthrough game)
    {
        if (game.Launch == 1)
        {
            game.Start(() => CrimeBot.Save());
            game.OpenBoard();
            game.StartCase();
            game.WinCase();
        }
        else
        {
            game.Start();
            game.OpenBoard();
        }

        var card = CrimeBot.Board.crimeList[0].caseDatas[0].casePart;
        game.WaitUntil(() => !card.casePanel.IsTweening && card.objects.All(item => !item.IsTweening), 3,
            "the card to settle");
        game.Shot(game.Launch == 1 ? "just-solved" : "solved-before");
        Expect.True(Sight.Sees(card.casePanel) && Sight.Sees(card.icon) && card.objects.All(Sight.Sees),
            "the solved face, the stamp and the notes");
        Expect.True(!Sight.Sees(card.blank), "no blank face");
        Expect.Equal(1, DataModel.CurrentCaseLevel.Value);
    }

    /// <summary>Every crime to its end: both scenes, all four print stages and all four suspects.</summary>
    [Scenario("crime/every-case")]
    public static void EveryCase(Playthrough game)
    {
        // A subscriber, so that the many adverts of twenty cases never bring up the gate.
        game.Start(() =>
        {
            CrimeBot.Save();
            DataModel.IsVipSubscriptionActive.Value = true;
        });
        game.OpenBoard();
        int[][] gifts = [[500, 5, 0], [700, 0, 2], [900, 8, 0], [1200, 10, 0]];
        for (var crime = 0; crime < CrimeBot.Board.crimeList.Count; crime++)
        {
            Expect.Equal(crime, DataModel.CurrentCrimeLevel.Value);
            var (gold, diamonds, tickets) =
                (ResourceManager.GetGoldCount, ResourceManager.GetDiamondCount, ResourceManager.GetSkipAdTicketCount);
            PrintsBot.PicksWrongFirst = crime == 1;
            QuestioningBot.PreferredAnswer = crime % 2;
            for (var kase = 0; kase < CrimeBot.Board.GetCaseDataLenght; kase++)
            {
                game.StartCase();
                if (kase < 3)
                {
                    Expect.Equal(crime % 2, SceneVariant(), "the crime's scene to be shown");
                }

                game.Shot($"crime-{crime}-case-{kase}");
                game.WinCase();
            }

            game.WaitUntil(() => Sight.CanPress("NextCrime"), what: "the crime-solved panel");
            game.Shot($"crime-{crime}-solved");
            Expect.Equal(
                (gold + gifts[crime][0], diamonds + gifts[crime][1], tickets + gifts[crime][2]),
                (ResourceManager.GetGoldCount, ResourceManager.GetDiamondCount, ResourceManager.GetSkipAdTicketCount));
            game.Tap("NextCrime");
            game.WaitUntil(() => Sight.CanPress(CrimeBot.PlayButton), what: "the next crime");
        }

        Expect.Equal((4, 4, 4), (DataModel.CurrentCrimeLevel.Value, DataModel.QuestioningNumber.Value,
            DataModel.SliderAvatarNumber.Value));
        Expect.True(CrimeBot.Board.crimeList[0].panel.Active, "the board to start over at the first crime");
    }

    /// <summary>
    /// Each suspect is questioned four ways: always the first answer, always the second, and alternating from
    /// either. Between them they give every answer that the suspects offer, and each way comes to the decision.
    /// </summary>
    [Scenario("crime/every-answer", Launches = 16)]
    public static void EveryAnswer(Playthrough game)
    {
        var (suspect, way) = Math.DivRem(game.Launch - 1, 4);
        game.Start(() =>
        {
            CrimeBot.Save();
            DataModel.IsVipSubscriptionActive.Value = true;
            (DataModel.CurrentCrimeLevel.Value, DataModel.CurrentCaseLevel.Value) = (suspect, 4);
            DataModel.QuestioningNumber.Value = 0;
        });
        (QuestioningBot.PreferredAnswer, QuestioningBot.Alternates) = (way % 2, way >= 2);
        game.OpenBoard();
        game.StartCase();
        var manager = game.Find<QuestioningManager>()!;
        Expect.Equal(suspect, manager.ModdedLevelIndex);
        new QuestioningBot().Play(game, toWin: true);
        Expect.True(Sight.Sees(manager.jailPanel), "the suspect behind bars");
        Expect.Equal(1, DataModel.QuestioningNumber.Value);
    }

    /// <summary>
    /// The board's free diamonds: a watched video gives exactly what the case still lacks, and once it is
    /// affordable two, then one more for each video before; a video closed early says so and gives nothing.
    /// </summary>
    [Scenario("crime/top-up")]
    public static void TopUp(Playthrough game)
    {
        game.Start(() =>
        {
            CrimeBot.Save();
            (DataModel.CurrentCaseLevel.Value, DataModel.CurrentCaseUILevel.Value) = (3, 3);
            DataModel.DiamondCount.Value = 1;
        });
        game.OpenBoard();
        var cost = CrimeBot.Board.GetCurrentUIData(0).cost;
        Expect.True(cost > 1, "a case that the player cannot afford");
        game.Shot("short");
        foreach (var expected in new[] { cost, cost + 2 + 1 })
        {
            game.Tap("FreeDiamonds");
            AdvertBot.Watch(game);
            game.WaitUntil(() => ResourceManager.GetDiamondCount == expected, 2, $"{expected} diamonds");
        }

        game.Tap("FreeDiamonds");
        game.WaitUntil(() => AdvertBot.IsShowing(game), 2, "the advert");
        AdvertBot.Close(game);
        game.WaitToRead(Localizator.Localize(RewardedAdvert.UnfinishedText));
        game.Wait(Gestures.ReactionSeconds);
        game.Shot("no-reward");
        Expect.Equal((cost + 3, 2), (ResourceManager.GetDiamondCount, DataModel.WatchedDiamondRewarded.Value));
    }

    /// <summary>Releasing the suspect loses the case at once: Arrest cannot be pressed after it.</summary>
    [Scenario("crime/release-loses")]
    public static void ReleaseLoses(Playthrough game)
    {
        game.Start(() =>
        {
            CrimeBot.Save();
            DataModel.CurrentCaseLevel.Value = 4;
        });
        game.OpenBoard();
        var gold = ResourceManager.GetGoldCount;
        game.StartCase();
        var manager = game.Find<QuestioningManager>()!;
        var arrest = ((Widget)manager.decisionPanel.Descendant("Arrest")!).Rect.Center;
        new QuestioningBot().Play(game, toWin: false);

        // The result waits a second: where Arrest was, presses in it change nothing.
        var presses = 0;
        while (game.Find<QuestioningManager>() != null && !AdvertBot.IsShowing(game)
               && game.Find<FailPanelManager>() == null)
        {
            Expect.True(!Sight.CanPress("Arrest") && !manager.decisionPanel.Active, "the decision to be over");
            game.Down(arrest);
            game.Up();
            game.Wait(0.1f);
            presses++;
        }

        Expect.True(presses >= 3, "time to press before the result");

        game.WaitUntil(() =>
        {
            AdvertBot.Close(game);
            return game.Find<FailPanelManager>() != null;
        }, what: "the fail screen");
        game.Wait(1);
        game.Shot("fail-screen");
        var screen = FailPanelManager.Required;
        var weapon = screen.Headlines[FailPanelManager.FailNewsTitle.Weapon].Select(id => Localizator.Localize(id));
        Expect.True(weapon.Contains(screen.newTitle.Text), "a weapon headline");
        Expect.Equal((0, 4, 4, 0), (DataModel.CurrentCrimeLevel.Value, DataModel.CurrentCaseLevel.Value,
            DataModel.CurrentCaseUILevel.Value, DataModel.QuestioningNumber.Value));
        game.GoHome();
        game.Tap("CrimeBoardTab");
        game.WaitUntil(() => Sight.CanPress(CrimeBot.PlayButton), what: "the same case offered again");
        Expect.Equal(gold, ResourceManager.GetGoldCount);
        game.Shot("offered-again");
    }

    /// <summary>
    /// Without a subscription, a later case shows its story and offers the subscription instead of starting, once
    /// adverts are off or enough adverts have been shown. The first case is never gated, and a subscriber with
    /// adverts off plays the second case straight on.
    /// </summary>
    [Scenario("crime/vip-gate", Launches = 3)]
    public static void VipGate(Playthrough game)
    {
        switch (game.Launch)
        {
            case 1:
                game.Start(() =>
                {
                    CrimeBot.Save();
                    DataModel.IsAdActive.Value = false;
                });
                game.OpenBoard();
                game.StartCase();
                game.WinCase();
                ExpectGated(game, "Something in this parlour doesn't belong.");
                break;
            case 2:
                game.Start(() =>
                {
                    CrimeBot.Save();
                    DataModel.IsAdActive.Value = false;
                    DataModel.CurrentCaseLevel.Value = 1;
                    DataModel.IsVipSubscriptionActive.Value = true;
                });
                game.OpenBoard();
                game.StartCase();
                Expect.True(game.Find<Cb_ObjectFindLevelController>() != null, "a subscriber to play the second case");
                game.Shot("subscriber-plays");
                break;
            default:
                // Adverts are on, but this player has seen as many as the subscription waits for.
                game.Start(() =>
                {
                    CrimeBot.Save();
                    (DataModel.IsAdActive.Value, DataModel.IsVipSubscriptionActive.Value) = (true, false);
                    DataModel.CurrentCaseLevel.Value = 2;
                    DataModel.ShowedInterstitialAmount.Value = DataModel.InterstitialToShowVIPAmount.Value;
                });
                game.OpenBoard();
                Expect.True(!GameManager.IsAdRemoveActive, "adverts to be on");
                ExpectGated(game, "Nobody hides a weapon in plain sight.");
                break;
        }
    }

    private static void ExpectGated(Playthrough game, string story)
    {
        var kase = DataModel.CurrentCaseLevel.Value;
        game.Tap(CrimeBot.PlayButton);
        game.WaitUntil(() => Sight.Sees(CrimeBot.Board.popup), what: "the story popup");
        game.Wait(0.5f);
        game.Shot("story");
        Expect.True(!game.IsInLevel, "the case not to start");
        Expect.True(Sight.Reads(story), "the case's story");
        game.Tap("NoThanks");
        game.WaitUntil(() => Sight.CanPress(CrimeBot.PlayButton), what: "the play button back");
        game.Tap(CrimeBot.PlayButton);
        game.Tap("StoryPlay");
        game.WaitUntil(
            () => game.Find<VIPPopup>() is { panel: Widget offer } && Sight.Sees(offer), what: "the VIP offer");
        game.Wait(0.5f);
        game.Shot("vip-offer");
        Expect.True(
            !game.IsInLevel && !Sight.Sees(CrimeBot.Board.popup), "the offer in place of the story and the case");
        Expect.Equal(kase, DataModel.CurrentCaseLevel.Value);
    }

    /// <summary>The parlour, from the swoop to the closed outline.</summary>
    [Bench("crime-chalk")]
    public static void ChalkBench(Playthrough game) => BenchCase(game, crime: 0, kase: 0);

    /// <summary>The alley, seen whole, while its clues are found and photographed.</summary>
    [Bench("crime-evidence")]
    public static void EvidenceBench(Playthrough game) => BenchCase(game, crime: 1, kase: 1);

    /// <summary>The parlour seen twice: once by the player and once through the x-ray.</summary>
    [Bench("crime-weapon")]
    public static void WeaponBench(Playthrough game) => BenchCase(game, crime: 0, kase: 2);

    [Bench("crime-prints")]
    public static void PrintsBench(Playthrough game) => BenchCase(game, crime: 1, kase: 3);

    [Bench("crime-questioning")]
    public static void QuestioningBench(Playthrough game) => BenchCase(game, crime: 1, kase: 4);

    private static void BenchCase(Playthrough game, int crime, int kase)
    {
        game.Start(() =>
        {
            CrimeBot.Save();
            DataModel.IsVipSubscriptionActive.Value = true;
            (DataModel.CurrentCrimeLevel.Value, DataModel.CurrentCaseLevel.Value) = (crime, kase);
        });
        game.OpenBoard();
        game.StartCase();
        game.Measure(() => game.WinCase());
    }

    private static int SceneVariant() => CrimeBot.Board.crimeboardScene.Index().First(scene => scene.Item.Active).Index;
}
