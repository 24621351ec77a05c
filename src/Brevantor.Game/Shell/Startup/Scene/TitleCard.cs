/*
 * Builds the game's title picture in layers: page, sunburst, photograph of the cast, then the
 * logo. The cast is a 3D scene, which Photograph.Take turns into a sprite by way of Pose, which
 * places the car, officers and dog, and Aim, which sets the camera. The constructor draws on the
 * widget it is given and keeps hold of nothing but Logo.
 */
using Brevantor.Art.Dogs;
using Brevantor.Art.Icons;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.People.Wardrobe;
using Brevantor.Art.Theme;
using Brevantor.Art.Vehicles;

namespace Brevantor.Game.Shell.Startup.Scene;

/// <summary>The game's logo over its cast: the loading screen, and the splash that takes over from it unseen.</summary>
internal sealed class TitleCard
{
    /// <summary>
    /// Static, so the cast is posed and shot once and later cards share the picture.
    /// </summary>
    private static readonly Sprite Cast = Photograph.Take(Pose, Aim, new Vector2(1080, 900));

    public TitleCard(Widget screen)
    {
        screen.Page();
        screen.Sunburst(Color.White.WithAlpha(0.45f)).At(0, -150).Sized(2000);
        screen.Image(Cast).At(0, -190);
        // Badge, title and ribbon hang from this group, so moving or scaling Logo carries them
        // together and leaves the cast where it is.
        Logo = screen.Group(nameof(Logo)).At(Anchor.Top, 0, -400).Sized(1000, 600);
        Logo.Image(Icon.Badge).At(0, 120).Sized(380);
        Logo.Label(BrevantorGame.Title.ToUpperInvariant(), TextStyles.Huge with { Color = UiColors.Gold })
            .At(0, -110).Sized(1020, 190).Rotated(3).Wraps = false;
        Logo.Ribbon("").Captioned(ShellText.Tagline).At(0, -265).Rotated(3).Scaled(0.85f);
    }

    public Widget Logo { get; }

    private static void Pose(SceneObject stage)
    {
        Vehicle.Build(stage, PoliceCars.All[0], new(-0.5f, 0, -3.2f), yaw: 28);
        Portraits.Sitter(stage, Officers.Look(0), Poses.Saluting, Mood.Happy).Position = new Vector3(0.05f, 0, 0);
        Portraits.Sitter(stage, Officers.Look(7, 1), Poses.ArmsFolded, Mood.Smug).Position =
            new Vector3(0.85f, 0, -0.4f);
        Dog.Create(stage, Breeds.All[2], new(-0.8f, 0, 0.1f), yaw: 15).SitForPortrait();
    }

    /// <summary>
    /// Ignores the bounds it is offered, so the framing is fixed: a figure moved in Pose may need a
    /// new aim here.
    /// </summary>
    private static void Aim(Camera camera, Bounds _)
    {
        camera.FieldOfView = 30;
        camera.Object.Position = new Vector3(0, 1.5f, 4.9f);
        camera.Object.LookAt(new Vector3(0, 1.02f, 0));
    }
}
