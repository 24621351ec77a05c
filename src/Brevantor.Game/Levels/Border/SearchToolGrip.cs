namespace Brevantor.Game.Levels.Border;

/// <summary>
/// How the officer on a search walk holds the tool: only the walk's tool in hand, the mirror or the flashlight held
/// out on the side they walk towards, and the head turned to the mirror or along the beam. The dog's handler holds
/// the mirror.
/// </summary>
public sealed class SearchToolGrip : Component
{
    private const int WomenFrom = 7;

    /// <summary>The officer's hand mirror, flashlight and detector.</summary>
    public required SceneObject elAynasi { get; init; }

    public required SceneObject elFeneri { get; init; }
    public required SceneObject elRadari { get; init; }

    /// <summary>The arm that holds the mirror out.</summary>
    public required Constraint elAynasiRig { get; init; }

    /// <summary>The arm that holds the flashlight or the detector out.</summary>
    public required TwoBoneIk fenerRig { get; init; }

    /// <summary>The head's look at the mirror, and at the flashlight's beam.</summary>
    public required IReadOnlyList<Constraint> kafaRigs { get; init; }

    /// <summary>Whether the arm poses below suit the chosen officer.</summary>
    public bool forceRigPoses { get; init; } = true;

    public required Vector3 direction1Pos { get; init; }
    public required Vector3 direction1Rot { get; init; }
    public required Vector3 direction2Pos { get; init; }
    public required Vector3 direction2Rot { get; init; }
    public required Vector3 direction1PosWoman { get; init; }
    public required Vector3 direction1RotWoman { get; init; }
    public required Vector3 direction2PosWoman { get; init; }
    public required Vector3 direction2RotWoman { get; init; }
    public required Vector3 fenerTargetLeftPos { get; init; }
    public required Vector3 fenerTargetLeftRot { get; init; }
    public required Vector3 fenerHintLeftPos { get; init; }
    public required Vector3 fenerHintLeftRot { get; init; }
    public required Vector3 fenerTargetRightPos { get; init; }
    public required Vector3 fenerTargetRightRot { get; init; }
    public required Vector3 fenerHintRightPos { get; init; }
    public required Vector3 fenerHintRightRot { get; init; }

    /// <summary>The walk's tool in hand and held out, facing the way every walk sets off.</summary>
    public void Hold(DogRotater.SearchTool tool)
    {
        elAynasi.Active = tool == DogRotater.SearchTool.SearchMirror;
        elFeneri.Active = tool == DogRotater.SearchTool.Flashlight;
        elRadari.Active = tool == DogRotater.SearchTool.Detector;
        Face(sagaDogru: true);
        var mirrorHeld = tool is DogRotater.SearchTool.SearchMirror or DogRotater.SearchTool.Dog;
        elAynasiRig.Weight = mirrorHeld ? 1 : 0;
        fenerRig.Weight = mirrorHeld ? 0 : 1;
        kafaRigs[0].Weight = mirrorHeld ? 1 : 0;
        kafaRigs[1].Weight = mirrorHeld ? 0 : 1;
    }

    /// <summary>Both tools held out to the right when walking right, else to the left.</summary>
    public void Face(bool sagaDogru)
    {
        SetAynaPos(sagaDogru);
        SetFenerPos(sagaDogru);
    }

    /// <summary>Holds the mirror out to the side the officer walks towards.</summary>
    public void SetAynaPos(bool sagaDogru)
    {
        if (!forceRigPoses)
        {
            return;
        }

        var isWoman = DataModel.SelectedCharacter.Value >= WomenFrom;
        elAynasi.LocalPosition = (sagaDogru, isWoman) switch
        {
            (true, false) => direction1Pos,
            (false, false) => direction2Pos,
            (true, true) => direction1PosWoman,
            _ => direction2PosWoman,
        };
        elAynasi.LocalAngles = (sagaDogru, isWoman) switch
        {
            (true, false) => direction1Rot,
            (false, false) => direction2Rot,
            (true, true) => direction1RotWoman,
            _ => direction2RotWoman,
        };
    }

    public void SetFenerPos(bool sagaDogru)
    {
        if (!forceRigPoses || fenerRig.Target is not { } target || fenerRig.Hint is not { } hint)
        {
            return;
        }

        (target.LocalPosition, target.LocalAngles) =
            sagaDogru ? (fenerTargetRightPos, fenerTargetRightRot) : (fenerTargetLeftPos, fenerTargetLeftRot);
        (hint.LocalPosition, hint.LocalAngles) =
            sagaDogru ? (fenerHintRightPos, fenerHintRightRot) : (fenerHintLeftPos, fenerHintLeftRot);
    }
}
