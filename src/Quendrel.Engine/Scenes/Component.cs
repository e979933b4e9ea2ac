namespace Quendrel.Engine.Scenes;

/// <summary>A part of a scene object. Its constructor is served by the scene's container; the object is known from the wake on.</summary>
public abstract class Component : IMortal
{
    private SceneObject? _sceneObject;
    private bool _isAwake;

    public SceneObject SceneObject =>
        _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not on a scene object yet.");
    public Transform Transform => SceneObject.Transform;
    public World World => SceneObject.World;
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    protected Clock Clock => World.Clock;
    protected Log Log => World.Log;

    /// <summary>The first component of a type on the same object.</summary>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>Removes this component, and not its object, at the end of the frame.</summary>
    public void Remove() => World.Scenes.Doom(this);

    /// <summary>Takes it out of play as <see cref="Remove"/> does, at the end of the frame, but keeps it to be enabled again.</summary>
    public void Suspend() => World.Scenes.Suspend(this);

    /// <summary>Called once: when added to an active object, or else when the object first becomes active.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    /// <summary>Called only on a component that was woken. Its object and the others destroyed with it can still be read.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnLayerChanged() { }

    /// <summary>The object, or one above it, got another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A direct child came, went or changed its place.</summary>
    protected virtual void OnChildrenChanged() { }

    private protected virtual void BeginRunning() { }

    /// <summary>Its object has been numbered as a new one.</summary>
    internal virtual void Renumbered() { }

    /// <summary>
    /// Its switched-off object is to be handed out again as a new one: what it has come to since it was made and set up is
    /// undone, and what its maker set stays.
    /// </summary>
    protected virtual void OnRenewed() { }

    internal virtual void Renew() => Log.Guard(this, static self => self.OnRenewed());

    internal void Attach(SceneObject sceneObject) => _sceneObject = sceneObject;

    internal void Refresh()
    {
        if (_sceneObject is null || IsDestroyed)
            return;

        if (!_isAwake && _sceneObject.IsActive)
        {
            _isAwake = true;
            Log.Guard(this, static self => self.OnWake());
        }

        SetRunning(Enabled && _sceneObject.IsActive);
    }

    internal void NotifyLayerChanged() => Notify(static self => self.OnLayerChanged());

    internal void NotifyParentChanged() => Notify(static self => self.OnParentChanged());

    internal void NotifyChildrenChanged() => Notify(static self => self.OnChildrenChanged());

    internal void End()
    {
        if (IsDestroyed)
            return;

        SetRunning(false);
        Notify(static self => self.OnDestroyed());
        IsDestroyed = true;
    }

    private void Notify(Action<Component> callback)
    {
        if (_isAwake && !IsDestroyed)
            Log.Guard(this, callback);
    }

    private void SetRunning(bool isRunning)
    {
        if (isRunning == IsRunning)
            return;

        IsRunning = isRunning;
        if (isRunning)
            BeginRunning();
        Notify(isRunning ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }
}
