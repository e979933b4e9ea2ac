/*
 * Gives floor tiles one shared unit cube collider through TileConfig, so a change there reaches
 * both terrains, which supply just a prefab name.
 */
using Quendrel.Framework.Configuration;

namespace TovrelGame.Configuration.Scenery;

/// <summary>A floor tile.</summary>
public abstract class TileConfig : PrefabConfigurationBase
{
    protected TileConfig(string prefabName) : base(prefabName) => AddConfig(Config.ColliderSettings, Colliders.UnitCube);
}

public sealed class DefaultTerrainConfig() : TileConfig("Default.terrain");
public sealed class TerrainConfig() : TileConfig("OrangeCube.terrain");
