namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>
/// The panel over a car in the radar's beam: a count-down ring, then the car's speed on a coloured plate.
/// </summary>
public sealed class PullOverSpeedIndicator : Component
{
    private const float FillRate = 1.5f;
    private const float TickSeconds = 0.3f;

    public required Widget panel { get; init; }
    public required Label speedText { get; init; }
    public required Image countDownImg { get; init; }
    public required Image speedImage { get; init; }

    /// <summary>The speed is shown, and the car may be pulled over.</summary>
    public bool isOpen { get; private set; }

    public float countDown { get; private set; }

    public bool isIndicatorOpened => isOpen;

    public void ResetIndicator(float speed, Color speedColor)
    {
        (isOpen, countDown, countDownImg.FillAmount) = (false, 0, 0);
        speedText.Text = $"{speed:0}";
        speedImage.Color = speedColor;
        countDownImg.Show();
        speedText.Hide();
        speedImage.Hide();
    }

    public void HardResetIndicator(float speed, Color speedColor)
    {
        ResetIndicator(speed, speedColor);
        panel.Hide();
    }

    public void OnInSightCar()
    {
        if (!isOpen)
        {
            CountDownToOpen();
        }
        else
        {
            speedText.Show();
            speedImage.Show();
        }
    }

    /// <summary>Two thirds of a second in the beam, all told, reads the speed.</summary>
    public void CountDownToOpen()
    {
        countDown = MathF.Min(1, countDown + Time.Delta * FillRate);
        countDownImg.FillAmount = countDown;
        SoundManager.instance?.PlaySeries(WhichSound.BarFill, TickSeconds);
        Helper.VibrateSeries(VibrationType.Medium, TickSeconds);
        if (countDown >= 1)
        {
            countDownImg.Hide();
            isOpen = true;
        }
    }
}
