/*
 * Drives the idle station through simulated frames and checks what it charges, shows and pays out.
 * Prepare writes the saved progress and balance into the shared DataModel and then calls Build,
 * which spawns the station as the last child of Root; Station and Parts look it up again from
 * there, so a test must prepare before it asks for parts. StandAt and Press then act for the
 * player, moving the figure or the finger and stepping frames so that the station can react.
 */
using Brevantor.Game.IdleStation;
using Brevantor.Game.IdleStation.Scene;
using Brevantor.Game.IdleStation.Scope;

namespace Brevantor.Game.Tests.IdleStation;

public sealed class IdleStationTests : GameTest
{
    /// <summary>
    /// Collects the currency changes published on the bus, negative for a payment, in the order
    /// they arrive.
    /// </summary>
    private readonly List<float> changes = [];

    /// <summary>
    /// The rows bear out a price of 10 for the first area. With 10 in hand the payments run 1, 2,
    /// 3, 4 and clear it. With 5 in hand the third payment is cut to the 2 that remain, leaving 5
    /// to pay. Half a coin yields steps of zero and leaves the price at 10.
    /// </summary>
    [Theory]
    [InlineData(10f, new[] { 1, 2, 3, 4 }, 0)]
    [InlineData(5f, new[] { 1, 2, 2 }, 5)]
    [InlineData(0.5f, new[] { 0, 0, 0, 0, 0 }, 10)]
    public void PaymentsGrowByOneAStepUpToWhatIsLeftAndWhatIsInHand(float balance, int[] steps, int left)
    {
        Prepare(nextArea: 0, balance);
        var desk = Station().Areas[0];
        // Subscribed after Prepare, so that nothing published while the station is built counts as
        // a payment.
        ZelkBus.Subscribe<float>(IdleEvents.SET_CURRENCY, changes.Add);

        StandAt(desk.Object.Position);
        // Payments come a tenth of a second apart, so the run stops half an interval short of the
        // next one: four steps run for 0.35 seconds.
        Run(steps.Length * 0.1f - 0.05f);

        Assert.Equal([.. steps.Select(step => (float)-step)], changes);
        Assert.Equal(left, desk.Price);
        Assert.Equal(left == 0 ? 1 : 0, DataModel.NextPurchasableArea.Value);
        Assert.True(DataModel.IdleCurrency.Value >= 0);
    }

    [Fact]
    public void TheFirstPlacementReachesDecorationsAndWorkbenchesAlike()
    {
        Prepare(nextArea: 3, balance: 0);
        var areas = Station().Areas;

        Assert.All(areas.Take(3), area => Assert.True(area.model.Active && !area.IsForSale));
        Assert.True(areas[3].IsForSale);
        Assert.All(areas.Skip(4), area => Assert.False(area.model.Active || area.canvas.Active));
        Assert.Equal(StationLayout.Areas[3].Price, DataModel.NextPurchasableAreaCost.Value);
    }

    [Fact]
    public void MoneyStacksInLayersAndIsCreditedTheMomentThePlayerWalksIn()
    {
        const int Notes = 14;
        Prepare(nextArea: 1, balance: 0);
        var area = Station().MoneyAreas.First(area => area.WorkbenchType == WorkBenchType.QueryField1);
        for (var note = 0; note < Notes; note++)
        {
            ZelkBus.Publish(
                IdleEvents.GET_MONEY_FROM_POOL_FOR_MONEY_AREA, (PoolType.Money, WorkBenchType.QueryField1));
        }

        Assert.Equal(6, area.MoneyPoints.Count);
        Assert.Equal(2, area.MoneyLineCounter);
        // Six points hold one layer, so 14 notes make two full layers and two notes of a third.
        // Layers lie 0.4 apart, at 0.2, 0.6 and 1; rounding keeps float error out of the
        // comparison.
        float[] heights = [.. area.Lying.Select(money => MathF.Round(money.Object.Position.Y, 2))];
        Assert.Equal([.. Enumerable.Repeat(0.2f, 6), .. Enumerable.Repeat(0.6f, 6), 1, 1], heights);

        StandAt(area.Object.Position);
        Step(2);

        Assert.Equal(Notes, DataModel.IdleCurrency.Value);
        Assert.Equal(0, area.MoneyLineCounter);
        Assert.Empty(area.Lying);
        // The points climb as layers fill, so they must be back at the lowest height or the next
        // notes would hang in the air.
        Assert.All(area.MoneyPoints, point => Assert.Equal(0.2f, point.transform.Position.Y, 3));
    }

