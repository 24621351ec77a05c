/*
 * Assembles street duty and hands the parts to one StreetCop_GameManager. Build goes in order of
 * need: the patrol gives the camera, the camera the takedowns, those the taser for the HUD, and
 * all of them the suspects. Streets are made once for each beat and shared by the layouts that use
 * it, while their scenery waits until they are shown. Layouts are passed as functions, which build
 * their suspects only when called.
 */
using Brevantor.Art.Icons;
using Brevantor.Game.Levels.Scene;
using Brevantor.Game.Levels.Street.Chase;
using Brevantor.Game.Levels.Street.Chase.Scene;
using Brevantor.Game.Levels.Takedowns;
using Brevantor.Game.Levels.Takedowns.Scene;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>
/// Street duty on foot: puts together the streets, the patrol, the HUD and the layouts, and wires the root.
/// </summary>
public static class StreetScene
{
    public const float ArrowHeight = 3.3f;
    public const float IconWidth = 0.95f;

    // Short, for sharp shadows in the close-ups and fewer things to cast them.
    private const float ShadowReach = 20;
    private const float LookUpSeconds = 0.5f;

    /// <summary>
    /// Added to the rotation that the camera has at that moment, not set in its place.
    /// </summary>
    private static readonly Vector3 LookUp = new(-9, 0, 0);

    public static void Build(SceneObject root)
    {
        var level = root.AddChild("Street duty");
        var screen = level.Canvas("Street HUD", CanvasOrder.LevelHud);
        // Made before the patrol and the HUD because both take this same widget.
        var marker = screen.Group("Marker").At(0, 0);
        var (cop, camera) = PatrolScene.Build(level, marker);
        var takedowns = new TakedownKit(level, camera.mCamera, screen, isBorderCheck: null);
        var hud = HudScene.Build(screen, marker, Taser(takedowns, camera.Object));
        var vipMarker = level.AddChild("VIP marker");
        var suspects = new SuspectScene(hud, takedowns, vipMarker);
        // Keyed by beat, so a beat listed twice in Beat.All would throw here.
        var streets = Beat.All.ToDictionary(beat => beat, beat => AddStreet(level, beat, camera.mCamera));
        var crew = ArrestCrew.Build(level);
        var obstacles = ObstacleCourse(level, cop);

        // The walk and run roads must both keep the order of Beat.All, because a layout's roadID
        // is an index into that order. The layouts have an order of their own.
        level.Add(new StreetCop_GameManager
        {
            streetCop_LevelManagers =
                [.. StreetLayout.All.Select(layout => Template(layout, [camera, cop, hud], suspects))],
            walkRoads = [.. Beat.All.Select(beat => streets[beat].Walk)],
            runRoads = [.. Beat.All.Select(beat => streets[beat].Run)],
            startLevelWalk = streets[Beat.HighStreet].Walk,
            startLevelRun = streets[Beat.HighStreet].Run,
            levelCam = camera.mCamera,
            charControllerRef = cop,
            streetCop_UIManager = hud,
            tutorialArrowHolder = TutorialArrow(level),
            yPos = ArrowHeight,
            vidIcon = vipMarker,
            videoIconRenderer = Markers.Bobbing(vipMarker, Icon.Video, IconWidth),
            videoSprite = Icon.Video,
            ticketSprite = Icon.Ticket,
            cartMoverPolice = crew.CartOfficer,
            fightherCop = crew.FightCop,
            animationNames = ArrestCrew.Names,
            animationOffsets = ArrestCrew.Offsets,
            randomizedRunRoadManager = obstacles,
            randomizedDodgeRoadHolder = obstacles.Object,
        });
    }

    private static TazerManager Taser(TakedownKit takedowns, SceneObject eye)
    {
        // The camera crouches as the taser is drawn, so it looks up to keep the suspect in the middle.
        var taser = takedowns.Taser();
        taser.aimObj.Add(new WhenShown(() => eye.TweenLocalRotationBy(LookUp, LookUpSeconds)));
        return taser;
    }

    /// <summary>A street, built the first time it is shown.</summary>
    /// <param name="hasParkedCars">Whether it has its own parked cars, or leaves the kerb to the level's.</param>
    public static (BezierPath Walk, BezierPath Run) AddStreet(
        SceneObject level, Beat beat, Camera camera, bool hasParkedCars = true)
    {
        var street = level.AddChild(beat.Style.ToString());
        // Hidden before BuiltWhenShown is added, so that the scenery is not built along with the
        // level.
        street.Hide();
        street.Add(new BuiltWhenShown(parent =>
        {
            // The light is set together with the scenery, and only its shadow distance differs
            // from the beat's own.
            camera.Atmosphere = beat.Light with { ShadowDistance = ShadowReach };
            return StreetLife.Build(parent, beat, camera.Object, hasParkedCars);
        }));
        // The paths are made at once, though the scenery is not, because the game manager is given
        // them while the level is being wired.
        return (street.AddChild(new BezierPath("Walk", [Vector3.Zero, Vector3.Forward * Beat.WalkLength])),
            street.AddChild(new BezierPath("Run", [Vector3.Zero, Vector3.Forward * Beat.ChaseEnd])));
    }

    /// <summary>
    /// Gives back a function, so each call makes a new holder with new suspects, while the camera,
    /// cop and HUD in parts are the same objects throughout.
    /// </summary>
    private static Func<SceneObject, StreetCop_LevelManager> Template(
        StreetLayout layout, ILevelItem[] parts, SuspectScene suspects) => parent =>
    {
        var holder = parent.AddChild("Layout");
        // Three suspects give 2, 1, 0. The items and the lines both follow this array, so that the
        // n-th lines belong to the n-th suspect; changing the order of one alone would give people
        // each other's words. Where they stand is unaffected, as it comes from place.
        var lastToFirst = Enumerable.Range(0, layout.Suspects.Count).Reverse().ToArray();
        return holder.Add(new StreetCop_LevelManager
        {
            levelItems = [.. parts, .. lastToFirst.Select(place => suspects.Build(holder, layout, place))],
            talkingCharDatas = [.. lastToFirst.Select(place => SuspectScene.Lines(layout.Suspects[place].Who.Script))],
            roadID = Beat.All.Index().First(road => road.Item == layout.Beat).Index,
            dodgeItemsRoadPos = Vector3.Forward * Beat.LastSpot,
        });
    };

    /// <summary>Out of sight until there is a chase: its arrows would only puzzle a player on patrol.</summary>
    private static RandomizedRunRoadManager ObstacleCourse(SceneObject level, CharController cop)
    {
        var course = level.AddChild("Obstacle course");
        // Sits on the level and not on the course, so it is not hidden along with what it shows
        // and hides.
        level.Add(new ShownWhile(course, () => cop.IsChasing));
        return ObstacleRoad.Build(course);
    }

    public static SceneObject TutorialArrow(SceneObject level)
    {
        // The holder is returned, not the bobbing icon, so that whoever places the arrow moves
        // both together.
        var arrow = level.AddChild("Tutorial arrow");
        Markers.Bobbing(arrow, Icon.ArrowDown, IconWidth);
        return arrow;
    }
}
