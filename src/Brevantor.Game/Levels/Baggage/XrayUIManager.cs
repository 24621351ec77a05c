/*
 * Drives the widgets of the baggage level and passes the player's verdict on to the game manager.
 * A reset hides both panels, restarts the advert count and fills in the fixed texts; after that,
 * callers set the road map, screen colour and item names as a bag goes through. A press on either
 * button goes through Decide, which hides the panel and hands the verdict to the advert helper as
 * a callback.
 */
namespace Brevantor.Game.Levels.Baggage;

/// <summary>
/// The baggage HUD: the quota's road map, the scanner's screen and item names, and the two decisions.
/// </summary>
public sealed class XrayUIManager : Component, IResetable
{
    public const int LetGoText = 0;
    public const int ArrestText = 1;
    public const int QuotaText = 2;
    /// <summary>
    /// The last valid index of ItemNames, which has 21 rows. A picture added to the table needs
    /// this raised too, or SetObjectNames ignores it.
    /// </summary>
    public const int LastItemRow = 20;

    private const int Done = 0;
    private const int Current = 1;
    private const int Ahead = 2;

    /// <summary>The text ids of what each x-ray picture shows, by picture.</summary>
    private static readonly int[][] ItemNames =
    [
        [102], [95, 97], [103], [92, 95, 96], [91, 98, 99, 97, 100], [107], [925], [96, 93, 94], [99, 95, 97, 94],
        [105], [96, 93], [106, 91, 99], [261], [110], [103], [261], [924], [98, 97], [707], [926],
        [702, 100, 94, 91],
    ];

    private readonly InLevelInterstitial decisionAdverts = new();

    public XrayBaggageGameManager gameManager { get => field.Wired(this); set; }
    public XrayBaggageLevelManager levelManager { get => field.Wired(this); set; }

    public required IReadOnlyList<Image> quataImages { get; init; }

    /// <summary>Done, current, still to come.</summary>
    public required IReadOnlyList<Sprite> quataSprites { get; init; }

    public required Image screenImage { get; init; }
    public Color redColor { get; init; }
    public Color greenColor { get; init; }
    public Color defaultColor { get; init; }

    public required SceneObject arrestPanel { get; init; }
    public required SceneObject dailyQuataPanel { get; init; }
    public required Label objectsName { get; init; }
    public required Label arrestText { get; init; }
    public required Label letGoText { get; init; }
    public required Label dailyQuataText { get; init; }

    public int inLevelAdCounter => decisionAdverts.Count;

    /// <summary>Whether the choice is pointed out: the first lineup, until its first bag is judged.</summary>
    public bool IsChoiceHintDue => FirstChoiceHint.IsDue(DataModel.XrayBaggageLevelNumber.Value, inLevelAdCounter);

    /// <summary>
    /// Does no range check, unlike SetObjectNames, so an index outside the table throws.
    /// </summary>
    public static IReadOnlyList<int> NamesOf(int picture) => ItemNames[picture];

    public void Reseting()
    {
        decisionAdverts.Restart();
        arrestPanel.Hide();
        dailyQuataPanel.Hide();
        letGoText.Text = Localizator.Localize(LetGoText);
        arrestText.Text = Localizator.Localize(ArrestText);
        dailyQuataText.Text = Localizator.Localize(QuotaText);
    }

    public void UpdateRoadMap()
    {
        var step = levelManager.GetCurrentStep();
        // Past the last picture the map stays as it was last painted.
        if (step >= quataImages.Count)
        {
            return;
        }

        // Repaints every picture from the step alone, so the result doesn't depend on what was
        // shown before. The current step is first painted as still to come and then overwritten
        // below: with three pictures and step 1 they end as done, current, ahead.
        for (var i = 0; i < quataImages.Count; i++)
        {
            quataImages[i].Sprite = quataSprites[i < step ? Done : Ahead];
        }

        if (step <= 2)
        {
            quataImages[step].Sprite = quataSprites[Current];
        }
    }

    public void SetScreenUI(bool isGuilty) => screenImage.Color = isGuilty ? redColor : greenColor;

    public void ResetScreenUI() => screenImage.Color = defaultColor;

    public void SetObjectNames(string names) => objectsName.Text = names;

    public void SetObjectNames(int index)
    {
        // An index outside the table leaves the previous names on screen. Picture 1, for example,
        // localizes ids 95 and 97 and puts them on two lines.
        if (index is >= 0 and <= LastItemRow)
        {
            objectsName.Text = string.Join("<br>", ItemNames[index].Select(id => Localizator.Localize(id)));
        }
    }

    public void SetActiveArrestCanvas(bool isShown) => arrestPanel.Active = isShown;

    public void OpenDailyQuataFinished() => dailyQuataPanel.Show();

    public void ArrestButtonEvent() => Decide(() => gameManager.OnArrestPressed());

    public void LetGoButtonEvent() => Decide(() => gameManager.OnLetGoPressed());

    /// <summary>The panel goes at the press, so that a bag is judged once even while an advert shows.</summary>
    private void Decide(Action decision)
    {
        arrestPanel.Hide();
        decisionAdverts.Decide(decision);
    }
}
