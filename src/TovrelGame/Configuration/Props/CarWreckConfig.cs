/*
 * Gives the car wreck a heavy body, an obstacle and 300 health on a copy of the steel surface.
 * ClearCarWreckObjectiveConfig targets it by this prefab name.
 */
using Quendrel.Framework.Configuration;

namespace TovrelGame.Configuration.Props;

public sealed class CarWreckConfig : PrefabConfigurationBase
{
    public CarWreckConfig() : base("CarWreck.gameObject")
    {
        AddConfig(Config.ColliderSettings, Colliders.Box(new(2, 1.5f, 4), new(0, 1, 0)) with { PhysicsMaterial = "SolidMetal.material" });
        AddConfig(Config.RidgidBodySettings, Bodies.Prop(mass: 500));
        AddConfig(Config.NavMeshObstascleSettings, Colliders.Obstacle(0.5f));
        AddConfig(Config.DamagableSettings, Surfaces.Steel with { DamagableHealth = 300 });
    }
}
