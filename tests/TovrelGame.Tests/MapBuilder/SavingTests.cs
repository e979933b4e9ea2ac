/*
 * Takes levels through the editor's load, settings and export forms and checks what the repository
 * holds afterwards. Some are drawn by hand, others are put straight into the repository with
 * SaveLevel, when they must hold what the editor can't show or refuses to open. ContentOf makes
 * two levels comparable as text, and Shown reads the dialog's reason for a refusal or its message
 * after a save.
 */
using Quendrel.Engine.Input;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Bootstrap;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.MapBuilder.Commands;
using Quendrel.Framework.MapBuilder.Dialogs;
using Quendrel.Framework.MapBuilder.Grids;
using Quendrel.Framework.Repository.Format;
using TovrelGame.Content.Environments.Building;
using TovrelGame.Playtest;

namespace TovrelGame.Tests.MapBuilder;

public sealed class SavingTests : EditorBench
{
    [Fact]
    public void A_level_drawn_from_nothing_loads_unchanged_and_can_be_won()
    {
        User.Choose(GamePrefabType.Terrain, "Asphalt");
        User.Drag((10, 14), (16, 14));
        User.Use("Clear");
        Place("PlayerMercenary.PlayerUnitActor", 10, 14);
        Place("EndPoint.objective", 15, 14);
        User.Export("Alley", "Mine");
        Assert.Contains("It can't be played, as it has no camera.", Shown(EditorDialog.ProblemPart));
        Assert.Null(Levels.GetLevel("Alley", null));

        User.Click("Cancel");
        // Applying the settings form untouched is enough to give the level a camera, as the same
        // export then succeeds.
        User.Use("Settings");
        User.Click("Apply");
        User.Export("Alley", "Mine");
        Assert.Contains("--level \"Alley\"", Shown("Content"));

        User.Click("OkButton");
        // Another level is opened in between, so that what is exported next comes from the stored
        // level and not from what was still drawn.
        User.Load(Campaign, "Rooftop");
        User.Load("Mine", "Alley");
        User.Export("Alley again", "Mine");
        Assert.Equal(ContentOf(Stored("Alley")), ContentOf(Stored("Alley again")));

        var wins = Game.Record(EventType.LevelComplete);
        Game.OpenLevel("Alley");
        // The player starts in row 10 and the end point is in row 15 of the same column, so
        // holding one key is enough to reach it.
        Game.Devices.Press(Key.W);
        Game.RunUntil(() => wins.Count > 0, seconds: 20);
    }

    [Trait("Length", "Long")]
    [Fact]
    public void Every_campaign_level_is_saved_as_it_was_loaded_and_the_original_stays_whole()
    {
        // ToList writes out all contents now. Left lazy, the query would run again at the last
        // check, after the copies were stored, and have no earlier text to compare with.
        var originals = Levels.GetLevels().Select(level => (Level: level, Content: ContentOf(level))).ToList();
        Assert.NotEmpty(originals);
        foreach (var (level, content) in originals)
        {
            User.Load(Campaign, level.LevelName);
            User.Use("Settings");
            User.Click("Apply");
            User.Export($"{level.LevelName} copy", "Copies");
            User.Click("OkButton");
            Assert.Equal(content, ContentOf(Stored($"{level.LevelName} copy")));
        }

        Assert.All(originals, original => Assert.Equal(original.Content, ContentOf(original.Level)));
    }

