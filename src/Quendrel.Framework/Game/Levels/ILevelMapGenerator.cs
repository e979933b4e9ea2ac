using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;

namespace Quendrel.Framework.Game.Levels;

/// <summary>Builds the level that the scene context names.</summary>
public interface ILevelMapGenerator : ILoadable, ILevelPlayer
{
    /// <summary>The enemies placed by the level's grid that still exist.</summary>
    List<SceneObject> GetEnemies();
}
