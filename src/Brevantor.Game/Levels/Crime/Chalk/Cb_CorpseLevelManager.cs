/*
 * Runs the chalk case from set-up to win. OnLevelInit resets the stage for the current crime and
 * starts the camera, while the body is laid out a moment later. When the camera has arrived,
 * BeginDrawing opens the input, and the input manager calls back through CloseTutorial and
 * LevelCompleted. Nothing here checks for failure, so the only way on is the finished outline.
 */
namespace Brevantor.Game.Levels.Crime.Chalk;

/// <summary>
/// The chalk-outline case: the camera swoops down over the body, and the player holds to trace round it. It cannot
/// be lost; the closed outline hands the win to the crime board.
/// </summary>
public sealed class Cb_CorpseLevelManager : Component, ILevel
{
    private const float PushInDelay = 0.5f;
    private const float PushInSeconds = 0.6f;
    private const float PushInDistance = 1.5f;
    private const float SwoopSeconds = 1;
    private const float CorpseDelay = 0.1f;
    private const float OutroSeconds = 0.6f;
    private const float ResultDelay = 1;

    public required Transform stageCam { get; init; }
    public required Widget tutorial { get; init; }
    public required ParticleEmitter finishParticle { get; init; }
    public required SceneObject chulkItem { get; init; }
    public required Cb_CorpseInputManager _corpseInputManager { get; init; }
    public required Cb_CorpseLineController lineController { get; init; }

    /// <summary>The start, the view over the body, and the closing view.</summary>
    public required IReadOnlyList<PositionRotationHolder> camPositions { get; init; }

    /// <summary>Where the outline lies, for each crime scene.</summary>
    public required IReadOnlyList<Vector3> chulkPositons { get; init; }

    /// <summary>
    /// Shares its index with chulkPositons and with the board's scenes, so the three must be in the
    /// same order and hold at least two entries each.
    /// </summary>
    public required IReadOnlyList<CorpseData> corpses { get; init; }
    public required Camera levelCam { get; init; }

    public int currentLevel { get; private set; }
    public SceneObject levelObj => Object;

    private IReadOnlyList<SceneObject> _crimeScene => CrimeBoardManager.Required.GetCrimesceneObjects;

    public void OnLevelInit() => Reset();

    public Camera GetLevelCamera() => levelCam;

    public void CloseTutorial()
    {
        if (tutorial.Active)
        {
            tutorial.Hide();
        }
    }

    public void LevelCompleted()
    {
        // Only the chalk stick goes; the drawn line stays for the closing view.
        chulkItem.Hide();
        SoundManager.instance?.Play(WhichSound.Success);
        stageCam.TweenLocalRotation(camPositions[2].rotation, OutroSeconds).WithEase(Ease.OutSine);
        // Both tweens last equally long, so the callback on the position alone marks the end of
        // the move.
        stageCam.TweenLocalPosition(camPositions[2].position, OutroSeconds).WithEase(Ease.OutSine).OnComplete(() =>
        {
            finishParticle.Play();
            GameManager.Required.ShowCrimeSuccessPanel(ResultDelay);
        });
    }

    private void Reset()
    {
        // Crimes alternate between two scenes: 0, 1, 2 and 3 give 0, 1, 0 and 1.
        currentLevel = DataModel.CurrentCrimeLevel.Value % 2;
        foreach (var (index, scene) in _crimeScene.Index())
        {
            scene.Active = index == currentLevel;
        }

        foreach (var corpse in corpses)
        {
            corpse.corpseGO.Hide();
        }

        // The line's points are local to this object, so moving it carries the one outline to
        // whichever body is used.
        lineController.Object.LocalPosition = chulkPositons[currentLevel];
        // The input manager needs this link before it is made active, since its first held frame
        // calls CloseTutorial.
        _corpseInputManager._levelManager = this;
        _corpseInputManager.ResetInput();
        lineController.Reset();
        chulkItem.Hide();
        tutorial.Hide();
        SwoopDown();
        // The bodies were all hidden above, so the chosen one appears after 0.1 seconds, long
        // before the camera is over it.
        StartRoutine(MHelper.DelayedAction(CorpseDelay, LayOutBody));
    }

    private void SwoopDown()
    {
        // The rig must be at its start first, because the push-in target is worked out from its
        // position and view direction: 1.5 units straight ahead.
        camPositions[0].ApplyLocal(stageCam);
        var pushedIn = stageCam.LocalPosition + stageCam.LocalRotation.Rotate(Vector3.Forward) * PushInDistance;
        // The chain takes 0.5 + 0.6 + 1 = 2.1 seconds before the player can draw.
        stageCam.TweenLocalPosition(pushedIn, PushInSeconds).WithDelay(PushInDelay).WithEase(Ease.InSine)
            .OnComplete(() =>
            {
                stageCam.TweenLocalRotation(camPositions[1].rotation, SwoopSeconds).WithEase(Ease.OutSine);
                stageCam.TweenLocalPosition(camPositions[1].position, SwoopSeconds).WithEase(Ease.OutSine)
                    .OnComplete(BeginDrawing);
            });
    }

    private void BeginDrawing()
    {
        if (!DataModel.FtueCrimeBoardMissionDrawChalk.Value)
        {
            DataModel.FtueCrimeBoardMissionDrawChalk.Value = true;
            AmplitudeManager.SendFTUEEvent(14, "Crime Board Mission Start (1st)", 2, "crimeboard_tutorial_draw_chalk");
        }

        tutorial.Show();
        chulkItem.Show();
        // Until this is set, holding the finger has no effect, so nothing is drawn while the
        // camera moves.
        _corpseInputManager.IsLevelActive = true;
    }

    private void LayOutBody()
    {
        var corpse = corpses[currentLevel];
        corpse.corpseGO.Show();
        // The rig and its limbs are built with weight 0, and both levels are raised here.
        corpse.corpseRig.Weight = 1;
        foreach (var limb in corpse.IKConstraints)
        {
            limb.Weight = 1;
        }
    }
}
