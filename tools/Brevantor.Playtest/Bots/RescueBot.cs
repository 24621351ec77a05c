using Brevantor.Game.Levels.Shooter;
using Brevantor.Game.Levels.Shooter.Bots;
using Brevantor.Game.Levels.Shooter.Hits;
using Brevantor.Game.Levels.Shooter.Route;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Playtest.Bots;

/// <summary>
/// Fights a SWAT mission as a player would: presses on the view, drags the sight onto the nearest enemy's head (or
/// chest, when a helmet covers the head), holds to fire, and lifts the finger to reload and between points.
/// </summary>
public sealed class RescueBot : ILevelBot
{
    private const float Patience = 240;

    /// <summary>
    /// How far above the top of cover a body shot is aimed, so that a flinch does not put it in the cover.
    /// </summary>
    private const float ClearOfCover = 0.12f;
    private const string CaptainName = "Captain";

    private static readonly Vector2 PressPoint = new(540, 980);

    /// <summary>Where the captain's box lies, which a tap moves on.</summary>
    private static readonly Vector2 CaptainBox = new(540, 500);

    private static RescueLevelManager Root => RescueLevelManager.instance!;

    public bool IsPlaying(Playthrough game) => game.Find<RescueLevelManager>() != null;

    public void Play(Playthrough game, bool toWin)
    {
        WaitForFight(game);
        if (toWin)
        {
            Win(game);
        }
        else
        {
            Lose(game);
        }
    }

    public static ArmHandler Arms => Root.Object.Find<ArmHandler>(includeHidden: true)!;
    public static RescueInputManager Input => Root.Object.Find<RescueInputManager>(includeHidden: true)!;
    public static PlayerRotator Rotator => Root.Object.Find<PlayerRotator>(includeHidden: true)!;
    public static PlayerVitality Health => Root.Object.Find<PlayerVitality>(includeHidden: true)!;

    public static bool IsOver(Playthrough game) =>
        game.ShowsResult || !game.IsInLevel || Health.isDead || game.Find<RescueLevelManager>() is not { } root
        || root.transitionGO.Active;

    /// <summary>Until the walk-in is over and the arms are up.</summary>
    public static void WaitForFight(Playthrough game) => game.WaitUntil(
        () => game.Find<RescueLevelManager>() is { } root && Input.isActive && Arms.activeWeapon != null,
        30,
        "the first-person view");

    /// <summary>
    /// Shoots the nearest target until nothing is left or the mission is over, or until asked to pause; at the head, or
    /// only ever at the body, as a player who never aims high would.
    /// </summary>
    public static void Win(Playthrough game, Func<bool>? pause = null, bool atBody = false)
    {
        var started = Time.Now;
        while (!IsOver(game) && pause?.Invoke() != true)
        {
            Expect.True(Time.Now - started < Patience, $"the mission to be won in time; left: {Left()}");
            if (Sight.CanPress(CaptainName))
            {
                Release(game);
                game.Tap(CaptainBox);
                continue;
            }

            if (Target(atBody) is not { } target || Arms.movingInPoint || Arms.IsReloading)
            {
                Release(game);
                game.Wait(0.2f);
                continue;
            }

            if (!Input.isInputDown)
            {
                // A reload ended the press: the finger comes up before it can press again.
                Release(game);
                game.Wait(Gestures.ReactionSeconds);
                game.Down(PressPoint);
            }

            SightSteering.Thumb.Toward(game, Rotator, target);
        }

        if (pause == null)
        {
            Release(game);
        }
    }

    /// <summary>Taps the captain's lines away.</summary>
    public static void DismissCaptain(Playthrough game)
    {
        while (Sight.CanPress(CaptainName))
        {
            game.Tap(CaptainBox);
        }
    }

    /// <summary>
    /// Holds the finger down with the sight turned up over the targets until the magazine runs dry and the reload it
    /// starts is over; the shots fired and their times, and the reload's seconds as the bar is told and as they pass.
    /// </summary>
    public static (List<float> Shots, float Announced, float Lasted) EmptyTheMagazine(Playthrough game)
    {
        var shots = new List<float>();
        var (announced, started, ended) = (float.NaN, float.NaN, float.NaN);
        var arms = Arms;
        void Fired(RescueWeaponHolder _)
        {
            if (float.IsNaN(started))
            {
                shots.Add(Time.Now);
            }
        }

        void Announced(float seconds) => announced = float.IsNaN(announced) ? seconds : announced;
        void Started() => started = float.IsNaN(started) ? Time.Now : started;
        void Ended() => ended = float.IsNaN(ended) ? Time.Now : ended;
        arms.OnWeaponFire += Fired;
        arms.OnWeaponReload_Withspeed += Announced;
        arms.OnWeaponReloadStart += Started;
        arms.OnWeaponReloadCompleted += Ended;
        DismissCaptain(game);
        game.Wait(Gestures.ReactionSeconds);
        game.Down(PressPoint);
        game.Move(PressPoint + new Vector2(0, 600), 0.3f);
        game.WaitUntil(() => !float.IsNaN(ended), 20, "the magazine to run dry and be reloaded");
        Release(game);
        arms.OnWeaponFire -= Fired;
        arms.OnWeaponReload_Withspeed -= Announced;
        arms.OnWeaponReloadStart -= Started;
        arms.OnWeaponReloadCompleted -= Ended;
        return (shots, announced, ended - started);
    }

