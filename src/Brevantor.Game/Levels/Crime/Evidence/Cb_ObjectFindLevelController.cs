/*
 * Leads the evidence case from search to photos to success, holding the two counts that decide
 * when each stage ends. OnLevelInit resets the scene, the clues, the slots and the camera frame;
 * then ObjectFound counts taps until the camera opens, and PhotoTaken counts pictures until
 * Success. Both calls start in a clue and arrive through the item manager.
 */
namespace Brevantor.Game.Levels.Crime.Evidence;

/// <summary>
/// The evidence-photo case: tap the three clues at the crime scene, then frame each one with the camera and hold it
/// there for its photo. It cannot be lost.
/// </summary>
public sealed class Cb_ObjectFindLevelController : Component, ILevel
{
    private const int Clues = 3;
    private const float MarkersDelay = 1;
    private const float CameraDelay = 1.7f;
    private const float CameraScale = 0.7885f;
    private const float CameraGrowSeconds = 0.3f;
    private const float ResultDelay = 1;

    public required Cb_ObjectFindInputController InputController { get; init; }
    public required Cb_ObjectFindItemManager ItemManager { get; init; }
    public required Cb_ObjectFindUIController UIController { get; init; }
    public required SceneObject photoCamera { get; init; }
    public required Vector3 camStartPosition { get; init; }
    public required Camera levelCamera { get; init; }

    public int currentLevel { get; private set; }
    public int revealedItemCount { get; private set; }
    public int photoTaken { get; private set; }
    public SceneObject levelObj => Object;

    private IReadOnlyList<SceneObject> _crimeScene => CrimeBoardManager.Required.GetCrimesceneObjects;

    public void OnLevelInit() => Reset();

    public Camera GetLevelCamera() => levelCamera;

    public void ObjectFound(int itemID)
    {
        UIController.RevealItemPhoto(itemID);
        UIController.CloseTutorial(0);
        revealedItemCount++;
        Helper.Vibrate(VibrationType.Medium);
        // An item reports its find only once, so the count equals three a single time and the two
        // delayed steps start once. Both delays run from this moment: marks at 1 s, camera at 1.7
        // s.
        if (revealedItemCount == Clues)
        {
            StartRoutine(MHelper.DelayedAction(MarkersDelay, ItemManager.OpenSecondStage));
            StartRoutine(MHelper.DelayedAction(CameraDelay, OpenCamera));
        }
    }

    public void OpenCamera()
    {
        UIController.OpenTutorial(1);
        photoCamera.Show();
        photoCamera.LocalScale = Vector3.Zero;
        photoCamera.TweenScale(CameraScale, CameraGrowSeconds).WithEase(Ease.OutSine);
        // Dragging is live at once, while the frame is still growing.
        InputController.StartPhotoStage();
    }

    public void PhotoTaken(int itemID)
    {
        UIController.PhotoTaken(itemID);
        photoTaken++;
        if (photoTaken == Clues)
        {
            Success();
        }
    }

    public void Success()
    {
        // The value true makes the board manager show its evidence objects for the scene just
        // played; Reset hides them with false.
        ZelkBus.Publish(currentLevel == 1 ? CrimeEvents.CLOSE_ITEMS_TWO : CrimeEvents.CLOSE_ITEMS_ONE, true);
        GameManager.Required.ShowCrimeSuccessPanel(ResultDelay);
    }

    private void Reset()
    {
        ItemManager.levelController = this;
        // Crimes alternate between the two scenes: crime 2 uses scene 0 and crime 3 uses scene 1.
        currentLevel = DataModel.CurrentCrimeLevel.Value % 2;
        foreach (var (index, scene) in _crimeScene.Index())
        {
            scene.Active = index == currentLevel;
        }

        ZelkBus.Publish(CrimeEvents.CLOSE_ITEMS_ONE, false);
        ZelkBus.Publish(CrimeEvents.CLOSE_ITEMS_TWO, false);
        ItemManager.ResetItemManager(currentLevel);
        UIController.ResetUI(currentLevel);
        photoCamera.Hide();
        // Resetting the input does not move the frame, so a replay needs it put back where the
        // first round began.
        photoCamera.LocalPosition = camStartPosition;
        InputController.ResetInputManager();
        (revealedItemCount, photoTaken) = (0, 0);
    }
}
