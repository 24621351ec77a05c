namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>The timing bar of the spike throw: a tap throws the strip with the bar's value at that moment.</summary>
public sealed class PoSpikeBar : Component
{
    public required PullOverSpikeController spikeController { get; init; }

    public float barVal { get; private set; }
    public bool isSpikeActive { get; private set; } = true;

    public void ChangeBarValue(float barValue)
    {
        if (isSpikeActive)
        {
            barVal = barValue;
        }
    }

    public void Clicked()
    {
        isSpikeActive = false;
        spikeController.BarClicked(barVal);
    }

    protected override void OnEnable() => isSpikeActive = true;

    protected override void Update()
    {
        // A tap on the HUD, such as the second half of a double tap on the strip's own button, is not a throw.
        if (isSpikeActive && Pointer.Pressed && !Pointer.IsOverInterface)
        {
            Clicked();
        }
    }
}
