using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Scene;
using Brevantor.Game.Levels.Shooter.Hud;

namespace Brevantor.Game.Levels.Shooter.Scene;

/// <summary>
/// The SWAT screen: enemies down out of the total at the top, the sight in the middle, the health bar and the
/// magazine with its reload bar at the bottom, the head-shot banner, cracks and a red flash when hit, and the
/// damage numbers that rise from every hit.
/// </summary>
public static class RescueHud
{
    public const string SightIdle = "Idle";
    public const string SightOnEnemy = "OnEnemy";
    private const string BannerHidden = "Hidden";
    private const string FlashHidden = "Hidden";
    private const float SightSize = 150;
    private const int Cracks = 4;
    private const string CrackFade = "Fade";
    private const float CrackSeconds = 2.4f;

    // The kill count's height at the top, and the head-shot tag's place to its right, clear of the screen's edge.
    private const float CountY = -150;
    private const float BannerX = 320;

    private static readonly Vector2[] CrackPlaces = [new(-300, 420), new(310, -260), new(-260, -520), new(280, 560)];

    public sealed record Parts(
        RescueUIManager Manager,
        Widget Numbers,
        Widget Hint,
        Widget Transition,
        Widget Screen,
        Widget Sight);

    public static Parts Build(SceneObject level)
    {
        var hud = level.Canvas("SWAT HUD", CanvasOrder.LevelHud);
        var numbers = hud.Group("Damage numbers");
        var flash = hud.Overlay(UiColors.Red.WithAlpha(0.45f)).Named("Hit flash");
        flash.IgnoresPointer = true;
        var flashes = flash.Add(new Animator());
        flashes.State(FlashHidden, new Clip(1, loops: true).Value(alpha => flash.Alpha = alpha, (0, 0f), (1, 0f)));
        flashes.State(RescueDamageEffectController.FadeState, new Clip(0.45f)
            .Value(alpha => flash.Alpha = alpha, (0, 1f), (0.45f, 0f))).Then(FlashHidden, 0);
        var cracks = Enumerable.Range(0, Cracks).Select(shape =>
        {
            var crack = hud.Image(Crosshairs.Crack(shape))
                .Named("Crack")
                .Sized(420)
                .At(CrackPlaces[shape].X, CrackPlaces[shape].Y);
            crack.IgnoresPointer = true;

            // Each crack snaps in and fades away again, as its animator restarts at every showing, so that the view
            // clears between hits instead of filling up with glass.
            crack.Add(new Animator()).State(CrackFade, new Clip(CrackSeconds)
                .Scale(crack, (0, 1.2f), (0.08f, 1f))
                .Value(alpha => crack.Alpha = alpha, (0, 1f), (CrackSeconds * 0.5f, 1f), (CrackSeconds, 0f)));
            return (SceneObject)crack;
        }).ToList();
        var effects = hud.Add(new RescueDamageEffectController { crackObjects = cracks, radAnimator = flashes });

        var (sight, sightAnimator) = Sight(hud);
        var bannerAnimator = Banner(hud);
        var (killed, total, skull) = Count(hud);
        var (ammo, reload) = Magazine(hud);
        var health = Health(hud);
        var hint = hud.Hint(RescueText.HoldToShoot, height: 1480);
        hint.HintHand().At(-230, -200).Dragging(new Vector2(200, 60));
        hint.Hide();

        var transition = hud.Overlay(UiColors.Navy.WithAlpha(0.55f)).Named("All clear");
        transition.Image(Skins.Ribbon(UiColors.Green)).Sized(860, 250).At(0, 200)
            .Label(RescueText.AllClear, TextStyles.Title).Fill(60, 40, 60, 60);
        transition.Hide();

        var manager = hud.Add(new RescueUIManager
        {
            ammoText = ammo,
            killedEnemyText = killed,
            enemyTotalCountText = total,
            reloadImage = reload,
            playerHealth = health,
            deathIcon = skull,
            hsAnimator = bannerAnimator,
            damageEffectController = effects,
            crossHairAnimator = sightAnimator,
        });
        return new Parts(manager, numbers, hint, transition, hud, sight);
    }

    /// <summary>A damage number, placed in screen pixels from the bottom left.</summary>
    public static WorldDamageText Number(Widget parent)
    {
        var label = parent.Label("0", TextStyles.Heading).Named("Damage").Sized(220, 90).At(Anchor.BottomLeft);
        label.Wraps = false;
        label.IgnoresPointer = true;
        return label.Add(new WorldDamageText { damageText = label });
    }

