/*
 * Builds the widgets for the local adverts once and hands them to the caller: a full-screen advert
 * and a banner, both hidden at first. Three small 3D scenes are photographed into sprites when the
 * poster table is initialized, and Poster lays each one out as a page with its texts. FullScreen
 * gathers the pages with the close button, progress bar and captions into a FullScreenAdvert,
 * which takes the clicks. Everything hangs under one "Adverts" object in the scene stack's kept
 * root.
 */
using Brevantor.Art.Dogs;
using Brevantor.Art.Icons;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.People.Wardrobe;
using Brevantor.Art.Props;
using Brevantor.Art.Theme;
using Brevantor.Art.Vehicles;

namespace Brevantor.Game.Services.Local.Scene;

/// <summary>The Road Safety Council's campaign: a banner, and full-screen posters that take turns.</summary>
public static class AdvertScreens
{
    public const string CloseButtonName = "CloseAdvert";

    /// <summary>
    /// A poster's place in this table also picks its texts, so reordering or inserting entries
    /// pairs pictures with other slogans unless the text ids follow. The pictures are taken as the
    /// table is initialized, so each scene is staged once.
    /// </summary>
    private static readonly (Color Color, Sprite Picture)[] Posters =
    [
        (UiColors.Orange, Picture(SlowDown)),
        (UiColors.Green, Picture(LookBothWays)),
        (UiColors.Purple, Picture(TakeATaxi)),
    ];

    public static (FullScreenAdvert, Button) Build() => SceneStack.Current.KeptRoot.Spawn(root =>
    {
        // Developed at start-up, since the first advert would otherwise freeze on its poster.
        Array.ForEach(Posters, poster => Graphics.Prepare(poster.Picture));
        var adverts = root.AddChild("Adverts");
        return (FullScreen(adverts), Banner(adverts));
    });

    /// <summary>
    /// The view stays hidden after building, and FullScreenAdvert receives every part it needs
    /// through its properties.
    /// </summary>
    private static FullScreenAdvert FullScreen(SceneObject adverts)
    {
        var view = adverts.Canvas("Advert", CanvasOrder.Advert).Hidden();
        // Select passes the table position along as the index, and ToList builds the pages at
        // once, so the same page objects are both stored in the advert and wired to clicks below.
        var posters = Posters.Select((poster, index) => Poster(view, poster.Color, poster.Picture, index)).ToList();
        Tag(view).Docked(Anchor.TopLeft, 30, -50);
        var bar = view.Bar(UiColors.Yellow).At(Anchor.Bottom, 0, 110).Sized(900, 44);
        var advert = adverts.Add(new FullScreenAdvert
        {
            View = view,
            Posters = posters,
            CloseButton = view.CloseButton().Named(CloseButtonName).At(Anchor.TopRight, -90, -90),
            Progress = bar.Filling,
            KeepWatching = view.Label(ServicesText.KeepWatching, TextStyles.Caption).At(Anchor.Bottom, 0, 180),
            RewardEarned = view.Label(ServicesText.RewardEarned, TextStyles.Heading with { Color = UiColors.Gold })
                .At(Anchor.Bottom, 0, 185),
        });
        // The handlers are the advert's own methods, so they can only be attached once it exists.
        advert.CloseButton.Clicked += advert.OnCloseClicked;
        posters.ForEach(poster => poster.Clicked += advert.OnPosterClicked);
        return advert;
    }

