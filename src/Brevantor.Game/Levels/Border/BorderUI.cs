/*
 * Runs the last step of a border play, from the found goods to the player's choice.
 * ShowAnalyzePanel picks and poses the driver, names the goods and, two seconds later, puts up the
 * Release and Arrest panel. Release, and Arrest without resistance, go straight to
 * BorderCheckController.Judge; a resisting driver draws his knife instead, and the play stays open
 * until OnArrestFinish reports him subdued. The driver, knife and rig chosen at the start are held
 * in fields that the click handlers share, so ShowAnalyzePanel must run before an arrest.
 */
using Brevantor.Game.Levels.Takedowns;
using static Brevantor.Game.Levels.Border.BorderCheckController;

namespace Brevantor.Game.Levels.Border;

/// <summary>
/// The end of a play at the border: the driver beside the car, what was found in it, and the choice between
/// Release and Arrest, which may end in a knife fight. The post's root judges the choice and ends the play.
/// </summary>
public sealed class BorderUI : Component, IArrestHud
{
    /// <summary>
    /// Names of animation states handed to Animator.Play, so the drivers' animators need states
    /// with exactly these names.
    /// </summary>
    public const string Released = "happy";
    public const string DrawsKnife = "bicak";
    public const string LedAway = "sadwalk";

    public const int TitleOpening = 124;
    public const int GoodsLabel = 261;
    public const int MoneyLabel = 698;
    public const int WaterUnit = 699;
    public const int WaterLabel = 700;
    public const int DiamondLabel = 701;
    public const int ToyLabel = 702;
    public const int AmmunitionLabel = 703;
    public const int SugarLabel = 704;
    public const int StoneLabel = 705;
    public const int RefugeeUnit = 706;
    public const int RefugeeLabel = 707;

    public const string TaserPlacement = "border_check_tazer";
    public const string PepperPlacement = "border_check_pepper_gas";

    private const int FrameRate = 60;
    private const float AnalysisSeconds = 2;
    private const float ResistSeconds = 2;
    /// <summary>
    /// Shorter than ResistSeconds, so the camera has come to rest 1.25 seconds before the takedown
    /// buttons appear.
    /// </summary>
    private const float ResistCameraSeconds = 0.75f;
    /// <summary>
    /// Carries the driver about 3.3 units, from BesideTheCar to ToTheVan, at roughly 0.47 units a
    /// second. It outlasts the two-second delay that a right verdict passes to the success panel.
    /// </summary>
    private const float LedAwaySeconds = 7;
    private const float TurnAwaySeconds = 0.5f;
    /// <summary>
    /// Closes tags that the localised TitleOpening text has to open, size first and colour inside
    /// it.
    /// </summary>
    private const string TitleClosing = "</color></size>";

    private static readonly InstanceSlot<BorderUI> Slot = new();
    private static readonly Vector3 BesideTheCar = new(-0.52f, 0, -6.56f);
    private static readonly Vector3 FacingTheOfficer = new(0, 90, 0);
    private static readonly Vector3 Squaring = new(0, 50, 0);
    private static readonly Vector3 ToTheVan = new(1.81f, 0, -4.21f);
    private static readonly Vector3 WalkingOff = new(0, 70, 0);

    /// <summary>
    /// Kept so that OnEnable can stop a pending analysis timer, which would otherwise open the
    /// choice after the panels have been reset.
    /// </summary>
    private Routine? _endPanelCor;

    public static BorderUI? instance => Slot.Value;
    public static BorderUI Required => Slot.Required;

    public required Transform cam { get; init; }

    /// <summary>The hint to hold a finger down to walk round the car.</summary>
    public required SceneObject swipeTutorial { get; init; }

    public required SceneObject endGamePanel { get; init; }
    public required SceneObject analyzePanel { get; init; }
    public required Label foundItemText { get; init; }
    public required Label foundItemAmountText { get; init; }
    public required Image foundItemImg { get; init; }
    public required SceneObject kelepce { get; init; }

    /// <summary>The alert that the driver has drawn a knife.</summary>
    public required SceneObject suspectObj { get; init; }

    /// <summary>The takedown tools, whose buttons show once the knife is out.</summary>
    public required TakedownButtons takedowns { get; init; }

    public required SceneObject surrenderObj { get; init; }
    public IReadOnlyList<SceneObject> AllArrestStuffs { get; init; } = [];
    public required SceneObject dogVidObj { get; init; }
    public required SceneObject detectorVidObj { get; init; }

    /// <summary>The drivers, each with his knife and the arms that are cuffed; one of them drives each play.</summary>
    public required IReadOnlyList<Animator> mans { get; init; }

    /// <summary>
    /// Matched with mans by position, as is rigs: one index reads all three, so neither may be
    /// shorter than mans or be reordered alone.
    /// </summary>
    public required IReadOnlyList<SceneObject> knifes { get; init; }
    public required IReadOnlyList<Constraint> rigs { get; init; }

    public required BorderCarManager carManager { get; init; }
    public required BorderCheckController checkController { get; init; }
    public required MalManager malManager { get; init; }
    public required Vector3 resistCamPos { get; init; }
    public required Vector3 resistCamRot { get; init; }

    public Animator? _selectedMan { get; private set; }

    private SceneObject? _selectedKnife;
    private Constraint? _selectedRig;

    /// <summary>
    /// Looked up afresh through the play counter, which a win advances at once; after that it gives
    /// the next play's goods.
    /// </summary>
    private FoundItem Item => checkController.checkStage.item;

