using Quendrel.Engine.Assets;

namespace Quendrel.Engine.Scenes;

/// <summary>A named thing in a scene: a transform and the components on it.</summary>
public sealed class SceneObject : IMortal
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];
    private Scene _home;
    private bool _isHeldBack;
    private Action<SceneObject>? _setAside;

    internal SceneObject(World world, Scene scene, string name, bool isHeldBack = false)
    {
        World = world;
        Name = name;
        Id = world.Scenes.NextObjectId();
        Transform = new Transform(this);
        _home = scene;
        _isHeldBack = isHeldBack;
        IsActive = !isHeldBack;
        scene.AddRoot(this);
    }

    public World World { get; }
    public Transform Transform { get; }

    /// <summary>
    /// Unique in the world; rises in order of creation. Those made while the stage numbers apart lie below all others until they
    /// are numbered again.
    /// </summary>
    public int Id { get; private set; }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>From 0 to 31; bit <c>1 &lt;&lt; Layer</c> in a layer mask.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ForEachComponent(static component => component.NotifyLayerChanged());
        }
    }

    /// <summary>The template that this object is the root of an instance of, if any.</summary>
    public Template? Template { get; internal init; }

    public Scene Scene => Transform.Root.SceneObject._home;

    /// <summary>The object's own switch, whatever those above it say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Switched on, as is every object above it.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>In the order in which they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Counts deactivations, which is how a routine learns of one that it slept through.</summary>
    internal int Activation { get; private set; }

    /// <summary>Its destruction has begun or is over, and moving it can't save it any more.</summary>
    internal bool IsEnding { get; private set; }

    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        RefreshActivity();
    }

    /// <summary>Makes a component with its services, lets <paramref name="setUp"/> fill it in, and wakes it.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component => Add(World.Container.Create<T>(), setUp);

    /// <summary>Adds a component that the caller made.</summary>
    public T Add<T>(T component, Action<T>? setUp = null) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (component is Behaviour behaviour)
            behaviour.Callbacks = component.GetType() == typeof(T) ? Behaviour.OverriddenBy<T>.Callbacks : ~Callbacks.None;

        component.Attach(this);
        _components.Add(component);
        setUp?.Invoke(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A new, empty child at this object's own place.</summary>
    public SceneObject CreateChild(string name)
    {
        var child = new SceneObject(World, _home, name);
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Destroys the object and its children at the end of the frame in which <paramref name="delay"/> has passed.</summary>
    public void Destroy(float delay = 0)
    {
        if (delay > 0)
            DestroyLater(delay);
        else
            World.Scenes.Doom(this);
    }

    /// <summary>
    /// Leaves its parent at the end of the frame, in its turn among the objects destroyed then, as destruction would take it
    /// away, and is handed to <paramref name="kept"/> as a root of its scene instead of ending. One whose parent is destroyed
    /// before its turn goes with it.
    /// </summary>
    public void SetAside(Action<SceneObject> kept)
    {
        _setAside = kept;
        World.Scenes.SetAside(this);
    }

    /// <summary>
    /// Numbers a reused object as a new one, so that what is seeded by numbers runs the same with reuse as without. Its
    /// colliders are numbered again too, as the newest, when next switched on.
    /// </summary>
    public void Renumber()
    {
        Id = World.Scenes.NextObjectId();
        for (var i = 0; i < _components.Count; i++)
            _components[i].Renumbered();
    }

    /// <summary>
    /// Readies a switched-off object, with its branch, to be handed out again as a new one: every component goes back to the
    /// state that it was made in, and every behaviour starts again when next switched on, after those already running.
    /// </summary>
    public void Renew()
    {
        if (IsActive)
            throw new InvalidOperationException($"{Name} is renewed only while switched off.");

        Transform.ForEachInBranch(static member => member.ForEachComponent(static component => component.Renew()));
    }

    /// <summary>Makes the object a root that no scene change removes.</summary>
    public void KeepAcrossScenes() => MoveTo(World.Scenes.Lasting);

    /// <summary>Makes the object a root of a scene.</summary>
    public void MoveTo(Scene scene)
    {
        if (IsEnding)
            return;

        Transform.SetParent(null);
        _home.RemoveRoot(this);
        _home = scene;
        scene.AddRoot(this);
    }

    public override string ToString() => Name;

    internal void Release()
    {
        _isHeldBack = false;
        RefreshActivity();
    }

    internal void FinishSettingAside()
    {
        if (IsEnding || _setAside is not { } kept)
            return;

        _setAside = null;
        Transform.SetParent(null);
        kept(this);
    }

    internal void BecomeRootOf(Scene scene) => (_home = scene).AddRoot(this);

    internal void ForEachComponent(Action<Component> action)
    {
        for (var i = 0; i < _components.Count; i++)
            action(_components[i]);
    }

    /// <summary>Components hear of a change only when the whole branch has it, so that a wake finds its children active.</summary>
    internal void RefreshActivity()
    {
        if (SpreadActivity())
            Transform.ForEachInBranch(static member => member.ForEachComponent(static component => component.Refresh()));
    }

    internal void EndComponent(Component component)
    {
        component.End();
        _components.Remove(component);
    }

    internal void End()
    {
        if (IsEnding)
            return;

        Transform.ForEachInBranch(static member => member.IsEnding = true);
        Transform.ForEachInBranch(static member => member.ForEachComponent(static component => component.End()));
        Transform.Detach();
        Transform.ForEachInBranch(static member =>
        {
            member.IsDestroyed = true;
            member.IsActive = false;
            member._components.Clear();
        });
    }

    private void DestroyLater(float delay) => World.Timers.CallLater(delay, () => Destroy(), this);

    private bool SpreadActivity()
    {
        var isActive = IsActiveSelf && !_isHeldBack && !IsDestroyed && Transform.Parent?.SceneObject.IsActive != false;
        if (isActive == IsActive)
            return false;

        IsActive = isActive;
        if (!isActive)
            Activation++;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.SpreadActivity();
        return true;
    }
}
