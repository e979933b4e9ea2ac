namespace Quendrel.Engine.Scenes;

/// <summary>The open scenes, their containers, and the changes that wait for the end of the frame.</summary>
public sealed class Stage
{
    // Scenes are made by code and have nothing to stream; these frames let a loading dialog be drawn first.
    private const int BackgroundFrames = 4;

    private readonly World _world;
    private readonly Container _host;
    private readonly Dictionary<string, SceneDefinition> _definitions = [];
    private readonly List<Scene> _open = [];
    private readonly List<SceneLoad> _loads = [];
    private readonly Queue<(IMortal Doomed, bool IsKept)> _doomed = new();
    private readonly bool _collectsBetweenScenes;
    private Container? _project;
    private Container? _sceneContainer;
    private int _lastObjectId;
    private int _lastApartId = int.MinValue;
    private int _numbersApart;

    internal Stage(World world, Container host, bool collectsBetweenScenes)
    {
        _world = world;
        _host = host;
        _collectsBetweenScenes = collectsBetweenScenes;
        Lasting = new Scene(world, "Lasting");
        Active = new Scene(world, "");
        _open.Add(Active);
    }

    /// <summary>A scene has its objects and its services are initialised.</summary>
    public event Action<Scene>? Opened;

    /// <summary>The scene that new objects go to.</summary>
    public Scene Active { get; private set; }

    /// <summary>The active scene, then the added ones.</summary>
    public IReadOnlyList<Scene> Open => _open;

    public bool IsChanging => _loads.Exists(static load => !load.IsAdded);

    internal Scene Lasting { get; }
    internal Container Container => _sceneContainer ?? _project ?? _host;

    public void Define(SceneDefinition definition) => _definitions[definition.Name] = definition;

    /// <summary>Builds and starts the container that later scenes' containers hang from. A failure is the caller's to report.</summary>
    public Container StartProject(params IReadOnlyList<Type> installers)
    {
        if (_project is null)
        {
            _project = _host.CreateChild(installers);
            _project.Start(static service => service.Initialize());
        }

        return _project;
    }

    /// <summary>Replaces every open scene at the end of this frame.</summary>
    public SceneLoad Load(string name) => Request(new SceneLoad(name, 0, isAdded: false));

    /// <summary>Replaces every open scene a few frames from now.</summary>
    public SceneLoad LoadInBackground(string name) => Request(new SceneLoad(name, BackgroundFrames, isAdded: false));

    /// <summary>Opens a scene beside the active one, whose services it shares, at the end of this frame.</summary>
    public SceneLoad Add(string name) => Request(new SceneLoad(name, 0, isAdded: true));

    public Scene? FindScene(string name) => _open.Find(scene => scene.Name == name);

    /// <summary>The first component of a type on any active object. It walks every scene: keep the result.</summary>
    public T? Find<T>() where T : class => ActiveRoots().Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    public List<T> FindAll<T>() where T : class => [.. ActiveRoots().SelectMany(root => root.GetAllInChildren<T>())];

    public SceneObject? FindNamed(string name) => ActiveObjects().FirstOrDefault(candidate => candidate.Name == name);

    /// <summary>Every active object, parents first.</summary>
    public IEnumerable<SceneObject> ActiveObjects() => ActiveRoots().SelectMany(ActiveBranch);

    /// <summary>
    /// Numbers the objects made until the result is disposed apart from all others, below them, for objects made ahead of need
    /// that are numbered as new with <see cref="SceneObject.Renumber"/> when they are handed out: whatever is seeded by numbers
    /// then runs the same as if they had never been made before.
    /// </summary>
    public NumberingApart NumberApart()
    {
        _numbersApart++;
        return new NumberingApart(this);
    }

    internal int NextObjectId() => _numbersApart > 0 ? ++_lastApartId : ++_lastObjectId;

    /// <summary>
    /// Takes as many numbers as making some objects would, for a run that learnt what it needed of them otherwise: whatever is
    /// seeded by numbers then runs the same as if they had been made.
    /// </summary>
    public void TakeObjectNumbers(int count)
    {
        for (var taken = 0; taken < count; taken++)
            NextObjectId();
    }

