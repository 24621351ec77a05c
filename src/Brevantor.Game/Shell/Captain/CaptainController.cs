using System.Text;
using Brevantor.Game.Progression.Race;

namespace Brevantor.Game.Shell.Captain;

/// <summary>
/// The captain, who slides in over any screen and types his lines one after another. A tap moves him on.
/// </summary>
public sealed class CaptainController : Singleton<CaptainController>, ILocalizator
{
    private const float PanelLift = 50;
    private const float PressedScale = 0.97f;
    private const float PressSeconds = 0.4f;

    // By campaign scene.
    private static readonly CaptainData[][] Introductions =
    [
        [new(CaptainText.Welcome, CaptainPose.Default, true, -475)],
        [new(CaptainText.Radar, CaptainPose.FoldArms, true, -475)],
        [
            new(CaptainText.Border, CaptainPose.FoldArms, true, -450),
            new(CaptainText.BorderSearch, CaptainPose.Invest, true, -450),
        ],
        [new(CaptainText.BreathTest, CaptainPose.Default, true, -460)],
        [new(CaptainText.ParkedCars, CaptainPose.OnRadio, true, -460)],
        [new(CaptainText.BodyScanner, CaptainPose.Invest, true, -460)],
        [new(CaptainText.Baggage, CaptainPose.Thinking, true, -460)],
        [
            new(CaptainText.Motorway, CaptainPose.AngyrWithHand, true, -460),
            new(CaptainText.Plates, CaptainPose.CircleOk, true, -460),
        ],
    ];

    private readonly Queue<CaptainData> captainQueue = new();
    private Routine? entrance;
    private string targetMessage = "";
    private int currentCharIndex;
    private float nextCharTimer;
    private bool canWriteMessage;

    /// <summary>Characters to a line.</summary>
    public required int charLimit { get; init; }

    public float delayTimeBetweenChar { get; init; } = 0.02f;
    public required IReadOnlyList<Sprite> captainPoses { get; init; }
    public required CaptainReferences captainReferences { get; init; }
    public required Widget controlPanel { get; init; }
    public required Widget bgPanel { get; init; }

    public bool captainInUse { get; private set; }
    public bool IsTyping => canWriteMessage;

    /// <summary>Breaks a text between words, before each line would reach the limit.</summary>
    /// <param name="toDisplayOrder">
    /// Turns a right-to-left text round. It is broken in reading order first, so that its first words are on the top
    /// line, with line breaks that stand apart, as the conversion wants its tags.
    /// </param>
    public static string BreakLines(string text, int charLimit, Func<string, string>? toDisplayOrder = null)
    {
        var lineBreak = toDisplayOrder == null ? "<br>" : "<br> ";
        var broken = new StringBuilder();
        var count = 0;
        foreach (var word in text.Split(' '))
        {
            if (broken.Length > 0 && count + word.Length + 1 >= charLimit)
            {
                broken.Append(lineBreak);
                count = 0;
            }

            broken.Append(word).Append(' ');
            count += word.Length + 1;
        }

        return toDisplayOrder?.Invoke(broken.ToString()) ?? broken.ToString();
    }

    public void SendCaptainMessage(int localID, CaptainPose pose, bool useBackground, float posY, float delay = 0) =>
        Send(new CaptainData(localID, pose, useBackground, posY, delay));

    /// <summary>Has a pose's picture ready before he next takes it, so that his entrance does not stutter.</summary>
    public void PreparePose(CaptainPose pose) => Graphics.Prepare(captainPoses[(int)pose]);

    /// <summary>Introduces a campaign scene, once for each installation.</summary>
    public void LoadCaptainCaptainFromLevel(int level)
    {
        if (level >= DataModel.IsCaptainShowedLevels.Value.Length || DataModel.IsCaptainShowedLevels[level])
        {
            return;
        }

        Array.ForEach(Introductions.ElementAtOrDefault(level) ?? [], Send);
        if (level == 0)
        {
            ReportFirstLevelStep(DataModel.StreetCopFtueShowed, 2, "tutorial_captain_start");
        }

        DataModel.IsCaptainShowedLevels[level] = true;
    }

