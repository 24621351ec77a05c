/*
 * Runs the gear stick stage as a sequence kept in Section. SetCamTransform stores the controller
 * and tool, then Begin resets the props and enters Dondurme, where Update lets Unscrew turn drags
 * into the knob's height and turn. At the top the section is None while the bar slides in, then
 * Cikarma, where Pry rocks the bar for as long as the finger is held. Once the boot is tilted far
 * enough, the goods are shown and the section becomes Toplama for collecting. Both steps measure
 * from the values stored at the latest press, guarded by _isDown.
 */
namespace Brevantor.Game.Levels.Border;

/// <summary>
/// The gear stick: unscrew the knob with sideways drags, then rock the pry bar until the boot comes off.
/// </summary>
public sealed class VitesAcma() : BorderStage(StageSection.Dondurme)
{
    /// <summary>The knob's height on the stick, where it sits screwed down and where it comes off.</summary>
    public const float KnobDown = 3.5f;

    public const float KnobOff = 4.5f;

    /// <summary>
    /// A drag of 500 pixels lifts the knob by 0.5 and turns it 360 degrees, so going from KnobDown
    /// to KnobOff takes 1000 pixels and two full turns, in one drag or several.
    /// </summary>
    private const float DragPixels = 500;
    private const float RiseGain = 0.5f;
    private const float TurnPerDrag = 360;
    private const float FlyOffZ = -15;
    private const float SlideSeconds = 0.5f;
    private const float BootSeconds = 1;
    private const float CollectSeconds = 0.5f;
    private const float BarPerSecond = 15;
    /// <summary>
    /// Divides the bar's swing into the boot's gain per frame: at the full 15 degrees the boot
    /// gains 3.
    /// </summary>
    private const float BootShare = 5;

    private static readonly Vector3 ScrewedDown = new(0, 180, 0);
    private static readonly Vector3 BarWaiting = new(0.1f, 0, 0);

    /// <summary>
    /// Gates Update as a whole. Begin sets it and the end of Pry clears it, so input is ignored
    /// until the stage begins again.
    /// </summary>
    private bool _inMechanicReady;
    private bool _isDown;
    private Vector2 _mouseStartPos;
    private Vector3 _vitesStartRot;
    private Vector3 _vitesStartPos;
    private Vector3 _kanirtmaStartRot;
    private Vector3 _kapakStartRot;
    /// <summary>
    /// The bar's swing in degrees, signed, and below it the boot's running tilt; carpan is the
    /// swing's direction, 1 or -1.
    /// </summary>
    private float artisAmount2;
    private float kapakArtisAmount2;
    private float carpan = 1;

    /// <summary>The knob; its local units are those of <see cref="KnobDown"/>.</summary>
    public required SceneObject vitesTopuzu { get; init; }

    /// <summary>The boot round the stick.</summary>
    public required SceneObject koruk { get; init; }

    public required SceneObject kanirtmaCubugu { get; init; }
    public required Vector3 vitesStartPoint { get; init; }
    public required Vector3 vitesStartAngle { get; init; }
    public required Vector3 korukStartPoint { get; init; }
    public required Vector3 korukStartAngle { get; init; }
    public required Vector3 cubukStartPoint { get; init; }
    public required Vector3 cubukStartAngle { get; init; }
    public required SceneObject vitesTutorial { get; init; }
    public required SceneObject kanirtmaTutorial { get; init; }
    /// <summary>
    /// With the defaults the bar rocks between 255 and 285 degrees, and the boot comes off at a
    /// tilt of 5.
    /// </summary>
    public float _kanirtmaOriginAngle { get; init; } = 270;
    public float _kanirtmaMiktari { get; init; } = 15;
    public float _kapakMaxAngleMiktari { get; init; } = 5;
    public bool isRandomAngleInit { get; init; } = true;

    public override void SetCamTransform(
        Vector3 camPosition, Vector3 camAngles, BorderCheckController controller, BorderCheckController.CheckTool tool)
    {
        // Has to come before Begin, which uses _checkTool without a null check.
        Remember(controller, tool);
        cam.TweenLocalPosition(camPosition, CameraSeconds);
        Begin();
        cam.TweenLocalRotation(camAngles, CameraSeconds);
    }

    public override void SetMalActiveState(bool state)
    {
        base.SetMalActiveState(state);
        // Runs on hiding as well as showing, so the goods get a fresh tilt from Begin and again
        // when they are revealed.
        if (isRandomAngleInit)
        {
            Tilt(() => new Vector3(Rng.Range(-10f, 10f), Rng.Range(-20f, 20f), 0));
        }
    }

    protected override void Update()
    {
        if (!CanPlay || !_inMechanicReady)
        {
            return;
        }

        if (Section == StageSection.Dondurme)
        {
            Unscrew();
        }
        else if (Section == StageSection.Cikarma)
        {
            Pry();
        }

        if (Pointer.Released)
        {
            _isDown = false;
        }
    }

