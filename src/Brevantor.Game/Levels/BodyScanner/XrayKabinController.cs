namespace Brevantor.Game.Levels.BodyScanner;

/// <summary>
/// The root of the body-scanner cabin: the item catalogue, the stages, who resists, and the success fraction, which
/// each wrong decision lowers.
/// </summary>
public sealed partial class XrayKabinController : Component, ILevel
{
    private const float LowestFraction = 0.1f;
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
