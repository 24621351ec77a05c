/*
 * Photographs one staged street stop three times, each with its own street style and light.
 * Showcase sets the camera once; Page then builds street, vehicles, people and HUD under the
 * studio's Root, lets them settle, takes the picture and clears Root. The camera does not hang
 * from Root, so it survives the clearing and its pose holds for all three pages.
 */
using Brevantor.Art.Dogs;
using Brevantor.Art.Icons;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.People.Wardrobe;
using Brevantor.Art.Scenery;
using Brevantor.Art.Theme;
using Brevantor.Art.Vehicles;

namespace Brevantor.Playtest.Gallery;

/// <summary>The whole kit in one picture: a stop on a dressed street.</summary>
public static class ShowcaseSheet
{
    private const int PageWidth = 540;
    private const float SettleSeconds = 0.85f;

    /// <summary>
    /// Used by both Cast and Hud, so the ID card shows the same look as the person in the street.
    /// The with expression changes a copy and leaves the look from Civilians alone.
    /// </summary>
    private static readonly Look Suspect = Civilians.Man(3) with { Hat = Hat.Beanie, Top = Top.Striped };

    [Sheet("showcase")]
    public static void Showcase(Studio studio)
    {
        studio.Backdrop.Hide();
        studio.Camera.FieldOfView = 58;
        studio.Camera.Object.Position = new Vector3(0.3f, 2.55f, 0);
        studio.Camera.Object.Angles = new Vector3(14, 0, 0);
        Page(studio, new StreetPlan(StreetStyle.Downtown, 72, Seed: 1), Atmospheres.Day);
        Page(studio, new StreetPlan(StreetStyle.Harbour, 72, Seed: 2), Atmospheres.Evening);
        Page(studio, new StreetPlan(StreetStyle.ParkSide, 72, Seed: 3) { IsNight = true }, Atmospheres.Night);
    }

    private static void Page(Studio studio, StreetPlan plan, Atmosphere atmosphere)
    {
        studio.Camera.Atmosphere = atmosphere;
        // The three plans get the same road width and crossing, because Traffic and Cast use fixed
        // coordinates whatever the style.
        var street = Street.Build(studio.Root, plan with { RoadWidth = 7.6f, Crossings = [9] });
        Traffic(street);
        Cast(street);
        Hud(studio.Root.Canvas("Hud"));
        studio.Run(SettleSeconds);
        // Measure captures the view itself, so it must run after the scene settles and before
        // Clear. No time passes between it and Page, so the figures belong to the pictured frame.
        var cost = studio.Measure();
        studio.Page($"{plan.Style}: {cost.Triangles} triangles, {cost.DrawCalls} draws", PageWidth);
        studio.Clear();
    }

    private static void Hud(Widget hud)
    {
        hud.Counter(Icon.Gold, "1,250").At(Anchor.TopLeft, 190, -85);
        hud.Counter(Icon.Diamond, "18").At(Anchor.TopRight, -165, -85);
        hud.Label("LEVEL 3", TextStyles.Heading).At(Anchor.Top, 0, -80);
        hud.StepDots(3).At(Anchor.Top, 0, -170).Current = 1;
        hud.SpeechBubble("I was only jogging!", width: 560).At(Anchor.Top, 70, -665);
        hud.IdCard(Portraits.Head(Suspect), "Milo Varga, 34", "Record: shoplifting", "Warrant outstanding")
            .At(Anchor.Bottom, 0, 370);
        hud.Button("Release", "LET GO").Sized(330, 150).At(Anchor.Bottom, -350, 115);
        hud.Button("Search", "SEARCH", ButtonRole.Attention).Sized(330, 150).At(Anchor.Bottom, 0, 115);
        hud.Button("Arrest", "ARREST", ButtonRole.Danger).Sized(330, 150).At(Anchor.Bottom, 350, 115);
    }

    private static void Traffic(Street street)
    {
        var patrol = Vehicle.Build(street, PoliceCars.All[0], new(2.5f, 0, 11.5f), yaw: 205);
        // The ! relies on the first police design having a light bar; a design without one would
        // throw here.
        patrol.LightBar!.Enabled = true;
        Vehicle.Build(street, CivilianVehicles.Taxi, new(-2.6f, 0, 15), yaw: 180, VehicleDetail.Parked);
        Vehicle.Build(street, CivilianVehicles.IceCreamVan, new(-2.6f, 0, 26), yaw: 180, VehicleDetail.Parked);
        Vehicle.Build(street, CivilianVehicles.Saloon, new(2, 0, 32), detail: VehicleDetail.Parked);
    }

    private static void Cast(Street street)
    {
        var officer = Person.Create(street, Officers.Look(0), new(-0.6f, 0, 5.1f), yaw: 55);
        // The camera looks along +z from z = 0, so a yaw of 180 would face straight back at it;
        // 205 is 25 degrees off that.
        var suspect = Person.Create(street, Suspect, new(0.55f, 0, 6.3f), yaw: 205);
        officer.Idling(Moves.Point);
        suspect.Idling(Moves.HandsUp);
        Dog.Create(street, Breeds.All[2], new(1.35f, 0, 5.4f), yaw: 235);
        Person.Create(street, Civilians.Woman(5), street.OnPavement(-1, 19), yaw: 150, isInCrowd: true);
        Person.Create(street, Civilians.Man(8), street.OnPavement(1, 24), yaw: 200, isInCrowd: true);
    }
}
