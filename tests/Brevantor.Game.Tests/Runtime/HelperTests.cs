/*
 * Covers small runtime helpers that have little in common: wrapped execution, number parsing,
 * shuffling, curves, pose copying and loading. Most are called directly and compared with worked
 * values. The loading helpers report through callbacks instead, so their test steps frames until
 * the reports are in.
 */
using Brevantor.Game.Runtime.Authoring;
using Brevantor.Game.Runtime.Curves;
using Brevantor.Game.Runtime.Loading;

namespace Brevantor.Game.Tests.Runtime;

public sealed class HelperTests : GameTest
{
    [Fact]
    public void AWrappedFailureIsLoggedAndGoesNoFurther()
    {
        // The empty middle entry fails to parse; the exception ends up in the error log and does
        // not reach the test. Spaces are ignored even inside a number, so "3 0" below is read as
        // 30.
        BubbleWrap.Execute(() => WexuUtils.GetIntArray("1,,2"));
        Assert.StartsWith("<color=red>BUBBLE WRAPPED:</color> System.FormatException", Assert.Single(TakeErrors()));
        Assert.Equal([1, -2, 30], WexuUtils.GetIntArray(" 1, -2 ,3 0"));
    }

    [Fact]
    public void AShuffleReachesEveryOrderAboutEqually()
    {
        var orders = Enumerable.Range(0, 6000).CountBy(_ => new string(WexuUtils.Shuffle(['a', 'b', 'c']))).ToList();
        Assert.Equal(6, orders.Count);
        // Each of the six orders is expected 1000 times. A shuffle that swaps each place with any
        // of the three would give some orders 4/27 and others 5/27, about 889 and 1111, both
        // outside this band.
        Assert.All(orders, order => Assert.InRange(order.Value, 900, 1100));
    }

    [Fact]
    public void CurvesPassThroughTheirPoints()
    {
        var gradient = new FloatGradiant();
        gradient.InsertKey(new(1, 20));
        gradient.InsertKey(new(0, 10));
        // Keys are inserted out of order and must be sorted. Before the first key the result is 0,
        // not that key's value, while after the last key its value of 20 is held.
        Assert.Equal([0, 10, 15, 20, 20], new[] { -0.1f, 0, 0.5f, 1, 2 }.Select(gradient.GetInterpolatedValue));

        Vector3[] points = [Vector3.Zero, new(0.5f, 0, 0), new(1, 0, 0), new(10, 0, 0)];
        // The outer two points shape only the tangents; the curve itself runs from the second
        // point to the third.
        Assert.Equal([points[1], points[2]], CatmullRom.ComputeCatmullRomSpline(points, 2)!);
        var even = Bezier.ComputeUniformCubicBezierCurve(points, 51)!;
        // The control points crowd near zero, but 51 evenly spaced samples over a length of 10
        // must lie 0.2 apart. Stepping the curve parameter evenly would bunch them at the start.
        Assert.All(even.Index(), sample => Assert.Equal(sample.Index / 5f, sample.Item.X, 0.2f));
        Assert.Null(Bezier.ComputeUniformCubicBezierCurve(points[1..], 5));

        var move = AnimationCurver.Between(Vector3.Zero, Vector3.One);
        move.ChangeKeyOnIndex(1, new Vector3(2), new Vector3(2, 4, 6));
        // Key 1 now lies at time 2 with value (2, 4, 6), so time 1 is halfway from zero.
        AssertNear(new Vector3(1, 2, 3), move.GetEvaluvatedValue(1));
    }

    [Fact]
    public void APoseIsCopiedBoneByBoneToActiveNamesakes()
    {
        var (main, copy) = (Root.AddChild("Main"), Root.AddChild("Copy"));
        main.AddChild("Arm", Vector3.Up).AddChild("Hand", Vector3.Right, new(0, 90, 0));
        main.AddChild("Leg", Vector3.Down);
        // Arm sits one level deeper here than in the main tree, so bones have to be matched by
        // name and not by path.
        var hand = copy.AddChild("Extra").AddChild("Arm").AddChild("Hand");
        var leg = copy.AddChild("Leg");
        leg.Hide();

        var setter = Add(new TransformSetter { mainTransform = main, subTransforms = [copy] });
        setter.setChildrens = setter.setPosition = true;
        setter.SetSelectedOptions();

        // The hand's world position adds the copied offsets of Arm and Hand, (0, 1, 0) and (1, 0,
        // 0). Its angles stay zero because rotation was not selected, and the hidden leg is
        // skipped.
        Assert.Equal((new Vector3(1, 1, 0), Vector3.Zero, Vector3.Zero), (hand.Position, hand.Angles, leg.Position));
    }

    [Fact]
    public void SceneAndFileFailuresAreReportedAndNotThrown()
    {
        List<string> reports = [];
        SceneUtils.ActivateSceneAsync("Nowhere", () => reports.Add("done"), reports.Add);
        SceneUtils.LoadSceneAsync("Nowhere", () => reports.Add("done"), reports.Add);
        LoadUtils.LoadTextFileAsync(Host.Data.PathOf("none"), reports.Add, error => reports.Add(error.GetType().Name));
        // Loading finishes over later frames, so the world is stepped while waiting, with a time
        // limit in case a report never arrives.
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
