/*
 * Shows a framed photo for each suspect and marks it when the verdict falls. Awake subscribes to
 * Verdicts.Given, Start makes the frames from Verdicts.Suspects, and Mark finds the right one
 * through the dictionary.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>
/// The faces of the patrol's suspects, or the pictures of its cars. Each gets a tick or a cross with its verdict.
/// </summary>
public sealed class LineUp : Component
{
    private const float FrameSide = 92;
    private const float MarkSide = 58;
    private const float PunchSeconds = 0.5f;

    private readonly Dictionary<NpcControllerBase, Image> frames = [];

    public required Widget Row { get; init; }
    public required Verdicts Verdicts { get; init; }

    protected override void Awake() => Verdicts.Given += Mark;

    protected override void Start()
    {
        // Runs once, so the list must be complete by now: a suspect added later gets no frame.
        foreach (var suspect in Verdicts.Suspects)
        {
            frames[suspect] = Framed(suspect);
        }
    }

    private void Mark(NpcControllerBase suspect, bool isRight)
    {
        // Throws for a suspect who had no frame made in Start.
        var frame = frames[suspect];
        frame.Color = (isRight ? UiColors.Green : UiColors.Red).Lighter(0.55f);
        frame.Image(isRight ? Icon.Tick : Icon.Cross).Sized(MarkSide).At(Anchor.BottomRight, -14, 16);
        frame.PunchScale(Vector3.One * 0.5f, PunchSeconds);
    }

    private Image Framed(NpcControllerBase suspect)
    {
        var frame = Row.Card(UiColors.Paper).Sized(FrameSide);
        frame.BorderScale = 0.6f;
        frame.Image(suspect.Photo).Fill(7, 12, 7, 2);
        return frame;
    }
}