    [Fact]
    public void A_name_that_cannot_be_saved_writes_nothing_and_the_dialog_says_why()
    {
        Place("Grass.terrain", 14, 14);
        Place("PlayerMercenary.PlayerUnitActor", 14, 14);
        // With a floor, a player and a camera the level could be played, so only its name can
        // stand in the way.
        Editor.Level.Camera = "GameCamera.camera";

        // A folder in the place of the file that a write first makes, which nothing tidies away.
        Directory.CreateDirectory(Game.World.Data.FullPath("Blocked.level.writing"));
        (string Name, string Reason)[] cases =
        [
            ("  ", "needs a name"), ("../x", "name of a file"), ("Heavy metal", "\"meta\""), ("rooftop", "game's own"),
            ("Blocked", "could not be written"),
        ];
        foreach (var (name, reason) in cases)
        {
            User.Export(name, "Mine");
            Assert.Contains(reason, Shown(EditorDialog.ProblemPart));
            User.Click("Cancel");
        }

        // Only the failed write may be logged. The other names are refused without an error.
        Assert.All(Game.Log.TakeErrors(), error => Assert.Contains("Blocked", error));
        Assert.Empty(Game.World.Data.List("", ".level"));
        // The first ".." takes away the file name and the second leaves the data folder, which is
        // where "../x" would have ended up.
        Assert.False(File.Exists(Path.Combine(Game.World.Data.FullPath("Blocked.level"), "..", "..", "x.level")));
        Assert.Equal("", Editor.Level.LevelName);
    }

    [Fact]
    public void The_player_stands_on_the_ground_of_an_environment_chosen_for_a_new_level()
    {
        Place("PlayerMercenary.PlayerUnitActor", 14, 14);
        User.Use("Settings");
        User.Pick("enviromentDropDown", "BaseCamp.enviroment");
        User.Click("Apply");
        User.Export("Camp", "Mine");

        Game.OpenLevel("Camp");

        var feet = Game.Resolve<ILevelMapGenerator>().GetPlayer1()?.Transform.Position;
        // The player was placed before the environment was chosen, so its height has to come from
        // the ground found here, within 5 units of its feet.
        Assert.True(Game.World.Navigation.TrySample(Assert.NotNull(feet), 5, out var ground));
        Assert.Equal(ground.Y, feet.Value.Y, 0.03f);
    }

    [Theory]
    [InlineData("TopDown.camera", 10, true)]
    [InlineData("TopDown.camera", 20, false)]
    [InlineData("GameCamera.camera", 10, false)]
    public void Saving_warns_of_a_standing_camera_that_does_not_see_the_player(string camera, int row, bool warns)
    {
        Place("Grass.terrain", row, 17);
        Place("PlayerMercenary.PlayerUnitActor", row, 17);
        Editor.Level.Camera = camera;

        User.Export("Corner", "Mine");

        // Makes sure that the player was placed, as a missing warning would otherwise prove
        // nothing.
        Assert.NotNull(NameAt(GridObjectCategory.UnitActor, row, 17));
        Assert.Equal(warns, Shown("Content").Contains("out of its sight", StringComparison.Ordinal));
    }

    [Fact]
    public void What_the_editor_cannot_show_survives_a_save_unless_it_is_drawn_over()
    {
        // The grids differ in size, and the objects reach as far as row 30. "Gone" and "Lost" name
        // no known template, which accounts for the two errors after loading.
        var objects = new string?[31, 16];
        (objects[10, 14], objects[11, 14], objects[30, 2]) = ("Gone.gameObject", "Lost.gameObject", "AmmoCrate.gameObject");
        var (floor, actors) = (new string?[1, 1], new string?[14, 14]);
        (floor[0, 0], actors[12, 12]) = ("Grass.terrain", "PlayerMercenary.PlayerUnitActor");
        Levels.SaveLevel(new Level(floor, objects, actors, null, null, null, "GameCamera.camera", null) { LevelName = "By hand", Zone = "Mine" });

        User.Load("Mine", "By hand");
        Assert.Equal(2, Game.Log.TakeErrors().Count);
        User.Click("OkButton");
        // This is drawn over "Lost", in the same layer, and so replaces it. The grass goes into
        // another layer and must not affect the objects.
        Place("Target.gameObject", 11, 14);
        Place("Grass.terrain", 11, 14);
        User.Use("Settings");
        User.Click("Apply");
        User.Export("By hand", "Mine");

        var saved = Stored("By hand");
        var names = saved.GameObjects?.OfType<string>().Where(name => name != "");
        // The names come row by row, from rows 10, 11 and 30. Empty cells may be null or "", so
        // both are left out.
        Assert.Equal(["Gone.gameObject", "Target.gameObject", "AmmoCrate.gameObject"], names);
        Assert.Equal("AmmoCrate.gameObject", saved.GameObjects?[30, 2]);

        User.Click("OkButton");
        User.Load(Campaign, "Rooftop");
        // Names kept for one level must not be carried into the next one that is opened.
        Assert.Equal(0, Editor.Unplaced.Count);
    }

