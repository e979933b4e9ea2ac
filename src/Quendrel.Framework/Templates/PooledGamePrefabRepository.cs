/*
 * Hands out objects by template name and makes a new one only when none can be reused. An object
 * given back through Destroy waits in the pool's DestroyQueue until LateTick moves it, once
 * switched off, to the queue of its template. One given back through KeepFromDestruction, or made
 * by MakeAhead, becomes a spare in a private set of queues instead. A request looks in the pool
 * first, then among the spares, and last asks the template repository. IsSpare tells which side
 * owns an object, so that it isn't handed out from both.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Templates;

public sealed class PooledGamePrefabRepository : IPooledGamePrefabRepository, ILateTickable
{
    /// <summary>How long one given back may wait, switched off, before it is ready to be handed out again.</summary>
    public const float SecondsToRecycle = 1;

    private readonly IGamePrefabRepository _templates;
    private readonly IObjectPool _pool;
    private readonly MakeUps _makeUps;
    private readonly Log _log;
    private readonly Stage _scenes;
    private readonly SecondGate _recycling;
    private readonly Dictionary<string, Queue<PooledObject>> _spares = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Holds the one delegate for KeepSpare, so that giving an object back doesn't make a new one
    /// each time.
    /// </summary>
    private Action<SceneObject>? _keepSpare;

    public PooledGamePrefabRepository(IGamePrefabRepository templates, IObjectPool pool, MakeUps makeUps, IEventManager events, World world)
    {
        _templates = templates;
        _pool = pool;
        _makeUps = makeUps;
        _log = world.Log;
        _scenes = world.Scenes;
        _recycling = new SecondGate(world.Clock, SecondsToRecycle);
        // Only the shared pool is emptied when a level has loaded. The spares stay, and
        // ReviveSpare can still hand them out.
        events.StartListening(EventType.LevelLoaded, _ => pool.Clear());
    }

    public PooledObject? GetGameObject(string itemName, Vector3 position, Quaternion rotation, Transform? transform) =>
        Reuse(itemName, position, rotation, transform)
        ?? ReviveSpare(itemName, position, rotation, transform)
        ?? Made(_templates.GetGameObject(itemName, position, rotation, transform));

    public PooledObject? GetPrefabInstance(string name, Vector3 position, Quaternion rotation) =>
        Reuse(name, position, rotation, null)
        ?? ReviveSpare(name, position, rotation, null)
        ?? Made(_templates.GetPrefabInstance(name, position, rotation));

    public void KeepFromDestruction(PooledObject gameObject)
    {
        // The mark is set before the object is put aside, because KeepSpare asks later whether it
        // was handed out since then.
        gameObject.NoteKept();
        gameObject.SceneObject.SetAside(_keepSpare ??= KeepSpare);
    }

    /// <summary>
    /// The object returned is already a spare: it is switched off and queued, and a later request
    /// for its template can get it through ReviveSpare. A null or empty name gives null.
    /// </summary>
    public PooledObject? MakeAhead(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        SceneObject? made;
        using (_scenes.NumberApart())
            made = _templates.GetPrefabInstance(name, Vector3.Zero, Quaternion.Identity);
        var spare = Made(made);
        if (spare is not null)
            Spare(spare);
        return spare;
    }

    public void Destroy(PooledObject gameObject, float time)
    {
        _pool.DestroyQueue.Enqueue(gameObject);
        gameObject.Deactivate(time);
    }

    public void LateTick()
    {
        if (!_recycling.Passes() || _pool.DestroyQueue.Count == 0)
            return;

        // The count is taken before the loop because Recycle puts objects that are still active
        // back into this queue. A loop that ran until the queue was empty would not end while one
        // of them was there.
        for (var left = _pool.DestroyQueue.Count; left > 0; left--)
            Recycle(_pool.DestroyQueue.Dequeue());

        _log.Message($"PooledGamePrefabRepository: objectPoolSize:{_pool.ObjectPoolQueue.Count}");
        foreach (var (name, parked) in _pool.ObjectPoolQueue)
            _log.Message($"PooledGamePrefabRepository: objectPoolSize: {name} - {parked.Count}");
    }

    private void Recycle(PooledObject pooled)
    {
        // A destroyed object is dropped, and so is a spare, which already stands in a spare queue.
        // An active one waits for another round, and an inactive one is parked under its template
        // name.
        if (pooled.IsAlive() && !pooled.IsSpare)
            (pooled.IsActive ? _pool.DestroyQueue : Parked(pooled.TemplateName)).Enqueue(pooled);
    }

    private PooledObject? Made(SceneObject? made)
    {
        if (made is null)
            return null;

        // Note runs before PooledObject is added, so it sees the object without that component.
        _makeUps.Note(made);
        return made.Add<PooledObject>();
    }

    // One handed out again before the end of the frame is destroyed then, as it would have been.
    private void KeepSpare(SceneObject kept)
    {
        if (kept.Get<PooledObject>() is not { } spare || spare.IsHandedOutSinceKept)
        {
            kept.Destroy();
            return;
        }

        // The object may also have gone through Destroy and still stand in either queue. An entry
        // left there would pass the IsSpare test in Reuse once the spare was revived, and the
        // object would be handed out twice.
        Forget(_pool.DestroyQueue, spare);
        if (_pool.ObjectPoolQueue.TryGetValue(spare.TemplateName, out var parked))
            Forget(parked, spare);
        Spare(spare);
    }

    private void Spare(PooledObject spare)
    {
        spare.SceneObject.SetActive(false);
        spare.SceneObject.Renew();
        spare.IsSpare = true;
        if (!_spares.TryGetValue(spare.TemplateName, out var spares))
            _spares[spare.TemplateName] = spares = [];
        spares.Enqueue(spare);
    }

    private static void Forget(Queue<PooledObject> queue, PooledObject pooled)
    {
        // One full turn of the queue takes the object out and keeps the others in order: A, B, C
        // without B becomes A, C.
        for (var left = queue.Count; left > 0; left--)
        {
            var next = queue.Dequeue();
            if (next != pooled)
                queue.Enqueue(next);
        }
    }

    private PooledObject? ReviveSpare(string name, Vector3 position, Quaternion rotation, Transform? parent)
    {
        if (!_spares.TryGetValue(name, out var spares))
            return null;

        while (spares.TryDequeue(out var spare))
        {
            // A spare that is dead or no longer suits the name has left the queue by now and isn't
            // tried again; the search goes on with the next.
            if (spare.IsAlive() && _makeUps.Suits(spare.SceneObject, name))
            {
                spare.IsSpare = false;
                _makeUps.Revive(spare.SceneObject, parent, (position, rotation));
                return spare;
            }
        }

        return null;
    }

    // Every spare handed out comes back here, so the queue is made with room for all of them.
    private Queue<PooledObject> Parked(string name) =>
        _pool.ObjectPoolQueue.TryGetValue(name, out var parked) ? parked
        : _pool.ObjectPoolQueue[name] = new(_spares.TryGetValue(name, out var spares) ? spares.EnsureCapacity(0) : 0);

    private PooledObject? Reuse(string name, Vector3 position, Quaternion rotation, Transform? parent)
    {
        if (!_pool.ObjectPoolQueue.TryGetValue(name, out var parked))
            return null;

        while (parked.TryDequeue(out var pooled))
        {
            // Objects can be destroyed or become spares while they are parked, so both are tested
            // again here, and such entries are dropped.
            if (!pooled.IsAlive() || pooled.IsSpare)
                continue;

            pooled.Activate(position, rotation, parent);
            return pooled;
        }

        return null;
    }
}
