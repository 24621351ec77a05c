/*
 * Assembles the ceremony's objects and hands them to a RankUpManager, which does the moving. Build
 * nests the officer and the parade ground in a stage, and the stage in a hidden station, then adds
 * the screen with its banner and two buttons. The scenery and the officer's moves wait until the
 * set is first shown, while the insignia models are built at once. The home screen lends its
 * camera and lists the parts to hide.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.People;
using Brevantor.Art.Scenery;
using Brevantor.Art.Theme;
using Brevantor.Game.Services.Offers.Scene;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Progression.Ranks.Scene;

/// <summary>The promotion ceremony's stage and screen.</summary>
internal static class CeremonyScene
{
    /// <summary>
    /// Parts are spread to 1.7 times their place and lifted by 0.04, so one at x = 0.1 starts from
    /// 0.17 and closes up on arrival.
    /// </summary>
    private const float PartsApart = 1.7f;
    private const float PartsLift = 0.04f;

    // The station stands off centre during the ceremony; this puts the officer back in the middle of the picture, and
    // far enough from the home camera's lens to be seen from head to toe.
    private static readonly Vector3 Recentre = new(0.36f, -0.45f, 0.85f);
    /// <summary>
    /// The same point as the officer's ceremony position in RankUpManager, so that the feet meet
    /// the podium. Change both together.
    /// </summary>
    private static readonly Vector3 PodiumTop = new(0, 2, -7);

    public static RankUpManager Build(SceneObject ranks, HomeParts home)
    {
        var station = ranks.AddChild("Ceremony");
        station.Hide();
        var stage = station.AddChild("Stage", Recentre);
        var set = stage.AddChild("Parade ground", PodiumTop);
        var officer = Person.Create(stage, Officers.Look(0));
        // Called while the station is still hidden, so the work is put off until SetStage shows
        // it.
        DressWhenFirstShown(set, officer);

        var screen = ranks.Canvas("RankUp", CanvasOrder.Page).Hidden();
        var (banner, emblem, rankName) = AddBanner(screen);
        var reward = screen.VideoButton("Reward", "").Sized(560, 150).At(Anchor.Bottom, 215, 250);
        var leave = screen.Button("Continue", "", ButtonRole.Secondary).Sized(400, 150).At(Anchor.Bottom, -295, 250);
        reward.Pulses = true;
        reward.Icon.PaidByTickets(home.Hub);

        var ceremony = ranks.Add(new RankUpManager
        {
            cam = home.Camera.Object,
            policeStation = station,
            policeRef = officer,
            police = officer.Animator,
            polices = [.. Enumerable.Range(0, Officers.Count).Select(index => Dresser(officer, index))],
            rankTarget = officer.WearRank(),
            rankModels = AddFlyingInsignia(station),
            // The insignia sets off right in front of the camera: quick to leave it, so the face stays in view.
            easeType = Ease.OutQuart,
            armParticle = station.AddParticles("Glint", Effect.SparkleBurst, scale: 0.35f),
            confetties = [AddCannon(set, side: -1), AddCannon(set, side: 1)],
            shadows = [set],
            canvas = screen,
            rewardButton = reward,
            levelUpAnim = banner,
            rankName = rankName,
            rankIcon = emblem,
            rewardText = reward.Caption,
            continueText = leave.Caption,
        });
        reward.Clicked += ceremony.OnGetRewardButtonClicked;
        leave.Clicked += ceremony.OnContinueButtonClicked;
        // The home camera is left out of the second list because the ceremony is seen through it.
        ceremony.closeObjects.Add(home.Layout);
        // The stage's parts and not the stage itself, which must stay hidden when a level's curtain shows them again.
        ceremony.stationCloseObjects.AddRange(home.Stage.Children.Where(part => part != home.Camera.Object));
        return ceremony;
    }

    /// <summary>Most runs see no ceremony, and its people and moves would hold up every start of the game.</summary>
    private static void DressWhenFirstShown(SceneObject set, Person officer)
    {
        SceneObject? ground = null;
        // StopRankup may send this trigger before any ceremony has taught the officer its moves,
        // so the animator has to know it from the start.
        officer.Animator.Declare(RankUpManager.EndTrigger);
        set.Add(new ShownEvents(_ =>
        {
            // The set is shown again for each ceremony; the check keeps the ground from being
            // built twice and the moves from being taught twice.
            if (ground == null)
            {
                ground = set.Spawn(ParadeGround.Build);
                CeremonyMoves.Teach(officer);
            }
        }));
    }

    /// <summary>
    /// The outfit's colour is read when the action runs, not when it is made, so each ceremony
    /// dresses the officer in the current one.
    /// </summary>
    private static Action Dresser(Person officer, int character) => () =>
    {
        officer.Look = Officers.Look(character, Outfit.Color);
        officer.Face.Show(Mood.Happy);
    };

    /// <summary>
    /// Side is -1 or 1 and mirrors both the place and the tilt: x = -1.1 with -20 degrees, or 1.1
    /// with 20.
    /// </summary>
    private static ParticleEmitter AddCannon(SceneObject set, int side) => set.AddParticles(
        "Confetti", Effect.Confetti, new(side * 1.1f, 0.2f, 0.3f), new(0, 0, side * 20), scale: 0.55f);

    /// <summary>
    /// The array's order is the rank order, as the ceremony picks a model by the rank's index.
    /// </summary>
    private static RankModel[] AddFlyingInsignia(SceneObject station)
    {
        var holder = station.AddChild("Insignia", angles: new(0, 180, 0));
        return [.. Enumerable.Range(0, Insignia.Count).Select(rank =>
        {
            var model = Insignia.Build(holder, rank);
            // A single child has nothing to close up with, so such a model flies as one piece.
            var hasParts = model.Children.Count > 1;
            foreach (var part in hasParts ? model.Children : [])
            {
                part.LocalPosition = part.LocalPosition * PartsApart + Vector3.Forward * PartsLift;
            }

            // Created only after the parts are spread, because RankModel notes their positions on
            // construction and Reset returns them there.
            return new RankModel(model, holder, hasParts);
        })];
    }

    private static (Animator Banner, Image Emblem, Label Name) AddBanner(Widget screen)
    {
        var banner = screen.Group("Banner").Sized(1000, 500).At(Anchor.Top, 0, -290);
        var crest = banner.Group("Crest").Sized(260).At(0, 130);
        crest.Sunburst().Sized(620);
        var emblem = crest.Image(null).Fill();
        var ribbon = banner.Ribbon("").Captioned(RankText.Promoted).Sized(820, 160).At(0, -60);
        var plate = banner.Pill(UiColors.Night).Sized(640, 112).At(0, -160);
        var name = plate.Label("", TextStyles.Title with { Size = 68, Color = UiColors.Gold }).Fill(40, 12, 40, 8);

        var animator = banner.Add(new Animator());
        var (waiting, unfurling) = (new Clip(1), new Clip(1));
        // Each part stays at nothing until its delay, swells to 1.2 and settles at 1. The plate,
        // last at 0.5 s, is done at 0.9 s, shortly before the reward button appears.
        foreach (var (part, delay) in ((Widget, float)[])[(ribbon, 0.01f), (crest, 0.3f), (plate, 0.5f)])
        {
            waiting.Scale(part, (0, 0f));
            unfurling.Scale(part, (0, 0f), (delay, 0f), (delay + 0.22f, 1.2f), (delay + 0.4f, 1f));
        }

        animator.State("Waiting", waiting);
        animator.State("Unfurling", unfurling);
        // No fade, so the clip's own growth from zero is seen from its first key.
        animator.FromAnyState("Unfurling", When.Trigger(RankUpManager.StartTrigger), fade: 0);
        return (animator, emblem, name);
    }
}
