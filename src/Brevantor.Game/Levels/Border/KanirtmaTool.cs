/*
 * Rocks a bar between two limits while the finger is held, and turns a lid by an amount taken from
 * the rock until it reaches its opening angle. Init places bar and lid and slides the bar in; the
 * end of that slide marks the stage ready. Update then takes the starting angles on each press and
 * calls Rock every frame of the hold. Rock calls Open at the limit, which closes the stage's gate
 * and passes the lid to LayOpen.
 */
namespace Brevantor.Game.Levels.Border;

/// <summary>The pry bar: held down, it rocks to and fro, and each rock levers the lid a little further open.</summary>
public sealed class KanirtmaTool : Component
{
    private const float SlideDelay = 1;
    private const float SlideSeconds = 0.5f;
    /// <summary>
    /// Degrees of rock per second: from the middle to a limit 40 degrees away takes about 2.7
    /// seconds.
    /// </summary>
    private const float RockPerSecond = 15;
    private const float CreakGap = 0.3f;

    private static readonly Vector3 BarWaiting = new(0.1f, 0, 0);

    private SceneObject? _kapak;
    private Vector3 _kapakPosToGo = new(0, 0, 0.7f);
    private Vector2 _artisAmountFactors = new(60, 40);
    private float _maxAngleEk = 360;
    private RotateDirection _rotateDirection = RotateDirection.y;
    private float _kanirtmaOriginAngle = 270;
    private float _kanirtmaMiktari = 40;
    private float _kapakMaxAngleMiktari = -10;
    private BorderStage? _borderStage;
    private BorderCheckController? _checkController;
    private Vector3 _kanirtmaStartRot;
    private Vector3 _kapakStartRot;
    private bool _isDown;
    private bool _isActive;
    private float artisAmount;
    /// <summary>
    /// Running total for the lid's angle, zeroed at each press and carried from frame to frame
    /// during the hold.
    /// </summary>
    private float kapakArtisAmount;
    /// <summary>
    /// Direction of the rock, 1 or -1: reversed at each limit and put back to 1 on a press.
    /// </summary>
    private float carpan = 1;

    /// <summary>The axis about which a lid opens.</summary>
    public enum RotateDirection
    {
        x,
        y,
        z,
    }

    public required SceneObject kanirtmaCubugu { get; init; }
    public required Transform cam { get; init; }

    public void Init(
        SceneObject kapak, Vector3 kapakPosToGo, Vector3 cubukStartPoint, Vector3 cubukStartAngle,
        Vector3 kapakStartPoint, Vector3 camToplamaPosition, Vector3 camToplamaRotation, Vector3 kapakStartAngle,
        Vector2 artisAmountFactors, float maxAngleEk, RotateDirection rotateDirection, float kanirtmaOriginAngle,
        float kanirtmaMiktari, float kapakMaxAngleMiktari, BorderStage stage, BorderCheckController controller)
    {
        // The collecting pose is the collector's to use, and the start poses are used at once.
        _ = (camToplamaPosition, camToplamaRotation);
        (_kapak, _kapakPosToGo, _artisAmountFactors, _maxAngleEk) =
            (kapak, kapakPosToGo, artisAmountFactors, maxAngleEk);
        (_rotateDirection, _kanirtmaOriginAngle, _kanirtmaMiktari, _kapakMaxAngleMiktari) =
            (rotateDirection, kanirtmaOriginAngle, kanirtmaMiktari, kapakMaxAngleMiktari);
        (_borderStage, _checkController, _isActive) = (stage, controller, true);

        kanirtmaCubugu.Show();
        kanirtmaCubugu.LocalPosition = cubukStartPoint - BarWaiting;
        // The bar arrives 1.5 seconds after Init, a second of delay and half a second of slide,
        // and the mechanic is marked ready only then.
        kanirtmaCubugu.TweenLocalX(cubukStartPoint.X, SlideSeconds)
            .WithDelay(SlideDelay)
            .WithEase(Ease.OutBack)
            .OnComplete(() =>
            {
                stage.IsMechanicReady = true;
                stage.Tutorial?.Show();
            });
        kanirtmaCubugu.LocalAngles = cubukStartAngle;
        (kapak.LocalPosition, kapak.LocalAngles) = (kapakStartPoint, kapakStartAngle);
        _isDown = false;
        stage.Section = BorderStage.StageSection.Cikarma;
    }

