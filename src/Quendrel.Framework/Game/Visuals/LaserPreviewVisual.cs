/*
 * Copies the weapon's configured range into the length of the beam on its own object, and changes
 * nothing when the item has no configuration or the object no beam.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Inventory;

namespace Quendrel.Framework.Game.Visuals;

/// <summary>A laser pointer as long as its weapon's range.</summary>
public sealed class LaserPreviewVisual(IPrefabConfigurationProvider configurations) : Component, IPreviewVisual
{
    public void Initialise(SceneObject item)
    {
        if (configurations.GetConfigFor(item) is { } weapon)
            Get<Beam>()?.Length = weapon.GetConfigurationValue<float>(Config.Range);
    }
}
