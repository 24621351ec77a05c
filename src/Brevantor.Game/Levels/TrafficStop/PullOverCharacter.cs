/*
 * Poses a stopped driver's body and face, and holds the facts the driver is judged by.
 * SetBaseIKVariables must run first, with the character at rest: it finds the three targets and
 * records the rest poses that CharInCar and LetGo go back to. SetWeapon does the same for the
 * weapon. From then on the driver is either seated, with the hand constraints off, or searched or
 * arrested, with them on and the hand targets at fixed places. The breath test moves only the head
 * target, by tweens, which the next reset kills.
 */
namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>
/// The body of a stopped driver, and the driver's secret. It is posed by three targets (head, left hand, right hand)
/// and two elbow hints set to fixed local poses, and by its body's and face's states.
/// </summary>
public sealed class PullOverCharacter : Component
{
    /// <summary>
    /// SetBaseIKVariables looks for exactly these names and throws when one is missing, so a target
    /// renamed in the model must be renamed here too.
    /// </summary>
    public const string HeadTargetName = "Rig mixamorig:Head_target";
    public const string LeftHandTargetName = "Rig mixamorig:LeftHand_target";
    public const string RightHandTargetName = "Rig mixamorig:RightHand_target";
    public const string DrunkessParameter = "Drunkess";

    private const float FaceFade = 0.1f;
    private const float TurnHeadSeconds = 0.4f;
    /// <summary>
    /// Both delays count from the call: the lean starts at 1 second and ends at 1.4, the way back
    /// starts at 1 and ends at 1.8.
    /// </summary>
    private const float LeanDelay = 1;
    private const float LeanSeconds = 0.4f;
    private const float BackDelay = 1;
    private const float BackSeconds = 0.8f;
    private const float LetGoSeconds = 0.6f;
    private const float CuffScale = 8.85f;

    private static readonly Vector3 Seated = new(0, 180, 0);
    /// <summary>
    /// The seated hints are local poses, relative to the hint's parent, so they hold wherever the
    /// car has stopped.
    /// </summary>
    private static readonly PositionRotationHolder SeatedRightHint =
        new(new(0.164f, -0.454f, 0.057f), new(92.135f, -66.616f, 122.489f));
    private static readonly PositionRotationHolder SeatedLeftHint =
        new(new(0.805f, -0.306f, 0.053f), new(19.723f, 34.204f, 263.775f));
    /// <summary>
    /// Both body sizes share this turn; only the place the head leans to differs.
    /// </summary>
    private static readonly Vector3 LeanTurn = new(-9.609f, 97.723f, 0);
    private static readonly Vector3 LeanTo = new(0.626f, -0.108f, 0.063f);
    private static readonly Vector3 MuscleLeanTo = new(0.417f, 0.396f, 0.114f);

    /// <summary>
    /// SearchDriver sets these at once, without a tween. The bigger body has its own positions but
    /// the same turns: its right hand goes to Y 0.952, the usual one to Y 0.223.
    /// </summary>
    private static readonly Vector3 SearchRight = new(-0.254f, 0.223f, -0.15f);
    private static readonly Vector3 MuscleSearchRight = new(-0.637f, 0.952f, -0.15f);
    private static readonly Vector3 SearchRightTurn = new(92.135f, -66.42f, 37.88f);
    private static readonly Vector3 SearchLeft = new(1.007f, 0.296f, -0.19f);
    private static readonly Vector3 MuscleSearchLeft = new(1.394f, 1, -0.19f);
    private static readonly Vector3 SearchLeftTurn = new(108.067f, -82.722f, 168.3f);
    private static readonly Vector3 SearchHead = new(0.385f, 0.415f, -0.022f);
    private static readonly Vector3 MuscleSearchHead = new(0.385f, 1.198f, -0.022f);
    private static readonly Vector3 SearchHeadTurn = new(0, 180, 0);
    /// <summary>
    /// Used for the usual body only, and as positions only: the hints keep the angles they already
    /// have.
    /// </summary>
    private static readonly Vector3 SearchRightHint = new(0, 0.11f, 0.06f);
    private static readonly Vector3 SearchLeftHint = new(0.85f, 0.16f, 0.05f);

