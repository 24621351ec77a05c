namespace Brevantor.Game.Levels.Border;

/// <summary>
/// The root of the border post: picks this play's suspect car, resets the post and starts the line of cars.
/// </summary>
public sealed partial class BorderCheckController : Component, ILevel
{
    private const float StartFieldOfView = 60;
    private const float LeastSuccess = 0.1f;

    private static readonly InstanceSlot<BorderCheckController> Slot = new();

    // Whether the driver of a harmful load pulls a knife, by the number of plays before this one.
    private readonly bool[] _resisterPatterns = [true, false, true, false, false, true, true, false, false, false];

    private float _gameSuccessPercentage = 1;

    public static BorderCheckController? instance => Slot.Value;
    public static BorderCheckController Required => Slot.Required;

    public required Vector3 camStartPoint { get; init; }
    public required Vector3 camStartRotation { get; init; }
    public required Camera cam { get; init; }

    /// <summary>Holds the officer and the dog who walk round a searched car.</summary>
    public required SceneObject dogParent { get; init; }

    public required Camera levelCamera { get; init; }
    public required IReadOnlyList<CheckTool> checkTools { get; init; }
    public required IReadOnlyList<BorderCar> borderCars { get; init; }
    public required IReadOnlyList<CheckStage> checkStages { get; init; }
    public required BorderCarManager carManager { get; init; }

    public SceneObject levelObj => Object;

    /// <summary>The suspect car of this play.</summary>
    public CheckStage checkStage => checkStages[DataModel.BorderCheckNumber.Value % checkStages.Count];

    public bool SelectedResisterPattern =>
        _resisterPatterns[DataModel.BorderCheckNumber.Value % _resisterPatterns.Length];

    /// <summary>Set once the first search has brought the camera round; the searches and stages wait for it.</summary>
    public bool IsGameReady { get; set; }

    /// <summary>Never quite nothing: a fruitless day still earns a little.</summary>
    public float GameSuccessPercentage
    {
        get => _gameSuccessPercentage;
        set => _gameSuccessPercentage = value <= 0 ? LeastSuccess : value;
    }

    public void OnLevelInit()
    {
        SetWheels(false);
        dogParent.Hide();
        cam.Object.Position = camStartPoint;
        cam.Object.Angles = camStartRotation;
        cam.FieldOfView = StartFieldOfView;
        foreach (var tool in checkTools)
        {
            tool.tool.Hide();
        }

        foreach (var stage in checkStages)
        {
            stage.stage.SetAyrilanlar();
            stage.stage.Object.Hide();
        }

        foreach (var car in borderCars)
        {
            car.obj.Hide();
        }

        GameSuccessPercentage = 1;
        carManager.Init(checkStage, checkStages, this);
    }

    public void OnLevelRefresh() => OnLevelInit();

    public Camera GetLevelCamera() => levelCamera;

    /// <summary>The search has found the hiding place: take the car apart there.</summary>
    public void StartStage()
    {
        var suspect = checkStage;
        suspect.stage.Object.Show();
        var tool = checkTools.First(tool => tool.toolType == suspect.item.toolType);
        suspect.stage.SetCamTransform(suspect.item.camPosition, suspect.item.camAngle, this, tool);
        cam.FieldOfView = suspect.item.fieldOfView;
    }

    public BorderCar? GetCar(AracTipi aracTipi) => borderCars.FirstOrDefault(car => car.aracTipi == aracTipi);

    /// <summary>A car arrives closed and empty, whatever the last play did to it.</summary>
    public void SetCarReady(CheckStage stage)
    {
        foreach (var item in stage.stage.Mallar)
        {
            item.Object.Hide();
        }

        stage.stage.CloseKisimim();
        stage.stage.SetAyrilanlar();
    }

    public void SetWheels(bool state) => SetWheels(state, checkStage);

    public void SetWheels(bool state, CheckStage stage)
    {
        foreach (var wheels in stage.wheels)
        {
            wheels.Enabled = state;
        }
    }

    protected override void Awake() => Slot.Claim(this);
}
