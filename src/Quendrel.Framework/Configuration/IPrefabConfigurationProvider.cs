namespace Quendrel.Framework.Configuration;

/// <summary>Every configuration of the game, by template name in any letter case.</summary>
public interface IPrefabConfigurationProvider
{
    /// <summary>The configuration of the template that an object was made from.</summary>
    IPrefabConfiguration? GetConfigFor(SceneObject? sceneObject);

    /// <summary>The template's own configuration, else the default of its kind ("Default.money"), else a warning and null.</summary>
    IPrefabConfiguration? GetConfigFor(string? name);

    /// <summary>The configurations that hold a key, in the order of their registration.</summary>
    IEnumerable<IPrefabConfiguration> GetAllConfigWith(Config config);
}
