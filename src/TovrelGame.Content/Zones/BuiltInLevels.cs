/*
 * Registers each embedded level as a resource of the built-in folder, under its name without the
 * prefix, and hands over a function that reads the text when called.
 */
using Quendrel.Engine.Assets;
using Quendrel.Framework.Repository;

namespace TovrelGame.Content.Zones;

/// <summary>The level files of this folder, which the build embeds under their file names.</summary>
public static class BuiltInLevels
{
    private const string ResourcePrefix = "Zones/";

    public static void Register(AssetCatalogue catalogue)
    {
        // Ordinal order makes the sequence of registration the same under any culture.
        var resources = typeof(BuiltInLevels).Assembly.GetManifestResourceNames().Order(StringComparer.Ordinal);
        foreach (var resource in resources.Where(name => name.StartsWith(ResourcePrefix, StringComparison.Ordinal)))
            catalogue.AddResource(DirectoryLevelRepository.BuiltInFolder, resource[ResourcePrefix.Length..], () => Read(resource));
    }

    private static string Read(string resource)
    {
        // A resource that isn't found gives an empty text instead of an exception.
        using var text = new StreamReader(typeof(BuiltInLevels).Assembly.GetManifestResourceStream(resource) ?? Stream.Null);
        return text.ReadToEnd();
    }
}