    /// <summary>White, and red and larger while it rests on an enemy.</summary>
    private static (Image Sight, Animator Animator) Sight(Widget hud)
    {
        var sight = hud.Image(Crosshairs.Sight).Named("Sight").Sized(SightSize);
        sight.IgnoresPointer = true;
        var animator = sight.Add(new Animator());
        animator.State(SightIdle, new Clip(0.12f, loops: true).Scale(sight, (0, 1f), (0.12f, 1f))
                .Tint(color => sight.Color = color, (0, Color.White), (0.12f, Color.White)))
            .To(SightOnEnemy, When.True(RescueUIManager.OnEnemyParameter), 0.08f);
        animator.State(SightOnEnemy, new Clip(0.12f, loops: true).Scale(sight, (0, 1.25f), (0.12f, 1.25f))
                .Tint(color => sight.Color = color, (0, UiColors.Red), (0.12f, UiColors.Red)))
            .To(SightIdle, When.False(RescueUIManager.OnEnemyParameter), 0.08f);
        return (sight, animator);
    }

    private static Animator Banner(Widget hud)
    {
        // A small, brief tag at the top beside the kill count, where it hides none of the fight below; the skull
        // that pops under the count keeps its own place.
        var banner = hud.Image(Skins.Ribbon(UiColors.Red)).Named("Head shot").Sized(250, 70)
            .At(Anchor.Top, BannerX, CountY);
        banner.IgnoresPointer = true;
        banner.Label(RescueText.HeadShot, TextStyles.Caption).Fill(20, 10, 20, 16);
        var animator = banner.Add(new Animator());
        animator.State(BannerHidden, new Clip(1, loops: true).Scale(banner, (0, 0f), (1, 0f)));
        animator.State(RescueUIManager.HeadShotState, new Clip(0.6f)
            .Scale(banner, (0, 0f), (0.06f, 1.1f), (0.12f, 1f), (0.48f, 1f), (0.6f, 0f))).Then(BannerHidden, 0);
        animator.StartIn(BannerHidden);
        return animator;
    }

    private static (Label Killed, Label Total, Widget Skull) Count(Widget hud)
    {
        var pill = hud.Pill(UiColors.Night.WithAlpha(0.85f)).Named("Enemies").At(Anchor.Top, 0, CountY).Sized(340, 110);
        pill.Image(Crosshairs.Skull).Sized(96).At(Anchor.Left, 30, 4);
        var killed = pill.Label("0", TextStyles.Title).Aligned(TextAlign.Right).At(Anchor.Left, 175, 0).Sized(110, 100);
        var total = pill.Label("/0", TextStyles.Heading)
            .Aligned(TextAlign.Left)
            .At(Anchor.Left, 275, -4)
            .Sized(110, 90);
        var skull = hud.Image(Crosshairs.Skull).Named("Skull pop").Sized(200).At(Anchor.Top, 0, -330);
        skull.LocalScale = Vector3.Zero;
        return (killed, total, skull);
    }

    /// <summary>The rounds left, stacked over the health bar: the lower right is the gun's and the hands'.</summary>
    private static (Label Ammo, Image Reload) Magazine(Widget hud)
    {
        var pill = hud.Pill(UiColors.Night.WithAlpha(0.85f)).Named("Magazine").At(Anchor.BottomLeft, 190, 425)
            .Sized(300, 130);
        pill.Image(Icon.Target).Sized(84).At(Anchor.Left, 30, 0);
        var ammo = pill.Label("0", TextStyles.Title).At(Anchor.Left, 180, 0).Sized(170, 110);
        var bar = hud.Bar(UiColors.Yellow).Named("Reload").At(Anchor.BottomLeft, 190, 325).Sized(300, 40);
        bar.Value = 0;
        return (ammo, bar.Filling);
    }

    /// <summary>The bar turns from white to red as health runs out, on a dark track.</summary>
    private static Image Health(Widget hud)
    {
        var bar = hud.Bar(Color.White).Named("Health").At(Anchor.BottomLeft, 290, 240).Sized(460, 70);
        hud.Image(Icon.Heart).Sized(110).At(Anchor.BottomLeft, 70, 240);
        bar.Color = UiColors.Ink;
        bar.Value = 1;
        return bar.Filling;
    }
}
