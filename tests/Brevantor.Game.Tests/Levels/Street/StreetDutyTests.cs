/*
 * Covers the street patrol from the scoring of verdicts to the end of the walk. Most tests start
 * the real game: StartLayout saves the level counter and waits for the street scene, then Meet
 * brings the camera to a chosen suspect and waits for the choice panel, after which the test
 * presses buttons and lets time run. The scoring test and the one on how an encounter opens need
 * no running game. The level, HUD, camera and cop are reached through static instances, so
 * StartLayout must run first.
 */
using Brevantor.Game.Levels.Street;
using Brevantor.Game.Tests.Services.Analytics;

namespace Brevantor.Game.Tests.Levels.Street;

public sealed class StreetDutyTests : GameTest
{
    private const int LayoutWithRunner = 0;
    private const int PlainLayout = 1;

    private static StreetCop_GameManager Level => StreetCop_GameManager.Instance;
    private static StreetCop_UIManager Hud => StreetCop_UIManager.Instance;
    private static CamController Eye => CamController.Instance;
    private static CharController Cop => CharController.Instance;

    /// <summary>
    /// The score isn't linear: of four suspects, three right give 0.765 and two give 0.33. In the
    /// last row a fifth verdict has no slot of its own and overwrites the fourth, which leaves
    /// three right and again 0.765.
    /// </summary>
    [Theory]
    [InlineData("++++", 1)]
    [InlineData("+++-", 0.765f)]
    [InlineData("++", 0.33f)]
    [InlineData("----", 0)]
    [InlineData("", 0)]
    [InlineData("++++-", 0.765f)]
    public void FourSuspectsAreScoredByTheirVerdicts(string verdicts, float expected)
    {
        var record = new DecisionRecord(4);
        foreach (var verdict in verdicts)
        {
            record.Advance();
            record.WriteClamped(verdict == '+');
        }

        Assert.Equal(expected, record.Fraction, 4);
    }

    [Fact]
    public void ATicketClosesThePanelAtOnceAndCountsAfterTheSlip()
    {
        StartLayout(PlainLayout);
        Meet(place: 1);

        Eye.Button_OnActiveSlip();
        Assert.False(Hud.GetIsSelectionsActive());
        Run(2.9f);
        // The slip takes about three seconds: at 2.9 the verdict isn't written yet, at 3.1 it is.
        // It lands in slot 0 although the suspect stands at place 1, because slots fill in the
        // order of the verdicts.
        Assert.False(Level.Record.conversData[0]);
        Run(0.2f);
        Assert.Equal([true, false, false, false], Level.Record.conversData);
    }

