/*
 * Defines the quests that QuestSystem draws from, with their targets, rewards and pictures. Task
 * describes one quest and Numbered then gives it a text id from its place in the table. Order
 * therefore matters twice: it sets both the rotation and the text shown, so a quest inserted in
 * the middle shifts the ids of those after it.
 */
using Brevantor.Art.Icons;
using static Brevantor.Game.Progression.Quests.QuestEnum;

namespace Brevantor.Game.Progression.Quests.Scene;

/// <summary>Every quest. No action is in two tables, since a daily quest would take the weekly one's steps.</summary>
public static class QuestTables
{
    public const int DailyHours = 24;
    /// <summary>
    /// Seven days of 24 hours.
    /// </summary>
    public const int WeeklyHours = 168;

    /// <summary>Two a day, in this order: what a new player meets first comes first.</summary>
    public static IReadOnlyList<Quest> Standard { get; } = Numbered(QuestText.FirstStandard,
    [
        Task("Check suspects", QuestID_29, 5, 100),
        Task("Write tickets", QuestID_18, 3, 120),
        Task("Catch runners", QuestID_13, 2, 150),
        Task("Find contraband at the border", QuestID_16, 3, 150),
        Task("Test drivers' breath", QuestID_26, 2, 120),
        Task("Catch smugglers by their baggage", QuestID_24, 2, 150),
        Task("Find something with the body scanner", QuestID_20, 2, 150),
        Task("Choose the car chase", QuestID_14, 2, 180),
        Task("Arrest a drunk driver", QuestID_15, 1, 150),
        Task("Open the ticket book", QuestID_21, 3, 100),
    ]);

    /// <summary>
    /// One is used per daily roll, so the six come round every six rolls. Ids run from 1660 to
    /// 1665, and the weekly ones begin at 1670, which leaves room for ten.
    /// </summary>
    public static IReadOnlyList<Quest> Vip { get; } = Numbered(QuestText.FirstVip,
    [
        Task("Use the dog", QuestID_3, 1, 250),
        Task("Choose the motorbike", QuestID_1, 1, 300),
        Task("Use the detector", QuestID_5, 1, 250),
        Task("Use the spike strip", QuestID_4, 1, 300),
        Task("Tow a car", QuestID_9, 1, 250),
        Task("Use the ram", QuestID_10, 1, 300),
    ]);

    /// <summary>
    /// The saved week counter points into this list by position. Reordering it changes the quest in
    /// progress while its saved count stays.
    /// </summary>
    public static IReadOnlyList<Quest> Weekly { get; } = Numbered(QuestText.FirstWeekly,
    [
        Task("Arrest suspects", QuestID_2, 15, 10, QuestRewardType.Diamond),
        Task("Own a new dog", QuestID_19, 1, 750),
        Task("Solve cases", QuestID_17, 2, 15, QuestRewardType.Diamond),
        Task("Own a new car", QuestID_23, 1, 1200),
    ]);

    /// <summary>
    /// Actions without a picture, including the QuestID_0 of an empty quest, get the badge.
    /// </summary>
    public static Sprite PictureOf(QuestEnum action) => action switch
    {
        QuestID_1 => Icon.Motorbike,
        QuestID_2 => Icon.Handcuffs,
        QuestID_3 or QuestID_19 => Icon.Dog,
        QuestID_4 => Icon.SpikeStrip,
        QuestID_5 => Icon.Detector,
        QuestID_9 => Icon.TowTruck,
        QuestID_10 => Icon.Ram,
        QuestID_13 => Icon.Runner,
        QuestID_14 or QuestID_23 => Icon.PoliceCar,
        QuestID_15 => Icon.TrafficStop,
        QuestID_16 => Icon.Border,
        QuestID_17 => Icon.CrimeBoard,
        QuestID_18 => Icon.Pencil,
        QuestID_20 => Icon.BodyScanner,
        QuestID_21 => Icon.ParkedCars,
        QuestID_24 => Icon.Baggage,
        QuestID_26 => Icon.BreathTest,
        QuestID_29 => Icon.Magnifier,
        _ => Icon.Badge,
    };

    /// <summary>
    /// Leaving out the currency means gold, the enum's zero value. The text id stays at -1 until
    /// Numbered sets it.
    /// </summary>
    private static Quest Task(
        string note, QuestEnum action, int times, int reward, QuestRewardType currency = default) =>
        new(note) { questEnum = action, totalAmount = times, rewardAmount = reward, questReward = currency };

    /// <summary>
    /// The third standard quest, for example, gets 1640 + 2 = 1642.
    /// </summary>
    private static Quest[] Numbered(int firstText, Quest[] quests) =>
        [.. quests.Select((quest, index) => quest with { localID = firstText + index })];
}
