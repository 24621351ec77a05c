using Brevantor.Game.Levels.Crime;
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
        game.StartCase();
        game.WinCase();
        game.Shot("first-solved");
        Expect.Equal((0, 1, 1), (DataModel.CurrentCrimeLevel.Value, DataModel.CurrentCaseLevel.Value,
            DataModel.CurrentCaseUILevel.Value));
        Expect.True(CrimeBot.Board.crimeList[0].caseDatas[0].casePart.icon.Active, "the first card to be stamped");
        Expect.True(CrimeBot.Board.costObjects[0].Active, "the cost of the second case to show");
        game.StartCase();
        game.WinCase();
        Expect.Equal(2, DataModel.CurrentCaseLevel.Value);
        game.StartCase();
        game.WinCase();
        Expect.Equal(3, DataModel.CurrentCaseLevel.Value);
        game.StartCase();
        game.WinCase();
        Expect.Equal((4, 1), (DataModel.CurrentCaseLevel.Value, DataModel.SliderAvatarNumber.Value));
    }
}