    internal int NumbersTaken => _lastObjectId + _lastApartId;

    /// <summary>Ends a stretch of numbering apart.</summary>
    public readonly struct NumberingApart(Stage stage) : IDisposable
    {
        public void Dispose() => stage._numbersApart--;
    }

    internal void Doom(IMortal objectOrComponent) => _doomed.Enqueue((objectOrComponent, false));

    /// <summary>Disables a component at the end of the frame, in its turn among those removed then.</summary>
    internal void Suspend(Component component) => _doomed.Enqueue((component, true));

    /// <summary>Takes an object out of its parent at the end of the frame, in its turn among those destroyed then.</summary>
    internal void SetAside(SceneObject kept) => _doomed.Enqueue((kept, true));

    internal void Tick()
    {
        _project?.Tick();
        _sceneContainer?.Tick();
    }

    internal void LateTick()
    {
        _project?.LateTick();
        _sceneContainer?.LateTick();
    }

    internal void EndFrame()
    {
        while (_doomed.TryDequeue(out var due))
        {
            if (due is (Component kept, true))
                kept.Enabled = false;
            else if (due is (SceneObject aside, true))
                aside.FinishSettingAside();
            else if (due.Doomed is Component component)
                component.SceneObject.EndComponent(component);
            else
                ((SceneObject)due.Doomed).End();
        }

        foreach (var load in _loads)
            load.Advance();

        // One replacement a frame, so that each scene gets to start.
        while (_loads.Find(static load => load.IsReady) is { } ready)
        {
            if (!ready.IsAdded)
                DropLoadsBefore(ready);
            _loads.Remove(ready);
            Carry(ready);
            ready.IsDone = true;
            if (!ready.IsAdded)
                break;
        }
    }

    internal void Shutdown()
    {
        CloseAll();
        Lasting.Close();
        _project?.Close();
        _host.Close();
    }

    private static IEnumerable<SceneObject> ActiveBranch(SceneObject top) =>
        top.IsActive ? top.Transform.Children.SelectMany(child => ActiveBranch(child.SceneObject)).Prepend(top) : [];

    private IEnumerable<SceneObject> ActiveRoots() => _open.Append(Lasting).SelectMany(scene => scene.Roots).Where(root => root.IsActive);

    private SceneLoad Request(SceneLoad load)
    {
        _loads.Add(load);
        return load;
    }

    // A slower load that was asked for earlier would otherwise replace the scene that was asked for last.
    private void DropLoadsBefore(SceneLoad winner)
    {
        while (_loads[0] != winner)
        {
            _loads[0].IsDone = true;
            _loads.RemoveAt(0);
        }
    }

    private void Carry(SceneLoad load)
    {
        if (!_definitions.TryGetValue(load.SceneName, out var definition))
            _world.Log.Error($"Stage: There is no scene named \"{load.SceneName}\"");
        else if (!load.IsAdded)
            _world.Log.Guard(() => Replace(definition));
        else if (FindScene(definition.Name) is null)
            _world.Log.Guard(() => AddBeside(definition));
    }

    private void AddBeside(SceneDefinition definition)
    {
        var scene = new Scene(_world, definition.Name);
        _open.Add(scene);
        definition.Build(scene);
        Opened?.Invoke(scene);
    }

    private void Replace(SceneDefinition definition)
    {
        CloseAll();
        _world.Log.Message($"Stage: Opening \"{definition.Name}\"");
        _world.Clock.TimeScale = 1;
        Active = new Scene(_world, definition.Name);
        _open.Add(Active);
        _sceneContainer = Container.CreateChild(definition.Installers);
        definition.Build(Active);
        _sceneContainer.Start(service => _world.Log.Guard(service, static service => service.Initialize()));
        Opened?.Invoke(Active);
        if (_collectsBetweenScenes)
            GC.Collect();
    }

    private void CloseAll()
    {
        // The active scene goes last: it takes in whatever a dying object creates.
        for (var i = _open.Count - 1; i >= 0; i--)
            _open[i].Close();
        _open.Clear();
        _sceneContainer?.Close();
        _sceneContainer = null;
    }
}
