using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>
/// A bead for each suspect of the patrol, which turns into a tick or a cross as each decision is made.
/// </summary>
public sealed class VerdictBeads : Component
{
    private const float BeadSide = 66;
    private const float PunchSeconds = 0.5f;

    private Image[] beads = [];
    private int shown;

    public required StreetCop_UIManager Hud { get; init; }
    public required Widget Row { get; init; }

    protected override void Start() =>
        beads = [.. Hud.Record.conversData.Select(_ => Row.Disc(UiColors.Grey).Sized(BeadSide))];

    protected override void LateUpdate()
    {
        for (; shown < Hud.Record.Decided; shown++)
        {
            var (bead, isRight) = (beads[shown], Hud.Record.conversData[shown]);
            bead.Color = Color.White;
            bead.Image(isRight ? Icon.Tick : Icon.Cross).Fill(4);
            bead.PunchScale(Vector3.One * 0.6f, PunchSeconds);
        }
    }
}
