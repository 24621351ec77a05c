/*
 * Holds the pool's templates, size and queues, and registers itself and the PoolPresenter that
 * works on them.
 */
using Brevantor.Game.IdleStation.Scope;

namespace Brevantor.Game.IdleStation;

public sealed class PoolView : RegisterModule
{
    public required IReadOnlyList<PoolItem> Items { get; init; }
    /// <summary>
    /// Copies made of each item in advance; not a ceiling, since an empty queue makes more.
    /// </summary>
    public int PoolSize { get; init; } = 50;
    public Dictionary<PoolType, Queue<SceneObject>> PoolDic { get; } = [];

    /// <summary>A new copy of the template, under the pool's own object.</summary>
    public SceneObject InstantiatePoolItem(Func<SceneObject, SceneObject> template) => Object.Spawn(template);

    public override void Register(ScopeBuilder builder)
    {
        builder.RegisterComponent(this);
        builder.RegisterEntryPoint<PoolPresenter>();
    }
}
