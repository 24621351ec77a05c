namespace Brevantor.Game.Progression.Wanted;

/// <summary>The board of wanted persons: each is captured once, in a level, and pays a reward once, here.</summary>
public sealed class WantedPosterSystem : Component
{
    private const int AtLarge = 0;
    private const int Captured = 1;
    private const int Claimed = 2;
    private const float PopupSeconds = 3;

    private static readonly InstanceSlot<WantedPosterSystem> Slot = new();

    private Routine? _popupRoutine;

    public static WantedPosterSystem? Instance => Slot.Value;
    public static WantedPosterSystem Required => Slot.Required;

    /// <summary>In the order of their ids.</summary>
    public required IReadOnlyList<WantedPerson> wantedPeoples { get; init; }

    public required IReadOnlyList<WantedUIElems> wantedUIElems { get; init; }
    public required Widget holderPanel { get; init; }
    public required WantedUIElems popupItem { get; init; }
    public required Widget popupPanel { get; init; }
    public required Widget exclamationMark { get; init; }
    public required UFOItem goldUfo { get; init; }

    private static ZelkIntArray States => DataModel.WantedPersonCaptured;

    public void Init()
    {
        FillWantedUIelemsList();
        UpdateUIElems();
    }

    /// <summary>Gives each person the poster of the same place on the board; posters left over stay hidden.</summary>
    private void FillWantedUIelemsList()
    {
        foreach (var poster in wantedUIElems)
        {
            poster.holderItem.Hide();
        }

        foreach (var (poster, person) in wantedUIElems.Zip(wantedPeoples))
        {
            poster.holderItem.Show();
            poster.CacheDATA(person);
        }
    }

    public void SetWantedArrested(WantedPersonEnum wantedPerson)
    {
        var id = (int)wantedPerson;
        if (States[id] != AtLarge)
        {
            return;
        }

        States[id] = Captured;
        exclamationMark.Show();
        popupItem.CacheDATA(GetFromDataID(id));
        // Hidden first, so that its entrance plays anew.
        popupPanel.Hide();
        popupPanel.Show();
        _popupRoutine?.Stop();
        _popupRoutine = StartRoutine(HidePopupLater());
    }

    public void OnClaimObject(int objectID)
    {
        if (objectID >= wantedPeoples.Count || States.Value.ElementAtOrDefault(objectID) != Captured)
        {
            return;
        }

        var reward = wantedPeoples[objectID].personCapturedMoney;
        States[objectID] = Claimed;
        ResourceManager.SetGoldCount(reward, "wanted_poster");
        var isComplete = States.Value.All(state => state == Claimed);
        AmplitudeManager.WantedPosterEvent("coin", reward, $"{(WantedPersonEnum)objectID}", objectID, isComplete);
        goldUfo.RewardAmount = reward;
        if (wantedUIElems.ElementAtOrDefault(objectID) is { } poster)
        {
            // The gold rises from the button that was pressed, not from whoever hangs in the middle.
            goldUfo.showPos = poster.claimReferance.Position.XY - Screen.Center;
        }

        goldUfo.Launch();
        MainPageManager.Required.RefreshGold();
        Guard.Run(this, static board => board.UpdateUIElems());
    }

    public void Button_OpenPanel()
    {
        UpdateUIElems();
        holderPanel.Show();
    }

    public void Button_ClosePanel()
    {
        GameManager.Required.PlayButtonClick();
        holderPanel.Hide();
    }

    /// <summary>An empty person when there is none.</summary>
    public WantedPerson GetFromDataID(int id) => wantedPeoples.FirstOrDefault(person => person.dataID == id);

    protected override void Awake() => Slot.Claim(this);

    // The capture has been seen by then, and the card would lie over the result and the league's prize.
    protected override void Start() => ZelkBus.Subscribe<bool>(ShellEvents.ON_LEVEL_END_SCREEN, _ => HidePopup());

    private void HidePopup()
    {
        _popupRoutine?.Stop();
        popupPanel.Hide();
    }

    private void UpdateUIElems()
    {
        foreach (var (poster, person) in wantedUIElems.Zip(wantedPeoples))
        {
            poster.SetCaptured(States[person.dataID] != AtLarge);
            poster.SetClaimed(States[person.dataID] != Captured);
        }

        exclamationMark.Active = States.Value.Contains(Captured);
        popupPanel.Hide();
    }

    private IEnumerator HidePopupLater()
    {
        // In real time: arrests are often made in slow motion.
        yield return Wait.RealSeconds(PopupSeconds);
        popupPanel.Hide();
    }
}
