/*
 * Draws in the editor with mouse, wheel and touch, and reads the outcome from the builder's grids,
 * the selection, the scene and the camera. Each test begins with the newly opened editor of
 * EditorBench. Cells are given as row and column, and input takes effect only when the game is
 * stepped, so the tests that work the devices directly step it after each move.
 */
using Quendrel.Engine.Grids;
using Quendrel.Engine.Input;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.Game.Levels.Building;
using Quendrel.Framework.MapBuilder;
using Quendrel.Framework.UI;

namespace TovrelGame.Tests.MapBuilder;

public sealed class DrawingTests : EditorBench
{
    private Camera Camera => Game.Resolve<IUiRepository>().GetUiCamera();

    [Fact]
    public void Spawn_fills_the_selection_and_delete_takes_one_layer_each_time_a_cell_was_selected()
    {
        Place("Zombie_Hobo_Male_01.unitActor", 10, 16);
        Place("Zombie_Hobo_Male_01.unitActor", 11, 16);
        User.Drag((10, 14), (11, 16));
        // The drag selects two rows of three cells. This click selects one of them, (10, 16), a
        // second time, which Delete counts below.
        User.ClickCell(10, 16);
        User.Choose(GamePrefabType.Terrain, "Grass");
        User.Use("Spawn");
        User.Choose(GamePrefabType.Terrain, "Dirt");
        User.Use("Spawn");

        var tiles = Editor.GetObjectGrid<SceneObject>(GridObjectCategory.Terrain)?.OfType<SceneObject>().Select(tile => tile.Name);
        // All six are still grass, so the second Spawn put no dirt on cells that had a tile.
        Assert.Equal(Enumerable.Repeat("Grass.terrain", 6), tiles);

        // Cell (10, 16) was selected twice and loses both its zombie and its tile. Cell (11, 16)
        // was selected once and loses only the zombie. Cell (11, 14) has nothing but a tile, so
        // that goes.
        User.Use("Delete");
        Assert.Null(NameAt(GridObjectCategory.Terrain, 11, 14));
        Assert.Equal((null, null), (NameAt(GridObjectCategory.UnitActor, 10, 16), NameAt(GridObjectCategory.Terrain, 10, 16)));
        Assert.Equal((null, "Grass.terrain"), (NameAt(GridObjectCategory.UnitActor, 11, 16), NameAt(GridObjectCategory.Terrain, 11, 16)));

        User.Use("Clear");
        User.Drag((8, 13), (9, 14));
        // Only the four cells of the new drag count, as Clear emptied the selection before it.
        Assert.Equal(4, Editor.SelectedCells.Count);
    }

    [Fact]
    public void What_is_placed_stands_on_the_tile_of_its_cell()
    {
        (string Template, GridObjectCategory Category)[] things =
        [
            ("AmmoCrate.gameObject", GridObjectCategory.GameObject), ("EndPoint.objective", GridObjectCategory.Objective),
            ("PlayerMercenary.PlayerUnitActor", GridObjectCategory.UnitActor),
        ];
        Place("Grass.terrain", 12, 15);
        foreach (var (template, category) in things)
        {
            Place(template, 12, 15);
            Assert.True(Editor.GetObject(category, 12, 15, out var placed));
            Assert.Equal((template, 1.5f, -3f), (placed.Name, placed.Transform.Position.X, placed.Transform.Position.Z));
            // An actor's position is at its feet, while other things are measured by the lowest
            // point of what they draw. Both have to be at 0.1, and a thing without a renderer
            // gives NaN, which fails.
            var foot = category == GridObjectCategory.UnitActor ? placed.Transform.Position : placed.GetInChildren<Renderer>()?.Bounds.Min;
            Assert.Equal(0.1f, foot?.Y ?? float.NaN, 0.03f);
        }
    }

    [Fact]
    public void A_new_sky_box_replaces_the_old_one_and_is_the_levels()
    {
        Place("Night.skyBox", 10, 14);
        Place("Day.skyBox", 11, 14);

        Assert.Equal("Day.skyBox", Assert.Single(Game.World.Scenes.FindAll<Sky>()).SceneObject.Name);
        // A level has one sky, kept in cell [0, 0] whichever cell was clicked.
        Assert.Equal("Day.skyBox", Editor.Level.SkyBox?[0, 0]);
    }

