namespace Brevantor.Game.Levels.Border;

/// <summary>A hiding place behind a welded cover: the grinder cuts round it while the finger is held.</summary>
public sealed class CanavarManager() : BorderStage(StageSection.Cikarma)
{

    public override SceneObject Tutorial => tutorial;

    public required SceneObject kapak { get; init; }

    /// <summary>Where the cover sits when the stage starts.</summary>
    public required Vector3 kapakPos { get; init; }

    public required SceneObject tutorial { get; init; }
    public SceneObject? kisimim { get; init; }

    /// <summary>The line of the cut.</summary>
    public required BezierPath pathCreator { get; init; }

    /// <summary>Where the cover goes once it is cut free.</summary>
    public Vector3 kapakPosToGo { get; init; } = new(0, 0, 0.7f);

    /// <summary>How far along its path the cut goes.</summary>
    public float pathDistanceEndPoint { get; init; } = 2.85f;

    public override void SetCamTransform(
        Vector3 camPosition, Vector3 camAngles, BorderCheckController controller, BorderCheckController.CheckTool tool)
    {
        Remember(controller, tool);
        cam.TweenLocalPosition(camPosition, CameraSeconds).OnComplete(() =>
        {
            tutorial.Show();
            IsMechanicReady = true;
        });
        Begin(tool.tool.Get<CanavarTool>()!);
        cam.TweenLocalRotation(camAngles, CameraSeconds);
    }

    public override void CloseKisimim() => HideToplamKisimlar();

    protected override void OnDisable() => CloseKisimim();

    private void Begin(CanavarTool grinder)
    {
        SetMalActiveState(false);
        SetMalColliderState(false);
        MalManager.Required.Init(mallar, _camToplamaPosition, _camToplamaRotation);
        _checkTool!.tool.Show();
        grinder.Init(pathCreator, kapak, pathDistanceEndPoint, kapakPosToGo, this, _checkController!);
        kisimim?.Show();
        tutorial.Hide();
        kapak.LocalPosition = kapakPos;
        Section = StageSection.Cikarma;
    }
}