    /// <summary>
    /// Puts back everything a finished run moved or hid, including the knob and boot that flew off,
    /// so the stage can be played again.
    /// </summary>
    private void Begin()
    {
        _checkTool!.tool.Show();
        SetMalColliderState(false);
        SetMalActiveState(false);
        MalManager.Required.Init(mallar, _camToplamaPosition, _camToplamaRotation);
        vitesTutorial.Show();
        kanirtmaTutorial.Hide();
        kanirtmaCubugu.Hide();
        (kanirtmaCubugu.LocalPosition, kanirtmaCubugu.LocalAngles) = (cubukStartPoint - BarWaiting, cubukStartAngle);
        (koruk.LocalPosition, koruk.LocalAngles) = (korukStartPoint, korukStartAngle);
        (vitesTopuzu.LocalPosition, vitesTopuzu.LocalAngles) = (vitesStartPoint, vitesStartAngle);
        _inMechanicReady = true;
        _isDown = false;
        Section = StageSection.Dondurme;
    }

    private void Unscrew()
    {
        if (Pointer.Pressed)
        {
            (_vitesStartRot, _vitesStartPos, _mouseStartPos) =
                (vitesTopuzu.LocalAngles, vitesTopuzu.LocalPosition, Pointer.Position);

            // The knob turns only while the finger is down, so its touch must say so.
            _isDown = true;
        }

        if (!_isDown || !Pointer.IsDown)
        {
            return;
        }

        // Positive when the finger moves left, so dragging left unscrews and dragging right screws
        // the knob back down.
        var dx = _mouseStartPos.X - Pointer.Position.X;
        var rise = _vitesStartPos.Y + dx * RiseGain / DragPixels;
        // Capped at KnobOff for display, while at KnobDown or below the knob snaps to its
        // screwed-down angle instead of turning further.
        var height = MathF.Min(rise, KnobOff);
        (vitesTopuzu.LocalAngles, vitesTopuzu.LocalPosition) = height <= KnobDown
            ? (ScrewedDown, vitesTopuzu.LocalPosition with { Y = KnobDown })
            : (new Vector3(0, _vitesStartRot.Y + dx * TurnPerDrag / DragPixels, 0),
                vitesTopuzu.LocalPosition with { Y = height });
        if (rise >= KnobOff)
        {
            // The finger that unscrewed the knob is not yet on the bar: the bar waits for a touch of its own.
            _isDown = false;
            // Update runs neither step while the section is None, so the slide starts only once
            // and prying waits for the bar to arrive.
            Section = StageSection.None;
            kanirtmaCubugu.Show();
            kanirtmaCubugu.LocalPosition = cubukStartPoint - BarWaiting;
            kanirtmaCubugu.TweenLocalX(cubukStartPoint.X, SlideSeconds).WithEase(Ease.OutBack).OnComplete(() =>
            {
                _inMechanicReady = true;
                vitesTutorial.Hide();
                kanirtmaTutorial.Show();
                Section = StageSection.Cikarma;
            });
            vitesTopuzu.TweenLocalZ(FlyOffZ, SlideSeconds);
        }
    }

    private void Pry()
    {
        if (Pointer.Pressed)
        {
            (_kanirtmaStartRot, _kapakStartRot, _mouseStartPos) =
                (kanirtmaCubugu.LocalAngles, koruk.LocalAngles, Pointer.Position);
            (artisAmount2, kapakArtisAmount2, carpan, _isDown) = (0, 0, 1, true);
        }

        if (!_isDown || !Pointer.IsDown)
        {
            return;
        }

        // Holding is enough: the bar moves by time, not by drag distance, and turns round at
        // either limit.
        artisAmount2 += Time.PhysicsStep * BarPerSecond * carpan;
        var angle = _kanirtmaStartRot.X + artisAmount2;
        if (angle >= _kanirtmaOriginAngle + _kanirtmaMiktari)
        {
            (angle, artisAmount2, carpan) = (_kanirtmaOriginAngle + _kanirtmaMiktari, _kanirtmaMiktari, -carpan);
        }

        if (angle <= _kanirtmaOriginAngle - _kanirtmaMiktari)
        {
            (angle, artisAmount2, carpan) = (_kanirtmaOriginAngle - _kanirtmaMiktari, -_kanirtmaMiktari, -carpan);
        }

        kanirtmaCubugu.LocalAngles = kanirtmaCubugu.LocalAngles with { X = angle };
        // The gain is added up frame by frame, and Abs makes a swing either way count. With a step
        // of 0.02 and everything starting level, the gains run 0.06, 0.12, 0.18 and pass 5 on the
        // 13th frame.
        kapakArtisAmount2 += _kapakStartRot.Z + MathF.Abs(artisAmount2) / BootShare;
        kapakArtisAmount2 = MathF.Min(kapakArtisAmount2, _kapakMaxAngleMiktari);
        koruk.LocalAngles = new Vector3(0, 0, kapakArtisAmount2);
        if (kapakArtisAmount2 < _kapakMaxAngleMiktari)
        {
            return;
        }

        kanirtmaTutorial.Hide();
        koruk.TweenLocalZ(FlyOffZ, BootSeconds);
        _inMechanicReady = false;
        kanirtmaCubugu.Hide();
        Section = StageSection.None;
        SetMalActiveState(true);
        // The collecting pose is in world space, unlike the local pose that SetCamTransform tweens
        // to.
        cam.TweenPosition(_camToplamaPosition, CollectSeconds);
        cam.TweenRotation(_camToplamaRotation, CollectSeconds);
        MalManager.Required.collectTutorial.Show();
        SetMalColliderState(true);
        Section = StageSection.Toplama;
        MalManager.Required.StartCollecting = true;
    }
}
