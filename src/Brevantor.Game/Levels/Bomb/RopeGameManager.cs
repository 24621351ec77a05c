/*
 * Runs a bomb mission by means of gameState and one countdown. RopeLevelManager calls SetupGame,
 * which resets the scene and starts CloseIn; that routine sets startTimer and then the Play state.
 * RopeCollisionCalculator calls GetDefuseState once the wires are clear, and the countdown carries
 * on through Defuse. The round ends in GameFinished, or in GameFailed when PhysicsUpdate finds the
 * timer at 0, and both move the camera back before starting End. Hostage and Mission follow
 * BombCurrentMissionIndex, which End raises only on a win.
 */
namespace Brevantor.Game.Levels.Bomb;

/// <summary>
/// A bomb mission from the first look at the hostage to the result: the camera closes on the bomb, the wires are
/// untangled, the board turns to its keypad, and the code is typed before the countdown ends.
/// </summary>
public sealed class RopeGameManager : Singleton<RopeGameManager>, IResetable
{
    private const float UsualDefuseSeconds = 40;
    private const float ShortestDefuseSeconds = 10;
    private const float FadeSeconds = 0.1f;
    private const float LookSeconds = 1.5f;
    private const float CameraSeconds = 1;
    private const float BlastForce = 10000;
    private const float EndSeconds = 2;

    private static readonly Vector3 OnTheChest = new(-3.32f, 180, 0);
    private static readonly Vector3 BoardInPlay = new(0, -6, -1);
    private static readonly Vector3 BoardTilt = new(-23, 180, 0);
    private static readonly Vector3 BoardOnTheChest = new(0, -0.14f, 0);
    private static readonly Vector3 BoardHanging = new(165, 0, 0);

    // The blast comes from behind each part of the body, so that it is thrown towards the camera.
    private static readonly Vector3 BehindEachBody = new(0, 0, 2);

    public required Vector3 camEndPos { get; init; }
    public required Vector3 camStartPos { get; init; }
    public required Vector3 gameAreaFollowValue { get; init; }
    public required BombDefuseManager defuseManager { get; init; }
    public RopeLevelManager levelManager { get => field.Wired(this); set; }
    public required BombUIManager uiManager { get; init; }
    public required SceneObject cam { get; init; }
    public required SceneObject bomb { get; init; }
    public required SceneObject gameArea { get; init; }
    public required Animator gameAreaAnimator { get; init; }
    public required SceneObject bombOrjParent { get; init; }
    public required IReadOnlyList<SceneObject> confetti { get; init; }
    public required SceneObject bomEffect { get; init; }
    public required SceneObject tutorial { get; init; }

    /// <summary>One for each mission in turn.</summary>
    public required IReadOnlyList<BombHostage> chars { get; init; }

    public RopeGameState gameState { get; private set; }
    public float timer { get; private set; }
    public float beepTimer { get; private set; } = 1;
    public bool startTimer { get; private set; }

    /// <summary>
    /// Looked up afresh at each use, so it can change once End raises the mission index; the
    /// methods that end a round keep it in a local for their delayed callbacks.
    /// </summary>
    private BombHostage Hostage => chars[GetCurrentCharIndex()];
    private static int Mission => BombUIDataModel.BombCurrentMissionIndex.Value;

    public void Reseting() => gameState = RopeGameState.Wait;

    /// <summary>
    /// Missions wrap round the list, which must not be empty: with 3 hostages, mission 4 gives
    /// index 1.
    /// </summary>
    public int GetCurrentCharIndex() => Mission % chars.Count;

    public bool IsThatState(RopeGameState state) => gameState == state;

    public void SetState(RopeGameState state) => gameState = state;

    public void SetupGame(int defuseTime)
    {
        tutorial.Show();
        defuseManager.SetBombDefuse();
        // Until CloseIn sets this to true, the countdown stands still and PhysicsUpdate keeps the
        // board at the hostage's chest.
        startTimer = false;
        // A camera tween still running would go on moving the camera away from camStartPos.
        cam.KillTweens();
        cam.LocalPosition = camStartPos;
        bomEffect.Hide();
        foreach (var effect in confetti)
        {
            effect.Hide();
        }

        var hostage = Hostage;
        LocalteBomb(hostage.chestBombTarget);
        // A win leaves the board parented to a hostage's chest, and PhysicsUpdate makes it follow
        // the chest only while its parent is bombOrjParent.
        gameArea.SetParent(bombOrjParent);
        foreach (var other in chars)
        {
            other.body.Active = other == hostage;
        }

        // A loss switches the animator off and turns the body into a ragdoll, so both are undone
        // before the animation starts.
        hostage.ragdoll.ResetRagdoll();
        hostage.animator.Enabled = true;
        hostage.animator.CrossFade("Scare", FadeSeconds);
        gameAreaAnimator.CrossFade("CoverDefault", FadeSeconds);
        // The limit itself falls back too: 10 gives 40 seconds, while 11 gives 11.
        timer = defuseTime > ShortestDefuseSeconds ? defuseTime : UsualDefuseSeconds;
        beepTimer = 1;
        (bomb.Active, gameArea.Active) = (true, true);
        uiManager.UpdateText(timer);
        SoundManager.instance?.PlayRandom(hostage.isMale ? WhichSound.MaleScreamR : WhichSound.FemaleScreamR);
        foreach (var row in RopeLevelManager.Required.editor.Rows)
        {
            row.ArrangeObjects();
        }

        StartRoutine(CloseIn());
    }

    /// <summary>The wires are untangled: the board turns to show its keypad, with a new code.</summary>
    public void GetDefuseState()
    {
        // Leaving Play also keeps RopeCollisionCalculator from calling this again on its next
        // update; the countdown goes on because it runs in Defuse as well.
        gameState = RopeGameState.Defuse;
        gameAreaAnimator.CrossFade("Rotate", FadeSeconds);
        defuseManager.SetBombDefuse();
        SoundManager.instance?.Play(WhichSound.Ufo);
    }