    private static readonly Vector3 CuffedLeftTurn = new(220.242f, 167.936f, 356.415f);
    private static readonly Vector3 CuffedLeft = new(0.417f, -0.061f, 0.127f);
    private static readonly Vector3 MuscleCuffedLeft = new(0.417f, 0.347f, 0.257f);
    private static readonly Vector3 CuffedRightTurn = new(207.623f, -141.345f, 3.8f);
    private static readonly Vector3 CuffedRight = new(0.274f, -0.054f, 0.144f);
    private static readonly Vector3 MuscleCuffedRight = new(0.274f, 0.336f, 0.242f);
    private static readonly PositionRotationHolder CuffedRightHint =
        new(new(-0.19f, 0.11f, -0.07f), new(170.233f, 34.882f, 62.983f));
    /// <summary>
    /// Relative to the hand target, because Wear makes the cuff its child.
    /// </summary>
    private static readonly PositionRotationHolder LeftCuffOnHand =
        new(new(-0.17f, 0.01f, -0.03f), new(168.217f, 33.663f, 62.183f));
    private static readonly PositionRotationHolder RightCuffOnHand =
        new(new(0.121f, -0.055f, 0.27f), new(-0.512f, 173.678f, -35.882f));

    /// <summary>0 sober, 1 drunk, anything else drugged.</summary>
    public float drunkness { get; init; }

    /// <summary>A drugged driver who smokes: it drifts out of the window.</summary>
    public bool IsWeedUser { get; init; }

    public Transform? hintTransformRight { get; set; }
    public Transform? hintTransformLeft { get; set; }

    /// <summary>Turns the head to its target while posing; off once handcuffed.</summary>
    public Constraint? headRig { get; set; }

    /// <summary>
    /// Angles worked out by CharLookCamera, whose argument is a point in space in spite of its
    /// name. TurnHeadToPolice uses them, so that call has to come first.
    /// </summary>
    public Vector3 tmpRotationToCamLookAt { get; private set; }
    public Transform? mouthPosition { get; set; }
    public PullOverFaceAnimStates _faceAnimState { get; init; }
    /// <summary>
    /// The three rest poses are local ones, taken once by SetBaseIKVariables.
    /// </summary>
    public PositionRotationHolder headIKHolder { get; private set; }
    public PositionRotationHolder leftHandIKHolder { get; private set; }
    public PositionRotationHolder rightHandIKHolder { get; private set; }

    /// <summary>Head target, left-hand target, right-hand target.</summary>
    public IReadOnlyList<SceneObject> IkTransforms { get; private set; } = [];

    /// <summary>The hand constraints, which follow their targets only while the driver stands.</summary>
    public IReadOnlyList<Constraint> handRigs { get; init; } = [];

    public bool shouldSearched { get; init; }
    public SceneObject? weapon { get; private set; }
    public PositionRotationHolder weaponTransforms { get; private set; }
    public bool isWanted { get; init; }
    public WantedPersonEnum wantedPersonID { get; init; }
    public Animator? bodyAnimator { get; private set; }
    public Animator? faceAnimator { get; private set; }

    /// <summary>A bigger body, whose search, arrest and breath-test poses differ.</summary>
    public bool isMuscleMan { get; init; }

    public bool GetIsWeedUser => IsWeedUser;
    public float GetDrunkess => drunkness;
    public bool GetShouldSearched => shouldSearched;

    /// <summary>
    /// A driver without a mouth can still be fined, searched and arrested; this throws only when
    /// the breath test asks for the mouth.
    /// </summary>
    public Transform GetMouthTransform =>
        mouthPosition ?? throw new InvalidOperationException($"{Object.Name} has no mouth to blow with.");

    /// <summary>
    /// The indexes follow the order of the names in SetBaseIKVariables. Until that has run the list
    /// is empty and these three throw.
    /// </summary>
    private SceneObject HeadTarget => IkTransforms[0];
    private SceneObject LeftHandTarget => IkTransforms[1];
    private SceneObject RightHandTarget => IkTransforms[2];

    public void EnsureIKRefs()
    {
        // Awake may come before the targets are found, so fewer than three is no error here;
        // SearchDriver calls this again later.
        if (IkTransforms.Count <= 2)
        {
            return;
        }

        // Only gaps are filled: a constraint or hint set from outside is kept, and a second call
        // does no harm.
        headRig ??= HeadTarget.FindInParents<Constraint>();
        hintTransformRight ??= SecondChildBeside(RightHandTarget);
        hintTransformLeft ??= SecondChildBeside(LeftHandTarget);
    }

    public void PlayFaceAnimation(string animationName)
    {
        // Delayed steps of the level can ask for a face after the character has gone, hence the
        // check that it is still live.
        if (Object.IsLive && faceAnimator != null)
        {
            faceAnimator.CrossFade(animationName, FaceFade);
        }
    }

    public void PlayBodyAnimation(string animationName) => bodyAnimator?.CrossFade(animationName, FaceFade);

    /// <summary>
    /// Puts the driver back from a search or an arrest: turn, targets, animations, weapon and elbow
    /// hints. It does not touch the object's own position, so the caller has to see to that.
    /// </summary>
    public void CharInCar()
    {
        Object.LocalAngles = Seated;
        ResetHeadAndHands();
        ResetAnimations();
        ResetWeapon();
        SetHint(hintTransformRight, SeatedRightHint);
        SetHint(hintTransformLeft, SeatedLeftHint);
    }

