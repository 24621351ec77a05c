/*
 * Cutting and opening a seat is driven as a sequence held in Section: Cikarma while the knife
 * cuts, Acma while the hands pull, Toplama once the goods can be collected. SetCamTransform must
 * come first, since it remembers the tool, resets the seat through Begin and starts the camera
 * move whose completion lets Update read the pointer. Update then sends each frame to Cut or Pull,
 * which share the drag's start point and _isDown. The last step of Pull hands control to
 * MalManager, which Begin has already given the goods and the collecting pose.
 */
namespace Brevantor.Game.Levels.Border;

/// <summary>The seat: drag the knife down its seam, then pull the cut apart with both hands.</summary>
public sealed class KoltukKesme() : BorderStage(StageSection.Cikarma)
{
    /// <summary>How long the seam is: a downward drag of 320 pixels cuts it.</summary>
    public const float CutLength = 0.32f;

    private const float CutPixels = 500;
    /// <summary>
    /// With the default swipeWidth of 500, a pixel of drag is worth 0.5 / 500 = 0.001 of the seam;
    /// a different swipeWidth changes how many pixels the full cut takes.
    /// </summary>
    private const float CutGain = 0.5f;
    /// <summary>
    /// Gives a closedness of (2 - 1.055) * 100 / 1.05 = 90 in Pull, which matches the StartLining
    /// of 0.9, so the lining does not jump when the hands first take hold.
    /// </summary>
    private const float HandsStart = 1.055f;
    private const float HandsClosed = 0.95f;
    private const float HandsOpen = 2;
    private const float PullPixels = 100;
    /// <summary>
    /// Closedness in percent at which the seat counts as open. It is reached at a hand position of
    /// 1.979, just before the HandsOpen stop, so the player need not hit the stop exactly.
    /// </summary>
    private const float OpenAt = 2;
    private const float FullWeight = 100;
    private const float StartLining = 0.9f;

    private static readonly Color Lining = new(0.1792453f, 0.0864595f, 0);

    /// <summary>
    /// Stays false until the camera's move completes; Update returns early while it is false, so no
    /// drag can start before the view has arrived.
    /// </summary>
    private bool _inMechanicReady;
    private bool _isDown;
    private Vector2 startMousePos;
    private float _distanceTravelledStart;
    private bool _solElMi;
    private float _solElStartX;
    private float _sagElStartX;

    /// <summary>The hint of the cut, and its pointing hand.</summary>
    public required SceneObject tutorial { get; init; }

    public required SceneObject tutorialHand { get; init; }
    public required SceneObject acmaTutorial { get; init; }
    public required BezierPath pathCreator { get; init; }
    public PathEnd endOfPathInstruction { get; init; } = PathEnd.Stop;

    /// <summary>The seat; its first shape is the cut, opened by its weight in hundredths.</summary>
    public required MeshRenderer koltukMesh { get; init; }

    /// <summary>Runs only while the hands are on the seat.</summary>
    public required Animator koltukMeshAnimator { get; init; }

    /// <summary>The dark lining inside the cut, which fades as the seat opens.</summary>
    public required Renderer koltukAstar { get; init; }

    public required SceneObject el3DParent { get; init; }
    public required SceneObject solEl { get; init; }
    public required SceneObject sagEl { get; init; }

    /// <summary>Shown when the camera has arrived.</summary>
    public required SceneObject kisimim { get; init; }

    public float swipeWidth { get; init; } = CutPixels;

    /// <summary>How far along the seam the knife has cut.</summary>
    public float distanceTravelled { get; private set; }

    private SceneObject Knife => _checkTool!.tool;

    public override void SetCamTransform(
        Vector3 camPosition, Vector3 camAngles, BorderCheckController controller, BorderCheckController.CheckTool tool)
    {
        // Has to precede Begin, which places the knife through the remembered tool.
        Remember(controller, tool);
        cam.TweenLocalPosition(camPosition, CameraSeconds).OnComplete(() =>
        {
            tutorial.Show();
            _inMechanicReady = true;
            Knife.Show();
            kisimim.Show();
        });
        // The reset does not wait for the camera. It hides the tutorial, which the arrival
        // callback above shows again later.
        Begin();
        cam.TweenLocalRotation(camAngles, CameraSeconds);
    }

    public override void SetMalColliderState(bool state)
    {
        foreach (var item in mallar)
        {
            item.SetCollider(state);
        }
    }

    /// <summary>
    /// Puts the seat back to uncut and hides its hints, hands and goods. OnDisable calls it as
    /// well, so it may run more than once and has to stay harmless when repeated. It leaves the
    /// knife alone, so it needs no remembered tool.
    /// </summary>
    public override void CloseKisimim()
    {
        acmaTutorial.Hide();
        el3DParent.Hide();
        koltukMeshAnimator.Enabled = false;
        koltukMesh.SetShapeWeight(0, 0);
        HideToplamKisimlar();
    }

    protected override void OnDisable() => CloseKisimim();

    protected override void Update()
    {
        if (!CanPlay || !_inMechanicReady)
        {
            return;
        }

        if (Section == StageSection.Cikarma)
        {
            Cut();
        }
        else if (Section == StageSection.Acma)
        {
            Pull();
        }

        // Comes after the phase's own step, so that step still sees the drag state of this frame
        // before the release ends it.
        if (Pointer.Released)
        {
            _isDown = false;
        }
    }

