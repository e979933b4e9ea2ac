/*
 * Times 1200 frames of a running game and reports what they cost, either in a level under siege or
 * in the editor's grid. Run wraps the window's display, or a headless one, in a TimedDisplay,
 * whose LastDrawing is what separates a step from its whole frame. The editor path hands over to
 * GridSweep; the fight goes through Besiege, two warm-ups and Measure. Both end in Summarise,
 * which sorts the arrays it is given, and then in Keep, so that taking the picture costs no timed
 * frame anything.
 */
using System.CommandLine;
using System.Diagnostics;
using Quendrel.Engine.Input;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Sdl;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Playtest.Bench;

/// <summary>
/// Times the frames of a steady fight in the biggest level, or of the editor's full grid on the move. A step is all of a frame
/// but the graphics driver's share. In a window, that share is split into the wait for the driver to finish the picture before
/// and the handing over of this one, and the process's processor time is told beside it: a software driver fills pixels on
/// threads of its own, which share the cores with the step.
/// </summary>
internal sealed class BenchVerb : IVerb
{
    private const string Level = "OfficeLevel4";
    private const float WarmUpSeconds = 40;
    /// <summary>
    /// A second with drawing on, so that the first frames drawn fall outside the measured ones.
    /// </summary>
    private const float DrawnWarmUpSeconds = 1;
    private const int Frames = 1200;

    private readonly Option<int> _enemies = new("--enemies") { Description = "The size of the horde.", DefaultValueFactory = _ => 36 };
    private readonly Option<bool> _window = new("--window") { Description = "Also draws, at 1280x720 and uncapped." };
    private readonly Option<QualityLevel> _quality = new("--quality") { DefaultValueFactory = _ => QualityLevel.Medium };
    private readonly Option<FileInfo> _picture = new("--picture") { Description = "With --window: a PNG file for the last frame." };
    private readonly Option<bool> _editor = new("--editor") { Description = "Pans and zooms the editor's grid, every cell filled, instead." };

    public BenchVerb() =>
        Command = new Command("bench", "Times the frames of a big fight.") { _enemies, _window, _quality, _picture, _editor };

    public Command Command { get; }

    public void Run(ParseResult arguments, Report report)
    {
        // Uncapped, since a frame held back to the screen's rate would measure the screen and not
        // the work.
        var window = new WindowSettings("Bench", 1280, 720) { Uncapped = true };
        using var platform = arguments.GetValue(_window) ? new SdlPlatform(window) : null;
        var display = new TimedDisplay(platform?.Display ?? (IDisplay)new HeadlessDisplay());
        var isEditor = arguments.GetValue(_editor);
        // Display and Input are set after PlugInto, so the timing wrapper is what the game
        // presents to, and the driver's own input stays in place. Declared after the platform, the
        // game is disposed before it.
        using var game = new GameDriver(
            isEditor ? new StartOptions { Editor = true } : new StartOptions { Level = Level },
            setup => (platform?.PlugInto(setup) ?? setup) with { Display = display, Input = setup.Input, Logger = report.Logger });
        game.Stepped += () => platform?.Window.PumpEvents();
        display.Quality = arguments.GetValue(_quality);
        if (isEditor)
        {
            Sweep(game, display, report, withDrawing: platform is not null);
            Keep(game, arguments.GetValue(_picture));
            return;
        }

        var siege = Besiege(game, arguments.GetValue(_enemies));
        // Draws is still off here, so these 40 seconds compose their frames but hand none to the
        // screen.
        game.Run(WarmUpSeconds);
        display.Draws = true;
        game.Run(DrawnWarmUpSeconds);

        // The siege has been counting since it began. Taking its counters here leaves only the
        // shots and kills of the measured frames in the differences below.
        var (kills, shots) = (siege.Kills, siege.Shots);
        Measure(game, display, report, platform?.Display);
        report.Set("enemies", siege.Alive);
        report.Set("chasing", siege.Chasing);
        report.Set("pickups", siege.LyingAround);
        report.Set("shots", siege.Shots - shots);
        report.Set("kills", siege.Kills - kills);
        // Without a shot there was no fight to time, so the run fails although its figures are
        // already reported.
        if (siege.Shots == shots)
            report.Fail("The player did not fire.");
        Keep(game, arguments.GetValue(_picture));
    }

