/*
 * Binds one kind's saved choice and unlock flags to its pictures. Sprites, Cells and Kind.Unlocked
 * share one index, so all three must keep the same order.
 */
namespace Brevantor.Game.Shell.Profile;

/// <summary>One tab of the profile page: the avatars or the frames, and the places that show the chosen one.</summary>
public sealed class ProfileGrid
{
    public required ProfileItemKind Kind { get; init; }
    public required IReadOnlyList<Sprite> Sprites { get; init; }
    public required ScrollView Page { get; init; }
    public required IReadOnlyList<AvatarListItem> Cells { get; init; }
    public required Widget SelectedBorder { get; init; }
    public required IReadOnlyList<Image> Previews { get; init; }

    /// <summary>
    /// A saved index past the pictures falls to the nearest end: with 12 sprites, 15 gives 11. An
    /// empty list makes Clamp throw.
    /// </summary>
    public int Chosen => Math.Clamp(Kind.Chosen.Value, 0, Sprites.Count - 1);

    public void FillCells(Action<int> onClick)
    {
        foreach (var (index, cell) in Cells.Index())
        {
            cell.Init(Sprites[index], index, isLocked: !Kind.Unlocked[index], onClick);
        }
    }

    public void Mark(int index) => SelectedBorder.Position = Cells[index].Object.Position;

    public void ShowChosen()
    {
        foreach (var preview in Previews)
        {
            preview.Sprite = Sprites[Chosen];
        }
    }
}
