/*
 * Declares the playtest tool's command line, parses the arguments and passes the values to the
 * class that does the work. Options and arguments are created once and shared: a command accepts
 * those in its braces, and its lambda reads them back from the parse result through the same
 * objects. An option must therefore be both listed and read to have an effect. Failures leave
 * through the exit code at the end.
 */
using System.CommandLine;
using Brevantor.Playtest.Commands;
using Brevantor.Playtest.Scenarios;

var seed = new Option<int>("--seed") { Description = "The game's luck.", DefaultValueFactory = _ => 1 };
var shots = new Option<string>("--shots")
{
    Description = "Saves a picture of each key moment, or of a failure, in this folder.",
};
var dataDir = new Option<string>("--data-dir") { Description = "The game's data folder.", Required = true };
// Shares its name with the required option above, so a command may list only one of the two.
var anyDataDir = new Option<string>("--data-dir") { Description = "The game's data folder; by default a fresh one." };
// Null when omitted. Only the clock reading is passed on and the offset is dropped: 12:00 +02:00
// starts the game at 12:00.
var now = new Option<DateTimeOffset?>("--now") { Description = "The wall clock at the start." };
var draw = new Option<bool>("--draw") { Description = "Draws every frame with the real renderer." };
var minutes = new Option<float>("--minutes") { Description = "Game minutes to play.", DefaultValueFactory = _ => 5 };
var from = new Option<string>("--from")
{
    Description = "Where to begin: a bench's scene or a screen of home (see the monkey/ scenarios).",
    DefaultValueFactory = _ => MonkeyStarts.FirstStart,
};
var moves = new Option<string>("--moves") { Description = "Writes each move and each new screen to this file." };
var names = new Argument<string[]>("NAME") { Description = "Names or prefixes; all when none is given." };
var name = new Argument<string>("NAME");
var launch = new Argument<int>("LAUNCH");
// Arguments fill in the order a command lists them, so gallery takes its first word as the folder
// and the rest as names.
var folder = new Argument<string>("DIR");

var root = new RootCommand("Plays Brevantor PD on a virtual clock.")
{
    With(new("list", "Prints the scenario names."), _ => ScenarioCommands.List()),
    With(new("run", "Runs scenarios.") { names, shots, seed },
        given => ScenarioCommands.Run(given.GetValue(names) ?? [], given.GetValue(shots), given.GetValue(seed))),
    With(new("drive", "Plays commands from standard input.") { dataDir, seed, now, draw },
        given => DriveCommand.Run(Options(given), given.GetValue(now)?.DateTime, Console.In)),
    With(new("monkey", "Taps and drags at random.") { seed, minutes, anyDataDir, from, shots, moves },
        given => MonkeyCommand.Run(
            given.GetValue(anyDataDir),
            given.GetValue(seed),
            given.GetValue(minutes),
            given.GetRequiredValue(from),
            given.GetValue(shots),
            given.GetValue(moves))),
    With(new("bench", "Prints what each scene costs, as JSON.") { names },
        given => BenchCommands.Run(given.GetValue(names) ?? [])),
    With(new("gallery", "Writes contact sheets of the art kit.") { folder, names },
        given => GalleryCommand.Run(given.GetRequiredValue(folder), given.GetValue(names) ?? [])),
    With(new("texts", "Writes the English texts of the home and its screens, for a translator.") { folder },
        given => TextsCommand.Run(given.GetRequiredValue(folder))),
    Internal(new("launch") { name, launch, dataDir, seed, shots },
        given => ScenarioCommands.Launch(
            given.GetRequiredValue(name),
            Options(given) with { Launch = given.GetValue(launch), ShotFolder = given.GetValue(shots) })),
    Internal(new("measure") { name }, given => BenchCommands.Measure(given.GetRequiredValue(name))),
};

try
{
    // With the library's own handler off, exceptions from a command reach the catch below.
    var code = root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    // The actions return nothing, so a finished command yields 0 here, and a failure it recorded
    // in Environment.ExitCode still counts.
    return code != 0 ? code : Environment.ExitCode;
}
catch (Exception exception)
{
    // Expected failures print their message alone; anything else keeps its stack trace.
    Console.Error.WriteLine(exception is PlaytestFailure or IOException ? exception.Message : exception.ToString());
    return 1;
}

// Needs a command that lists the required data folder. Launch does not list --draw, so it reads
// false there.
PlaythroughOptions Options(ParseResult given) =>
    new(given.GetRequiredValue(dataDir), given.GetValue(seed)) { DrawsEveryFrame = given.GetValue(draw) };

static Command With(Command command, Action<ParseResult> action)
{
    command.SetAction(action);
    return command;
}

// What the tool asks of its own child processes.
static Command Internal(Command command, Action<ParseResult> action)
{
    command.Hidden = true;
    return With(command, action);
}
