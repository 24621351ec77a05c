namespace Brevantor.Game.Progression.Quests;

/// <summary>The actions that quests count. The numbers are saved; those without a note are spare.</summary>
public enum QuestEnum
{
    QuestID_0, // No quest: never counted.
    QuestID_1, // The motorbike chase is chosen.
    QuestID_2, // A suspect is arrested on the street.
    QuestID_3, // The dog searches a car at the border.
    QuestID_4, // The spike strip is used at a traffic stop.
    QuestID_5, // The detector is used at the border.
    QuestID_6,
    QuestID_7,
    QuestID_8,
    QuestID_9, // A parked car is towed.
    QuestID_10, // The ram is used in a plate chase.
    QuestID_11,
    QuestID_12, // A special suspect is handcuffed on the street.
    QuestID_13, // A runner is caught on foot.
    QuestID_14, // The car chase is chosen.
    QuestID_15, // A drunk driver is arrested.
    QuestID_16, // Contraband is cut or prised out of a car at the border.
    QuestID_17, // A case is solved.
    QuestID_18, // A ticket or a fine is written.
    QuestID_19, // A new dog is owned.
    QuestID_20, // The body scanner finds something harmful.
    QuestID_21, // The street ticket form is opened.
    QuestID_22,
    QuestID_23, // A new car is owned.
    QuestID_24, // The baggage scanner finds a guilty passenger.
    QuestID_25,
    QuestID_26, // The alcohol meter is used at a traffic stop.
    QuestID_27,
    QuestID_28, // A new officer is owned.
    QuestID_29, // A suspect is checked on the street.
}
