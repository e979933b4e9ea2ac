/*
 * Checks how levels are saved, listed and loaded by DirectoryLevelRepository, and what becomes of
 * files that can't be read. Each test has its own game, whose data folder holds the written
 * levels, next to four built-in levels from a catalogue made in the constructor. Initialize is
 * what reads the folder, so tests that put a file there by hand call it again afterwards. A broken
 * level is renamed with ".damaged" at the end, and WhyUnreadable gives the reason until a level of
 * that name is saved. The last test skips the repository and feeds the parser damaged text
 * directly.
 */
using System.Text;
using System.Text.Json;
using Quendrel.Engine.Assets;
using Quendrel.Engine.Storage;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Icons;
using Quendrel.Framework.Repository;
using Quendrel.Framework.Repository.Format;
using TovrelGame.Playtest.Monkeying;

namespace TovrelGame.Tests.Repository;

public sealed class LevelStoreTests : IDisposable
{
    /// <summary>
    /// The form is compared byte for byte, so the order of the fields, their spelling and the final
    /// line break all count. OrderIndex is 13 because the highest built-in one is 12. Values that
    /// the test doesn't set, such as the 0.3 of the grid cell, are written too.
    /// </summary>
    private const string NewLevelFile = """
        {
          "OrderIndex": 13,
          "LevelDescription": [
            "It's \"déjà vu\""
          ],
          "LevelCaption": null,
          "Zone": "Mine",
          "ExpectedCompletionTime": 90.0,
          "Music": null,
          "IsMultiplayer": false,
          "ZoneDescription": null,
          "ZoneCompletionDescription": null,
          "LevelName": "Metal",
          "Map": [
            [
              "Default.terrain",
              null
            ]
          ],
          "GameObjects": null,
          "Enemies": null,
          "Objectives": null,
          "Enviroment": {
            "EnvironmentPrefabName": "",
            "EnviromentPosition": {
              "x": 0.0,
              "y": -0.2,
              "z": 0.0
            },
            "IsProcedural": false,
            "ProceduralSeed": 7
          },
          "SkyBox": null,
          "Camera": "",
          "PlayerController": null,
          "TerrainOffset": {
            "X": 0.0,
            "Y": 0.0,
            "Z": 0.0
          },
          "ObjectOffset": {
            "X": 0.0,
            "Y": 0.0,
            "Z": 0.0
          },
          "UnitActorScale": {
            "X": 1.0,
            "Y": 1.0,
            "Z": 1.0
          },
          "GridCellSize": {
            "X": 0.3,
            "Y": 0.3,
            "Z": 0.0
          },
          "UnitActorOffset": {
            "X": 0.0,
            "Y": 0.0,
            "Z": 0.0
          }
        }

        """;

    private readonly TestGame _game = new();
    private readonly DirectoryLevelRepository _levels;

    public LevelStoreTests()
    {
        var builtIn = new AssetCatalogue();
        // Late is added before Early, so the right order can only come from OrderIndex. The field
        // "Unknown" must be passed over without spoiling the level.
        builtIn.AddResource("Zones", "Late.level", () => """{ "LevelName": "Late", "Zone": "Docks", "OrderIndex": 9, "Unknown": 1 }""");
        builtIn.AddResource("Zones", "Early.level", () => """{ "OrderIndex": 1, "LevelName": "Early", "Zone": "Park" }""");
        builtIn.AddResource(
            "Zones", "Match.level", () => """{ "LevelName": "Match", "Zone": "Park", "OrderIndex": 12, "IsMultiplayer": true }""");
        // A level without a zone, whose enemies include an empty text, a null and repeated cells.
        builtIn.AddResource(
            "Zones", "Lobby.level", () => """{ "LevelName": "Lobby", "Enemies": [["a", "", "x"], [null, "b", "x"], ["x", "x", "x"]] }""");
        _levels = new DirectoryLevelRepository(builtIn, Data, _game.Resolve<ISnapshotCache>(), _game.World.Log);
        _levels.Initialize();
    }

