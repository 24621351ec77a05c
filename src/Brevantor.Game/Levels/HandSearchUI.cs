namespace Brevantor.Game.Levels;

/// <summary>The bar that fills while the hands rest on an item.</summary>
public sealed class HandSearchUI : Component
{
    private const float TickSeconds = 0.3f;
    private const float FillSoundSeconds = 0.15f;

    public required Image fillImage { get; init; }
    public required Widget panel { get; init; }

    public void SetActive(bool value) => panel.Active = value;

    public void FillImage(float value) => fillImage.FillAmount = value;

    /// <summary>
    /// A frame of the hands resting on an item: a buzz, the sound of the bar filling, the bar as it stands, and what it
    /// stands at next.
    /// </summary>
    public float Fill(float amount, float speed)
    {
        Helper.VibrateSeries(VibrationType.Medium, TickSeconds);
        SoundManager.instance?.PlaySeries(WhichSound.BarFill, FillSoundSeconds);
        FillImage(amount);
        return Maths.Clamp01(amount + Time.Delta * speed);
    }
}