    public void ShowAnalyzePanel()
    {
        // With three drivers, play 7 takes index 1. Trying a lost play again leaves the counter
        // alone and so brings the same driver back.
        var i = DataModel.BorderCheckNumber.Value % mans.Count;
        (_selectedMan, _selectedKnife, _selectedRig) = (mans[i], knifes[i], rigs[i]);
        var man = _selectedMan;
        // The walk to the van moves this parent, while the knife pose turns the man himself, so
        // both transforms have to be reset here.
        var holder = man.Object.Parent!;
        (holder.LocalPosition, holder.LocalAngles) = (BesideTheCar, FacingTheOfficer);
        // An animator holds a trigger until a transition uses it, so one left from an earlier
        // fight could still fire in this play.
        man.ResetTrigger(Resister.HoldBackTrigger);
        man.SetBool(Resister.IsBegging, false);
        analyzePanel.Show();

        var count = malManager._malLen;
        // Money and water get a random figure in tens, a refugee is 1, and the rest show the count
        // from malManager. Madde has no case of its own and takes the default label.
        var (label, figure, unit) = Item.itemType switch
        {
            FoundItemType.Money => (MoneyLabel, $"${Rng.Range(1, 5) * 10}M", ""),
            FoundItemType.BottleWater => (WaterLabel, $"{Rng.Range(1, 5) * 10}", Localizator.LocalizeStored(WaterUnit)),
            FoundItemType.Diamond => (DiamondLabel, $"x{count}", ""),
            FoundItemType.Toy => (ToyLabel, $"x{count}", ""),
            FoundItemType.Mermi => (AmmunitionLabel, $"x{count}", ""),
            FoundItemType.Sugar => (SugarLabel, $"x{count}", ""),
            FoundItemType.Stone => (StoneLabel, $"x{count}", ""),
            FoundItemType.Multeci => (RefugeeLabel, "1", Localizator.LocalizeStored(RefugeeUnit)),
            _ => (GoodsLabel, $"x{count}", ""),
        };
        foundItemText.Text = Localizator.Localize(TitleOpening) + Localizator.Localize(label) + TitleClosing;
        foundItemAmountText.Text = unit == ""
            ? figure
            : Localizator.Compose($"{new Figure(figure)} {unit}");
        foundItemImg.Sprite = Item.sprite;

        man.Object.Show();
        _selectedKnife.Hide();
        // Leaves the arms to the animation until a peaceful arrest raises the weight to 1.
        _selectedRig.Weight = 0;
        man.Object.LocalRotation = Quaternion.Identity;
        _endPanelCor = StartRoutine(Timer.RunAfter(AnalysisSeconds, () =>
        {
            analyzePanel.Hide();
            ShowEndPanel();
        }));
    }

    public void ShowEndPanel() => endGamePanel.Show();

    /// <summary>The tool buttons show no amounts, so there is nothing to refresh.</summary>
    public void RefreshInfoAmounts()
    {
    }

    public void OnReleaseButtonClick()
    {
        GameManager.instance?.PlayButtonClick();
        _selectedMan?.Play(Released);
        checkController.Judge(arrests: false);
        // Taking the buttons away in the same call keeps a second click from judging, and
        // counting, the play twice.
        endGamePanel.Hide();
    }

    public void OnArrestButtonClick()
    {
        GameManager.instance?.PlayButtonClick();
        var man = _selectedMan!;
        // Asked before Judge, because a win moves the counter and the answer would then be about
        // the next play.
        if (checkController.WillResist)
        {
            carManager.dailyQuotaObj.Hide();
            suspectObj.Show();
            man.Play(DrawsKnife, from: 0);
            man.Object.LocalAngles = Squaring;
            _selectedKnife?.Show();
            cam.TweenLocalPosition(resistCamPos, ResistCameraSeconds);
            cam.TweenLocalRotation(resistCamRot, ResistCameraSeconds);
            // No verdict is given on this path yet; the counter stays put until OnArrestFinish.
            StartRoutine(Timer.RunAfter(ResistSeconds, () =>
            {
                suspectObj.Hide();
                takedowns.suspectBtns.Show();
            }));
        }
        else
        {
            SoundManager.instance?.Play(WhichSound.Kelepce);
            var holder = man.Object.Parent!;
            holder.TweenLocalPosition(ToTheVan, LedAwaySeconds).WithEase(Ease.Linear);
            holder.TweenLocalRotation(WalkingOff, TurnAwaySeconds).WithEase(Ease.Linear);
            man.Play(LedAway);
            _selectedRig?.Weight = 1;
            kelepce.Show();
            checkController.Judge(arrests: true);
        }

        endGamePanel.Hide();
    }

    /// <summary>The driver has been subdued.</summary>
    public void OnArrestFinish()
    {
        GameManager.instance?.ShowRadioFeedback(RadioFeedback.Positive);
        surrenderObj.Show();
        // Needs no look at the goods, since only the driver of a harmful load resists.
        checkController.OnSubdued();
    }

    protected override void Awake() => Slot.Claim(this);

    protected override void OnEnable()
    {
        _endPanelCor?.Stop();
        endGamePanel.Hide();
        kelepce.Hide();
        analyzePanel.Hide();
        foreach (var man in mans)
        {
            man.Object.Hide();
        }

        surrenderObj.Hide();
        foreach (var stuff in AllArrestStuffs)
        {
            stuff.Hide();
        }

        Graphics.TargetFrameRate = FrameRate;
        var hub = GameManager.instance;
        // Shown only when the hub exists and reports false; without a hub the comparison with null
        // fails and both objects stay hidden.
        detectorVidObj.Active = hub?.GetButtonState(DailyReward.RewardType.Detector) == false;
        dogVidObj.Active = hub?.GetButtonState(DailyReward.RewardType.DogSearch) == false;
    }
}
