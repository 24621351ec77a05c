namespace Brevantor.Game.Shell.Home;

/// <summary>
/// Freezes a panel's rows, columns and grids a moment after it is first shown, so that their items can move.
/// </summary>
public sealed class LayoutCloser : Component
{
    private bool _isClosed;

    public required IReadOnlyList<Layout> layouts { get; init; }
    public float closeDuration { get; init; } = 1;

    protected override void OnEnable()
    {
        if (!_isClosed)
        {
            StartRoutine(Close());
        }
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator Close()
    {
        yield return Wait.NextFrame;
        yield return Wait.Seconds(closeDuration);
        foreach (var layout in layouts)
        {
            layout.Enabled = false;
        }

        _isClosed = true;
    }
}