    private DataFolder Data => _game.World.Data;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_level_is_written_in_the_exact_form_after_the_last_one_and_reads_back()
    {
        var scenery = new Enviroment("", new Vector3(0, -0.2f, 0), false, 7);
        var level = new Level(new[,] { { "Default.terrain", null } }, null, null, null, scenery, null, "", null)
        {
            LevelName = "Metal",
            Zone = "Mine",
            ExpectedCompletionTime = 90,
            LevelDescription = ["It's \"déjà vu\""],
        };

        Assert.True(_levels.SaveLevel(level));
        Assert.Equal(Encoding.UTF8.GetBytes(NewLevelFile), File.ReadAllBytes(Data.FullPath("Metal.level")));
        // Reading the level back and writing it out again gives the same text; ToJson leaves off
        // the final line break, so it is added here.
        Assert.Equal(NewLevelFile, LevelFile.ToJson(_levels.GetLevels("Mine").Single()) + "\n");
    }

    [Fact]
    public void The_campaign_is_listed_in_order_and_a_built_in_level_hides_a_written_one()
    {
        // Same name and zone as a built-in level. The camera marks the written one, so the test
        // can tell which of them is found.
        _levels.SaveLevel(new Level { LevelName = "Early", Zone = "Park", OrderIndex = 1, Camera = "written" });

        Assert.Equal(["Park", "Docks"], _levels.GetZones());
        // Both levels named Early are listed, though a search by name finds the built-in one.
        // Match is left out as a multiplayer level and Lobby as one without a zone.
        Assert.Equal(["Early", "Early", "Late"], _levels.GetLevels().Select(level => level.LevelName));
        Assert.True(_levels.GetLevel("Early", "Park") is { Camera: null, GridCellSize: null });
        // Without a zone the name alone is enough, and a multiplayer level is found as well; a
        // wrong zone finds nothing.
        Assert.NotNull(_levels.GetLevel("Match", null));
        Assert.Null(_levels.GetLevel("Early", "Docks"));
        // Empty, null and "x" cells are left out of the enemies.
        Assert.Equal(["a", "b"], _levels.GetLevelObjects(_levels.GetLevels(null).Single(), GamePrefabType.Enemy));
    }

