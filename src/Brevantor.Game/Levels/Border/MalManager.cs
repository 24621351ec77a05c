namespace Brevantor.Game.Levels.Border;

/// <summary>
/// Collects the goods of an opened hiding place: one tap sends every item flying to the counter as a picture, and
/// the first to land turns the camera to the driver.
/// </summary>
public sealed class MalManager : Component
{
    private const float FlightSeconds = 1;
    private const float ClinkGap = 0.15f;
    private const float BuzzGap = 0.3f;
    private const float TurnSeconds = 1;
    private const float CollectTurnSeconds = 0.5f;

    private static readonly InstanceSlot<MalManager> Slot = new();
    private static readonly Vector3 _camKararPosition = new(2.318f, 1.613f, -7.096f);
    private static readonly Vector3 _camKararRotation = new(20, -77.914f, 0);

    private IReadOnlyList<MalEvent> _mallar = [];
    private Tween?[] _malSpriteTweens = [];
    private Vector3 _camToplamaPosition;
    private Vector3 _camToplamaRotation;
    private int _malSpriteSira;
    private bool _startCollecting;
    private bool _canDown;

    public static MalManager? instance => Slot.Value;
    public static MalManager Required => Slot.Required;

    public required Camera cam { get; init; }
    public required Widget malCountParent { get; init; }
    public required Label malNumberText { get; init; }

    /// <summary>The pictures that fly, used in turn; at least as many as a hiding place holds items.</summary>
    public required IReadOnlyList<Widget> malSpritePool { get; init; }

    public required Widget malSpriteEndPoint { get; init; }
    public required SceneObject collectTutorial { get; init; }

    /// <summary>The camera's field of view for the decision, when the scene wants one of its own.</summary>
    public float? decisionFieldOfView { get; init; }

    /// <summary>How many items the hiding place holds.</summary>
    public int TotalMalNumber => _malLen;

    /// <summary>Pictures that have reached the counter.</summary>
    public int _totalMalNumber { get; private set; }

    public int _malLen { get; private set; }

    /// <summary>Set by a stage when its goods lie open.</summary>
    public bool StartCollecting
    {
        set
        {
            SoundManager.instance?.Play(WhichSound.FindItem);
            (_startCollecting, _canDown) = (value, value);
        }
    }

    public bool IsCollecting => _startCollecting;

    public void Init(IReadOnlyList<MalEvent> mallar, Vector3 collectPosition, Vector3 collectAngles)
    {
        _startCollecting = false;
        (_mallar, _malLen) = (mallar, mallar.Count);
        collectTutorial.Hide();
        (_camToplamaPosition, _camToplamaRotation) = (collectPosition, collectAngles);
        malNumberText.Text = "0";
        _totalMalNumber = 0;
        _malSpriteTweens = new Tween?[malSpritePool.Count];
        foreach (var picture in malSpritePool)
        {
            picture.Hide();
        }

        malCountParent.Show();
    }

    /// <summary>Brings the camera to the collecting pose, then calls back.</summary>
    public void SetCamToToplama(Action? onArrived)
    {
        var eye = cam.Object;
        eye.KillTweens();
        eye.TweenPosition(_camToplamaPosition, CollectTurnSeconds);
        var turn = eye.TweenRotation(_camToplamaRotation, CollectTurnSeconds);
        if (onArrived != null)
        {
            turn.OnComplete(onArrived);
        }
    }

    public void SendMalSprite(Vector3 worldPosition)
    {
        collectTutorial.Hide();
        SoundManager.instance?.PlaySeries(WhichSound.CollectMal, ClinkGap);
        Helper.VibrateSeries(VibrationType.Light, BuzzGap);
        if (_malSpriteTweens[_malSpriteSira] is { IsDone: false } flying)
        {
            // A picture still in the air is counted as if it had landed, since its slot is needed again.
            flying.StopZelkTween();
            SetMalCount();
        }

        var slot = _malSpriteSira;
        var picture = malSpritePool[slot];
        picture.Show();
        picture.Position = cam.WorldToScreen(worldPosition) with { Z = 0 };
        _malSpriteTweens[slot] = picture.TweenPosition(malSpriteEndPoint.Position, FlightSeconds)
            .WithEase(Ease.InOutExpo)
            .SetCallbackParams(slot)
            .SetCompleteWithParams(Arrive, FlightSeconds, this);
        _malSpriteSira = (_malSpriteSira + 1) % malSpritePool.Count;
    }

    public void SetMalCount()
    {
        malNumberText.Text = $"{++_totalMalNumber}";
        if (_totalMalNumber >= _malLen || !_mallar.Take(_malLen).Any(item => item.Object.Active))
        {
            ShowAnalyzePanel();
        }
    }

    public void ShowAnalyzePanel()
    {
        if (!_startCollecting)
        {
            return;
        }

        var eye = cam.Object;
        eye.KillTweens();
        _startCollecting = false;
        GameManager.instance?.ShowRadioFeedback(RadioFeedback.Positive);
        BorderUI.Required.ShowAnalyzePanel();
        eye.TweenPosition(_camKararPosition, TurnSeconds);
        eye.TweenRotation(_camKararRotation, TurnSeconds);
        if (decisionFieldOfView is { } degrees)
        {
            cam.TweenFieldOfView(degrees, TurnSeconds);
        }
    }

    protected override void Awake() => Slot.Claim(this);

    protected override void Update()
    {
        if (!_canDown)
        {
            return;
        }

        if (_startCollecting && Pointer.Pressed)
        {
            foreach (var item in _mallar.Take(_malLen).Where(item => item.Object.Active).ToList())
            {
                SendMalSprite(item.Object.Position);
                item.Object.Hide();
            }

            _canDown = false;
        }
        else if (!_startCollecting && _totalMalNumber < _malLen)
        {
            _startCollecting = true;
        }
    }

    protected override void OnDisable() => (_startCollecting, _canDown) = (false, false);

    protected override void OnDestroy()
    {
        if (!malCountParent.IsDestroyed)
        {
            malCountParent.Hide();
        }
    }

    private void Arrive(object? slot)
    {
        if (slot is int index)
        {
            malSpritePool[index].Hide();
        }

        SetMalCount();
    }
}
