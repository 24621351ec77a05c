using Brevantor.Game.Progression.Quests;

namespace Brevantor.Game.Levels.Border;

/// <summary>
/// A hiding place that is opened by hand. It flies the camera there, runs its own small gesture game, and then lays
/// the goods open for collecting.
/// </summary>
/// <param name="first">The section that the stage's game begins in.</param>
public abstract class BorderStage(BorderStage.StageSection first) : Component
{
    protected const float CameraSeconds = 1;

    private Vector3[] _kisimlarPos = [];
    private Vector3[] _kisimlarEulerAngles = [];
    private bool _initialized;

    /// <summary>The steps of a stage's gesture game.</summary>
    public enum StageSection
    {
        None,

        /// <summary>Turning.</summary>
        Dondurme,

        /// <summary>Cutting or removing.</summary>
        Cikarma,

        /// <summary>Collecting the goods.</summary>
        Toplama,

        /// <summary>Opening.</summary>
        Acma,
    }

    public virtual StageSection Section { get; set; } = first;

    public virtual SceneObject? obj => Object;

    public virtual SceneObject? Tutorial => null;

    /// <summary>The goods hidden in this place.</summary>
    public required IReadOnlyList<MalEvent> mallar { get; init; }

    public virtual IReadOnlyList<MalEvent> Mallar => mallar;

    public virtual int TotalMalNumber => mallar.Count;

    public virtual bool IsMechanicReady { get; set; }

    public required Transform cam { get; init; }

    /// <summary>What the stage hides again for every car that arrives.</summary>
    public IReadOnlyList<SceneObject> toplamKisimlar { get; init; } = [];

    /// <summary>The parts that come off, put back where they were for every play.</summary>
    public IReadOnlyList<SceneObject> ayrilanKisimlar { get; init; } = [];

    /// <summary>The camera's world pose for collecting.</summary>
    public Vector3 _camToplamaPosition { get; init; } = new(-1.9102f, 0.8416f, -6.768f);

    public Vector3 _camToplamaRotation { get; init; } = new(19.899f, 0, 0);

    protected BorderCheckController? _checkController { get; set; }

    protected BorderCheckController.CheckTool? _checkTool { get; set; }

    /// <summary>Whether the stage may take touches now.</summary>
    protected bool CanPlay => _checkController is { IsGameReady: true };

    public abstract void SetCamTransform(
        Vector3 camPosition, Vector3 camAngles, BorderCheckController controller, BorderCheckController.CheckTool tool);

    public virtual void SetMalColliderState(bool state)
    {
        foreach (var item in mallar)
        {
            item.SetCollider(state);
        }
    }

    public virtual void SetMalActiveState(bool state)
    {
        foreach (var item in mallar)
        {
            item.Object.Active = state;
        }
    }

    public virtual void CloseKisimim()
    {
    }

    /// <summary>The first call learns where the loose parts belong; every later one puts them back.</summary>
    public void SetAyrilanlar()
    {
        if (!_initialized)
        {
            _kisimlarPos = [.. ayrilanKisimlar.Select(part => part.LocalPosition)];
            _kisimlarEulerAngles = [.. ayrilanKisimlar.Select(part => part.LocalAngles)];
        }

        foreach (var (i, part) in ayrilanKisimlar.Index())
        {
            part.KillTweens();
            (part.LocalPosition, part.LocalAngles) = (_kisimlarPos[i], _kisimlarEulerAngles[i]);
        }

        _initialized = true;
    }

    /// <summary>
    /// A tool has freed the cover: it goes, the goods show, and the camera comes round to collect them. Opening a
    /// hiding place with something harmful in it is a step of a quest.
    /// </summary>
    public void LayOpen(SceneObject cover, Vector3 coverGoesTo)
    {
        const float CoverSeconds = 1;
        SetMalActiveState(true);
        cover.TweenLocalPosition(coverGoesTo, CoverSeconds);
        Section = StageSection.Toplama;
        MalManager.Required.collectTutorial.Show();
        MalManager.Required.SetCamToToplama(() =>
        {
            SetMalColliderState(true);
            MalManager.Required.StartCollecting = true;
        });
        if (BorderCheckController.Required.checkStage.item.isHarmful)
        {
            QuestSystem.LogQuest(QuestEnum.QuestID_16);
        }
    }

    protected void HideToplamKisimlar()
    {
        foreach (var part in toplamKisimlar)
        {
            part.Hide();
        }
    }

    protected void Remember(BorderCheckController controller, BorderCheckController.CheckTool tool) =>
        (_checkController, _checkTool) = (controller, tool);

    /// <summary>Each item lies at a slightly different angle, as things do that were stuffed in by hand.</summary>
    protected void Tilt(Func<Vector3> angles)
    {
        foreach (var item in mallar)
        {
            item.Object.LocalAngles = angles();
        }
    }
}
