using Brevantor.Game.Levels.Street.Chase;

namespace Brevantor.Game.Levels.Street;

/// <summary>
/// The root of street duty, on foot or among parked cars: picks a layout and a street, and starts them.
/// </summary>
public sealed partial class StreetCop_GameManager : Component, ILevel, IFootChaseLevel
{
    /// <summary>Where markers wait while they have nobody to point at.</summary>
    public static readonly Vector3 BelowGround = Vector3.Down * 5;

    private static readonly Vector3 CartPark = Vector3.Down * 15;
    private static readonly WhichSound[] ChaseTunes = [WhichSound.Chase1, WhichSound.Chase2, WhichSound.Chase3];
    private static readonly InstanceSlot<StreetCop_GameManager> Slot = new();

    private StreetCop_LevelManager? layout;
    private int randomChase;
    private int tutorialID;

    public static StreetCop_GameManager Instance => Slot.Required;

    public bool isCarTicket { get; init; }

    /// <summary>The layouts, as templates: only the one that is played is ever built.</summary>
    public required IReadOnlyList<Func<SceneObject, StreetCop_LevelManager>> streetCop_LevelManagers { get; init; }

    /// <summary>Each hangs under its street, which is shown only while the road is in use.</summary>
    public required IReadOnlyList<BezierPath> walkRoads { get; init; }

    public required IReadOnlyList<BezierPath> runRoads { get; init; }
    public required BezierPath startLevelWalk { get; init; }
    public required BezierPath startLevelRun { get; init; }
    /// <summary>The obstacles of a chase on foot, which a level of parked cars has none of.</summary>
    public RandomizedRunRoadManager? randomizedRunRoadManager { get; init; }
    public Transform? randomizedDodgeRoadHolder { get; init; }

    public required Camera levelCam { get; init; }
    public required CharController charControllerRef { get; init; }
    public required StreetCop_UIManager streetCop_UIManager { get; init; }
    public Transform? camTransformCarTicket { get; init; }

    public required Transform tutorialArrowHolder { get; init; }
    public float yPos { get; init; }

    /// <summary>The marker over the level's one suspect or car that takes an advert to question.</summary>
    public required SceneObject vidIcon { get; init; }

    public required SpriteRenderer videoIconRenderer { get; init; }
    public required Sprite videoSprite { get; init; }
    public required Sprite ticketSprite { get; init; }

    public int currentLevel { get; private set; }

    /// <summary>The chase music, once a chase has begun.</summary>
    public WhichSound? loopSound { get; private set; }

    public SceneObject levelObj => Object;

    /// <summary>Whether the player has never yet finished a level of this variant.</summary>
    public bool IsFirstOfItsKind => LayoutCounter.Value == 0;

    private ZelkInt LayoutCounter => isCarTicket ? DataModel.CarTicketLevelData : DataModel.StreetCopLevelData;

    public void OnLevelInit()
    {
        Slot.Value = this;
        vidIcon.Position = BelowGround;
        vidIcon.Show();
        videoIconRenderer.Sprite = AdManager.TicketPays ? ticketSprite : videoSprite;
        fightherCop?.Object.Hide();
        cartMoverPolice.Position = CartPark;
        cartMoverPolice.Hide();

        currentLevel = LayoutCounter.Value % streetCop_LevelManagers.Count;
        layout?.Object.Destroy();
        layout = Object.Spawn(streetCop_LevelManagers[currentLevel]);
        randomChase = Rng.Range(0, ChaseTunes.Length);
        tutorialID = 0;
        focusAdverts.Restart();

        OpenStreet(layout.GetPathID());
        layout.OnLevelInit();
        Record = new DecisionRecord(layout.getCharCount);
        if (randomizedDodgeRoadHolder != null)
        {
            layout.SetRandomizedDodgeRoad(randomizedDodgeRoadHolder);
            randomizedRunRoadManager?.OnLevelInit();
        }

        SendTutorialArrowToNext();
    }

    /// <summary>The next layout follows whatever the result was, even when the level is left for a chase.</summary>
    public void OnLevelClose()
    {
        LayoutCounter.Value++;
        StopChaseMusic();
        layout?.OnLevelReset();
        Record = new DecisionRecord(Record.conversData.Count);
        randomizedRunRoadManager?.OnLevelReset();
    }

    public Camera GetLevelCamera() => levelCam;

    public StreetCop_LevelManager GetCurrentLevelManager() =>
        layout ?? throw new InvalidOperationException("The street level has not been started.");

    public SceneObject GetCurrentLevelManagerTransform() => GetCurrentLevelManager().Object;

    public SceneObject GetVidIcon() => vidIcon;

    public void SendTutorialArrowToNext() => tutorialArrowHolder.Position = IsFirstOfItsKind
        ? GetCurrentLevelManager().GetNpcPosition(tutorialID++) + Vector3.Up * yPos
        : BelowGround;

    /// <summary>The player has chosen to follow a runner on foot.</summary>
    public void OnLevelContinue()
    {
        charControllerRef.OnLevelContinuePressed();
        CamController.Instance.OnContinueRunPressed();
        DataModel.StreetCopTutorialData.Value = true;
        loopSound = ChaseTunes[randomChase];
        SoundManager.Required.Play(loopSound.Value);
    }

    public void StopChaseMusic()
    {
        if (loopSound is { } tune)
        {
            SoundManager.instance?.Stop(tune);
        }
    }

    private void OpenStreet(int roadID)
    {
        var road = roadID == StreetCop_LevelManager.OwnRoad ? currentLevel % walkRoads.Count : roadID;
        var isStartStreet = !isCarTicket && currentLevel == 0;
        var (walk, run) = isStartStreet ? (startLevelWalk, startLevelRun) : (walkRoads[road], runRoads[road]);
        charControllerRef.policeMover.AssingNewRoadPaths(walk, run);

        foreach (var other in walkRoads)
        {
            other.Parent?.Hide();
        }

        walkRoads[road].Parent?.Show();
        walk.Parent?.Show();
    }
}
