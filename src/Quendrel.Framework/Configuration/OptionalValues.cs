namespace Quendrel.Framework.Configuration;

/// <summary>Reads of values that a template may lack, or whose whole configuration may be missing.</summary>
public static class OptionalValues
{
    public static T? Find<T>(this IPrefabConfiguration? configuration, Config key) where T : class =>
        configuration.ValueOr<T?>(key, null);

    public static T ValueOr<T>(this IPrefabConfiguration? configuration, Config key, T fallback) =>
        configuration is not null && configuration.HasConfiguration(key) ? configuration.GetConfigurationValue<T>(key) : fallback;
}
