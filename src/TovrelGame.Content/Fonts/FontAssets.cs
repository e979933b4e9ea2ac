/*
 * Registers the fonts and the widget theme under the names by which they are looked up. The title
 * and body fonts sit in Lazy values, so the catalogue entries and the theme share one instance of
 * each. Load reads the typeface from the assembly's embedded resources.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Text;

namespace TovrelGame.Content.Fonts;

/// <summary>The game's three fonts, cut from two typefaces, and the theme that hands them to widgets.</summary>
public static class FontAssets
{
    private const string Folder = "Fonts";
    private const string TitleFace = "BebasNeue-Bold.otf";
    private const string BodyFace = "Play-Bold.ttf";

    public static void Register(AssetCatalogue catalogue)
    {
        var body = new Lazy<Font>(() => Load("SecondaryFont", BodyFace));
        // Asking for the title font loads the body font first, as its fallback. A Lazy keeps an
        // exception, so a failed load is thrown again at each later read.
        var title = new Lazy<Font>(() => Load("PrimaryFont", TitleFace, fallback: body.Value));
        catalogue.AddResource(Folder, "PrimaryFont", () => title.Value);
        catalogue.AddResource(Folder, "SecondaryFont", () => body.Value);
        catalogue.AddResource(Folder, "TertiaryFont", () => Load("TertiaryFont", BodyFace));
        catalogue.Add(WidgetTheme.Address, () => new WidgetTheme { TitleFont = title.Value, BodyFont = body.Value });
    }

    private static Font Load(string name, string file, Font? fallback = null)
    {
        // The stream closes on return, so Font has to read what it needs in its constructor.
        using var stream = typeof(FontAssets).Assembly.GetManifestResourceStream($"{Folder}/{file}")
            ?? throw new FileNotFoundException("The font is not built into the game.", file);
        return new Font(name, stream, fallback);
    }
}
