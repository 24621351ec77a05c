/*
 * Shows the chase options on a panel and starts the chosen one. SetEndGame opens the panel,
 * remembers whether the suspect is on foot and refreshes the locks and video marks; a button then
 * calls GetEndGameButtonEVENT with its index. Going on by foot resumes the open level, while the
 * other choices record the vehicle and load the catch scene. The motorbike and helicopter first
 * need an unlocked level, and then either a stored use or a rewarded advert.
 */
namespace Brevantor.Game.Shell.Hub;

/// <summary>The choice of how to chase a fleeing suspect: by car or on foot, by motorbike, or by helicopter.</summary>
public sealed class EndGameSelection : Component
{
    /// <summary>
    /// These numbers are positions in Options as well as the values passed to SetCatchLevelData, so
    /// a new order here has to be matched in both.
    /// </summary>
    public const int Car = 0;
    public const int Motorbike = 1;
    public const int Helicopter = 2;

    private bool isRunning;

    public required Widget panel { get; init; }

    /// <summary>Car, motorbike, helicopter.</summary>
    public required IReadOnlyList<Option> Options { get; init; }

    /// <summary>What the first option shows while the suspect is on foot.</summary>
    public required Sprite runSprite { get; init; }

    public required int runLocalID { get; init; }

    /// <summary>The open level, whose runner the player chose to keep chasing on foot.</summary>
    private static IFootChaseLevel FootChase => LevelManager.Required.GetCurrentLevel()?.Get<IFootChaseLevel>()
        ?? throw new InvalidOperationException("The open level has no foot chase to go on with.");

    /// <summary>
    /// Gives the zero-based level at which a tool opens, where 0 means no lock. Just the helicopter
    /// can have one, and only while its button state exists with btnLevelEnabled set; a negative
    /// level counts as 0. With leveltoActive at 5, the option is locked while CurrentLevel is below
    /// 5, and its label reads "Lvl. 6".
    /// </summary>
    public static int GetCatchUnlockLevel(DailyReward.RewardType type) =>
        type == DailyReward.RewardType.Heli
        && GameManager.Required.GetVideoButtonState(GameManager.VID_HELI) is { btnLevelEnabled: true } state
            ? Math.Max(state.leveltoActive, 0)
            : 0;

    public static bool IsCatchOptionLocked(DailyReward.RewardType type) =>
        DataModel.CurrentLevel.Value < GetCatchUnlockLevel(type);

    public void SetEndGame(bool isRun)
    {
        panel.Show();
        isRunning = isRun;
        SetVideoButton();
        foreach (var (index, option) in Options.Index())
        {
            var isOnFoot = index == Car && isRunning;
            option.Caption.Text = Localizator.Localize(isOnFoot ? runLocalID : option.LocalID);
            option.Icon.Sprite = isOnFoot ? runSprite : option.Sprite;
        }
    }

    /// <summary>
    /// Answers nothing, despite its name: it makes the first option start a car chase. The caption
    /// and picture stay as they are until SetEndGame runs again.
    /// </summary>
    public void IsCarChase() => isRunning = false;

    public void SetVideoButton()
    {
        RefreshCatchOption(Motorbike, DailyReward.RewardType.Moto);
        RefreshCatchOption(Helicopter, DailyReward.RewardType.Heli);
    }

    public void GetEndGameButtonEVENT(int index)
    {
        switch (index)
        {
            // Must stand before the plain Car case, which would otherwise take the foot chase too.
            // The suspect is still in the open level, so that level continues and no transition is
            // shown.
            case Car when isRunning:
                FootChase.OnLevelContinue();
                LevelManager.Required.SetCatchLevelData(Car, isIncremental: false);
                panel.Hide();
                break;
            case Car:
                StartChase(Car);
                break;
            case Motorbike:
                PayFor(Motorbike, DailyReward.RewardType.Moto, "motorcycle");
                break;
            case Helicopter:
                PayFor(Helicopter, DailyReward.RewardType.Heli, "helicopter");
                break;
        }
    }

    private void RefreshCatchOption(int index, DailyReward.RewardType tool)
    {
        var (option, isLocked) = (Options[index], IsCatchOptionLocked(tool));
        // The video mark tells the player that an advert is the price, so it is shown when the
        // tool is unlocked but has no stored use.
        option.VideoMark.Active = !isLocked && !GameManager.Required.GetButtonState(tool);
        option.LockMark.Active = option.Icon.Greyscale = isLocked;
        option.LockLevel.Text = IsCatchOptionLocked(tool) ? $"Lvl. {GetCatchUnlockLevel(tool) + 1}" : "";
        option.Button.Interactable = !isLocked;
    }

    private void PayFor(int index, DailyReward.RewardType tool, string name)
    {
        if (IsCatchOptionLocked(tool))
        {
            return;
        }

        // A true button state pays for one chase and is then cleared. Without it, the chase waits
        // for the advert's callback, and the state is left as it was.
        if (GameManager.Required.GetButtonState(tool))
        {
            StartChase(index);
            GameManager.Required.SetButtonState(tool, false);
            return;
        }

        RewardedAdvert.Show(AdPlacement.Item("end_game_" + name, name), this, () => StartChase(index));
    }

    private void StartChase(int index)
    {
        // The car logs QuestID_14 and the motorbike QuestID_1, while the helicopter logs no quest
        // here.
        if (index != Helicopter)
        {
            QuestSystem.LogQuest(index == Car ? QuestEnum.QuestID_14 : QuestEnum.QuestID_1);
        }

        // The choice is recorded before the transition to the catch scene begins, so that it is in
        // place when that scene loads.
        LevelManager.Required.SetCatchLevelData(index, isIncremental: true);
        Transition.Required.Show(Transition.LoadType.Catch);
        panel.Hide();
    }

    /// <summary>One of the three buttons, with the picture and text id it normally shows.</summary>
    public sealed record Option(
        Widget Button,
        Image Icon,
        Label Caption,
        Image VideoMark,
        Widget LockMark,
        Label LockLevel,
        Sprite Sprite,
        int LocalID);
}
