using Brevantor.Engine.Tests.Platform.WarmupFixture;

namespace Brevantor.Engine.Tests.Platform;

public sealed class CodeWarmupTests
{
    private const string Fixture = "Brevantor.Engine.Tests.Platform.WarmupFixture";

    [Fact]
    public void CompilesWhatCanBeCompiledAndEachTypeOnce()
    {
        var assembly = typeof(Plain).Assembly;

        // Open generics, abstract and native methods are passed over without failing the rest.
        var whole = CodeWarmup.CompileAll([assembly], [Fixture]);
        Assert.InRange(whole, 4, 40);

        // A namespace inside one listed before it adds nothing; one beside it is not taken in.
        Assert.Equal(whole, CodeWarmup.CompileAll([assembly], [Fixture, Fixture + ".Inner"]));
        Assert.True(CodeWarmup.CompileAll([assembly], [Fixture + ".Inner"]) < whole);
        Assert.Equal(0, CodeWarmup.CompileAll([assembly], [Fixture + ".Inn"]));
    }

    [Fact]
    public async Task StopsWhenAsked()
    {
        using var stop = new CancellationTokenSource();
        await stop.CancelAsync();
        Assert.Equal(0, CodeWarmup.CompileAll([typeof(Plain).Assembly], [Fixture], stop.Token));
    }
}
