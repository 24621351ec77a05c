/*
 * Sets up a stage in which a bar levers a lid, and holds the poses, angles and limits for it.
 * SetCamTransform stores the controller and tool, starts the camera moves and runs Begin, which
 * deactivates the items, passes them to MalManager and hands the settings to KanirtmaTool. From
 * there the bar runs the stage and answers through IsMechanicReady, Section and LayOpen.
 */
namespace Brevantor.Game.Levels.Border;

/// <summary>A hiding place under a lid that the pry bar levers open.</summary>
public sealed class KanirtmaManager() : BorderStage(StageSection.Cikarma)
{

    public override SceneObject Tutorial => tutorial;

    public required SceneObject kapak { get; init; }
    public required Vector3 cubukStartPoint { get; init; }
    public required Vector3 cubukStartAngle { get; init; }
    public required Vector3 kapakStartPoint { get; init; }
    public required Vector3 kapakStartAngle { get; init; }
    public required SceneObject tutorial { get; init; }
    public SceneObject? kisimim { get; init; }

    /// <summary>Where the lid goes once it is levered off.</summary>
    public Vector3 kapakPosToGo { get; init; } = new(0, 0, 0.7f);

    /// <summary>Only the second is used: the share of the bar's swing that the lid takes.</summary>
    public Vector2 _artisAmountFactors { get; init; } = new(60, 40);

    /// <summary>
    /// Added to _kapakMaxAngleMiktari to give the angle at which the lid counts as open: 360 + -10
    /// = 350 by default.
    /// </summary>
    public float _maxAngleEk { get; init; } = 360;
    public KanirtmaTool.RotateDirection _rotateDirection { get; init; } = KanirtmaTool.RotateDirection.y;
    /// <summary>
    /// Middle of the bar's swing, with _kanirtmaMiktari to each side: 270 and 40 let it rock
    /// between 230 and 310.
    /// </summary>
    public float _kanirtmaOriginAngle { get; init; } = 270;
    public float _kanirtmaMiktari { get; init; } = 40;
    public float _kapakMaxAngleMiktari { get; init; } = -10;
    public bool isRandomAngleInit { get; init; } = true;

    public override void SetCamTransform(
        Vector3 camPosition, Vector3 camAngles, BorderCheckController controller, BorderCheckController.CheckTool tool)
    {
        // Has to precede Begin, which uses the stored tool and controller.
        Remember(controller, tool);
        cam.TweenLocalPosition(camPosition, CameraSeconds);
        Begin(tool.tool.Get<KanirtmaTool>()!);
        cam.TweenLocalRotation(camAngles, CameraSeconds);
    }

    public override void SetMalColliderState(bool state)
    {
        foreach (var item in mallar)
        {
            item.boxCollider.Enabled = state;
        }
    }

    public override void SetMalActiveState(bool state)
    {
        base.SetMalActiveState(state);
        // Not tied to the state: Begin's call with false tilts the items too, with a yaw between
        // -5 and 5 degrees.
        if (isRandomAngleInit)
        {
            Tilt(() => new Vector3(-90, Rng.Range(-5f, 5f), 0));
        }
    }

    public override void CloseKisimim() => HideToplamKisimlar();

    protected override void OnDisable() => CloseKisimim();

    private void Begin(KanirtmaTool bar)
    {
        SetMalActiveState(false);
        SetMalColliderState(false);
        MalManager.Required.Init(mallar, _camToplamaPosition, _camToplamaRotation);
        kisimim?.Show();
        tutorial.Hide();
        // Shown ahead of Init because KanirtmaTool's OnEnable clears the flag that Init sets.
        _checkTool!.tool.Show();
        bar.Init(
            kapak, kapakPosToGo, cubukStartPoint, cubukStartAngle, kapakStartPoint, _camToplamaPosition,
            _camToplamaRotation, kapakStartAngle, _artisAmountFactors, _maxAngleEk, _rotateDirection,
            _kanirtmaOriginAngle, _kanirtmaMiktari, _kapakMaxAngleMiktari, this, _checkController!);
    }
}