    private static void Sweep(GameDriver game, TimedDisplay display, Report report, bool withDrawing)
    {
        var sweep = new GridSweep(game, display);
        display.Draws = true;
        sweep.Fill();
        // Units are counted but not checked below, because Fill places them along a single row.
        // Terrain and objects must reach all 29 x 29 = 841 cells, or the sweep would time a
        // lighter grid than it claims.
        foreach (var category in new[] { GridObjectCategory.Terrain, GridObjectCategory.GameObject, GridObjectCategory.UnitActor })
            report.Set($"{category}Cells", sweep.Filled(category));
        if (sweep.Filled(GridObjectCategory.Terrain) < sweep.Cells || sweep.Filled(GridObjectCategory.GameObject) < sweep.Cells)
            report.Fail("Some cells were left empty.");

        // Both sweeps run while this array is being built, the pan first, so no summary is worked
        // out between them.
        foreach (var (name, (frames, steps)) in new[] { ("pan", sweep.Pan()), ("zoom", sweep.Zoom()) })
        {
            Summarise($"{name}Step", steps, report);
            if (withDrawing)
                Summarise($"{name}Frame", frames, report);
        }
    }

    /// <summary>
    /// Needs the game still running, and does nothing without a path.
    /// </summary>
    private static void Keep(GameDriver game, FileInfo? picture)
    {
        if (picture is not null)
            File.WriteAllBytes(picture.FullName, game.World.Graphics.Screenshot().EncodePng());
    }

    /// <summary>
    /// Has to wait for the level before it can ask for the player. The siege's OnStart uses Size to
    /// make enemies ahead, so Size is given as the behaviour is added: 36 enemies of 6 kinds make 2
    /// * 36 / 6 = 12 of each.
    /// </summary>
    private static Siege Besiege(GameDriver game, int enemies)
    {
        game.WaitForScene(SceneNames.Level);
        var player = game.Resolve<ILevelMapGenerator>().GetPlayer1() ?? throw new InvalidOperationException("The level has no player.");
        game.Step();
        // Nothing releases this key, so it stays down through the warm-ups and the measurement.
        game.Devices.Press(Key.LeftControl);
        return player.Add<Siege>(siege => siege.Size = enemies);
    }

    private static void Measure(GameDriver game, TimedDisplay display, Report report, SdlDisplay? screen)
    {
        // Made before the allocation count is first read, so these arrays don't add to the bytes
        // per frame.
        var (frames, steps, waits, handovers) = (new double[Frames], new double[Frames], new double[Frames], new double[Frames]);
        var (draws, triangles) = (new double[Frames], new double[Frames]);
        using var process = Process.GetCurrentProcess();
        var processorTime = process.TotalProcessorTime;
        // Counts this thread only, the one that steps the game; what workers allocate is left out.
        // The processor time above, by contrast, covers the whole process.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // The wrapper's Present runs inside the step, so its time is part of the frame and is
            // taken off again. A frame of 10 ms with 4 ms of drawing, 1 ms of that waiting, gives
            // a step of 6, a wait of 1 and a handover of 3.
            steps[i] = frames[i] - display.LastDrawing.TotalMilliseconds;
            waits[i] = screen?.LastWait.TotalMilliseconds ?? 0;
            handovers[i] = display.LastDrawing.TotalMilliseconds - waits[i];
            (draws[i], triangles[i]) = screen?.LastDrawn ?? default;
        }

        report.Set("allocatedBytesPerFrame", (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames);
        // Process may hold on to figures it has read before; Refresh drops them, so the difference
        // spans the measured frames.
        process.Refresh();
        // Adds up all threads, so it can exceed the length of a frame when several cores are busy.
        report.Set("processorMsPerFrame", Math.Round((process.TotalProcessorTime - processorTime).TotalMilliseconds / Frames, 2));
        Summarise("step", steps, report);
        // Headless, the waits and draw counts are all zero and would say nothing.
        if (screen is null)
            return;

        Summarise("frame", frames, report);
        Summarise("handOver", handovers, report);
        Summarise("wait", waits, report);
        report.Set("drawsMedian", Median(draws));
        report.Set("trianglesMedian", Median(triangles));
    }

    /// <summary>
    /// Sorts the caller's array in place and needs at least one value. With an even count it takes
    /// the upper of the two middle ones: index 600 of 1200.
    /// </summary>
    private static double Median(double[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
    }

    /// <summary>
    /// Leaves the array sorted, so the order of the frames is lost and anything that pairs frames
    /// by index must come first. The 99th percentile and the maximum rely on that sorting: of 1200
    /// values the former is index 1188, with 11 values above it.
    /// </summary>
    private static void Summarise(string name, double[] milliseconds, Report report)
    {
        Array.Sort(milliseconds);
        report.Set($"{name}Ms", Math.Round(milliseconds.Average(), 2));
        report.Set($"{name}MedianMs", Math.Round(Median(milliseconds), 2));
        report.Set($"{name}P99Ms", Math.Round(milliseconds[milliseconds.Length * 99 / 100], 2));
        report.Set($"{name}MaxMs", Math.Round(milliseconds[^1], 2));
    }
}
