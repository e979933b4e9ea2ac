/*
 * Gathers the asset names that configurations, built-in levels and compiled code ask for, and
 * checks them against the assets that the world knows. Three of the tests collect names in their
 * own way and end in AssertAllExist, which lists whatever is missing. The code is searched twice:
 * for texts that look like asset names, and through CodeNames for texts handed to the calls that
 * make things. The last test checks instead that the effects named by weapons have a
 * configuration.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Repository;
using TovrelGame.Content.Zones;
using TovrelGame.Tests.Configuration;

namespace TovrelGame.Tests.Content;

/// <summary>Every name that a configuration, a level or the game's code asks for is an asset of its own.</summary>
public sealed partial class ContentLintTests : IDisposable
{
    // Only a configuration that is never registered names it.
    private const string UnregisteredCamera = "CMTopDown.camera";

    // The floating text's configuration is bound under a name alone, so the list of configurations leaves it out.
    private const string NamedConfiguration = "FloatingTextConfig";

    private readonly TestGame _game = new TestGame().OpenEmpty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Configurations_name_only_assets_that_exist()
    {
        IPrefabConfiguration[] configurations =
        [
            .. _game.Resolve<IEnumerable<IPrefabConfiguration>>(),
            _game.World.Scenes.StartProject().Resolve<IPrefabConfiguration>(NamedConfiguration),
        ];

        AssertAllExist(ConfiguredAssets.Of(configurations).Select(request => request.Name));
    }

    [Fact]
    public void Levels_name_only_assets_that_exist()
    {
        var store = _game.Resolve<ILevelRepository>();
        var files = _game.World.Assets.ResourceNames<string>(DirectoryLevelRepository.BuiltInFolder).ToList();
        var levels = files.Select(file => store.GetLevel(Path.GetFileNameWithoutExtension(file), null)).ToList();

        // The embedded level files are counted separately, so that a level which the asset lookup
        // doesn't list fails here instead of going unchecked.
        Assert.Equal(typeof(BuiltInLevels).Assembly.GetManifestResourceNames().Count(name => name.EndsWith(".level")), files.Count);
        Assert.All(levels, Assert.NotNull);
        // Parts that a level leaves out come as null and blank cells as empty texts; neither asks
        // for an asset.
        AssertAllExist(levels.OfType<ILevel>().SelectMany(NamesIn).OfType<string>().Where(name => name.Length > 0));
    }

    /// <summary>
    /// Each type only stands for the assembly that it is compiled into.
    /// </summary>
    [Theory]
    [InlineData(typeof(ILevel))]
    [InlineData(typeof(StartOptions))]
    public void Screens_and_rules_name_only_assets_that_exist(Type ofAssembly)
    {
        // A configuration's own name needn't be a template's: the configuration lint checks what it asks for.
        HashSet<string> tunings =
        [
            .. ConfigurationNamesIn(ofAssembly.Assembly),
            .. _game.Resolve<IEnumerable<IPrefabConfiguration>>().Select(config => config.PrefabName),
        ];
        var path = ofAssembly.Assembly.Location;
        // A text needs a known kind at its end to be taken for an asset name here. CodeNames adds
        // those without one, and its finds aren't filtered by the tunings.
        var named = TextsIn(path).Where(text => AssetName().IsMatch(text) && !tunings.Contains(text) && !IsConfigurationOnly(text));
        AssertAllExist(named.Concat(CodeNames.AskedFor(ofAssembly.Assembly)));
    }

    [Fact]
    public void The_effects_of_blows_have_the_tuning_that_their_particles_hurt_with()
    {
        var configurations = _game.Resolve<IPrefabConfigurationProvider>();
        // A configuration without weapon settings gives two nulls here, which OfType drops
        // together with effects that aren't set.
        var effects = _game.Resolve<IEnumerable<IPrefabConfiguration>>()
            .Select(config => config.Find<WeaponSettings>(Config.WeaponSettings))
            .SelectMany(weapon => new[] { weapon?.MeleeEffect, weapon?.BigGestureEffect })
            .OfType<string>()
            .Distinct()
            .ToList();

        // Without this the next check would pass on an empty list.
        Assert.NotEmpty(effects);
        Assert.DoesNotContain(effects, effect => configurations.GetConfigFor(effect) is null);
    }

    // Some are never registered, and so only their classes tell their names.
    private static IEnumerable<string> ConfigurationNamesIn(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IPrefabConfiguration)) && type.GetConstructor(Type.EmptyTypes) is not null)
        .Select(type => ((IPrefabConfiguration)Activator.CreateInstance(type)!).PrefabName);

    // Names that only a configuration has: the fallback of a kind, and one that is never registered.
    private static bool IsConfigurationOnly(string name) =>
        name.StartsWith("Default.", StringComparison.OrdinalIgnoreCase) || name == UnregisteredCamera;

    /// <summary>
    /// The whole text must be one word, a dot and a kind, in any case: "Sniper.projectile" matches,
    /// but "Chest/Lid" and "Sniper.projectile.old" don't. A kind that is missing from this list
    /// goes unnoticed in the code's texts, unless CodeNames finds the name.
    /// </summary>
    [GeneratedRegex(
        @"^\w+\.(UIElement|UICanvas|UIContentStrategy|GameConstruct|Sprite|Material|AudioClip|AnimationClip|camera|visual|skybox|Particles|"
        + @"weapon|ammo|projectile|resource|explosive|unitActor|PlayerUnitActor|playerController|gameObject|Collectable)$",
        RegexOptions.IgnoreCase)]
    private static partial Regex AssetName();

    /// <summary>
    /// Single names may be null, and a missing grid or music list adds nothing, so callers must
    /// filter the result.
    /// </summary>
    private static IEnumerable<string?> NamesIn(ILevel level) =>
    [
        level.Camera, level.PlayerController, level.Enviroment?.EnvironmentPrefabName, .. level.Music ?? [],
        .. new[] { level.Map, level.GameObjects, level.Enemies, level.Objectives, level.SkyBox }
            .SelectMany(grid => grid?.Cast<string?>() ?? []),
    ];

    /// <summary>
    /// Walks the assembly's heap of string literals. Offset 0 holds the heap's empty entry, so the
    /// first real text is at 1, and a nil handle marks the end. The file stays open until the
    /// caller has finished enumerating.
    /// </summary>
    private static IEnumerable<string> TextsIn(string assemblyPath)
    {
        using var file = new PEReader(File.OpenRead(assemblyPath));
        var metadata = file.GetMetadataReader();
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }

    private void AssertAllExist(IEnumerable<string> names)
    {
        var assets = _game.World.Assets;
        // A name may be known as an address or as a resource, and its case doesn't matter.
        var known = assets.Addresses<object>().Concat(assets.ResourceNames<object>()).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var asked = names.Distinct().ToList();

        // A collector that finds nothing would otherwise look like a success.
        Assert.NotEmpty(asked);
        var missing = asked.FindAll(name => !known.Contains(name));
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }
}
