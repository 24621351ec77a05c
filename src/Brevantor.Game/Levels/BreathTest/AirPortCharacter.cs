namespace Brevantor.Game.Levels.BreathTest;

/// <summary>
/// A passenger in the breath-test queue: where it stands, whether it has been drinking, and what it says afterwards.
/// </summary>
public sealed class AirPortCharacter : Component
{
    public const string DrunknessParameter = "Drunkness";

    /// <summary>The face's own spelling.</summary>
    public const string FaceDrunknessParameter = "Drunkess";

    public const string IdleState = "Idle";
    public const string MoveState = "Move";
    public const string WalkState = "Walk";
    public const string BlowFaceState = "Exale";
    public const string MouthName = "Tongue";

    private const float LatestStart = 0.4f;
    private const float MoveSeconds = 0.4f;

    public int talkID { get; init; }

    /// <summary>A note for whoever authors the queue; the level never reads it.</summary>
    public string talkBubbleString { get; init; } = "";

    public int currentQueuePositions { get; private set; } = -1;

    /// <summary>1 for a drunk passenger, 0 for a sober one.</summary>
    public int drunkNess { get; init; }

    public SceneObject? mouthPosition { get; set; }
    public Animator? animator { get; set; }
    public Animator? headAnimator { get; set; }
    public ConstraintGroup? charRig { get; set; }

    public float randomAnimStarter { get; private set; }

    public bool isWanted { get; init; }
    public WantedPersonEnum wantedPersonID { get; init; }

    private Animator Body => animator ?? throw new InvalidOperationException("The passenger has no body animator.");
    private Animator Head => headAnimator ?? throw new InvalidOperationException("The passenger has no face animator.");

    public ConstraintGroup? GetChatRig() => charRig;

    public Animator GetAnimator() => Body;

    public Vector3 GetMouthPosition() => (mouthPosition ?? Object).Position;

    public int GetDrunkness() => drunkNess;

    public int GetQueuePosition() => currentQueuePositions;

    public void SetQueuePosition(int place) => currentQueuePositions = place;

    public string GetTalkingString() => Localizator.Localize(talkID);

    public void PlayAnim(string state) => Body.Play(state, randomAnimStarter);

    public void Idle() => PlayAnim(IdleState);

    public void PlayFaceAnimation(string state)
    {
        SetRigWeight(0);
        Head.Play(state);
    }

    /// <summary>Straightens up for the test: the head looks at the analyser and the drink leaves the face.</summary>
    public void SetFaceNormal()
    {
        SetRigWeight(1);
        SetDrunkness(0);
    }

    public void PlayBlowFace() => Head.Play(BlowFaceState);

    public void DizzMeterOut()
    {
        SetDrunkness(drunkNess);
        SetRigWeight(0);
    }

    public void ResetRigs() => SetRigWeight(0);

    public void MoveToPosition(Vector3 point)
    {
        PlayAnim(MoveState);
        Object.TweenPosition(point, MoveSeconds).OnComplete(Idle);
    }

    /// <summary>Finds the mouth, the animators and the rig among the passenger's own objects.</summary>
    public void SetAtt()
    {
        mouthPosition = FindChildren(MouthName, isInRigParent: false);
        animator = Object.Get<Animator>();
        headAnimator = mouthPosition?.Parent?.Find<Animator>(includeHidden: true);
        charRig = Object.Find<ConstraintGroup>(includeHidden: true);
    }

    public SceneObject? FindChildren(string name, bool isInRigParent) => Object.Descendant(name);

    protected override void OnEnable()
    {
        randomAnimStarter = Rng.Range(0f, LatestStart);
        SetDrunkness(drunkNess);
        Body.Play(IdleState, randomAnimStarter);
        SetRigWeight(0);
    }

    private void SetDrunkness(int value)
    {
        Body.SetFloat(DrunknessParameter, value);
        Head.SetFloat(FaceDrunknessParameter, value);
    }

    private void SetRigWeight(float weight) => charRig?.Weight = weight;
}
