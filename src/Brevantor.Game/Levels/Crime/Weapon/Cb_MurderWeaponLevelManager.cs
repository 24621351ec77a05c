/*
 * Runs the case as a chain of stages, each started by a call or a delay from the one before. Reset
 * picks the scene, puts both stages back and opens the x-ray stage; the lens calls WeaponFound,
 * which after a delay lifts the weapon towards the camera and opens the brush stage. The bristles
 * then call FingerPrintCompleted, and OnSuccess clears up and asks for the result panel.
 * Everything acts on the entry of stageWeapons that currentLevel selects.
 */
namespace Brevantor.Game.Levels.Crime.Weapon;

/// <summary>
/// The murder-weapon case: sweep the x-ray lens over the scene until it finds the hidden weapon, then dust the
/// weapon with the brush until the prints show. It cannot be lost.
/// </summary>
public sealed class Cb_MurderWeaponLevelManager : Component, ILevel
{
    private const float RevealDelay = 1;
    private const float LiftSeconds = 1;
    private const float SuccessDelay = 1;
    private const float ResultDelay = 1;

    public required Cb_MurderWeaponXrayController _xrayController { get; init; }
    public required Cb_MurderWeaponFingerPrintController _fingerPrintController { get; init; }

    /// <summary>The x-ray hint, then the brush hint.</summary>
    public required IReadOnlyList<Widget> tutorials { get; init; }

    public required XrayMaterial xrayMaterial { get; init; }
    public required SceneObject xrayAnimationObject { get; init; }

    /// <summary>One for each crime scene.</summary>
    public required IReadOnlyList<Weapons> stageWeapons { get; init; }

    public required Camera levelCam { get; init; }

    public int currentLevel { get; private set; }
    public SceneObject levelObj => Object;

    private Weapons Stage => stageWeapons[currentLevel];
    private IReadOnlyList<SceneObject> _crimeScene => CrimeBoardManager.Required.GetCrimesceneObjects;

    public void OnLevelInit() => Reset();

    public Camera GetLevelCamera() => levelCam;

    public void OpenXrayStage()
    {
        tutorials[0].Show();
        Stage.fakeWeapon.Show();
        _xrayController.StartController();
    }

    public void OpenFingerPrintStage()
    {
        tutorials[1].Show();
        _fingerPrintController.StartController();
    }

    public void CloseTutorial(int id)
    {
        // The tools call this on every press, so after the first one the hint is already hidden
        // and nothing happens.
        if (tutorials[id].Active)
        {
            tutorials[id].Hide();
        }
    }

    public void WeaponFound()
    {
        xrayAnimationObject.Show();
        xrayMaterial.EnableKeyword(XrayMaterial.Emission);
        SoundManager.instance?.Play(WhichSound.AlkolMetreSonucs);
        Helper.Vibrate(VibrationType.Medium);
        // The lens resets its gauge right after this call. Refilling takes two seconds and
        // LiftWeapon hides the lens after one, so the weapon is not found twice.
        StartRoutine(MHelper.DelayedAction(RevealDelay, LiftWeapon));
    }

    /// <summary>Puts the real weapon where the hidden one lies, both out of sight.</summary>
    public void ActiveWeapon()
    {
        // Both stages are cleared, whichever was played last. The real weapon then takes the
        // hidden one's place and turn, so that the lift starts from where the weapon was found.
        foreach (var weapons in stageWeapons)
        {
            weapons.fakeWeapon.Hide();
            weapons.realWeapon.Hide();
        }

        (Stage.realWeapon.LocalPosition, Stage.realWeapon.LocalRotation) =
            (Stage.fakeWeapon.LocalPosition, Stage.fakeWeapon.LocalRotation);
    }

    public void FingerPrintCompleted()
    {
        // Reset leaves this animator disabled, so it has to be enabled for the prints' animation
        // to run.
        Stage.fingerPrintAnimator.Enabled = true;
        Stage.fingerPrintAnimator.Play("FoundAnimation");
        _fingerPrintController.Object.Hide();
        StartRoutine(MHelper.DelayedAction(SuccessDelay, OnSuccess));
    }

    public void OnSuccess()
    {
        ZelkBus.Publish(CrimeEvents.STAGE_WEAPONS_ONE, true);
        ZelkBus.Publish(CrimeEvents.STAGE_WEAPONS_TWO, true);
        foreach (var weapons in stageWeapons)
        {
            weapons.sceneActiveObjects.ToList().ForEach(item => item.Hide());
        }

        GameManager.Required.ShowCrimeSuccessPanel(ResultDelay);
    }

    private void LiftWeapon()
    {
        Stage.fakeWeapon.Hide();
        Stage.realWeapon.Show();
        _xrayController.Object.Hide();
        var found = Stage.weaponFoundTransform;
        // The target is relative to the level object, the parent of the weapons, hence the local
        // tweens.
        Stage.realWeapon.TweenLocalPosition(found.position, LiftSeconds);
        // Move and turn last equally long, so the end of the turn stands for both, and the brush
        // comes out once the weapon is in place.
        Stage.realWeapon.TweenLocalRotation(found.rotation, LiftSeconds).OnComplete(() =>
        {
            xrayAnimationObject.Show();
            xrayMaterial.DisableKeyword(XrayMaterial.Emission);
            OpenFingerPrintStage();
        });
    }

    private void Reset()
    {
        // Crimes 0 and 2 give 0, the parlour; 1 and 3 give 1, the alley. The same index picks the
        // board's scene and the stage's weapons, so both lists must keep that order.
        currentLevel = DataModel.CurrentCrimeLevel.Value % 2;
        foreach (var (index, scene) in _crimeScene.Index())
        {
            scene.Active = index == currentLevel;
        }

        ZelkBus.Publish(CrimeEvents.STAGE_WEAPONS_ONE, false);
        ZelkBus.Publish(CrimeEvents.STAGE_WEAPONS_TWO, false);
        foreach (var (index, weapons) in stageWeapons.Index())
        {
            weapons.sceneActiveObjects.ToList().ForEach(item => item.Active = index == currentLevel);
        }

        tutorials.ToList().ForEach(hint => hint.Hide());
        // Needs currentLevel, and must come before OpenXrayStage, which shows the hidden weapon
        // again.
        ActiveWeapon();
        Stage.fingerPrintAnimator.Enabled = false;
        Stage.fingerPrintAnimator.Play("Idle");
        // Both tools get the manager before either can start, since they call it from their drag
        // steps.
        _xrayController._levelManager = this;
        _fingerPrintController._levelManager = this;
        _xrayController.Reset();
        _fingerPrintController.Reset();
        _xrayController.Object.Hide();
        _fingerPrintController.Object.Hide();
        OpenXrayStage();
    }
}
