/*
 * Starts, resets and animates the brush as it is dragged, while the bristles it carries do the
 * dusting and report the result.
 */
namespace Brevantor.Game.Levels.Crime.Weapon;

/// <summary>The powder brush, dragged over the found weapon.</summary>
public sealed class Cb_MurderWeaponFingerPrintController : WeaponTool
{
    public required Cb_MurderWeaponBrush weaponBrush { get; init; }

    /// <summary>"BrushIdle" while it rests, "BrushMoving" while it is held.</summary>
    public required Animator brushAnimator { get; init; }

    public override void StartController()
    {
        base.StartController();
        // The bristles call the manager themselves when the prints are up, so they need it before
        // they become active.
        weaponBrush._levelManager = _levelManager;
        weaponBrush.IsActive = true;
    }

    public override void Reset()
    {
        weaponBrush.Reset();
        base.Reset();
    }

    protected override void AfterMove()
    {
        if (Pointer.Released)
        {
            brushAnimator.Play("BrushIdle");
        }

        // Tested after the release, so that a release and a press in the same step leave the brush
        // moving.
        if (Pointer.Pressed)
        {
            _levelManager.CloseTutorial(1);
            brushAnimator.Play("BrushMoving");
        }
    }
}
