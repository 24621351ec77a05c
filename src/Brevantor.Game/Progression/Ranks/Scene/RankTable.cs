/*
 * Holds the ranks in ascending order, with the experience that each needs and the gifts it brings,
 * and turns them into RankData for the RankManager. A rank's number is its place in the table, and
 * Build uses that number to pick the name's text id, the emblem and the cell, so all of these must
 * keep the same order.
 */
using Brevantor.Art.Dogs;
using Brevantor.Art.Icons;
using Brevantor.Art.People;
using Brevantor.Art.Vehicles;
using static Brevantor.Game.Progression.Ranks.RankManager;
using static Brevantor.Game.Progression.Ranks.RankRoadEnums;

namespace Brevantor.Game.Progression.Ranks.Scene;

/// <summary>The thirteen ranks, and what each brings.</summary>
public static class RankTable
{
    private const int PictureSize = 256;

    /// <summary>
    /// The gifts are made together with the table, when the type is initialised, so their pictures
    /// are drawn once, and a bad index fails there rather than when a rank is reached. Inserting a
    /// row renumbers the ranks after it.
    /// </summary>
    private static readonly (string Name, int Experience, Gift[] Gifts)[] Ranks =
    [
        ("Officer I", 0, []),
        ("Officer II", 40, [Gold(100)]),
        ("Officer III", 100, [Gold(150), Diamonds(2)]),
        ("Sergeant", 180, [Gold(200), Dog(1)]),
        ("Second Lieutenant", 260, [Diamonds(5)]),
        ("Lieutenant", 400, [Gold(300), Car(1)]),
        ("Detective", 540, [Gold(400), Diamonds(5)]),
        ("Inspector", 720, [Gold(500), Dog(3)]),
        ("Sheriff", 920, [Diamonds(8), Officer(1)]),
        ("Commander", 1150, [Gold(750), Diamonds(10)]),
        ("Superintendent", 1450, [Gold(1000), Officer(3)]),
        ("Deputy Chief", 1800, [Gold(1500), Diamonds(15)]),
        ("Chief of Police", 2000, [Gold(2500), Diamonds(25), Car(4)]),
    ];

    public static int Count => Ranks.Length;

    /// <param name="cellOf">Makes the cell of a rank on the road.</param>
    public static RankData[] Build(Func<int, RankRoadItem> cellOf) =>
    [
        .. Ranks.Select((rank, index) =>
            new RankData(rank.Name, RankText.FirstName + index, RankEmblems.All[index], rank.Gifts, cellOf(index))
            {
                xpToActivate = rank.Experience,
            }),
    ];

    /// <summary>
    /// False for rank 0, whose gift list is empty. A number outside the table throws.
    /// </summary>
    public static bool HasGifts(int rank) => Ranks[rank].Gifts.Length > 0;

    private static Gift Gold(int amount) => new(GiftType.Gold, amount);

    private static Gift Diamonds(int amount) => new(GiftType.Diamond, amount);

    /// <summary>
    /// The index picks the look for the portrait and also goes into the gift as its number.
    /// </summary>
    private static Gift Officer(int index) =>
        new(GiftType.SkinChar, index, Portraits.Head(Officers.Look(index), Mood.Happy));

    private static Gift Dog(int index) => new(GiftType.SkinDog, index, Portraits.Dog(Breeds.All[index], PictureSize));

    private static Gift Car(int index) =>
        new(GiftType.SkinCar, index, Vehicle.Picture(PoliceCars.All[index], new(PictureSize)));
}
