namespace Brevantor.Game.Levels.Plates;

/// <summary>
/// A driver's figure: out of sight until its car is stopped, then seated in the window, talking and looking at the
/// officer; at an arrest it is turned out onto the road for the capture officer's takedown.
/// </summary>
public sealed class CarPlateSelectableNpc : Component, ILevelItem
{
    public const string IdleState = "Idle";
    public const string TalkState = "A_L_Talk";
    public const string SadTrigger = "Sad";

    private const float ArrestStep = 2;
    private static readonly Vector3 ArrestAngles = new(0, -90, 0);
    private static readonly Vector3 AimOffset = new(15, 5, 0);

    private PositionRotationValues startPosRot = PositionRotationValues.Origin;

    public required Animator mAnimator { get; init; }

    /// <summary>The rig's layers; the first one turns the head toward its first look source.</summary>
    public required IReadOnlyList<ConstraintGroup> mRig { get; init; }

    /// <summary>What the head may look at; only the first is kept.</summary>
    public required List<Transform> lookSources { get; init; }

    public ConstraintGroup? currentCharRig { get; private set; }
    public SceneObject? mParent { get; private set; }
    public required SceneObject handCuffs { get; init; }

    /// <summary>The world x of the roadside spot for an arrest.</summary>
    public required float arrestPos { get; init; }

    public required CarPlateSearchManager searchManager { get; init; }
    public bool isWanted { get; init; }
    public WantedPersonEnum wantedPersonID { get; init; }

    public void OnLevelInit()
    {
        mParent ??= Object.Parent;
        SetRigLayer(true);
        startPosRot = new PositionRotationValues(Object, isLocal: true);
        handCuffs.Hide();
        Object.Hide();
    }

    public void OnLevelReset()
    {
        SetRigLayer(true);
        Object.Hide();
        handCuffs.Hide();
        Object.SetParent(mParent, keepWorldPose: false);
        startPosRot.ReSetTransformValues(Object, isLocal: true);
    }

    public void OnNPCSelected()
    {
        Object.Show();
        SoundManager.instance?.PlayRandom(WhichSound.Talk);
        mAnimator.Play(IdleState);
        mAnimator.Play(TalkState);
    }

    public void SetRigLayer(bool isActive)
    {
        mRig[0].Enabled = isActive;
        SetAnimationRig();
    }

    public void SetAnimationRig()
    {
        if (currentCharRig is { Weight: not 0 })
        {
            return;
        }

        currentCharRig = mRig[0];
        currentCharRig.Weight = 1;
        if (currentCharRig.Object.Children.FirstOrDefault()?.Get<AimConstraint>() is not { } aim)
        {
            return;
        }

        lookSources.RemoveRange(1, Math.Max(0, lookSources.Count - 1));
        aim.Target = lookSources.FirstOrDefault();
        aim.Offset = AimOffset;
        aim.Weight = 1;
        aim.MaxDegrees = 180;
    }

    /// <summary>Out of the car and onto the road, for the capture officer's takedown.</summary>
    public void PlayArrest()
    {
        Object.LocalAngles = ArrestAngles;
        // Feet on the road too: the figure was hung from the seat.
        Object.Position = new Vector3(arrestPos + ArrestStep * Object.Forward.X, 0, Object.Position.Z);
        SetRigLayer(false);
        SoundManager.instance?.PlayRandom(WhichSound.MaleNo);
        mAnimator.Play(searchManager.SetCapturePolice(Object, Object.Position), from: 0);
    }

    public void PlayTicket()
    {
        mAnimator.SetTrigger(SadTrigger);
        SoundManager.instance?.PlayRandom(WhichSound.MaleNo);
    }
}
