/*
 * Binds each row of the test panel to the state it shows and to the command that changes it.
 * OnShow, which Open calls whenever it shows the panel, refills the rows, and the Init helpers
 * wrap each command in the form its row expects. For a row with a value, the command's true or
 * false decides whether the value counts as applied. Every number but the tickets is checked and
 * stored by Save. A changed level is remembered in isLevelChanged until Close, which then asks for
 * the main menu.
 */
using System.Globalization;
using Brevantor.Game.Progression.Inventory;
using Brevantor.Game.Services;

namespace Brevantor.Game.Shell.Cheats;

// The panel's rows and what they do. A number that would break a later start is refused.
public sealed partial class CheatManager
{
    /// <summary>
    /// Higher ranks are lowered to this one, not refused.
    /// </summary>
    private const int TopRank = 12;

    /// <summary>
    /// Set by SetLevel, and read and cleared by Close.
    /// </summary>
    private bool isLevelChanged;

    /// <summary>Raised after a number was applied, for the displays that show it.</summary>
    public event Action? Edited;

    public required InputFieldElement levelIndex { get; init; }
    public required InputFieldElement crimeLevelIndex { get; init; }
    public required DropdownElement loopLevel { get; init; }
    public required InputFieldElement rankUI { get; init; }
    public required InputFieldElement characterIndex { get; init; }
    public required InputFieldElement dogIndex { get; init; }
    public required InputFieldElement carIndex { get; init; }
    public required InputFieldElement gunIndex { get; init; }
    public required InputFieldElement diamond { get; init; }
    public required InputFieldElement gold { get; init; }
    public required InputFieldElement ticket { get; init; }
    public required CopyElement firebaseToken { get; init; }
    public required ToggleElement enableLogger { get; init; }
    public required ToggleElement isAdActive { get; init; }
    public required ButtonElement showSuccess { get; init; }
    public required ButtonElement showFail { get; init; }
    public required ButtonElement resetData { get; init; }
    public required ButtonElement showMaxDebugger { get; init; }
    public required ButtonElement close { get; init; }

    /// <summary>The level order as it was before a level was first looped. It is not written back.</summary>
    public int[]? hardLevelOrder { get; private set; }

    /// <summary>Fills every row from the saved state.</summary>
    public void OnShow()
    {
        // Start reads this flag to decide whether the log overlay is shown from the beginning.
        DataModel.isEnteredCheatPanel.Value = true;
        // Init only shows the value and stores the command, so filling the rows applies nothing.
        // It also makes a row that was applied before usable again.
        InitNumber(levelIndex, DataModel.CurrentLevel, SetLevel);
        InitNumber(crimeLevelIndex, DataModel.CurrentCrimeLevel, OnCrimeLevelIndexChange);
        loopLevel.Init(0, OnLoopLevelChange);
        InitNumber(rankUI, DataModel.RankIndex, SetRank);
        InitSkin(characterIndex, DataModel.SelectedCharacter, tab: 0);
        InitSkin(dogIndex, DataModel.SelectedDog, tab: 1);
        InitSkin(carIndex, DataModel.SelectedCar, tab: 2);
        InitSkin(gunIndex, DataModel.SelectedGun, tab: 3);
        InitNumber(diamond, DataModel.DiamondCount, count => Save(DataModel.DiamondCount, count));
        InitNumber(gold, DataModel.GoldCount, count => Save(DataModel.GoldCount, count));
        InitNumber(ticket, DataModel.OwnedSkipItCount, AddTickets);
        firebaseToken.Init(Token, CopyToken);
        InitToggle(enableLogger, false, isOn => ingamedebug.Active = isOn);
        InitToggle(isAdActive, DataModel.IsAdActive.Value, isOn => DataModel.IsAdActive.Value = isOn);
        InitResult(showSuccess, () => GameManager.Required.ShowSuccessPanel(1, 1));
        InitResult(showFail, () => GameManager.Required.ShowFailPanel(0, isMainLevel: true, null));
        resetData.Init(ResetData);
        showMaxDebugger.Init(() => Backends.Adverts.ShowMediationDebugger());
        close.Init(Close);
    }

    /// <summary>
    /// Accepts 0 up to, but not including, the limit, and leaves the saved value alone otherwise.
    /// With a limit of 5, 4 is stored, while 5 and -1 are refused.
    /// </summary>
    private static bool Save(ZelkInt saved, int value, int limit = int.MaxValue)
    {
        var isInRange = value >= 0 && value < limit;
        if (isInRange)
        {
            saved.Value = value;
        }

        return isInRange;
    }

    /// <summary>
    /// A switch has no value to refuse, so the command is wrapped in one that always reports
    /// success.
    /// </summary>
    private static void InitToggle(ToggleElement row, bool shown, Action<bool> command) => row.Init(shown, isOn =>
    {
        command(isOn);
        return true;
    });

