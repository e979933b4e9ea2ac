/*
 * Checks when icons of templates and levels are rendered, kept on disk and rendered again. Start
 * makes a fresh game on a shared temporary data folder, so several starts in one test act like
 * successive runs of the program. Catalogue builds the templates from fields that a test may
 * change between runs, and the templates report back when they are built and when an instance
 * wakes to be photographed. RunIntro ties this together: it starts a game, loads all the icons and
 * returns the names of those rendered.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Icons;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Tests.Icons;

public sealed class IconTests : IDisposable
{
    /// <summary>
    /// Outlives the single games, which is what lets a later start find the icons of an earlier
    /// one.
    /// </summary>
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("tovrel-");
    private readonly List<string> _photographed = [];
    /// <summary>
    /// Grows over several runs, since RunIntro clears only the photographed list; a test that
    /// counts builds of a later run clears it first.
    /// </summary>
    private readonly List<string> _built = [];
    /// <summary>
    /// The id of an object created just after the icons were loaded. It shows whether loading used
    /// up the same amount of ids from run to run.
    /// </summary>
    private int _numberAfterIntro;

    // What the next run's templates and settings are made of, as if the game had been changed in between.
    private readonly Dictionary<string, Color> _colours = new()
    {
        ["Pistol.weapon"] = Color.White,
        ["Coin.money"] = Color.White,
        ["Yard.enviroment"] = Color.White,
        ["Ward.weapon"] = Color.White,
        ["Metal.resource"] = Color.White,
    };

    private float _wardScale = 1;
    private bool _drawsPictures = true;
    /// <summary>
    /// Read while a game is being started, so a test has to set it before calling Start.
    /// </summary>
    private Action<AssetCatalogue>? _addToCatalogue;

    public void Dispose() => _data.Delete(recursive: true);

    [Fact]
    public void A_later_start_renders_only_the_icons_that_are_missing_or_damaged()
    {
        var olderVersion = _data.CreateSubdirectory("spritecache/0.9");
        // Metal.resource is in the catalogue too but is not rendered at the start, so other tests
        // can use it for icons made on demand. The folder of another version is removed by this
        // first run.
        Assert.Equal(["Coin.money", "Pistol.weapon", "Ward.weapon", "Yard.enviroment"], RunIntro());
        Assert.False(Directory.Exists(olderVersion.FullName));
        Assert.Empty(RunIntro());

        IconFile("coin.money").Delete();
        var pistol = IconFile("pistol.weapon").FullName;
        // Cuts the picture short but leaves the file in place, so the run must notice the damage
        // and not merely that a file exists.
        File.WriteAllBytes(pistol, File.ReadAllBytes(pistol)[..100]);

        Assert.Equal(["Coin.money", "Pistol.weapon"], RunIntro());
    }

    /// <summary>
    /// A new colour also changes the catalogue's build, so all the templates come under suspicion,
    /// yet only the pistol may be rendered. The ward's scale changes its settings and leaves the
    /// build as it was.
    /// </summary>
    [Fact]
    public void A_changed_model_or_snapshot_setting_renders_that_icon_again_and_no_other()
    {
        RunIntro();

        _colours["Pistol.weapon"] = Color.Red;
        Assert.Equal(["Pistol.weapon"], RunIntro());

        _wardScale = 2;
        Assert.Equal(["Ward.weapon"], RunIntro());
        Assert.Empty(RunIntro());

        // The file of the icon as it was is gone with it.
        IconFile("pistol.weapon");
        IconFile("ward.weapon");
    }

    [Fact]
    public void A_first_start_builds_each_template_once_for_its_icon_and_a_later_start_of_the_same_build_none()
    {
        string[] icons = ["Coin.money", "Pistol.weapon", "Ward.weapon", "Yard.enviroment"];
        Assert.Equal(icons, RunIntro());
        // Compared without removing duplicates, so a template built twice fails here.
        Assert.Equal(icons, _built.Order(StringComparer.Ordinal));
        var digests = Path.Combine(_data.FullName, "spritecache", "templates.digests");
        var learnt = File.ReadAllLines(digests);

        _built.Clear();
        Assert.Empty(RunIntro());
        Assert.Empty(_built);
        var numberAfterKept = _numberAfterIntro;

        // The digests of another build, or a file that holds none, are learnt again from the templates, and a file that lacks one
        // template's learns that one alone; what comes after is numbered alike in every case.
        var withoutPistol = string.Join('\n', learnt.Where(line => !line.Contains("\tPistol.weapon\t", StringComparison.Ordinal)));
        (string Kept, string[] Built)[] cases =
            [(string.Join('\n', ["another build", .. learnt[1..]]), icons), ("\0\0\0", icons), (withoutPistol, ["Pistol.weapon"])];
        foreach (var (kept, built) in cases)
        {
            File.WriteAllText(digests, kept);
            _built.Clear();
            Assert.Empty(RunIntro());
            // Duplicates are removed here, so this pins down which templates were built and not
            // how often.
            Assert.Equal(built, _built.Distinct().Order(StringComparer.Ordinal));
            // Whatever was wrong with the file, it must end up line for line as the first run
            // wrote it.
            Assert.Equal(learnt, File.ReadAllLines(digests));
            Assert.Equal(numberAfterKept, _numberAfterIntro);
        }
    }

    /// <summary>
    /// A run without pictures still goes through the photographing, but must not write its result.
    /// When the colour is back to white the old files fit again, so nothing is rendered.
    /// </summary>
    [Fact]
    public void A_run_that_draws_nothing_leaves_a_windows_icons_alone()
    {
        RunIntro();
        var before = Snapshot();

        _drawsPictures = false;
        _colours["Pistol.weapon"] = Color.Red;
        Assert.Equal(["Pistol.weapon"], RunIntro());
        Assert.Equal(before, Snapshot());

        _drawsPictures = true;
        _colours["Pistol.weapon"] = Color.White;
        Assert.Empty(RunIntro());

        // Holds the contents as text, so that two snapshots are equal when the paths and bytes
        // are.
        Dictionary<string, string> Snapshot() => _data.GetFiles("*.png", SearchOption.AllDirectories)
            .ToDictionary(file => file.FullName, file => Convert.ToHexString(File.ReadAllBytes(file.FullName)));
    }

    [Fact]
    public void An_icon_is_rendered_once_on_demand_and_leaves_nothing_in_the_scene()
    {
        using var game = Start().OpenEmpty();
        var icons = game.Resolve<ISnapshotFactory>();

        var texture = icons.CreateSnapshot("Metal.resource")?.Texture;
        game.Step();

        Assert.Equal(64, texture?.Width);
        // The key is found whatever its case, and as the very same texture, so one photograph
        // serves both requests.
        Assert.Same(texture, icons.CreateSnapshot("METAL.RESOURCE")?.Texture);
        Assert.Single(_photographed);
        Assert.Empty(game.World.Scenes.Active.Roots);
        Assert.Null(icons.CreateSnapshot("Unknown.weapon"));
    }

    /// <summary>
    /// An icon made ahead can be taken up in three ways: by asking whether it exists, by asking for
    /// it, or by finishing all that is pending. The list below has one entry for each, so none of
    /// them renders it a second time.
    /// </summary>
    [Fact]
    public void An_icon_made_ahead_is_in_the_cache_for_whatever_asks_next_and_is_made_once()
    {
        using var game = Start().OpenEmpty();
        var icons = game.Resolve<ISnapshotFactory>();

        icons.CreateSnapshotAhead("Metal.resource", null, 64);
        Assert.True(icons.HasSnapshot("Metal.resource"));
        icons.CreateSnapshotAhead("Pistol.weapon", null, 64);
        Assert.Equal(64, icons.CreateSnapshot("Pistol.weapon")?.Texture.Width);
        icons.CreateSnapshotAhead("Coin.money", null, 64);
        icons.FinishAhead();
        game.Step();

        Assert.True(icons.HasSnapshot("Coin.money"));
        Assert.Equal(["Metal.resource", "Pistol.weapon", "Coin.money"], _photographed);
        Assert.Empty(game.World.Scenes.Active.Roots);
    }

    [Fact]
    public void Saving_a_level_drops_its_icon()
    {
        using var game = Start().OpenEmpty();
        var level = new Level { LevelName = "Mine", Enviroment = new Enviroment("Yard.enviroment", default, false, 0) };

        // The first save leads to one photograph. The second leads to another only if saving
        // dropped the icon; a kept one would leave the count at 1.
        for (var saves = 1; saves <= 2; saves++)
        {
            game.Resolve<ILevelRepository>().SaveLevel(level);
            Assert.Equal("Mine", game.Resolve<ISnapshotFactory>().CreateSnapshot("Mine")?.Name);
            Assert.Equal(saves, _photographed.Count);
        }
    }

    [Fact]
    public void A_levels_icon_is_of_its_own_seed_whichever_level_is_current()
    {
        List<int?> seeds = [];
        // Notes the current level's seed at the moment the environment is built, which is when the
        // icon's own level has to be the current one.
        _addToCatalogue = catalogue => catalogue.AddTemplate(
            "Maze.enviroment", root => seeds.Add(Context(root.World).CurrentLevel?.Enviroment?.ProceduralSeed));
        using var game = Start().OpenEmpty();
        game.Resolve<ILevelRepository>().SaveLevel(new Level { LevelName = "Mine", Enviroment = new("Maze.enviroment", default, true, 7) });

        game.Resolve<ISnapshotFactory>().CreateSnapshot("Mine");

        // Assert.All passes on an empty list, so this makes sure that the environment was built at
        // all.
        Assert.NotEmpty(seeds);
        Assert.All(seeds, seed => Assert.Equal(7, seed));
        // No level was current before, and the one set for the icon must not stay behind.
        Assert.Null(Context(game.World).CurrentLevel);

        static ISceneContext Context(World world) => world.Container.Resolve<ISceneManager>().Current;
    }

    /// <summary>
    /// The keys try a path that climbs out of the folder, characters and a device name that Windows
    /// refuses in file names, and a long name outside ASCII.
    /// </summary>
    [Theory]
    [InlineData("../../escape")]
    [InlineData("a:b*?")]
    [InlineData("con")]
    [InlineData("Зона зона зона зона зона зона зона зона зона зона зона")]
    public void Any_key_gets_a_file_inside_the_cache_folder(string key)
    {
        // The first game is closed before the next starts, so the texture can only come from the
        // disk.
        using (var game = Start())
            game.Resolve<ISnapshotCache>().StoreTexture(key, "recipe", Texture.White);

        using var nextRun = Start();
        // The file must lie exactly three folders deep, counting the cache folder itself, whatever
        // the key holds.
        Assert.Equal("spritecache", IconFile("*").Directory?.Parent?.Parent?.Name);
        Assert.NotNull(nextRun.Resolve<ISnapshotCache>().GetTexture(key.ToUpperInvariant(), "recipe"));
    }

    // A new catalogue for every run, as every start of the game makes its own.
    private TestGame Start() => new(new StartOptions { Data = _data.FullName }, setup => setup with
    {
        Assets = Catalogue(),
        Display = new HeadlessDisplay { DrawsPictures = _drawsPictures },
        Install = bindings => bindings.Instance<IPrefabConfiguration>(new WardConfig(_wardScale)),
    });

    private AssetCatalogue Catalogue()
    {
        // The colours stand for the code that makes the templates.
        var catalogue = new AssetCatalogue { Build = string.Join(',', _colours.Values) };
        foreach (var (name, colour) in _colours)
        {
            // The colour sits in the vertices, so changing it changes the model itself.
            Vertex[] triangle = [.. new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitY }.Select(corner => new Vertex(corner, Vector3.UnitZ, colour))];
            catalogue.AddTemplate(name, root =>
            {
                _built.Add(name);
                root.Add(new MeshRenderer { Mesh = new Mesh(triangle, [0, 1, 2]) });
                root.Add(new Photographed(() => _photographed.Add(name)));
            });
        }

        _addToCatalogue?.Invoke(catalogue);
        return catalogue;
    }

    /// <summary>
    /// Sorted by ordinal, so tests compare which icons were rendered and not in what order.
    /// </summary>
    private List<string> RunIntro()
    {
        _photographed.Clear();
        using var game = Start().OpenEmpty();
        game.Complete(game.Resolve<ISnapshotLoader>().LoadAll());
        _numberAfterIntro = game.World.CreateObject("After").Id;
        return [.. _photographed.Order(StringComparer.Ordinal)];
    }

    /// <summary>
    /// Fails unless exactly one picture matches, so it also proves that an outdated file was
    /// removed. Folders carry the key in lower case, hence the lower-case names that callers pass.
    /// </summary>
    private FileInfo IconFile(string key) =>
        Assert.Single(_data.GetFiles("*.png", SearchOption.AllDirectories), file => key == "*" || file.Directory?.Name == key);

    /// <summary>Tells when an instance comes to life, which only one that is photographed does.</summary>
    private sealed class Photographed(Action woken) : Component
    {
        protected override void OnWake() => woken();
    }

    private sealed class WardConfig : PrefabConfigurationBase
    {
        public WardConfig(float scale) : base("Ward.weapon") =>
            AddConfig(Config.SnapShotSettings, new SnapShotSettings { Scale = new(scale) });
    }
}
