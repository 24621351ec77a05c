/*
 * Shows the player's progress in the photo slots of the scene in play and opens and closes the
 * hints. ResetUI chooses the scene through currentCorpse, which the later calls read by way of
 * Stage, so it has to run before them. After that the level controller calls RevealItemPhoto for a
 * find and PhotoTaken for a picture, with the clue's id as the index into the slot lists.
 */
namespace Brevantor.Game.Levels.Crime.Evidence;

/// <summary>The three photo slots at the top of the screen, and the two hints.</summary>
public sealed class Cb_ObjectFindUIController : Component
{
    private const float SlotSeconds = 0.8f;
    private const float SlotGap = 0.1f;
    private const float RevealSeconds = 0.75f;
    private const float PhotoSeconds = 1;
    private const float PhotoGrowth = 1.3f;

    public required ParticleWidget foundItemParticle { get; init; }

    /// <summary>The search hint, then the photo hint.</summary>
    public required IReadOnlyList<Widget> tutorials { get; init; }

    public required IReadOnlyList<StageItems> stageItems { get; init; }
    public required IReadOnlyList<Widget> stageParents { get; init; }

    public int currentCorpse { get; private set; }

    private StageItems Stage => stageItems[currentCorpse];

    public void ResetUI(int variant)
    {
        // Set first, because OpenUIWithAnimation below already works on the slots that this index
        // selects.
        currentCorpse = variant;
        foreach (var (index, parent) in stageParents.Index())
        {
            parent.Active = index == variant;
        }

        foreach (var stage in stageItems)
        {
            stage.revealImages.ToList().ForEach(image => image.FillAmount = 0);
            stage.photoTicks.ToList().ForEach(tick => tick.Hide());
        }

        tutorials.ToList().ForEach(hint => hint.Hide());
        OpenUIWithAnimation();
        OpenTutorial(0);
    }

    public void OpenUIWithAnimation()
    {
        foreach (var (index, slot) in Stage.photoBaseUI.Index())
        {
            slot.LocalScale = Vector3.Zero;
            // Slots start 0.1 s apart, so with three of them the last begins at 0.2 s and is full
            // size at 1 s.
            slot.TweenScale(1, SlotSeconds).WithDelay(index * SlotGap).WithEase(Ease.OutSine);
        }
    }

    public void RevealItemPhoto(int itemID)
    {
        var image = Stage.revealImages[itemID];
        foundItemParticle.Position = image.Position;
        // Particles left from a find moments earlier are removed, so the burst plays only at the
        // new slot.
        foundItemParticle.Clear();
        foundItemParticle.Play();
        image.FillAmount = 0;
        image.TweenFill(1, RevealSeconds).WithEase(Ease.OutSine);
    }

    public void PhotoTaken(int itemID)
    {
        // The state name must match the one that EvidenceScene gives the print's animator.
        Stage.jiletAnimations[itemID].Play("slideJilet", from: 0);
        var slot = Stage.photoBaseUI[itemID];
        // The slot jumps to 1.3 times its size and shrinks back, while the tick grows from nothing
        // over the same second.
        slot.LocalScale = new Vector3(PhotoGrowth);
        slot.TweenScale(1, PhotoSeconds);
        var tick = Stage.photoTicks[itemID];
        tick.Show();
        tick.LocalScale = Vector3.Zero;
        tick.TweenScale(1, PhotoSeconds);
    }

    public void OpenTutorial(int id) => tutorials[id].Show();

    public void CloseTutorial(int id)
    {
        if (tutorials[id].Active)
        {
            tutorials[id].Hide();
        }
    }

    /// <summary>One crime scene's slots, each list in the order of the pieces' ids.</summary>
    public sealed record StageItems(
        IReadOnlyList<Widget> photoBaseUI, IReadOnlyList<Widget> photoTicks, IReadOnlyList<Image> revealImages,
        IReadOnlyList<Animator> jiletAnimations);
}
