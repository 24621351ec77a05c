using Brevantor.Art.Meshes;
using Brevantor.Art.Props;

namespace Brevantor.Game.Levels.Scene;

/// <summary>
/// The ticket printer and its slip, held up in front of a camera. Any level that writes fines uses it.
/// </summary>
public static class FineSlipScene
{
    private const float PrintSeconds = 1.2f;
    private const float PrinterScale = 1.6f;

    /// <summary>In the camera's space: low on the left, tilted towards the eye.</summary>
    private static readonly Vector3 HeldAt = new(-0.16f, -0.15f, 0.5f);

    private static readonly Vector3 HeldAngles = new(-15, 18, 0);

    /// <summary>Curled back into the printer, before it is printed.</summary>
    private static readonly Vector3 Fed = new(-80, 0, 0);

    /// <summary>
    /// Where a level's wide lens leaves room above the printer: the slip feeds out of the top and stands up in full
    /// view, larger, and prints quickly so that it is read whole before it is handed over.
    /// </summary>
    private const float RisingSlipScale = 0.8f;

    private const float RisingPrintSeconds = 0.6f;

    /// <summary>A level that waits for the slip then sets itself as its manager, to hear when it has gone.</summary>
    /// <param name="rises">Whether the slip stands up out of the printer rather than hanging down behind it.</param>
    public static PullOverSlipController Build(SceneObject camera, bool rises = false)
    {
        var holder = camera.AddChild("Fine slip", HeldAt, HeldAngles);
        var printer = holder.AddMesh("Ticket printer", MeshCache.Get("ticket printer", RoadsideKit.TicketPrinter));
        printer.LocalScale = new Vector3(PrinterScale);
        var printing = printer.AddChild("Printing", RoadsideKit.PrinterSlot);

        // Turned over end to end, the slip's hanging edge is at the slot and the rest of it rises above the printer.
        var feed = rises ? printing.AddChild("Feed", Vector3.Zero, new(0, 0, 180)) : printing;
        feed.LocalScale = new Vector3(rises ? RisingSlipScale : 1);
        var slip = feed.AddMesh("Slip", MeshCache.Get("fine slip", RoadsideKit.FineSlip));
        var printSeconds = rises ? RisingPrintSeconds : PrintSeconds;
        var animator = printing.Add(new Animator());
        animator.State("Loaded", new Clip(1).Scale(slip, (0, new Vector3(1, 0.05f, 1))).Angles(slip, (0, Fed)));
        animator.State(PullOverSlipController.SlipAnimationState, new Clip(printSeconds)
            .Scale(slip, (0, new Vector3(1, 0.05f, 1)), (printSeconds, Vector3.One))
            .Angles(slip, (0, Fed), (printSeconds, new Vector3(-5, 0, 0))));
        var controller = holder.Add(new PullOverSlipController
        {
            slipChild = slip,
            postMachine = printer,
            slipAnimator = animator,
        });
        printer.Hide();
        printing.Hide();
        return controller;
    }
}
