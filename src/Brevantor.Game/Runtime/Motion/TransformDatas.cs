namespace Brevantor.Game.Runtime.Motion;

/// <summary>The authored poses from which a level restores a row of objects.</summary>
public sealed record TransformDatas(IReadOnlyList<ETransform> transforms);
