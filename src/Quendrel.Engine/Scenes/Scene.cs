namespace Quendrel.Engine.Scenes;

/// <summary>A scene by name: what it holds when it opens, and the <see cref="IInstaller"/> classes that fill its container.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build, params IReadOnlyList<Type> Installers);

/// <summary>An open scene and the objects at its top.</summary>
public sealed class Scene : IMortal
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(World world, string name) => (World, Name) = (world, name);

    public World World { get; }
    public string Name { get; }
    public bool IsDestroyed { get; private set; }
    public IReadOnlyList<SceneObject> Roots => _roots;

    public SceneObject CreateObject(string name) => new(World, this, name);

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root)
    {
        // Most objects that leave are young: bullets, effects, and children on their way to a parent.
        if (_roots.LastIndexOf(root) is >= 0 and var index)
            _roots.RemoveAt(index);
    }

    internal void Close()
    {
        while (_roots.Count > 0)
            _roots[^1].End();
        IsDestroyed = true;
    }
}
