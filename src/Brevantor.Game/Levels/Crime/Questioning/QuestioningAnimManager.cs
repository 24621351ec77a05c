/*
 * Turns a requested gesture into body and face animation, with a sound for some. Init supplies the
 * two animators and must come before the gestures, which do nothing until then or after Close.
 * Every Set method goes through Act, which checks the state, plays the sound, runs the pose and
 * remembers the gesture.
 */
namespace Brevantor.Game.Levels.Crime.Questioning;

/// <summary>
/// Puts the suspect's body and face into each gesture, once: asking again for the same one does nothing.
/// </summary>
public sealed class QuestioningAnimManager
{
    private const string _headIdleAnimation = "idle";
    private const string _headAngryAnimation = "angry";
    private const string _headScareAnimation = "scare";
    private const string _headTalkAnimation = "talk";
    private const string _bodyTalkParam = "is_talking";
    /// <summary>
    /// Passed to SetBool as a parameter name, not to Play as a clip name.
    /// </summary>
    private const string _bodyIdleAnimation = "idle";
    private const string _bodySadAnimation = "sad";
    private const string _bodyDevirmeAnimation = "masa_devirme";
    private const string _bodyScareAnimation = "scare";
    private static readonly string[] _bodyTalkAnimations = ["talk1", "talk2", "talk3"];

    private Animator? _bodyAnimator;
    private Animator? _headAnimator;

    public bool _initialized { get; private set; }
    /// <summary>
    /// Starts as Idle, so a first SetIdle changes nothing until another gesture has been made.
    /// </summary>
    public QuestioningManager.Gesture _currentGesture { get; private set; } = QuestioningManager.Gesture.Idle;

    public void Init(Animator body, Animator head)
    {
        (_bodyAnimator, _headAnimator) = (body, head);
        _initialized = true;
    }

    /// <summary>
    /// Drops the animators, so later requests return early in Act until Init is called again.
    /// </summary>
    public void Close()
    {
        _initialized = false;
        (_bodyAnimator, _headAnimator) = (null, null);
    }

    public void SetIdle() => Act(QuestioningManager.Gesture.Idle, null, (body, head) =>
    {
        body.SetBool(_bodyIdleAnimation, false);
        head.Play(_headIdleAnimation, from: 0);
    });

    /// <summary>
    /// Picks one of three body clips at random. A repeated request while already talking does not
    /// pick again, because Act stops it.
    /// </summary>
    public void SetTalk() => Act(QuestioningManager.Gesture.Talk, WhichSound.Talk, (body, head) =>
    {
        body.SetBool(_bodyTalkParam, true);
        body.Play(_bodyTalkAnimations[Rng.Range(0, _bodyTalkAnimations.Length)], from: 0);
        head.Play(_headTalkAnimation, from: 0);
    });

    /// <summary>
    /// Clears the talking flag that SetTalk raised, then starts the new clip. The face uses the
    /// same clip as SetAngry.
    /// </summary>
    public void SetDevirme() => Act(QuestioningManager.Gesture.Devirme, WhichSound.BadLaugh, (body, head) =>
    {
        body.SetBool(_bodyTalkParam, false);
        body.Play(_bodyDevirmeAnimation, from: 0);
        head.Play(_headAngryAnimation, from: 0);
    });

    /// <summary>
    /// Changes only the face; the body carries on with what it was doing.
    /// </summary>
    public void SetAngry() => Act(QuestioningManager.Gesture.Angry, null, (_, head) =>
        head.Play(_headAngryAnimation, from: 0));

    public void SetScare() => Act(QuestioningManager.Gesture.Scare, null, (body, head) =>
    {
        body.SetBool(_bodyTalkParam, false);
        body.Play(_bodyScareAnimation, from: 0);
        head.Play(_headScareAnimation, from: 0);
    });

    /// <summary>
    /// The face borrows the scare clip, so only the body and the sound set this apart from
    /// SetScare.
    /// </summary>
    public void SetSad() => Act(QuestioningManager.Gesture.Sad, WhichSound.MaleNo, (body, head) =>
    {
        body.SetBool(_bodyIdleAnimation, false);
        body.Play(_bodySadAnimation, from: 0);
        head.Play(_headScareAnimation, from: 0);
    });

    private void Act(QuestioningManager.Gesture gesture, WhichSound? sound, Action<Animator, Animator> pose)
    {
        // Comes before the sound, so a repeated gesture neither restarts its clip nor plays its
        // voice again.
        if (!_initialized || gesture == _currentGesture || _bodyAnimator == null || _headAnimator == null)
        {
            return;
        }

        // Null marks a silent gesture. Without a sound manager the voice is skipped, but the pose
        // still runs.
        if (sound is { } voice)
        {
            SoundManager.instance?.PlayRandom(voice);
        }

        pose(_bodyAnimator, _headAnimator);
        _currentGesture = gesture;
    }
}
