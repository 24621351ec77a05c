namespace Brevantor.Game.Progression.Inventory;

/// <summary>Gives an officer's model the skin colour that the player chose, each time it is shown.</summary>
public sealed class SkinChanger : Component
{
    public required IReadOnlyList<SkinSetup> skins { get; init; }

    /// <summary>A colour that any setup lacks is reset to the first, for good.</summary>
    public void ChangeSkins()
    {
        var color = DataModel.SelectedCharacterColor.Value;
        if (skins.Any(setup => color < 0 || color >= setup.ColorCount))
        {
            DataModel.SelectedCharacterColor.Value = color = 0;
        }

        foreach (var setup in skins)
        {
            setup.Paint(color);
        }
    }

    protected override void OnEnable() => ChangeSkins();
}
