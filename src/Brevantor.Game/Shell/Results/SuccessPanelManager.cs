namespace Brevantor.Game.Shell.Results;

/// <summary>Shows what a won level pays, and pays it once: as it is, or multiplied after a rewarded advert.</summary>
public sealed class SuccessPanelManager : Singleton<SuccessPanelManager>
{
    /// <summary>Below half marks the level is still won, but praise would ring hollow.</summary>
    public const float PraiseFrom = 0.5f;

    private const int _staticRozetAmount = 50;

    private bool _canDown;
    private bool _isMainLevel;

    public required Widget panel { get; init; }
    public required RewardLine Gold { get; init; }
    public required RewardLine Experience { get; init; }
    public required RewardLine Diamonds { get; init; }

    /// <summary>League points: shown and multiplied, but not paid from here.</summary>
    public required RewardLine Rozet { get; init; }

    public required Label videoBtnTxt { get; init; }
    public required Widget buttonContent { get; init; }
    public required int multiplyFactor { get; init; }
    public required PelsoMultiplyManager multiplyManager { get; init; }

    /// <summary>The confetti over the screen: only for a win that pays something.</summary>
    public required Widget celebration { get; init; }

    /// <summary>
    /// Starts the league board's rise for a fraction. Its end calls <see cref="OnLeaderboardComplete"/>.
    /// </summary>
    public Action<float>? leadSetter { get; set; }

    private static MainPageManager mainPage => MainPageManager.Required;
    private static GameManager Hub => GameManager.Required;

    /// <summary>Titles the screen before it shows: praise, or the plainer title of a poor win.</summary>
    public Action<bool>? titleSetter { get; init; }

    /// <summary>Shows or hides the Video button with its arrow and previews: multiplying nothing is no offer.</summary>
    public Action<bool> offerSetter { get => field.Wired(this); set; }

    private RewardLine[] Lines => field ??= [Gold, Experience, Diamonds, Rozet];

    public static bool IsPraised(float successPercentage) => successPercentage >= PraiseFrom;

    public void Show(float successPercentage, bool isMainLevel)
    {
        (_canDown, _isMainLevel) = (false, isMainLevel);
        titleSetter?.Invoke(IsPraised(successPercentage));
        Gold.Fill(DataModel.SuccessGoldReward.Value, successPercentage);
        Experience.Fill(DataModel.SuccessXPReward.Value, successPercentage, GameManager.IsDoubleXPActive ? 2 : 1);
        Diamonds.Fill(DataModel.SuccessDiamondReward.Value, successPercentage);
        Rozet.Fill(_staticRozetAmount, successPercentage);
        videoBtnTxt.Text = $"x{multiplyFactor}";
        SetMultiplyValues(multiplyFactor);
        offerSetter(Gold.Amount > 0 || Experience.Amount > 0 || Diamonds.Amount > 0);
        buttonContent.Hide();
        panel.Show();
        multiplyManager.OnSuccessPanelOpen();
        (leadSetter ?? (_ => OnLeaderboardComplete()))(successPercentage);

        var paysAnything = Lines.Any(line => line.Amount > 0);
        // A win that earns nothing is not cheered: no confetti and no fanfare, only the board's ticks.
        celebration.Active = paysAnything;
        if (paysAnything)
        {
            Hub.PlaySuccessSound();
        }

        mainPage.EnableSceneButtons(!paysAnything);
        mainPage.SendRewards = paysAnything;
        ZelkBus.Publish(ShellEvents.ON_LEVEL_END_SCREEN, false);
    }

    public void OnLeaderboardComplete()
    {
        buttonContent.Show();
        _canDown = true;
    }

    /// <summary>Previews the amounts under the arrow's zone; the Video button keeps its own label.</summary>
    public void SetMultiplyValues(int multiplyer)
    {
        foreach (var line in Lines)
        {
            line.Preview(multiplyer);
        }
    }

    public void OnNextButonClick()
    {
        if (!_canDown)
        {
            return;
        }

        _canDown = false;
        AdManager.ShowIntersititialFor("success_next_button", "coin", PayAndClose, fromButton: true);
        Hub.CheckUnlocksAndAvailables();
    }

    public void OnVideoButonClick()
    {
        if (!_canDown)
        {
            return;
        }

        buttonContent.Hide();
        _canDown = HomeLayoutManager.PopupIsOpen = false;
        multiplyManager.SetAnimationPlaying(false);
        RewardedAdvert.Show(
            new("mainpage_success_multiply", "success_multiply", "coin"),
            this,
            onGranted: PayMultiplied,
            onFailed: () =>
            {
                multiplyManager.SetAnimationPlaying(true);
                OnLeaderboardComplete();
            },
            failToast: RewardedAdvert.UnfinishedText);
        Hub.CheckUnlocksAndAvailables();
    }

    public void DailyAttendanceUFO(bool isGold, int amount) =>
        (isGold ? mainPage.GoldUFO : mainPage.DiamondUFO).RewardAmount = amount;

    public void HideSuccessScreen()
    {
        BubbleWrap.Execute(() =>
        {
            mainPage.GoldUFO.RewardAmount = Gold.Amount;
            mainPage.XPUFO.RewardAmount = Experience.Amount;
            mainPage.DiamondUFO.RewardAmount = Diamonds.Amount;
        });
        BubbleWrap.Execute(() =>
        {
            HomeLayoutManager.PopupIsOpen = false;
            Transition.Required.Show(Transition.LoadType.Unload, OnBehindCurtain);
        });
        BubbleWrap.Execute(() => ZelkBus.Publish(MenuEvents.SHOW_MAINMENU));
    }

    private void PayAndClose()
    {
        const string Context = "success_ui_no_thanks";
        buttonContent.Hide();
        ResourceManager.SetGoldCount(Gold.Amount, Context);
        ResourceManager.SetExperienceCount(Experience.Amount, Context);
        ResourceManager.SetDiamondCount(Diamonds.Amount, Context);
        HideSuccessScreen();
        if (Hub.CheckSkinsAvailable() & !Hub.CheckCrimeBoardAvilable())
        {
            SkinFocuser.instance?.ShowSkinFocuser();
        }
    }

    private void PayMultiplied()
    {
        const string Context = "mainpage_success_multiply";
        Array.ForEach(Lines, line => line.Multiply(multiplyManager.multiplyAmount));
        ResourceManager.SetGoldCount(Gold.Amount, Context);
        ResourceManager.SetDiamondCount(Diamonds.Amount, Context);
        ResourceManager.SetExperienceCount(Experience.Amount, Context);
        HideSuccessScreen();
    }

    private void OnBehindCurtain()
    {
        Object.Hide();
        if (_isMainLevel)
        {
            LevelManager.Required.CallPopups();
        }
        else
        {
            MainPageOrganizator.Required.CheckOperationLevelPanel();
        }
    }
}
