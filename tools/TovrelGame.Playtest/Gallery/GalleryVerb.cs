/*
 * Shoots the sheets that match --only, each in a world and a temporary data folder of its own, and
 * saves their contact sheets to the output folder. The worlds share one hidden window's display
 * and one asset catalogue. Sounds are saved afterwards under the same filter, and the report
 * receives the picture paths and the number of sounds, or a failure if there are neither.
 */
using System.CommandLine;
using Quendrel.Engine.Sdl;
using TovrelGame.Content;

namespace TovrelGame.Playtest.Gallery;

/// <summary>Photographs the game's content onto contact sheets.</summary>
internal sealed class GalleryVerb : IVerb
{
    private readonly Option<DirectoryInfo> _out = new("--out") { Description = "The folder for the pictures.", Required = true };
    private readonly Option<string> _only = new("--only") { Description = "Text in a sheet's name, or SHEET/LABEL for some cells." };

    public GalleryVerb() =>
        Command = new Command("gallery", "Draws contact sheets of the game's content, and records its sounds.") { _out, _only };

    public Command Command { get; }

    public void Run(ParseResult arguments, Report report)
    {
        // Splits at the first slash only, so a label may contain slashes: clips/a/b gives clips
        // and a/b.
        var only = (arguments.GetValue(_only) ?? "").Split('/', 2);
        var sheets = AllSheets().Where(sheet => sheet.Name.Contains(only[0], StringComparison.OrdinalIgnoreCase));
        var folder = arguments.GetRequiredValue(_out);
        folder.Create();

        using var window = new SdlWindow(new WindowSettings("Gallery", 1280, 720) { Hidden = true });
        using var display = new SdlDisplay(window);
        var catalogue = GameContent.CreateCatalogue();
        var pictures = new List<string>();
        foreach (var sheet in sheets)
        {
            var data = Directory.CreateTempSubdirectory("tovrel-");
            var contacts = new ContactSheet(sheet.Name);
            var setup = new WorldSetup { DataPath = data.FullName, Logger = report.Logger, Assets = catalogue, Display = display };
            using (var world = new World(setup))
                world.Log.Guard(new Studio(world, contacts, only.ElementAtOrDefault(1) ?? ""), sheet.Shoot);

            // Has to follow the block above, which disposes of the world that was given this
            // folder for its data.
            data.Delete(recursive: true);
            pictures.AddRange(contacts.Save(folder.FullName));
        }

        // Sounds are not among the sheets, so the name filter is applied to them separately.
        var sounds = SoundGallery.Name.Contains(only[0], StringComparison.OrdinalIgnoreCase)
            ? SoundGallery.Save(catalogue, folder, only.ElementAtOrDefault(1) ?? "")
            : 0;
        report.Set("pictures", pictures);
        report.Set("sounds", sounds);
        if (pictures.Count + sounds == 0)
            report.Fail($"Nothing was drawn. The sheets are: {string.Join(", ", AllSheets().Select(sheet => sheet.Name))}.");
    }

    /// <summary>
    /// Reflection promises no useful order, so sorting by ordinal keeps runs and the failure
    /// message alike on any machine.
    /// </summary>
    private static IEnumerable<ISheet> AllSheets() => Discovery.AllOf<ISheet>().OrderBy(sheet => sheet.Name, StringComparer.Ordinal);
}
