namespace Brevantor.Game.IdleStation;

/// <summary>
/// An area of the station that is bought in its turn. While it is for sale it shows its price tag, and the player
/// pays it off by standing on it: 1, 2, 3 and so on, a step every tenth of a second, each no more than is left to
/// pay or than the whole part of the balance. Once paid, it shows its model and the next area goes on sale.
/// </summary>
public abstract class PurchasableArea : Component, ITriggerListener
{
    private const float StepSeconds = 0.1f;
    private const float PulseSeconds = 0.05f;
    private const float PulseScale = 0.8f;
    private const float GrowSeconds = 0.05f;

    private Vector3 _playerPos;
    private bool _inArea;
    private bool _onArea;
    private int _loopCounter = 1;
    private bool _isReadyButNotBuy;
    private bool isSubscribed;
    private DelayTask? _task2;
    private Tween? _tween1;

    /// <summary>Its place in the order of purchase.</summary>
    public required int ID { get; set; }

    /// <summary>The price tag, holding the label.</summary>
    public required SceneObject canvas { get; init; }

    public required ParticleEmitter particle { get; init; }

    /// <summary>How the area looks once bought.</summary>
    public required SceneObject model { get; init; }

    public required Collider collider { get; init; }

    /// <summary>For sale now.</summary>
    public bool IsForSale => _isReadyButNotBuy;

    /// <summary>What is still to pay; the full price until the first payment.</summary>
    public abstract int Price { get; set; }

    /// <summary>The full price, as reported.</summary>
    protected abstract int BasePrice { get; }

    protected abstract Label PriceText { get; }

    /// <summary>The name under which a purchase is reported.</summary>
    protected abstract string ReportedName { get; }

    /// <summary>What the area earns a minute, as reported.</summary>
    protected abstract int Profit { get; }

    public void CheckAmINext(int next, bool first)
    {
        if (ID == next)
        {
            // A saved price only stands for a visit that began with the starter money gone. One that is not above
            // zero could never be paid, so the full price stands in for it.
            if (DataModel.FirstMoney.Value && first && DataModel.NextPurchasableAreaCost.Value > 0)
            {
                Price = DataModel.NextPurchasableAreaCost.Value;
            }

            DataModel.NextPurchasableAreaCost.Value = Price;
            canvas.Show();
            model.Hide();
            collider.Enabled = true;
            _isReadyButNotBuy = true;
            SetPriceText();
            ZelkBus.Publish<(SceneObject, bool)>(IdleEvents.CURRENTLY_AREA, (Object, false));
        }
        else if (ID < next)
        {
            canvas.Hide();
            model.Show();
            _tween1 = model.TweenScale(1, GrowSeconds).WithEase(Ease.InOutQuad);
            collider.Enabled = false;
            _isReadyButNotBuy = false;
            OnPlacedBought();
        }
        else
        {
            canvas.Hide();
            model.Hide();
            collider.Enabled = false;
            _isReadyButNotBuy = false;
        }
    }

    public void BuyArea()
    {
        var balance = DataModel.IdleCurrency.Value;
        if (!_inArea || balance <= 0 || Price <= 0)
        {
            return;
        }

        _onArea = true;
        _tween1 = canvas.TweenScale(PulseScale, PulseSeconds).WithEase(Ease.InOutQuad)
            .OnComplete(() => _tween1 = canvas.TweenScale(1, PulseSeconds).WithEase(Ease.InOutQuad));
        _loopCounter = Math.Min(_loopCounter, Price);
        if (balance < _loopCounter)
        {
            _loopCounter = (int)balance;
        }

        ZelkBus.Publish(IdleEvents.SET_CURRENCY, (float)-_loopCounter);
        ZelkBus.Publish(IdleEvents.GET_MONEY_FROM_POOL, PoolType.Money);
        Price -= _loopCounter;
        DataModel.NextPurchasableAreaCost.Value = Price;
        SetPriceText();
        if (Price < 1)
        {
            Complete();
        }

        _task2 = TimerUtils.Delay(StepSeconds).OnComplete(() =>
        {
            _loopCounter++;
            BuyArea();
        });
    }

    public void SetPriceText() => PriceText.Text = $"{Price}";

    public void TakeMoney(Money money)
    {
        if (_isReadyButNotBuy)
        {
            money.Object.Position = _playerPos;
            money.GoTarget(Object);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == MoneyArea.PlayerTag)
        {
            (_inArea, _playerPos) = (true, other.Object.Position);
            BuyArea();
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Tag != MoneyArea.PlayerTag)
        {
            return;
        }

        _playerPos = other.Object.Position;

        // A run that stopped for want of money stays stopped until the player steps off and on again.
        if (DataModel.IdleCurrency.Value > 0 && !_onArea)
        {
            BuyArea();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Tag == MoneyArea.PlayerTag)
        {
            (_inArea, _onArea, _loopCounter) = (false, false, 1);
            _task2?.Dispose();
        }
    }

    /// <summary>Placed as bought, at the start of a visit or after any purchase.</summary>
    protected virtual void OnPlacedBought()
    {
    }

    /// <summary>Just paid off, after the station has moved on to the next area.</summary>
    protected virtual void OnPurchased()
    {
    }

    protected override void OnEnable()
    {
        if (!isSubscribed)
        {
            isSubscribed = true;
            ZelkBus.Subscribe<Money>(IdleEvents.TAKE_MONEY, TakeMoney);
        }
    }

    protected override void OnDestroy()
    {
        if (_isReadyButNotBuy)
        {
            DataModel.NextPurchasableAreaCost.Value = Price;
        }

        _inArea = false;
        _task2?.Dispose();
        _tween1?.Kill();
        ZelkBus.Unsubscribe<Money>(IdleEvents.TAKE_MONEY, TakeMoney);
    }

    private void Complete()
    {
        Helper.Vibrate(VibrationType.Medium);
        SoundManager.instance?.Play(WhichSound.IslandComplete);
        collider.Enabled = false;
        DataModel.NextPurchasableArea.Value++;
        ZelkBus.Publish(IdleEvents.SET_NEXT_PURCHASABLE_OBJECT, false);
        particle.Play();
        OnPurchased();
        ZelkBus.Publish(IdleEvents.SET_FILLBAR);
        if (ID > 0)
        {
            ZelkBus.Publish(IdleEvents.SHOW_INTERSTITIAL);
        }

        ZelkBus.Publish(IdleEvents.ON_OPEN_ITEM, (ReportedName, BasePrice, Profit));
    }
}
