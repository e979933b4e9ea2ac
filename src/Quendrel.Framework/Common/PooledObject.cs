namespace Quendrel.Framework.Common;

/// <summary>Marks an object that is switched off and kept when it has served, instead of being destroyed.</summary>
public sealed class PooledObject : Behaviour
{
    private string? _templateName;
    private Action? _switchOff;

    public bool IsActive => SceneObject.IsActiveSelf;

    /// <summary>The name that it is parked under, kept so that each return to the pool makes no string.</summary>
    public string TemplateName => _templateName ??= SceneObject.GetCleanName();

    public void Activate(Vector3 position, Quaternion rotation, Transform? parent)
    {
        if (!this.IsAlive())
            return;

        Transform.Position = position;
        Transform.Rotation = rotation;
        Transform.SetParent(parent);
        SceneObject.SetActive(true);
    }

    public void Deactivate(float delay) => CallLater(delay, _switchOff ??= SwitchOff);

    private void SwitchOff() => SceneObject.SetActive(false);
}
