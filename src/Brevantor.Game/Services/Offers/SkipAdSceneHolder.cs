/*
 * Collects the icons and count labels of a level's rewarded buttons and has GameManager redraw
 * them at the start and on each ticket update event.
 */
namespace Brevantor.Game.Services.Offers;

/// <summary>Keeps a level's rewarded buttons showing what would pay for them: an advert, or a ticket.</summary>
public sealed class SkipAdSceneHolder : Component
{
    private bool _subscribed;

    public List<Image> rvButtonImages { get; } = [];
    public List<Label> rvSkipAmountTxts { get; } = [];

    public void UpdateSkipIUIShowers() =>
        GameManager.instance?.ShowWhatPays(rvButtonImages, rvSkipAmountTxts);

    protected override void Start()
    {
        UpdateSkipIUIShowers();
        // Remembered because GameManager may be gone by the time this is destroyed, and the
        // handler must still be removed from the bus.
        _subscribed = GameManager.instance != null;
        if (_subscribed)
        {
            ZelkBus.Subscribe(ShellEvents.ON_SKIP_AD_UPDATED, UpdateSkipIUIShowers);
        }
    }

    protected override void OnDestroy()
    {
        if (_subscribed)
        {
            ZelkBus.Unsubscribe(ShellEvents.ON_SKIP_AD_UPDATED, UpdateSkipIUIShowers);
        }
    }
}
