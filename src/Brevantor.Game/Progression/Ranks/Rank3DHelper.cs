namespace Brevantor.Game.Progression.Ranks;

/// <summary>Shows the player's rank on the sleeves or shoulders of the officer it sits on.</summary>
public sealed class Rank3DHelper : Component
{
    private const float HolderScale = 1.25f;
    private const int NoRank = -1;

    /// <summary>The arm's holder, then the shoulder's.</summary>
    public required IReadOnlyList<SceneObject> parentL { get; init; }

    public required IReadOnlyList<SceneObject> parentR { get; init; }

    /// <summary>One insignia for each rank.</summary>
    public required IReadOnlyList<SceneObject> itemsL { get; init; }

    public required IReadOnlyList<SceneObject> itemsR { get; init; }

    public void ApplyValue()
    {
        TavroHelper.Helper.OpenOne(itemsL, DataModel.RankIndex.Value);
        TavroHelper.Helper.OpenOne(itemsR, DataModel.RankIndex.Value);
    }

    public void CloseSelected(bool left, bool right)
    {
        TavroHelper.Helper.OpenOne(left ? itemsL : [], NoRank);
        TavroHelper.Helper.OpenOne(right ? itemsR : [], NoRank);
    }

    /// <returns>None for a rank that has no insignia.</returns>
    public SceneObject? GetItemR(int index) => index >= 0 && index < itemsR.Count ? itemsR[index] : null;

    protected override void OnEnable()
    {
        ApplyValue();
        foreach (var holder in parentL.Concat(parentR))
        {
            holder.LocalScale = new Vector3(HolderScale);
        }
    }
}
