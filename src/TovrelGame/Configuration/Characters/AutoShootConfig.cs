using Quendrel.Framework.Common;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration.Characters;

/// <summary>The player's controller, which turns to the nearest target and leaves the firing to the player.</summary>
public sealed class AutoShootConfig : PrefabConfigurationBase
{
    public AutoShootConfig() : base("AutoShoot.playerController") => AddConfig(Config.PlayerControllerSettings, new PlayerControllerSettings
    {
        RotationSpeed = 10,
        AngleTreshHold = 110,
        Layers = [(int)Layers.Damageable, (int)Layers.Enemy],
        AutoShootEnabled = false,
    });
}