    /// <summary>
    /// An empty name and names with a path are refused, and so is "gametaste", which is plain but
    /// would not be loaded again.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("../outside")]
    [InlineData("chests/inside")]
    [InlineData("gametaste")]
    public void A_name_that_is_not_plain_or_would_never_load_is_refused(string name)
    {
        Assert.False(_levels.SaveLevel(new Level { LevelName = name }));
        Assert.Empty(Directory.GetFiles(Data.Root, "*.level", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_failed_write_is_reported()
    {
        // The same folder seen through a disk that refuses writes, so the save fails there and
        // nowhere earlier.
        var readOnly = new DataFolder(Data.Root, new FillableDisk { IsReadOnly = true }, _game.World.Log);
        var levels = new DirectoryLevelRepository(new AssetCatalogue(), readOnly, _game.Resolve<ISnapshotCache>(), _game.World.Log);

        Assert.False(levels.SaveLevel(new Level { LevelName = "Blocked" }));
        // A level that couldn't be written must not be found in memory either, or it would vanish
        // at the next start.
        Assert.Null(levels.GetLevel("Blocked", null));
    }

    [Fact]
    public void A_folder_in_a_levels_place_is_set_aside_and_the_level_saved()
    {
        // A folder of that name would block the file, so it is moved aside and the save still
        // succeeds.
        Directory.CreateDirectory(Data.FullPath("Blocked.level"));

        Assert.True(_levels.SaveLevel(new Level { LevelName = "Blocked" }));
        Assert.NotNull(_levels.GetLevel("Blocked", null));
        Assert.True(Directory.Exists(Data.FullPath("Blocked.level.damaged")));
    }

    /// <summary>
    /// The first five are sound JSON with a wrong value: rows of unequal length, a number for a
    /// name, text for a number, a number too large for its field and a null in a list. The next two
    /// stop midway. The last three are no single JSON object, including a good level with more text
    /// after it.
    /// </summary>
    [Theory]
    [InlineData("""{ "LevelName": "Bad", "Map": [["a", "b"], ["c"]] }""", "its \"Map\" holds the wrong kind of value")]
    [InlineData("""{ "LevelName": "Bad", "Map": [[1]] }""", "its \"Map\" holds the wrong kind of value")]
    [InlineData("""{ "LevelName": "Bad", "OrderIndex": "first" }""", "its \"OrderIndex\" holds the wrong kind of value")]
    [InlineData("""{ "LevelName": "Bad", "GridCellSize": { "X": 1e99 } }""", "its \"GridCellSize.X\" holds the wrong kind of value")]
    [InlineData("""{ "LevelName": "Bad", "Music": [null] }""", "its \"Music\" holds the wrong kind of value")]
    [InlineData("""{ "LevelName": "Bad" """, "it ends early")]
    [InlineData("""{ "LevelName": "Bad", "Zone": "Mi""", "it ends early")]
    [InlineData("""[{ "LevelName": "Bad" }]""", "it isn't a level")]
    [InlineData("""{ "LevelName": "Bad" } and more""", "it isn't a level")]
    [InlineData("Level: Bad", "it isn't a level")]
    public void A_broken_level_is_set_aside_with_why_and_kept_even_when_its_name_is_reused(string text, string why)
    {
        // The file is written behind the repository's back and is noticed only by the Initialize
        // that follows.
        File.WriteAllText(Data.FullPath("Bad.level"), text);
        _levels.Initialize();

        Assert.Null(_levels.GetLevel("Bad", null));
        Assert.Contains($"Failed to load level: {Data.FullPath("Bad.level")}", _game.Log.Warnings);
        var copy = Data.FullPath("Bad.level.damaged");
        Assert.Equal($"The level \"Bad\" could not be read, as {why}. The file is kept as {copy}", _levels.WhyUnreadable("Bad"));
        Assert.Equal(text, File.ReadAllText(copy));

        // Saving under the same name clears the reason, but the damaged copy stays as it was, so
        // the player's work can still be recovered.
        Assert.True(_levels.SaveLevel(new Level { LevelName = "Bad" }));
        Assert.Null(_levels.WhyUnreadable("Bad"));
        Assert.Equal(text, File.ReadAllText(copy));
    }

    [Fact]
    public void A_level_cut_short_anywhere_is_said_to_end_early()
    {
        // Without the final line break each cut loses at least the closing brace, so no shortened
        // text is a whole level. The lengths go 1, 8, 15 and so on.
        var whole = NewLevelFile.TrimEnd();
        for (var length = 1; length < whole.Length; length += 7)
        {
            File.WriteAllText(Data.FullPath("Torn.level"), whole[..length]);
            _levels.Initialize();

            Assert.True(_levels.WhyUnreadable("Torn")?.Contains("as it ends early.", StringComparison.Ordinal), $"{length}: {_levels.WhyUnreadable("Torn")}");
            // The copy is removed so that each round starts without one from the round before.
            File.Delete(Data.FullPath("Torn.level.damaged"));
        }
    }

    [Theory]
    [InlineData("pipe", "it is empty, or a named pipe or a device rather than a file")]
    [InlineData("device", "it is empty, or a named pipe or a device rather than a file")]
    [InlineData("folder", "a folder stands in its place")]
    public void What_is_no_file_in_a_levels_place_is_set_aside_with_why(string standIn, string why)
    {
        var path = Data.FullPath("Odd.level");
        switch (standIn)
        {
            case "pipe":
                // Opening a pipe that nobody writes to would block, so the repository has to
                // recognise it without waiting for data.
                using (var maker = System.Diagnostics.Process.Start("mkfifo", path))
                    maker.WaitForExit();
                break;
            case "device":
                // The link leads to a device that never ends, so reading it to the end would never
                // finish.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // The folder isn't empty, so it has to be moved with its contents.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
        }

        _levels.Initialize();

        Assert.Null(_levels.GetLevel("Odd", null));
        Assert.Equal($"The level \"Odd\" could not be read, as {why}. The file is kept as {path}.damaged", _levels.WhyUnreadable("Odd"));
        Assert.False(Path.Exists(path));
    }

    [Fact]
    public void A_damaged_level_is_read_or_refused()
    {
        // Damaged text may still be a valid level, so both outcomes pass, but a failure other than
        // JsonException does not. GetString replaces broken UTF-8 instead of throwing, so the
        // parser gets to see every variant.
        foreach (var damaged in SavedGame.Damaged(Encoding.UTF8.GetBytes(NewLevelFile)))
            Assert.True(Record.Exception(() => LevelFile.Parse(Encoding.UTF8.GetString(damaged))) is null or JsonException);
    }
}
