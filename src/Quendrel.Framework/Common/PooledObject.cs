namespace Quendrel.Framework.Common;

/// <summary>Marks an object that is switched off and kept when it has served, instead of being destroyed.</summary>
public sealed class PooledObject : Behaviour
{
    public bool IsActive => SceneObject.IsActiveSelf;

    public void Activate(Vector3 position, Quaternion rotation, Transform? parent)
    {
        if (!this.IsAlive())
            return;

        Transform.Position = position;
        Transform.Rotation = rotation;
        Transform.SetParent(parent);
        SceneObject.SetActive(true);
    }

    public void Deactivate(float delay) => CallLater(delay, () => SceneObject.SetActive(false));
}
