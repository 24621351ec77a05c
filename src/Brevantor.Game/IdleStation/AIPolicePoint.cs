namespace Brevantor.Game.IdleStation;

/// <summary>A spot where an officer of the station sits or stands for a while.</summary>
public sealed class AIPolicePoint(SceneObject pointTransform, AIPolicePointType pointType)
{
    public SceneObject PointTransform { get; } = pointTransform;
    public AIPolicePointType PointType { get; } = pointType;

    /// <summary>No officer has been sent here in the current round.</summary>
    public bool IsEmpty { get; set; } = true;
}
