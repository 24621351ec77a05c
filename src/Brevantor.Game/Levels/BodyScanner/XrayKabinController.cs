namespace Brevantor.Game.Levels.BodyScanner;

/// <summary>
/// The root of the body-scanner cabin: the item catalogue, the stages, who resists, the verdict on each passenger and
/// the success fraction, which each wrong decision lowers, and the end of the level after the third passenger.
/// </summary>
public sealed partial class XrayKabinController : Component, ILevel
{
    private const float LowestFraction = 0.1f;
    private const float Penalty = 0.3f;
    private const int LastPassenger = 2;
    private static readonly InstanceSlot<XrayKabinController> Slot = new();

    public static XrayKabinController instance => Slot.Required;

    public required IReadOnlyList<Item> itemSet { get; init; }
    public required IReadOnlyList<Stage> stages { get; init; }
    public required XrayKabinMenManager menManager { get; init; }
    public required Camera levelCam { get; init; }

    /// <summary>Whether the harmful passengers of a level resist, by level number modulo 10.</summary>
    public IReadOnlyList<bool> _resisterPatterns { get; init; } =
        [true, false, false, true, false, false, false, true, true, false];

    public bool hasHarmful { get; set; }

    /// <summary>Never below 0.1, however many mistakes.</summary>
    public float GameSuccessPercentage
    {
        get;
        set => field = value <= 0 ? LowestFraction : value;
    } = 1;

    public bool IsGameReady { get; set; }

    public SceneObject levelObj => Object;

    public Stage SelectedStage => stages[DataModel.XrayKabinNumber.Value % stages.Count];

    public bool SelectedResisterPattern => _resisterPatterns[DataModel.XrayKabinNumber.Value % _resisterPatterns.Count];

    /// <summary>A harmful passenger on a level whose harmful passengers resist pulls a knife at the arrest.</summary>
    public bool WillResist => SelectedResisterPattern && hasHarmful;

    public void OnLevelInit()
    {
        Slot.Value = this;
        GameSuccessPercentage = 1;
        ZelkBus.Publish(ShellEvents.SET_AIRPORT, true);
        foreach (var item in itemSet)
        {
            item.obj3D.Hide();
        }

        menManager.Init(SelectedStage);
    }

    public void OnLevelRefresh() => OnLevelInit();

    public void OnLevelClose() => ZelkBus.Publish(ShellEvents.SET_AIRPORT, false);

    public Camera GetLevelCamera() => levelCam;

    public Item? GetItem(FindItem kind) => itemSet.FirstOrDefault(item => item.itemType == kind);

    /// <summary>
    /// Judges a release or a cuffing without a fight: right for a harmless passenger let through and a harmful one
    /// cuffed. A wrong one lowers the fraction.
    /// </summary>
    public bool Judge(bool arrests)
    {
        var isRight = arrests == hasHarmful;
        if (!isRight)
        {
            GameSuccessPercentage -= Penalty;
        }

        return isRight;
    }

    /// <summary>The search's finds are listed: any harmful one among them counts once for the quest.</summary>
    public void OnFindsListed(int count)
    {
        var found = SelectedStage.passengers[menManager.MenSira].itemTypes.Take(count);
        if (found.Any(kind => GetItem(kind)?.isHarmful == true))
        {
            QuestSystem.LogQuest(QuestEnum.QuestID_20);
        }
    }

    /// <summary>A passenger who resisted has been subdued, which is always right; a wanted one is caught.</summary>
    public void OnSubdued()
    {
        if (menManager.CurrentMenAnimator().Object.Get<XrayKabinWanted>() is { } wanted)
        {
            GameManager.Required.SetWantedPersonCaptured(wanted.wantedPerson);
        }
    }

    /// <summary>
    /// A passenger has been dealt with. After the third the level is won with its fraction; otherwise the next steps
    /// in. True while passengers remain.
    /// </summary>
    public bool CheckEnding(int delay)
    {
        if (menManager.MenSira >= LastPassenger)
        {
            DataModel.XrayKabinNumber.Value++;
            GameManager.Required.ShowSuccessPanel(GameSuccessPercentage, delay);
            return false;
        }

        menManager.NextInLine();
        menManager.StartMenCome();
        return true;
    }

    /// <summary>A thing that can be found on a passenger.</summary>
    /// <param name="localID">The text id of its name.</param>
    /// <param name="obj3D">The model shown as it is found.</param>
    /// <param name="sprite">Its icon, on the tablet and in the list of finds.</param>
    public sealed record Item(
        string name, string realName, int localID, FindItem itemType, bool isHarmful, SceneObject obj3D, Sprite sprite,
        float defaultScale);

    /// <summary>One passenger's items, with where each lies on the body and on the tablet.</summary>
    public sealed record ItemGroup(
        string name, IReadOnlyList<FindItem> itemTypes, IReadOnlyList<Vector3> position3D,
        IReadOnlyList<Vector2> position2D, IReadOnlyList<Vector3> rotation2D, IReadOnlyList<Vector3> scale2D);

    /// <summary>A level's three passengers.</summary>
    public sealed record Stage(string name, IReadOnlyList<ItemGroup> passengers);
}
