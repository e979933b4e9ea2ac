namespace Quendrel.Framework.Common;

/// <summary>Marks an object that is switched off and kept when it has served, instead of being destroyed.</summary>
public sealed class PooledObject : Behaviour
{
    private readonly Action _switchOff;
    private string? _templateName;

    // A call to switch it off outlives the use that asked for it, and one that was switched off early may be in use again
    // by then: only the last call asked for counts.
    private int _switchOffsDue;
    private int _handOuts;
    private int _handOutsWhenKept;

    // Made with it rather than at its first use, which for one made ahead of need would fall in the fight.
    public PooledObject() => _switchOff = SwitchOff;

    public bool IsActive => SceneObject.IsActiveSelf;

    /// <summary>Handed out again at least once since it was made.</summary>
    public bool IsReused { get; private set; }

    /// <summary>Kept, though it went with what it hung from, to be handed out only where a new one would be made.</summary>
    public bool IsSpare { get; internal set; }

    /// <summary>Handed out since it was last kept from destruction, which then takes it after all.</summary>
    internal bool IsHandedOutSinceKept => _handOuts != _handOutsWhenKept;

    /// <summary>The name that it is parked under, kept so that each return to the pool makes no string.</summary>
    public string TemplateName => _templateName ??= SceneObject.GetCleanName();

    public void Activate(Vector3 position, Quaternion rotation, Transform? parent)
    {
        if (!this.IsAlive())
            return;

        Transform.Position = position;
        Transform.Rotation = rotation;
        Transform.SetParent(parent);
        IsReused = true;
        _handOuts++;
        SceneObject.SetActive(true);
    }

    internal void NoteKept() => _handOutsWhenKept = _handOuts;

    public void Deactivate(float delay)
    {
        _switchOffsDue++;
        CallLater(delay, _switchOff);
    }

    // Handed out next as a new one.
    protected override void OnRenewed() => (IsReused, _switchOffsDue) = (false, 0);

    private void SwitchOff()
    {
        if (--_switchOffsDue == 0)
            SceneObject.SetActive(false);
    }
}
