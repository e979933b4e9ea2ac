/*
 * Gives ammunition boxes their shared carton collider and scale, then stores value and ammo
 * settings; the name goes through AddOptional because the heavy guns' crate boxes pass null.
 */
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using TovrelGame.Configuration.Pickups;

namespace TovrelGame.Configuration.Ammunition;

/// <summary>A box of ammunition.</summary>
public abstract class AmmoBoxConfig : PickupConfig
{
    protected AmmoBoxConfig(string prefabName, string? name, int value, float iconScale, AmmoSettings ammo)
        : base(prefabName, Colliders.Carton, Icons.Item(iconScale), scale: 5.5f)
    {
        AddConfig(Config.Value, value);
        AddConfig(Config.AmmoSettings, ammo);
        AddOptional(Config.Name, name);
    }
}
