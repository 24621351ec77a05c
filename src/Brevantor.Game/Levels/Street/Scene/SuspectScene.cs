using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Street.Chase;
using Brevantor.Game.Levels.Takedowns.Scene;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>Stands one suspect of a layout on the street, with their clips, papers and pocket.</summary>
public sealed class SuspectScene(StreetCop_UIManager hud, TakedownKit takedowns)
{
    /// <summary>The search drag counts 100 pixels a unit. Units this small give a pat-down room to be steered.</summary>
    public const float SearchScale = 0.2f;

    private const float AsideFromPath = 1.45f;
    private const float FacingTheCop = 180;
    private const float TurnedInward = 18;
    private const float MarkerHeight = 2.45f;
    private const float MarkerWidth = 0.7f;
    private const float PocketedScale = 0.6f;
    private const float ItemReach = 0.11f;
    private static readonly Layers FinderOnly = Layers.Only(Beat.FinderLayer);
    private static readonly PositionRotationValues HeldUp = new(new Vector3(0, -0.055f, 0.42f), new Vector3(0, 180, 0));

    private static readonly (Bone Bone, Vector3 At)[] HidingPlaces =
    [
        (Bone.RightUpLeg, new(0.05f, -0.1f, 0.13f)),
        (Bone.LeftUpLeg, new(-0.05f, -0.1f, 0.13f)),
        (Bone.RightLeg, new(0.03f, -0.17f, 0.09f)),
        (Bone.LeftUpLeg, new(-0.06f, -0.16f, 0.12f)),
    ];

    // Whichever way the player goes, it ends in a free choice between arrest and let-go.
    private static readonly NPCDialogs Questioning = new(
    [
        new([new(DialogSelectionType.None), new(DialogSelectionType.SEARCH)]),
        new([new(DialogSelectionType.LETGO), new(DialogSelectionType.ARREST)]),
    ]);

    public static TalkingCharData Lines(Script script) => new(
        script.Background,
        script.Record,
        [
            new([script.Question, StreetText.SaySearch], script.Opening),
            new([StreetText.SayLetGo, StreetText.SayArrest], script.Answer),
        ]);

    /// <param name="place">Their place in the layout's walking order.</param>
    public NpcController Build(SceneObject parent, Layout layout, int place)
    {
        var (who, conduct) = layout.Suspects[place];
        var (side, z) = (place % 2 == 0 ? 1 : -1, Maths.Lerp(Beat.FirstSpot, Beat.LastSpot, place / (layout.Suspects.Count - 1f)));
        var spot = parent.AddChild("Suspect", new(side * AsideFromPath, 0, z), new(0, FacingTheCop + side * TurnedInward, 0));
        spot.Layer = Beat.FinderLayer;
        var person = Actor(spot, who);
        if (conduct == Conduct.Resists)
        {
            takedowns.Arm(person);
        }

        var mount = spot.AddChild("Camera mount");
        mount.LocalScale = new Vector3(SearchScale);

        var suspect = spot.Add(new NpcController
        {
            myID = new NPCIDCartData(who.Photo, who.IsGuilty, Localizator.Localize(who.Script.Name)),
            myDialog = Questioning,
            myContraBands = [Pocketed(person, who.Item, HidingPlaces[place])],
            wantedID = who.WantedAs,
            isVIDEO = conduct == Conduct.Vip,
            isRemaining = conduct == Conduct.Resists,
            isrunner = conduct == Conduct.Runs,
            myLastPosition = (z + Beat.WalkedPast) / Beat.WalkLength,
            videoIconUpAmount = MarkerHeight,
            CameraMount = mount,
            closeObj = conduct == Conduct.Vip ? null : QueryMarker(spot),
            myCollider = spot.Add(new CapsuleCollider(0.65f, 3) { Center = new(0, 1.3f, 0), IsTrigger = true }),
            handCuffs = person.AddChild("Handcuffs"),
            iDCartController = hud.idCartController,
            npcDialogController = hud.dialogController,
            runRoadController = spot.Add(new PoliceMovementRoadController { runPath = EscapeRoad(parent) }),
            charCatherController = conduct == Conduct.Runs ? spot.Add(new CharCatherController { CharAnimator = person.Animator }) : null,

            // The nearer the cop, the faster: at the cop's own speed the runner is four metres ahead.
            distanceMin = 7,
            distanceMax = 1,
            speedMin = 7,
            speedMax = 13,
        });
        suspect.Released += () => React(person, who.IsGuilty);
        return suspect;
    }

