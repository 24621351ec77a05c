namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>
/// The traffic stop's HUD: the button panels of each phase and the name of what a search found. Its presses go to the
/// stop's rules: the road's to <see cref="PullOverStageOne"/>, the window's to the <see cref="PullOverManager"/>.
/// </summary>
public sealed class PullOverUIController : Component, IHandSearchHud
{
    public const string ActivateAnimationHash = "Activate";
    public const string DeActivateAnimationHash = "DeActivate";

    private const float FoundSeconds = 0.3f;

    // Red for danger and green for the harmless, deep enough to read on the light card that shows the find.
    private static readonly Color Dangerous = Color.Hex(0xdd2f35);
    private static readonly Color Harmless = Color.Hex(0x1d9440);

    public static PullOverManager pullOverManager => PullOverManager.Required;

    public required SceneObject tutorialHand { get; init; }
    public required Widget ticketButton { get; init; }
    public required SceneObject spikeVideoIcon { get; init; }

    /// <summary>The advert mark on the spike button shown while the VIP drives past.</summary>
    public required SceneObject vipSpikeVideoIcon { get; init; }
    public required Animator pullOverButtons { get; init; }
    public required Animator pullVipOverButton { get; init; }
    public required Animator driverEscapeUI { get; init; }
    public required Animator pulledOverButtons { get; init; }
    public required Animator dizzyMeterButtons { get; init; }
    public required Animator searchButtons { get; init; }
    public required Animator cutSceneAnimator { get; init; }
    public required Label foundItemText { get; init; }
    public required SceneObject foundItemTransform { get; init; }

    /// <summary>The pull-over buttons, greyed while no car can be pulled over.</summary>
    public required IReadOnlyList<Widget> grayMat { get; init; }

    public bool isVipOn { get; private set; }

    /// <summary>The widgets greyed together.</summary>
    public IReadOnlyList<Widget> GrayMat => grayMat;

    public void OnPullOver() => pullOverManager.stageOne.PullOver();

    public void OnSpikeButtonPressed() => pullOverManager.stageOne.ThrowSpike();

    public void OnFineTicket()
    {
        TicketPlayer();
        DeActivate_StageTwoButtons();
    }

    public void TicketPlayer()
    {
        pullOverManager.FineTicket();
        pullOverManager.SlipToDriver();
    }

    public void OnAlcoholMeter()
    {
        pullOverManager.AlcoholMeter();
        DeActivate_StageTwoButtons();
    }

    public void OnWeedSearch()
    {
        pullOverManager.WeedSearch();
        DeActivate_StageTwoButtons();
    }

    public void OnLetgo_PhraseOne() => Decide(pullOverManager.LetGo_PhraseOne);

    /// <summary>The check's choices close at the first press, or a second press would judge again.</summary>
    public void OnLetgo_DizzyMeter()
    {
        CloseDizzyMeterButtons();
        Decide(pullOverManager.LetGo_DizzyMeter);
    }

    public void OnLetgo_BodySearch()
    {
        CloseSearchButtons();
        Decide(pullOverManager.LetGo_BodySearch);
    }

    public void OnArrestDriver()
    {
        foundItemTransform.Hide();
        CloseSearchButtons();
        CloseDizzyMeterButtons();
        pullOverManager.ArrestDriver();
    }

    public void PlayButtonSoundVibration() => GameManager.instance?.PlayButtonClick();

    public void Restart()
    {
        CloseSearchButtons();
        CloseDizzyMeterButtons();
        DeActivate_StageOneButtons();
        DeActivate_StageTwoButtons();
        driverEscapeUI.Object.Hide();
        SetPullButtonsGrayscale(false);
        foundItemTransform.LocalScale = Vector3.Zero;
        tutorialHand.Active = !isVipOn;
    }

    public void Activate_StageOneButtons()
    {
        ShowSpikePrice();
        Open(pullOverButtons);
        tutorialHand.Hide();
    }

    public void CloseTutorialHand() => Activate_StageOneButtons();

    public void DeActivate_StageOneButtons() => Close(pullOverButtons);

    public void Activate_StageTwoButtons(bool isTicketable)
    {
        ticketButton.Active = isTicketable;
        Open(pulledOverButtons);
    }

    public void DeActivate_StageTwoButtons() => Close(pulledOverButtons);

    public void CloseSearchButtons() => Close(searchButtons);

    public void CloseDizzyMeterButtons() => Close(dizzyMeterButtons);

    public void OpenSearchButtons() => Open(searchButtons);

    public void OpenDizzyMeterButtons() => Open(dizzyMeterButtons);

    public void OpenDriverEscapeUI() => Open(driverEscapeUI);

    public void CloseDriveEscapeUI() => driverEscapeUI.Object.Hide();

    public void HideTutorialHand()
    {
        if (tutorialHand.Active)
        {
            tutorialHand.Hide();
        }
    }

    public void PlayCutScene()
    {
        cutSceneAnimator.Object.Show();
        cutSceneAnimator.Play("CutScene", from: 0);
    }

    /// <summary>In colour while a car can be pulled over, grey otherwise.</summary>
    public void SetPullButtonsGrayscale(bool v)
    {
        foreach (var widget in grayMat)
        {
            widget.Greyscale = !v;
        }
    }

    public void OpenVipButton()
    {
        isVipOn = true;
        HideTutorialHand();
        ShowSpikePrice();
        SetPullButtonsGrayscale(true);
        Open(pullVipOverButton);
        Close(pullOverButtons);
        pullOverButtons.Object.Hide();
    }

    public void CloseVipButton()
    {
        isVipOn = false;
        HideTutorialHand();
        ShowSpikePrice();
        SetPullButtonsGrayscale(false);
        pullVipOverButton.Object.Hide();
        Open(pullOverButtons);
    }

    public void ItemFoundText(string foundItemName, bool isDangerous)
    {
        foundItemTransform.Show();
        foundItemTransform.LocalScale = Vector3.Zero;
        foundItemTransform.TweenScale(1, FoundSeconds);
        foundItemText.Color = isDangerous ? Dangerous : Harmless;
        foundItemText.Text = foundItemName;
    }

    /// <summary>Both spike buttons bear the advert mark exactly while a strip is not free today.</summary>
    private void ShowSpikePrice() =>
        spikeVideoIcon.Active = vipSpikeVideoIcon.Active = !PullOverStageOne.IsSpikeFree;

    private static void Open(Animator panel)
    {
        SetPressable(panel, true);
        panel.Object.Show();
        panel.Play(ActivateAnimationHash);
    }

    /// <summary>Its buttons stop answering at once, though the panel takes a moment to shrink away.</summary>
    private static void Close(Animator panel)
    {
        SetPressable(panel, false);
        if (panel.Object.IsLive)
        {
            panel.Play(DeActivateAnimationHash);
        }
    }

    private static void SetPressable(Animator panel, bool isPressable)
    {
        if (panel.Object is Widget widget)
        {
            widget.Interactable = isPressable;
        }
    }

    /// <summary>Letting the driver go closes both rows of choices.</summary>
    private void Decide(Action letGo)
    {
        letGo();
        DeActivate_StageOneButtons();
        DeActivate_StageTwoButtons();
    }
}
