/*
 * Runs the case as two sections that share one stage, chosen from the current crime level. Init(0)
 * deals shuffled cards, and OnChooseItemClick compares the picked card with the stage's target
 * print and face. A match shows the wipe after a delay, and FingerTransition then calls Init(1) to
 * set up the strips. Each strip calls OnDragEnd after a drag, and the case is won once all of them
 * show the target face. Init has to run before clicks arrive, because it fills the card list that
 * they index.
 */
namespace Brevantor.Game.Levels.Crime.Prints;

/// <summary>
/// The fingerprint-and-face case. First the card whose print and face both fit the culprit is picked; then the
/// culprit's face, cut into strips, is slid back together. Wrong picks only warn, so it cannot be lost.
/// </summary>
public sealed class FingerPrintManager : Component
{
    /// <summary>
    /// Zero-based, so this is the third slice from the top; with four slices it covers the face
    /// from 50% to 75% of its height.
    /// </summary>
    private const int IconSlice = 2;
    private const float TransitionDelay = 1;
    private const float ResultDelay = 1;
    private const int WrongCardText = 740;

    /// <summary>
    /// After dealing, position i here matches position i in the three choose image lists and the
    /// index passed to OnChooseItemClick.
    /// </summary>
    private readonly List<FingerButton> _fingerButtons = [];

    /// <summary>
    /// PrintsScene casts list positions to these values, so reordering the members would pair the
    /// types with other faces.
    /// </summary>
    public enum AvatarType
    {
        Icon1,
        Icon2,
        Icon3,
        Icon4,
        Icon5,
    }

    public enum FingerPrintType
    {
        Icon1,
        Icon2,
        Icon3,
        Icon4,
    }

    public required IReadOnlyList<Icon> avatars { get; init; }
    public required IReadOnlyList<Finger> fingers { get; init; }
    public required IReadOnlyList<CheckStage> stages { get; init; }
    public required IReadOnlyList<PaginationSlider> paginations { get; init; }
    public required Image mainSmallSlicedImg { get; init; }
    public required Image mainSmallImg { get; init; }
    public required Image mainBigImg { get; init; }
    public required Widget flashEffect { get; init; }
    public required Widget flashEffect2 { get; init; }
    public required Widget tutorial { get; init; }
    public required Widget section1Banner { get; init; }
    public required Widget section1GameArea { get; init; }
    public required Widget section2Banner { get; init; }
    public required Widget section2GameArea { get; init; }
    public required Image backImg { get; init; }
    public required Image chooseMainSmallIconImg { get; init; }

    /// <summary>One of each for every card, in card order.</summary>
    public required IReadOnlyList<Image> chooseFingerIconImgs { get; init; }

    public required IReadOnlyList<Image> chooseAvatarIconImgs { get; init; }
    public required IReadOnlyList<Image> chooseAvatarSlicedIconImgs { get; init; }
    public required Animator backAnimator { get; init; }
    public required Widget jailHeightObj { get; init; }
    public required SceneObject fingerTransition { get; init; }

    public int _sectionIndex { get; private set; }
    public IReadOnlyList<FingerButton> Cards => _fingerButtons;

    /// <summary>
    /// Wraps round when there are more crimes than stages: with four stages, crime level 5 uses
    /// stage 1. The list must not be empty, or the remainder divides by zero.
    /// </summary>
    private CheckStage Stage => stages[DataModel.CurrentCrimeLevel.Value % stages.Count];

    /// <summary>
    /// Exactly one banner and game area is on for section 0 or 1. The glow and the height chart are
    /// hidden first because only later steps bring them back: the glow on a correct pick, the chart
    /// in SetUpFace.
    /// </summary>
    public void Init(int sectionIndex)
    {
        _sectionIndex = sectionIndex;
        (section1Banner.Active, section1GameArea.Active) = (sectionIndex == 0, sectionIndex == 0);
        (section2Banner.Active, section2GameArea.Active) = (sectionIndex == 1, sectionIndex == 1);
        flashEffect2.Hide();
        jailHeightObj.Hide();
        if (sectionIndex == 0)
        {
            DealCards();
        }
        else
        {
            SetUpFace();
        }
    }

    public void OnChooseItemClick(int index)
    {
        GameManager.instance?.PlayButtonClick();
        // The section turns to 1 as soon as the right card is picked, so further clicks during the
        // delay before the wipe stop here.
        if (_sectionIndex == 1)
        {
            return;
        }

        var card = _fingerButtons[index];
        // Both halves must match. A card with only the right print or only the right face counts
        // as wrong.
        if (card.avatarType == Stage.targetAvatarType && card.fingerType == Stage.targetFingerType)
        {
            flashEffect2.Position = chooseFingerIconImgs[index].Position;
            flashEffect2.Show();
            _sectionIndex = 1;
            StartRoutine(MHelper.DelayedAction(TransitionDelay, fingerTransition.Show));
            return;
        }

        Helper.Vibrate(VibrationType.Hard);
        InGameNotiManager.Required.ShowMessage(Localizator.Localize(WrongCardText));
    }

