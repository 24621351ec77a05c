namespace Brevantor.Game.Progression.Wanted;

/// <summary>The nine wanted persons, each named after the kind of level where they turn up.</summary>
public enum WantedPersonEnum
{
    Level_ReadPlate_Dorvesk,
    Level_Xray_HapMan,
    LevelStreetCop_Vantrel,
    LevelStreetCop_Bodyguard,
    LevelPullOver_Regularman,
    LevelStreetCop_lsdMan,
    LevelStreetCop_Thief,
    Xray_Quillorbane,
    LevelStreetCop_Brolk,
}
