/*
 * Builds the selection stage and wires it to CharacterSelection: a camera, two officers, their
 * buttons, the colour swatches and the button that ends the choice. Build makes the widgets first,
 * hands them to the component and only then connects the clicks, which need it. Candidate sets up
 * one officer with the animation states and triggers that CharacterSelection calls by name. The
 * set stays hidden until StartSelection shows it.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Icons;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.People.Wardrobe;
using Brevantor.Art.Theme;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Shell.Selection.Scene;

/// <summary>Two recruits on the station's forecourt, waiting to be picked.</summary>
public static class SelectionScene
{
    /// <summary>
    /// Serves both as the time of the slide and as the length of the walk animation, so that feet
    /// and figure stop together.
    /// </summary>
    private const float WalkSeconds = 0.8f;
    private const float BackZ = -2.2f;
    /// <summary>
    /// Stepping forward takes a figure from z -2.2 to -3.24, nearer to the camera at -7.9.
    /// </summary>
    private const float Stride = 1.04f;

    /// <summary>
    /// Inventory places of the officers on offer. Their order here becomes their index in
    /// Candidates, which the buttons pass on.
    /// </summary>
    private static readonly int[] Skins = [0, 7];

    public static CharacterSelection Build(SceneObject root, HomeParts home)
    {
        var set = root.AddChild("Selection", HomeStage.Place);
        set.Hide();
        // This camera belongs to the set and so comes and goes with it, while the home camera is
        // switched off separately. The atmosphere is a copy of the home one with its own shadow
        // distance.
        set.AddChild(nameof(Camera), at: new(0, 1.5f, -7.9f), angles: new(7.5f, 0, 0))
            .Add(new Camera { FieldOfView = 52, Atmosphere = home.Camera.Atmosphere with { ShadowDistance = 14 } });
        var screen = set.Canvas("Selection", CanvasOrder.Page);
        screen.Ribbon("", UiColors.Blue).Captioned(HomeText.SelectionPrompt).At(Anchor.Top, 0, -190).Scaled(1.2f);
        // The side is -1 for index 0 and 1 for index 1, which puts the first officer on the left
        // and the second on the right.
        var candidates = Skins.Select((skin, index) => Candidate(set, screen, skin, side: index * 2 - 1)).ToList();
        var colours = screen.Row(30).At(Anchor.Bottom, 0, 470);
        var swatches = Enumerable.Range(0, Officers.ColorCount).Select(colour => Swatch(colours, colour)).ToList();
        var done = screen.Button("Done", "").Captioned(HomeText.SelectionDone).Sized(560, 170)
            .At(Anchor.Bottom, 0, 275);
        done.Pulses = true;
        var hint = screen.HintHand().At(-220, -120).Tapping();
        // The ticks are made in the order of the swatches, so a colour's number also finds its
        // tick.
        var selection = set.Add(new CharacterSelection
        {
            Candidates = candidates,
            mainCamera = home.Camera.Object,
            moveTime = WalkSeconds,
            doneWaitTime = 1.3f,
            particle = screen.Particles("Confetti", Effect.Confetti),
            selectionIndicators =
                [.. swatches.Select(swatch => swatch.Image(Icon.Tick).At(Anchor.TopRight, -16, -16).Sized(72))],
            doneButton = done,
            colorSelector = colours,
        });
        done.Clicked += selection.SelectionEndedButtonEvent;
        foreach (var index in Enumerable.Range(0, candidates.Count))
        {
            // The first tap on either officer also puts away the hint hand.
            candidates[index].Button.OnClick(hint.Hide).OnClick(() => selection.SelectCharButtonEvent(index));
        }

        foreach (var (colour, swatch) in swatches.Index())
        {
            swatch.Clicked += () => selection.SelectColorButtonEvent(colour);
        }

        return selection;
    }

    private static CharacterSelection.Candidate Candidate(SceneObject set, Widget screen, int skin, int side)
    {
        var back = new Vector3(side * 0.62f, 0, BackZ);
        var person = Person.Create(set, Officers.Look(skin), back, yaw: 180);
        var animator = person.Animator;
        // The time is counted in plays of the clip, hence the division: were one walk cycle 0.5
        // seconds long, the salute would follow after 1.6 cycles.
        animator.State("WalkIn", Moves.Walk).Then("Salute", after: WalkSeconds / Moves.Walk.Seconds);
        // Played in reverse, the walk lets the officer step back without turning round.
        animator.State("WalkOut", Backwards(Moves.Walk))
            .Then(Person.IdleState, after: WalkSeconds / Moves.Walk.Seconds);
        animator.State("Salute", Moves.Salute).Then("Proud", fade: 0.3f);
        animator.State("Proud", Move.Hold(Poses.Proud));
        animator.State("Win", Moves.Cheer);
        // The trigger names must match those that CharacterSelection sets, and so must the "Win"
        // state, which it fades to directly.
        animator.FromAnyState("WalkIn", When.Trigger("WalkIn"));
        animator.FromAnyState("WalkOut", When.Trigger("WalkOut"));
        person.Face.Show(Mood.Happy);

        var glow = person.AddMesh(
            "Glow", m => m.Cylinder(Palette.Gold.Glowing(), Vector3.Zero, Vector3.Up * 0.03f, 0.5f, sides: 36));
        // The buttons are 500 wide with centres 260 from the middle, which leaves a gap of 20
        // between them, so a tap reaches only one officer.
        var button = screen.ImageButton(side < 0 ? "Man" : "Woman").At(side * 260, 30).Sized(500, 1000);
        var forward = new Vector3(side * 0.42f, 0, BackZ - Stride);
        // Dressing builds the whole look anew from the skin and the colour, so nothing of the
        // previous colour is left over.
        return new(
            skin, person, animator, back, forward, glow, button, colour => person.Look = Officers.Look(skin, colour));
    }

    /// <summary>
    /// Runs the clip from its end to its start at the same speed: a quarter of the way through, it
    /// shows the pose from three quarters.
    /// </summary>
    private static Move Backwards(Move move) => Move.Cycle(move.Seconds, phase => move.At((1 - phase) * move.Seconds));

    private static Button Swatch(Widget row, int colour)
    {
        var button = row.ImageButton($"Colour{colour}", Art.Theme.Skins.Disc).Sized(150);
        // The sample is taken from officer 0 for each colour, so the swatches look the same
        // whichever officer is picked.
        button.Disc(Officers.Look(0, colour).Skin).Fill(12);
        return button;
    }
}
