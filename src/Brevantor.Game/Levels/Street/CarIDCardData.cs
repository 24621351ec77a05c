namespace Brevantor.Game.Levels.Street;

/// <summary>What a parked car's card shows: its photo, its plate and its three checks.</summary>
public record struct CarIDCardData(
    Sprite? carPhoto, string licencePlateNumber, BoolString carInfo_1, BoolString carInfo_2, BoolString carInfo_3);
