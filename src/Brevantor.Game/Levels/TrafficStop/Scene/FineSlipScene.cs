using Brevantor.Art.Meshes;
using Brevantor.Art.Props;

namespace Brevantor.Game.Levels.TrafficStop.Scene;

/// <summary>The ticket printer and its slip, held up in front of a camera. Any level that writes fines uses it.</summary>
public static class FineSlipScene
{
    private const float PrintSeconds = 1.2f;
    private const float PrinterScale = 1.6f;

    /// <summary>In the camera's space: low on the left, tilted towards the eye.</summary>
    private static readonly Vector3 HeldAt = new(-0.16f, -0.15f, 0.5f);

    private static readonly Vector3 HeldAngles = new(-15, 18, 0);

    /// <summary>Curled back into the printer, before it is printed.</summary>
    private static readonly Vector3 Fed = new(-80, 0, 0);

    /// <summary>The traffic stop then sets itself as the slip's manager, to hear when the slip has gone.</summary>
    public static PullOverSlipController Build(SceneObject camera)
    {
        var holder = camera.AddChild("Fine slip", HeldAt, HeldAngles);
        var printer = holder.AddMesh("Ticket printer", MeshCache.Get("ticket printer", RoadsideKit.TicketPrinter));
        printer.LocalScale = new Vector3(PrinterScale);
        var printing = printer.AddChild("Printing", RoadsideKit.PrinterSlot);
        var slip = printing.AddMesh("Slip", MeshCache.Get("fine slip", RoadsideKit.FineSlip));
        var animator = printing.Add(new Animator());
        animator.State("Loaded", new Clip(1).Scale(slip, (0, new Vector3(1, 0.05f, 1))).Angles(slip, (0, Fed)));
        animator.State(PullOverSlipController.SlipAnimationState, new Clip(PrintSeconds)
            .Scale(slip, (0, new Vector3(1, 0.05f, 1)), (PrintSeconds, Vector3.One))
            .Angles(slip, (0, Fed), (PrintSeconds, new Vector3(-5, 0, 0))));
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
