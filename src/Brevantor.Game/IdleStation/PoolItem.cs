namespace Brevantor.Game.IdleStation;

/// <summary>What a pool makes copies of, and the kind it files them under.</summary>
public sealed record PoolItem(Func<SceneObject, SceneObject> obj, PoolType poolType);