    public void GameFinished()
    {
        // This state stops the countdown, so time cannot run out while the win is being shown.
        gameState = RopeGameState.Success;
        tutorial.Hide();
        var hostage = Hostage;
        SoundManager.instance?.Play(hostage.isMale ? WhichSound.MaleWoho : WhichSound.FemaleWoho);
        Helper.Vibrate(VibrationType.Success);
        // Sent before End raises the mission index, so the event carries the mission just played.
        Report(isStart: false, "-", "win");
        bomb.SetParent(hostage.chestBombTarget);
        bomb.LocalPosition = Vector3.Zero;
        gameArea.SetParent(hostage.chestBombTarget, keepWorldPose: false);
        (gameArea.LocalPosition, gameArea.LocalAngles) = (BoardOnTheChest, BoardHanging);
        hostage.animator.CrossFade("Win", FadeSeconds);
        hostage.head.CrossFade("Win", FadeSeconds);
        cam.TweenLocalPosition(camStartPos, CameraSeconds).OnComplete(() =>
        {
            SoundManager.instance?.Play(WhichSound.Success2);
            foreach (var effect in confetti)
            {
                effect.Show();
            }

            StartRoutine(End(isWin: true));
        });
    }

    public void GameFailed()
    {
        // The state changes first because PhysicsUpdate would otherwise call this again at each
        // step while the timer stands at 0.
        gameState = RopeGameState.Fail;
        Report(isStart: false, "-", "lost");
        uiManager.GameFailed();
        var hostage = Hostage;
        hostage.head.CrossFade("Fail", FadeSeconds);
        tutorial.Hide();
        // The delay of 1 second and the move of 1 second put the blast 2 seconds after the
        // failure, when the label's blinking of about 1.5 seconds is over.
        cam.TweenLocalPosition(camStartPos, CameraSeconds).WithDelay(1).OnComplete(() =>
        {
            bomEffect.Show();
            SoundManager.instance?.Play(WhichSound.Explode);
            Helper.Vibrate(VibrationType.Fail);
            levelManager.editor.CloseRopes();
            hostage.animator.Enabled = false;
            (bomb.Active, gameArea.Active) = (false, false);
            hostage.ragdoll.ChangeRagdoll(true, BlastForce, hostage.body.Rotation.Rotate(BehindEachBody));
            StartRoutine(End(isWin: false));
        });
    }

    /// <summary>Straps the bomb on, the right way up.</summary>
    public void LocalteBomb(SceneObject newParent)
    {
        // The parent is set first because the pose that follows is relative to it.
        bomb.SetParent(newParent);
        (bomb.LocalPosition, bomb.LocalAngles) = (Vector3.Zero, OnTheChest);
    }

    /// <summary>
    /// A start is sent as "Bomb" and "-", an end as "-" and "win" or "lost"; the level is given as
    /// 0 when no loaded level ID is available.
    /// </summary>
    internal static void Report(bool isStart, string operation, string result) =>
        AmplitudeManager.SendOperationLevelEvent(
            isStart, Mission, "Bomb", $"{LevelManager.instance?.LoadedLevelID ?? 0}", operation, result);

    protected override void PhysicsUpdate()
    {
        // The pattern takes in both states, so startTimer is required in Play and Defuse alike.
        if (gameState is RopeGameState.Play or RopeGameState.Defuse && startTimer)
        {
            if (timer > 0)
            {
                // The time is shown before the step is taken off, and the timer stops at 0, so the
                // failure comes one physics step after it gets there.
                uiManager.UpdateText(timer);
                timer = MathF.Max(0, timer - Time.PhysicsStep);
                beepTimer -= Time.PhysicsStep;
                // Beeps come about once a second and stop for the last second, when timer is no
                // longer above 1.
                if (beepTimer < 0 && timer > 1 && SoundManager.instance is { } sounds)
                {
                    beepTimer = 1;
                    sounds.Play(WhichSound.Beep);
                }
            }
            else
            {
                uiManager.UpdateText(0);
                GameFailed();
            }
        }

        if (!startTimer && gameArea.Parent == bombOrjParent)
        {
            var mount = Hostage.chestBombTarget;
            (gameArea.Position, gameArea.Rotation) = (mount.Position + gameAreaFollowValue, mount.Rotation);
        }
    }

    private IEnumerator CloseIn()
    {
        // The look and the camera move take 2.5 seconds together, and none of that comes off the
        // countdown.
        yield return Wait.Seconds(LookSeconds);
        yield return cam.TweenLocalPosition(camEndPos, CameraSeconds).WithEase(Ease.InOutCirc);
        // From here on PhysicsUpdate no longer overwrites the board's pose, so the one set below
        // holds.
        startTimer = true;
        Hostage.animator.CrossFade("Idle", FadeSeconds);
        bomb.SetParent(bombOrjParent);
        bomb.LocalRotation = Quaternion.Identity;
        (gameArea.LocalPosition, gameArea.LocalAngles) = (BoardInPlay, BoardTilt);
        gameState = RopeGameState.Play;
    }

    private IEnumerator End(bool isWin)
    {
        if (isWin)
        {
            GameManager.Required.ShowOperationSuccessPanel(false, 1, 0.5f);
            // LoadLevel picks the puzzle by this index and Hostage the person, so a win moves both
            // on, while a loss leaves the same mission to be played again.
            BombUIDataModel.BombCurrentMissionIndex.Value++;
        }
        else
        {
            GameManager.Required.ShowOperationFailPanel(false, 2, null);
        }

        yield return Wait.Seconds(EndSeconds);
    }
}
