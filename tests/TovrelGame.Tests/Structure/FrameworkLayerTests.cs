/*
 * Guards the order in which the framework's top folders may use one another. The layer table feeds
 * two checks: compiled references are tested layer by layer with ArchUnitNET, and the using lines
 * of the sources are compared by layer index. A third test looks for compiled folders that the
 * table doesn't list, because a rule built from the table can't name them.
 */
using System.Text.RegularExpressions;
using ArchUnitNET.Domain;
using ArchUnitNET.Loader;
using ArchUnitNET.xUnit;
using Quendrel.Framework.Game.Assemblies;
using static ArchUnitNET.Fluent.ArchRuleDefinition;

namespace TovrelGame.Tests.Structure;

/// <summary>The framework's top folders stand in layers: each uses those of its own layer and below, never one above.</summary>
public sealed class FrameworkLayerTests
{
    /// <summary>
    /// Serves both as the namespace prefix and as the name of the project folder under src, so the
    /// two have to stay alike.
    /// </summary>
    private const string Root = "Quendrel.Framework";

    // From the bottom up, as the map draws them.
    private static readonly string[][] Order =
    [
        ["EventSystem"],
        ["Configuration"],
        ["Common"],
        ["Catalogue"],
        ["SceneManagement"],
        ["Templates"],
        ["Icons"],
        ["Haptics", "Ads"],
        ["Inventory"],
        ["Repository"],
        ["Controller"],
        ["AI"],
        ["UI"],
        ["Store"],
        ["Game"],
        ["MapBuilder"],
    ];

    private static readonly Architecture Framework = new ArchLoader().LoadAssemblies(typeof(KindAssemblies).Assembly).Build();

    /// <summary>
    /// The topmost layer is left out, having nothing above it to test. A shared layer becomes one
    /// caption, "Haptics, Ads", which the test joins again to find its row.
    /// </summary>
    public static TheoryData<string> LayersWithOneAbove => [.. Order[..^1].Select(layer => string.Join(", ", layer))];

    [Theory]
    [MemberData(nameof(LayersWithOneAbove))]
    public void A_layer_uses_none_above_it(string layer)
    {
        var at = Array.FindIndex(Order, candidate => string.Join(", ", candidate) == layer);
        Types().That().ResideInNamespaceMatching(InFolders(Order[at]))
            .Should().NotDependOnAnyTypesThat().ResideInNamespaceMatching(InFolders([.. Order[(at + 1)..].SelectMany(above => above)]))
            .Check(Framework);
    }

    [Fact]
    public void Every_top_folder_has_its_layer()
    {
        var placed = Order.SelectMany(layer => layer).ToHashSet();
        // Takes the third part of a namespace as the folder: Quendrel.Framework.UI.Dialogs gives
        // "UI". Types directly in the root namespace have two parts and are passed over.
        var unplaced = Framework.Types.Select(type => type.Namespace.FullName.Split('.'))
            .Where(parts => parts is [_, _, _, ..] && $"{parts[0]}.{parts[1]}" == Root && !placed.Contains(parts[2]))
            .Select(parts => parts[2]).Distinct();
        Assert.Empty(unplaced);
    }

    // A constant is copied where it is used, so the compiled code doesn't name its class: only the source's using lines show it.
    [Fact]
    public void No_file_imports_a_folder_above_its_own()
    {
        // Climbs from the test's output folder until a parent holds the solution file; running out
        // of parents ends in the exception below.
        var source = new DirectoryInfo(AppContext.BaseDirectory);
        while (source is not null && !File.Exists(Path.Combine(source.FullName, "Tovrel.slnx")))
            source = source.Parent;
        var framework = Path.Combine(source?.FullName ?? throw new DirectoryNotFoundException("The sources aren't here."), "src", Root);
        // A folder missing from the table has index -1. Importing one is therefore not reported,
        // while a file inside one is reported for importing any listed folder.
        var upward = Directory.EnumerateFiles(framework, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => File.ReadLines(file)
                .Select(line => Regex.Match(line, $@"^using (static )?{Regex.Escape(Root)}\.(\w+)"))
                .Where(import => import.Success && LayerOf(import.Groups[2].Value) > LayerOf(Path.GetRelativePath(framework, file).Split('/')[0]))
                .Select(import => $"{Path.GetRelativePath(framework, file)}: {import.Value}"));
        Assert.Empty(upward);
    }

    private static int LayerOf(string folder) => Array.FindIndex(Order, layer => layer.Contains(folder));

    /// <summary>
    /// Haptics and Ads give ^Quendrel\.Framework\.(Haptics|Ads)(\..+)?$, which takes in their
    /// sub-namespaces but not a longer name such as AdsExtra.
    /// </summary>
    private static string InFolders(IEnumerable<string> folders) => $@"^{Regex.Escape(Root)}\.({string.Join('|', folders)})(\..+)?$";
}
