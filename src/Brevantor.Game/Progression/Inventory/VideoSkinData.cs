namespace Brevantor.Game.Progression.Inventory;

/// <summary>The items of one tab that may be offered for an advert, and their pictures.</summary>
public sealed record VideoSkinData(IReadOnlyList<int> whichIndex, IReadOnlyList<Sprite> sprites);
