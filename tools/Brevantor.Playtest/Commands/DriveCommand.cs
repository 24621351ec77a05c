/*
 * Turns each line of input into one call on a Playthrough, in order, until a line says quit, the
 * input ends or the game asks to quit. Run owns the game and the loop, and Obey matches the words
 * of a line. A PlaytestFailure ends the run, with the line put before its message.
 */
using System.Globalization;

namespace Brevantor.Playtest.Commands;

/// <summary>Plays the game from lines of text, one command a line.</summary>
internal static class DriveCommand
{
    public static void Run(PlaythroughOptions options, DateTime? now, TextReader commands)
    {
        using var game = new Playthrough(options);
        game.Host.StartTime = now ?? game.Host.StartTime;
        game.Start();
        // QuitRequested is tested first, so no further line is read once it is set. At the end of
        // input ReadLine gives null, which ends the loop too.
        while (!game.World.QuitRequested && commands.ReadLine()?.Trim() is { } line and not "quit")
        {
            try
            {
                Obey(game, line);
            }
            catch (PlaytestFailure failure)
            {
                throw new PlaytestFailure($"{line}: {failure.Message}");
            }
        }

        game.Quit();
    }

    private static void Obey(Playthrough game, string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Keeps the spaces inside a name: "tap Let go" gives "Let go". Without a space IndexOf is
        // -1, so this is the whole line.
        var rest = line[(line.IndexOf(' ') + 1)..].Trim();
        switch (words)
        {
            case []:
                break;
            case ["wait", var seconds]:
                game.Wait(Number(seconds));
                break;
            // Has to stand before the case for names: "tap 540 700" is a point, while "tap Option
            // 2" fails the guard and goes on as a name.
            case ["tap", var x, var y] when IsNumber(x) && IsNumber(y):
                game.Tap(Point(x, y));
                break;
            case ["tap", _, ..]:
                game.Tap(rest);
                break;
            case ["down", var x, var y]:
                game.Down(Point(x, y));
                break;
            case ["move", var x, var y, var seconds]:
                game.Move(Point(x, y), Number(seconds));
                break;
            case ["up"]:
                game.Up();
                break;
            case ["type", _, ..]:
                game.Type(rest);
                break;
            case ["home"]:
                game.GoHome();
                break;
            case ["play", "win" or "lose"]:
                game.PlayLevel(win: rest == "win");
                break;
            case ["ui"]:
                Console.WriteLine(Sight.Describe());
                break;
            case ["shot", _, ..]:
                game.SavePicture(rest);
                break;
            default:
                throw new PlaytestFailure("There is no such command.");
        }
    }

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// TryParse also accepts NaN and Infinity, so IsFinite turns those away.
    /// </summary>
    private static bool IsNumber(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number);

    private static float Number(string word) => IsNumber(word)
        ? float.Parse(word, CultureInfo.InvariantCulture)
        : throw new PlaytestFailure($"'{word}' is not a number.");
}
