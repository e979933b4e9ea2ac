/*
 * Counts calls of Advance towards readiness, while completion is set separately.
 */
namespace Quendrel.Engine.Scenes;

/// <summary>A scene that has been asked for.</summary>
public sealed class SceneLoad : IWaitable
{
    private readonly int _frames;
    private int _framesWaited;

    internal SceneLoad(string sceneName, int frames, bool isAdded) => (SceneName, _frames, IsAdded) = (sceneName, frames, isAdded);

    public string SceneName { get; }
    /// <summary>
    /// With _frames at 3 it climbs through 0, 0.25, 0.5 and 0.75, then holds there until IsDone
    /// makes it 1.
    /// </summary>
    public float Progress => IsDone ? 1 : Math.Min(_framesWaited, _frames) / (_frames + 1f);
    public bool IsDone { get; internal set; }

    internal bool IsAdded { get; }
    internal bool IsReady => _framesWaited > _frames;

    internal void Advance() => _framesWaited++;
}
