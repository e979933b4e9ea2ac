/*
 * Stores the camera that takes an environment's icon: the size and layers are shared, while
 * position and pitch come from the subclass. From 10 up and 15 back, the default one looks down at
 * 30 degrees, near the 33.7 that would meet the origin.
 */
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration.Scenery;

/// <summary>What surrounds a level's grid. Only its icon needs tuning.</summary>
public abstract class EnvironmentConfig : PrefabConfigurationBase
{
    protected EnvironmentConfig(string prefabName, Vector3 iconCamera, float pitch) : base(prefabName) =>
        AddConfig(Config.SnapShotSettings, new SnapShotSettings
        {
            CameraSize = 10,
            CameraPosition = iconCamera,
            CameraRotation = new(pitch, 0, 0),
            AllLayers = true,
        });
}

public sealed class DefaultEnvironmentConfig() : EnvironmentConfig("Default.enviroment", new(0, 10, -15), pitch: 30);
public sealed class ProceduralEnvironmentConfig() : EnvironmentConfig("ProceduralCity.enviroment", new(15, 10, 1), pitch: 50);
