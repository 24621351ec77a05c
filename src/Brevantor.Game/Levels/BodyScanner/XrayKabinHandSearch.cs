
namespace Brevantor.Game.Levels.BodyScanner;

/// <summary>
/// The cabin's twin of the roadside pat-down. The hands fly in from the scanner's camera; each item volume they rest
/// on fills the bar, is handed to the line and hidden, and the search goes on until nothing is left.
/// </summary>
public sealed class XrayKabinHandSearch : Component, ITriggerListener
{
    public const string TargetTag = "XrayKabinRay";

    private const float ArriveSeconds = 0.5f;

    private static readonly Vector3 LocalStart = new(0.222f, 1.38f, -0.028f);

    private DragMovement? drag;

    public required Animator handAnimator { get; init; }
    public required IReadOnlyList<SceneObject> hands { get; init; }
    public required float fillSpeed { get; init; }
    public required HandSearchUI fillBarUI { get; init; }
    public required HandDragSearch.DragMovementData dragMovementData { get; init; }
    public XrayKabinMenManager menManager { get => field.Wired(this); set; }

    public Vector3 startPos { get; private set; }
    public float fillTimer { get; private set; }
    public bool isDetected { get; private set; }
    public bool _isActive { get; private set; }
    public bool fillCompleted { get; private set; }

    /// <summary>Whether a search is under way and the finger is down.</summary>
    public bool IsDragging => _isActive && drag is { IsInputDown: true };

    private SceneObject Dragged => dragMovementData.dragObject;

    public void Init(Vector3 from) => StartHand(LocalStart, from);

    public void StartHand(Vector3 localStart, Vector3 from)
    {
        _isActive = false;
        Dragged.KillTweens();
        Dragged.Show();
        Dragged.Position = from;
        Dragged.TweenLocalPosition(localStart, ArriveSeconds).OnComplete(() =>
        {
            (fillTimer, fillCompleted, isDetected) = (0, false, false);
            SetHandsActiveness(false);
            SetHandsActiveness(true);
            startPos = localStart;
            _isActive = true;
            SetDragSettings();
        });
    }

    public void Resetter() => (fillTimer, fillCompleted, isDetected) = (0, false, false);

    public void SetHandsActiveness(bool state)
    {
        foreach (var hand in hands)
        {
            hand.Active = state;
        }
    }

    public void SetDragSettings() => drag = dragMovementData.FromHere();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == TargetTag && _isActive && !fillCompleted && IsDragging && VolumeOf(other) != null)
        {
            isDetected = true;
            fillBarUI.SetActive(true);
        }
    }

    public void OnTriggerStay(Collider other)
    {
        // A finger pressed while the hands already rest on an item finds it there, without sliding off and back.
        if (!isDetected)
        {
            OnTriggerEnter(other);
        }

        if (other.Tag != TargetTag || !_isActive || fillCompleted || !isDetected || VolumeOf(other) is not { } volume)
        {
            return;
        }

        fillTimer = fillBarUI.Fill(fillTimer, fillSpeed);
        if (fillTimer >= 1)
        {
            FillCompleted(volume);
        }
    }

    /// <summary>Leaving an item empties the bar, but the search still knows it had found one.</summary>
    public void OnTriggerExit(Collider other)
    {
        if (other.Tag == TargetTag && _isActive && !fillCompleted)
        {
            fillBarUI.SetActive(false);
            fillTimer = 0;
            SoundManager.instance?.Stop(WhichSound.BarFill);
        }
    }

    public void FillCompleted(XrayKabinCollider volume)
    {
        if (volume.Item is not { } item)
        {
            return;
        }

        fillTimer = 0;
        volume.Object.Hide();
        fillBarUI.SetActive(false);
        handAnimator.SetBool(HandDragSearch.SearchAnimatorParameter, false);
        SoundManager.instance?.Play(WhichSound.FindItem);
        _isActive = menManager.OnRayTriggerEnter(item, volume.ItemPos, Dragged.Position);
    }

    protected override void Update()
    {
        if (_isActive && !fillCompleted)
        {
            drag?.MyUpdate();
        }
    }

    protected override void PhysicsUpdate()
    {
        if (_isActive && !fillCompleted && drag != null)
        {
            drag.MyFixedUpdate();
            handAnimator.SetBool(HandDragSearch.SearchAnimatorParameter, drag.IsInputDown);
        }
    }

    /// <summary>An item's volume as the line laid it out; a tagged volume without one is passed over.</summary>
    private static XrayKabinCollider? VolumeOf(Collider other) =>
        other.Object.Get<XrayKabinCollider>() is { Item: not null } volume ? volume : null;
}