    /// <summary>
    /// Hears the captain out, then taps once to duck behind cover, while no one of the gang is under the sight so that
    /// the one shot it fires hurts nobody, and stays there until they have found the officer and won;
    /// <paramref name="ducked"/> runs once the finger is up.
    /// </summary>
    public static void Lose(Playthrough game, Action? ducked = null)
    {
        game.WaitUntil(() => Sight.CanPress(CaptainName), 5, "the captain's briefing");
        DismissCaptain(game);
        game.WaitUntil(() => !IsAnyoneUnderTheSight(), 20, "a moment with nobody under the sight");
        game.Tap(PressPoint);
        ducked?.Invoke();
        GiveUp(game);
    }

    private static bool IsAnyoneUnderTheSight() => Root.botPool.activeBots.Where(bot => !bot.isDead)
        .SelectMany(bot => (Vector3[])[AimPoint(bot), BodyPoint(bot)])
        .Any(point => Sight.OnScreen(point) is { } seen && Vector2.Distance(seen, Screen.Center) < 200);

    /// <summary>Lifts the finger, ducks behind what cover there is and stays there until the gang wins.</summary>
    public static void GiveUp(Playthrough game)
    {
        Release(game);
        game.WaitUntil(() => IsOver(game), 300, "the gang to win");
    }

    /// <summary>The nearest standing enemy or dummy, at the point to aim at.</summary>
    public static Vector3? Target(bool atBody = false)
    {
        var eye = Rotator.cameraTransforms[1].Position;
        var bots = RescueLevelManager.instance!.botPool.activeBots.Where(bot => !bot.isDead && bot.Object.IsLive)
            .Select(bot => atBody ? BodyPoint(bot) : AimPoint(bot));
        var dummies = Root.Object.FindAll<RescueDummy>().Where(dummy => dummy.dummyHealth > 0)
            .Select(dummy => dummy.Object.ToWorld(Art.Props.TacticalKit.DummyChest));
        return bots.Concat(dummies).Cast<Vector3?>().MinBy(point => Vector3.Distance(point!.Value, eye));
    }

    /// <summary>The head, unless a helmet covers it.</summary>
    public static Vector3 AimPoint(RescueEnemyBot bot)
    {
        var person = (Art.People.Person)bot.Object.Children[0];
        var helmet = bot.Object.Find<EquipmentController>()!.armorHolder is { isActive: true } piece
            && piece.armorData.armorType == ArmorType.helmet;
        return helmet ? person.Chest.Position + Vector3.Up * 0.1f : person.Head.Position + Vector3.Up * 0.12f;
    }

    /// <summary>
    /// The middle of the trunk, under any vest, well below the big cartoon head; higher up the trunk while cover hides
    /// its middle, as a player aims at what shows.
    /// </summary>
    public static Vector3 BodyPoint(RescueEnemyBot bot)
    {
        var person = (Art.People.Person)bot.Object.Children[0];
        var eye = Rotator.cameraTransforms[1].Position;
        var point = Vector3.Zero;
        foreach (var along in (float[])[0.6f, 0.8f, 1, 1.15f])
        {
            point = Vector3.Lerp(person.Hips.Position, person.Chest.Position, along);
            if (Shows(point) && Shows(point - Vector3.Up * ClearOfCover))
            {
                break;
            }
        }

        return point;

        bool Shows(Vector3 at) => Casts.Ray(new Ray(eye, Vector3.Normalize(at - eye)), layers: RayManager.Shootable)
            is { } seen && seen.Object.FindInParents<RescueEnemyBot>() == bot;
    }

    private static string Left()
    {
        var hit = Root.Object.Find<RayManager>()!.hit;
        var bots = Root.botPool.activeBots.Select(bot =>
            $"{bot.Object.Name} at {bot.Object.Position} {bot.botBehaviour.currentState} "
            + $"hp {bot.Object.Find<VitalitySystem>()!.GetHP} live {bot.Object.IsLive}");
        return $"aim hits {hit?.Object} at {hit?.Point}; " + string.Join("; ", bots);
    }

    private static void Release(Playthrough game)
    {
        if (Pointer.IsDown)
        {
            game.Up();
        }
    }
}
