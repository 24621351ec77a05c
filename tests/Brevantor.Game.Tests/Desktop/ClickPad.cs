using Brevantor.Desktop;

namespace Brevantor.Game.Tests.Desktop;

/// <summary>A screen of nine buttons in the game's own window. It logs all that reaches it.</summary>
internal static class ClickPad
{
    public const int Side = 3;

    private static int Main(string[] arguments) => DesktopApp.Run(arguments, world =>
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
        var canvas = root.Canvas("Pad");
        foreach (var number in Enumerable.Range(0, Side * Side))
        {
            var button = canvas.ImageButton($"Button {number}");
            (button.Size, button.Color) = (new Vector2(60), Color.Black);
            button.Position = new Vector3(MiddleOf(number), 0);
            button.Clicked += () =>
            {
                button.Color = Color.White;
                Log.Info($"clicked {number}");
            };
        }
    }
}
