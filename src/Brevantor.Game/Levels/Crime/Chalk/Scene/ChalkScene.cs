/*
 * Assembles the chalk case under a root object and wires its components together. The bodies are
 * posed first, since the outline is computed from the first one's joints; the line controller then
 * takes the outline, the input manager takes the controller, and the level manager takes them all.
 * The bodies are left hidden with their rigs at weight 0. The level manager shows the right one
 * and moves the outline to it when the level starts.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Scenery;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Crime.Scene;
using Brevantor.Game.Levels.Scene;

namespace Brevantor.Game.Levels.Crime.Chalk.Scene;

/// <summary>The chalk-outline case: a camera rig, the two bodies, the chalk and its line, and the hold hint.</summary>
public static class ChalkScene
{
    /// <summary>
    /// One more than ClosingPoint, because points count from 0: the line controller ignores an
    /// index past the list's end, and index 55 needs 56 entries.
    /// </summary>
    private const int OutlinePoints = Cb_CorpseInputManager.ClosingPoint + 1;

    // Four segments a second over the usual two: the outline closes in under seven seconds.
    private const int DrawingSpeed = 4;

    // Small glints that fly clear of the body at once, so that the closed outline is seen, not hidden.
    private static readonly ParticleEffect Finish = Effect.SparkleBurst with
    {
        Burst = 28,
        Speed = (6, 9),
        Drag = 5,
        Size = (0.08f, 0.16f),
        Life = (0.5f, 0.8f),
        Children = [],
    };

    /// <summary>
    /// The level manager picks these by index, so their order is fixed.
    /// </summary>
    private static readonly PositionRotationHolder[] CameraPoses =
    [
        new(new(0, 3.4f, -8.5f), new(20, 0, 0)),
        new(new(0.05f, 3.1f, 0.3f), new(74, 0, 0)),
        new(new(0.05f, 4.2f, -3.2f), new(45, 0, 0)),
    ];

    public static void Build(SceneObject root)
    {
        var level = root.AddChild("Chalk outline", CrimeSites.Origin);
        var rig = level.AddChild("Camera rig");
        // The camera sits on the rig, which is the object the level manager moves as stageCam.
        var camera = rig.Add(new Camera { Priority = 1, FieldOfView = 55, Atmosphere = Atmospheres.Evening });
        var screen = level.Canvas("Chalk HUD", CanvasOrder.LevelHud);
        var hint = screen.Hint(CrimeText.DrawHint);
        hint.HintHand().At(0, -300).Holding();

        var chalk = level.AddMesh("Chalk", ChalkStick);
        var dust = chalk.AddChild("Chalk dust")
            .Add(new ParticleEmitter(Effect.Dust with { Burst = 5, Size = (0.05f, 0.1f) }));
        var lines = level.AddChild("Outline");
        // Points must be local, because the level manager moves this object to the body's place
        // and the line has to follow.
        var line = lines.Add(new LineRenderer { IsLocal = true, Width = 0.05f, Tint = Color.White });
        var bodies = CrimeSites.All.Select((site, i) => Body(level, site, i)).ToList();
        // Measured from the first body's own spot, so the points are offsets that fit wherever the
        // outline object is placed.
        var outline = ChalkOutline.Around(
            bodies[0].Person, TemporaryAt(level, CrimeSites.All[0].BodyAt), OutlinePoints);

        var drawer = lines.Add(new Cb_CorpseLineController
        {
            lineRenderer = line,
            chalkTransform = chalk,
            linePositions = outline,
        });
        // The multiplier works on the input manager's base of 2, giving 8 segments a second. Its
        // 54 segments need at least 54 / 8 = 6.75 seconds of holding.
        var input = level.Add(new Cb_CorpseInputManager
        {
            chalkParticle = dust,
            _lineController = drawer,
            tValueMultiplier = DrawingSpeed,
        });
        var finish = level.AddChild("Finish", CrimeSites.All[0].BodyAt + new Vector3(-0.3f, 0.3f, 0.45f))
            .Add(new ParticleEmitter(Finish));
        // Positions and bodies both follow the order of CrimeSites.All, which keeps one index
        // valid for the two lists.
        level.Add(new Cb_CorpseLevelManager
        {
            stageCam = rig,
            tutorial = hint,
            finishParticle = finish,
            chulkItem = chalk,
            _corpseInputManager = input,
            lineController = drawer,
            camPositions = CameraPoses,
            chulkPositons = [.. CrimeSites.All.Select(site => site.BodyAt)],
            corpses = [.. bodies.Select(body => body.Data)],
            levelCam = camera,
        });
    }

    /// <summary>The first scene's body stands for both: they lie alike, and the outline is moved to each.</summary>
    private static Transform TemporaryAt(SceneObject level, Vector3 at) => level.AddChild("Outline space", at);

    private static (Person Person, CorpseData Data) Body(SceneObject level, CrimeSites.Site site, int index)
    {
        var person = Person.Create(level, site.Victim, site.BodyAt, CrimeSites.BodyYaw);
        person.Name = $"Victim {index}";
        // Switched off before the pose is struck, so that no animation moves the body out of it.
        person.Animator.Enabled = false;
        person.Strike(Poses.Lying);
        person.Face.Show(Mood.Hurt);
        var rig = person.Add(new ConstraintGroup { Weight = 0 });
        // The target is placed where the posed foot already is, so at full weight the leg is held
        // in its pose. This must therefore run after Strike.
        TwoBoneIk Leg(Bone hip, Bone knee, Bone foot) => person.Add(new TwoBoneIk
        {
            Root = person[hip],
            Middle = person[knee],
            Tip = person[foot],
            Target = person.AddChild($"{foot} rest", person.ToLocal(person[foot].Position)),
            Weight = 0,
        });

        var legs = new[]
        {
            Leg(Bone.RightUpLeg, Bone.RightLeg, Bone.RightFoot),
            Leg(Bone.LeftUpLeg, Bone.LeftLeg, Bone.LeftFoot),
        };
        // Hidden last; the joints can still be read for the outline, and LayOutBody shows the body
        // in play.
        person.Hide();
        return (person, new CorpseData(person, rig, legs));
    }

    /// <summary>
    /// One end lies at the origin, which the line controller puts on the tip of the line, so the
    /// stick stands on the point it is drawing and leans a little.
    /// </summary>
    private static void ChalkStick(MeshBuilder m) =>
        m.Cylinder(Palette.White, new(0, 0, 0), new(0, 0.12f, 0.03f), 0.018f, sides: 6);
}
