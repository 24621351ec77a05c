namespace Brevantor.Game.Shell.Hub;

/// <summary>Prices of the officers' and the dogs' skins.</summary>
public sealed record SkinAmounts(int[] policeSkinData, int[] dogSkinData);
