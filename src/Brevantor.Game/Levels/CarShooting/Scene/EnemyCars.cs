/*
 * Assembles one complete enemy car under a parent and returns its CarHolder. Build makes the root
 * and its path follower first, then the model, the loose panels, the hit zones, the effects and
 * the health canvas, because later components take earlier ones as references. It ends by joining
 * them through events: hits on a zone go to CarVitality, whose death event closes the zones and
 * the bar and destroys the car. The reset events of CarHolder open the zones and initialise the
 * vitality again.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Theme;
using Brevantor.Art.Vehicles;
using Brevantor.Engine.Paths;
using Brevantor.Game.Levels.Shooter;
using Brevantor.Game.Levels.Shooter.Hud;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.CarShooting.Scene;

/// <summary>
/// Builds the pool's cars: each with its panels, a body zone and a cabin zone for bullets, smoke, fire, a blast, its
/// health bar and its headlights, wired as a car's parts expect.
/// </summary>
public static class EnemyCars
{
    /// <summary>What the car's hit zones answer to: the aim ray turns the crosshair red on them.</summary>
    public const string EnemyTag = RayManager.EnemyTag;

    private const float PanelMass = 1.5f;
    private const float BarPixelsPerMetre = 180;
    private static readonly Vector3 BarAbove = new(0, 0.8f, 0);

    public static CarHolder Build(
        SceneObject parent, SmugglerCar kind, string name, BezierPath path, SceneObject debris, Camera eye,
        WorldTextPool texts)
    {
        var root = parent.AddChild(name);
        var follower = root.Add(new PathFollower { Path = path });
        var (vehicle, panels) = SmugglerCars.Build(root, kind);
        var profile = root.Add(new CarProfile());
        // Pairs each panel of the model with the shape at the same index, so both lists must keep
        // one order. ToList matters: Loose adds components, and a lazy sequence would add them
        // again on each enumeration.
        var parts = panels.Select((panel, index) => Loose(panel, kind.Panels[index])).ToList();
        var destruction = root.Add(new CarDestruction
        {
            destructableParts = parts,
            parentOfParts = vehicle.Body,
            parentOfNull = debris,
        });

        var design = kind.Design;
        // The body box runs from the underside to the belt line, so its centre is half its height
        // above the clearance. With a clearance of 0.3 and a belt at 1.0, it is 0.7 high and
        // centred at 0.65.
        var bodyHeight = design.Heights.Belt - design.Clearance;
        var zones = new[]
        {
            Zone(root, "Body zone", new Vector3(0, design.Clearance + bodyHeight / 2, 0),
                new Vector3(design.Width, bodyHeight, design.Length), isHead: false),
            Zone(root, "Cabin zone", kind.Cabin, kind.CabinSize, isHead: true),
        };

        var smoke = Emitter(root, "Smoke", Effect.Smoke, kind.Engine);
        var fire = Emitter(root, "Fire", Effect.Flames, kind.Engine);
        var blast = Emitter(root, "Explosion", Effect.Explosion, new Vector3(0, 1, 0));
        // At 180 pixels per metre the 300 by 44 bar comes out about 1.67 m wide and 0.24 m high.
        var canvas = root.WorldCanvas("Health", design.RoofTop + BarAbove, BarPixelsPerMetre);
        var bar = canvas.Bar(UiColors.Red).Named("Health bar").Sized(300, 44);
        var healthBar = canvas.Add(new EnemyHealthBar { fillImgParent = bar, fillImage = bar.Filling });
        var vitality = root.Add(new CarVitality
        {
            cam = eye,
            localCanvas = canvas.Holder,
            healthBar = healthBar,
            carDestruction = destruction,
            blackMistParticle = smoke,
            engineFireParticle = fire,
        });

        var car = root.Add(new CarHolder
        {
            splineFollower = follower,
            carProfile = profile,
            indicator = Indicator(root, design),
            expParticle = blast,
            lightCars = vehicle.Headlights,
            destruction = destruction,
        });

        // Both zones share one vitality, so body and cabin hits wear down the same car. A zone
        // left out here would neither report hits nor close on death.
        foreach (var zone in zones)
        {
            zone.OnGetHit += vitality.GetHit;
            car.ResetSystem += zone.OpenCollider;
            vitality.OnDeath += zone.CloseCollider;
        }

        car.ResetSystem_BotProfile += vitality.Init;
        vitality.OnDeath += car.CarDestroyed;
        vitality.OnDeath += healthBar.CloseHpBar;
        vitality.ShowTextData += texts.GetTextFromPool;
        return car;
    }

    /// <summary>
    /// A panel that rides on the car until it is shot off; its collider only counts once it is loose.
    /// </summary>
    private static RigidBody Loose(SceneObject panel, CarPanel shape)
    {
        panel.Add(new BoxCollider(shape.Size) { Enabled = false });
        // Kinematic, so physics does not pull the panel off the car while it is still attached.
        return panel.Add(new RigidBody { IsKinematic = true, Mass = PanelMass, Bounciness = 0.2f });
    }

    private static CarCollider Zone(SceneObject root, string name, Vector3 at, Vector3 size, bool isHead)
    {
        var zone = root.AddChild(name, at);
        zone.Tag = EnemyTag;
        zone.Add(new BoxCollider(size));
        return zone.Add(new CarCollider { isHead = isHead });
    }

    private static ParticleEmitter Emitter(SceneObject root, string name, ParticleEffect effect, Vector3 at)
    {
        var emitter = root.AddParticles(name, effect, at);
        // Showing the emitter must not start it; whoever holds it has to play it.
        emitter.PlaysWhenShown = false;
        return emitter;
    }

    /// <summary>A marker over the car, taken down as it sets off.</summary>
    private static SceneObject Indicator(SceneObject root, VehicleDesign design)
    {
        // Twice the bar's offset puts the marker 1.6 m above the roof, clear of the health bar at
        // 0.8 m.
        var marker = root.WorldCanvas("Marker", design.RoofTop + BarAbove * 2, BarPixelsPerMetre);
        marker.Badge("!").Sized(90);
        marker.Holder.Hide();
        return marker.Holder;
    }
}
