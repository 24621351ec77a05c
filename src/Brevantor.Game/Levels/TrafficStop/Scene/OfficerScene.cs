/*
 * Builds the level's two officers and wires each to the controller that runs its part of the stop.
 * Radar stands one at the kerb with a radar gun, three beams and an aim point, and reads the
 * tutorial hand from the HUD controller, which must be filled in first. Spike sets up a second,
 * hidden officer further up the road, makes the strip in its folded, laid and missed forms, and
 * adds the timing logic to the canvas that StopHud made. Both methods only assemble the scene and
 * return the controller for the level's manager.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Art.Theme;
using Brevantor.Game.Progression.Ranks.Scene;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Levels.TrafficStop.Scene;

/// <summary>The player's officer: with the radar at the kerb, and further up the road with the spike strip.</summary>
public static class OfficerScene
{
    private const float Pavement = Roadside.Ground + Roads.KerbHeight;
    /// <summary>
    /// Places both the strip and the middle point of the caught car's path, so the two move
    /// together. SpikeOfficer and ToSpike are set by hand and do not follow it.
    /// </summary>
    private const float StripZ = 16;
    private const float StripLength = 4.2f;
    private const float BeamWidth = 0.035f;
    private const float BeamEndSize = 44;

    private static readonly Vector3 RadarOfficer = new(4.3f, Pavement, -7.6f);
    private static readonly Vector3 SpikeOfficer = new(4, Pavement, 17.4f);

    /// <summary>The aim point, in the roadside view's space, and how far a drag may take it.</summary>
    private static readonly Vector3 AimStart = new(-1.5f, -1.6f, 16);

    /// <summary>
    /// AimStart's x of -1.5 and y of -1.6 lie within the first two ranges, -7.5 to 2.5 and -3.2 to
    /// 0.6.
    /// </summary>
    private static readonly DragInputs Aiming = new(-7.5f, 2.5f, -3.2f, 0.6f, 70, 6);

    /// <summary>The view of the throw, in the roadside view's parent's space: position, then angles.</summary>
    private static readonly Vector3[] ToSpike = [new(6, 0.3f, 9.2f), new(5, 341, 0)];

    /// <summary>
    /// Spike scales the folded mesh by the reciprocal of this, so under a parent at this scale the
    /// mesh comes out at full size: 1 / 0.0512 is about 19.53, and 19.53 times 0.0512 is 1. No
    /// component may be zero.
    /// </summary>
    private static readonly Vector3 InHandScale = new(0.00256f, 0.0512f, 0.0512f);

    public static PullOverRayController Radar(
        SceneObject level, Widget screen, Camera view, PullOverUIController hud, SceneObject vipCar)
    {
        var officer = Person.Create(level, Outfit.Officer, RadarOfficer, -8);
        officer.WearRank();
        officer.Idling(Moves.Aim);
        var radar = officer.RightGrip.AddMesh("Radar", MeshCache.Get("radar gun", RoadsideKit.RadarGun));
        var aim = view.Object.AddChild("Aim point", AimStart);
        Vector3[] dishEdges = [new(-0.045f, 0.03f, 0.15f), new(0.045f, 0.03f, 0.15f), new(0, 0.075f, 0.15f)];
        // ToList matters because Select is lazy: the beams are counted from the anchors, and each
        // further pass would add three more children to the radar. Beams and anchors pair up by
        // index.
        var anchors = dishEdges.Select(edge => radar.AddChild("Beam start", edge)).ToList();
        var beams = anchors.Select(_ => Beam(level)).ToList();
        // The ray tests only the Radar layer, which the traffic's cars and the roadside backstops
        // are on.
        return level.Add(new PullOverRayController
        {
            inputs = Aiming,
            rayParameters = new RozedaRayParameters(beams, anchors),
            moveCube = aim,
            radarObject = radar,
            vipCar = vipCar,
            hud = hud,
            tutohand = hud.tutorialHand,
            rayLayers = Layers.Only(GameLayers.Radar),
            beamEnd = BeamEnd(level, screen),
        });
    }

    public static PullOverSpikeController Spike(SceneObject level, SceneObject view, StopHud.Parts parts)
    {
        var strips = level.AddChild("Spike strip", new(Roadside.NearLane, Roadside.Ground, StripZ));
        var cop = Person.Create(level, Outfit.Officer, SpikeOfficer, 262);
        cop.WearRank();
        cop.Animator.State("SpikeThrow", Moves.Point);
        cop.Animator.State("FailSpike", Moves.Flinch);
        cop.Hide();

        var handSpike = level.AddChild("Strip in hand");
        handSpike.AddMesh("Folded strip", MeshCache.Get("folded spikes", RoadsideKit.FoldedSpikes))
            .LocalScale = Vector3.One / InHandScale;
        // Both places are relative to the holder: this strip lies at its origin, while the missed
        // one ends up at x 0.9 + 1.9 = 2.8 and z 16 + 1.2 = 17.2, turned aside.
        var laid = Strip(strips, "Strip laid", default, 0);
        var missed = Strip(strips, "Strip missed", new(1.9f, 0, 1.2f), 38);
        var collider = strips.Add(new BoxCollider(new Vector3(StripLength, 0.3f, 0.4f)) { Enabled = false });
        var smoke = level.AddChild("Crash smoke").Add(new ParticleEmitter(Effect.Smoke) { PlaysWhenShown = false });
        var tyres = level.AddChild("Burst tyres").Add(new ParticleEmitter(Effect.Sparks) { PlaysWhenShown = false });
        // The path runs down the near lane from z 40 to the strip at 16, then to the stopping
        // place, which is relative to StopsHolder and so has that added.
        var spike = strips.Add(new PullOverSpikeController
        {
            mainCam = view,
            toSpikeVectors = ToSpike,
            spikeCanvas = parts.SpikeCanvas,
            cops = [cop.Animator],
            copHandTransforms = [cop.RightGrip],
            handSpike = handSpike,
            succSpike = laid,
            failedSpike = missed,
            carSpikeSuccPath =
            [
                new(Roadside.NearLane, Roadside.Ground, 40), new(Roadside.NearLane, Roadside.Ground, StripZ),
                TrafficScene.StopsHolder + PullOverManager.StoppedCarPlace,
            ],
            crashSmokeParticle = smoke,
            tireParticle = tyres,
            spikeOffScale = InHandScale,
            spikeCollider = collider,
        });
        var bar = parts.SpikeCanvas.Add(new PoSpikeBar { spikeController = spike });
        parts.SpikeCanvas.Add(new SpikeBarMotion { bar = bar, marker = parts.SpikeMarker, travel = 800 });
        return spike;
    }

    private static SceneObject Strip(SceneObject strips, string name, Vector3 at, float yaw)
    {
        // Both strips share one cached mesh. The key does not mention the length, so a strip of
        // another length would need a key of its own.
        var strip = strips.AddMesh(
            name, MeshCache.Get("spike strip", m => RoadsideKit.SpikeStrip(m, StripLength)), at, new(0, yaw, 0));
        strip.Hide();
        return strip;
    }

    /// <summary>A red dot on the screen over where the beams end, the same size however far off that is.</summary>
    private static SceneObject BeamEnd(SceneObject level, Widget screen)
    {
        // This point has no mesh. The disc follows it and shows only while it is live, so hiding
        // the returned object hides the dot as well.
        var end = level.AddChild("Beam end");
        var mark = screen.Disc(UiColors.Red).Sized(BeamEndSize).Following(end).Named("Beam end");
        mark.Disc(Color.White).Sized(BeamEndSize * 0.4f);
        mark.IgnoresPointer = true;
        screen.Add(new ShownWhile(mark, () => end.IsLive));
        return end;
    }

    private static LineRenderer Beam(SceneObject level)
    {
        // Both points start at the origin. The width grows from 0.035 at the first to 0.105 at the
        // second, so their order decides which end is wide.
        var line = level.AddChild("Radar beam").Add(new LineRenderer
        {
            Points = { default, default },
            Width = BeamWidth,
            EndWidth = BeamWidth * 3,
            Tint = UiColors.Red,
            Blend = Blend.Additive,
        });
        line.Object.Add(new LineAnimator { lineRenderer = line });
        return line;
    }
}
