using Quendrel.Framework.Common.Levels;

namespace Quendrel.Framework.SceneManagement;

/// <summary>Which scene is open or being opened, and the player's choices that outlive a scene.</summary>
public interface ISceneContext
{
    /// <summary>The text of the command that led here.</summary>
    string? CurrentSceneContext { get; set; }

    string? CurrentScene { get; set; }
    string? CurrentZone { get; set; }
    ILevel? CurrentLevel { get; set; }

    /// <summary>The running level's camera. It is not carried into the next scene.</summary>
    SceneObject? Camera { get; set; }
}

public sealed class SceneContext : ISceneContext
{
    public string? CurrentSceneContext { get; set; }
    public string? CurrentScene { get; set; }
    public string? CurrentZone { get; set; }
    public ILevel? CurrentLevel { get; set; }
    public SceneObject? Camera { get; set; }
}
