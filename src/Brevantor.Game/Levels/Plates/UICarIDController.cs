
/*
 * Fills in and shows the driver's card, and opens or closes the talk bubble. OnSetCharItems writes
 * a record into the rows, face and colours but leaves the card's visibility alone; SetIdPanel
 * switches that, so showing a driver takes both calls. OnLevelInit starts the level with the card
 * hidden and the bubble shut.
 */
namespace Brevantor.Game.Levels.Plates;

/// <summary>
/// The driver's card, its lines coloured by what the check found, and the driver's words at the window.
/// </summary>
public sealed class UICarIDController : Component, ILevelItem
{
    public required SceneObject holderInfoCard { get; init; }

    /// <summary>Each inside its own row, which is shown or hidden with it.</summary>
    public required IReadOnlyList<Label> itemsTexts { get; init; }

    public required IReadOnlyList<Image> itemsImages { get; init; }
    public required Image playerFace { get; init; }
    public required Image outerIsCriminal { get; init; }
    public required Color greenItemColor { get; init; }
    public required Color yellowItemColor { get; init; }
    public required Color redItemColor { get; init; }

    /// <summary>The talk bubble, with its text.</summary>
    public required PullOverTalkBubble talkHolder { get; init; }

    public void OnLevelInit()
    {
        SetTalkPanel(false, "");
        holderInfoCard.Hide();
    }

    public void OnLevelReset() => holderInfoCard.Hide();

    public void SetIdPanel(bool isActive) => holderInfoCard.Active = isActive;

    public void SetTalkPanel(bool isActive, string text)
    {
        if (isActive)
        {
            talkHolder.OpenBubble(text);
        }
        else
        {
            talkHolder.CloseBubble();
        }
    }

    public void OnSetCharItems(CarPlaceCharData record)
    {
        var status = record.carPlateCharDataStatus;
        // Two colours here against three for the rows: an Orange record gets a red mark over
        // yellow rows.
        outerIsCriminal.Color = status == CarPlateCharDataStatus.SAFE ? greenItemColor : redItemColor;
        // Rows are hidden first because records can differ in length: after five lines, a record
        // of three would leave rows 3 and 4 showing the previous driver.
        foreach (var text in itemsTexts)
        {
            text.Parent!.Active = false;
        }

        var rowColor = status switch
        {
            CarPlateCharDataStatus.Red => redItemColor,
            CarPlateCharDataStatus.Orange => yellowItemColor,
            _ => greenItemColor,
        };
        // One index serves the record, texts and images, so charData must not be longer than
        // either list.
        for (var line = 0; line < record.charData.Length; line++)
        {
            itemsTexts[line].Text = record.charData[line];
            itemsImages[line].Color = rowColor;
            itemsTexts[line].Parent!.Active = true;
        }

        playerFace.Sprite = record.charFace;
    }
}
