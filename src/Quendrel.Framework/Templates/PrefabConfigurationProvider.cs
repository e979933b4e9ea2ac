/*
 * Finds the configuration for a prefab name, ignoring case: first the one of that very name, then
 * the default for the name's kind, which is its second part between dots. The constructor fills
 * both tables. Lookups by scene object clean the object's name, go the same way and remember what
 * they found under the uncleaned name.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Configuration;

namespace Quendrel.Framework.Templates;

public sealed class PrefabConfigurationProvider : IPrefabConfigurationProvider
{
    private const string DefaultPrefix = "Default.";

    private readonly OrderedDictionary<string, IPrefabConfiguration> _byName = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, IPrefabConfiguration> _defaultsByKind = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, IPrefabConfiguration> _byObjectName = [];
    private readonly Log _log;

    public PrefabConfigurationProvider(IEnumerable<IPrefabConfiguration> configurations, Log log)
    {
        _log = log;
        foreach (var configuration in configurations)
        {
            var name = configuration.PrefabName;
            // Add throws on a second configuration with the same name, even if it differs only in
            // case.
            _byName.Add(name, configuration);

            // The prefix is cut off, so "Default.Weapon" is found under the kind "Weapon".
            if (name.StartsWith(DefaultPrefix, StringComparison.OrdinalIgnoreCase))
                _defaultsByKind.Add(name[DefaultPrefix.Length..], configuration);

            if (configuration is PrefabConfigurationBase table)
                table.Log = log;
        }
    }

    // Agents ask on every step, and cleaning a name makes two strings. A miss is asked again, so that every miss is told.
    public IPrefabConfiguration? GetConfigFor(SceneObject? sceneObject)
    {
        var name = sceneObject?.Name ?? "";
        if (_byObjectName.TryGetValue(name, out var known))
            return known;

        var found = GetConfigFor(sceneObject.GetCleanName().ToLowerInvariant());
        if (found is not null)
            _byObjectName[name] = found;
        return found;
    }

    public IPrefabConfiguration? GetConfigFor(string? name)
    {
        // A null name skips both tables and ends in the warning, as an unknown one does.
        if (name is not null && (_byName.GetValueOrDefault(name) ?? FindDefaultFor(name)) is { } configuration)
            return configuration;

        _log.Warning($"{name} has no configuration.");
        return null;
    }

    public IEnumerable<IPrefabConfiguration> GetAllConfigWith(Config config) =>
        _byName.Values.Where(configuration => configuration.HasConfiguration(config));

    // Every bullet comes this way, so the kind is looked up without making a string of it.
    private IPrefabConfiguration? FindDefaultFor(ReadOnlySpan<char> name)
    {
        // With room for three parts the second stays whole: "a.Weapon.b.c" gives "a", "Weapon" and
        // "b.c", where room for two would give "Weapon.b.c". A name without a dot has one part and
        // so no default.
        Span<Range> parts = stackalloc Range[3];
        var byKind = _defaultsByKind.GetAlternateLookup<ReadOnlySpan<char>>();
        return name.Split(parts, '.') > 1 && byKind.TryGetValue(name[parts[1]], out var configuration) ? configuration : null;
    }
}
