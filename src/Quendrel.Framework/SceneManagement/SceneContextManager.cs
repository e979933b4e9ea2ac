namespace Quendrel.Framework.SceneManagement;

/// <summary>Holds the scene context. Every navigation replaces it, so ask each time.</summary>
public interface ISceneManager
{
    /// <summary>Null until the first scene after the start scene has started.</summary>
    ISceneContext? SceneContext { get; }

    /// <summary>The context, for code that only ever runs in a scene that has one.</summary>
    ISceneContext Current => SceneContext ?? throw new InvalidOperationException("No scene has been opened yet.");

    void SetContext(ISceneContext sceneContext);
}

public sealed class SceneContextManager : ISceneManager
{
    public ISceneContext? SceneContext { get; private set; }

    public void SetContext(ISceneContext sceneContext) => SceneContext = sceneContext;
}