    [Fact]
    public void EachSuspectGetsOneVerdictTheDecisionOnThemOrAMistakeWhenWalkedPast()
    {
        StartLayout(PlainLayout);
        List<(NpcControllerBase Suspect, bool IsRight)> given = [];
        SceneStack.Current.Find<Verdicts>()!.Given += (suspect, isRight) => given.Add((suspect, isRight));
        Cop.OnCloseTutorial();
        Meet(place: 1);
        Eye.Button_OnActiveSlip();
        Run(3.1f);
        Assert.Single(given);

        // The walk ends at the last suspect, who is never left behind.
        var suspects = StreetCop_LevelManager.Instance.levelNpcs;
        Run(25);
        // The suspect at place 1 was handled first, so the right verdict leads; places 0 and 2
        // were passed without a decision and count as mistakes.
        Assert.Equal([(suspects[1], true), (suspects[0], false), (suspects[2], false)], given);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void AskingOnPastTheLastQuestionRepeatsItAndASilentSuspectIsAnsweredAtOnce()
    {
        StartLayout(PlainLayout);
        var dialog = Hud.dialogController;
        SelectableDialog[] askOn = [new(DialogSelectionType.None, "Well?"), new(DialogSelectionType.None, "And?")];
        dialog.SetConversationData(new NPCDialogs([new(askOn, ""), new(askOn, "Fine.")]));

        dialog.SetConversationHolder(true);
        Assert.Equal((false, true), (dialog.holderSuspectText.IsLive, dialog.selectionsHolder.IsLive));

        // There are two steps, so the first press brings the second step's answer, and the second
        // press, with no third step to go to, must bring it again. The choices come back between
        // 1.2 and 1.3 seconds after each press.
        for (var asked = 0; asked < 2; asked++)
        {
            dialog.Button_OnPoliceSelectionPressed(0);
            Run(1.2f);
            Assert.False(dialog.selectionsHolder.IsLive);
            Run(0.1f);
            Assert.Equal(("Fine.", true), (dialog.conversText.Text, dialog.selectionsHolder.IsLive));
        }
    }

    [Fact]
    public void AChaseTakenUpAtOnceStillRunsAndAnEscapeStopsItsMusic()
    {
        DataModel.StreetCopTutorialData.Value = true;
        StartLayout(LayoutWithRunner);
        var runner = Meet(place: 2);
        Hud.Button_OnArrestPressed();
        Run(0.55f);

        Level.OnLevelContinue();
        Run(1);
        Assert.Equal(10, Cop.policeMover.currentSpeed);
        Assert.True(runner.runRoadController.isActive);
        Assert.True(IsAnyLoopPlaying());

        // The failed dodges are set rather than played; once isJumped turns true the chase loop
        // must have stopped.
        Cop.dodgeFailCounter = 3;
        RunUntil(() => Cop.isJumped);
        Assert.False(IsAnyLoopPlaying());
    }

    [Theory]
    [InlineData(0, false, "false")]
    [InlineData(0, true, "true")]
    [InlineData(7, true, null)]
    public void OnlyTheVeryFirstPatrolIsPointedOutAndReported(int counter, bool stopsSomeone, string? reported)
    {
        StartLayout(counter);
        Assert.Equal(counter == 0, Level.tutorialArrowHolder.Position.Y > 0);
        if (stopsSomeone)
        {
            Meet(place: 0);
        }

        // Recording starts after the meeting, so only what GetSuccessAmount sends is seen. On a
        // later patrol no LevelSpecial is sent, and the default event has null Values, which
        // matches the null row.
        var analytics = RecordedAnalytics.Started();
        Level.GetSuccessAmount();
        var report = analytics.Events.SingleOrDefault(sent => sent.Name == "LevelSpecial");
        Assert.Equal(reported, report.Values?["street_cop"]);
    }

    /// <summary>
    /// A VIP's advert offer comes first, even for one who would resist; only a plain suspect opens the choices.
    /// </summary>
    [Theory]
    [InlineData(false, false, StreetCop_GameManager.Opening.Decisions)]
    [InlineData(true, false, StreetCop_GameManager.Opening.VipOffer)]
    [InlineData(false, true, StreetCop_GameManager.Opening.TakedownOffer)]
    [InlineData(true, true, StreetCop_GameManager.Opening.VipOffer)]
    public void AnEncounterOpensByWhoWasFound(bool isVip, bool resists, StreetCop_GameManager.Opening opening)
    {
        var found = Root.AddChild("Found").Add(new Someone { isVIDEO = isVip, isRemaining = resists });
        Assert.Equal(opening, StreetCop_GameManager.OpeningFor(found));
    }

    /// <summary>
    /// Only the camera's return from the layout's last suspect ends the level with the success panel, whether they
    /// were let go or led away; after any other the cop walks on.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void OnlyTheLastSuspectEndsTheWalk(bool ends, bool arrests)
    {
        StartLayout(PlainLayout);
        var suspects = StreetCop_LevelManager.Instance.levelNpcs;
        var suspect = Meet(ends ? suspects.Count - 1 : 1);
        Assert.Equal(ends, suspect.isLastNPC);
        if (arrests)
        {
            Hud.Button_OnArrestPressed();
        }
        else
        {
            Level.OnLetGoPressed();
        }

        Run(3);
        Assert.Equal(ends, SceneStack.Current.Find<SuccessPanelManager>() != null);
        Assert.True(ends || Eye.isActive, "the walk goes on");
    }

    /// <summary>
    /// Looks at every looping source, not just the chase music, so the check after the escape needs
    /// all loops to be silent.
    /// </summary>
    private static bool IsAnyLoopPlaying() =>
        SoundManager.Required.Object.FindAll<AudioSource>().Exists(source => source is { Loop: true, IsPlaying: true });

    private void StartLayout(int counter)
    {
        DataModel.CharacterSelectionEnded.Value = true;
        DataModel.StreetCopLevelData.Value = counter;
        StartGame();
        RunUntil(() => SceneStack.Current.Find<StreetCop_LevelManager>() != null);
    }

    /// <summary>
    /// Turns the camera's own search off first, so that it can't pick another suspect on the way.
    /// The place must hold an NpcController whose encounter opens the choices, or the cast throws
    /// or the wait isn't met.
    /// </summary>
    private NpcController Meet(int place)
    {
        var suspect = (NpcController)StreetCop_LevelManager.Instance.levelNpcs[place];
        Eye.characterFindCollider.SetOnSearch(false);
        Eye.FocusOnChar(suspect);
        RunUntil(Hud.GetIsSelectionsActive);
        return suspect;
    }

    private sealed class Someone : NpcControllerBase
    {
        public override Sprite? Photo => null;
    }
}
