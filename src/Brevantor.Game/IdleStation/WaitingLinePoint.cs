namespace Brevantor.Game.IdleStation;

/// <summary>A place in the waiting line, and the customer given it.</summary>
public sealed class WaitingLinePoint(SceneObject pointTransform)
{
    public SceneObject PointTransform { get; } = pointTransform;
    public AIController? controller { get; set; }

    /// <summary>A customer has been given this place.</summary>
    public bool IsBusy { get; set; }

    /// <summary>The customer given this place stands on it.</summary>
    public bool InLine { get; set; }
}
