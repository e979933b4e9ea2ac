using Quendrel.Framework.Common;

namespace Quendrel.Framework.Game.Levels;

/// <summary>Builds the level that the scene context names.</summary>
public interface ILevelMapGenerator : ILoadable
{
    SceneObject? GetPlayer1();

    /// <summary>The enemies placed by the level's grid that still exist.</summary>
    List<SceneObject> GetEnemies();
}
