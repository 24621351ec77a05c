/*
 * Builds the widgets for both sections, then one FingerPrintManager that holds them, and finally
 * connects the input to it. Matching makes the evidence and the cards; HeightChart, Strip and the
 * reference card make the face section. The manager is created after the widgets because it takes
 * them as required properties, and before the click handlers, the wipe and the controller, which
 * all refer to it. Many lists are matched by position alone, so their order carries meaning.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Icons;
using Icon = Brevantor.Art.Icons.Icon;
using Brevantor.Art.People;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Crime.Scene;
using Brevantor.Game.Levels.Scene;
using static Brevantor.Game.Levels.Crime.Prints.FingerPrintManager;

namespace Brevantor.Game.Levels.Crime.Prints.Scene;

/// <summary>
/// The fingerprint-and-face case, all on the screen: the print from the weapon over four suspect cards, then the
/// culprit's face in four sliding strips in front of a height chart.
/// </summary>
public static class PrintsScene
{
    /// <summary>
    /// The face is cut into this many slices and shown in this many frames. Both come from this
    /// constant, so every frame finds its slice.
    /// </summary>
    private const int Strips = 4;
    private const float FaceSide = 800;
    private const float StripHeight = FaceSide / Strips;
    private const float CardWidth = 440;
    private const float CardHeight = 480;
    private const float WipeSeconds = 0.9f;

    private static readonly Color Interview = Color.Hex(0x5b3f8c);
    private static readonly Color Blue = Color.Hex(0x2c6fd1);

    // Which print each crime's culprit left.
    private static readonly FingerPrintType[] CulpritPrints =
        [FingerPrintType.Icon3, FingerPrintType.Icon1, FingerPrintType.Icon4, FingerPrintType.Icon2];

    /// <summary>
    /// Only builds and connects. Nothing is dealt until the controller's OnLevelInit calls the
    /// manager's Init(0).
    /// </summary>
    public static void Build(SceneObject root)
    {
        var level = root.AddChild("Fingerprints");
        var camera = level.AddChild("Camera").Add(new Camera { Priority = 1 });
        var screen = level.Canvas("Prints", CanvasOrder.LevelHud);
        var back = screen.Image(null, Interview).Fill();
        var backAnimator = back.Add(new Animator());
        backAnimator.State("Idle", new Clip(0).Tint(color => back.Color = color, (0, Interview)));
        // The manager plays this state by name in SetUpFace, so the two strings must stay the
        // same. It fades the background in half a second to the same blue as the wipe panel.
        backAnimator.State("mavi", new Clip(0.5f).Tint(color => back.Color = color, (0, Interview), (0.5f, Blue)));
        screen.Image(Skins.Wallpaper, Color.White.WithAlpha(0.08f)).Fill();

        // The position in CrimeBook.Faces becomes the AvatarType, so the first face is Icon1.
        var faces = CrimeBook.Faces.Select((look, i) => Face(look, (AvatarType)i)).ToList();

        // The face left off the cards first shows in the strips: developed now, it does not stall the wipe.
        faces.ForEach(face => Graphics.Prepare(face.singleSprite));
        // Position sets the type here too: the whorl is Icon1 and the double loop Icon4.
        // CulpritPrints refers to these values.
        var prints = new[] { Icon.Whorl, Icon.Loop, Icon.Arch, Icon.DoubleLoop }
            .Select((sprite, i) => new Finger((FingerPrintType)i, sprite))
            .ToList();
        // Both banners have the same place, since the manager shows only the one for the current
        // section.
        var banner1 = screen.Ribbon("", UiColors.Red).Sized(760, 140).At(Anchor.Top, 0, -110);
        banner1.Caption.Localized(CrimeText.MatchTitle);
        var banner2 = screen.Ribbon("", UiColors.Orange).Sized(760, 140).At(Anchor.Top, 0, -110);
        banner2.Caption.Localized(CrimeText.FaceTitle);
        var matching = screen.Group("Matching");
        var (found, cards) = Matching(matching);
        var facing = screen.Group("Face");
        // Made before the strips, which stand in front of it.
        var chart = HeightChart(facing);
        var frames = Enumerable.Range(0, Strips).Select(i => Strip(facing, i)).ToList();
        // Same size and centre as the four strips together, so the solved face appears exactly
        // where they were.
        var big = facing.Image(null).Sized(FaceSide).At(0, -80);
        var flash = facing.Particles("Solved", Effect.SparkleBurst).Sized(10).At(0, -80);
        // The manager only calls Show on a win, so showing must be enough to start the burst.
        flash.PlaysWhenShown = true;
        var reference = facing.Image(Skins.Card, Color.White).Sized(300, 380).At(Anchor.Top, -330, -330).Rotated(4);
        var small = reference.Image(null).Sized(240).At(0, 40);
        var smallSlice = reference.Image(null).Sized(240, 60).At(Anchor.Bottom, 0, 40);
        var tutorial = facing.Hint(CrimeText.FaceHint, 1430);
        tutorial.HintHand().At(0, -220).Swiping(300);
        var glow = matching.Glow(UiColors.Gold).Sized(300).Hidden();
        var wipe = screen.Group("Wipe").Blocking();

        // In stages, the crime's position is also the culprit's face: crime 0 has face Icon1 with
        // print Icon3, and crime 1 has Icon2 with Icon1. Each stage gets its own arrays from
        // Enum.GetValues, so shuffling the prints of one leaves the others alone. The three choose
        // lists all come from cards and so share one order.
        var manager = level.Add(new FingerPrintManager
        {
            avatars = faces,
            fingers = prints,
            stages = [.. CulpritPrints.Select((print, crime) => new CheckStage(
                (AvatarType)crime, print, Enum.GetValues<AvatarType>(), Enum.GetValues<FingerPrintType>()))],
            paginations = [.. frames.Select(frame => frame.Slider)],
            mainSmallSlicedImg = smallSlice,
            mainSmallImg = small,
            mainBigImg = big,
            flashEffect = flash,
            flashEffect2 = glow,
            tutorial = tutorial,
            section1Banner = banner1,
            section1GameArea = matching,
            section2Banner = banner2,
            section2GameArea = facing,
            backImg = back,
            chooseMainSmallIconImg = found,
            chooseFingerIconImgs = [.. cards.Select(card => card.Print)],
            chooseAvatarIconImgs = [.. cards.Select(card => card.Face)],
            chooseAvatarSlicedIconImgs = [.. cards.Select(card => card.Slice)],
            backAnimator = backAnimator,
            jailHeightObj = chart,
            fingerTransition = wipe,
        });
        foreach (var (index, card) in cards.Index())
        {
            // The loop variable is new on each pass, so every handler keeps its own card's index.
            card.Button.Clicked += () => manager.OnChooseItemClick(index);
        }

        Wipe(wipe, new FingerTransition { manager = manager });
        level.Add(new FingerPrintController { manager = manager, levelCamera = camera });
    }

    /// <summary>A mugshot, and its four strips from the top down.</summary>
    private static FingerPrintManager.Icon Face(Look look, AvatarType type)
    {
        var whole = Portraits.Head(look, Mood.Smug, 512);
        // Slices are regions of the one portrait texture, given as fractions. With four strips,
        // slice 2 starts at 2 / 4 = 0.5 and is 0.25 high. The cast to float keeps the division
        // from rounding down to 0.
        var slices = Enumerable.Range(0, Strips)
            .Select(i => new Sprite(whole.Texture, new Rect(0, i / (float)Strips, 1, 1f / Strips), new(512, 128)))
            .ToList();
        return new FingerPrintManager.Icon(type, slices, whole);
    }

    /// <summary>
    /// Returns empty images, which the manager fills when it deals. Their order in the list is the
    /// card order.
    /// </summary>
    private static (Image Found, List<(Button Button, Image Face, Image Print, Image Slice)> Cards) Matching(
        Widget area)
    {
        var evidence = area.Image(Skins.Card, Color.White).Sized(420, 380).At(Anchor.Top, 0, -390);
        evidence.Label(CrimeText.FoundPrint, TextStyles.Strong).Sized(380, 60).Docked(Anchor.Top, 0, -14);
        var found = evidence.Image(null).Sized(260).At(0, -30);
        area.Pill(UiColors.Night).Sized(860, 90).At(Anchor.Top, 0, -640)
            .Label(CrimeText.MatchHint, TextStyles.Caption).Fill(30, 6, 30, 6);
        // Four cards, one for each FingerPrintType, which is the number that DealCards makes from
        // a full set of prints.
        var cards = Enumerable.Range(0, 4).Select(i =>
        {
            // Two columns centred at -240 and 240, which leaves 40 between cards 440 wide. After
            // the 120 is taken off, the rows sit at 10 and -500, which leaves 30 between cards 480
            // high.
            var (x, y) = ((i % 2 == 0 ? -1 : 1) * (CardWidth / 2 + 20), i < 2 ? 130 : -380);
            var card = area.ImageButton($"Suspect {i + 1}", Skins.Card).Sized(CardWidth, CardHeight).At(x, y - 120);
            card.Image(Skins.Card, UiColors.Well).Sized(CardWidth - 40, 280).Docked(Anchor.Top, 0, -20);
            var face = card.Image(null).Sized(270).Docked(Anchor.Top, 0, -25);
            var print = card.Image(null).Sized(170).Docked(Anchor.Bottom, -90, 16);
            var slice = card.Image(null).Sized(150, 38).Docked(Anchor.Bottom, 110, 80);
            card.Image(Icon.Magnifier).Sized(70).Docked(Anchor.Bottom, 110, 20);
            return (card, face, print, slice);
        }).ToList();
        return (found, cards);
    }

    private static Widget HeightChart(Widget area)
    {
        var chart = area.Image(null, Color.Hex(0x1c2b55)).Sized(FaceSide + 120, FaceSide + 80).At(0, -80);
        // Nine lines make eight gaps of 100, from -400 to 400. Even lines are brighter and 900
        // long; odd ones are short marks, centred on the face's left edge.
        for (var line = 0; line < 9; line++)
        {
            var y = -FaceSide / 2 + line * FaceSide / 8;
            chart.Image(null, Color.White.WithAlpha(line % 2 == 0 ? 0.5f : 0.25f))
                .Sized(line % 2 == 0 ? FaceSide + 100 : 120, 6).At(line % 2 == 0 ? 0 : -FaceSide / 2, y);
        }

        return chart;
    }

    private static (Widget Frame, PaginationSlider Slider) Strip(Widget area, int index)
    {
        // The frames' centres fall at 220, 20, -180 and -380, so they touch and together are
        // centred on -80. Clipping hides the neighbouring slices of the row.
        var frame = area.ImageButton($"Strip {index + 1}").Sized(FaceSide, StripHeight)
            .At(0, -80 + FaceSide / 2 - StripHeight * (index + 0.5f)).Clipped();
        // The slider plays the click sound itself at the end of a drag.
        frame.IsSilent = true;
        frame.Reacts = false;
        // Added directly to the frame, because the slider reads the strip's parent to find the
        // middle.
        var strip = frame.Group("Slices").Sized(FaceSide, StripHeight).At(0, 0);
        // One image for each face, all stacked at zero until PaginationSlider.Init spreads them
        // out.
        var images = CrimeBook.Faces.Select(_ => strip.Image(null).Sized(FaceSide, StripHeight).At(0, 0)).ToList();
        foreach (var image in images)
        {
            image.KeepsAspect = false;
        }

        // Belongs to the frame and not to the strip, so the dividing line stays still while the
        // slices move.
        frame.Image(null, Color.White.WithAlpha(0.6f)).Docked(Anchor.Bottom).Sized(FaceSide, 4);
        var slider = frame.Add(new PaginationSlider { _rectTra = strip, slicedImgs = images });
        frame.DragStarted += slider.OnBeginDrag;
        frame.Dragged += slider.OnDrag;
        frame.DragEnded += slider.OnEndDrag;
        return (frame, slider);
    }

    private static void Wipe(Widget wipe, FingerTransition transition)
    {
        wipe.Add(transition);
        var panel = wipe.Image(null, Blue).Sized(Screen.Width, Screen.Height);
        panel.Image(Icon.Fingerprint).Sized(420);
        var animator = wipe.Add(new Animator());
        // The panel enters from the right, covers the screen from 0.36 to 0.54 seconds and has
        // left by 0.9. The section change at 0.45 must stay inside that covered span, or the
        // player would see the widgets switch.
        animator.State("Wipe", new Clip(WipeSeconds)
            .Value(x => panel.AnchoredPosition = new Vector2(x, 0),
                (0, Screen.Width), (WipeSeconds * 0.4f, 0), (WipeSeconds * 0.6f, 0), (WipeSeconds, -Screen.Width))
            .Event(WipeSeconds * 0.5f, transition.OnCenterPoint)
            .Event(WipeSeconds, transition.OnEndPoint));
        // Starts hidden; the manager shows it after a correct pick, and OnEndPoint hides it again.
        wipe.Hide();
    }
}
