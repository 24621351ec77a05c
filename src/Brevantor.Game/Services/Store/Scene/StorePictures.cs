using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Theme;
using Brevantor.Art.Vehicles;

namespace Brevantor.Game.Services.Store.Scene;

/// <summary>The pictures that the store and the offers share.</summary>
public static class StorePictures
{
    private const float RaysSide = 460;

    public static SkinPack Badman { get; } = new(skin: 10, Poses.Proud, Color.Hex(0x22b8a6));
    public static SkinPack Robot { get; } = new(skin: 11, Poses.Saluting, Color.Hex(0xe8564a));

    /// <summary>Turning rays and a glow, cut off at the edge of the card that they lie on.</summary>
    public static Widget Rays(this Widget card, float x, float size)
    {
        var window = card.Group(nameof(Rays)).Fill(12, 24, 12, 12).Clipped();

        // Painted at one size and scaled, so that all the cards share one small picture.
        var light = window.Group("Light").At(x, 0).Sized(RaysSide).Scaled(size / RaysSide);
        light.Sunburst(Color.White.WithAlpha(0.4f)).Sized(RaysSide);
        light.Glow(Color.White.WithAlpha(0.5f)).Sized(RaysSide / 2);
        return window;
    }

    /// <summary>An officer and the matching car.</summary>
    public sealed class SkinPack(int skin, Pose pose, Color color)
    {
        private readonly Sprite officer = Portraits.Figure(Officers.Look(skin), pose, Mood.Happy, height: 640);
        private readonly Sprite car = Vehicle.Picture(PoliceCars.All[skin], new Vector2(600, 400));

        public Sprite Head { get; } = Portraits.Head(Officers.Look(skin), Mood.Happy);
        public Color Color => color;

        /// <summary>The officer before the car, in a picture half as wide again as it is high.</summary>
        public Widget Show(Widget parent, float height)
        {
            var picture = parent.Group("Team").At(0, 0).Sized(height * 1.5f, height);
            picture.Image(car).At(height * 0.17f, height * -0.1f).Sized(height * 1.2f, height * 0.8f);
            picture.Image(officer).At(height * -0.42f, 0).Sized(height * 0.75f, height);
            return picture;
        }
    }
}
