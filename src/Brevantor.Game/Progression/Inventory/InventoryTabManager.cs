using Brevantor.Game.Shell.Toasts;

namespace Brevantor.Game.Progression.Inventory;

/// <summary>A bar of tabs, some of which may be locked. The inventory and the profile each have one.</summary>
public sealed class InventoryTabManager : Component, ILocalizator
{
    private const float SelectedScale = 1.1f;
    private const int MostTabs = 4;

    private bool _forceEnter;
    private bool _started;

    public event Action<int>? onTabClickEvent;

    public required IReadOnlyList<TabButton> tabButtons { get; init; }
    public required Color selectedColor { get; init; }
    public required Color unSelectedColor { get; init; }
    public required Widget underlineRct { get; init; }

    /// <summary>For each tab, the campaign level that unlocks it.</summary>
    public IReadOnlyList<int> ShowLevelIndexes { get; set; } = new int[MostTabs];

    public bool[] TabLockStates { get; } = new bool[MostTabs];
    public int SelectedTabIndex { get; private set; }

    public void Init(int index)
    {
        SelectedTabIndex = index;
        ReLocalize();
        SetLockedButtons();
        OnForceButtonClick(index);
    }

    public void SetLockedButtons()
    {
        foreach (var (index, tab) in tabButtons.Index())
        {
            tab.lockObj?.Active = IsLocked(index);
        }
    }

    public void OnButtonClick(int index)
    {
        if (_started)
        {
            GameManager.instance?.PlayButtonClick();
        }

        _started = true;
        if (IsLocked(index))
        {
            var level = ShowLevelIndexes[index] + 1;
            InGameNotiManager.Required.ShowMessage(
                Localizator.Localize(InventoryText.TabLocked).Replace("XXX", level.ToString()));
        }
        else if (_forceEnter || index != SelectedTabIndex)
        {
            Enter(index);
        }
    }

    /// <summary>Enters a tab even when it is the current one.</summary>
    public void OnForceButtonClick(int index)
    {
        _forceEnter = true;
        OnButtonClick(index);
    }

    public void ReLocalize()
    {
        foreach (var tab in tabButtons)
        {
            (tab.nameTxt.Text, tab.nameTxt.Color) = (Localizator.Localize(tab.localID), unSelectedColor);
        }
    }

    // A level can be left behind without being won, and the roadmap then never lifts its lock.
    private bool IsLocked(int index) => TabLockStates[index] && DataModel.CurrentLevel.Value <= ShowLevelIndexes[index];

    private void Enter(int index)
    {
        (_forceEnter, SelectedTabIndex) = (false, index);
        foreach (var (i, tab) in tabButtons.Index())
        {
            tab.nameTxt.Tinted(i == index ? selectedColor : unSelectedColor).Scaled(i == index ? SelectedScale : 1);
        }

        var x = tabButtons[index].nameTxt.Parent!.LocalPosition.X;
        underlineRct.LocalPosition = underlineRct.LocalPosition with { X = x };
        onTabClickEvent?.Invoke(index);
    }

    /// <summary>One tab.</summary>
    public sealed record TabButton(Label nameTxt, int localID, Widget? lockObj);
}
