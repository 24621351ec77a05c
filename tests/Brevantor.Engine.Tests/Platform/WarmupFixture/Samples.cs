/*
 * Supplies the warm-up tests with methods that can be compiled as they stand, beside open
 * generics, which lack type arguments, and abstract and native methods, which have no managed
 * body.
 */
using System.Runtime.InteropServices;

namespace Brevantor.Engine.Tests.Platform.WarmupFixture;

internal sealed class Plain
{
    public static int Twice(int value) => value * 2;

    public static IEnumerable<int> Counting(int to)
    {
        for (var i = 0; i < to; i++)
        {
            yield return i;
        }
    }

    public static T Same<T>(T value) => value;
}

internal sealed class Open<T>
{
    public T? Value { get; set; }
}

internal abstract class Shape
{
    public abstract float Area();
}

internal static class Native
{
    [DllImport("libc", EntryPoint = "getpid")]
    internal static extern int ProcessId();
}
