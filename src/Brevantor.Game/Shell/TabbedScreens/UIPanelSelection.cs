namespace Brevantor.Game.Shell.TabbedScreens;

/// <summary>A ready-made list of cells, each locked or unlocked, of which one is marked as chosen.</summary>
public sealed class UIPanelSelection : Component
{
    public required IReadOnlyList<PanelData> contentData { get; init; }

    public void OpenObject(int value) =>
        (contentData[value].Unlocked.Active, contentData[value].Locked.Active) = (true, false);

    public void ChangeSelection(int value)
    {
        foreach (var (index, cell) in contentData.Index())
        {
            cell.Mark.Active = index == value;
        }
    }

    protected override void Start() => contentData.FirstOrDefault()?.Mark.Show();

    /// <summary>A cell, whose first three children are its parts.</summary>
    public sealed record PanelData(SceneObject parent)
    {
        public SceneObject Unlocked => parent.Children[0];
        public SceneObject Locked => parent.Children[1];
        public SceneObject Mark => parent.Children[2];
    }
}
