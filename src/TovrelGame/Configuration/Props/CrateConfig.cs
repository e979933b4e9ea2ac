using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using TovrelGame.Configuration.Pickups;

namespace TovrelGame.Configuration.Props;

/// <summary>Something that stands still until it is shot to pieces, and may leave loot.</summary>
public abstract class CrateConfig : CommonResourceConfig
{
    protected CrateConfig(string prefabName, float health, DamagableSettings surface, string[]? loot, float obstacleSize = 0.5f)
        : base(prefabName)
    {
        AddConfig(Config.ColliderSettings, Colliders.UnitCube);
        AddConfig(Config.RidgidBodySettings, Bodies.Prop(mass: 1) with { RigidBodyIsKinematic = true });
        AddConfig(Config.NavMeshObstascleSettings, Colliders.Obstacle(obstacleSize));
        AddConfig(Config.DamagableSettings, surface with { DamagableHealth = health });
        AddOptional(Config.LootList, loot);
    }
}

/// <summary>A crate or wall that agents give a wider berth.</summary>
public abstract class BulkyCrateConfig(string prefabName, float health, DamagableSettings surface, string[] loot)
    : CrateConfig(prefabName, health, surface, loot, obstacleSize: 1);
