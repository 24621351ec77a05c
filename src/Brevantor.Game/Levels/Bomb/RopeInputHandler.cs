namespace Brevantor.Game.Levels.Bomb;

/// <summary>Lifts the plug that is touched, one at a time.</summary>
public sealed class RopeInputHandler : Singleton<RopeInputHandler>
{
    private const float ReachOfTaps = 20;

    public static RopeInputHandler? Instance => instance;

    public float plugMoveSpeed { get; init; } = 5;
    public SceneObject? selectedPlug { get; set; }
    public Hit? hit { get; private set; }

    public void Resetting() => selectedPlug = null;

    protected override void Update()
    {
        if (!RopeGameManager.Required.IsThatState(RopeGameState.Play) || !Pointer.Pressed)
        {
            return;
        }

        var ray = RopeLevelManager.Required.gameCamera.ScreenToRay(Pointer.Position);
        hit = Casts.Ray(ray, ReachOfTaps, Layers.AllBut(GameLayers.Wire));
        if (hit is { } touched)
        {
            Pick(touched.Object);
        }
    }

    /// <summary>Lifts the touched plug, unless another one is still lifted or on its way down.</summary>
    public void Pick(SceneObject touched)
    {
        if (touched.Tag == "Plug"
            && selectedPlug == null
            && touched.FindInParents<RopeMovementController>() is { } plug)
        {
            selectedPlug = plug.Object;
            plug.MoveTop();
        }
    }
}
