/*
 * Builds the insignia of each rank on both sides of an officer, and hands them to a Rank3DHelper
 * that is added to the officer and returned.
 */
using Brevantor.Art.People;

namespace Brevantor.Game.Progression.Ranks.Scene;

/// <summary>Dresses an officer in the player's rank.</summary>
public static class RankInsignia
{
    public static Rank3DHelper WearRank(this Person officer)
    {
        var (left, right) = (Insignia.AddHolders(officer, side: -1), Insignia.AddHolders(officer, side: 1));
        return officer.Add(
            new Rank3DHelper { parentL = left, parentR = right, itemsL = Fill(left), itemsR = Fill(right) });
    }

    /// <summary>
    /// Entry i belongs to rank i: ranks below FirstOnShoulder hang under the first holder, the rest
    /// under the second.
    /// </summary>
    private static SceneObject[] Fill(SceneObject[] holders) =>
    [
        .. Enumerable.Range(0, Insignia.Count)
            .Select(rank => Insignia.Build(holders[rank < Insignia.FirstOnShoulder ? 0 : 1], rank)),
    ];
}
