namespace Brevantor.Game.Shell.Profile;

/// <summary>Sells a locked avatar or frame for gold, and offers gold to a player who is short.</summary>
public sealed class BuyPanel : Component
{
    public const int AdvertGold = 250;

    private int index;
    private int cost;
    private bool isAvatar;

    public required Label costText { get; init; }

    /// <summary>Every label that shows the gold balance: the panel's own and the main page's.</summary>
    public required IReadOnlyList<Label> currentMoney { get; init; }

    /// <summary>The item on sale, tried on with the player's other choice.</summary>
    public required (Image Avatar, Image Frame) Fitting { get; init; }

    /// <summary>The ways to more gold, shown while there is too little.</summary>
    public required SceneObject buyPanel { get; init; }

    public required SceneObject adPanel { get; init; }
    public AvatarManager avatarManager { get => field.Wired(this); set; }

    private ProfileItemKind Kind => isAvatar ? ProfileItemKind.Avatar : ProfileItemKind.Frame;

    public void SetBuyPanel(int ind, bool isAva)
    {
        (index, isAvatar) = (ind, isAva);
        cost = Kind.Costs[index];
        costText.Text = $"{cost}";
        Fitting.Avatar.Sprite = avatarManager.AvatarSprites[isAvatar ? index : avatarManager.Avatars.Chosen];
        Fitting.Frame.Sprite = avatarManager.FrameSprites[isAvatar ? avatarManager.Frames.Chosen : index];
        ShowGold();
        buyPanel.Active = ResourceManager.GetGoldCount < cost;
    }

    public void OnUnlockButtonEVENT()
    {
        if (ResourceManager.GetGoldCount < cost)
        {
            InGameNotiManager.Required.ShowMessage(Localizator.Localize(HomeText.NotEnoughGold));
        }
        else
        {
            Unlock();
        }

        GameManager.Required.CheckUnlocksAndAvailables();
    }

    public void OnWatchAdButtonEVENT()
    {
        RewardedAdvert.Show(
            new("avatar_ui_get_coin", "main_menu", "coin"),
            this,
            onGranted: () =>
            {
                ResourceManager.SetGoldCount(AdvertGold, "avatar_ui");
                ShowGold();
            },
            failToast: RewardedAdvert.UnfinishedText);
        GameManager.Required.CheckUnlocksAndAvailables();
    }

    /// <summary>Closes the profile, on the way to the store.</summary>
    public void OnBuyButtonEVENT() => avatarManager.OnCloseButtonClick();

    public void OpenOne(bool isShown) => adPanel.Active = isShown;

    private void Unlock()
    {
        (Kind.Unlocked[index], Kind.Chosen.Value) = (true, index);
        avatarManager.tabManager.OnForceButtonClick(Kind.Tab);
        Action<int> choose = isAvatar ? avatarManager.OnAvatarButtonItemClick : avatarManager.OnFrameButtonItemClick;
        choose(index);
        ResourceManager.SetGoldCount(-cost, $"buy_{Kind.Name}_{index}");
        MainPageManager.Required.RefreshMoney();
        avatarManager.RefreshAvatar();
        ShowGold();
        buyPanel.Hide();
    }

    private void ShowGold()
    {
        foreach (var label in currentMoney)
        {
            label.Text = $"{ResourceManager.GetGoldCount}";
        }
    }
}
