/*
 * Runs the photo stage of the evidence case once StartPhotoStage has been called. Each Update
 * moves the frame through the drag, then casts a ray that picks the target and drives the
 * countdown, while PhysicsUpdate gives the same drag its fixed step. When the count runs out, the
 * item's PhotoTaken is called, and the news travels on through the item manager to the level
 * controller. Nothing moves until StartHand has created the drag and isPhotoActive is set.
 */
namespace Brevantor.Game.Levels.Crime.Evidence;

/// <summary>
/// The camera frame of the photo stage. Held still over a piece of evidence, it counts down from three and takes
/// the picture.
/// </summary>
public sealed class Cb_ObjectFindInputController : Component
{
    public const string TargetTag = "Mal";

    private const float StartCount = 3;
    /// <summary>
    /// Three counts at 1.5 a second mean that a clue needs two seconds of unbroken aim.
    /// </summary>
    private const float CountPerSecond = 1.5f;

    private DragMovement? drag;

    public required DragMovementData dragMovementData { get; init; }
    public required Widget redDot { get; init; }
    public required Cb_ObjectFindUIController uiController { get; init; }
    public required ParticleEmitter photoParticle { get; init; }
    public required Transform middlePointToRay { get; init; }
    public required Label countdownText { get; init; }
    public required Animator photoCamAnimation { get; init; }
    public required Camera mainCam { get; init; }

    public bool isPhotoActive { get; private set; }
    public Cb_ObjectFindItem? currentItem { get; private set; }
    public float photoCounter { get; private set; } = StartCount;
    public Hit? raycastHit { get; private set; }

    public void StartPhotoStage()
    {
        // This object marks the starting place and is not the frame that is dragged, so its local
        // position still gives the start after the frame has moved.
        StartHand(Object.LocalPosition);
        isPhotoActive = true;
        countdownText.Text = "";
    }

    public void StartHand(Vector3 start)
    {
        redDot.Hide();
        currentItem = null;
        photoCounter = StartCount;
        drag = dragMovementData.StartAt(start);
    }

    public void ResetInputManager()
    {
        isPhotoActive = false;
        (currentItem, photoCounter, raycastHit) = (null, StartCount, null);
    }

    public void ResetInputContoller()
    {
    }

    protected override void Update()
    {
        if (!isPhotoActive || drag == null)
        {
            return;
        }

        drag.MyUpdate();
        CastRay();
    }

    protected override void PhysicsUpdate()
    {
        if (isPhotoActive)
        {
            drag?.MyFixedUpdate();
        }
    }

    private void CastRay()
    {
        if (Pointer.IsDown)
        {
            uiController.CloseTutorial(1);
        }

        var centre = middlePointToRay.Position;
        // The ray leaves the frame's centre heading away from the camera, so it strikes what the
        // player sees behind that centre.
        raycastHit = Casts.Ray(new Ray(centre, (centre - mainCam.Object.Position).Normalized));
        if (raycastHit is not { } hit || hit.Object.Tag != TargetTag)
        {
            // Losing the target for a single frame puts the count back to the start; time already
            // held is not kept.
            HideCamCounter();
            return;
        }

        if (currentItem == null)
        {
            currentItem = hit.Object.FindInParents<Cb_ObjectFindItem>();
            currentItem?.LShapeToRed();
        }

        CountDown();
    }

    private void HideCamCounter()
    {
        currentItem?.LShapeToWhite();
        redDot.Hide();
        photoCounter = StartCount;
        countdownText.Text = "";
        currentItem = null;
    }

    private void CountDown()
    {
        // Adding one before the fraction is cut off rounds the count up: 2.4 shows 3 and 0.5 shows
        // 1.
        countdownText.Text = $"{(int)(photoCounter + 1)}";
        photoCounter -= CountPerSecond * Time.Delta;
        redDot.Show();
        if (photoCounter < 0)
        {
            TakePhoto();
        }
    }

    private void TakePhoto()
    {
        Helper.Vibrate(VibrationType.Medium);
        SoundManager.instance?.Play(WhichSound.Camera);
        if (raycastHit is { } hit)
        {
            // With its collider off, the clue cannot be hit by the next ray and photographed
            // twice. ResetItem turns it on again.
            hit.Collider.Enabled = false;
        }

        photoCounter = StartCount;
        var item = currentItem;
        currentItem = null;
        item?.PhotoTaken();
        redDot.Hide();
        countdownText.Text = "";
        photoParticle.Play();
        photoCamAnimation.Play("PhotoTakenAnimation", from: 0);
    }
}
