namespace Brevantor.Game.Levels.Chases.Helicopter;

/// <summary>A vehicle of the city's traffic that drives straight on, from the start or once it is set off.</summary>
public sealed class ConstantMove : Component, IResetable
{
    private bool isInited;
    private Vector3 startPos;

    public required HelicopterGameManager manager { get; init; }
    public required float speed { get; init; }

    /// <summary>It drives from the start, and keeps doing so at every reset.</summary>
    public bool isStart { get; init; }

    public bool canMove { get; private set; }

    public void Reseting()
    {
        if (!isInited)
        {
            isInited = true;
            startPos = Object.Position;
        }

        canMove = isStart;
        Object.Show();
        Object.Position = startPos;
    }

    public void StartMovement() => canMove = true;

    protected override void Update()
    {
        if (canMove && manager.IsThatState(HelicopterState.None))
        {
            Object.Position += Object.Forward * speed * Time.Delta;
        }
    }
}
