namespace Brevantor.Game.Services.Local.Scene;

/// <summary>The banner and the full-screen advert.</summary>
public static class AdvertScreens
{
    public const string CloseButtonName = "CloseAdvert";

    public static (FullScreenAdvert, Button) Build() => SceneStack.Current.KeptRoot.Spawn(root =>
    {
        var adverts = root.AddChild("Adverts");
        var view = adverts.Canvas("Advert", 9000).Group("View").Hidden();
        var poster = view.Image(null, Color.Hex(0x203050)).Fill().Blocking();
        var advert = adverts.Add(new FullScreenAdvert
        {
            View = view,
            Posters = [poster],
            CloseButton = view.ImageButton(CloseButtonName, Art.Icons.Icon.Cross).At(Anchor.TopRight, -100, -100),
            Progress = view.Image(null),
            KeepWatching = view.Group("Keep"),
            RewardEarned = view.Group("Earned"),
        });
        advert.CloseButton.Clicked += advert.OnCloseClicked;
        return (advert, adverts.Canvas("Banner", 800).ImageButton("Banner").Sized(1080, 150).Docked(Anchor.Bottom).Hidden());
    });
}
