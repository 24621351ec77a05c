/*
 * Lays out the main page's widgets and exposes those that others must fill or bind; it handles no
 * clicks and loads no player data. The constructor places the top bar straight on the page, but
 * puts the shortcuts and Play in one group, so that they can be hidden together while the bar
 * stays. HomeScene passes the widgets on to MainPageManager, and builds the flying rewards with
 * FlyIn, which aims them at icons of the top bar.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Shell.Home.Scene;

/// <summary>The widgets of the main page: the top bar, the shortcuts and Play.</summary>
public sealed class MainPageView
{
    private const float TopRow = -78;
    private const float RankRow = -200;

    private readonly Widget leftShortcuts;
    private readonly Widget topShortcuts;

    public MainPageView(Widget page)
    {
        var shade = page.Image(Skins.Fade, UiColors.Night.WithAlpha(0.6f));
        shade.At(Anchor.Top, 0, -190).Sized(Screen.Width, 380).Rotated(180).KeepsAspect = false;
        Avatar = page.ImageButton("Profile").At(Anchor.TopLeft, 118, -130).Sized(190);
        (AvatarPicture, AvatarFrame) = (Avatar.Image(Avatars.All[0]).Fill(), Avatar.Image(AvatarFrames.All[0]).Fill());
        // Keeps the badge's caption, not the badge, so that the holder can set the rank text
        // directly.
        RankBadge = Avatar.Badge("1", UiColors.Blue).At(Anchor.BottomRight, -18, 22).Caption;
        Gold = Count(page, nameof(Gold), Icon.Gold, 370, 260);
        Diamonds = Count(page, nameof(Diamonds), Icon.Diamond, 625, 210);
        Tickets = Count(page, nameof(Tickets), Icon.Ticket, 840, 180);
        Settings = page.IconButton(nameof(Settings), Icon.Settings).Sized(104, 112).At(Anchor.TopRight, -72, TopRow);

        RankButton = page.ImageButton("Rank").At(Anchor.TopLeft, 490, RankRow).Sized(510, 120);
        RankButton.Card(UiColors.Navy).Fill(50, -6, 0, 0);
        RankBar = RankButton.Bar(UiColors.Blue).At(Anchor.Right, -205, -20).Sized(376, 48);
        RankName = RankButton.Label("", TextStyles.Small).At(Anchor.Right, -195, 27).Sized(360, 46)
            .Aligned(TextAlign.Left);
        RankEmblem = RankButton.Image(RankEmblems.All[0]).At(Anchor.Left, 58).Sized(124);

        ShortcutsAndPlay = page.Group("Buttons");
        // The column and the row start at the same height, the row 180 further right, which keeps
        // it clear of the column. Shortcuts chooses between them.
        leftShortcuts = ShortcutsAndPlay.Column(6).Docked(Anchor.TopLeft, 16, -280);
        topShortcuts = ShortcutsAndPlay.Row(6).Docked(Anchor.TopLeft, 196, -280);
        PlayArea = ShortcutsAndPlay.Group(nameof(PlayArea)).Docked(Anchor.Bottom).Sized(Screen.Width, 540);
        Play = PlayArea.Button(nameof(Play), "", ButtonRole.Attention).Sized(540, 200).Docked(Anchor.Top, 0, 24);
        Play.Pulses = true;
        // The button's own caption is left empty, because two labels take its place: this fixed
        // one above, and PlayLevel below, which stays blank until it is given a text.
        Play.Label(HomeText.Play, TextStyles.Title).At(0, 38).Sized(460, 110);
        PlayLevel = Play.Label("", TextStyles.Caption).At(0, -34).Sized(460, 56);
    }

    public Button Avatar { get; }
    public Image AvatarPicture { get; }
    public Image AvatarFrame { get; }
    public Label RankBadge { get; }
    public Counter Gold { get; }
    public Counter Diamonds { get; }
    public Counter Tickets { get; }
    public Button Settings { get; }
    public Button RankButton { get; }
    public Image RankEmblem { get; }
    public Label RankName { get; }
    public Bar RankBar { get; }

    /// <summary>What is hidden while rewards are on their way.</summary>
    public Widget ShortcutsAndPlay { get; }

    public Widget PlayArea { get; }
    public CaptionButton Play { get; }
    public Label PlayLevel { get; }

    /// <summary>A reward that appears in the middle of the screen and flies into an icon of the top bar.</summary>
    public static UFOItem FlyIn(Widget screen, Sprite icon, Widget target, float x)
    {
        // The sparkle sits under the target, while the flyer sits under the screen. UFOItem reads
        // the sparkle's position as the end of the flight, so the reward finds the icon wherever
        // the layout has put it.
        var sparkle = target.Group("Landing").Hidden();
        sparkle.Particles("Sparkle", Effect.SparkleBurst).PlaysWhenShown = true;
        // Hidden before the UFOItem is added, since that component starts a flight whenever it is
        // enabled; left visible, the reward would fly during building.
        var flyer = screen.Group("FlyIn").At(0, 0).Sized(160).Hidden();
        var content = flyer.Group("Reward");
        content.Glow(UiColors.Gold).Sized(380);
        content.Image(icon).Sized(170);
        // The reward sits in its own content group, so that it can vanish on landing while the
        // flyer stays active for the bounce. With a hover of 0.25 seconds and a flight of 0.75, it
        // lands one second after being shown, and the flyer hides half a second later.
        return flyer.Add(new UFOItem
        {
            rectTra = flyer,
            content = content,
            showPos = new Vector2(x, 0),
            rewardTxt = content.Label("", TextStyles.Title).At(0, -125).Sized(300, 100),
            endPointParticle = sparkle,
            endPointScaleObj = target,
            speed = 0.75f,
        });
    }

    /// <summary>
    /// Builders add their buttons to the widget returned here, and so into the group that is hidden
    /// along with Play.
    /// </summary>
    public Widget Shortcuts(HomeSide side) => side == HomeSide.Left ? leftShortcuts : topShortcuts;

    private static Counter Count(Widget page, string name, Sprite icon, float x, float width) =>
        page.Counter(icon).Named(name).Sized(width, 78).At(Anchor.TopLeft, x, TopRow);
}