    /// <summary>
    /// Each poster owns two consecutive text ids, counted from FirstPoster (1410): index 0 uses
    /// 1410 for the slogan and 1411 for the small print, index 2 uses 1414 and 1415. A new poster
    /// needs both of its ids in the text tables.
    /// </summary>
    private static Page Poster(Widget view, Color color, Sprite picture, int index)
    {
        var page = view.Page(color).Named(nameof(Poster));
        page.Sunburst(Color.White.WithAlpha(0.45f)).Sized(1900);
        page.Image(picture).At(0, -10);
        page.Label(ServicesText.FirstPoster + index * 2, TextStyles.Huge with { Size = 116, LineHeight = 1.05f })
            .At(Anchor.Top, 0, -380).Sized(980, 320);
        page.Label(ServicesText.FirstPoster + index * 2 + 1, TextStyles.Heading)
            .At(Anchor.Bottom, 0, 440).Sized(940, 150);
        page.Label(ServicesText.Sponsor, TextStyles.Small).At(Anchor.Bottom, 0, 310);
        return page;
    }

    /// <summary>
    /// The whole banner is one image button, as wide as the screen and as high as
    /// LocalAdService.BannerHeight, so the height is changed there. It does not react visibly and
    /// makes no sound when pressed.
    /// </summary>
    private static Button Banner(SceneObject adverts)
    {
        var banner = adverts.Canvas("Banner", CanvasOrder.Banner).ImageButton(nameof(Banner))
            .Sized(Screen.Width, LocalAdService.BannerHeight).Docked(Anchor.Bottom).Tinted(UiColors.Ink).Hidden();
        (banner.Reacts, banner.IsSilent) = (false, true);
        var strip = banner.Card(UiColors.Paper).Fill(150, 14, 150, 18);
        strip.Image(Icon.TrafficStop).At(Anchor.Left, 76, 4).Sized(96);
        strip.Label(ServicesText.BannerSlogan, TextStyles.Strong with { Size = 38 }).At(50, 24).Sized(600, 50);
        strip.Label(ServicesText.Sponsor, TextStyles.Note with { Size = 26 }).At(50, -20).Sized(600, 36);
        Tag(banner).Docked(Anchor.Left, 10).Scaled(0.72f);
        return banner;
    }

    /// <summary>
    /// The label that marks a picture as an advert, shared by the full-screen view and the banner.
    /// The caller docks it, and the banner also scales it to 0.72, which makes 180 by 64 about 130
    /// by 46.
    /// </summary>
    private static Image Tag(Widget parent) => parent.Pill(UiColors.Navy).Sized(180, 64)
        .With(pill => pill.Label(ServicesText.Advert, TextStyles.Small).Fill(14, 4, 14, 0));

    /// <summary>
    /// Takes the scene as a delegate that fills an empty stage, so each scene method below only has
    /// to place its models. All posters share the same angle and picture size, which keeps them
    /// interchangeable in the layout.
    /// </summary>
    private static Sprite Picture(Action<SceneObject> scene) =>
        Photograph.Take(scene, new Vector3(10, 180, 0), new Vector2(1040, 860));

    private static void SlowDown(SceneObject stage)
    {
        Vehicle.Build(stage, CivilianVehicles.IceCreamVan, new(0.5f, 0, -1.2f), yaw: -28);
        stage.AddMesh("Sign", m => RoadSigns.SpeedLimit(m, 30), new(-1.9f, 0, 0.4f));
        Portraits.Sitter(stage, Officers.Look(7), Poses.Pointing, Mood.Stern).Position = new Vector3(1.7f, 0, 1.2f);
    }

    private static void LookBothWays(SceneObject stage)
    {
        stage.AddMesh("Light", RoadSigns.TrafficLight, new(1.1f, 0, -0.6f)).LocalScale = new Vector3(0.65f);
        Portraits.Sitter(stage, Civilians.Woman(5), Poses.Proud, Mood.Happy);
        Dog.Create(stage, Breeds.All[2], new(-0.8f, 0, 0.3f), yaw: 25).SitForPortrait();
    }

    private static void TakeATaxi(SceneObject stage)
    {
        Vehicle.Build(stage, CivilianVehicles.Taxi, new(0.4f, 0, -1), yaw: 30);
        Portraits.Sitter(stage, Civilians.Man(8), Poses.HandsUp, Mood.Drunk).Position = new Vector3(-1.3f, 0, 1.2f);
    }
}
