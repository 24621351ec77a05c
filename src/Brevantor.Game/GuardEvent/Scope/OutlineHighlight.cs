namespace Brevantor.Game.GuardEvent.Scope;

/// <summary>Draws a line round a character's meshes: the guard's cue of who breaks the rules.</summary>
public sealed class OutlineHighlight : Component
{
    // A width of 1 is this many virtual pixels: thick enough to read across an arena.
    private const float PixelsPerWidth = 6;

    public required IReadOnlyList<MeshRenderer> renderers { get; init; }
    public required Color color { get; init; }

    public float OutlineWidth { get; set; } = 2;

    public bool IsOn => renderers.Count > 0 && renderers[0].Outline != null;

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        foreach (var renderer in renderers)
        {
            renderer.Outline = null;
        }
    }

    public void Refresh()
    {
        var outline = IsRunning ? new Outline(color, OutlineWidth * PixelsPerWidth) : null;
        foreach (var renderer in renderers)
        {
            renderer.Outline = outline;
        }
    }
}
