namespace Quendrel.Framework.Configuration;

/// <summary>The base of every configuration, which fills its table in its constructor.</summary>
public abstract class PrefabConfigurationBase(string prefabName) : IPrefabConfiguration
{
    private readonly Dictionary<Config, object> _configurationValues = [];

    public string PrefabName => prefabName;

    /// <summary>Where bad reads are reported. The provider sets it, so that plain tuning data needs no services.</summary>
    internal Log? Log { get; set; }

    public bool HasConfiguration(Config config) => _configurationValues.ContainsKey(config);

    public T GetConfigurationValue<T>(Config config)
    {
        if (!_configurationValues.TryGetValue(config, out var value))
            throw Reported(new KeyNotFoundException($"Failed to return configuration for: {config}"));

        return value is T typed ? typed : throw Reported(new InvalidCastException($"{config} is of the wrong type"));
    }

    /// <summary>Stores a value. It replaces, whole, what a base class stored under the same key.</summary>
    protected void AddConfig<T>(Config key, T value) where T : notnull => _configurationValues[key] = value;

    protected void AddOptional<T>(Config key, T? value) where T : class
    {
        if (value is not null)
            AddConfig(key, value);
    }

    /// <summary>Replaces a record that a base class stored with a variant of it.</summary>
    protected void Amend<T>(Config key, Func<T, T> change) where T : class => AddConfig(key, change(GetConfigurationValue<T>(key)));

    private Exception Reported(Exception failure)
    {
        Log?.Error($"{failure.Message}");
        return failure;
    }
}