    private static Person Actor(SceneObject spot, Character who)
    {
        const float Fade = 0.25f;
        var person = Person.Create(spot, who.Look).Idling(who.Loitering);
        var (animator, face) = (person.Animator, person.Face);
        animator.State("ToTalk", Showing(Acting.Startled, face, (0, Mood.Shocked), (1.1f, who.Mood))).Then("Standing by", 2 * Fade);
        animator.State("Standing by", who.Mood is Mood.Stern or Mood.Angry ? Acting.Looming : Moves.Idle);
        animator.State("Talking", Moves.Talk).To("Standing by", When.False("Face_Talk"), Fade);
        animator.State("ToSearch", Showing(Acting.Frisked, face, (0, who.IsGuilty ? Mood.Worried : Mood.Calm)));
        animator.State("HandCuffPose", Moves.CuffedStand);
        animator.FromAnyState("ToTalk", When.Trigger("ToTalk"));
        animator.FromAnyState("ToSearch", When.Trigger("ToSearch"), Fade);

        face.Animator.StartIn(who.Mood.ToString());
        face.Follow(animator, "Face_Suprised", _ => face.Show(who.IsGuilty ? Mood.Angry : Mood.Shocked));
        face.Follow(animator, "Face_Talk", value =>
        {
            face.IsTalking = value > 0;
            if (face.IsTalking)
            {
                animator.CrossFade("Talking", Fade);
            }
        });
        return person;
    }

    /// <summary>A move during which the face goes through some moods.</summary>
    private static Clip Showing(Move move, Face face, params (float Time, Mood Mood)[] moods) =>
        moods.Aggregate(move.Clip.Copy(), (clip, cue) => clip.Event(cue.Time, () => face.Show(cue.Mood)));

    /// <summary>Shows the player at once whether letting this one go was right.</summary>
    private static void React(Person person, bool gotAway)
    {
        person.Play(gotAway ? Acting.Gloating : Moves.Greet);
        person.Face.Show(gotAway ? Mood.Smug : Mood.Happy);
    }

    private static ContrabandItemController Pocketed(Person person, PocketItem item, (Bone Bone, Vector3 At) place)
    {
        var model = person[place.Bone].AddMesh("Pocket item", MeshCache.Get(item, item.Model), place.At);
        (model.Layer, model.LocalScale) = (Beat.FinderLayer, new Vector3(PocketedScale));
        return model.Add(new ContrabandItemController
        {
            itemLocalId = item.Name,
            mCollider = model.Add(new SphereCollider(ItemReach / PocketedScale) { IsTrigger = true, Touches = FinderOnly }),
            outlines = model.FindAll<MeshRenderer>(),
            Highlight = new Outline(UiColors.Yellow),
            toCamPosRot = HeldUp,
        });
    }

    private static SceneObject QueryMarker(SceneObject spot)
    {
        var marker = spot.AddChild("Query", Vector3.Up * MarkerHeight);
        Markers.Bobbing(marker, Markers.Query, MarkerWidth);
        return marker;
    }

    /// <summary>Into the middle of the road, and on to where the cop's jump lands.</summary>
    private static BezierPath EscapeRoad(SceneObject parent) => parent.AddChild(new BezierPath(
        "Escape", [default, Vector3.Forward * (Beat.LastSpot + 5), Vector3.Forward * (Beat.LastSpot + 9), Vector3.Forward * (Beat.CatchSpot + 1.5f)]));
}
