using Brevantor.Game.Levels.Crime.Weapon;

namespace Brevantor.Playtest.Bots;

/// <summary>Drags the x-ray over the hidden weapon and holds it there, then brushes the weapon's prints.</summary>
public sealed class WeaponBot : ILevelBot
{
    private const float AimSeconds = 0.5f;
    private const int Corrections = 3;

    public bool IsPlaying(Playthrough game) => game.Find<Cb_MurderWeaponLevelManager>() != null;

    public void Play(Playthrough game, bool toWin)
    {
        var level = game.Find<Cb_MurderWeaponLevelManager>()!;
        var weapon = level.stageWeapons[level.currentLevel];
        var (xray, brush) = (level._xrayController, level._fingerPrintController);
        if (brush.weaponBrush.IsActive)
        {
            // Taking over where someone else found the weapon and lost the prints.
            Brush(game, brush, weapon);
            return;
        }

        if (brush.weaponBrush.Revealed >= 1)
        {
            // The prints are up and the result is on its way.
            return;
        }

        var lens = xray.Object;

        // Unless someone else has already taken up the lens, which puts the hint away and may have filled the gauge.
        var isFresh = !lens.Active || level.tutorials[0].Active;
        if (isFresh)
        {
            game.WaitUntil(() => level.tutorials[0].Active, what: "the x-ray hint");
            game.Wait(0.8f);
            game.Shot("xray-hint");
        }

        // Steered until the lens's middle is over the weapon: a gauge left open by a lens that slid half off it
        // does not fill.
        DragOnto(game, lens, weapon.fakeWeapon, until: () => IsOverWeapon(xray) || !lens.Active);

        // Half way: the lens shows the weapon through what hides it, and the gauge fills over it.
        game.WaitUntil(() => xray.fillAmountTvalue >= 0.5f || !lens.Active, 3, "the gauge to fill");
        game.Shot("xray-over-weapon");
        Expect.True(
            !isFresh || (lens.Active && xray.raycastHit?.Object == weapon.fakeWeapon),
                "the lens to rest on the weapon");
        game.WaitUntil(() => !lens.Active, 3, "the weapon to be found");
        game.Up();
        game.Shot("weapon-found");
        game.WaitUntil(() => level.tutorials[1].Active, 5, "the brush hint");
        game.Wait(0.5f);
        game.Shot("brush-hint");
        Brush(game, brush, weapon);
    }

    private static void Brush(Playthrough game, Cb_MurderWeaponFingerPrintController brush, Weapons weapon)
    {
        var prints = weapon.realWeapon.Child("Prints")!;
        DragOnto(game, brush.weaponBrush.Object, prints, until: () => !brush.weaponBrush.IsActive);
        game.Wait(0.5f);
        game.Shot("holding");
        game.WaitUntil(() => !brush.weaponBrush.IsActive, 6, "the prints");
        game.Up();
        game.Shot("prints");
    }

    /// <summary>Holds <paramref name="held"/> and steers it onto <paramref name="target"/>, still holding it.</summary>
    private static void DragOnto(Playthrough game, SceneObject held, SceneObject target, Func<bool> until)
    {
        game.Wait(Gestures.ReactionSeconds);
        game.Down(OnScreen(held));
        for (var pass = 0; pass < Corrections && !until(); pass++)
        {
            var miss = OnScreen(target) - OnScreen(held);
            game.Move(Vector2.Clamp(Pointer.Position + miss, Vector2.One, Screen.Size - Vector2.One), AimSeconds);
            game.Wait(AimSeconds);
        }
    }

    private static bool IsOverWeapon(Cb_MurderWeaponXrayController xray) =>
        xray.raycastHit?.Object.Tag == WeaponTool.TargetTag;

    private static Vector2 OnScreen(SceneObject thing) =>
        Sight.OnScreen(thing.Position) ?? throw new PlaytestFailure($"{thing.Name} is not on screen.");
}