    /// <summary>
    /// With 14 areas the steps shrink as 14, 13, 12 and so on down to 1, out of a total of 105. Two
    /// purchases give 27/105, or 0.2571, and seven give 77/105, or 0.7333.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0.1333f)]
    [InlineData(2, 0.2571f)]
    [InlineData(7, 0.7333f)]
    [InlineData(14, 1)]
    public void TheBarFillsInShrinkingStepsAndIsFullWithEveryArea(int bought, float fraction) =>
        Assert.Equal(fraction, IdleManagerPresenter.FillFraction(bought, StationLayout.Areas.Count), 3);

    [Fact]
    public void APreviewEndsTwoSecondsAfterTheFirstPressAndNoneOutlivesTheStation()
    {
        Prepare(nextArea: 1, balance: 0);
        var station = Station();
        var camera = station.Manager.ShowNextAreaCam.Object;
        Press(station.Manager.ShowNextAreaButton);
        Run(1);
        Press(station.Manager.ShowNextAreaButton);
        // About 1.9 seconds after the first press, and then 2.1 after the next run. Had the second
        // press restarted the two seconds, the camera would still be on at the last check.
        Run(0.9f);
        Assert.True(camera.Active);
        Run(0.2f);
        Assert.False(camera.Active);

        // The scope ends with two previews pending: neither may switch the camera off afterwards.
        Press(station.Manager.ShowNextAreaButton);
        Run(1);
        Press(station.Manager.ShowNextAreaButton);
        station.Manager.Object.FindInParents<IdleScope>()!.Destroy();
        Run(3);
        // Three seconds outlast both pending previews, so a timer that survived the scope would
        // have switched the camera off by now.
        Assert.True(camera.Active);
    }

    private static (IdleManagerView Manager, List<PurchasableArea> Areas, IReadOnlyList<MoneyArea> MoneyAreas)
        Parts(SceneObject station)
    {
        // Areas not yet on offer are inactive, so hidden ones are searched too, and sorting by ID
        // lets a test use an area's place in the list as its number.
        List<PurchasableArea> areas =
            [.. station.FindAll<PurchasableArea>(includeHidden: true).OrderBy(area => area.ID)];
        return (station.Find<IdleManagerView>()!, areas, station.Find<MoneyAreaView>()!.MoneyAreas);
    }

    /// <summary>
    /// The values go in before Build, so that the station starts from this progress rather than
    /// being changed under way.
    /// </summary>
    private void Prepare(int nextArea, float balance)
    {
        (DataModel.FirstEntry.Value, DataModel.FirstMoney.Value) = (true, true);
        (DataModel.NextPurchasableArea.Value, DataModel.IdleCurrency.Value) = (nextArea, balance);
        Build();
    }

    private (IdleManagerView Manager, List<PurchasableArea> Areas, IReadOnlyList<MoneyArea> MoneyAreas) Build()
    {
        var station = Root.Spawn(parent =>
        {
            IdleScene.Build(parent);
            return parent.Children[^1];
        });
        Step(2);
        return Parts(station);
    }

    private (IdleManagerView Manager, List<PurchasableArea> Areas, IReadOnlyList<MoneyArea> MoneyAreas) Station() =>
        Parts(Root.Children[^1]);

    private void StandAt(Vector3 point)
    {
        var player = Root.Find<PlayerView>()!;
        player.Object.Position = point;
        Step();
    }

    private void Press(Widget button)
    {
        // Press and release fall in separate frames, so that the button sees the finger both down
        // and up.
        World.Input.Press(button.Rect.Center);
        Step();
        World.Input.Release(button.Rect.Center);
        Step();
    }
}
