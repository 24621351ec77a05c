/*
 * Gives the warm-up tests a type in a nested namespace.
 */
namespace Brevantor.Engine.Tests.Platform.WarmupFixture.Inner;

internal static class Nested
{
    public static string Greet(string name) => "Hello " + name;
}
