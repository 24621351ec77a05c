/*
 * Builds the HUD and the minigun's offer once, in the constructor, and hands the pieces out
 * through get-only properties; no rule of the game is decided here. CarShootingScene passes them
 * on, mainly to BorderCarUIManager, and connects the buttons' clicks to it. The HUD has to be made
 * before FirstPerson, whose constructor takes TextParent. The private builders each make one group
 * and return the parts that change in play. The crosshair's flag and the head shot's open state
 * are named by constants of BorderCarUIManager, so that both sides use the same names.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Art.Weapons;
using Brevantor.Game.Levels.Scene;
using Brevantor.Game.Levels.Shooter.Scene;
using Brevantor.Game.Services.Offers;
using Brevantor.Game.Services.Offers.Scene;

namespace Brevantor.Game.Levels.CarShooting.Scene;

/// <summary>
/// The HUD over the first-person view: cars stopped at the top left, rounds at the top right, the crosshair in the
/// middle, and the minigun's offer. The middle of the screen is left clear for the road.
/// </summary>
public sealed class CarShootingHud
{
    public const string OnEnemyState = "On enemy";
    public const string OffEnemyState = "Off enemy";

    private const string Hidden = "Hidden";
    private const float BannerSeconds = 1.1f;
    private const float CoverSeconds = 0.5f;
    /// <summary>
    /// The row's height is read from Y alone: the two counters sit at -150, the head-shot tag at
    /// -125 and the reload bar at -245, so a change here moves them together.
    /// </summary>
    private static readonly Vector2 Top = new(0, -150);

    public CarShootingHud(SceneObject level)
    {
        Screen = level.Canvas("Border shooting HUD", CanvasOrder.LevelHud);
        (Kills, Total) = KillCounter(Screen);
        (Ammo, Reload) = AmmoCounter(Screen);
        Crosshair = Screen.Image(Crosshairs.Reticle).Named("Crosshair").Sized(150);
        CrosshairAnimator = Aiming(Crosshair);
        Skull = Screen.Image(Icon.Wreck).Named("Car stopped").At(0, 420).Sized(260);
        // Scaled to nothing rather than hidden like the banner and the hint: it stays active and
        // appears as soon as its scale is raised.
        Skull.LocalScale = Vector3.Zero;
        (HeadShot, HeadShotAnimator) = HeadShotBanner(Screen);
        var banner = Screen.Ribbon("", UiColors.Red).Named("Suspicious cars").At(0, 560).Sized(980, 150).Hidden();
        (Banner, BannerText) = (banner, banner.Caption);
        Hint = Screen.Hint(BorderCarUIManager.HintText, height: 1180).Hidden();
        Hint.HintHand().At(-150, -300).Dragging(new Vector2(220, 0));
        // The hint was hidden just above, so the search has to include hidden objects. It takes
        // the first label it meets; one added ahead of the hint's own text would be picked
        // instead.
        HintText = Hint.Tree(includeHidden: true).OfType<Label>().First();
        TextParent = Screen.Group("Damage numbers").Fill();
        (MiniGunButton, Dismiss, EquipText) = MiniGunShortcut(Screen);
        // One holder serves both advert buttons, so it has to exist before either icon is tied to
        // it, here and in the offer below.
        Tickets = Screen.Add(new SkipAdSceneHolder());
        MiniGunButton.Icon.PaidByTickets(Tickets);
        Cover = Screen.Image(null, Color.White).Named("Cover").Fill().Hidden();
        // Showing the cover is enough to start the fade from clear to full white over half a
        // second; whoever shows it need not animate it.
        Cover.Add(new WhenShown(() => Cover.TweenValue(0, 1, CoverSeconds, alpha => Cover.Alpha = alpha)));

        var dialogs = level.Canvas("Minigun offer", CanvasOrder.Dialog);
        Offer = dialogs.Group("Offer").Fill().Hidden();
        Offer.Dimmer();
        var dialog = Offer.Dialog("Minigun", "", 920, 1060);
        // Without the cross, the dialog leaves Watch and Decline as its answers, and both are
        // wired to the UI manager.
        dialog.Close.Hide();
        OfferTitle = dialog.Title;
        dialog.Body.Sunburst().Sized(600).At(0, 230);
        dialog.Body.Image(Gun.Picture(Guns.Minigun, new Vector2(420))).Sized(460).At(0, 230);
        dialog.Body.Label(CarShootingText.OfferPitch, TextStyles.Body).Sized(760, 140).At(0, -40);
        // Made without words because its caption is handed out as WatchText to be filled in later;
        // Decline has a fixed text and needs no such label.
        Watch = dialog.Body.Button("Watch for the minigun", "", ButtonRole.Attention, Icon.Video).Sized(640, 150)
            .Docked(Anchor.Bottom, 0, 150);
        WatchText = Watch.Caption;
        Watch.Icon.PaidByTickets(Tickets);
        Decline = dialog.Body.Button("NoThanks", "", ButtonRole.Secondary).Captioned(CarShootingText.NoThanks)
            .Sized(440, 110).Docked(Anchor.Bottom);
    }

    public Widget Screen { get; }
    public Label Kills { get; }
    public Label Total { get; }
    public Label Ammo { get; }
    public Image Reload { get; }
    public Image Crosshair { get; }
    public Animator CrosshairAnimator { get; }
    public Widget Skull { get; }
    public Widget HeadShot { get; }
    public Animator HeadShotAnimator { get; }
    public Widget Banner { get; }
    public Label BannerText { get; }
    public Widget Hint { get; }
    public Label HintText { get; }

    /// <summary>Where the damage numbers rise, in screen pixels.</summary>
    public Widget TextParent { get; }

    /// <summary>Turns the advert icons of the minigun's two buttons into tickets while tickets would pay.</summary>
    public SkipAdSceneHolder Tickets { get; }

    public CaptionButton MiniGunButton { get; }
    public CaptionButton Dismiss { get; }
    public Label EquipText { get; }
    public Widget Cover { get; }
    public Widget Offer { get; }
    public Label OfferTitle { get; }
    public CaptionButton Watch { get; }
    public Label WatchText { get; }
    public CaptionButton Decline { get; }

    private static (Label Kills, Label Total) KillCounter(Widget screen)
    {
        var pill = screen.Pill(UiColors.Night.WithAlpha(0.85f)).Named("Cars stopped")
            .Docked(Anchor.TopLeft, 40, Top.Y).Sized(330, 120);
        pill.Image(Icon.Wreck).At(Anchor.Left, 64, 0).Sized(110);
        var kills = pill.Label("0", TextStyles.Title).Aligned(TextAlign.Right).At(40, 0).Sized(110, 100);
        // Aligned left against the right-aligned kills, so the two meet at the slash and read as
        // one, such as 2/5. The slash is part of this label, so any new text must bring it along.
        var total = pill.Label("/0", TextStyles.Title).Aligned(TextAlign.Left).At(135, 0).Sized(110, 100);
        return (kills, total);
    }

    private static (Label Ammo, Image Reload) AmmoCounter(Widget screen)
    {
        var pill = screen.Pill(UiColors.Night.WithAlpha(0.85f)).Named("Rounds")
            .Docked(Anchor.TopRight, -40, Top.Y).Sized(300, 120);
        pill.Image(Icon.Rounds).At(Anchor.Left, 64, 0).Sized(100);
        var ammo = pill.Label("0", TextStyles.Title).At(50, 0).Sized(170, 100);
        // A child of the screen and not of the pill, so it has to be docked to the same corner by
        // itself.
        var bar = screen.Bar(UiColors.Yellow).Named("Reload").Docked(Anchor.TopRight, -55, Top.Y - 95).Sized(270, 34);
        bar.Value = 0;
        return (ammo, bar.Filling);
    }

    /// <summary>White and at rest; red and a little larger while it rests on a car.</summary>
    private static Animator Aiming(Image crosshair)
    {
        var animator = crosshair.Add(new Animator());
        var grown = new Vector3(1.25f);
        animator.State(OffEnemyState, new Clip(0.12f)
                .Scale(crosshair, (0, Vector3.One))
                .Tint(tint => crosshair.Color = tint, (0, Color.White)))
            .To(OnEnemyState, When.True(BorderCarUIManager.isOnEnemy), 0.08f);
        // Red comes at once, while the size grows over 0.12 s from 150 to 187.5 units. Both
        // transitions test the same flag, one for true and one for false.
        animator.State(OnEnemyState, new Clip(0.12f)
                .Scale(crosshair, (0, Vector3.One), (0.12f, grown))
                .Tint(tint => crosshair.Color = tint, (0, UiColors.Red)))
            .To(OffEnemyState, When.False(BorderCarUIManager.isOnEnemy), 0.08f);
        return animator;
    }

    /// <summary>
    /// Hidden until a head shot destroys a car, then it stamps itself onto the screen for a moment: a small tag at the
    /// top between the two counters, where it hides none of the cars coming down the road.
    /// </summary>
    private static (Widget Banner, Animator Animator) HeadShotBanner(Widget screen)
    {
        var holder = screen.Group("Head shot").Docked(Anchor.Top, 0, Top.Y + 25).Sized(270, 70);
        var banner = holder.Ribbon("", UiColors.Gold).Fill();
        banner.Label(RescueText.HeadShot, TextStyles.Caption).Fill(24, 8, 24, 14);
        // The animator sits on the holder, which stays active, because its clips switch the ribbon
        // inside off and on; on the ribbon it would be switched off along with it.
        var animator = holder.Add(new Animator());
        animator.State(Hidden, new Clip(0).Active(banner, (0, false)));
        // Lands from 1.2 to full size in 0.15 s, holds until 0.9 s, then shrinks to 0.6 by 1.1 s,
        // when it passes to Hidden without anyone having to close it.
        animator.State(BorderCarUIManager.HsOpen, new Clip(BannerSeconds)
                .Active(banner, (0, true))
                .Scale(banner, (0, new Vector3(1.2f)), (0.15f, Vector3.One), (BannerSeconds - 0.2f, Vector3.One),
                    (BannerSeconds, new Vector3(0.6f)))
                .Angles(banner, (0, new Vector3(0, 0, -8)), (0.15f, new Vector3(0, 0, -3))))
            .Then(Hidden, 0);
        return (holder, animator);
    }

    /// <summary>The minigun for an advert, at hand while the cars come, with a cross to put the offer away.</summary>
    private static (CaptionButton Button, CaptionButton Dismiss, Label Text) MiniGunShortcut(Widget screen)
    {
        var button = screen.Button("Minigun", "", ButtonRole.Attention, Icon.Video)
            .Docked(Anchor.BottomLeft, 40, 230).Sized(360, 150).Hidden();
        button.Image(Gun.Picture(Guns.Minigun, new Vector2(260))).At(Anchor.Top, 0, 50).Sized(220);
        // A child of the button, so it is hidden and shown along with it, though its click is
        // wired separately.
        var dismiss = button.IconButton("Put the minigun away", Icon.Close, ButtonRole.Danger)
            .At(Anchor.TopRight, 10, 40).Sized(72, 78);
        return (button, dismiss, button.Caption);
    }
}
