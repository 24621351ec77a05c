namespace Brevantor.Game.Levels.Takedowns;

/// <summary>Makes a resisting suspect lunge again and again, and fails the level at the fifth stab.</summary>
public sealed class ResisterHitManager : Component
{
    // The counter gains one physics step a frame, so a period of 3 lasts 150 frames.
    private const float _onCounterHitTotalTime = 3;
    private const float HeadStart = 2.5f;
    private const int _totalHitCount = 5;
    private const float FailDelay = 1;

    private Animator? _manAnimator;
    private Action? _onLose;
    private Action? _onHitted;
    private float _onCounterHitElapsedTime;
    private bool _isReady;

    public required SceneObject hitRedPanel { get; init; }

    /// <summary>
    /// Which level moves on when the player accepts the defeat: the border's, or else the cabin's. None for a level
    /// that counts its own plays.
    /// </summary>
    public bool? isBorderCheck { get; init; } = true;

    public int HitCount { get; private set; }

    public void Init(Animator manAnimator, Action? onLose, Action? onHitted)
    {
        hitRedPanel.Hide();
        (_manAnimator, _onLose, _onHitted) = (manAnimator, onLose, onHitted);
        HitCount = 0;
        (_onCounterHitElapsedTime, _isReady) = (HeadStart, true);
    }

    public void PauseCounter()
    {
        _manAnimator?.ResetTrigger(Resister.HoldBackTrigger);
        _isReady = false;
    }

    public void ResumeCounter() => (_onCounterHitElapsedTime, _isReady) = (0, true);

    public void StopCounter() => (_onCounterHitElapsedTime, _isReady) = (0, false);

    /// <summary>A stab lands. While the counter stands still it hurts, but cannot end the level.</summary>
    public void Hit()
    {
        hitRedPanel.Show();
        HitCount++;
        _onHitted?.Invoke();
        if (HitCount < _totalHitCount || !_isReady)
        {
            return;
        }

        _onLose?.Invoke();
        GameManager.Required.ShowFailPanel(FailDelay, isMainLevel: true, OnFailAnswered);
        GameManager.Required.SetNewspaperTitle(FailPanelManager.FailNewsTitle.Injury);
        StopCounter();
    }

    protected override void Update()
    {
        if (!_isReady)
        {
            return;
        }

        _onCounterHitElapsedTime += Time.PhysicsStep;
        if (_onCounterHitElapsedTime >= _onCounterHitTotalTime)
        {
            _onCounterHitElapsedTime = 0;
            _manAnimator?.ResetTrigger(Resister.HoldBackTrigger);
            _manAnimator?.SetTrigger(Resister.LungeTrigger);
        }
    }

    protected override void OnDisable()
    {
        StopCounter();
        Object.Hide();
    }

    private void OnFailAnswered(bool isReplay)
    {
        if (!isReplay && isBorderCheck is { } isBorder)
        {
            (isBorder ? DataModel.BorderCheckNumber : DataModel.XrayKabinNumber).Value++;
        }
    }
}
