namespace Brevantor.Game.Shell.Home;

/// <summary>The text ids of the home screen, its roadmap, its tutorials and the captain.</summary>
public static class HomeText
{
    public const int CrimeBoardTutorial = 25;
    public const int CurrentNode = 314;
    public const int SelectionDone = 341;
    public const int NotEnoughGold = 737;
    public const int AdvertsAlreadyRemoved = 742;
    public const int CrimeBoardAdvice = 882;
    public const int CaptainName = 910;
    public const int RaceGoal = 917;
    public const int PlayLevel = 947;
    public const int SelectionPrompt = 1020;
    public const int StoreTab = 1250;
    public const int InventoryTab = 1251;
    public const int MainTab = 1252;
    public const int CrimeBoardTab = 1253;
    public const int LeagueTab = 1254;
    public const int Play = 1255;
    public const int TapToGoOn = 1256;
    public const int PlayTutorial = 1260;
    public const int RankTutorial = 1261;
    public const int QuestsTutorial = 1262;
    public const int RaceTutorial = 1263;
    public const int BombTutorial = 1264;
    public const int SwatTutorial = 1265;
    public const int IdleTutorial = 1266;
    public const int NewDogs = 1270;
    public const int NewCars = 1271;
    public const int NewGuns = 1272;

    /// <summary>The names of the nine kinds of campaign level follow from here.</summary>
    public const int FirstDuty = 1280;

    public const int RemindersTitle = 1290;
    public const int RemindersPitch = 1291;
    public const int RemindMe = 1292;
    public const int NoAdverts = 1293;
    public const int Vip = 1294;
    public const int Station = 1295;

    /// <summary>XX stands for the diamonds that open the crime board.</summary>
    public const int CrimeBoardLocked = 1370;

    public const int SkinSpotlightTitle = 1371;
    public const int SkinSpotlightPitch = 1372;
    public const int SkinSpotlightGo = 1373;
}
