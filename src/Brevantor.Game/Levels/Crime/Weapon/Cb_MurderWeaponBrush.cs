/*
 * Turns contact between the bristles and tagged colliders into dust or visible prints.
 * OnTriggerStay runs for each step of contact and either times puffs of dust or raises one shared
 * opacity, which Paint copies to the print sprites. The brush does nothing until its controller
 * has given it the level manager and set IsActive; full opacity switches it off again and reports
 * to the manager.
 */
namespace Brevantor.Game.Levels.Crime.Weapon;

/// <summary>
/// The powder brush's bristles. Rubbed on the weapon they raise dust; rubbed on the prints they bring them up, a
/// little more every step, whether or not the finger still holds the brush.
/// </summary>
public sealed class Cb_MurderWeaponBrush : Component, ITriggerListener
{
    public const string WeaponTag = "Mal";
    public const string PrintsTag = "Finish";

    private const float HapticSeconds = 0.3f;

    private Color fingerPrintColor = Color.White.WithAlpha(0);

    public required ParticleEmitter dustParticle { get; init; }
    public required IReadOnlyList<SpriteRenderer> fingerPrintSprite { get; init; }
    public Cb_MurderWeaponLevelManager _levelManager { get => field.Wired(this); set; }

    public int dustCounter { get; private set; }
    public float timerValue { get; private set; }
    public bool IsActive { get; set; }
    public float Revealed => fingerPrintColor.A;

    public void Reset()
    {
        (IsActive, dustCounter, timerValue) = (false, 0, 0);
        fingerPrintColor = Color.White.WithAlpha(0);
        Paint();
    }

    public void OnTriggerStay(Collider other)
    {
        if (!IsActive)
        {
            return;
        }

        if (other.Tag == WeaponTag)
        {
            timerValue += Time.Delta;
            // The timer holds seconds of contact and the counter the puffs so far: the first step
            // puffs at once, and the second puff waits until more than one second has gathered.
            if (timerValue > dustCounter)
            {
                dustCounter++;
                dustParticle.Play();
            }
        }
        else if (other.Tag == PrintsTag)
        {
            Helper.VibrateSeries(VibrationType.Light, HapticSeconds);
            // Opacity grows by the seconds of contact and stops at 1, so about one second of
            // rubbing, in one go or several, is enough.
            fingerPrintColor = fingerPrintColor.WithAlpha(MathF.Min(fingerPrintColor.A + Time.Delta, 1));
            Paint();
            if (fingerPrintColor.A >= 1)
            {
                FingerPrintsOpened();
            }
        }
    }

    private void FingerPrintsOpened()
    {
        // Switched off before reporting, so that later contact returns early and cannot complete
        // the case twice.
        IsActive = false;
        _levelManager.FingerPrintCompleted();
    }

    private void Paint()
    {
        foreach (var sprite in fingerPrintSprite)
        {
            sprite.Tint = fingerPrintColor;
        }
    }
}
