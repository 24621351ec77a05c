/*
 * Runs the promotion as a timed routine over a stage that borrows the home screen's camera. RankUp
 * starts Ceremony, which sets the stage, announces the rank, sends the insignia to the officer's
 * uniform and finally offers the bonus. inRankUp is true from SetStage until StopRankup, and
 * meanwhile Update keeps the home screen and the captain out of the way. Both buttons end in
 * OnContinueButtonClicked, which clears the stage and then brings the home screen back; StopRankup
 * alone only clears the stage.
 */
using Brevantor.Game.Shell.Captain;

namespace Brevantor.Game.Progression.Ranks;

/// <summary>The promotion ceremony: the officer receives the new insignia, and is offered a bonus.</summary>
public sealed class RankUpManager : Singleton<RankUpManager>
{
    public const string StartTrigger = "RankUp";
    public const string EndTrigger = "RankUpEnd";

    /// <summary>The officer's closing moves are the states of this name, numbered from 0.</summary>
    public const string PoseState = "Rand";

    public const int RewardGold = 1000;

    /// <summary>Where the ceremony puts the home camera, and so where the home camera rests.</summary>
    public static readonly Vector3 CameraPosition = new(0, 3.83f, -2.61f);

    private const string RewardContext = "rank_up_rv";
    /// <summary>
    /// Must equal the number of celebrations that CeremonyMoves teaches, since the number drawn
    /// becomes part of a state's name.
    /// </summary>
    private const int PoseCount = 5;
    private const int MainMenuPage = 2;
    /// <summary>
    /// These add up to the ceremony's clock: the insignia leaves at 0.5 s and lands at 1.1 s, the
    /// banner starts at 0.7 s, and the reward button and the celebration come at 1.7 s (0.7 + 0.6 +
    /// 0.4).
    /// </summary>
    private const float waitStartRot = 0.5f;
    private const float rankMoveTime = 0.6f;
    private const float BannerDelay = 0.2f;
    private const float AdmiringSeconds = 0.4f;
    private const float PoseFade = 0.1f;

    private static readonly Vector3 StationOnShow = new(-0.36f, 0, 7.07f);
    private static readonly Vector3 StationAtRest = new(0, 0, 7.07f);
    /// <summary>
    /// Measured from the stage inside the station, not from the world. With the station at (-0.36,
    /// 0, 7.07) and the stage's own shift of (0.36, -0.45, 0.85), the officer ends up at (0, 1.55,
    /// 0.92), centred before the camera.
    /// </summary>
    private static readonly Vector3 policeTargetPos = new(0, 2, -7);
    private static readonly Vector3 policeTargetRot = new(0, 135, 0);
    private static readonly Vector3 policeOldPos = new(0.19f, 0.042f, -0.75f);
    private static readonly Vector3 policeOldRot = new(0, 195, 0);

    private Routine? _ceremony;

    public required Transform cam { get; init; }
    public required SceneObject policeStation { get; init; }
    public required Transform policeRef { get; init; }
    public required Animator police { get; init; }

    /// <summary>For each character: dresses the officer as that one.</summary>
    public required IReadOnlyList<Action> polices { get; init; }

    public required Rank3DHelper rankTarget { get; init; }
    public required IReadOnlyList<RankModel> rankModels { get; init; }
    public required Ease easeType { get; init; }
    public required ParticleEmitter armParticle { get; init; }
    public required IReadOnlyList<ParticleEmitter> confetties { get; init; }
    public required IReadOnlyList<SceneObject> shadows { get; init; }

    public required Widget canvas { get; init; }
    public required Widget rewardButton { get; init; }
    public required Animator levelUpAnim { get; init; }
    public required Label rankName { get; init; }
    public required Image rankIcon { get; init; }
    public required Label rewardText { get; init; }
    public required Label continueText { get; init; }

    /// <summary>Hidden while the backdrop shows.</summary>
    public List<SceneObject> stationCloseObjects { get; } = [];

    /// <summary>The home screen's parts. A ceremony that is abandoned leaves them hidden.</summary>
    public List<SceneObject> closeObjects { get; } = [];

    public Widget? bombUI { get; set; }
    public Widget? swatUI { get; set; }

    public bool inRankUp { get; private set; }

    public void RankUp()
    {
        // A second call starts the show over. The earlier routine has to stop first, or both would
        // go on triggering animations and flights; SetStage then puts the insignia back.
        _ceremony?.Stop();
        _ceremony = StartRoutine(Ceremony());
    }

    /// <summary>Clears the stage. Harmless when no ceremony runs.</summary>
    public void StopRankup()
    {
        // Stopped before the rest, so that no later step of the routine can show the reward button
        // or launch the insignia on a cleared stage.
        _ceremony?.Stop();
        police.SetTrigger(EndTrigger);
        ResetInsignia();
        canvas.Hide();
        SetActive(shadows, false);
        (policeRef.LocalPosition, policeRef.LocalAngles) = (policeOldPos, policeOldRot);
        CaptainController.Required.SkipCaptainWhenTutorial();
        policeStation.Position = StationAtRest;
        inRankUp = false;
        policeStation.Hide();
        SetActive(stationCloseObjects, true);
    }

    public void OnContinueButtonClicked()
    {
        // Has to come first: while inRankUp is true, KeepFocus would hide the home screen again on
        // the next Update.
        StopRankup();
        SetActive(closeObjects, true);
        HomeLayoutManager.Required.OnButtonFirePageClick(MainMenuPage);
        HomeLayoutManager.Required.OnButtonClick(MainMenuPage);
        ZelkBus.Publish(MenuEvents.SHOW_MAINMENU);
        MainPageOrganizator.Required.OnActivePopupEnded();
    }

