/*
 * Fills and shows one card that is reused for suspect after suspect; isCrime keeps the verdict of
 * the last data set, even once the card is closed.
 */
namespace Brevantor.Game.Levels.Street;

/// <summary>The ID card that every suspect of the level shows in turn.</summary>
public sealed class IDCartController : Component
{
    public required SceneObject idCardHolder { get; init; }
    public required Image npcProfileImage { get; init; }
    public required Label crimeText_1 { get; init; }
    public required Label crimeText_2 { get; init; }
    public required Label crimeText_3 { get; init; }
    public required Image idCardOverlay { get; init; }
    public required Color redOverlayColor { get; init; }
    public required Color greenOverlayColor { get; init; }
    public bool isCrime { get; private set; }

    public void Init() => CloseIDCard();

    public void SetIDCart(NPCIDCartData data)
    {
        npcProfileImage.Sprite = data.profilePhoto;
        (crimeText_1.Text, crimeText_2.Text, crimeText_3.Text) = (data.npcCrime_1, data.npcCrime_2, data.npcCrime_3);
        isCrime = data.isCriminal;
        idCardHolder.Show();
        // Red marks a criminal and green anyone else. On a car ticket level the overlay is left in
        // whatever colour it already had, so it says nothing about guilt.
        if (!StreetCop_GameManager.Instance.isCarTicket)
        {
            idCardOverlay.Color = isCrime ? redOverlayColor : greenOverlayColor;
        }
    }

    public void CloseIDCard() => idCardHolder.Hide();
}
