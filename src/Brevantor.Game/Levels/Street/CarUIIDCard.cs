/*
 * Fills and shows the card of the car being inspected. CarDefinition passes the data through
 * SetIDCardData as the camera sets off, and reveals the holder with SetIDCardHolder once the
 * camera arrives, so the text is in place before the card is seen.
 */
namespace Brevantor.Game.Levels.Street;

/// <summary>A parked car's card on the screen: its photo, its plate, and its three checks in green or red.</summary>
public sealed class CarUIIDCard : Component, ILevelItem
{
    private static readonly InstanceSlot<CarUIIDCard> Slot = new();

    public static CarUIIDCard Instance => Slot.Required;

    public required Image carImg { get; init; }
    public required Label licenceText { get; init; }
    public required IReadOnlyList<Label> carInfoTexts { get; init; }
    public required IReadOnlyList<Image> carInfoImages { get; init; }
    public required IReadOnlyList<Color> redTextColors { get; init; }
    public required IReadOnlyList<Color> greenTextColors { get; init; }

    /// <summary>The card itself; its first child when not set.</summary>
    public SceneObject? idCardHolder { get; set; }

    public void OnLevelInit()
    {
        Slot.Claim(this);
        idCardHolder ??= Object.Children[0];
        // Starts hidden, whatever state the scene left it in, until a car reveals it.
        idCardHolder.Hide();
    }

    public void OnLevelReset()
    {
    }

    public void SetIDCardHolder(bool isActive) => idCardHolder?.Active = isActive;

    public void SetIDCardData(CarIDCardData newCardData)
    {
        carImg.Sprite = newCardData.carPhoto;
        licenceText.Text = newCardData.licencePlateNumber;
        SetInfoText(0, newCardData.carInfo_1);
        SetInfoText(1, newCardData.carInfo_2);
        SetInfoText(2, newCardData.carInfo_3);
    }

    /// <summary>
    /// The id is a zero-based row shared by the texts and the images, so both lists need an entry
    /// for it; SetIDCardData uses 0 to 2.
    /// </summary>
    public void SetInfoText(int textID, BoolString data)
    {
        carInfoTexts[textID].Text = data.itemText;
        carInfoImages[textID].Color = data.isRed ? redTextColors[0] : greenTextColors[0];
    }
}
