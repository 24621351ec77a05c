namespace Brevantor.Game.Levels.Plates;

/// <summary>
/// The endless road: a chain of pieces from one road set, each passed trigger laying the next piece ahead.
/// </summary>
public sealed class RoadPlacementSystemManager : Component, ILevelItem
{
    public const int PiecesAtStart = 5;

    private static readonly InstanceSlot<RoadPlacementSystemManager> Slot = new();

    public static RoadPlacementSystemManager Instance => Slot.Required;

    /// <summary>The road sets; each one's children are its pieces.</summary>
    public required IReadOnlyList<SceneObject> roadHolders { get; init; }

    public required float zForward { get; init; }

    public Transform[] roadTransforms { get; private set; } = [];
    public int loadedIndex { get; private set; }

    public void OnLevelInit()
    {
        Slot.Claim(this);
        loadedIndex = 0;
        foreach (var holder in roadHolders)
        {
            holder.Hide();
        }

        var chosen = roadHolders[DataModel.CarPlateSearchLevelData.Value % roadHolders.Count];
        chosen.Show();
        roadTransforms = [.. chosen.Children];
        MHelper.ShuffleArray(roadTransforms);
        for (var piece = 0; piece < PiecesAtStart; piece++)
        {
            OnPlacedRoads();
        }
    }

    public void OnLevelReset()
    {
    }

    public void OnPlacedRoads()
    {
        var piece = roadTransforms[loadedIndex % roadTransforms.Length];
        piece.LocalPosition = new Vector3(0, 0, zForward * loadedIndex);
        loadedIndex++;
    }
}
