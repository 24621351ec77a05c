namespace Brevantor.Game.Levels.Takedowns;

/// <summary>
/// The tools that a post offers against a suspect who has drawn a knife. The baton is always free; the taser and the
/// spray cost today's free use, else an advert or a ticket, and wear an advert badge once the free use is spent.
/// A tool hides the buttons and starts on the HUD's resisting suspect.
/// </summary>
public sealed class TakedownButtons : Component
{
    /// <summary>The row of tool buttons.</summary>
    public required SceneObject suspectBtns { get; init; }

    public required BatonManager batonManager { get; init; }
    public required TazerManager tazerManager { get; init; }
    public required PepperGasManager pepperGasManager { get; init; }
    public required SceneObject tazerVidObj { get; init; }
    public required SceneObject pepperVidObj { get; init; }

    /// <summary>The taser's advert placement, which names the post.</summary>
    public required string tazerPlacement { get; init; }

    public required string pepperPlacement { get; init; }

    /// <summary>The HUD whose suspect the tools are used on. The builder fills it.</summary>
    public IArrestHud hud { get => field.Wired(this); set; }

    public IReadOnlyList<TakedownTool> Tools => [batonManager, tazerManager, pepperGasManager];

    public void OnBatonClick()
    {
        GameManager.instance?.PlayButtonClick();
        BatonAction();
    }

    public void OnTazerGunClick()
    {
        GameManager.instance?.PlayButtonClick();
        PaidTools.Use(this, DailyReward.RewardType.Tazer, "tazer", tazerPlacement, TazerAction);
        tazerVidObj.Show();
    }

    public void OnPepperGasClick()
    {
        GameManager.instance?.PlayButtonClick();
        PaidTools.Use(this, DailyReward.RewardType.PepperGas, "peppergas", pepperPlacement, PepperAction);
        pepperVidObj.Show();
    }

    public void BatonAction() => StartTool(batonManager);

    public void TazerAction() => StartTool(tazerManager);

    public void PepperAction() => StartTool(pepperGasManager);

    protected override void OnEnable()
    {
        var hub = GameManager.instance;
        tazerVidObj.Active = hub?.GetButtonState(DailyReward.RewardType.Tazer) == false;
        pepperVidObj.Active = hub?.GetButtonState(DailyReward.RewardType.PepperGas) == false;
    }

    private void StartTool(TakedownTool tool)
    {
        if (hud._selectedMan is not { } suspect)
        {
            return;
        }

        suspectBtns.Hide();
        tool.Object.Show();
        tool.Init(suspect);
    }
}
