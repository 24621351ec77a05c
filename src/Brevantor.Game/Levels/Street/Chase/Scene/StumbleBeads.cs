/*
 * Makes its row of beads at the start, then each frame crosses out as many as the cop's
 * dodgeFailCounter asks for. Misses in the tutorial do not raise that counter, so they cost no
 * bead.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Levels.Street.Chase.Scene;

/// <summary>A bead for each stumble that it takes to lose the runner, crossed out as they happen.</summary>
public sealed class StumbleBeads : Component
{
    private const float BeadSide = 96;
    private const float PunchSeconds = 0.5f;

    private Image[] beads = [];
    private int crossedOut;

    public required Widget Row { get; init; }

    protected override void Start() =>
        beads = [.. Enumerable.Range(0, CharController.FailsToLoseHim).Select(_ => Bead())];

    protected override void LateUpdate()
    {
        // Since crossedOut only rises, each bead is crossed and punched once, and several misses
        // in one frame are caught up together. The Min keeps further misses within the array.
        for (; crossedOut < Math.Min(CharController.Instance.dodgeFailCounter, beads.Length); crossedOut++)
        {
            beads[crossedOut].Sprite = Icon.Cross;
            beads[crossedOut].PunchScale(Vector3.One, PunchSeconds);
        }
    }

    private Image Bead() => Row.Disc(Color.White).Sized(BeadSide).Image(Icon.Runner).Fill(10);
}
