/*
 * Keeps a queue of hidden copies for each pool kind and serves it over the bus. Initialize fills
 * the queues and subscribes; a request then goes through GetObject, and the Money found on the
 * object is published, either with its workbench for a money area or alone. ReturnObject puts the
 * object back at the end of its queue. The queues live in the view's PoolDic, so the presenter
 * holds no state of its own.
 */
using Brevantor.Game.IdleStation.Scope;

namespace Brevantor.Game.IdleStation;

/// <summary>Makes the station's money objects once, hands them out, and takes them back when they are done.</summary>
public sealed class PoolPresenter(PoolView view) : IScopeEntry, IDisposable
{
    public void Initialize()
    {
        // Filled first: requests that waited on the bus arrive as soon as the pool subscribes.
        FillPool();
        ZelkBus.Subscribe<(PoolType, WorkBenchType)>(IdleEvents.GET_MONEY_FROM_POOL_FOR_MONEY_AREA, GiveObjectForArea);
        ZelkBus.Subscribe<PoolType>(IdleEvents.GET_MONEY_FROM_POOL, GiveObject);
        ZelkBus.Subscribe<(PoolType, SceneObject)>(IdleEvents.RESEND_MONEY_IN_POOL, ReturnObject);
    }

    public void Dispose()
    {
        ZelkBus.Unsubscribe<(PoolType, WorkBenchType)>(
            IdleEvents.GET_MONEY_FROM_POOL_FOR_MONEY_AREA, GiveObjectForArea);
        ZelkBus.Unsubscribe<PoolType>(IdleEvents.GET_MONEY_FROM_POOL, GiveObject);
        ZelkBus.Unsubscribe<(PoolType, SceneObject)>(IdleEvents.RESEND_MONEY_IN_POOL, ReturnObject);
    }

    /// <summary>
    /// Shows and returns a waiting copy; with none left it makes a new one, which joins the queue
    /// only when it is returned. With 50 notes out, the 51st is made here. Null when no item has
    /// this kind.
    /// </summary>
    public SceneObject? GetObject(PoolType type)
    {
        if (view.PoolDic.TryGetValue(type, out var queue) && queue.TryDequeue(out var pooled))
        {
            pooled.Show();
            return pooled;
        }

        if (view.Items.FirstOrDefault(item => item.poolType == type) is not { } template)
        {
            ZelkLogger.LogWarning($"Pool: no template was found for the pool type {type}.");
            return null;
        }

        view.PoolDic.TryAdd(type, new Queue<SceneObject>());
        return view.InstantiatePoolItem(template.obj);
    }

    private void FillPool()
    {
        foreach (var item in view.Items)
        {
            // Replaces any queue already under the kind, so each item needs a kind of its own.
            var queue = view.PoolDic[item.poolType] = new Queue<SceneObject>();
            for (var i = 0; i < view.PoolSize; i++)
            {
                var copy = view.InstantiatePoolItem(item.obj);
                copy.Hide();
                queue.Enqueue(copy);
            }
        }
    }

    private void GiveObjectForArea((PoolType Type, WorkBenchType Workbench) request)
    {
        if (GetObject(request.Type)?.Get<Money>() is { } money)
        {
            ZelkBus.Publish(IdleEvents.PUT_TO_MONEY_AREA, (request.Workbench, money));
        }
    }

    private void GiveObject(PoolType type)
    {
        if (GetObject(type)?.Get<Money>() is { } money)
        {
            ZelkBus.Publish(IdleEvents.TAKE_MONEY, money);
        }
    }

    private void ReturnObject((PoolType Type, SceneObject Object) returned)
    {
        if (view.PoolDic.TryGetValue(returned.Type, out var queue))
        {
            queue.Enqueue(returned.Object);
            returned.Object.Hide();
        }
    }
}
