namespace Quendrel.Framework.Configuration;

/// <summary>The tuning of one template: a table of values that never changes while the game runs.</summary>
public interface IPrefabConfiguration
{
    string PrefabName { get; }

    /// <summary>A value that the template must have. A missing key or another type (an int for a float, too) throws.</summary>
    T GetConfigurationValue<T>(Config config);

    bool HasConfiguration(Config config);
}
