namespace Brevantor.Game.Levels.Street.Chase;

/// <summary>
/// Deals obstacles onto the run road. Its children are the slots; each slot has a child for each lane, left to right.
/// </summary>
public sealed class RandomizedRunRoadManager : Component, ILevelItem
{
    private const int LastLane = 2;

    private readonly List<(SceneObject Item, Vector3 Home)> placed = [];
    private int[] generatedRandomArr = [];

    public required SceneObject[] leftItems { get; init; }
    public required SceneObject[] midItems { get; init; }
    public required SceneObject[] rightItems { get; init; }

    /// <summary>The obstacles on the road, nearest first.</summary>
    public IEnumerable<SceneObject> getItemsRef => placed.Select(entry => entry.Item);

    private IReadOnlyList<SceneObject> myItemPlacerParents => Object.Children;

    /// <summary>k lanes out of 0 to n: one shuffled round of them all, over and over.</summary>
    public static int[] GenerateRandomArray(int n, int k)
    {
        int[] round = [.. Enumerable.Range(0, n + 1)];
        ShuffleArray(round);
        return [.. Enumerable.Range(0, k).Select(slot => round[slot % round.Length])];
    }

    public static void ShuffleArray(int[] array) => Helper.ShuffleArray(array);

    /// <summary>An obstacle waits in its pool at the offset that it is to have from its lane.</summary>
    public static void PlaceItemOnParent(Transform item, Transform parent) =>
        item.Position = parent.ToWorld(item.Position);

    public void OnLevelInit()
    {
        generatedRandomArr = GenerateRandomArray(LastLane, myItemPlacerParents.Count);
        WexuUtils.Shuffle(leftItems);
        WexuUtils.Shuffle(midItems);
        WexuUtils.Shuffle(rightItems);
        AssignDodgeItems(myItemPlacerParents.Count);
    }

    public void OnLevelReset()
    {
        foreach (var (item, home) in placed)
        {
            item.Hide();
            item.Position = home;
        }

        placed.Clear();
    }

    public void AssignDodgeItems(int count)
    {
        Queue<SceneObject>[] pools = [new(leftItems), new(midItems), new(rightItems)];
        for (var slot = 0; slot < count; slot++)
        {
            var lane = generatedRandomArr[slot];
            var item = pools[lane].Dequeue();
            placed.Add((item, item.Position));
            PlaceItemOnParent(item, myItemPlacerParents[slot].Children[lane]);
            item.Show();
        }
    }
}
