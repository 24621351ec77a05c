/*
 * Lights the shields up to the player's league and remembers in lastOpenedName which name was last
 * asked for. OnShow runs on waking and again from LeadManager.OnShow, each time starting with no
 * name chosen.
 */
namespace Brevantor.Game.Progression.League;

/// <summary>The strip of league shields: those reached are lit, and pressing one shows its name.</summary>
public sealed class RankRoadMap : Component
{
    private const int None = -1;

    private int lastOpenedName = None;

    public required IReadOnlyList<Image> ranks { get; init; }
    public required IReadOnlyList<Widget> shines { get; init; }
    public required IReadOnlyList<Widget> rankNames { get; init; }

    public void OnShow()
    {
        SetRanks();
        OpenName(None);
    }

    /// <summary>
    /// A second press on the same shield asks for None.
    /// </summary>
    public void ShowNameButtonEVENT(int index) => OpenName(index == lastOpenedName ? None : index);

    protected override void Awake() => OnShow();

    private void SetRanks()
    {
        // With 8 shields, a stored 2 lights 0 to 2 and shines on 2; a stored 9 counts as 7.
        var current = Math.Clamp(DataModel.WhichLig.Value, 0, ranks.Count - 1);
        foreach (var reached in ranks.Take(current + 1))
        {
            reached.Color = Color.White;
        }

        TavroHelper.Helper.OpenOne(shines, current);
    }

    private void OpenName(int index)
    {
        lastOpenedName = index;
        TavroHelper.Helper.OpenOne(rankNames, index);
    }
}
