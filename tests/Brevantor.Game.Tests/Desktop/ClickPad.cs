/*
 * Runs a small scene through the real desktop app. Run registers Build under the class name and
 * starts it, and Build wires each control so that input ends as one line in the log, where it can
 * be read from outside the window.
 */
using Brevantor.Desktop;

namespace Brevantor.Game.Tests.Desktop;

/// <summary>Nine buttons and a text field in the game's own window. It logs all that reaches it.</summary>
internal static class ClickPad
{
    public const int Side = 3;

    /// <summary>
    /// Worked out once, while MiddleOf reads the screen size at each call.
    /// </summary>
    public static readonly Vector2 FieldMiddle = Screen.Size * new Vector2(0.5f, 0.8f);

    public static int Run(string[] arguments) => DesktopApp.Run(arguments, world =>
    {
        world.Ended += () => Log.Info("ended");
        world.Scenes.Register(nameof(ClickPad), Build);
        world.Scenes.Start(nameof(ClickPad));
    });

    /// <summary>Buttons are numbered from the bottom left, and small so that a skewed pointer misses them.</summary>
    public static Vector2 MiddleOf(int button) =>
        Screen.Size * (new Vector2(0.05f) + new Vector2(button % Side, button / Side) * 0.45f);

    private static void Build(SceneObject root)
    {
        root.AddChild("Camera").Add(new Camera());
        root.Add(new WheelLogger());
        var canvas = root.Canvas("Pad");
        var entry = canvas.AddChild(new TextField("Entry", TextStyle.Default).Sized(600, 100));
        entry.Position = new Vector3(FieldMiddle, 0);
        entry.Submitted += text => Log.Info($"submitted {text}");
        foreach (var number in Enumerable.Range(0, Side * Side))
        {
            var button = canvas.ImageButton($"Button {number}");
            (button.Size, button.Color) = (new Vector2(60), Color.Black);
            // Button 5 is in column 2 and row 1, so it sits at 0.95 of the width and 0.5 of the
            // height.
            button.Position = new Vector3(MiddleOf(number), 0);
            // The loop variable is new on each pass, so each handler logs its own number.
            button.Clicked += () =>
            {
                button.Color = Color.White;
                Log.Info($"clicked {number}");
            };
        }
    }

    private sealed class WheelLogger : Component
    {
        protected override void Update()
        {
            // The wheel is polled every update, and a wheel at rest must not fill the log.
            if (Pointer.Wheel != 0)
            {
                Log.Info(Pointer.Wheel > 0 ? "wheel up" : "wheel down");
            }
        }
    }
}
