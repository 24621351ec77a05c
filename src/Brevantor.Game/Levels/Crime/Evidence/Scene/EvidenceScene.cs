/*
 * Builds the whole evidence case in code and wires its components together. Build makes the camera
 * and hints first, then the clues and photo slots for each crime site, then the viewfinder, and
 * last the controllers that need references to them. Clues, slots and scenes are matched only by
 * position: the site's index is the variant, and a clue's index within its site is both its
 * objectID and its slot. A change to the order in one list must therefore be made in the others.
 * The level controller's reset later decides which variant is shown.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Icons;
using Brevantor.Art.Meshes;
using Brevantor.Art.Scenery;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Crime.Scene;
using Brevantor.Game.Levels.Scene;

namespace Brevantor.Game.Levels.Crime.Evidence.Scene;

/// <summary>
/// The evidence-photo case: a view over the crime scene, the clues of both scenes with their corner marks, the
/// camera frame that is dragged over them, and the row of photo slots at the top.
/// </summary>
public static class EvidenceScene
{
    private const float FrameDistance = 2;
    private const float FramePixelsPerMetre = 800;
    private const float FrameSide = 460;
    private const float SlotWidth = 270;
    private const float SlotHeight = 310;
    private const float CornerSize = 0.32f;
    private const float HintHeight = 1380;

    private static readonly Vector3 CameraAt = new(0, 6.4f, -5.6f);
    /// <summary>
    /// Shared with the corner marks, which are turned by the same angles to face this camera.
    /// </summary>
    private static readonly Vector3 CameraAngles = new(50, 0, 0);
    private static readonly Color Idle = Color.White;
    private static readonly Color Targeted = Color.Hex(0xff3b3b);

    public static void Build(SceneObject root)
    {
        var level = root.AddChild("Evidence photo", CrimeSites.Origin);
        var rig = level.AddChild("Camera", CameraAt, CameraAngles);
        var camera = rig.Add(new Camera { Priority = 1, FieldOfView = 60, Atmosphere = Atmospheres.Evening });
        var screen = level.Canvas("Evidence HUD", CanvasOrder.LevelHud);
        var hints = new[]
        {
            screen.Hint(CrimeText.SearchHint, HintHeight),
            screen.Hint(CrimeText.PhotoHint, HintHeight),
        };
        hints[0].HintHand().At(0, -500).Tapping();
        hints[1].HintHand().At(0, -500).Dragging(new Vector2(220, 160));

        // ToList matters here and below: the results are read twice, for items and for parents,
        // and a lazy query would build the objects again on the second pass.
        var stages = CrimeSites.All.Select((site, i) => Clues(level, site, i)).ToList();
        var slots = CrimeSites.All.Select((site, i) => Slots(screen, site, i)).ToList();
        var ui = level.Add(new Cb_ObjectFindUIController
        {
            foundItemParticle = screen.Particles("Found", Effect.SparkleBurst),
            tutorials = hints,
            stageItems = [.. slots.Select(slot => slot.Items)],
            stageParents = [.. slots.Select(slot => slot.Parent)],
        });
        var found = level.AddChild("Found").Add(new ParticleEmitter(Effect.SparkleBurst));
        var items = level.Add(new Cb_ObjectFindItemManager
        {
            stageItems = [.. stages.Select(stage => stage.Items)],
            particleOffset = new Vector3(0, 0.3f, 0),
            stageItemParents = [.. stages.Select(stage => stage.Parent)],
            _particleSystem = found,
        });
        var frame = Viewfinder(rig);
        // Measured from the frame's starting place, before anything has moved or scaled the
        // holder.
        var (low, high) = Reach(rig, frame.Holder.LocalPosition);
        // A separate object beside the frame, under the same rig and at the same local position.
        // It stays put while the holder is dragged, which lets StartPhotoStage read the start from
        // it.
        var input = rig.AddChild("Frame start", frame.Holder.LocalPosition).Add(new Cb_ObjectFindInputController
        {
            dragMovementData = new DragMovementData(
                frame.Holder, low.X, high.X, low.Y, high.Y, interpolationDivider: 820, interpolationSpeed: 12),
            redDot = frame.RedDot,
            uiController = ui,
            photoParticle = frame.Holder.AddChild("Flash").Add(new ParticleEmitter(Effect.SparkleBurst)),
            middlePointToRay = frame.Holder,
            countdownText = frame.Count,
            photoCamAnimation = frame.Animator,
            mainCam = camera,
        });
        level.Add(new Cb_ObjectFindLevelController
        {
            InputController = input,
            ItemManager = items,
            UIController = ui,
            photoCamera = frame.Holder,
            camStartPosition = frame.Holder.LocalPosition,
            levelCamera = camera,
        });
    }

    /// <summary>
    /// How far the frame may go from where it starts: just far enough to cover every clue of both scenes, so that
    /// a frame pushed to an edge of its reach ends over one.
    /// </summary>
    private static (Vector2 Low, Vector2 High) Reach(SceneObject rig, Vector3 start)
    {
        // Each clue is taken into the camera rig's space and slid along its line of sight to the
        // frame's depth. With a start of (0, -0.1, 2), a clue seen at (1.2, -0.4, 8) is scaled by
        // 2/8 to (0.3, -0.1), which is an offset of (0.3, 0) from the start. This holds only for
        // clues in front of the camera, where Z is above zero.
        var onFrame = CrimeSites.All.SelectMany(site => site.Clues).Select(clue =>
        {
            var seen = rig.ToLocal(CrimeSites.Origin + clue.At);
            return new Vector2(seen.X, seen.Y) * (start.Z / seen.Z) - new Vector2(start.X, start.Y);
        }).ToList();
        // The smallest and largest values are taken for each axis on its own. Aggregate without a
        // seed throws on an empty list, so the sites need at least one clue between them.
        return (onFrame.Aggregate(Vector2.Min), onFrame.Aggregate(Vector2.Max));
    }

    private static (SceneObject Parent, IReadOnlyList<Cb_ObjectFindItem> Items) Clues(
        SceneObject level, CrimeSites.Site site, int variant)
    {
        var parent = level.AddChild($"Clues {variant}");
        var items = site.Clues.Select((clue, id) =>
        {
            var prop = CrimeSites.PlaceClue(parent, clue);
            // The tag sits on the same object as the collider, because the camera ray compares the
            // tag of the object it hits.
            prop.Tag = Cb_ObjectFindInputController.TargetTag;
            // Larger than the clue, so that a finger need not be exact.
            var collider = prop.Add(new BoxCollider(new Vector3(0.3f, 0.2f, 0.3f)) { Center = new(0, 0.06f, 0) });
            return prop.Add(new Cb_ObjectFindItem
            {
                objectID = id,
                _collider = collider,
                lShaper = Corners(parent, prop),
                _outline = prop.Get<MeshRenderer>()!,
            });
        }).ToList();
        return (parent, items);
    }

    /// <summary>Four corners in the plane of the screen, round the clue.</summary>
    private static Cb_ObjectFindLShaper Corners(SceneObject parent, SceneObject prop)
    {
        // The marks hang beside the clue and not under it, so the clue's pop when tapped does not
        // scale them. The shaper moves them to the clue when they are enabled.
        var marks = parent.AddChild($"{prop.Name} corners");
        marks.LocalAngles = CameraAngles;
        var corners = Enumerable.Range(0, 4).Select(i =>
        {
            var corner = marks.AddChild($"Corner {i}");
            // The turns are -90, 0, 90 and 180 degrees for top right, top left, bottom left and
            // bottom right, the order that the shaper's corner positions use. The icon itself is
            // thus used unturned at the top left.
            corner.LocalAngles = new Vector3(0, 0, 90 * i - 90);
            return corner;
        }).ToList();
        var images = corners.Select(corner => corner.Add(new SpriteRenderer(Icon.FrameCorner, CornerSize))).ToList();
        // Out of sight until the search is over and the item's OpenSecondStage shows them.
        marks.Hide();
        return marks.Add(new Cb_ObjectFindLShaper
        {
            attachObject = prop,
            offSet = new Vector3(0, 0.15f, 0),
            lWidth = 0.38f,
            lHeight = 0.38f,
            lShapes = corners,
            lShapesImages = images,
            colors = [Idle, Targeted],
        });
    }

    private static (Widget Parent, Cb_ObjectFindUIController.StageItems Items) Slots(
        Widget screen, CrimeSites.Site site, int variant)
    {
        var row = screen.Group($"Photos {variant}");
        var (bases, ticks, reveals, slides) = (new List<Widget>(), new List<Widget>(), new List<Image>(),
            new List<Animator>());
        foreach (var (index, clue) in site.Clues.Index())
        {
            // With three clues, index - 1 gives -1, 0 and 1: the slots stand at x = -310, 0 and
            // 310 and are turned by 4, 0 and -4 degrees, like a fan. Another number of clues would
            // leave the row off centre.
            var slot = row.Image(Skins.Card, Color.White).Sized(SlotWidth, SlotHeight)
                .At(Anchor.Top, (index - 1) * (SlotWidth + 40), -190).Rotated((index - 1) * -4);
            var film = slot.Image(Skins.Card, UiColors.Night).Fill(18, 70, 18, 18);
            // The slot's picture is made from the clue's own model, so a changed model shows up in
            // both places.
            var picture = Photograph.Take(stage => stage.AddMesh("Clue", clue.Model), new Vector3(50, 20, 0),
                new Vector2(220));
            var reveal = film.Image(picture).Fill(6);
            // The fill direction for RevealItemPhoto, which raises FillAmount from 0 to 1 to
            // uncover the picture.
            reveal.FillMode = FillMode.Up;
            var print = slot.Image(Skins.Card, UiColors.Yellow.WithAlpha(0.9f)).Sized(SlotWidth - 50, 46)
                .At(Anchor.Bottom, 0, 36);
            var slide = print.Add(new Animator());
            // Idle holds the strip at scale zero, so it is unseen until slideJilet swells it to
            // 1.1, settles it at 1 and straightens it from -20 degrees.
            slide.State("Idle", new Clip(0).Scale(print, (0, 0f)));
            slide.State("slideJilet", new Clip(0.5f)
                .Scale(print, (0, 0f), (0.3f, 1.1f), (0.5f, 1f))
                .Angles(print, (0, new Vector3(0, 0, -20)), (0.5f, Vector3.Zero)));
            var tick = slot.Image(Icon.Tick).Sized(110).At(Anchor.TopRight, -10, -10);
            (bases, ticks, reveals, slides) = ([.. bases, slot], [.. ticks, tick], [.. reveals, reveal],
                [.. slides, slide]);
        }

        return (row, new(bases, ticks, reveals, slides));
    }

    private static (SceneObject Holder, Widget RedDot, Label Count, Animator Animator) Viewfinder(SceneObject rig)
    {
        // The canvas hangs from the camera rig, so the frame's positions are in the rig's space,
        // as Reach expects. At 800 pixels to the metre, the 460 pixel frame is 0.575 m wide before
        // the holder is scaled.
        var canvas = rig.WorldCanvas("Photo camera", new Vector3(0, -0.1f, FrameDistance), FramePixelsPerMetre);
        var frame = canvas.Group("Viewfinder").Sized(FrameSide);
        frame.Image(Skins.Frame, Color.White.WithAlpha(0.35f)).Fill(20);
        foreach (var corner in Enumerable.Range(0, 4))
        {
            // Corners 0 and 3 lie on the right, 0 and 1 at the top. Each stands 460 / 2 - 50 = 180
            // pixels from the centre on both axes and is turned as the clue marks are.
            var (x, y) = (corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            frame.Image(Icon.FrameCorner).Sized(130).At(x * (FrameSide / 2 - 50), y * (FrameSide / 2 - 50))
                .Rotated(90 * corner - 90);
        }

        frame.Image(Skins.Disc, Color.White.WithAlpha(0.6f)).Sized(40);
        var dot = frame.Image(Skins.Disc, UiColors.Red).Sized(56).At(Anchor.TopLeft, 70, -70);
        var count = frame.Label("", TextStyles.Huge).Sized(220).At(0, 0).Scaled(1.6f);
        // A clear sheet over the frame, seen only when the photo clip turns it white and fades it
        // out.
        var flash = frame.Image(null, Color.White.WithAlpha(0)).Fill();
        var animator = canvas.Add(new Animator());
        animator.State("Idle", new Clip(0).Scale(frame, (0, 1f)));
        // The clip scales the inner frame and leaves the holder alone, since the level controller
        // sets the holder's scale when it opens the camera. The input controller plays this state
        // by name, so the two strings must agree.
        animator.State("PhotoTakenAnimation", new Clip(0.45f)
                .Tint(color => flash.Color = color, (0, Color.White), (0.45f, Color.White.WithAlpha(0)))
                .Scale(frame, (0, 0.85f), (0.2f, 1.1f), (0.45f, 1f)))
            .Then("Idle", fade: 0);
        return (canvas.Holder, dot, count, animator);
    }
}
