using Quendrel.Framework.Common;

namespace Quendrel.Framework.Templates;

/// <summary>Hands out short-lived objects, such as effects, and takes them back to be used again.</summary>
public interface IPooledGamePrefabRepository
{
    PooledObject? GetGameObject(string itemName, Vector3 position, Quaternion rotation, Transform? transform);

    /// <summary>Gives the object back; it stays visible for <paramref name="time"/> seconds more.</summary>
    void Destroy(PooledObject gameObject, float time);

    PooledObject? GetPrefabInstance(string name, Vector3 position, Quaternion rotation);

    /// <summary>
    /// Takes over an object that goes with what it hung from: at the end of the frame, where it would have been destroyed, it is
    /// switched off and kept instead, to be handed out, numbered as a new one, only where a new one would be made.
    /// </summary>
    void KeepFromDestruction(PooledObject gameObject);

    /// <summary>
    /// Makes one of the template ahead of need, while a level loads, switched off and numbered apart: it is kept as a spare, to be
    /// handed out, numbered as a new one, only where a new one would be made. Null for no name or an unknown one.
    /// </summary>
    PooledObject? MakeAhead(string? name);
}