    /// <summary>Works out which way the head target must face to look at that point.</summary>
    public void CharLookCamera(Vector3 targetRotation) =>
        tmpRotationToCamLookAt = Rotations.Facing(targetRotation - HeadTarget.Position).ToEuler();

    /// <summary>
    /// Takes the angles from CharLookCamera as they were when it was called; the turn does not
    /// follow a viewer who moves afterwards.
    /// </summary>
    public void TurnHeadToPolice() =>
        HeadTarget.TweenRotation(tmpRotationToCamLookAt, TurnHeadSeconds).WithEase(Ease.InOutSine);

    /// <summary>Leans out of the window to the breath meter, and says so when there.</summary>
    public void HeadToAlcoholMeter(Action dizzyFunction)
    {
        // Turn and move share the same delay and length, so the callback on the move alone, 1.4
        // seconds after the call, finds both finished.
        HeadTarget.TweenLocalRotation(LeanTurn, LeanSeconds).WithDelay(LeanDelay).WithEase(Ease.InOutSine);
        HeadTarget.TweenLocalPosition(isMuscleMan ? MuscleLeanTo : LeanTo, LeanSeconds).WithDelay(LeanDelay)
            .OnComplete(dizzyFunction);
    }

    public void HeadToNormal()
    {
        // The two do not run together: the head turns in the first 0.4 seconds and moves back
        // between 1 and 1.8.
        LookingForward();
        TurnHeadToPolice();
    }

    public void LookingForward() =>
        HeadTarget.TweenLocalPosition(headIKHolder.position, BackSeconds).WithDelay(BackDelay)
            .WithEase(Ease.InOutSine);

    public void SearchDriver()
    {
        if (IkTransforms.Count <= 2)
        {
            return;
        }

        // Fills in references that Awake could not find if the targets were not yet known then.
        EnsureIKRefs();
        PlayBodyAnimation("IdleStand");
        PlayFaceAnimation("Idle");
        // At weight 0 the hands would follow the standing animation and ignore the targets placed
        // below.
        SetHandRigs(1);
        (RightHandTarget.LocalPosition, RightHandTarget.LocalAngles) =
            (isMuscleMan ? MuscleSearchRight : SearchRight, SearchRightTurn);
        (LeftHandTarget.LocalPosition, LeftHandTarget.LocalAngles) =
            (isMuscleMan ? MuscleSearchLeft : SearchLeft, SearchLeftTurn);
        (HeadTarget.LocalPosition, HeadTarget.LocalAngles) =
            (isMuscleMan ? MuscleSearchHead : SearchHead, SearchHeadTurn);
        // The bigger body keeps its hints where they were last set, normally the seated poses.
        if (!isMuscleMan)
        {
            hintTransformRight?.LocalPosition = SearchRightHint;
            hintTransformLeft?.LocalPosition = SearchLeftHint;
        }
    }

    public void ArrestedChar(IReadOnlyList<SceneObject> handcuffs)
    {
        // The head now follows the body's animation instead of its target. ResetHeadAndHands gives
        // the weight back.
        headRig?.Weight = 0;
        PlayBodyAnimation("IdleStand");
        SetArrestIK();
        // The list must hold at least two cuffs, the left one first.
        SetHandCuffs(handcuffs[0], handcuffs[1]);
        // Reported on the arrest itself, whatever verdict the level then gives.
        if (isWanted)
        {
            GameManager.Required.SetWantedPersonCaptured(wantedPersonID);
        }
    }

    /// <summary>The head back to rest; the driver sits back to drive off.</summary>
    public void LetGo()
    {
        // Eases back over 0.6 seconds where CharInCar snaps, and leaves the hand targets and hints
        // alone; with the hand constraints off they no longer pull.
        HeadTarget.TweenLocalPosition(headIKHolder.position, LetGoSeconds);
        HeadTarget.TweenLocalRotation(headIKHolder.rotation, LetGoSeconds);
        PlayFaceAnimation("Idle");
        PlayBodyAnimation("Sitting");
        SetHandRigs(0);
    }

    public void OpenWeapon() => weapon?.Show();

    public void CloseWeapon() => weapon?.Hide();

    public void ResetWeapon()
    {
        // Back to the pose SetWeapon recorded, so a weapon that was moved during a search starts
        // from its own place again.
        if (weapon != null)
        {
            weapon.Hide();
            weaponTransforms.ApplyLocal(weapon);
        }
    }

    public void ResetHeadAndHands()
    {
        // Places the targets before the head constraint is at full weight again, so the head is
        // not drawn to an old pose.
        SetHeadHandTransforms();
        headRig?.Weight = 1;
    }

