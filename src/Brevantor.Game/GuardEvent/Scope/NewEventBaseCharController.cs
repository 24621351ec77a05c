namespace Brevantor.Game.GuardEvent.Scope;

/// <summary>Anything the guard can shoot: a character of a game, a glass panel, a marble player.</summary>
public class NewEventBaseCharController : Component
{
    private const float ThinWidth = 2;
    private const float SelectedWidth = 4;

    public bool _amIDie { get; protected set; }
    public bool _isPass { get; set; }
    public bool _isTarget { get; set; }

    public ShotItemType myType { get; init; }
    public required OutlineHighlight outline { get; init; }

    /// <summary>The collider that the aim ray finds.</summary>
    public required Collider myCollider { get; init; }

    public Action? onDeadEvent { get; set; }

    public bool IsDead => _amIDie;
    public bool IsSelectable => !_isPass;
    public bool IsTarget => _isTarget;

    public virtual void OnSelection()
    {
    }

    /// <summary>Only a living rule-breaker keeps its outline.</summary>
    public virtual void OnDeSelection() => SetOutline(!_amIDie && _isTarget, selected: false);

    public virtual void OnDead()
    {
        SetOutline(false, selected: false);
        _amIDie = true;
        myCollider.Enabled = false;
        onDeadEvent?.Invoke();
    }

    public void SetOutline(bool enable, bool selected)
    {
        outline.OutlineWidth = selected ? SelectedWidth : ThinWidth;
        outline.Enabled = enable;
        outline.Refresh();
    }

    protected override void OnDestroy() => onDeadEvent = null;
}
