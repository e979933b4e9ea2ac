/*
 * Combines a one-unit box collider, a navigation obstacle and an interaction that names
 * "InGameLoadoutUI" as its UI override. The interaction radius of 2.5 reaches well past the box,
 * so the player need not touch it.
 */
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;

namespace TovrelGame.Configuration.Props;

/// <summary>The spot in a level where the player changes weapons.</summary>
public sealed class LoadoutPointConfig : PrefabConfigurationBase
{
    public LoadoutPointConfig() : base("LoadoutPoint.gameObject")
    {
        AddConfig(Config.ColliderSettings, Colliders.Box(Vector3.One, new(0, 0.5f, 0)));
        AddConfig(Config.NavMeshObstascleSettings, Colliders.Obstacle(0.5f));
        AddConfig(Config.InteractionSettings, new InteractionSettings
        {
            InteractionRadius = 2.5f,
            Interaction = new Interaction { UIInteractionOverride = "InGameLoadoutUI" },
        });
    }
}
