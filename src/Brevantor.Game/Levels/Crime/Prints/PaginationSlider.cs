/*
 * Lays out one slice of each face in a row, then moves the whole row behind a fixed frame. Init
 * must run first: it shuffles the faces, computes the widths, places the images and snaps to a
 * random start. A drag then runs through OnBeginDrag, OnDrag and OnEndDrag, which picks the
 * nearest slice, records its face in CurrentAvatarType and calls back to the manager. CanMove
 * gates all three drag steps.
 */
namespace Brevantor.Game.Levels.Crime.Prints;

/// <summary>
/// One strip of the face: the same slice of every offered face side by side, slid sideways and snapped to the
/// slice nearest the middle of its frame.
/// </summary>
public sealed class PaginationSlider : Component
{
    private const float DragGearing = 2.5f;
    private const float PastTheEnd = 9;
    private const float SnapSeconds = 0.25f;
    private const float NoneNearer = 9999;

    private List<FingerPrintManager.AvatarType> _avatarTypes = [];
    private Tween? snap;
    private Action? _onDragEnd;

    /// <summary>The strip itself, which slides inside its frame.</summary>
    public required Widget _rectTra { get; init; }

    public required IReadOnlyList<Image> slicedImgs { get; init; }

    public float _singleWidth { get; init; } = 800;
    public float _spaceBtwIcons { get; init; } = 100;

    public int sliceIndex { get; private set; }
    public int _startIndex { get; private set; }
    public float _minX { get; private set; } = -2400;
    public float _maxX { get; private set; } = 2400;
    public float _width { get; private set; } = 5600;
    public float _relativeWidth { get; private set; } = 5600;
    public float _startObjPosX { get; private set; }
    public float _startMousePosX { get; private set; }
    public FingerPrintManager.AvatarType CurrentAvatarType { get; private set; }
    public bool CanMove { get; set; }
    public FingerPrintManager? _printManager { get; private set; }

    /// <summary>
    /// Distance between the centres of neighbouring slices, 900 with the default sizes.
    /// </summary>
    private float Pitch => _singleWidth + _spaceBtwIcons;

    public void Init(
        int stripIndex,
        IReadOnlyList<FingerPrintManager.Icon> faces,
        IReadOnlyList<FingerPrintManager.AvatarType> types,
        Action onDragEnd,
        FingerPrintManager manager)
    {
        (_onDragEnd, _printManager) = (onDragEnd, manager);
        // Copied so that the shuffle below leaves the stage's array, which the other strips also
        // receive, in its own order.
        _avatarTypes = [.. types];
        _startIndex = Rng.Range(0, _avatarTypes.Count);
        // Fisher-Yates shuffle: each place, from the last down, swaps with a random place at or
        // before it.
        for (var i = _avatarTypes.Count - 1; i > 0; i--)
        {
            var j = Rng.Range(0, i + 1);
            (_avatarTypes[i], _avatarTypes[j]) = (_avatarTypes[j], _avatarTypes[i]);
        }

        var count = slicedImgs.Count;
        // Five slices at the default sizes give 5 * 800 + 4 * 100 = 4400 in width, and 4 * 900 =
        // 3600 between the first and last centres.
        _width = _singleWidth * count + _spaceBtwIcons * (count - 1);
        _relativeWidth = Pitch * (count - 1);
        _rectTra.Width = _width;
        (_minX, _maxX) = (-_relativeWidth / 2, _relativeWidth / 2);
        foreach (var (i, image) in slicedImgs.Index())
        {
            // The remainder repeats faces if there are more images than types.
            var face = faces.First(icon => icon.avatarType == _avatarTypes[i % _avatarTypes.Count]);
            image.Sprite = face.slicedSprite[stripIndex];
            // Centres the row on the strip: five slices sit at -1800, -900, 0, 900 and 1800.
            image.AnchoredPosition = image.AnchoredPosition with { X = Pitch * i - _relativeWidth / 2 };
        }

        // Placed without a tween and without calling _onDragEnd, so a win is only checked after a
        // drag.
        SnapToIndex(_startIndex, isTweened: false);
        CanMove = true;
    }

    /// <summary>
    /// The index must be valid in _avatarTypes. The face is recorded at once, before any tween
    /// ends, because the manager reads it straight after a drag.
    /// </summary>
    public void SnapToIndex(int index, bool isTweened)
    {
        sliceIndex = index;
        CurrentAvatarType = _avatarTypes[index];
        snap?.Kill();
        // Cancels the slice's own offset. With five slices, index 1 sits at -900, so the strip
        // moves to 1800 - 900 = 900 and that slice lands in the middle.
        var x = _relativeWidth / 2 - Pitch * index;
        if (isTweened)
        {
            snap = _rectTra.TweenAnchoredX(x, SnapSeconds);
        }
        else
        {
            _rectTra.AnchoredPosition = _rectTra.AnchoredPosition with { X = x };
        }
    }

    public void OnBeginDrag()
    {
        if (!CanMove)
        {
            return;
        }

        _printManager?.CloseTutorial();
        // A snap still running would fight the pointer. It is stopped before the start position is
        // read, so the drag continues from where the strip stands.
        snap?.Kill();
        (_startObjPosX, _startMousePosX) = (_rectTra.AnchoredPosition.X, Pointer.Position.X);
        Helper.Vibrate(VibrationType.Medium);
    }

    public void OnDrag()
    {
        if (!CanMove)
        {
            return;
        }

        // Measured from the start of the drag, not from the last event, so nothing accumulates.
        var offset = (Pointer.Position.X - _startMousePosX) * DragGearing;
        // sliceIndex keeps its value during a drag, so resistance depends on the slice where the
        // drag began. At index 0, 90 units to the right become 225, then 225 / 9 = 25.
        var isPastAnEnd = (sliceIndex == 0 && offset > 0) || (sliceIndex == slicedImgs.Count - 1 && offset < 0);
        offset /= isPastAnEnd ? PastTheEnd : 1;
        _rectTra.AnchoredPosition = _rectTra.AnchoredPosition with { X = _startObjPosX + offset };
    }

    public void OnEndDrag()
    {
        if (!CanMove)
        {
            return;
        }

        GameManager.instance?.PlayButtonClick();
        // The strip must be a direct child of its frame, whose centre is the fixed point for the
        // comparison.
        var frame = (Widget)_rectTra.Parent!;
        var (nearest, best) = (0, NoneNearer);
        foreach (var (i, image) in slicedImgs.Index())
        {
            var distance = Vector2.Distance(image.Rect.Center, frame.Rect.Center);
            // The strict comparison lets the earlier slice win a tie.
            if (distance < best)
            {
                (nearest, best) = (i, distance);
            }
        }

        SnapToIndex(nearest, isTweened: true);
        _onDragEnd?.Invoke();
    }
}
