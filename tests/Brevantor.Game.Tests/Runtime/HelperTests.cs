using Brevantor.Game.Runtime.Loading;

namespace Brevantor.Game.Tests.Runtime;

public sealed class HelperTests : GameTest
{
    [Fact]
    public void AWrappedFailureIsLoggedAndGoesNoFurther()
    {
        BubbleWrap.Execute(() => WexuUtils.GetIntArray("1,,2"));
        Assert.StartsWith("<color=red>BUBBLE WRAPPED:</color> System.FormatException", Assert.Single(TakeErrors()));
        Assert.Equal([1, -2, 30], WexuUtils.GetIntArray(" 1, -2 ,3 0"));
    }

    [Fact]
    public void AShuffleReachesEveryOrderAboutEqually()
    {
        var orders = Enumerable.Range(0, 6000).CountBy(_ => new string(WexuUtils.Shuffle(['a', 'b', 'c']))).ToList();
        Assert.Equal(6, orders.Count);
        Assert.All(orders, order => Assert.InRange(order.Value, 900, 1100));
    }

    [Fact]
    public void SceneAndFileFailuresAreReportedAndNotThrown()
    {
        List<string> reports = [];
        SceneUtils.ActivateSceneAsync("Nowhere", () => reports.Add("done"), reports.Add);
        SceneUtils.LoadSceneAsync("Nowhere", () => reports.Add("done"), reports.Add);
        LoadUtils.LoadTextFileAsync(Host.Data.PathOf("none"), reports.Add, error => reports.Add(error.GetType().Name));
        SpinWait.SpinUntil(
            () =>
            {
                Step();
                return reports.Count == 3;
            },
            TimeSpan.FromSeconds(30));

        Assert.Equal(["Scene Nowhere is not loaded", "Failed to load scene Nowhere", "FileNotFoundException"], reports);
        Assert.StartsWith("Error reading file: ", Assert.Single(TakeErrors()));
    }
}
