using Quendrel.Engine.Assets;
using Quendrel.Engine.Audio;

namespace TovrelGame.Playtest.Gallery;

/// <summary>Writes every sound and piece of music as a WAV file.</summary>
internal static class SoundGallery
{
    /// <summary>The name of its folder, and what --only matches.</summary>
    public const string Name = "sounds";

    public static int Save(AssetCatalogue catalogue, DirectoryInfo gallery, string only)
    {
        var folder = gallery.CreateSubdirectory(Name);
        var names = catalogue.Addresses<SoundAsset>().Where(name => name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        foreach (var name in names)
        {
            var path = Path.Combine(folder.FullName, Path.ChangeExtension(name, "wav"));
            File.WriteAllBytes(path, WaveFile.Encode(catalogue.Get<SoundAsset>(name)));
        }

        return names.Count;
    }
}
