/*
 * Turns holding the pointer into progress along the outline. Each frame adds to tValue, the share
 * of the current segment already drawn, and the line controller moves the tip to match. A full
 * segment advances currentPosition, and reaching ClosingPoint reports the win to the level
 * manager, which also decides when input starts.
 */
namespace Brevantor.Game.Levels.Crime.Chalk;

/// <summary>While the finger is held, walks the chalk along the outline, one segment after another.</summary>
public sealed class Cb_CorpseInputManager : Component
{
    /// <summary>When the outline is closed: 54 segments drawn from point 0.</summary>
    public const int ClosingPoint = 55;

    private const float SegmentsPerSecond = 2;
    private const float HapticSeconds = 0.3f;
    private const float BrushSeconds = 0.6f;

    private bool isHintClosed;

    public required ParticleEmitter chalkParticle { get; init; }
    public required Cb_CorpseLineController _lineController { get; init; }
    public Cb_CorpseLevelManager _levelManager { get => field.Wired(this); set; }

    /// <summary>How many segments a second, over the usual two.</summary>
    public int tValueMultiplier { get; init; } = 1;

    public int currentPosition { get; private set; } = 1;
    public float tValue { get; private set; }
    public bool IsLevelActive { get; set; }
    public bool IsCompleted { get; private set; }

    /// <summary>
    /// Leaves input inactive; the level manager switches it on after the camera has arrived.
    /// </summary>
    public void ResetInput()
    {
        (IsLevelActive, IsCompleted, currentPosition, tValue, isHintClosed) = (false, false, 1, 0, false);
    }

    protected override void Update()
    {
        // Letting go only pauses: tValue and currentPosition are kept, and the next hold goes on
        // from there.
        if (!Pointer.IsDown || IsCompleted || !IsLevelActive)
        {
            SoundManager.instance?.Stop(WhichSound.Brush);
            return;
        }

        if (!isHintClosed)
        {
            isHintClosed = true;
            _levelManager.CloseTutorial();
        }

        tValue += Time.Delta * tValueMultiplier * SegmentsPerSecond;
        _lineController.ProgressLine(tValue, currentPosition);
        Helper.VibrateSeries(VibrationType.Light, HapticSeconds);
        SoundManager.instance?.PlaySeries(WhichSound.Brush, BrushSeconds);
        if (tValue < 1)
        {
            return;
        }

        currentPosition++;
        if (Rng.Range(0, 4) < 2)
        {
            chalkParticle.Play();
        }

        // Must follow the increment: it adds the line entry that the next ProgressLine call writes
        // to by index.
        _lineController.AddNewPoint(currentPosition);
        // Any overshoot is dropped, so a frame finishes at most one segment, however long it was.
        tValue = 0;
        if (currentPosition >= ClosingPoint)
        {
            IsCompleted = true;
            _levelManager.LevelCompleted();
        }
    }
}
