using Brevantor.Game.Tests.Desktop;
using Brevantor.Playtest.Harness;
using Brevantor.Playtest.Scenarios;

namespace Brevantor.Game.Tests.Playtest;

/// <summary>A seeded monkey plays the same game whether or not it is pictured, and in whatever data folder.</summary>
public sealed class MonkeyReplayTests
{
    // From here this seed soon leaves the monkey stuck, so a bot takes it home past pictured moments.
    private const string Start = "crime-prints";
    private const int Seed = 75;
    private const int Minutes = 4;

    [FactWith("Xvfb")]
    public void ASeededRunReplaysMoveForMove()
    {
        using var folder = new ScratchFolder();
        var plain = Moves(folder.Path, "plain");
        Assert.Contains(" went home", plain);

        var data = Directory.CreateDirectory(Path.Combine(folder.Path, "data")).FullName;
        var watched = Moves(folder.Path, "watched", "--shots", Path.Combine(folder.Path, "shots"), "--data-dir", data);
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(folder.Path, "shots"), "*.png"));
        Assert.Equal(plain, watched);
    }

    private static string Moves(string folder, string name, params string[] more)
    {
        var moves = Path.Combine(folder, name + ".txt");
        using var monkey = new RunningGame(
            typeof(MonkeyStarts),
            [],
            ["monkey", "--from", Start, "--seed", $"{Seed}", "--minutes", $"{Minutes}", "--moves", moves, .. more]);
        Assert.True(monkey.WaitForExit() == 0, string.Join('\n', monkey.Lines));
        return File.ReadAllText(moves);
    }
}
