/*
 * Passes messages between the clues and the level controller, and chooses which scene's clues are
 * in play. Finds and photos come up from the items by id and go on to the controller; the order to
 * show the corner marks comes down from it. The controller must set levelController before a clue
 * asks IsSearching.
 */
namespace Brevantor.Game.Levels.Crime.Evidence;

/// <summary>The three pieces of evidence of each crime scene.</summary>
public sealed class Cb_ObjectFindItemManager : Component
{
    private const float MarkerGap = 0.2f;

    public Cb_ObjectFindLevelController levelController { get => field.Wired(this); set; }

    /// <summary>For each crime scene, its three pieces.</summary>
    public required IReadOnlyList<IReadOnlyList<Cb_ObjectFindItem>> stageItems { get; init; }

    public Vector3 particleOffset { get; init; }
    public required IReadOnlyList<SceneObject> stageItemParents { get; init; }
    public required ParticleEmitter _particleSystem { get; init; }

    public int currentLevel { get; private set; }

    /// <summary>Taps count until all three are found.</summary>
    public bool IsSearching => levelController.revealedItemCount < stageItems[currentLevel].Count;

    public void ResetItemManager(int variant)
    {
        currentLevel = variant;
        foreach (var (index, parent) in stageItemParents.Index())
        {
            parent.Active = index == variant;
        }

        foreach (var item in stageItems[variant])
        {
            // Only the chosen scene's items are wired and reset; the others stay under a hidden
            // parent.
            item.ItemManager = this;
            item.ResetItem();
        }
    }

    public void ObjectClicked(int objId, Vector3 itemPosition)
    {
        _particleSystem.Object.Position = itemPosition + particleOffset;
        _particleSystem.Play();
        levelController.ObjectFound(objId);
    }

    /// <summary>
    /// The marks appear about 0, 0.2 and 0.4 s after the start, so the last is out before the
    /// camera opens 0.7 s after it.
    /// </summary>
    public IEnumerator ShowMarkers()
    {
        foreach (var item in stageItems[currentLevel])
        {
            item.OpenSecondStage();
            yield return Wait.Seconds(MarkerGap);
        }
    }

    public void PhotoTaken(int objId) => levelController.PhotoTaken(objId);

    public void OpenSecondStage() => StartRoutine(ShowMarkers());
}