    [Theory]
    [InlineData(false, "GameCamera.camera", "PlayerMercenary.PlayerUnitActor", "it has no floor")]
    [InlineData(true, "Gone.camera", "PlayerMercenary.PlayerUnitActor", "it has no camera")]
    [InlineData(true, "GameCamera.camera", "Zombie_Hobo_Male_01.unitActor", "it has no player")]
    public void A_level_without_a_floor_a_camera_or_its_player_is_refused_and_the_drawing_kept(
        bool hasFloor, string camera, string actor, string reason)
    {
        var (floor, actors) = (new string?[2, 2], new string?[2, 2]);
        (floor[0, 0], actors[0, 0]) = (hasFloor ? "Grass.terrain" : null, actor);
        Levels.SaveLevel(new Level(floor, null, actors, null, null, null, camera, null) { LevelName = "Bare", Zone = "Mine" });
        Place("Grass.terrain", 11, 14);

        User.Load("Mine", "Bare");

        Assert.Equal($"\"Bare\" can't be opened, as {reason}.", Shown(EditorDialog.ProblemPart));
        Assert.Equal("Grass.terrain", NameAt(GridObjectCategory.Terrain, 11, 14));
    }

    [Fact]
    public void Loading_a_level_that_is_not_there_keeps_the_drawing()
    {
        Place("Grass.terrain", 11, 14);

        // Runs the command itself, without the form, and drives its enumerator to the end.
        new LoadLevelMapCommand(Editor, Levels).Execute(new DropDownLoadSettings("Nowhere", "Nowhere", Campaign)).RunEnumerator();

        Assert.Equal("Grass.terrain", NameAt(GridObjectCategory.Terrain, 11, 14));
    }

    [Fact]
    public void One_bad_number_is_named_and_no_setting_is_stored()
    {
        var before = ContentOf(Editor.Level);
        User.Use("Settings");
        // This number is good and is filled in first. The level must still be unchanged after each
        // bad one, so nothing is stored before all fields have been checked.
        User.Fill("terrainOffsetX", "2.5");
        foreach (var bad in new[] { "wide", "NaN", "0" })
        {
            User.Fill("gridSizeY", bad);
            User.Click("Apply");
            Assert.StartsWith("Grid cell size Y", Shown(EditorDialog.ProblemPart));
            Assert.Equal(before, ContentOf(Editor.Level));
        }

        User.Fill("gridSizeY", "0.4");
        User.Click("Apply");
        // The offset entered before the refusals is now stored too. The grid system's cell size is
        // 2 in Y after 0.4 was entered.
        Assert.Equal((2.5f, new Vector2(1.5f, 2)), (Editor.Level.TerrainOffset?.X, Game.Resolve<ITerrainGridSystem>().cellSize));
    }

    /// <summary>A level's file without what exporting asks for. An empty cell is null or "", to the same effect.</summary>
    private static string ContentOf(ILevel level)
    {
        // Writing and parsing gives a separate copy, so blanking the name, zone and order leaves
        // the given level as it was.
        var copy = Assert.IsType<Level>(LevelFile.Parse(LevelFile.ToJson(level)));
        (copy.LevelName, copy.Zone, copy.OrderIndex) = ("", "", 0);
        return LevelFile.ToJson(copy).Replace("null", "\"\"", StringComparison.Ordinal);
    }
}
