using Brevantor.Game.Levels.Street;
using Brevantor.Game.Levels.Takedowns;
using Brevantor.Playtest.Bots;

namespace Brevantor.Playtest.Scenarios;

/// <summary>The street's armed suspects, who are either tasered or get the better of the player.</summary>
public static class TakedownScenarios
{
    private const int ArmedLastLayout = 3;
    private const int ArmedSecondLayout = 5;
    private const int FullGold = 150;

    [Scenario("street/lose")]
    public static void Stabbed(Playthrough game)
    {
        var taser = DrawTheTaser(game, ArmedLastLayout);
        for (var stab = 1; stab <= 5; stab++)
        {
            Expect.True(taser.IsFighting, "the fight to go on until the fifth stab");
            game.WaitUntil(() => taser.hitManager.HitCount == stab, 3);
            game.Wait(0.1f);
            game.Shot("stabbed");
        }

        var gold = ResourceManager.GetGoldCount;
        game.PlayLevel(win: false);
        game.Wait(1.5f);
        game.Shot("headline");
        var screen = FailPanelManager.Required;
        var injuries = screen.Headlines[FailPanelManager.FailNewsTitle.Injury].Select(id => Localizator.Localize(id));
        Expect.True(injuries.Contains(screen.newTitle.Text), "the headline to tell of an injury");

        game.GoHome();
        Expect.Equal(gold, ResourceManager.GetGoldCount);
        Expect.Equal((2, ArmedLastLayout + 1), (DataModel.CurrentLevel.Value, DataModel.StreetCopLevelData.Value));
        Expect.Equal((0, 0), (DataModel.BorderCheckNumber.Value, DataModel.XrayKabinNumber.Value));
    }

    [Scenario("street/taser")]
    public static void Tasered(Playthrough game)
    {
        DrawTheTaser(game, ArmedSecondLayout);
        new TakedownBot().Play(game, toWin: true);
        game.Wait(1);
        game.Shot("shock");
        game.WaitUntil(() => StreetBot.Suspects[1].handCuffs.Active, 2.2f);
        foreach (var moment in new[] { "cuffed", "backup", "floored", "walking-on", "walking-on" })
        {
            game.Wait(0.9f);
            game.Shot(moment);
        }

        var gold = ResourceManager.GetGoldCount;
        game.GoHome();
        Expect.Equal(FullGold, ResourceManager.GetGoldCount - gold, "the gold paid");
    }

    private static TazerManager DrawTheTaser(Playthrough game, int layout)
    {
        StreetBot.Begin(game, layout);
        new StreetBot().Play(game, toWin: true);
        game.Wait(0.5f);
        game.Shot("armed");
        return game.Find<TazerManager>() ?? throw new PlaytestFailure("The taser was not drawn.");
    }
}
