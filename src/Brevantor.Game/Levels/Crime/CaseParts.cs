/*
 * Animates one card and reports the end of each step through a callback, which is how CaseClosing
 * chains them. SetTimeData must come first, because the durations are 0 until then. For a solved
 * card the order is OpenCasePanel, SetPin, DoPivotMove and SetRopeAndScaleObjects; a card that is
 * next gets OpenBlankPanel, SetPin and DoPivotMove. SetCaseParts, CaseSolved and SetCrimeIcons
 * switch the parts without those opening tweens.
 */
namespace Brevantor.Game.Levels.Crime;

/// <summary>
/// One case's card on the crime board. It hangs from its pin, swings when pinned, and is tied to the next card by a
/// string that is drawn out as the case is solved.
/// </summary>
public sealed class CaseParts : Component
{
    private const float PinLift = 25;
    private const float PinDropScale = 1.2f;
    private static readonly Vector3 Rest = new(0, 0, -15);
    private static readonly Vector3 SwungOut = new(0, 0, 15);

    /// <summary>
    /// The pin's place in the layout, kept from the first SetPin. Reading it again later could
    /// catch the pin in mid-drop and shift its rest for good.
    /// </summary>
    private Vector2? pinRest;

    /// <summary>The face of a solved case.</summary>
    public required Widget casePanel { get; init; }

    /// <summary>The face of a case not yet solved.</summary>
    public required Widget blank { get; init; }

    public required Widget pivot { get; init; }
    public required Widget icon { get; init; }

    /// <summary>Drawn by its fill, from this card to the next.</summary>
    public required Image rope { get; init; }

    public required Widget pin { get; init; }
    public required ParticleWidget pinParticle { get; init; }

    /// <summary>Photos and notes, in the order they pop in.</summary>
    public IReadOnlyList<Widget> objects { get; init; } = [];

    public float scaleTime { get; private set; }
    public float ropeDuration { get; private set; }
    public float pinDuration { get; private set; }
    public float pivotDuration { get; private set; }
    public float lerpTimer { get; private set; }

    public void SetTimeData(float scaleD, float ropeD, float pinD, float pivotD) =>
        (scaleTime, ropeDuration, pinDuration, pivotDuration) = (scaleD, ropeD, pinD, pivotD);

    /// <summary>
    /// Hides the blank face for either value and leaves casePanel as it is.
    /// </summary>
    public void SetCaseParts(bool value)
    {
        icon.Active = value;
        pinParticle.Active = value;
        pin.Active = value;
        rope.Active = value;
        blank.Hide();
        pivot.LocalAngles = Rest;
        foreach (var item in objects)
        {
            item.Active = value;
        }
    }

    /// <summary>
    /// Turns one face on without turning the other off, so a card that may show both needs
    /// SetCaseParts(false) first.
    /// </summary>
    public void CaseSolved(bool isSolved)
    {
        if (!isSolved)
        {
            blank.Show();
        }
        else
        {
            icon.Show();
        }
    }

    public void Finished() => SetCaseParts(true);

    public void OpenCasePanel(Action<bool>? response)
    {
        pivot.LocalAngles = Rest;
        // Shrunk before it is shown, so that the panel never appears at full size ahead of its
        // tween.
        casePanel.LocalScale = Vector3.Zero;
        casePanel.Show();
        blank.Hide();
        icon.Show();
        casePanel.TweenScale(1, scaleTime).OnComplete(() => response?.Invoke(true));
    }

    public void OpenBlankPanel(Action<bool>? response)
    {
        pivot.LocalAngles = Rest;
        blank.LocalScale = Vector3.Zero;
        blank.Show();
        blank.TweenScale(1, scaleTime).OnComplete(() => response?.Invoke(true));
    }

    public void SetPin(Action<bool>? response)
    {
        var rest = pinRest ??= pin.AnchoredPosition;
        pin.Show();
        // The single value fills both axes: a pin resting at (100, 200) starts from (125, 225).
        // OutBack then carries it slightly past its rest before it settles.
        pin.AnchoredPosition = rest + new Vector2(PinLift);
        pin.LocalScale = new Vector3(PinDropScale);
        pin.TweenScale(1, pinDuration);
        pin.TweenAnchoredPosition(rest, pinDuration).WithEase(Ease.OutBack).OnComplete(() =>
        {
            pinParticle.Show();
            pinParticle.Play();
            response?.Invoke(true);
        });
    }

    public void ClosePin() => pin.Hide();

    public void SetRopeAndScaleObjects(Action<bool>? response)
    {
        rope.Show();
        rope.FillAmount = lerpTimer = 0;
        // lerpTimer mirrors the rope's fill. The response does not wait for the photos, whose
        // tweens overlap whatever the caller starts next.
        this.TweenValue(0, 1, ropeDuration, fill => rope.FillAmount = lerpTimer = fill).OnComplete(() =>
        {
            ScaleObjects(0);
            response?.Invoke(true);
        });
    }

    /// <summary>
    /// Each object starts when the one before it is full size, so three objects take three times
    /// scaleTime. The check on the count also ends the call at once for a card without objects.
    /// </summary>
    public void ScaleObjects(int index)
    {
        if (index >= objects.Count)
        {
            return;
        }

        var item = objects[index];
        item.Show();
        item.LocalScale = Vector3.Zero;
        item.TweenScale(1, scaleTime).OnComplete(() =>
        {
            if (index + 1 < objects.Count)
            {
                ScaleObjects(index + 1);
            }
        });
    }

    /// <summary>
    /// Swings from -15 to 15 degrees and then to 0, taking twice pivotDuration. There is no
    /// callback, so callers carry on while the card still moves.
    /// </summary>
    public void DoPivotMove()
    {
        pivot.LocalAngles = Rest;
        pivot.TweenLocalRotation(SwungOut, pivotDuration)
            .OnComplete(() => pivot.TweenLocalRotation(Vector3.Zero, pivotDuration));
    }

    public void SetCrimeIcons(bool isIcon, bool isBlank)
    {
        blank.Active = isBlank;
        icon.Active = isIcon;
        if (isBlank)
        {
            DoPivotMove();
        }
    }
}
