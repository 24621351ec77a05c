/*
 * Handles the buttons of the four search tools at the barrier. Mirror and flashlight start at
 * once, while detector and dog go through PaidTools, which is given DetectorAction or DogAction to
 * run. All four paths end in StartWalk, which swaps the card for the walk round the car. A flag
 * for each tool blocks a second use, and CarComes sets the flags again for the next car.
 */
using Brevantor.Game.Levels.Takedowns;
using Brevantor.Game.Progression.Quests;
using static Brevantor.Game.Levels.Border.DogRotater;

namespace Brevantor.Game.Levels.Border;

/// <summary>The four search tools: each may be used once for each car; the detector and the dog cost a use.</summary>
public sealed partial class BorderCarManager
{
    public const string DetectorPlacement = "border_check_detector";
    public const string DogPlacement = "border_check_dog";

    /// <summary>
    /// True while the tool is unused on this car. SetNothingFound also reads the detector and dog
    /// flags: once either is false, a search without a find sends the car on instead of offering
    /// the tools again.
    /// </summary>
    private bool _mirrorButtonActive = true;
    private bool _flashlightButtonActive = true;
    private bool _detectorButtonActive = true;
    private bool _dogButtonActive = true;

    public void OnSearchMirrorButtonClick()
    {
        GameManager.instance?.PlayButtonClick();
        if (_mirrorButtonActive)
        {
            _mirrorButtonActive = false;
            StartWalk(SearchTool.SearchMirror);
            SetButtonStateView(mirrorBtnBackImg, mirrorBtnIconImg, mirrorBtnTxt, false);
        }
    }

    public void OnFlashlightButtonClick()
    {
        GameManager.instance?.PlayButtonClick();
        if (_flashlightButtonActive)
        {
            _flashlightButtonActive = false;
            StartWalk(SearchTool.Flashlight);
            SetButtonStateView(flashBtnBackImg, flashBtnIconImg, flashBtnTxt, false);
        }
    }

    public void OnDetectorButtonClick()
    {
        GameManager.instance?.PlayButtonClick();
        PaidTools.Use(this, DailyReward.RewardType.Detector, "detector", DetectorPlacement, DetectorAction);
        BorderUI.Required.detectorVidObj.Show();
    }

    public void OnDogButtonClick()
    {
        GameManager.instance?.PlayButtonClick();
        if (CaptainIsBusy)
        {
            return;
        }

        PaidTools.Use(this, DailyReward.RewardType.DogSearch, "dog", DogPlacement, DogAction);
        BorderUI.Required.dogVidObj.Show();
    }

    public void DetectorAction()
    {
        // Checked here because the action is run through PaidTools and not straight from the
        // press. A second call for the same car does nothing, so the quest is logged once.
        if (_selectedStage == null || !_detectorButtonActive)
        {
            return;
        }

        QuestSystem.LogQuest(QuestEnum.QuestID_5);
        _detectorButtonActive = false;
        StartWalk(SearchTool.Detector);
        SetButtonStateView(detectorBtnBackImg, detectorBtnIconImg, detectorBtnTxt, false);
    }

    public void DogAction()
    {
        if (_selectedStage == null || !_dogButtonActive)
        {
            return;
        }

        QuestSystem.LogQuest(QuestEnum.QuestID_3);
        _dogButtonActive = false;
        handTutorial1.Hide();
        StartWalk(SearchTool.Dog);
        SetButtonStateView(dogBtnBackImg, dogBtnIconImg, dogBtnTxt, false);
    }

    private void StartWalk(SearchTool tool)
    {
        bottomBtns.Hide();
        searchToolsPanel.Hide();
        infoObj.Hide();
        suspectCarObj.Hide();
        handTutorial2.Hide();
        BorderUI.Required.swipeTutorial.Show();
        dogRotater.Object.Show();
        // Compares the tool with the suspect's set-up, whichever car is at the barrier, so it can
        // be true for an innocent car; IsThisCarSelected tells the cars apart. With no set-up it
        // is false.
        IsThisToolCanFind = _selectedStage?.searchTools.Contains(tool) == true;
        dogRotater.Init(tool);
    }

    /// <summary>
    /// Changes the colours only; the callers reset the flags. Init passes false and leaves the
    /// dog's button as it was, while CarComes paints all four.
    /// </summary>
    private void PaintTools(bool dog)
    {
        SetButtonStateView(mirrorBtnBackImg, mirrorBtnIconImg, mirrorBtnTxt, true);
        SetButtonStateView(flashBtnBackImg, flashBtnIconImg, flashBtnTxt, true);
        SetButtonStateView(detectorBtnBackImg, detectorBtnIconImg, detectorBtnTxt, true);
        if (dog)
        {
            SetButtonStateView(dogBtnBackImg, dogBtnIconImg, dogBtnTxt, true);
        }
    }
}
