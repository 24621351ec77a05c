namespace Brevantor.Game.Progression.Wanted;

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
