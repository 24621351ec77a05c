namespace Brevantor.Game.Levels.Crime.Weapon;

/// <summary>The paint of what the x-ray sees. Its emission makes the weapon glow when it is found.</summary>
public sealed class XrayMaterial(IReadOnlyList<MeshRenderer> painted, Color glow)
{
    public const string Emission = "_EMISSION";

    public void EnableKeyword(string keyword) => Set(keyword, glow);

    public void DisableKeyword(string keyword) => Set(keyword, Color.Black);

    private void Set(string keyword, Color emission)
    {
        if (keyword != Emission)
        {
            return;
        }

        foreach (var renderer in painted)
        {
            renderer.Material = renderer.Material with { Emission = emission };
        }
    }
}
