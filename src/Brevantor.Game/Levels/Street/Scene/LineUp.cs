using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>
/// The faces of the patrol's suspects, or the pictures of its cars. Each gets a tick or a cross as the decision on them is made, and a cross when
/// they are walked past, which the score counts as a mistake.
/// </summary>
public sealed class LineUp : Component
{
    private const float FrameSide = 92;
    private const float MarkSide = 58;
    private const float PunchSeconds = 0.5f;

    private readonly List<(NpcControllerBase Suspect, Image Frame)> unmarked = [];
    private int verdictsShown;

    public required Widget Row { get; init; }

    private static StreetCop_GameManager Rules => StreetCop_GameManager.Instance;

    protected override void Start() =>
        unmarked.AddRange(StreetCop_LevelManager.Instance.levelNpcs.Select(npc => (npc, Framed(npc))));

    protected override void LateUpdate()
    {
        var record = Rules.Record;
        if (verdictsShown < record.Decided && CamController.Instance.GetCurrentNPC is { } suspect)
        {
            Mark(suspect, record.conversData[verdictsShown++]);
        }
        else if (unmarked is [var (next, _), ..] && StreetCop_GameManager.IsWalkedPast(next))
        {
            Mark(next, isRight: false);
        }
    }

    private void Mark(NpcControllerBase suspect, bool isRight)
    {
        var place = unmarked.FindIndex(entry => entry.Suspect == suspect);
        var frame = unmarked[place].Frame;
        unmarked.RemoveAt(place);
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
