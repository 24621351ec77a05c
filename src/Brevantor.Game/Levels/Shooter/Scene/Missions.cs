using Brevantor.Game.Levels.Shooter.Bots;
using Brevantor.Game.Levels.Shooter.Hits;
using Brevantor.Game.Levels.Shooter.Route;
using Brevantor.Game.Levels.Shooter.Weapons;
using static Brevantor.Game.Levels.Shooter.Scene.Missions.Foe;

namespace Brevantor.Game.Levels.Shooter.Scene;

/// <summary>
/// The ten SWAT missions: the range, then nine raids of three or four fights each, each in the place that its title
/// names, with a boss at the end of every third.
/// Every point after the start has bots that are there when the player arrives.
/// </summary>
public static class Missions
{
    public const int RangeDummies = 3;

    private const float FirstWalk = 4;
    private const float LaterWalks = 3;
    private const float WaitBeforeWalk = 0.8f;
    private const float StrollWidth = 1;

    /// <summary>
    /// How much of each bot's authored offset from the middle of its fight is kept, and how much further back the
    /// fight stands: a tall screen sees little to the sides, so a fight is narrow and deep enough to be seen whole.
    /// </summary>
    private const float Spread = 0.45f;

    private const float FightBack = 2.5f;

    /// <summary>How far towards the officer a bot runs when the fight starts.</summary>
    private const float RunAhead = 1.5f;

    public enum Setting
    {
        Range,
        Harbour,
        Downtown,
        Hills,
        Warehouse,
        NightClub,
        MountainHut,
        Airfield,
        GoldMine,
    }

    /// <summary>The bot kinds, which are also the indices of their pools: a new kind goes at the end.</summary>
    public enum Kind
    {
        Thug,
        Gunner,
        Heavy,
        Guard,
        BigSal,
        Jinx,
        TheCount,
    }

    /// <summary>The three that end every third mission.</summary>
    public static bool IsBoss(Kind kind) => kind is Kind.BigSal or Kind.Jinx or Kind.TheCount;

    /// <summary>
    /// The points of a setting's road; a three-fight raid stops at the fourth. The officer starts off to the left, so
    /// that the camera that follows into first person passes beside the officer and not through.
    /// </summary>
    public static IReadOnlyList<Vector3> Road { get; } =
        [new(-1.2f, 0, 0), new(0, 0, 6), new(2, 0, 19), new(-2, 0, 32), new(0, 0, 45)];

    public static IReadOnlyList<Vector3> RangeRoad { get; } = [new(-1.2f, 0, 0), new(0, 0, 4)];

    /// <summary>The points at which the player can duck behind sandbags.</summary>
    public static IReadOnlyList<bool> Cover { get; } = [false, true, false, true, true];

    /// <summary>
    /// Each kind's numbers. Shots that hit a standing player cost a sixth, so the fights are long lost only by a player
    /// who stays ducked; a boss hits harder and more often.
    /// </summary>
    public static IReadOnlyList<RescueBotData> Fighters { get; } =
    [
        new() { maxHealth = 60, fireRate = 1.8f, attackDamage = 6, succesfulFireChange = 0.25f, reloadDuration = 2 },
        new() { maxHealth = 80, fireRate = 1.2f, attackDamage = 6, succesfulFireChange = 0.2f, reloadDuration = 2.2f },
        new()
        {
            maxHealth = 110, fireRate = 1.5f, attackDamage = 7, succesfulFireChange = 0.25f, reloadDuration = 2.4f,
        },
        new() { maxHealth = 100, fireRate = 1.6f, attackDamage = 6, succesfulFireChange = 0.25f, reloadDuration = 2 },
        new() { maxHealth = 360, fireRate = 1, attackDamage = 8, succesfulFireChange = 0.3f, reloadDuration = 2.5f },
        new() { maxHealth = 300, fireRate = 0.8f, attackDamage = 7, succesfulFireChange = 0.3f, reloadDuration = 1.6f },
        new() { maxHealth = 450, fireRate = 0.9f, attackDamage = 8, succesfulFireChange = 0.3f, reloadDuration = 2.5f },
    ];

    public static IReadOnlyList<ArmorType> Armour { get; } =
        [ArmorType.none, ArmorType.none, ArmorType.helmet, ArmorType.chestArmor, ArmorType.chestArmor, ArmorType.helmet,
            ArmorType.chestArmor];

    /// <summary>Which of the two bot guns each kind carries.</summary>
    public static IReadOnlyList<WeaponType> Guns { get; } =
        [WeaponType.pistol, WeaponType.rifle, WeaponType.rifle, WeaponType.pistol, WeaponType.rifle, WeaponType.pistol,
            WeaponType.rifle];