    /// <summary>
    /// The number of cases is the limit, so the case is a valid index before anything else is
    /// changed. The paid flags are then rebuilt up to and including it: case 2 of 5 gives true,
    /// true, true, false, false.
    /// </summary>
    private static bool OnCrimeLevelIndexChange(int crime)
    {
        var cases = DataModel.CrimeBoardPayedCase.Value.Length;
        if (!Save(DataModel.CurrentCrimeLevel, crime, cases))
        {
            return false;
        }

        DataModel.CrimeBoardPayedCase.Value = [.. Enumerable.Range(0, cases).Select(index => index <= crime)];
        DataModel.CurrentCaseLevel.Value = DataModel.CurrentCaseUILevel.Value = crime;
        return true;
    }

    /// <summary>
    /// A rank of 40 is stored as 12, and -1 is refused. The rank helpers are refreshed either way,
    /// hidden ones included.
    /// </summary>
    private static bool SetRank(int rank)
    {
        var isSaved = Save(DataModel.RankIndex, Math.Min(rank, TopRank));
        SceneStack.Current.FindAll<Rank3DHelper>(includeHidden: true).ForEach(helper => helper.ApplyValue());
        return isSaved;
    }

    /// <summary>
    /// The count may be negative to take tickets away, as long as the total stays at 0 or more:
    /// with 3 owned, -3 passes and -4 is refused. The sum is made as a long so that it cannot wrap
    /// round to a negative number. The count is passed on, not the sum.
    /// </summary>
    private static bool AddTickets(int count)
    {
        var isPossible = (long)ResourceManager.GetSkipAdTicketCount + count is >= 0 and <= int.MaxValue;
        if (isPossible)
        {
            ResourceManager.SetSkipAdTicketCount(count, "cheat_panel");
        }

        return isPossible;
    }

    /// <summary>
    /// The order matters: the flush has to write the cleared state, and both must be done before
    /// the game quits.
    /// </summary>
    private static void ResetData()
    {
        DataManipulation.ClearAll();
        DataManipulation.FlushSave();
        Device.Quit();
    }

    /// <summary>
    /// Text that is empty, not a whole number or too large for an int fails to parse, and the
    /// command is then not called. Edited is raised only after the command has accepted the number,
    /// so listeners read the new value.
    /// </summary>
    private void InitNumber(InputFieldElement row, ZelkInt shown, Predicate<int> command) =>
        row.Init($"{shown.Value}", text =>
        {
            var isTaken = int.TryParse(text, CultureInfo.InvariantCulture, out var number) && command(number);
            if (isTaken)
            {
                Edited?.Invoke();
            }

            return isTaken;
        });

    /// <summary>
    /// The limit is the number of items in the inventory tab, read at each use. The inventory is
    /// told only after the choice is saved.
    /// </summary>
    private void InitSkin(InputFieldElement row, ZelkInt selected, int tab) => InitNumber(row, selected, item =>
    {
        var exists = Save(selected, item, DataModel.InventoryStates.Value[tab].Length);
        if (exists)
        {
            InventoryManager.Required.OnSelectEvent(tab, item, isFakeSelect: false);
        }

        return exists;
    });

    /// <summary>
    /// The panel and the log overlay are hidden so that they do not cover the result. This does not
    /// go through Close, so a changed level stays noted until the panel is next closed there.
    /// </summary>
    private void InitResult(ButtonElement row, Action show) => row.Init(() =>
    {
        show();
        panel.Hide();
        ingamedebug.Hide();
    });

    private bool SetLevel(int level)
    {
        var isSaved = Save(DataModel.CurrentLevel, level);
        // Or-ing keeps an earlier change noted when a later number is refused.
        isLevelChanged |= isSaved;
        return isSaved;
    }

    /// <summary>
    /// The choice is an index into the campaign's levels, and the level order becomes that one
    /// level.
    /// </summary>
    private bool OnLoopLevelChange(int selectedLevel)
    {
        var flow = LevelManager.Required;
        // Must come before SetLevelOrder, and only the first call stores anything. Otherwise a
        // second loop would keep the first looped level as the order.
        hardLevelOrder ??= flow.GetLevelOrder();
        flow.SetLevelOrder([selectedLevel]);
        // A running level is unloaded before the new order is loaded.
        if (flow.IsLevelPlaying())
        {
            flow.UnloadLevel();
        }

        flow.LoadLevel();
        panel.Hide();
        return true;
    }

    /// <summary>
    /// Copies Token itself, so edits made to the text in the row do not reach the clipboard.
    /// </summary>
    private bool CopyToken(string shown)
    {
        BubbleWrap.Execute(() => Device.Clipboard = Token);
        InGameNotiManager.Required.ShowMessage("Token Copied");
        return true;
    }

    private void Close()
    {
        panel.Hide();
        if (isLevelChanged)
        {
            // Cleared so that closing the panel again without a new level does not call up the
            // main menu.
            isLevelChanged = false;
            ZelkBus.Publish(MenuEvents.SHOW_MAINMENU);
        }
    }
}
