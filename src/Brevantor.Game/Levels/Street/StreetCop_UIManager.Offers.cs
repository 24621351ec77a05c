using Brevantor.Game.Levels.Takedowns;

namespace Brevantor.Game.Levels.Street;

// The suspects that take an advert: the VIP, and the one who resists and meets the taser.
public sealed partial class StreetCop_UIManager
{
    private const float ShockHeight = 1.85f;

    private Action? openVideoPanelAction;

    public required SceneObject holderVideoUI { get; init; }
    public required SceneObject holderVideoUIRemainingUI { get; init; }

    /// <summary>Runs down the time that is left on the resisting suspect's offer.</summary>
    public Animator? sliderAnimator { get; init; }

    /// <summary>Holds the taser's button.</summary>
    public required SceneObject arrestPanel { get; init; }

    public required TazerManager tazerManager { get; init; }
    public Transform? tazerHitParticle { get; init; }

    public void SetVipUI(Action onWatched) => ShowOffer(holderVideoUI, onWatched);

    public void CheckAndStartVipUI(Action onWatched)
    {
        if (!GetIsVipActive())
        {
            SetVipUI(onWatched);
        }
    }

    public bool GetIsVipActive() => holderVideoUI.Active;

    public void SetRemainingVipUI(Action onWatched)
    {
        ShowOffer(holderVideoUIRemainingUI, onWatched);
        StreetCop_GameManager.Instance.GetVidIcon().Hide();
    }

    public void SetRemainingPanel(bool isShown) => holderVideoUIRemainingUI.Active = isShown;

    public void SetArrestPanel(bool isShown) => arrestPanel.Active = isShown;

    public void Button_OnPressedWatchVideo()
    {
        RewardedAdvert.Show(
            new("street_cop_vip_talk", "street_cop.limited_vip_search", "limited_time_vip_talk"),
            this,
            onGranted: () =>
            {
                holderVideoUI.Hide();
                openVideoPanelAction?.Invoke();
            },
            failToast: null);
    }

    public void Button_OnPressedNOVideo() => PassUp(holderVideoUI);

    public void OnRemainingTimerEnded() => PassUp(holderVideoUIRemainingUI);

    public void Button_TazerAction() => OnGetTazer();

    public void OnGetTazer()
    {
        // No decision panel opens for this suspect, and the arrest that follows needs an entry of its own.
        Rules.TakeNextEntry();
        idCartController.CloseIDCard();
        camController.DetachReAttachParent(true);
        camController.RemainingArrestRePos();
        camController.MoveBack();
        GameManager.instance?.PlayButtonClick();
        arrestPanel.Hide();
        if (camController.GetCurrentNPC is { } suspect)
        {
            tazerManager.Object.Show();
            tazerManager.Init(suspect.GetmAnimator);
        }
    }

    public void EventRePositionHitParticle() =>
        tazerHitParticle?.Position = camController.GetNPCTransform().Position + Vector3.Up * ShockHeight;

    private void ShowOffer(SceneObject offer, Action onWatched)
    {
        offer.Show();
        openVideoPanelAction = onWatched;
    }

    /// <summary>An offer that is not taken lets the suspect go, on an entry of their own.</summary>
    private void PassUp(SceneObject offer)
    {
        Rules.TakeNextEntry();
        offer.Hide();
        openVideoPanelAction = null;
        StreetCop_GameManager.Instance.OnLetGoPressed();
    }
}