    protected override void OnEnable() => _isActive = false;

    protected override void Update()
    {
        if (!_isActive || _borderStage is not { IsMechanicReady: true, Section: BorderStage.StageSection.Cikarma }
            || _checkController is not { IsGameReady: true })
        {
            return;
        }

        // Needs a fresh press: a finger already down when the bar arrives has to be lifted first.
        // The present angles of bar and lid become the base for this hold.
        if (Pointer.Pressed)
        {
            (_kanirtmaStartRot, _kapakStartRot) = (kanirtmaCubugu.LocalAngles, _kapak!.LocalAngles);
            _isDown = true;
            _borderStage.Tutorial?.Hide();
            SoundManager.instance?.PlaySeries(WhichSound.Kanirtma, CreakGap);
            (kapakArtisAmount, artisAmount, carpan) = (0, 0, 1);
        }

        if (_isDown && Pointer.IsDown)
        {
            Rock();
        }

        if (Pointer.Released)
        {
            _isDown = false;
            SoundManager.instance?.Stop(WhichSound.Kanirtma);
        }
    }

    private void Rock()
    {
        var aboutX = _rotateDirection == RotateDirection.x;
        artisAmount += Time.Delta * RockPerSecond * carpan;
        var angle = artisAmount + (aboutX ? _kanirtmaStartRot.X : _kanirtmaStartRot.Y);
        // Angle and amount are set together so that they still agree on the next frame. With a
        // start and middle of 270 and a swing of 40, a step to 310.2 is put back to 310 with an
        // amount of 40; the next step goes down, below the limit, so the direction is not reversed
        // twice.
        if (angle >= _kanirtmaOriginAngle + _kanirtmaMiktari)
        {
            (angle, artisAmount, carpan) = (_kanirtmaOriginAngle + _kanirtmaMiktari, _kanirtmaMiktari, -carpan);
        }

        if (angle <= _kanirtmaOriginAngle - _kanirtmaMiktari)
        {
            (angle, artisAmount, carpan) = (_kanirtmaOriginAngle - _kanirtmaMiktari, -_kanirtmaMiktari, -carpan);
        }

        var bar = kanirtmaCubugu.LocalAngles;
        kanirtmaCubugu.LocalAngles = aboutX ? bar with { X = angle } : bar with { Y = angle };

        // Taken without its sign, so both halves of the rock act alike: 10 or -10 degrees over a
        // factor of 40 give 0.25.
        var share = MathF.Abs(artisAmount) / _artisAmountFactors.Y;
        var start = _rotateDirection switch
        {
            RotateDirection.x => _kapakStartRot.X,
            RotateDirection.y => _kapakStartRot.Y,
            _ => _kapakStartRot.Z,
        };
        var limit = _maxAngleEk + _kapakMaxAngleMiktari;
        bool isOpen;
        if (aboutX)
        {
            kapakArtisAmount += start + share;
            isOpen = kapakArtisAmount >= limit;
            // Held at the limit, so the lid is left on that angle and not past it.
            kapakArtisAmount = isOpen ? limit : kapakArtisAmount;
            _kapak!.LocalAngles = new Vector3(kapakArtisAmount, 0, 0);
        }
        else
        {
            kapakArtisAmount -= start - share;
            isOpen = kapakArtisAmount <= limit;
            kapakArtisAmount = isOpen ? limit : kapakArtisAmount;
            _kapak!.LocalAngles = new Vector3(0, kapakArtisAmount, 0);
        }

        if (isOpen)
        {
            Open();
        }
    }

    private void Open()
    {
        var stage = _borderStage!;
        // Stopped here because Update returns early once the stage is closed, and so would not act
        // on the release that follows.
        SoundManager.instance?.Stop(WhichSound.Kanirtma);
        stage.IsMechanicReady = false;
        kanirtmaCubugu.Hide();
        stage.Section = BorderStage.StageSection.None;
        stage.LayOpen(_kapak!, _kapakPosToGo);
    }
}
