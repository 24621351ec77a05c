namespace Brevantor.Game.Levels.Takedowns;

/// <summary>A takedown tool that the player drags about in the world, in front of the suspect.</summary>
public abstract class HandHeldTool(Rect usualBox) : TakedownTool
{
    private const float DragSpan = 200;

    private readonly ToolDrag drag = new(new Vector2(DragSpan));

    public HitCoordinate hitCoordinate { get; init; }

    /// <summary>Where the tool may go, in world units of the plane <see cref="hitCoordinate"/>.</summary>
    public Rect Box { get; set; } = usualBox;

    protected abstract SceneObject Tool { get; }

    private Vector2 Spot
    {
        get => new(hitCoordinate == HitCoordinate.XY ? Tool.Position.X : Tool.Position.Z, Tool.Position.Y);
        set => Tool.Position = hitCoordinate == HitCoordinate.XY
            ? Tool.Position with { X = value.X, Y = value.Y }
            : Tool.Position with { Z = value.X, Y = value.Y };
    }

    public override void Init(Animator animator)
    {
        base.Init(animator);
        Tool.Show();
    }

    protected override void OnFingerDown() => drag.Begin(Spot);

    protected override void OnFingerHeld() => Spot = drag.Follow(Spot, Box);
}
