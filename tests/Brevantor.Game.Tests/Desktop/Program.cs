namespace Brevantor.Game.Tests.Desktop;

/// <summary>What this assembly does when a test starts it as a process of its own.</summary>
internal static class Program
{
    private static int Main(string[] arguments) =>
        arguments is [nameof(SaveStorm), var folder] ? SaveStorm.Run(folder) : ClickPad.Run(arguments);
}
