/*
 * Walks to a spot and then settles into a pose. SetTarget starts the walk, Update steers until the
 * agent has arrived, and PlayAnim then swaps steering for two short tweens; _isPlayAnim keeps
 * Update from steering again until the next SetTarget.
 */
namespace Brevantor.Game.IdleStation;

/// <summary>An officer of the station, who walks to the spot it is sent to and sits or stands there.</summary>
public sealed class AIPolice : Component
{
    public const string IdleParameter = "Idle";
    public const string SitParameter = "Sit";

    private const float SettleSeconds = 0.5f;

    private SceneObject? _targetTransform;
    private AIPolicePointType _targetType;
    private bool _isPlayAnim;
    private Tween? _tween1;
    private Tween? _tween2;

    public required NavigationAgent agent { get; init; }
    public required Animator animator { get; init; }

    public SceneObject? Spot => _targetTransform;
    public bool IsPosing => _isPlayAnim;

    public void SetTarget(SceneObject spot, AIPolicePointType type)
    {
        // PlayAnim left the agent switched off at the previous spot.
        agent.Enabled = true;
        _isPlayAnim = false;
        // A settling tween still running would go on pulling the officer to the old spot.
        _tween1?.Kill();
        _tween2?.Kill();
        animator.SetBool(IdleParameter, false);
        animator.SetBool(SitParameter, false);
        (_targetTransform, _targetType) = (spot, type);
    }

    public void PlayAnim()
    {
        _isPlayAnim = true;
        animator.SetBool(_targetType == AIPolicePointType.SitPoint ? SitParameter : IdleParameter, true);
        // With the agent off, the tweens alone place the officer exactly on the spot.
        agent.Enabled = false;
        _tween1 = Object.TweenPosition(_targetTransform!.Position, SettleSeconds);
        _tween2 = Object.TweenRotation(_targetTransform.Rotation, SettleSeconds);
    }

    protected override void Update()
    {
        if (_targetTransform != null && !_isPlayAnim)
        {
            agent.GoTo(_targetTransform.Position);
            if (agent.HasArrived)
            {
                PlayAnim();
            }
        }
    }

    protected override void OnDisable()
    {
        _tween1?.Kill();
        _tween2?.Kill();
    }
}
