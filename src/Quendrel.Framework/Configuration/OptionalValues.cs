using Quendrel.Framework.Common;

namespace Quendrel.Framework.Configuration;

/// <summary>Reads of values that a template may lack, or whose whole configuration may be missing.</summary>
public static class OptionalValues
{
    private const string GameConfigName = "Game";

    public static T? Find<T>(this IPrefabConfiguration? configuration, Config key) where T : class =>
        configuration.ValueOr<T?>(key, null);

    public static T ValueOr<T>(this IPrefabConfiguration? configuration, Config key, T fallback) =>
        configuration is not null && configuration.HasConfiguration(key) ? configuration.GetConfigurationValue<T>(key) : fallback;

    public static GameSettings? FindGameSettings(this IPrefabConfigurationProvider provider) =>
        provider.GetConfigFor(GameConfigName).Find<GameSettings>(Config.GameSettings);

    public static GameSettings? FindGameSettings(this IPrefabConfigurationProviderFacade provider) =>
        provider.GetConfigFor(GameConfigName).Find<GameSettings>(Config.GameSettings);
}
