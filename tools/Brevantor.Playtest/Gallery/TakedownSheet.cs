/*
 * Plays the baton, spray and taser through scripted pointer input and photographs the stages, one
 * sheet row per tool. Tools drives the sequence: Begin clears the previous scene, starts a row,
 * builds street, suspect and tool, and takes the hint page. Page lets time pass before its
 * picture, so each wait counts from the previous step and changing one shifts all later pictures
 * in that row. Each row ends with the pointer released, so no press carries over to the next tool.
 */
using Brevantor.Art.People;
using Brevantor.Art.Scenery;
using Brevantor.Game.Levels.Takedowns;
using Brevantor.Game.Levels.Takedowns.Scene;

namespace Brevantor.Playtest.Gallery;

/// <summary>Each takedown tool from its hint to the suspect's surrender, played with the pointer.</summary>
public static class TakedownSheet
{
    private const int PageWidth = 300;

    private static readonly Vector3 SuspectAt = new(0, 0, 12);
    private static readonly Vector2 Finger = new(400, 700);

    [Sheet("takedowns")]
    public static void Tools(Studio studio)
    {
        studio.Backdrop.Hide();
        (studio.Camera.FieldOfView, studio.Camera.Atmosphere) = (60, Atmospheres.Day);
        studio.Camera.Object.Position = SuspectAt + new Vector3(0, 1.6f, -3.3f);
        studio.Camera.Object.Angles = new Vector3(9, 0, 0);
        var input = World.Current.Input;

        Begin(studio, kit => kit.Baton(SuspectAt, HitCoordinate.XY));
        Page(studio, "stabbed", after: 1);
        studio.Run(0.6f);
        // Each strike is a press of 0.08 s and a release of 0.25 s. The first two are photographed
        // with the finger still down; their pages add one frame, since Run steps at least once
        // even for 0.
        for (var strike = 1; strike <= 10; strike++)
        {
            input.Press(Finger);
            studio.Run(0.08f);
            if (strike <= 2)
            {
                Page(studio, $"strike {strike}", after: 0);
            }

            input.Release(Finger);
            studio.Run(0.25f);
        }

        Page(studio, "beaten", after: 0.5f);

        Begin(studio, kit => kit.Spray(SuspectAt, HitCoordinate.XY));
        input.Press(Finger);
        Page(studio, "spraying", after: 0.8f);
        input.Release(Finger);
        Page(studio, "dazed", after: 0.8f);
        Page(studio, "winding up", after: 2.3f);
        input.Press(Finger);
        Page(studio, "beaten", after: 2.6f);
        input.Release(Finger);

        Begin(studio, kit => kit.Taser(SuspectAt));
        input.Press(Finger);
        input.Move(Finger + new Vector2(300, 20));
        Page(studio, "aiming", after: 0.6f);
        // Lets go where the pointer now is; releasing at Finger would undo the drag of 300 across.
        input.Release(Pointer.Position);
        Page(studio, "shock", after: 0.3f);
        Page(studio, "shock", after: 1.1f);
        Page(studio, "beaten", after: 3);
    }

    private static void Begin(Studio studio, Func<TakedownKit, TakedownTool> build)
    {
        studio.Clear();
        studio.Sheet.NewRow();
        // The spot is turned by 180 to face the camera, which looks along +z. The kit is armed
        // with the person before build asks it for a tool.
        var (tool, suspect) = studio.Root.Spawn(root =>
        {
            Street.Build(root, new StreetPlan(StreetStyle.Downtown, 60, 3));
            var kit = new TakedownKit(root, studio.Camera, root.Canvas("Hud"), isBorderCheck: null);
            var look = WantedPersons.All[(int)WantedPersonEnum.LevelStreetCop_Bodyguard];
            var person = Person.Create(root.AddChild("Spot", SuspectAt, new Vector3(0, 180, 0)), look);
            kit.Arm(person);
            return (build(kit), person);
        });
        // All of this setup comes before Page lets time run, so the hint picture shows a
        // threatening suspect and a tool that is already initialised.
        suspect.Animator.Play(Resister.Threatening);
        tool.Object.Show();
        tool.Init(suspect.Animator);
        tool.borderUI = new NobodyWaiting();
        Page(studio, "hint", after: 0.4f);
    }

    private static void Page(Studio studio, string label, float after)
    {
        studio.Run(after);
        studio.Page(label, PageWidth);
    }

    /// <summary>
    /// Stands in for the level's HUD: it has no selected man and ignores the end of the arrest, so
    /// a tool can run without a level around it.
    /// </summary>
    private sealed class NobodyWaiting : IArrestHud
    {
        public Animator? _selectedMan => null;

        public void OnArrestFinish()
        {
        }
    }
}
