/*
 * Names the level scenes, numbers them and tells the scene stack how to build each one.
 * LevelFlowScene.Build hands the lists to the LevelManager, and an entry's id follows from its
 * place in its list. Register ties the same names to Build methods, so a level added to a list
 * needs a registration too. The crime scenes are registered under names from CrimeBook, while the
 * cases appear here only as ids.
 */
using Brevantor.Game.GuardEvent.CookieCut.Scene;
using Brevantor.Game.GuardEvent.GlassJump.Scene;
using Brevantor.Game.GuardEvent.MarbleThrow.Scene;
using Brevantor.Game.GuardEvent.RedGreenLight.Scene;
using Brevantor.Game.GuardEvent.RockPaperScissors.Scene;
using Brevantor.Game.GuardEvent.TugOfWar.Scene;
using Brevantor.Game.IdleStation.Scene;
using Brevantor.Game.Levels.Baggage.Scene;
using Brevantor.Game.Levels.BodyScanner.Scene;
using Brevantor.Game.Levels.Bomb.Scene;
using Brevantor.Game.Levels.Border.Scene;
using Brevantor.Game.Levels.BreathTest.Scene;
using Brevantor.Game.Levels.CarShooting.Scene;
using Brevantor.Game.Levels.Chases.Car.Scene;
using Brevantor.Game.Levels.Chases.Helicopter.Scene;
using Brevantor.Game.Levels.Chases.Motorbike.Scene;
using Brevantor.Game.Levels.Crime.Chalk.Scene;
using Brevantor.Game.Levels.Crime.Evidence.Scene;
using Brevantor.Game.Levels.Crime.Prints.Scene;
using Brevantor.Game.Levels.Crime.Questioning.Scene;
using Brevantor.Game.Levels.Crime.Scene;
using Brevantor.Game.Levels.Crime.Weapon.Scene;
using Brevantor.Game.Levels.ParkedCars.Scene;
using Brevantor.Game.Levels.Plates.Scene;
using Brevantor.Game.Levels.Shooter.Scene;
using Brevantor.Game.Levels.Street.Scene;
using Brevantor.Game.Levels.TrafficStop.Scene;

namespace Brevantor.Game.Shell.LevelFlow.Scene;

/// <summary>Every level's scene, and its registration with the scene stack.</summary>
public static class LevelTables
{
    /// <summary>
    /// These strings are the keys under which Register files the scenes. The lists use the same
    /// constants, so a name changed here changes in both places.
    /// </summary>
    public const string Street = "StreetCop";
    public const string TrafficStop = "PullOver";
    public const string Border = "BorderCheck";
    public const string BreathTest = "AirportBreathTest";
    public const string Baggage = "BaggageXray";
    public const string BodyScanner = "BodyScannerCabin";
    public const string IdleStation = "IdleScene";
    public const string ParkedCars = "CarTicket";
    public const string CarShooting = CarShootingScene.Name;

    /// <summary>
    /// Street duty, traffic stop, border, breath test, parked cars, body scanner, baggage, plates, car shooting.
    /// </summary>
    public static IReadOnlyList<LevelEntry> Campaign { get; } =
        Numbered(
            1,
            Street,
            TrafficStop,
            Border,
            BreathTest,
            ParkedCars,
            BodyScanner,
            Baggage,
            PlatesScene.Name,
            CarShooting);

    /// <summary>
    /// Gives Rush 101, Moto 102 and Heli 103.
    /// </summary>
    public static IReadOnlyList<LevelEntry> Chases { get; } =
        Numbered(101, RushScene.Name, MotoScene.Name, HeliScene.Name);

    /// <summary>
    /// The bomb level is 201 and the swat level 202. Both names are LevelManager's own constants,
    /// which Register uses as well.
    /// </summary>
    public static IReadOnlyList<LevelEntry> Operations { get; } =
        Numbered(201, LevelManager.BombSceneName, LevelManager.SwatSceneName);

    /// <summary>
    /// Ids 301 to 306. The order is also a lookup table: Register finds an entry by the Game number
    /// of its scene class, so a name moved here gets another scene's builder unless those numbers
    /// move with it.
    /// </summary>
    public static IReadOnlyList<LevelEntry> EventLevels { get; } =
        Numbered(301, "RedLight", "CookieCut", "TugOfWar", "MarbleThrow", "GlassJump", "RockPaperScissors");

    /// <summary>
    /// Bare ids with no scene names, unlike the other lists; the manager receives them as
    /// caseLevelIds.
    /// </summary>
    public static IReadOnlyList<int> CaseIds { get; } = [401, 402, 403, 404, 405];

    /// <summary>
    /// Each Build is passed as a method and not called here, so registering a scene does not build
    /// it.
    /// </summary>
    public static void Register(SceneStack scenes)
    {
        scenes.Register(Street, StreetScene.Build);
        scenes.Register(CrimeBook.ChalkScene, ChalkScene.Build);
        scenes.Register(CrimeBook.EvidenceScene, EvidenceScene.Build);
        scenes.Register(CrimeBook.WeaponScene, WeaponScene.Build);
        scenes.Register(CrimeBook.PrintsScene, PrintsScene.Build);
        scenes.Register(CrimeBook.QuestioningScene, QuestioningScene.Build);
        // A Game number is a zero-based place in EventLevels: 2 gives "TugOfWar", whose id is 303.
        // A number outside 0 to 5 throws here, and two equal numbers would register one name twice
        // and leave another without a builder.
        scenes.Register(EventLevels[RedLightScene.Game].SceneName, RedLightScene.Build);
        scenes.Register(EventLevels[CookieCutScene.Game].SceneName, CookieCutScene.Build);
        scenes.Register(EventLevels[TugOfWarScene.Game].SceneName, TugOfWarScene.Build);
        scenes.Register(EventLevels[MarbleScene.Game].SceneName, MarbleScene.Build);
        scenes.Register(EventLevels[GlassJumpScene.Game].SceneName, GlassJumpScene.Build);
        scenes.Register(EventLevels[RockPaperScissorsScene.Game].SceneName, RockPaperScissorsScene.Build);
        scenes.Register(LevelManager.BombSceneName, BombScene.Build);
        // The swat name leads to RescueScene; the two are linked only by this line.
        scenes.Register(LevelManager.SwatSceneName, RescueScene.Build);
        scenes.Register(TrafficStop, TrafficStopScene.Build);
        scenes.Register(Border, BorderScene.Build);
        scenes.Register(BreathTest, BreathTestScene.Build);
        scenes.Register(Baggage, BaggageScene.Build);
        scenes.Register(BodyScanner, CabinScene.Build);
        scenes.Register(ParkedCars, ParkedCarsScene.Build);
        scenes.Register(PlatesScene.Name, PlatesScene.Build);
        scenes.Register(RushScene.Name, RushScene.Build);
        scenes.Register(MotoScene.Name, MotoScene.Build);
        scenes.Register(HeliScene.Name, HeliScene.Build);
        scenes.Register(IdleStation, IdleScene.Build);
        scenes.Register(CarShooting, CarShootingScene.Build);
    }

    /// <summary>
    /// The id is firstId plus the zero-based place: Border, third in Campaign, gets 1 + 2 = 3. A
    /// name inserted in the middle raises the id of each one after it, while one added at the end
    /// changes none. The lists start 100 apart, so one with more than 100 names would run into the
    /// next list's ids.
    /// </summary>
    private static LevelEntry[] Numbered(int firstId, params string[] scenes) =>
        [.. scenes.Select((scene, index) => new LevelEntry(scene, firstId + index))];
}