    public void SetHeadHandTransforms()
    {
        if (IkTransforms.Count <= 2)
        {
            return;
        }

        // A lean or turn still under way would carry the head off again after the rest pose is
        // set.
        HeadTarget.KillTweens();
        headIKHolder.ApplyLocal(HeadTarget);
        leftHandIKHolder.ApplyLocal(LeftHandTarget);
        rightHandIKHolder.ApplyLocal(RightHandTarget);
        SetHandRigs(0);
    }

    public void ResetAnimations()
    {
        // The enum's names double as state names: Nervous plays "Nervous". Renaming a value breaks
        // the link to the animator.
        PlayFaceAnimation(_faceAnimState.ToString());
        PlayBodyAnimation("Sitting");
        faceAnimator?.SetFloat(DrunkessParameter, drunkness);
    }

    /// <summary>
    /// Finds the targets, the mouth, the weapon and the animations by their names, and takes the rest poses.
    /// </summary>
    public void SetBaseIKVariables()
    {
        // Head, left, right: HeadTarget and its two neighbours rely on this order. A missing
        // target throws here, while a missing mouth or face is left null.
        IkTransforms = [.. new[] { HeadTargetName, LeftHandTargetName, RightHandTargetName }
            .Select(name => FindChildren(name) ?? throw new InvalidOperationException($"{Object.Name} lacks {name}."))];
        mouthPosition = FindChildren("Tongue");
        (headIKHolder, leftHandIKHolder, rightHandIKHolder) = (PositionRotationHolder.LocalOf(HeadTarget),
            PositionRotationHolder.LocalOf(LeftHandTarget), PositionRotationHolder.LocalOf(RightHandTarget));
        // Looked for on the character itself, unlike the face's animator, which sits on a child.
        // PlayBodyAnimation and PlayFaceAnimation do nothing when theirs is null.
        bodyAnimator = Object.Get<Animator>();
        faceAnimator = FindChildren("FinalHead")?.Get<Animator>();
    }

    public void SetWeapon()
    {
        // Not all drivers carry one; with null here the open, close and reset calls do nothing.
        // Call it while the weapon lies in its rest pose, which is recorded next.
        weapon = FindChildren("weapon");
        weaponTransforms = weapon == null ? default : PositionRotationHolder.LocalOf(weapon);
    }

    public SceneObject? FindChildren(string searchName) => Find(Object, searchName);

    protected override void Awake() => EnsureIKRefs();

    /// <summary>
    /// Depth first, starting with the object itself: of two parts with the same name, the one met
    /// first wins, even if the other lies less deep.
    /// </summary>
    private static SceneObject? Find(SceneObject under, string name)
    {
        if (under.Name == name)
        {
            return under;
        }

        foreach (var child in under.Children)
        {
            if (Find(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// The elbow hint is found by place, not by name: under a parent holding the target and then
    /// the hint, index 1 is the hint. A parent with one child gives null, and reordering the
    /// children changes the result.
    /// </summary>
    private static SceneObject? SecondChildBeside(SceneObject target) =>
        target.Parent is { Children.Count: > 1 } parent ? parent.Children[1] : null;

    private static void SetHint(Transform? hint, PositionRotationHolder pose)
    {
        if (hint != null)
        {
            pose.ApplyLocal(hint);
        }
    }

    private void SetArrestIK()
    {
        SetHandRigs(1);
        (LeftHandTarget.LocalAngles, LeftHandTarget.LocalPosition) =
            (CuffedLeftTurn, isMuscleMan ? MuscleCuffedLeft : CuffedLeft);
        (RightHandTarget.LocalAngles, RightHandTarget.LocalPosition) =
            (CuffedRightTurn, isMuscleMan ? MuscleCuffedRight : CuffedRight);
    }

    private void SetHandCuffs(SceneObject leftHandCuff, SceneObject rightHandCuff)
    {
        SetHint(hintTransformRight, CuffedRightHint);
        Wear(leftHandCuff, LeftHandTarget, LeftCuffOnHand);
        Wear(rightHandCuff, RightHandTarget, RightCuffOnHand);
    }

    private static void Wear(SceneObject cuff, SceneObject hand, PositionRotationHolder pose)
    {
        // The old world pose is dropped because the local pose and scale are set right after,
        // which makes the cuff follow the hand target.
        cuff.SetParent(hand, keepWorldPose: false);
        pose.ApplyLocal(cuff);
        cuff.LocalScale = new Vector3(CuffScale);
    }

    private void SetHandRigs(float weight)
    {
        // An empty list is fine: the hands then just follow the animation.
        foreach (var rig in handRigs)
        {
            rig.Weight = weight;
        }
    }
}