    /// <summary>A tap. During typing it sends him away at once, with the line unread.</summary>
    public void SkipCaptainMessage()
    {
        if (canWriteMessage)
        {
            SkipCaptainWhenTutorial();
        }
        else if (captainInUse && captainQueue.Count > 0)
        {
            captainReferences.SetMessage("");
            captainReferences.TransitionCaptain();
        }
        else if (captainInUse)
        {
            ReportFirstLevelStep(DataModel.StreetCopSkipCaptain, 3, "tutorial_captain_skipped");
            entrance?.Stop();
            captainReferences.HideCaptain();
        }
    }

    public void SkipCaptainWhenTutorial()
    {
        if (captainInUse)
        {
            entrance?.Stop();
            canWriteMessage = false;
            captainReferences.HideCaptainInstant();
            OnCaptainQueueEndedEvent();
        }
    }

    public void OnPointerDown() => controlPanel.TweenScale(PressedScale, PressSeconds);

    public void OnPointerUp() => controlPanel.TweenScale(1, PressSeconds);

    public void OnCaptainQueueStartedEvent() => canWriteMessage = true;

    public void OnCaptainTransition()
    {
        CaptainDequeue(slidesIn: false);
        canWriteMessage = true;
    }

    /// <summary>He is gone. A line that was sent while he was leaving brings him back.</summary>
    public void OnCaptainQueueEndedEvent()
    {
        captainInUse = bgPanel.Active = false;
        CaptainDequeue(slidesIn: true);
    }

    public void ReLocalize() => captainReferences.SetCaptainName();

    protected override void Start() => ReLocalize();

    protected override void Update()
    {
        if (!canWriteMessage)
        {
            return;
        }

        nextCharTimer += Time.Delta;
        if (nextCharTimer >= delayTimeBetweenChar)
        {
            nextCharTimer = 0;
            captainReferences.SetMessage(targetMessage, ++currentCharIndex);
            canWriteMessage = currentCharIndex < captainReferences.messageBox.CharacterCount;
        }
    }

    private static void ReportFirstLevelStep(ZelkBool wasReported, int step, string name)
    {
        if (DataModel.CurrentLevel.Value == 0 && !wasReported.Value)
        {
            wasReported.Value = true;
            AmplitudeManager.SendFTUEEvent(2, "Duzezu Viz Level Start", step, name);
        }
    }

    private void Send(CaptainData line)
    {
        captainQueue.Enqueue(line);
        if (!captainInUse)
        {
            CaptainDequeue(slidesIn: true);
        }
    }

    /// <summary>A number goes in last, since turning a right-to-left text round would reverse its digits.</summary>
    private string Prepare(int id)
    {
        var isRightToLeft = Localizator.IsRightToLeft;
        var text = isRightToLeft
            ? BreakLines(Localizator.LocalizeStored(id), charLimit, Localizator.Shape)
            : BreakLines(Localizator.Localize(id), charLimit);
        captainReferences.messageBox.Align = isRightToLeft ? TextAlign.Right : TextAlign.Left;
        return id == HomeText.RaceGoal ? text.Replace("XX", $"{RaceEventDataModel.AimedLevelCount.Value}") : text;
    }

    private void CaptainDequeue(bool slidesIn)
    {
        if (!captainQueue.TryDequeue(out var line))
        {
            return;
        }

        captainReferences.SetCaptainPose(captainPoses[(int)line.pose]);
        bgPanel.Active = line.useBackground;
        controlPanel.AnchoredPosition = new Vector2(0, line.posY + PanelLift);
        captainInUse = true;

        (targetMessage, currentCharIndex, nextCharTimer) = (Prepare(line.localID), 0, 0);
        captainReferences.SetMessage("");
        entrance = slidesIn ? StartRoutine(Timer.RunAfter(line.delay, captainReferences.ShowCaptain)) : null;
    }
}
