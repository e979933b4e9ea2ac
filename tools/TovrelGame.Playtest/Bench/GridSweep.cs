using System.Diagnostics;
using Quendrel.Engine.Input;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.MapBuilder;

namespace TovrelGame.Playtest.Bench;

/// <summary>Fills every cell of the editor's grid, then times the frames while the view is dragged round and zoomed in and out.</summary>
internal sealed class GridSweep(GameDriver game, TimedDisplay display)
{
    private const int LastCell = 28;
    private const int ZombieRow = 14;
    private const int Frames = 600;
    private const int FramesPerNotch = 6;
    private const int NotchesEachWay = 10;
    private const float SweepRadius = 180;

    private readonly EditorHands _hands = new(game);

    public void Fill()
    {
        _hands.WaitUntilOpen();

        // From above, the whole grid fits between the drawers.
        _hands.Use("View");
        FillAll(GamePrefabType.Terrain, "Paving");
        FillAll(GamePrefabType.GameObject, "AmmoCrate");

        // A drag with something chosen places it along the line between its ends.
        _hands.Choose(GamePrefabType.UnitActor, "Zombie_Police_Male_01");
        _hands.Drag((ZombieRow, 0), (ZombieRow, LastCell));
        _hands.Use("Clear");
        _hands.Use("View");
    }

    public int Cells => (LastCell + 1) * (LastCell + 1);

    /// <summary>How many cells hold something of that category.</summary>
    public int Filled(GridObjectCategory category)
    {
        var editor = game.Resolve<IMapToolBuilder>();
        var cells = Enumerable.Range(0, LastCell + 1);
        return cells.Sum(row => cells.Count(column => editor.GetObject(category, row, column, out _)));
    }

    /// <summary>Milliseconds of each frame, and of each step, which is the frame but for the graphics driver's share.</summary>
    public (double[] Frames, double[] Steps) Pan()
    {
        var centre = game.World.Widgets.ScreenSize / 2;
        game.Devices.MoveMouse(centre);
        game.Devices.Press(MouseButton.Right);
        var times = Time(frame =>
        {
            var turn = MathF.Tau * frame / Frames;
            game.Devices.MoveMouse(centre + (SweepRadius * new Vector2(MathF.Cos(turn), MathF.Sin(turn))));
        });
        game.Devices.Release(MouseButton.Right);
        return times;
    }

    public (double[] Frames, double[] Steps) Zoom()
    {
        game.Devices.MoveMouse(game.World.Widgets.ScreenSize / 2);
        return Time(frame =>
        {
            if (frame % FramesPerNotch == 0)
                game.Devices.Scroll(frame % (2 * FramesPerNotch * NotchesEachWay) < FramesPerNotch * NotchesEachWay ? 1 : -1);
        });
    }

    private void FillAll(GamePrefabType kind, string name)
    {
        _hands.Drag((0, 0), (LastCell, LastCell));
        _hands.Choose(kind, name);
        _hands.Use("Spawn");
        _hands.Use("Clear");
    }

    private (double[] Frames, double[] Steps) Time(Action<int> move)
    {
        var (frames, steps) = (new double[Frames], new double[Frames]);
        for (var i = 0; i < Frames; i++)
        {
            move(i);
            var start = Stopwatch.GetTimestamp();
            game.Step();
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            steps[i] = frames[i] - display.LastDrawing.TotalMilliseconds;
        }

        return (frames, steps);
    }
}