    /// <summary>Each mission's setting, in ladder order.</summary>
    public static IReadOnlyList<Setting> Settings { get; } =
    [
        Setting.Range, Setting.Harbour, Setting.Harbour, Setting.Warehouse, Setting.NightClub, Setting.Downtown,
        Setting.MountainHut, Setting.Airfield, Setting.Hills, Setting.GoldMine,
    ];

    /// <summary>Each raid's fights: the bots of each point after the start, placed from that point.</summary>
    public static IReadOnlyList<Foe[][]> Raids { get; } =
    [
        [],
        [[At(Kind.Thug, -2, 7), At(Kind.Thug, 2.5f, 9, strolls: true)],
            [At(Kind.Gunner, 0, 8), At(Kind.Thug, -3, 10, later: true)],
            [At(Kind.Thug, 2, 8.5f), At(Kind.Gunner, -2, 9)]],
        [[At(Kind.Thug, -2, 7), At(Kind.Thug, 3, 8, strolls: true)],
            [At(Kind.Gunner, 1, 8), At(Kind.Guard, -3, 9)],
            [At(Kind.Guard, 2, 8.5f), At(Kind.Gunner, -2, 9, later: true)],
            [At(Kind.BigSal, 0, 10), At(Kind.Guard, -3, 8), At(Kind.Guard, 3, 11, later: true)]],
        [[At(Kind.Thug, -2.5f, 7), At(Kind.Thug, 2.5f, 8.5f), At(Kind.Gunner, 0, 10)],
            [At(Kind.Guard, 2, 8), At(Kind.Gunner, -2, 9, later: true)],
            [At(Kind.Heavy, 0, 9), At(Kind.Thug, -3, 7), At(Kind.Thug, 3, 8, later: true)]],
        [[At(Kind.Gunner, -2, 8), At(Kind.Thug, 2.5f, 8.5f, strolls: true)],
            [At(Kind.Heavy, 1, 9), At(Kind.Guard, -2.5f, 8, later: true)],
            [At(Kind.Thug, -3, 7), At(Kind.Thug, 3, 8.5f), At(Kind.Gunner, 0, 10)],
            [At(Kind.Heavy, -1, 9), At(Kind.Guard, 2.5f, 8, later: true), At(Kind.Thug, -3, 7, later: true)]],
        [[At(Kind.Thug, -2.5f, 7), At(Kind.Thug, 2.5f, 8.5f), At(Kind.Gunner, 0, 10)],
            [At(Kind.Heavy, -1.5f, 9), At(Kind.Guard, 2, 8)],
            [At(Kind.Gunner, 2, 9), At(Kind.Gunner, -2, 9, later: true), At(Kind.Thug, 0, 7)],
            [At(Kind.Jinx, 0, 10), At(Kind.Heavy, -3, 8), At(Kind.Guard, 3, 8, later: true)]],
        [[At(Kind.Gunner, 0, 9), At(Kind.Thug, -2.5f, 7), At(Kind.Thug, 2.5f, 8.5f, strolls: true)],
            [At(Kind.Heavy, -1.5f, 9), At(Kind.Gunner, 2, 8), At(Kind.Guard, -3, 7, later: true)],
            [At(Kind.Heavy, 1.5f, 9), At(Kind.Guard, -2, 8), At(Kind.Thug, 3, 8.5f, later: true)]],
        [[At(Kind.Gunner, -2, 8), At(Kind.Thug, 2, 8.5f), At(Kind.Guard, 0, 10)],
            [At(Kind.Heavy, 0, 9), At(Kind.Gunner, -3, 8), At(Kind.Thug, 3, 8.5f, later: true)],
            [At(Kind.Guard, -2, 8), At(Kind.Guard, 2, 8), At(Kind.Gunner, 0, 10, later: true)],
            [At(Kind.Heavy, -2, 9), At(Kind.Heavy, 2, 9), At(Kind.Gunner, 0, 10, later: true)]],
        [[At(Kind.Thug, -2.5f, 7), At(Kind.Thug, 2.5f, 8.5f), At(Kind.Gunner, 0, 10)],
            [At(Kind.Heavy, -2, 9), At(Kind.Guard, 2, 8), At(Kind.Gunner, 0, 10, later: true),
                At(Kind.Thug, 3, 8.5f, later: true)],
            [At(Kind.Guard, -2, 8), At(Kind.Heavy, 2, 9), At(Kind.Gunner, 0, 10, later: true)],
            [At(Kind.TheCount, 0, 10), At(Kind.Heavy, -3, 9), At(Kind.Guard, 3, 8, later: true),
                At(Kind.Gunner, -2, 9, later: true)]],
        [[At(Kind.Gunner, -2, 8), At(Kind.Guard, 2, 8), At(Kind.Thug, 0, 7, strolls: true)],
            [At(Kind.Heavy, 0, 9), At(Kind.Gunner, 3, 8), At(Kind.Thug, -3, 7, later: true)],
            [At(Kind.Guard, -2, 8), At(Kind.Heavy, 2, 9), At(Kind.Gunner, 0, 10, later: true)],
            [At(Kind.Heavy, -2, 9), At(Kind.Heavy, 2, 9), At(Kind.Guard, 0, 8, later: true),
                At(Kind.Gunner, -3, 10, later: true)]],
    ];

