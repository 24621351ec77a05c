namespace Brevantor.Game.Levels.Plates;

/// <summary>
/// The plate as it is read: hung over the scanned car, with a bar that fills while the reader stays on it.
/// </summary>
public sealed class CarPlateUIShower : Component, ILevelItem
{
    private static readonly InstanceSlot<CarPlateUIShower> Slot = new();

    public static CarPlateUIShower Instance => Slot.Required;

    public required Widget markerRtra { get; init; }
    public required Label plateText { get; init; }
    public required Image carPlateFront { get; init; }

    /// <summary>Bar filled in a second.</summary>
    public required float carPlateFillMul { get; init; }

    public required Camera mCamera { get; init; }
    public float upPositioner { get; init; } = 1.5f;

    public float carPlateFillAmount { get; private set; }
    public Transform? selectedCarTransform { get; private set; }
    public bool isShowPlate { get; private set; }

    public void OnLevelInit()
    {
        Slot.Claim(this);
        SetCarPlate(false, "", null);
    }

    public void OnLevelReset() => SetCarPlate(false, "", null);

    public void SetCarPlate(bool isActive, string carPlate, Transform? selectedCar)
    {
        isShowPlate = isActive;
        if (!isActive)
        {
            carPlateFillAmount = 0;
            carPlateFront.FillAmount = 0;
            markerRtra.Hide();
            return;
        }

        markerRtra.Show();
        plateText.Text = carPlate;
        selectedCarTransform = selectedCar;
    }

    /// <returns>Whether the bar is full.</returns>
    public bool UpCarFillBar()
    {
        carPlateFillAmount += carPlateFillMul * Time.Delta;
        carPlateFront.FillAmount = carPlateFillAmount;
        RePositionRadarUI();
        return carPlateFillAmount >= 1;
    }

    public void RePositionRadarUI()
    {
        if (selectedCarTransform == null)
        {
            return;
        }

        // A widget's world position is its point on the screen; one behind the camera is put out of sight.
        var seen = mCamera.WorldToScreen(selectedCarTransform.DrawnPosition + Vector3.Up * upPositioner);
        markerRtra.Position = new Vector3(seen.Z > 0 ? seen.XY : -Screen.Size, 0);
    }

    protected override void Update()
    {
        if (isShowPlate)
        {
            RePositionRadarUI();
        }
    }
}