    public void OnGetRewardButtonClicked()
    {
        // Without a ticket to pay, the reward waits for the advert, and PayReward is passed along
        // as its callback. With one, it is paid at once.
        if (!AdManager.TicketPays)
        {
            RewardedAdvert.Show(
                new("rank_up_coin", "rank_up", "coin"), this, PayReward, failToast: RewardedAdvert.UnfinishedText);
            return;
        }

        PayReward();
        if (!DataModel.IsPurchasedUnlimitedSkipIt.Value)
        {
            // The count is a change and not a total: -1 uses up one ticket. Owners of the
            // unlimited pass keep theirs.
            ResourceManager.SetSkipAdTicketCount(-1, RewardContext);
        }
    }

    /// <summary>
    /// A saved choice outside the list falls back to the first character: with three characters,
    /// both -1 and 3 give 0.
    /// </summary>
    public int SafeSelectedCharacter() =>
        DataModel.SelectedCharacter.Value is >= 0 and var chosen && chosen < polices.Count ? chosen : 0;

    protected override void Start()
    {
        // Follows inRankUp rather than simply hiding, so a ceremony begun before Start keeps its
        // screen and its set.
        canvas.Active = inRankUp;
        SetActive(shadows, inRankUp);
    }

    protected override void Update()
    {
        if (inRankUp)
        {
            KeepFocus();
        }
    }

    protected override void OnDestroy()
    {
        // Flights run on tweens and not in the routine, so they are ended here separately.
        foreach (var model in rankModels)
        {
            model.Stop();
        }
    }

    private static void SetActive(IEnumerable<SceneObject> objects, bool isActive)
    {
        foreach (var item in objects)
        {
            item.Active = isActive;
        }
    }

    /// <summary>Nothing else may talk over the ceremony or lie on top of it.</summary>
    private static void KeepFocus()
    {
        var (spotlight, captain) = (TutorialFocuser.Required, CaptainController.Required);
        var home = HomeLayoutManager.Required.Object;
        // Any one of the three is enough to clear them all, and when none is in the way nothing is
        // called, which matters because this runs on every Update of a ceremony.
        if (spotlight.IsActive() || captain.captainInUse || home.Active)
        {
            spotlight.ForceClose();
            captain.SkipCaptainWhenTutorial();
            home.Hide();
        }
    }

    private IEnumerator Ceremony()
    {
        var rank = DataModel.RankIndex.Value;
        SetStage();
        Announce();
        yield return Wait.Seconds(waitStartRot);

        // A rank without its insignia model still gets its banner and reward; only the flight is left out.
        if (rank < rankModels.Count && rankTarget.GetItemR(rank) is { } place)
        {
            // The insignia moves under the target's parent, and only Reset returns it to its
            // holder. One made of parts calls Glint once for each part, at the same place.
            rankModels[rank].FlyTo(place, rankMoveTime, easeType, () => Glint(place));
        }

        yield return Wait.Seconds(BannerDelay);

        levelUpAnim.SetTrigger(StartTrigger);
        yield return Wait.Seconds(rankMoveTime + AdmiringSeconds);

        rewardButton.Show();
        police.CrossFade(PoseState + Rng.Range(0, PoseCount), PoseFade);
        foreach (var confetti in confetties)
        {
            confetti.Play();
        }
    }

    private void SetStage()
    {
        inRankUp = true;
        ZelkBus.Publish(MenuEvents.HIDE_MAINMENU);
        // Ends the home page's own tween of the officer before the ceremony starts placing things.
        MainPageManager.Required.KillPoliceTween();
        KeepFocus();
        SetActive([.. stationCloseObjects, .. closeObjects], false);
        bombUI?.Hide();
        swatUI?.Hide();

        (policeStation.Position, policeStation.LocalScale) = (StationOnShow, Vector3.One);
        cam.Position = CameraPosition;
        (policeRef.LocalPosition, policeRef.LocalAngles) = (policeTargetPos, policeTargetRot);
        // Showing the set for the first time also builds the parade ground and teaches the officer
        // the ceremony's moves, so this must precede the StartTrigger sent by Announce.
        SetActive([policeStation, .. shadows], true);
        polices[SafeSelectedCharacter()]();
        rankTarget.CloseSelected(left: true, right: true);
        // Brings back insignia still worn from an earlier ceremony, hidden and at the launch
        // point, ready for FlyTo.
        ResetInsignia();
    }

    private void Announce()
    {
        var rank = RankManager.Required.CurrentRank;
        (rankName.Text, rankIcon.Sprite) = (Localizator.Localize(rank.localID), rank.icon);
        rewardText.Text = Localizator.Localize(RankText.Reward);
        continueText.Text = Localizator.Localize(RankText.Continue);
        // Comes back only at the end of Ceremony. The continue button is not held back, so the
        // player may leave in the middle of the show.
        rewardButton.Hide();
        canvas.Show();
        // Every scene load leaves this trigger set.
        police.ResetTrigger(EndTrigger);
        police.SetTrigger(StartTrigger);
        SoundManager.Required.Play(WhichSound.Success);
        SoundManager.Required.Play(WhichSound.RutbeAtlama);
    }

    private void Glint(Transform place)
    {
        armParticle.Object.Position = place.Position;
        armParticle.Play();
    }

    private void ResetInsignia()
    {
        foreach (var model in rankModels)
        {
            model.Reset();
        }
    }

    private void PayReward()
    {
        // The gold is booked before the ceremony closes, and the display is refreshed last, when
        // the home page is back with the new count.
        ResourceManager.SetGoldCount(RewardGold, RewardContext);
        OnContinueButtonClicked();
        MainPageManager.Required.RefreshGold();
    }
}