    /// <summary>The captain's line at each mission's start; the first two also mark the first-time steps.</summary>
    public static int CaptainOf(int mission) => mission switch
    {
        0 => RescueText.FirstMission,
        1 => RescueText.SecondMission,
        _ => RescueText.ThirdMission + mission - 2,
    };

    /// <summary>The ten missions, each on its own path.</summary>
    public static IReadOnlyList<LevelData> All(IReadOnlyList<WeaponData> botGuns) =>
    [
        .. Enumerable.Range(0, Raids.Count).Select(mission => new LevelData(
            mission,
            mission == 0 ? new BotProfileScriptable?[RangeDummies] : [.. Profiles(Raids[mission], botGuns)],
            CaptainOf(mission))),
    ];

    /// <summary>The points of a mission's path, with cover, walk times and facings.</summary>
    public static IReadOnlyList<PathPointData> Points(int mission)
    {
        var road = mission == 0 ? RangeRoad : Road.Take(Raids[mission].Length + 1).ToList();
        return [.. road.Select((at, index) => new PathPointData
        {
            pointID = index,
            pointPosition = at,
            lookRotation = mission == 0 || index == 0 ? default : Facing(road, index, Raids[mission][index - 1]),
            hasCover = mission != 0 && Cover[index],
            movementDuration = index == 1 ? FirstWalk : LaterWalks,
            WaitDuration = index == 1 ? 0 : WaitBeforeWalk,
        })];
    }

    /// <summary>Where a bot of a fight stands, from its fight's point.</summary>
    public static Vector3 Place(Vector3 point, Foe foe) => point + new Vector3(foe.X * Spread, 0, foe.Z + FightBack);

    /// <summary>
    /// The officer arrives facing the middle of the fight: halfway between the bearings of its outermost places, where
    /// its bots stand and where they all run to, so that the whole fight is in view from the first moment; the first
    /// stop is reached one step past its point, as the walk in ends there.
    /// </summary>
    private static Vector3 Facing(IReadOnlyList<Vector3> road, int index, Foe[] foes)
    {
        var eye = index == 1 ? road[1] + Vector3.Normalize(road[1] - road[0]) : road[index];
        var places = foes.SelectMany(foe => foe.Later ? [RunTo(road[index], foe)]
            : (Vector3[])[Place(road[index], foe), RunTo(road[index], foe)]);
        var bearings = places.Select(at => Maths.Atan2(at.X - eye.X, at.Z - eye.Z)).ToList();
        return new Vector3(0, (bearings.Min() + bearings.Max()) / 2, 0);
    }

    /// <summary>Where a bot of a fight stands to shoot.</summary>
    private static Vector3 RunTo(Vector3 point, Foe foe) => Place(point, foe) - new Vector3(0, 0, RunAhead);

    private static IEnumerable<BotProfileScriptable> Profiles(Foe[][] fights, IReadOnlyList<WeaponData> botGuns) =>
        fights.SelectMany((foes, fight) => foes.Select(foe =>
        {
            var point = Road[fight + 1];
            var start = Place(point, foe);

            // The late ones come running from further back; the others step out from where they stand.
            var from = foe.Later ? start + new Vector3(foe.X > 0 ? 4 : -4, 0, 5) : start;
            return new BotProfileScriptable
            {
                BotId = (int)foe.Kind,
                pathID = fight + 1,
                willComeLater = foe.Later,
                isIdleWaiting = !foe.Strolls,
                BotData = Fighters[(int)foe.Kind],
                weaponData = botGuns[(int)Guns[(int)foe.Kind] - 1],
                armorType = Armour[(int)foe.Kind],
                startState = foe.Later ? BotState.Combat : BotState.Rozeda,
                startingPosition = from,
                startingRotation = new Vector3(0, 180, 0),
                toRunPosition = RunTo(point, foe),
                rozedaPoint1 = start + new Vector3(StrollWidth, 0, 0),
                rozedaPoint2 = start - new Vector3(StrollWidth, 0, 0),
            };
        }));

    /// <summary>One bot of a fight, placed from its point.</summary>
    public sealed record Foe(Kind Kind, float X, float Z, bool Later, bool Strolls)
    {
        public static Foe At(Kind kind, float x, float z, bool later = false, bool strolls = false) =>
            new(kind, x, z, later, strolls);
    }
}
