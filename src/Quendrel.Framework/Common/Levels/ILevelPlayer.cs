namespace Quendrel.Framework.Common.Levels;

/// <summary>The player of the level being played.</summary>
public interface ILevelPlayer
{
    /// <summary>Null until the level has placed him, and once he is gone.</summary>
    SceneObject? GetPlayer1();
}
