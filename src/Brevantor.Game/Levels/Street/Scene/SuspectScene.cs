using Brevantor.Art.People;
using Brevantor.Game.Levels.Scene;
using Brevantor.Game.Levels.Street.Chase;
using Brevantor.Game.Levels.Street.Chase.Scene;
using Brevantor.Game.Levels.Takedowns.Scene;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>Stands one suspect of a layout on the street, with their clips, papers and pocket.</summary>
public sealed class SuspectScene(StreetCop_UIManager hud, TakedownKit takedowns, SceneObject vipMarker)
{
    /// <summary>
    /// The search drag counts 100 pixels a unit. Units this small give a pat-down room to be steered.
    /// </summary>
    public const float SearchScale = 0.2f;

    private const float AsideFromPath = 1.45f;
    private const float FacingTheCop = 180;
    private const float TurnedInward = 18;
    private const float SquareUpSeconds = 1.2f;
    private const float MarkerHeight = 2.45f;
    private const float MarkerWidth = 0.7f;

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
    public NpcController Build(SceneObject parent, StreetLayout layout, int place)
    {
        var (who, conduct) = layout.Suspects[place];
        var side = place % 2 == 0 ? 1 : -1;
        var z = Maths.Lerp(Beat.FirstSpot, Beat.LastSpot, place / (layout.Suspects.Count - 1f));
        var spot = parent.AddChild(
            "Suspect", new(side * AsideFromPath, 0, z), new(0, FacingTheCop + side * TurnedInward, 0));
        spot.Layer = GameLayers.Finder;
        var person = SuspectStates.Create(spot, who);
        if (conduct == Conduct.Runs)
        {
            Fugitive.CastAs(who.Look);
        }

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
            myContraBands = [Pockets.Fill(person, who.Item, place)],
            wantedID = who.WantedAs,
            isVIDEO = conduct == Conduct.Vip,
            isRemaining = conduct == Conduct.Resists,
            isrunner = conduct == Conduct.Runs,
            myLastPosition = (z + Beat.WalkedPast) / Beat.WalkLength,
            videoIconUpAmount = MarkerHeight,
            CameraMount = mount,
            closeObj = conduct == Conduct.Vip ? vipMarker : QueryMarker(spot),
            myCollider = spot.Add(new CapsuleCollider(0.65f, 3) { Center = new(0, 1.3f, 0), IsTrigger = true }),
            handCuffs = ArrestStates.Handcuffs(person),
            iDCartController = hud.idCartController,
            npcDialogController = hud.dialogController,
            runRoadController = spot.Add(new PoliceMovementRoadController { runPath = EscapeRoad(parent) }),
            charCatherController = conduct == Conduct.Runs ? Runner(spot, person) : null,

            // The nearer the cop, the faster: the gap closes all through the chase, but only the jump ends it.
            distanceMin = 13,
            distanceMax = 1,
            speedMin = 7.6f,
            speedMax = PoliceMovementRoadController.ChaseSpeed,
        });

        // Squared up to the road, so that the cart's run misses the cop and the dog.
        suspect.handCuffs.Add(new WhenShown(() => spot.TweenLocalRotation(Vector3.Up * FacingTheCop, SquareUpSeconds)));
        suspect.Released += () => SuspectStates.WaveOff(person, who.IsGuilty);
        return suspect;
    }

    private static CharCatherController Runner(SceneObject spot, Person person)
    {
        ChaseStates.TeachRunner(person);
        var catcher = spot.Add(new CharCatherController { CharAnimator = person.Animator });
        spot.Add(new DodgeSteering { Catcher = catcher });
        return catcher;
    }

    private static SceneObject QueryMarker(SceneObject spot)
    {
        var marker = spot.AddChild("Query", Vector3.Up * MarkerHeight);
        Markers.Bobbing(marker, Markers.Query, MarkerWidth);
        return marker;
    }

    /// <summary>Into the middle of the road, and on to where the cop's jump lands.</summary>
    private static BezierPath EscapeRoad(SceneObject parent)
    {
        float[] waypoints = [Beat.LastSpot, Beat.LastSpot + 5, Beat.LastSpot + 9, Beat.ChaseEnd];
        return parent.AddChild(new BezierPath("Escape", waypoints.Select(z => Vector3.Forward * z)));
    }
}