    private void Begin()
    {
        distanceTravelled = 0;
        SetMalActiveState(true);
        // The goods are active from the start but cannot be hit until Pull has opened the seat and
        // turns their colliders on.
        SetMalColliderState(false);
        MalManager.Required.Init(mallar, _camToplamaPosition, _camToplamaRotation);
        el3DParent.Hide();
        acmaTutorial.Hide();
        tutorial.Hide();
        koltukMeshAnimator.Enabled = false;
        koltukMesh.SetShapeWeight(0, 0);
        // The hands mirror each other about zero: the left one has positive X and the right one
        // negative X. Pull relies on these signs.
        solEl.LocalPosition = solEl.LocalPosition with { X = HandsStart };
        sagEl.LocalPosition = sagEl.LocalPosition with { X = -HandsStart };
        Knife.Position = pathCreator.PointAt(0, endOfPathInstruction);
        koltukAstar.Tint = Lining.WithAlpha(StartLining);
        _isDown = false;
        Section = StageSection.Cikarma;
    }

    private void Cut()
    {
        // Each press remembers the cut made so far, so lifting the finger and dragging again
        // continues the cut instead of restarting it.
        if (Pointer.Pressed)
        {
            (_distanceTravelledStart, startMousePos, _isDown) = (distanceTravelled, Pointer.Position, true);
            tutorialHand.Hide();
        }

        if (!_isDown || !Pointer.IsDown)
        {
            return;
        }

        // Dragging down cuts; dragging up draws the knife back, but no further than the seam's start, where it is
        // seen to stop: a knife pushed past it owes no hidden stroke before it cuts again.
        distanceTravelled = _distanceTravelledStart + (startMousePos.Y - Pointer.Position.Y) * CutGain / swipeWidth;
        distanceTravelled = Math.Clamp(distanceTravelled, 0, CutLength);
        Knife.Position = pathCreator.PointAt(distanceTravelled, endOfPathInstruction);
        // The cut only parts slightly here: half the seam gives 2 * 0.16 / 0.32 / 100 = 0.01 and
        // the whole seam 0.02. The rest of the opening belongs to Pull.
        koltukMesh.SetShapeWeight(0, 2 * distanceTravelled / CutLength / FullWeight);
        if (distanceTravelled >= CutLength)
        {
            // Ends the drag that finished the cut, so Pull waits for a new press and takes its
            // start positions from that.
            _isDown = false;
            tutorial.Hide();
            Knife.Hide();
            Section = StageSection.Acma;
            koltukMeshAnimator.Enabled = true;
            el3DParent.Show();
            acmaTutorial.Show();
        }
    }

    private void Pull()
    {
        if (Pointer.Pressed)
        {
            acmaTutorial.Hide();
            (_solElStartX, _sagElStartX) = (solEl.LocalPosition.X, sagEl.LocalPosition.X);
            // The animator stops before the weight is set from the hands' positions below.
            koltukMeshAnimator.Enabled = false;
            (startMousePos, _isDown) = (Pointer.Position, true);
            _solElMi = Pointer.Position.X < Screen.Width / 2f;
        }

        if (!_isDown || !Pointer.IsDown)
        {
            return;
        }

        // A drag of 100 pixels moves a hand by one unit, and leftward is positive. So the left
        // hand opens with a leftward drag towards 2, the right hand with a rightward drag towards
        // -2.
        var d = (startMousePos.X - Pointer.Position.X) / PullPixels;
        float v;
        float o;
        // The half of the screen that was pressed picks the leading hand, and the other is set to
        // its mirror image, so one finger opens both sides. In both branches o is the distance
        // left to fully open.
        if (_solElMi)
        {
            v = Math.Clamp(_solElStartX + d, HandsClosed, HandsOpen);
            (o, solEl.LocalPosition, sagEl.LocalPosition) =
                (HandsOpen - v, solEl.LocalPosition with { X = v }, sagEl.LocalPosition with { X = -v });
        }
        else
        {
            v = Math.Clamp(_sagElStartX + d, -HandsOpen, -HandsClosed);
            (o, solEl.LocalPosition, sagEl.LocalPosition) =
                (v + HandsOpen, solEl.LocalPosition with { X = -v }, sagEl.LocalPosition with { X = v });
        }

        // Runs from 100 at HandsClosed to 0 at HandsOpen. At 1.475, halfway, o is 0.525,
        // closedness 50, the shape weight 0.5 and the lining's alpha 0.5.
        var closedness = o * 100 / (HandsOpen - HandsClosed);
        koltukMesh.SetShapeWeight(0, (FullWeight - closedness) / FullWeight);
        koltukAstar.Tint = Lining.WithAlpha(closedness / 100);
        if (closedness <= OpenAt)
        {
            // Neither Cut nor Pull runs in this section, so the seat keeps its opening while
            // MalManager takes the next press.
            Section = StageSection.Toplama;
            SetMalColliderState(true);
            MalManager.Required.collectTutorial.Show();
            MalManager.Required.StartCollecting = true;
        }
    }
}
