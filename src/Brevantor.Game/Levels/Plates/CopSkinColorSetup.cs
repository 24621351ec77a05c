namespace Brevantor.Game.Levels.Plates;

/// <summary>The colours of one officer skin: a material a colour for its body and for its head.</summary>
/// <param name="bodyPath">The body's renderer, by the names of the objects down to it from the skin's root.</param>
public sealed record CopSkinColorSetup(
    int skinIndex, string bodyPath, string headPath, IReadOnlyList<Material?> bodyColor,
    IReadOnlyList<Material?> headColor);
