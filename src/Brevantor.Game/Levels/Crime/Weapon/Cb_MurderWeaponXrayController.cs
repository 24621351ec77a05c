/*
 * Finds the weapon by casting a ray from the main camera's side through the middle of the lens.
 * After each move CastRay turns the x-ray camera along that line and tests what lies on it;
 * CountDown fills the gauge while that is the target. A full gauge calls the level manager and
 * then resets the lens.
 */
namespace Brevantor.Game.Levels.Crime.Weapon;

/// <summary>
/// The x-ray lens. Resting over the hidden weapon, it fills its gauge; full, it has found the weapon.
/// </summary>
public sealed class Cb_MurderWeaponXrayController : WeaponTool
{
    private const float FillPerSecond = 0.5f;
    private const float GaugeSeconds = 0.2f;
    /// <summary>
    /// Equals the place where WeaponScene puts the lens. The drag limits are measured from there,
    /// so change both together.
    /// </summary>
    private static readonly Vector3 Home = new(0, 0.574f, 1.447f);

    public required Widget worldCanvasTransform { get; init; }
    public required Image worldCanvasFillImage { get; init; }
    public required Transform middlePointToRay { get; init; }
    public required Transform xrayCamera { get; init; }
    public required Camera mainCam { get; init; }

    public bool isWorldCanvasOpened { get; private set; }
    public Hit? raycastHit { get; private set; }

    public override void Reset()
    {
        base.Reset();
        Object.LocalPosition = Home;
        CloseWorldCanvas();
    }

    protected override void AfterMove()
    {
        if (Pointer.Pressed)
        {
            _levelManager.CloseTutorial(0);
        }

        CastRay();
    }

    private void CastRay()
    {
        var centre = middlePointToRay.Position;
        var direction = (centre - mainCam.Object.Position).Normalized;
        xrayCamera.Rotation = Rotations.Facing(direction);
        raycastHit = Casts.Ray(new Ray(centre, direction));
        // A hit on something else, such as the floor or back wall, pauses the gauge with its fill
        // kept; a ray that meets nothing closes and empties it.
        if (raycastHit is { } hit && hit.Object.Tag == TargetTag)
        {
            CountDown();
        }
        else if (raycastHit == null && isWorldCanvasOpened)
        {
            CloseWorldCanvas();
        }
    }

    private void CountDown()
    {
        if (!isWorldCanvasOpened)
        {
            OpenWorldCanvas();
        }

        if (fillAmountTvalue < 1)
        {
            // At half a gauge per second it fills in two seconds. This branch returns, so the
            // weapon counts as found on the next step on target, after the full gauge has been
            // set.
            fillAmountTvalue = MathF.Min(fillAmountTvalue + FillPerSecond * Time.Delta, 1);
            worldCanvasFillImage.FillAmount = fillAmountTvalue;
            return;
        }

        FoundWeapon();
    }

    private void OpenWorldCanvas()
    {
        isWorldCanvasOpened = true;
        worldCanvasTransform.TweenPopIn(GaugeSeconds);
    }

    private void CloseWorldCanvas()
    {
        isWorldCanvasOpened = false;
        // A pop-in still running would scale the gauge up again after it is set to zero.
        worldCanvasTransform.KillTweens();
        worldCanvasTransform.LocalScale = Vector3.Zero;
        fillAmountTvalue = 0;
        worldCanvasFillImage.FillAmount = 0;
    }

    private void FoundWeapon()
    {
        _levelManager.WeaponFound();
        Reset();
    }
}