    /// <summary>
    /// Called by a strip once it has chosen its nearest slice, so CurrentAvatarType is already up
    /// to date even though the snap is still moving.
    /// </summary>
    public void OnDragEnd()
    {
        if (!paginations.All(strip => strip.CurrentAvatarType == Stage.targetAvatarType))
        {
            return;
        }

        // Locking the strips makes later drag events return early, so the win below is not counted
        // again. The whole picture then takes their place.
        foreach (var strip in paginations)
        {
            strip.CanMove = false;
            strip.Object.Hide();
        }

        flashEffect.Show();
        mainBigImg.Show();
        DataModel.SliderAvatarNumber.Value++;
        GameManager.Required.ShowCrimeSuccessPanel(ResultDelay);
    }

    public void CloseTutorial() => tutorial.Hide();

    private void DealCards()
    {
        var stage = Stage;
        chooseMainSmallIconImg.Sprite = FingerOf(stage.targetFingerType).singleSprite;
        // Shuffles the stage's own array in place, which varies the print that lands on each wrong
        // card.
        Helper.ShuffleList(stage.fingerTypes);
        _fingerButtons.Clear();
        _fingerButtons.Add(new FingerButton(stage.targetFingerType, stage.targetAvatarType));
        // One wrong card for each remaining print. Icon1 is a provisional face, which the loop
        // below replaces where it can.
        _fingerButtons.AddRange(stage.fingerTypes.Where(type => type != stage.targetFingerType)
            .Select(type => new FingerButton(type, AvatarType.Icon1)));
        // Wrong cards take the face at their own position, except the culprit's. If the target is
        // Icon2 and the faces are in enum order, card 0 is the culprit, card 1 would get Icon2 and
        // so keeps Icon1, and cards 2 and 3 get Icon3 and Icon4.
        foreach (var (index, card) in _fingerButtons.Index())
        {
            var face = stage.avatarTypes.ElementAtOrDefault(index);
            if (card.fingerType != stage.targetFingerType && index < stage.avatarTypes.Length
                && face != stage.targetAvatarType)
            {
                card.avatarType = face;
            }
        }

        // Until now the right card is at position 0. Shuffling has to come before the images are
        // filled, so that what is shown and what a click looks up agree.
        Helper.ShuffleList(_fingerButtons);
        foreach (var (index, card) in _fingerButtons.Index())
        {
            var face = AvatarOf(card.avatarType);
            chooseAvatarSlicedIconImgs[index].Sprite = face.slicedSprite[IconSlice];
            chooseAvatarIconImgs[index].Sprite = face.singleSprite;
            chooseFingerIconImgs[index].Sprite = FingerOf(card.fingerType).singleSprite;
        }
    }

    /// <summary>
    /// Runs at the middle of the wipe. The solved picture gets its sprite here but stays hidden
    /// until OnDragEnd.
    /// </summary>
    private void SetUpFace()
    {
        backAnimator.Play("mavi");
        tutorial.Show();
        mainBigImg.Hide();
        jailHeightObj.Show();
        flashEffect.Hide();
        var target = AvatarOf(Stage.targetAvatarType);
        (mainBigImg.Sprite, mainSmallImg.Sprite) = (target.singleSprite, target.singleSprite);
        mainSmallSlicedImg.Sprite = target.slicedSprite[IconSlice];
        foreach (var (index, strip) in paginations.Index())
        {
            strip.Object.Show();
            // The strip's position doubles as its slice number, so paginations must run from the
            // top down like slicedSprite.
            strip.Init(index, avatars, Stage.avatarTypes, OnDragEnd, this);
        }
    }

    /// <summary>
    /// First throws when no face has the type, so avatars must cover every type that a stage uses.
    /// </summary>
    private Icon AvatarOf(AvatarType type) => avatars.First(icon => icon.avatarType == type);

    private Finger FingerOf(FingerPrintType type) => fingers.First(finger => finger.fingerType == type);

    /// <summary>A face, and its slices from the top down.</summary>
    public sealed record Icon(AvatarType avatarType, IReadOnlyList<Sprite> slicedSprite, Sprite singleSprite);

    public sealed record Finger(FingerPrintType fingerType, Sprite singleSprite);

    /// <summary>What one crime offers: the culprit, and the faces and prints to choose among.</summary>
    public sealed record CheckStage(
        AvatarType targetAvatarType, FingerPrintType targetFingerType, AvatarType[] avatarTypes,
        FingerPrintType[] fingerTypes);

    /// <summary>One suspect card.</summary>
    public sealed class FingerButton(FingerPrintType fingerType, AvatarType avatarType)
    {
        public FingerPrintType fingerType { get; } = fingerType;
        public AvatarType avatarType { get; set; } = avatarType;
    }
}
