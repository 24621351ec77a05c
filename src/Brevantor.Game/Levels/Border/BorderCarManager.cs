using Brevantor.Game.Shell.Captain;
using Brevantor.Game.Shell.Roadmap;
using static Brevantor.Game.Levels.Border.BorderCheckController;

namespace Brevantor.Game.Levels.Border;

/// <summary>
/// The line of cars at the barrier: brings each one up, shows its card, and lets it go or hands it to a search.
/// </summary>
public sealed partial class BorderCarManager : Component
{
    public const string OpenState = "Open";
    public const string CloseState = "Close";

    /// <summary>The text of the radio when a search of the suspect car missed.</summary>
    public const int StillHasText = 709;

    /// <summary>The text of the radio when a search of an innocent car found nothing.</summary>
    public const int CleanText = 710;

    private const float ArriveSeconds = 1;
    private const float LeaveSeconds = 2;
    private const float NextCarSeconds = 1;
    private const float ReturnSeconds = 1;
    private const float NothingFoundSeconds = 2;
    private const float ResultDelay = 2;
    private const float SearchPenalty = 0.25f;
    private const float QuotaSuccess = 0.1f;

    private readonly InLevelInterstitial letGoAdverts = new();
    private List<CheckStage> _stages = [];
    private CheckStage? _selectedStage;
    private CheckStage? _currentStage;
    private BorderCheckController? _checkController;
    private bool _isReady = true;

    public required SceneObject infoObj { get; init; }

    /// <summary>Search and Let go, under the card.</summary>
    public required SceneObject bottomBtns { get; init; }

    public required SceneObject searchToolsPanel { get; init; }
    public required SceneObject dailyQuotaObj { get; init; }
    public required SceneObject nothingFoundObj { get; init; }
    public required SceneObject nothingFoundObjTry { get; init; }
    public required Label nothingFoundObjTryTxt { get; init; }
    public required SceneObject nothingFoundObjClean { get; init; }
    public required Label nothingFoundObjCleanTxt { get; init; }

    /// <summary>Shown with the card of the suspect car only.</summary>
    public required SceneObject suspectCarObj { get; init; }

    public required SceneObject handTutorial1 { get; init; }
    public required SceneObject handTutorial2 { get; init; }

    public required Transform cam { get; init; }
    public required Vector3 camCheckPos { get; init; }
    public required Vector3 camCheckRot { get; init; }
    public required DogRotater dogRotater { get; init; }
    public required Animator bariyerAnimator { get; init; }
    public required RoadmapManager roadmapManager { get; init; }

    /// <summary>The card's statements and their markers, line by line.</summary>
    public required IReadOnlyList<Label> infoTxts { get; init; }

    public required IReadOnlyList<Image> infoImgs { get; init; }
    public required Color positiveColor { get; init; }
    public required Color negativeColor { get; init; }

    /// <summary>Text ids of good signs; at least one for each line of the card.</summary>
    public required int[] positiveLocalID { get; init; }

    /// <summary>Text ids of bad signs; at least one for each line of the card.</summary>
    public required int[] negativeLocalID { get; init; }

    public required float carStartPosZ { get; init; }
    public required float carGoPosZ { get; init; }

    /// <summary>Cars in the line; no more than the suspect's line holds.</summary>
    public required int carQuota { get; init; }

    public required Color passiveButtonColor { get; init; }
    public required Color activeButtonColor { get; init; }
    public required Image mirrorBtnBackImg { get; init; }
    public required Image mirrorBtnIconImg { get; init; }
    public required Label mirrorBtnTxt { get; init; }
    public required Image flashBtnBackImg { get; init; }
    public required Image flashBtnIconImg { get; init; }
    public required Label flashBtnTxt { get; init; }
    public required Image detectorBtnBackImg { get; init; }
    public required Image detectorBtnIconImg { get; init; }
    public required Label detectorBtnTxt { get; init; }
    public required Image dogBtnBackImg { get; init; }
    public required Image dogBtnIconImg { get; init; }
    public required Label dogBtnTxt { get; init; }

    /// <summary>Which car of the line is at the barrier.</summary>
    public int _passingCarCount { get; private set; }

    /// <summary>Let-go decisions so far in this play.</summary>
    public int inLevelAdCounter => letGoAdverts.Count;

    public IReadOnlyList<CheckStage> Line => _stages;
    /// <summary>
    /// The suspect set-up of this play, fixed at its start; the counter that picks it moves at its end.
    /// </summary>
    public CheckStage? SelectedStage => _selectedStage;

    public bool IsThisCarSelected { get; private set; }
    public bool IsThisToolCanFind { get; private set; }

    /// <summary>False only while the very first car waits for the captain to finish.</summary>
    public bool IsReady
    {
        get => _isReady;
        set => _isReady = value;
    }

