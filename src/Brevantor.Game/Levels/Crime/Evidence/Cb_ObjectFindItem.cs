/*
 * Keeps the state of one clue through both stages and reports each step to its item manager.
 * During the search, Update watches for a tap on the clue's own collider and reports it as
 * ObjectClicked; during the photo stage the camera frame's controller calls the LShape methods and
 * PhotoTaken. ItemManager has to be set before Update reads it, which ResetItemManager does just
 * before it calls ResetItem.
 */
namespace Brevantor.Game.Levels.Crime.Evidence;

/// <summary>One piece of evidence: tapped to be found, then framed and held to be photographed.</summary>
public sealed class Cb_ObjectFindItem : Component
{
    private const float PopScale = 1.5f;
    private const float PopSeconds = 0.15f;
    private const float SettleSeconds = 0.35f;

    /// <summary>Its place in the photo slots, 0 to 2.</summary>
    public required int objectID { get; init; }

    public required Collider _collider { get; init; }
    public required Cb_ObjectFindLShaper lShaper { get; init; }
    public required MeshRenderer _outline { get; init; }
    public Cb_ObjectFindItemManager ItemManager { get => field.Wired(this); set; }

    public bool isFound { get; private set; }
    public bool photoTaken { get; private set; }

    public void ResetItem()
    {
        _outline.Outline = Highlight;
        (isFound, photoTaken) = (false, false);
        lShaper.Object.Hide();
        lShaper.ShapesToWhite();
        // Taking the photo switches the collider off, and both the tap and the camera ray need it
        // on for another round.
        _collider.Enabled = true;
    }

    public bool GetPhotoTaken() => photoTaken;

    public void OpenSecondStage() => lShaper.Object.Show();

    public void LShapeToRed() => lShaper.ShapesToRed();

    public void LShapeToWhite() => lShaper.ShapesToWhite();

    public void PhotoTaken()
    {
        photoTaken = true;
        lShaper.Object.Hide();
        ItemManager.PhotoTaken(objectID);
    }

    /// <summary>The yellow rim that says it can be tapped.</summary>
    public static Outline Highlight { get; } = new(Color.Hex(0xffd84a), 9);

    protected override void Update()
    {
        // The cast stands last, so it is made only on a press and only while this clue can still
        // be found.
        if (!Pointer.Pressed || isFound || !ItemManager.IsSearching
            || Casts.Pointer() is not { } hit || hit.Collider != _collider)
        {
            return;
        }

        _outline.Outline = null;
        isFound = true;
        // Read before the tweens start, so the second one returns to the resting size: up to 1.5
        // times in 0.15 s, then back by 0.5 s.
        var scale = Object.LocalScale;
        Object.TweenScale(scale * PopScale, PopSeconds).WithEase(Ease.OutExpo);
        Object.TweenScale(scale, SettleSeconds).WithDelay(PopSeconds).WithEase(Ease.InExpo);
        ItemManager.ObjectClicked(objectID, Object.Position);
    }
}
