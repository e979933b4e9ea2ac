using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration.Pickups;

/// <summary>The base of everything that can lie in a level or be carried, other than weapons and single rounds.</summary>
public abstract class CommonResourceConfig : PrefabConfigurationBase
{
    protected CommonResourceConfig(string prefabName) : base(prefabName)
    {
        AddConfig(Config.Range, 0f);
        AddConfig(Config.Value, 1);
        AddConfig(Config.Audio, 0);
        AddConfig(Config.RidgidBodySettings, Bodies.Pickup);
        AddConfig(Config.SpawnVisualTimer, 0.4f);
    }
}

/// <summary>A resource with a shape on the floor, an icon, and a sound for being picked up.</summary>
public abstract class PickupConfig : CommonResourceConfig
{
    protected PickupConfig(
        string prefabName, ColliderSettings collider, SnapShotSettings icon, string sound = "collectammo.AudioClip", float scale = 1.5f)
        : base(prefabName)
    {
        AddConfig(Config.ScaleModifier, scale);
        AddConfig(Config.AudioName, sound);
        AddConfig(Config.ColliderSettings, collider);
        AddConfig(Config.SnapShotSettings, icon);
    }
}