    [Fact]
    public void An_environment_greys_the_cells_that_it_blocks_and_shows_on_request()
    {
        var grid = Assert.Single(Game.World.Scenes.FindAll<CellGrid>());
        User.Load(Campaign, "OfficeLevel1");
        // Cell 0 lies under the environment and cell (14, 14) doesn't. The grid is tinted at once,
        // while the obstacles appear only after "Env Toggle".
        Assert.Equal((EnvironmentPreview.Blocked, EnvironmentPreview.Free), (grid.TintOf(0), grid.TintOf(grid.IndexOf(14, 14))));
        Assert.Null(Game.World.Scenes.FindNamed(LevelScenery.Obstacles));

        User.Use("Env Toggle");
        Assert.NotNull(Game.World.Scenes.FindNamed(LevelScenery.Obstacles));

        User.Use("Settings");
        User.Pick("enviromentDropDown", "None");
        User.Click("Apply");
        Assert.Equal(EnvironmentPreview.Free, grid.TintOf(0));
    }

    [Fact]
    public void The_wheel_zooms_on_the_cell_under_the_mouse_in_both_views_but_not_over_a_drawer()
    {
        // This point at the left edge is over a drawer, so the wheel must leave the field of view
        // at 60.
        Game.Devices.Click(new Vector2(5, 300));
        Game.Devices.Scroll(1);
        Game.Step(3);
        Assert.Equal(60, Camera.FieldOfView);

        // The names only label the two passes. The view is changed by "View" at the end of each.
        foreach (var _ in new[] { "slanted", "from above" })
        {
            var (pixel, spacing) = (User.PixelOf(10, 16), Spacing());
            Game.Devices.MoveMouse(pixel);
            // A turn this large runs into the limit of the zoom, so the field of view ends between
            // 9 and 10. Zooming in widens the gap between neighbouring cells, while the cell under
            // the mouse must stay within a pixel of its place.
            Game.Devices.Scroll(100);
            Game.Step(2);
            Assert.True(Spacing() > spacing * 2);
            Assert.True(Vector2.Distance(pixel, User.PixelOf(10, 16)) < 1);
            Assert.InRange(Camera.FieldOfView, 9, 10);
            User.Use("View");
        }

        float Spacing() => Vector2.Distance(User.PixelOf(10, 16), User.PixelOf(10, 17));
    }

    [Theory]
    [InlineData(MouseButton.Right)]
    [InlineData(MouseButton.Left, MouseButton.Right)]
    public void Panning_selects_nothing_and_never_loses_the_grid(params MouseButton[] buttons)
    {
        var middle = Game.World.Widgets.ScreenSize / 2;
        Game.Devices.MoveMouse(middle);
        // In the second case the left button goes down before the right, and still no cell may be
        // selected by the movement.
        Array.ForEach(buttons, Game.Devices.Press);
        Game.Step(2);
        Game.Devices.MoveMouse(middle - new Vector2(200, 0));
        // Five seconds with the buttons held give the camera time to go too far, if nothing
        // stopped it.
        Game.Run(5);
        Array.ForEach(buttons, Game.Devices.Release);
        Game.Step(2);

        Assert.InRange(Camera.Transform.Position.X, 2, 22);
        Assert.Empty(Editor.SelectedCells);
    }

    [Fact]
    public void Each_pinch_zooms_by_the_change_of_its_own_span_and_only_a_tap_selects()
    {
        // The spans grow from 100 to 150 and from 300 to 350, so both pinches widen by 50 pixels.
        // Both fingers are lifted in between. If the second pinch were measured from the end of
        // the first, the jump from 150 to 300 would count as well and the field of view would miss
        // 50.
        foreach (var span in new[] { 100, 300 })
        {
            Game.Devices.Touch(0, new Vector2(500, 300));
            Game.Devices.Touch(1, new Vector2(500 + span, 300));
            Game.Step(2);
            Game.Devices.Touch(1, new Vector2(550 + span, 300));
            Game.Step(2);
            Game.Devices.Lift(0);
            Game.Devices.Lift(1);
            Game.Step(2);
        }

        Game.Devices.Touch(0, User.PixelOf(9, 15));
        Game.Devices.Lift(0);
        Game.Step(3);

        Assert.Equal(50, Camera.FieldOfView, 0.01f);
        // GridCell takes the column first, so row 9 and column 15 become (15, 9). The pinches have
        // added no cells to it.
        Assert.Equal([new GridCell(15, 9)], Editor.SelectedCells);
    }
}
