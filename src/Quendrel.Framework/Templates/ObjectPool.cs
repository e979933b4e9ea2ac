using Quendrel.Framework.Common;

namespace Quendrel.Framework.Templates;

/// <summary>The objects that have been given back, for the whole run.</summary>
public interface IObjectPool
{
    /// <summary>Given back, but perhaps still showing.</summary>
    Queue<PooledObject> DestroyQueue { get; }

    /// <summary>Switched off and ready to be used again, by template name.</summary>
    Dictionary<string, Queue<PooledObject>> ObjectPoolQueue { get; }

    void Clear();
}

public sealed class ObjectPool : IObjectPool
{
    public Queue<PooledObject> DestroyQueue { get; } = [];

    public Dictionary<string, Queue<PooledObject>> ObjectPoolQueue { get; } = [];

    public void Clear()
    {
        DestroyQueue.Clear();
        ObjectPoolQueue.Clear();
    }
}