    /// <summary>The car at the barrier, if any.</summary>
    public SceneObject? _carTra { get; private set; }

    private static bool IsFirstPlay => DataModel.BorderCheckNumber.Value == 0;

    private static bool CaptainIsBusy => CaptainController.instance is { captainInUse: true };

    public void Init(CheckStage selectedStage, IReadOnlyList<CheckStage> allStages, BorderCheckController controller)
    {
        (_selectedStage, _checkController) = (selectedStage, controller);
        (_mirrorButtonActive, _flashlightButtonActive, _detectorButtonActive) = (true, true, true);
        cam.LocalAngles = camCheckRot;
        cam.LocalPosition = camCheckPos;
        SceneObject[] panels =
        [
            nothingFoundObj, dailyQuotaObj, infoObj, bottomBtns, searchToolsPanel, suspectCarObj, handTutorial1,
            handTutorial2,
        ];
        Array.ForEach(panels, panel => panel.Hide());
        _passingCarCount = 0;
        letGoAdverts.Restart();
        PaintTools(dog: false);

        _stages = [];
        foreach (var type in carQuota >= 1 ? selectedStage.gelenAraclar : [])
        {
            var stage = allStages.First(stage => stage.aracTipi == type);
            stage = stage.aracTipi == selectedStage.aracTipi ? selectedStage : stage;
            _stages.Add(stage);
            stage.stage.SetAyrilanlar();
        }

        if (!IsFirstPlay)
        {
            LetCarCome(0);
        }
        else
        {
            _isReady = false;
        }
    }

    public void LetCarCome(float duration) => StartRoutine(CarComes(duration));

    /// <summary>The car has stopped at the barrier: make up its card.</summary>
    public void OnCarMiddlePoint()
    {
        MHelper.ShuffleArray(positiveLocalID);
        MHelper.ShuffleArray(negativeLocalID);
        var odd = Rng.Range(0, 2) == 0;
        var lines = new List<CarInfo>();
        for (var i = 0; i < infoTxts.Count; i++)
        {
            var first = IsFirstPlay && i == 0;
            odd = odd || first;
            lines.Add(i == 0 && odd
                ? new CarInfo(Text(IsThisCarSelected ? positiveLocalID : negativeLocalID, 0), IsThisCarSelected)
                : new CarInfo(Text(IsThisCarSelected ? negativeLocalID : positiveLocalID, i), !IsThisCarSelected));
        }

        MHelper.ShuffleList(lines);
        foreach (var (i, line) in lines.Index())
        {
            infoTxts[i].Text = line.message;
            infoImgs[i].Color = line.isPositive ? positiveColor : negativeColor;
        }

        infoObj.Show();
        bottomBtns.Show();
        suspectCarObj.Active = IsThisCarSelected;
        handTutorial1.Active = IsFirstPlay && IsThisCarSelected;
        if (_currentStage != null)
        {
            _checkController?.SetWheels(false, _currentStage);
        }

        static string Text(int[] ids, int index) => Localizator.Localize(ids[index]);
    }

    /// <summary>The Search button under the card.</summary>
    public void OnPoliceButtonClick()
    {
        if (CaptainIsBusy)
        {
            return;
        }

        GameManager.instance?.PlayButtonClick();
        handTutorial2.Active = IsFirstPlay && IsThisCarSelected;
        HideCard();
        searchToolsPanel.Show();
    }

    /// <summary>The Let go button under the card.</summary>
    public void OnLetGoClick()
    {
        if (CaptainIsBusy)
        {
            return;
        }

        GameManager.instance?.PlayButtonClick();

        // Hidden at the press, so that a car is let go once even while an advert runs.
        HideCard();
        LetGoAfterAdvert(OnLetGoCar);
    }

    /// <summary>The Let go button beside the search tools.</summary>
    public void OnSearchLetGoClick()
    {
        GameManager.instance?.PlayButtonClick();
        searchToolsPanel.Hide();
        LetGoAfterAdvert(OnSearchLetGo);
    }

    public void OnLetGoCar()
    {
        GameManager.instance?.ShowRadioFeedback(IsThisCarSelected ? RadioFeedback.Negative : RadioFeedback.Positive);
        HideHints();
        HideCard();
        searchToolsPanel.Hide();
        LetCarGo();
        CheckNextCar();
    }

    public void OnSearchLetGo()
    {
        HideHints();
        SetCameraToCheckTransform();
        searchToolsPanel.Hide();
        dogRotater.Object.Hide();
        LetCarGo();
    }

    public void SetCameraToCheckTransform()
    {
        cam.TweenLocalPosition(camCheckPos, ReturnSeconds);
        cam.TweenLocalRotation(camCheckRot, ReturnSeconds).OnComplete(CheckNextCar);
    }

