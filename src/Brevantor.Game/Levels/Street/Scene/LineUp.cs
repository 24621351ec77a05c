using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>The faces of the patrol's suspects. Each gets a tick or a cross as the decision on them is made.</summary>
public sealed class LineUp : Component
{
    private const float FrameSide = 92;
    private const float MarkSide = 58;
    private const float PunchSeconds = 0.5f;

    private Dictionary<NpcControllerBase, Image> frames = [];
    private int marked;

    public required StreetCop_UIManager Hud { get; init; }
    public required Widget Row { get; init; }

    protected override void Start() =>
        frames = StreetCop_LevelManager.Instance.levelNpcs.ToDictionary(npc => npc, npc => Framed((NpcController)npc));

    protected override void LateUpdate()
    {
        if (marked >= Hud.Record.Decided || CamController.Instance.GetCurrentNPC is not { } suspect)
        {
            return;
        }

        var (frame, isRight) = (frames[suspect], Hud.Record.conversData[marked++]);
        frame.Color = (isRight ? UiColors.Green : UiColors.Red).Lighter(0.55f);
        frame.Image(isRight ? Icon.Tick : Icon.Cross).Sized(MarkSide).At(Anchor.BottomRight, -14, 16);
        frame.PunchScale(Vector3.One * 0.5f, PunchSeconds);
    }

    private Image Framed(NpcController suspect)
    {
        var frame = Row.Card(UiColors.Paper).Sized(FrameSide);
        frame.BorderScale = 0.6f;
        frame.Image(suspect.myID.profilePhoto).Fill(7, 12, 7, 2);
        return frame;
    }
}
