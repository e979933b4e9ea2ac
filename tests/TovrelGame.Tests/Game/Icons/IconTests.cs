/*
 * Checks when icons of templates and levels are rendered, cached on disk and dropped. The
 * catalogue's templates add their names to a shared list when they are built, which lets the tests
 * count the renderings. Every game from Start uses the same temporary data folder, so a second
 * game in one test acts as a later start that finds the files of the first. Dispose deletes that
 * folder.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Game.Icons;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Tests.Game.Icons;

public sealed class IconTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("tovrel-");
    private readonly AssetCatalogue _catalogue = new();
    private readonly List<string> _photographed = [];

    public IconTests()
    {
        foreach (var name in new[] { "Pistol.weapon", "Coin.money", "Yard.enviroment", "Metal.resource" })
            _catalogue.AddTemplate(name, _ => _photographed.Add(name));
    }

    public void Dispose() => _data.Delete(recursive: true);

    [Fact]
    public void A_later_start_renders_only_the_icons_that_are_missing_or_damaged()
    {
        var olderVersion = _data.CreateSubdirectory("spritecache/0.9");
        // "Metal.resource" is in the catalogue as well but is not rendered at the start; the next
        // test asks for it on demand.
        Assert.Equal(["Coin.money", "Pistol.weapon", "Yard.enviroment"], RunIntro());
        Assert.False(Directory.Exists(olderVersion.FullName));
        Assert.Empty(RunIntro());

        IconFile("coin.money.png").Delete();
        var pistol = IconFile("pistol.weapon.png").FullName;
        // Cut to its first 100 bytes, the file still exists but no longer holds a whole picture,
        // so finding the file is not enough to skip the rendering.
        File.WriteAllBytes(pistol, File.ReadAllBytes(pistol)[..100]);

        Assert.Equal(["Coin.money", "Pistol.weapon"], RunIntro());
    }

    [Fact]
    public void An_icon_is_rendered_once_on_demand_and_leaves_nothing_in_the_scene()
    {
        using var game = Start().OpenEmpty();
        var icons = game.Resolve<ISnapshotFactory>();

        var texture = icons.CreateSnapshot("Metal.resource")?.Texture;
        // Gives the game a frame to clear away what was photographed before the scene is checked
        // for leftovers.
        game.Step();

        Assert.Equal(64, texture?.Width);
        // The key differs in case alone and must give the same texture without a second rendering.
        Assert.Same(texture, icons.CreateSnapshot("METAL.RESOURCE")?.Texture);
        Assert.Single(_photographed);
        Assert.Empty(game.World.Scenes.Active.Roots);
        Assert.Null(icons.CreateSnapshot("Unknown.weapon"));
    }

    [Fact]
    public void Saving_a_level_drops_its_icon()
    {
        using var game = Start().OpenEmpty();
        var level = new Level { LevelName = "Mine", Enviroment = new Enviroment("Yard.enviroment", default, false, 0) };

        for (var saves = 1; saves <= 2; saves++)
        {
            game.Resolve<ILevelRepository>().SaveLevel(level);
            Assert.Equal("Mine", game.Resolve<ISnapshotFactory>().CreateSnapshot("Mine")?.Name);
            // Each save must lead to one new rendering: one after the first save, two after the
            // second. An icon kept from the first round would leave the count at 1.
            Assert.Equal(saves, _photographed.Count);
        }
    }

    [Fact]
    public void A_levels_icon_is_of_its_own_seed_whichever_level_is_current()
    {
        List<int?> seeds = [];
        // Reads the current level at the moment the template is built, which is while the icon is
        // being made.
        _catalogue.AddTemplate("Maze.enviroment", root => seeds.Add(Context(root.World).CurrentLevel?.Enviroment?.ProceduralSeed));
        using var game = Start().OpenEmpty();
        game.Resolve<ILevelRepository>().SaveLevel(new Level { LevelName = "Mine", Enviroment = new("Maze.enviroment", default, true, 7) });

        game.Resolve<ISnapshotFactory>().CreateSnapshot("Mine");

        Assert.Equal([7], seeds);
        // Making the icon sets the level for its own use, and afterwards there must be no current
        // level, as before.
        Assert.Null(Context(game.World).CurrentLevel);

        static ISceneContext Context(World world) => world.Container.Resolve<ISceneManager>().Current;
    }

    /// <summary>
    /// The keys climb out of the folder, hold characters that Windows forbids in file names, match
    /// a device name reserved there, or are long and not in Latin letters.
    /// </summary>
    [Theory]
    [InlineData("../../escape")]
    [InlineData("a:b*?")]
    [InlineData("con")]
    [InlineData("Зона зона зона зона зона зона зона зона зона зона зона")]
    public void Any_key_gets_a_file_inside_the_cache_folder(string key)
    {
        // This game is closed before the next one starts, so the texture found later must have
        // come from the disk.
        using (var game = Start())
            game.Resolve<ISnapshotCache>().StoreTexture(key, Texture.White);

        using var nextRun = Start();
        Assert.Equal("spritecache", IconFile("*.png").Directory?.Parent?.Name);
        Assert.NotNull(nextRun.Resolve<ISnapshotCache>().GetTexture(key.ToUpperInvariant()));
    }

    private TestGame Start() => new(new StartOptions { Data = _data.FullName }, setup => setup with { Assets = _catalogue });

    private List<string> RunIntro()
    {
        // The list is shared by all runs in a test, so it is emptied first and returned as a copy
        // that the next run cannot clear.
        _photographed.Clear();
        using var game = Start().OpenEmpty();
        game.Complete(game.Resolve<ISnapshotLoader>().LoadAll());
        return [.. _photographed];
    }

    /// <summary>
    /// Fails if no file or more than one matches, so it also proves that a single file was written.
    /// </summary>
    private FileInfo IconFile(string pattern) => Assert.Single(_data.GetFiles(pattern, SearchOption.AllDirectories));
}
