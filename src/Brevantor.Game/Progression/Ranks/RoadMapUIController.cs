using Brevantor.Game.Shell.Captain;

namespace Brevantor.Game.Progression.Ranks;

/// <summary>Opens and closes the rank page it sits on. The first time, the captain explains it.</summary>
public sealed class RoadMapUIController : Component
{
    private const int Tutorial = 6;
    private const string TutorialName = "Rank Page";
    private const float CaptainHeight = -550;

    public event Action? Shown;

    public static bool OpenedUI { get; private set; }

    public required Widget questButton { get; init; }

    public void OnButtonOpen()
    {
        HomeLayoutManager.PopupIsOpen = true;
        Object.Show();
        if (!DataModel.IsCaptainShowedRoadMap.Value)
        {
            Explain();
        }
    }

    public void OnButtonClose()
    {
        questButton.Show();
        HomeLayoutManager.PopupIsOpen = false;
        Object.Hide();
    }

    // Not only by its button: the page also comes back after a ceremony.
    protected override void OnEnable()
    {
        OpenedUI = true;
        Shown?.Invoke();
    }

    protected override void OnDisable() => OpenedUI = false;

    private static void Explain()
    {
        AmplitudeManager.SendFTUEEvent(Tutorial, TutorialName, 1, "rank_page_open");
        CaptainController.Required.SkipCaptainWhenTutorial();
        CaptainController.Required.SendCaptainMessage(RankText.Guide, CaptainPose.Pointing, true, CaptainHeight, 0);
        DataModel.IsCaptainShowedRoadMap.Value = true;
        AmplitudeManager.SendFTUEEvent(Tutorial, TutorialName, 2, "tutorial_rank_increase", tutorialEnd: true);
    }
}
