/*
 * Checks how a level file or grid becomes a playable scene, and how one that can't be played is
 * turned away. Good levels come from a Yard or a file in a temporary folder, and are measured by
 * the bounds and names of what stands in the scene. Bad ones are started by a Navigate event or
 * the Level option, and AwaitRefusal follows the game from the level scene to the main menu to
 * fetch the reason.
 */
using System.Text;
using Quendrel.Engine.Input;
using Quendrel.Engine.Physics;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Tests.Game.Levels;

public sealed class LevelBuildingTests
{
    [Fact]
    public void A_hand_written_level_that_leaves_out_all_it_may_is_walked_to_its_end()
    {
        var folder = Directory.CreateTempSubdirectory("tovrel-");
        // Three rows of two tiles. The player starts in row 0, column 1 and the end point lies in
        // row 2, column 1. The grid of enemies has a single row, so a grid may be shorter than the
        // map.
        const string Tiles = """["OrangeCube.terrain", "OrangeCube.terrain"]""";
        File.WriteAllText(Path.Combine(folder.FullName, "Pier.level"), $$"""
            {
              "LevelName": "Pier",
              "Camera": "GameCamera.camera",
              "Map": [{{Tiles}}, {{Tiles}}, {{Tiles}}],
              "Enemies": [[null, "Player.PlayerUnitActor"]],
              "Objectives": [["", ""], ["", ""], ["", "EndPoint.objective"]]
            }
            """, Encoding.UTF8);

        using (var game = new TestGame(new StartOptions { Data = folder.FullName, Level = "Pier" }))
        {
            var victories = game.Record(EventType.LevelComplete);
            game.WaitForScene(SceneNames.Level);
            var tiles = game.World.Scenes.FindNamed("TerrainParent")?.GetAllInChildren<MeshRenderer>() ?? [];
            Assert.Equal(6, tiles.Count);
            // Columns run along X and rows along Z: tile 1 is the next column and tile 2 the first
            // of the next row. Holding W therefore walks the player up the rows to the end point.
            Assert.Equal(tiles[0].Bounds.Max.X, tiles[1].Bounds.Min.X, 0.001);
            Assert.Equal(tiles[0].Bounds.Max.Z, tiles[2].Bounds.Min.Z, 0.001);

            game.Devices.Press(Key.W);
            game.RunUntil(() => victories.Count > 0, seconds: 8);
            Assert.NotNull(game.Resolve<ILevelProgressRepository>().GetLevelProgress("Pier")?.lastCompletedOn);
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void Things_stand_on_their_cells_at_their_own_height_up_to_the_last_row_and_column()
    {
        using var yard = new Yard();
        // Without a tile the crate in this corner has to stand at height 0, while the one in the
        // opposite corner stands on the floor, about 0.05 up.
        yard.Map[0, 0] = null;
        yard.Props[0, 0] = yard.Props[Yard.Size - 1, Yard.Size - 1] = Yard.Crate;
        (yard.Actors[0, 3], yard.Actors[0, 5]) = ("EnemyHuman.unitActor", Yard.Zombie);

        yard.Play();

        var crates = yard.Targets.FindAll(target => target.GetCleanName() == Yard.Crate)
            .ConvertAll(crate => crate.Require<BoxCollider>().Bounds);
        var floor = yard.Player.Transform.Position.Y;
        Assert.InRange(floor, 0.04, 0.06);
        // Cells are 1.5 apart and cell 0 is centred on -21, so the last one, 16, is at -21 + 16 *
        // 1.5 = 3, and the player's, 8, is at -9.
        Assert.Equal((-21, 0, -21), (crates[0].Center.X, crates[0].Min.Y, crates[0].Center.Z));
        Assert.Equal((3, 3), (crates[1].Center.X, crates[1].Center.Z));
        Assert.Equal(floor, crates[1].Min.Y, 0.01);
        Assert.Equal(new Vector3(-9, floor, -9), yard.Player.Transform.Position);
        Assert.Equal("EnemyHuman.unitActor", Assert.Single(yard.Game.Resolve<ILevelMapGenerator>().GetEnemies()).GetCleanName());
        Assert.True(yard.Game.World.Graphics.MainCamera?.Sees(yard.Player.Require<CapsuleCollider>().Bounds));
    }

    /// <summary>
    /// Three processors call for the modest camera and four don't. A camera with no low-quality
    /// form is kept as it is.
    /// </summary>
    [Theory]
    [InlineData(4, "GameCamera.camera", "GameCamera.camera")]
    [InlineData(3, "GameCamera.camera", "LowQualityGameCamera.camera")]
    [InlineData(3, "CM_TopDown.camera", "CM_TopDown.camera")]
    public void A_weak_machine_gets_the_cameras_modest_form_where_there_is_one(int processors, string camera, string expected)
    {
        using var yard = new Yard(setup => setup with { ProcessorCount = processors });
        yard.Level.Camera = camera;

        Assert.Equal(expected, yard.Play().Game.World.Graphics.MainCamera?.SceneObject.GetCleanName());
    }

    [Fact]
    public void Every_load_earns_two_advert_rewards()
    {
        using var yard = new Yard().Play().Play();

        var rewards = yard.Game.Resolve<IRewardRepository>().GetRewardsOfType(RewardType.AdRewarded);

        // There are two kinds of reward, each held twice after two loads, so a load adds one of
        // each.
        Assert.Equal([2, 2], rewards.CountBy(reward => reward.PrefabName).Select(count => count.Value));
    }

    [Theory]
    [InlineData(true, null, 1, "it has no camera")]
    [InlineData(true, "GameCamera.camera", 0, "it has no player")]
    [InlineData(true, "GameCamera.camera", 2, "it has more than one player")]
    [InlineData(false, "GameCamera.camera", 1, "it has no floor")]
    public void A_level_that_cannot_be_played_says_why_and_gives_way_to_the_main_menu(
        bool hasFloor, string? camera, int players, string reason)
    {
        using var yard = new Yard();
        (yard.Level.Camera, yard.Actors[Yard.Middle, Yard.Middle]) = (camera, null);
        if (!hasFloor)
            yard.Level.Map = null;
        for (var i = 0; i < players; i++)
            yard.Actors[0, i] = "Player.PlayerUnitActor";
        // Play is passed over here: the level is made current and the event raised by hand, so
        // that AwaitRefusal is what runs the game through the level scene and on to the menu.
        yard.Game.Resolve<ILevelRepository>().SaveLevel(yard.Level);
        yard.Game.Resolve<ISceneManager>().Current.CurrentLevel = yard.Level;

        yard.Game.Events.TriggerEvent(EventType.Navigate, new NavigationEventParameter(SceneNames.Level));

        Assert.Contains(reason, AwaitRefusal(yard.Game));
    }

    [Theory]
    [InlineData(30, 12, "it is 30 by 17 cells, and a level holds at most 29 by 29")]
    [InlineData(3, 35, "it is 17 by 35 cells, and a level holds at most 29 by 29")]
    public void A_level_is_refused_for_its_size_when_a_named_cell_lies_beyond_the_grid(int rows, int columns, string reason)
    {
        using var yard = new Yard();
        // The grid has one more row and column than the named cell needs, and those empty ones
        // don't count. In the first case it is 31 by 13 with its name in the 30th row and 12th
        // column, and the yard's other grids are 17 by 17, so the size is 30 by 17.
        var actors = new string?[rows + 1, columns + 1];
        (actors[rows - 1, columns - 1], yard.Level.Enemies) = ("Player.PlayerUnitActor", actors);
        yard.Game.Resolve<ILevelRepository>().SaveLevel(yard.Level);
        yard.Game.Resolve<ISceneManager>().Current.CurrentLevel = yard.Level;

        yard.Game.Events.TriggerEvent(EventType.Navigate, new NavigationEventParameter(SceneNames.Level));

        Assert.Contains(reason, AwaitRefusal(yard.Game));
    }

    [Fact]
    public void An_unknown_level_option_says_so_and_gives_way_to_the_main_menu()
    {
        using var game = new TestGame(new StartOptions { Level = "Nowhere" });

        Assert.Contains("no level \"Nowhere\"", AwaitRefusal(game));
        Assert.Contains("no level \"Nowhere\"", Assert.Single(game.Log.TakeErrors()));
    }

    [Theory]
    [InlineData("""{ "LevelName": "Pier", "Camera": "GameCam""", "The level \"Pier\" could not be read, as it ends early.")]
    [InlineData("""{ "LevelName": "Pier", "OrderIndex": [] }""", "could not be read, as its \"OrderIndex\" holds the wrong kind")]
    [InlineData("""{ "LevelName": "Pier", "Camera": "GameCamera.camera", "Enemies": [["Player.PlayerUnitActor", null]] }""",
        "\"Pier\" can't be played: it has no floor.")]
    public void A_level_option_whose_file_is_torn_or_lacks_a_floor_says_why_and_gives_way_to_the_main_menu(string text, string reason)
    {
        var folder = Directory.CreateTempSubdirectory("tovrel-");
        File.WriteAllText(Path.Combine(folder.FullName, "Pier.level"), text);

        using (var game = new TestGame(new StartOptions { Data = folder.FullName, Level = "Pier" }))
        {
            var refusal = AwaitRefusal(game);
            Assert.Contains(reason, refusal, StringComparison.Ordinal);
            // Text that can't be read is kept word for word in a copy beside the file. The level
            // without a floor can be read and fails later, so no copy is looked for.
            if (reason.Contains("could not be read", StringComparison.Ordinal))
            {
                var copy = Path.Combine(folder.FullName, "Pier.level.damaged");
                Assert.Contains($"The file is kept as {copy}.", refusal, StringComparison.Ordinal);
                Assert.Equal(text, File.ReadAllText(copy));
                Assert.Contains(reason, Assert.Single(game.Log.TakeErrors()), StringComparison.Ordinal);
            }
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Takes the generator while the level scene is up and holds on to it, because the reason is
    /// read after the main menu has replaced that scene. A null would mean that nothing was
    /// refused, and fails the callers' Assert.Contains.
    /// </summary>
    private static string? AwaitRefusal(TestGame game)
    {
        game.RunUntil(() => game.SceneName == SceneNames.Level);
        var loader = game.Resolve<ILevelMapGenerator>();
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu);
        return loader.Refusal;
    }
}
