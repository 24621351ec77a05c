/*
 * Switches between panels by a row of tabs. Start checks the tab data, dresses the tabs as locked
 * or unlocked and opens the first panel through OpenUI, which also serves later presses. One index
 * picks the data, the tab and the panel, so the three lists must run in the same order.
 */
namespace Brevantor.Game.Shell.TabbedScreens;

/// <summary>A ready-made tab bar with panels, in which a locked tab answers "coming soon".</summary>
public sealed class HomeScreen : Component
{
    private const float SlideSeconds = 0.2f;

    public required IReadOnlyList<HomeScreenDatas> homeScreenDatas { get; init; }
    public required IReadOnlyList<HomeScreenButtons> homeScreen { get; init; }
    public required IReadOnlyList<SceneObject> panelList { get; init; }
    public required Transform selected { get; init; }
    public int startPanelIndex { get; init; }

    /// <summary>The "coming soon" notice, with the trigger "Open".</summary>
    public Animator? coming { get; init; }

    public void OpenUI(int value)
    {
        // Checked before anything changes, so pressing a locked tab leaves the open panel and the
        // marker in place.
        if (!homeScreenDatas[value].unlocked)
        {
            AnnounceComingSoon();
            return;
        }

        foreach (var (index, tab) in homeScreen.Index())
        {
            tab.button.SetBool("isOpen", index == value);
            panelList[index].Active = index == value;
        }

        selected.TweenX(homeScreen[value].buttonRect.Position.X, SlideSeconds);
        // Opening a tab counts as having seen its notification, so the mark goes out.
        SendNotification(value, false);
    }

    public void SendNotification(int index, bool value) => homeScreen[index].noti.Active = value;

    protected override void Start()
    {
        // Zip would silently stop at the shorter list, so a mismatch is logged and no tab is set
        // up or opened.
        if (homeScreen.Count != homeScreenDatas.Count)
        {
            Log.Error("Panels not equal datas");
            return;
        }

        foreach (var (tab, (unlocked, panelName)) in homeScreen.Zip(homeScreenDatas))
        {
            (tab.icon.Active, tab.soon.Active, tab.noti.Active) = (unlocked, !unlocked, false);
            // An empty name in the data keeps the text the label already has.
            tab.text.Text = panelName == "" ? tab.text.Text : panelName;
        }

        // Goes through the same lock check as a press: a locked start tab brings the notice and
        // opens no panel.
        OpenUI(startPanelIndex);
    }

    private void AnnounceComingSoon()
    {
        if (coming == null)
        {
            Log.Warning("ComingSoonNotification Not Attached. But Don't Worry Your Game Work Fine.");
        }

        // The notice is optional; without an animator the warning above is all that happens.
        coming?.SetTrigger("Open");
    }

    public sealed record HomeScreenDatas(bool unlocked, string panelName);

    public sealed record HomeScreenButtons(
        Animator button, Widget buttonRect, Widget icon, Widget soon, Label text, Widget noti);
}
