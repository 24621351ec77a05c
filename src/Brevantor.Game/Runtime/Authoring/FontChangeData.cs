namespace Brevantor.Game.Runtime.Authoring;

/// <summary>One choice of a replacement font.</summary>
public sealed record FontChangeData(int whichFontIndex, bool isLegacy);