    public void LetCarGo()
    {
        bariyerAnimator.Play(OpenState);
        if (_currentStage != null)
        {
            _checkController?.SetWheels(true, _currentStage);
        }

        if (_carTra is { } car)
        {
            car.TweenLocalZ(carGoPosZ, LeaveSeconds)
                .SetCallbackParams(car)
                .SetCompleteWithParams(OnCarEndPoint, LeaveSeconds, this);
        }
    }

    public void OnCarEndPoint(object? car) => (car as SceneObject)?.Hide();

    /// <summary>A search ended without a find.</summary>
    /// <param name="stillHas">The car is the suspect car, and the tool could not find its hiding place.</param>
    public void SetNothingFound(bool stillHas)
    {
        GameManager.instance?.ShowRadioFeedback(
            Localizator.Localize(stillHas ? StillHasText : CleanText),
            stillHas ? RadioFeedback.Warning : RadioFeedback.Negative);
        if (_checkController is { } controller)
        {
            controller.GameSuccessPercentage -= SearchPenalty;
        }

        var clean = !_detectorButtonActive || !_dogButtonActive;
        nothingFoundObj.Show();
        nothingFoundObjClean.Active = clean;
        nothingFoundObjTry.Active = !clean;
        StartRoutine(AfterNothingFound(clean));
    }

    public void CheckNextCar()
    {
        if (++_passingCarCount < carQuota)
        {
            LetCarCome(NextCarSeconds);
            return;
        }

        _passingCarCount = carQuota;
        dailyQuotaObj.Show();
        _checkController?.GameSuccessPercentage = QuotaSuccess;
        GameManager.Required.ShowSuccessPanel(QuotaSuccess, ResultDelay);
    }

    /// <summary>Shows or hides the card of signs, without touching the buttons under it.</summary>
    public void SetKartvisit(bool state) => infoObj.Active = state;

    /// <summary>The card shows no amounts, so there is nothing to refresh.</summary>
    public void RefreshInfoAmounts()
    {
    }

    /// <summary>Paints a search tool's button as still to be used, or as used.</summary>
    public void SetButtonStateView(Image back, Image icon, Label caption, bool state)
    {
        var colour = state ? activeButtonColor : passiveButtonColor;
        (back.Color, icon.Color, caption.Color) = (colour, colour, colour);
    }

    protected override void Update()
    {
        if (!_isReady && !CaptainIsBusy)
        {
            _isReady = true;
            LetCarCome(0);
        }
    }

    protected override void OnEnable() => _isReady = true;

    protected override void OnDisable() => _isReady = true;

    private IEnumerator CarComes(float duration)
    {
        yield return Wait.Seconds(duration);
        HideHints();
        (_mirrorButtonActive, _flashlightButtonActive, _detectorButtonActive, _dogButtonActive) =
            (true, true, true, true);
        PaintTools(dog: true);
        roadmapManager.Init(_passingCarCount);

        var stage = _stages[_passingCarCount];
        var car = _checkController!.GetCar(stage.aracTipi)!;
        car.obj.Show();
        (_carTra, _currentStage) = (car.obj, stage);
        bariyerAnimator.Play(CloseState);
        IsThisCarSelected = stage.aracTipi == _selectedStage!.aracTipi && stage.hidePoint == _selectedStage.hidePoint;

        car.obj.LocalPosition = car.obj.LocalPosition with { Z = carStartPosZ };
        car.obj.TweenLocalZ(car.stopPosZ, ArriveSeconds).OnComplete(OnCarMiddlePoint);
        _checkController.SetCarReady(stage);
        _checkController.SetWheels(true, stage);
        SoundManager.instance?.PlayRandom(WhichSound.CarStop);
    }

    private IEnumerator AfterNothingFound(bool clean)
    {
        yield return Wait.Seconds(NothingFoundSeconds);
        nothingFoundObj.Hide();
        if (!clean)
        {
            searchToolsPanel.Show();
            yield break;
        }

        dogRotater.Object.Hide();
        cam.TweenLocalPosition(camCheckPos, ReturnSeconds);
        cam.TweenLocalRotation(camCheckRot, ReturnSeconds);

        // Not through the button, which waits while the captain talks: with nothing on screen to press, the car
        // would stay at the barrier for good.
        LetGoAfterAdvert(OnLetGoCar);
    }

    /// <summary>The second let-go of a play waits for an advert between cars.</summary>
    private void LetGoAfterAdvert(Action letGo) => letGoAdverts.Decide(letGo);

    private void HideCard()
    {
        handTutorial1.Hide();
        bottomBtns.Hide();
        infoObj.Hide();
        suspectCarObj.Hide();
    }

    private void HideHints()
    {
        handTutorial1.Hide();
        handTutorial2.Hide();
    }

    /// <summary>One statement on the card.</summary>
    public sealed record CarInfo(string message, bool isPositive);
}
