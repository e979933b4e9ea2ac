/*
 * Hands out instances of templates and takes them back for reuse instead of destroying them. A
 * request first draws a parked object of that name, and only when none is left builds one and adds
 * a PooledObject to it. Destroy queues an object and asks for its deactivation; LateTick later
 * moves those found inactive to the parked queue of their template name, where Reuse looks. Both
 * queues belong to the injected pool, which is cleared on LevelLoaded.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Game.Templates;

public sealed class PooledGamePrefabRepository : IPooledGamePrefabRepository, ILateTickable
{
    private readonly IGamePrefabRepository _templates;
    private readonly IObjectPool _pool;
    private readonly Log _log;
    private readonly SecondGate _recycling;

    public PooledGamePrefabRepository(IGamePrefabRepository templates, IObjectPool pool, IEventManager events, World world)
    {
        _templates = templates;
        _pool = pool;
        _log = world.Log;
        _recycling = new SecondGate(world.Clock, seconds: 1);
        events.StartListening(EventType.LevelLoaded, _ => pool.Clear());
    }

    public PooledObject? GetGameObject(string itemName, Vector3 position, Quaternion rotation, Transform? transform) =>
        Reuse(itemName, position, rotation, transform)
        ?? _templates.GetGameObject(itemName, position, rotation, transform)?.Add<PooledObject>();

    public PooledObject? GetPrefabInstance(string name, Vector3 position, Quaternion rotation) =>
        Reuse(name, position, rotation, null) ?? _templates.GetPrefabInstance(name, position, rotation)?.Add<PooledObject>();

    public void Destroy(PooledObject gameObject, float time)
    {
        _pool.DestroyQueue.Enqueue(gameObject);
        gameObject.Deactivate(time);
    }

    public void LateTick()
    {
        if (!_recycling.Passes() || _pool.DestroyQueue.Count == 0)
            return;

        // The count is taken once because Recycle puts still active objects back at the end: with
        // three queued and one active, three are examined and one waits for a later pass. Looping
        // until the queue is empty would never end.
        for (var left = _pool.DestroyQueue.Count; left > 0; left--)
            Recycle(_pool.DestroyQueue.Dequeue());

        _log.Message($"PooledGamePrefabRepository: objectPoolSize:{_pool.ObjectPoolQueue.Count}");
        foreach (var (name, parked) in _pool.ObjectPoolQueue)
            _log.Message($"PooledGamePrefabRepository: objectPoolSize: {name} - {parked.Count}");
    }

    /// <summary>
    /// An object no longer alive goes into neither queue, and so is forgotten.
    /// </summary>
    private void Recycle(PooledObject pooled)
    {
        if (pooled.IsAlive())
            (pooled.IsActive ? _pool.DestroyQueue : Parked(pooled.TemplateName)).Enqueue(pooled);
    }

    private Queue<PooledObject> Parked(string name) =>
        _pool.ObjectPoolQueue.TryGetValue(name, out var parked) ? parked : _pool.ObjectPoolQueue[name] = [];

    private PooledObject? Reuse(string name, Vector3 position, Quaternion rotation, Transform? parent)
    {
        if (!_pool.ObjectPoolQueue.TryGetValue(name, out var parked))
            return null;

        // A parked object may have died while it waited, so dead ones are discarded until a live
        // one turns up.
        while (parked.TryDequeue(out var pooled))
        {
            if (!pooled.IsAlive())
                continue;

            pooled.Activate(position, rotation, parent);
            return pooled;
        }

        return null;
    }
}
