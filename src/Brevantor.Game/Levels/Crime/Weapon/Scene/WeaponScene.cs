/*
 * Builds the case's objects and wires them to the level manager. Build places the camera rig, then
 * Stage makes each site's furniture and weapons, Scanner the lens and Brush the powder brush. Two
 * layers split the view: the main camera leaves out the x-ray layer, and a second camera draws
 * that layer alone into the texture shown on the lens. Both tools are children of the rig and move
 * in planes ahead of it, within limits that Reach works out from the weapons' places. The stages
 * must therefore be built before the tools.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Icons;
using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Crime.Scene;
using Brevantor.Game.Levels.Scene;

namespace Brevantor.Game.Levels.Crime.Weapon.Scene;

/// <summary>
/// The murder-weapon case: a view of the hiding places, an x-ray scanner whose screen shows what its own camera
/// sees through the furniture, the weapons with their prints, and the powder brush.
/// </summary>
public static class WeaponScene
{
    private const float LensDistance = 1.447f;
    private const float LensWidth = 0.46f;
    private const int LensPixels = 384;
    private const float XrayHintHeight = 1100;

    // The brush moves in a plane this far ahead of the camera, and the found weapon is held up in it.
    private const float BrushDepth = 1.5f;

    private static readonly Vector3 CameraAt = new(-0.28f, 3.3f, -1.8f);
    private static readonly Vector3 CameraAngles = new(28, 0, 0);
    private static readonly Color Glow = Color.Hex(0x6ff7ff);

    private static readonly Atmosphere XrayLight = Atmospheres.Night with
    {
        Zenith = Color.Hex(0x0b2a3a),
        Horizon = Color.Hex(0x134b5e),
        ShadowDistance = 0,
    };

    public static void Build(SceneObject root)
    {
        // Standing at the scenes' shared origin, the level can use the positions in CrimeSites as
        // local ones.
        var level = root.AddChild("Murder weapon", CrimeSites.Origin);
        var rig = level.AddChild("Camera", CameraAt, CameraAngles);
        var camera = rig.Add(new Camera
        {
            Priority = 1,
            FieldOfView = 60,
            Atmosphere = Atmospheres.Evening,
            Layers = Layers.AllBut(GameLayers.Xray),
        });
        var screen = level.Canvas("Weapon HUD", CanvasOrder.LevelHud);
        // The lens starts at the top of the screen: its hint stands below it.
        Widget[] hints = [screen.Hint(CrimeText.XrayHint, XrayHintHeight), screen.Hint(CrimeText.BrushHint)];
        // The order matters: the lens closes hint 0 and the brush hint 1.
        hints[0].HintHand().At(0, -200).Dragging(new Vector2(-200, -300));
        hints[1].HintHand().At(0, -200).Dragging(new Vector2(-180, -200));
        // These two colliders have no mesh. They give the lens's ray something to hit around the
        // weapons, so that slipping off the target does not empty the gauge.
        level.AddChild("Floor", new(0, -0.05f, 0)).Add(new BoxCollider(new Vector3(12, 0.1f, 12)));
        level.AddChild("Back wall", new(0, 2, 4.6f)).Add(new BoxCollider(new Vector3(12, 4, 0.2f)));

        var (painted, smudges) = (new List<MeshRenderer>(), new List<SpriteRenderer>());
        // Stage also fills the two lists, which are shared by both sites. ToList makes it run
        // here, once for each site; a lazy query would build the props again on each pass.
        var stages = CrimeSites.All.Select((site, i) => Stage(level, rig, site, i, painted, smudges)).ToList();
        var (xray, found) = Scanner(level, rig, camera, [.. stages.Select(stage => stage.fakeWeapon.Position)]);
        // The found place depends on the rig alone and is the same for both stages, so the first
        // one serves. Adding the level's position turns it into a world position, as Reach
        // expects.
        var brush = Brush(rig, smudges, stages[0].weaponFoundTransform.position + level.Position);
        level.Add(new Cb_MurderWeaponLevelManager
        {
            _xrayController = xray,
            _fingerPrintController = brush,
            tutorials = hints,
            xrayMaterial = new XrayMaterial(painted, Glow),
            xrayAnimationObject = found,
            stageWeapons = stages,
            levelCam = camera,
        });
    }

    private static Weapons Stage(
        SceneObject level, SceneObject rig, CrimeSites.Site site, int variant, List<MeshRenderer> painted,
        List<SpriteRenderer> smudges)
    {
        var hiding = level.AddMesh($"Hiding place {variant}", site.Hiding, site.HidingAt, new(0, 180, 0));
        var fake = level.AddMesh($"Hidden weapon {variant}", site.Weapon, site.WeaponAt, new(0, 30, 0),
            Material.Unlit with { Color = Glow });
        // On this layer the glowing copy shows in the lens and not in the main view.
        fake.Layer = GameLayers.Xray;
        fake.LocalScale = new Vector3(2);
        // The lens's ray looks for this tag, and the collider below is what it hits.
        fake.Tag = WeaponTool.TargetTag;
        fake.Add(new BoxCollider(new Vector3(0.5f, 0.16f, 0.16f)) { Center = new(0, 0.06f, 0) });
        painted.Add(fake.Get<MeshRenderer>()!);
        // A second copy of the furniture at quarter opacity, for the x-ray camera, so that the
        // lens shows the hiding place faintly with the weapon glowing through it.
        var ghost = level.AddMesh($"Hiding place seen through {variant}", site.Hiding, site.HidingAt, new(0, 180, 0),
            Material.Unlit with { Color = Color.White.WithAlpha(0.25f), Blend = Blend.Alpha });
        ghost.Layer = GameLayers.Xray;

        var real = level.AddMesh($"Weapon {variant}", site.Weapon, site.WeaponAt);
        real.LocalScale = new Vector3(1.5f);
        // The weapon and its prints have separate tags and colliders: rubbing the first raises
        // dust, rubbing the second reveals the smudges.
        real.Tag = Cb_MurderWeaponBrush.WeaponTag;
        real.Add(new BoxCollider(new Vector3(0.5f, 0.16f, 0.16f)) { Center = new(0, 0.06f, 0) });
        var prints = real.AddChild("Prints", new(0.02f, 0.1f, -0.06f));
        prints.Tag = Cb_MurderWeaponBrush.PrintsTag;
        prints.Add(new BoxCollider(new Vector3(0.16f, 0.14f, 0.14f)));
        smudges.AddRange(new[] { new Vector3(-0.04f, 0, 0), new Vector3(0.05f, 0.02f, 0) }.Select(at =>
            prints.AddChild("Smudge", at).Add(new SpriteRenderer(Icon.Smudge, 0.08f)
            {
                FacesCamera = true,
                Tint = Color.White.WithAlpha(0),
                IsOnTop = true,
            })));
        var shine = prints.AddChild("Shine");
        var animator = prints.Add(new Animator());
        animator.State("Idle", new Clip(0).Scale(shine, (0, 1f)));
        // Swells the prints to 1.8 and settles them at 1.3 in 0.8 seconds, within the one second
        // that the manager waits before success.
        animator.State("FoundAnimation", new Clip(0.8f)
            .Scale(prints, (0, 1f), (0.25f, 1.8f), (0.8f, 1.3f)));
        // A point 1.5 ahead of the camera and 0.1 below its axis, in the brush's plane. The
        // level's position is taken off because the weapon is tweened in local space.
        var lifted = rig.Position + rig.Forward * BrushDepth - rig.Up * 0.1f - level.Position;
        return new Weapons(new(lifted, new(-20, 12, 0)), [hiding], fake, real, animator);
    }

    /// <summary>
    /// How far a tool may go from where it starts, in the plane it moves in: just over the targets, so that a tool
    /// pushed to an edge of its reach ends near one.
    /// </summary>
    private static (Vector2 Low, Vector2 High) Reach(
        SceneObject rig, Vector3 start, IEnumerable<Vector3> targets, float margin)
    {
        // Each target is seen from the camera and scaled to the tool's depth, which gives the
        // point where the tool covers it on screen. Targets must lie ahead of the camera, as the
        // division is by their depth. The zero offset is added so that the starting place is
        // always within reach.
        var onPlane = targets.Select(target =>
        {
            var seen = rig.ToLocal(target);
            return new Vector2(seen.X, seen.Y) * (start.Z / seen.Z) - new Vector2(start.X, start.Y);
        }).Append(Vector2.Zero).ToList();
        var edge = new Vector2(margin);
        return (onPlane.Aggregate(Vector2.Min) - edge, onPlane.Aggregate(Vector2.Max) + edge);
    }

    private static (Cb_MurderWeaponXrayController Xray, SceneObject Found) Scanner(
        SceneObject level, SceneObject rig, Camera camera, IReadOnlyList<Vector3> weapons)
    {
        var eye = rig.AddChild("X-ray eye");
        var film = Texture.RenderTarget(LensPixels, LensPixels);
        // The eye sits at the rig's own origin, where the main camera is. A lens 0.46 wide at a
        // distance of 1.447 spans about 18 degrees, so what the film shows roughly matches the
        // size of the scene behind the lens.
        eye.Add(new Camera
        {
            Target = film,
            FieldOfView = 2 * Maths.Atan2(LensWidth / 2, LensDistance),
            Layers = Layers.Only(GameLayers.Xray),
            Atmosphere = XrayLight,
        });
        var lens = rig.AddChild("X-ray", new(0, 0.574f, LensDistance));
        lens.Add(new SpriteRenderer(new Sprite(film), LensWidth) { IsOnTop = true });
        lens.AddChild("Rim", new(0, -0.04f, -0.001f)).Add(new SpriteRenderer(Icon.ScannerRim, LensWidth * 1.35f)
        {
            IsOnTop = true,
        });
        var gauge = lens.WorldCanvas("Gauge", new(0, LensWidth * 0.75f, 0), 900);
        var ring = gauge.Group("Ring").Sized(170);
        ring.Image(Skins.Disc, UiColors.Night).Fill();
        var fill = ring.Image(Skins.Disc, UiColors.Green).Fill(8);
        fill.FillMode = FillMode.Clockwise;
        ring.Image(Icon.Magnifier).Fill(30);
        // Starts closed, as CloseWorldCanvas leaves it; the controller pops it in when the ray
        // first meets the target.
        ring.LocalScale = Vector3.Zero;
        var found = level.AddChild("X-ray flash", CrimeSites.All[0].WeaponAt);
        // Plays on being shown, so the manager sets off the flash just by showing the object.
        found.Add(new ParticleEmitter(Effect.SparkleBurst) { PlaysWhenShown = true });
        found.Hide();
        // Takes in the hidden weapons of both sites, since the one lens serves whichever is
        // played.
        var (low, high) = Reach(rig, lens.LocalPosition, weapons, 0.05f);
        var xray = lens.Add(new Cb_MurderWeaponXrayController
        {
            dragMovementData = new DragMovementData(
                lens, low.X, high.X, low.Y, high.Y, interpolationDivider: 1150, interpolationSpeed: 10),
            worldCanvasTransform = ring,
            worldCanvasFillImage = fill,
            middlePointToRay = lens,
            xrayCamera = eye,
            mainCam = camera,
        });
        return (xray, found);
    }

    private static Cb_MurderWeaponFingerPrintController Brush(
        SceneObject rig, IReadOnlyList<SpriteRenderer> prints, Vector3 heldUp)
    {
        var holder = rig.AddChild("Brush", new(0.32f, -0.45f, BrushDepth), new(-35, 0, 20));
        // The held-up weapon is at (0, -0.1) in this plane and the brush starts at (0.32, -0.45),
        // an offset of (-0.32, 0.35). With the margin of 0.12 the reach is -0.44 to 0.12 across
        // and -0.12 to 0.47 up.
        var (low, high) = Reach(rig, holder.LocalPosition, [heldUp], 0.12f);
        var model = holder.AddMesh("Powder brush", CrimeSceneKit.PowderBrush, angles: new(0, 0, 0));
        var bristles = holder.AddChild("Bristles", new(0, 0.02f, 0));
        var dust = bristles.Add(new ParticleEmitter(Effect.Dust with { Burst = 8, Size = (0.03f, 0.07f) }));
        var brush = bristles.Add(new Cb_MurderWeaponBrush
        {
            dustParticle = dust,
            fingerPrintSprite = prints,
        });
        // Contacts of this trigger are what drive the brush's OnTriggerStay.
        bristles.Add(new SphereCollider(0.07f) { IsTrigger = true });
        var animator = holder.Add(new Animator());
        // The clips turn the model alone. The bristles hang from the holder, so their trigger does
        // not sway with the animation.
        animator.State("BrushIdle", new Clip(0).Angles(model, (0, Vector3.Zero)));
        animator.State("BrushMoving", new Clip(0.3f, loops: true)
            .Angles(
                model,
                (0, new Vector3(0, 0, -12)),
                (0.15f, new Vector3(0, 0, 12)),
                (0.3f, new Vector3(0, 0, -12))));
        return holder.Add(new Cb_MurderWeaponFingerPrintController
        {
            dragMovementData = new DragMovementData(
                holder, low.X, high.X, low.Y, high.Y, interpolationDivider: 1100, interpolationSpeed: 10),
            weaponBrush = brush,
            brushAnimator = animator,
        });
    }
}
