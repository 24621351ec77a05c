namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>
/// Keeps the finder's sights off whoever has just been dealt with. They come back aimed at that very suspect, so they
/// stay faint until the player drags again or the send-off is over.
/// </summary>
public sealed class FadingSights : Component
{
    private const float SendOffSeconds = 2.5f;
    private const float Faint = 0.2f;
    private const float FadeRate = 12;

    private float faintUntil;

    public required Widget Picture { get; init; }

    protected override void LateUpdate()
    {
        Picture.Active = CamController.Instance.isActive;
        if (!Picture.Active)
        {
            (Picture.Alpha, faintUntil) = (0, Time.Now + SendOffSeconds);
            return;
        }

        if (Pointer.IsDown)
        {
            faintUntil = 0;
        }

        Picture.Alpha = Maths.Lerp(Picture.Alpha, Time.Now < faintUntil ? Faint : 1, FadeRate * Time.Delta);
    }
}
