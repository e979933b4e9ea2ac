/*
 * Covers picking cells with the mouse and generating floor plans. The picking test turns cell
 * positions into screen points through a real camera and drags between them; the plan tests
 * compare generated positions by seed and walk whole plans cell by cell.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Grids;
using Quendrel.Engine.Grids.FloorPlans;
using Quendrel.Engine.Input;
using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Tests.Grids;

public sealed class GridTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// With five columns, cell 12 is row 2, column 2 and cell 6 is row 1, column 1. Their rectangle
    /// is 6, 7, 11, 12 in rising order, whereas the path is one diagonal step in the order of the
    /// drag.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 6, 7, 11, 12 })]
    [InlineData(false, new[] { 12, 6 })]
    public void A_drag_clicks_every_cell_of_its_rectangle_or_else_of_its_path(bool selectsRectangles, int[] expected)
    {
        var camera = _test.Create(position: new Vector3(0, 20, -10)).Add<Camera>();
        camera.Transform.LookAt(Vector3.Zero);
        var grid = _test.Create().Add<CellGrid>(grid => (grid.Rows, grid.Columns, grid.UnitsPerScale) = (4, 5, 2));
        var picker = grid.SceneObject.Add<CellPicker>(picker => (picker.Camera, picker.SelectsRectangles) = (camera, selectsRectangles));
        List<int> clicked = [];
        picker.CellClicked += (cell, _) => clicked.Add(cell);

        _test.Devices.MoveMouse(camera.WorldToScreen(grid.PositionOf(12)).AsVector2());
        _test.Devices.Press(MouseButton.Left);
        // This step lets the picker see the press over cell 12 before the pointer moves on.
        _test.Step();
        _test.Devices.MoveMouse(camera.WorldToScreen(grid.PositionOf(6)).AsVector2());
        _test.Devices.Release(MouseButton.Left);
        _test.Step();

        Assert.Equal(expected, clicked);
    }

    [Fact]
    public void The_seed_alone_decides_a_generated_place()
    {
        Assert.Equal(Generate(5), Generate(5));
        Assert.NotEqual(Generate(5), Generate(6));

        List<Vector3> Generate(uint seed)
        {
            var generator = _test.Create().Add<FloorPlanGenerator>();
            generator.Seed = seed;
            // A Chance below 1 leaves something for the seed to decide beyond the layout itself.
            generator.Theme = [new ThemeEntry(SocketKind.Wall, new Template("Wall", _ => { })) { Chance = 0.8f }];
            generator.Build();
            return [.. generator.Transform.Children.Select(item => item.Position)];
        }
    }

    [Fact]
    public void Every_cell_of_a_plan_can_be_reached_through_its_doors()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            var plan = new FloorPlan(new FloorPlanLayout { Reach = 10 }, new RandomSource(seed));
            HashSet<PlanCell> reached = [];
            Walk(default);
            // Without rooms the walk would succeed trivially, so a plan must have at least five.
            Assert.True(plan.Rooms.Count > 4);
            // Reach 10 runs from -10 to 10 on both axes, which is 21 cells each way.
            Assert.Equal(21 * 21, reached.Count);

            void Walk(PlanCell cell)
            {
                // Add returns false for a cell already reached, and the empty list then ends the
                // recursion.
                PlanCell[] around = reached.Add(cell)
                    ? [new(cell.X + 1, cell.Z), new(cell.X - 1, cell.Z), new(cell.X, cell.Z + 1), new(cell.X, cell.Z - 1)]
                    : [];
                // A step is open between two cells inside rooms or two outside; passing from one
                // kind to the other takes a door.
                foreach (var next in around.Where(
                    next => plan.Contains(next) && (plan.IsInRoom(next) == plan.IsInRoom(cell) || plan.HasDoor(cell, next))))
                    Walk(next);
            }
        }
    }
}
