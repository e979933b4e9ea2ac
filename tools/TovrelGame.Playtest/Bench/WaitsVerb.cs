using System.CommandLine;
using System.Diagnostics;
using System.Runtime;
using Quendrel.Engine.Sdl;
using Quendrel.Engine.Storage;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.SceneManagement;
using TovrelGame.Content;
using TovrelGame.Playtest.Playing;

namespace TovrelGame.Playtest.Bench;

/// <summary>Times what a player waits for, in a window and in real time, and watches the memory from scene to scene.</summary>
internal sealed class WaitsVerb : IVerb
{
    private const float LookSeconds = 0.5f;
    private const float FirstFightSeconds = 20;
    private const int Megabyte = 1 << 20;

    private static readonly string[] Menus = [SceneNames.MainMenu, SceneNames.Store, SceneNames.Loadout, SceneNames.Zones];

    private readonly Option<string> _data = new("--data") { HelpName = "DIR", Description = "A folder used before makes a later start." };
    private readonly Option<int> _changes = new("--changes") { Description = "Scenes to open afterwards.", DefaultValueFactory = _ => 50 };

    public WaitsVerb() => Command = new Command("waits", "Times the start, the loads and the first fight.") { _data, _changes };

    public Command Command { get; }

    public void Run(ParseResult arguments, Report report)
    {
        // As the game does, the code that the last run compiled is compiled ahead, and the content catalogued and its head start
        // begun, on workers while the window opens.
        var data = arguments.GetValue(_data) is { } path ? new DataFolder(path, new DiskFileSystem(), new Log(report.Logger)) : null;
        using var compiled = CompiledCode.Start(data);
        _ = Task.Run(() => HeadStart.Begin(GameDriver.Content));
        using var platform = new SdlPlatform(new WindowSettings("Waits", 1280, 720));
        using var game = new GameDriver(
            new StartOptions { Data = arguments.GetValue(_data) },
            setup => platform.PlugInto(setup) with { Input = setup.Input, Logger = report.Logger, Data = data });
        var pacer = new FramePacer(platform.Window, platform.Display);
        game.NextFrameTime = pacer.NextFrame;
        game.Stepped += platform.Window.PumpEvents;

        game.WaitForScene(SceneNames.MainMenu);
        report.Set("mainMenuMs", SinceProcessStart());

        // A title or a loading screen.
        if (platform.Display.FirstPictureShownAt is { } shown)
            report.Set("firstPictureMs", SinceProcessStart() - (int)Stopwatch.GetElapsedTime(shown).TotalMilliseconds);
        if (arguments.GetValue(_changes) > 0)
            ChangeScenes(game, arguments.GetValue(_changes), report);
        report.Set("peakResidentMb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        compiled.Keep(game.World.Data);
    }

    private static int SinceProcessStart() => (int)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    private static int Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return (int)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static void ChangeScenes(GameDriver game, int changes, Report report)
    {
        var levels = game.Resolve<ILevelRepository>().GetLevels().Select(level => level.LevelName ?? "").Reverse().ToList();
        var (levelLoads, menuLoads, resident) = (new List<int>(), new List<int>(), new List<long>());
        for (var change = 0; change < changes; change++)
        {
            game.Run(LookSeconds);
            var turn = change / 2;
            if (change % 2 == 0)
                levelLoads.Add(Time(() => game.OpenLevel(levels[turn % levels.Count])));
            else
                menuLoads.Add(Time(() => game.Open(Menus[turn % Menus.Length])));

            if (change == 0)
                TimeFirstFight(game, report);
            resident.Add(Environment.WorkingSet / Megabyte);
        }

        report.Set("levelLoadsMs", levelLoads);
        report.Set("menuLoadsMs", menuLoads);
        report.Set("residentMb", resident);
    }

    // Nothing has been fired, spawned or heard yet, so this is where first uses would show.
    // A frame lasts from its start to the next one's, as the game's clock has it. A step's own length would not do: the step
    // begins with the pacer's wait, which fills out the frame before it, so a slow frame after a quick one would carry that wait.
    private static void TimeFirstFight(GameDriver game, Report report)
    {
        var (fighter, frames, paced) = (new Fighter(game), new List<double>(), game.NextFrameTime!);
        var collections = GC.CollectionCount(0);
        var (compiled, compiling) = (JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true));
        var compiledBy = new List<long>();
        game.NextFrameTime = () =>
        {
            var seconds = paced();
            frames.Add(seconds * 1000);
            compiledBy.Add(JitInfo.GetCompiledMethodCount(currentThread: true));
            return seconds;
        };
        for (var end = game.World.Clock.Time + FirstFightSeconds; game.World.Clock.Time < end && game.SceneName == SceneNames.Level;)
        {
            fighter.Act();
            game.Step();
        }

        game.NextFrameTime = paced;
        fighter.Rest();
        // The first length is that of the frame before the fight.
        frames.RemoveAt(0);
        // A frame is a few milliseconds over or under the screen's, so whole milliseconds would skew the ratio of the two.
        report.Set("firstFightMedianMs", Math.Round(frames.Order().ElementAt(frames.Count / 2), 1));
        var longest = Enumerable.Range(0, frames.Count).OrderByDescending(frame => frames[frame]).Take(5).ToList();
        report.Set("firstFightLongestMs", longest.Select(frame => Math.Round(frames[frame], 1)));
        // When in the fight each of them began, and what the game's thread compiled in it, to tell a first use from a busy machine.
        report.Set("firstFightLongestAtS", longest.Select(frame => Math.Round(frames.Take(frame).Sum() / 1000, 2)));
        report.Set("firstFightLongestCompiled", longest.Select(frame => compiledBy[frame + 1] - compiledBy[frame]));
        report.Set("firstFightCollections", GC.CollectionCount(0) - collections);
        // Code compiled on the game's thread stalls the frame that first runs it; a new data folder has no note to compile it ahead.
        report.Set("firstFightCompiledMethods", JitInfo.GetCompiledMethodCount(currentThread: true) - compiled);
        report.Set("firstFightCompilingMs", Math.Round((JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds, 1));
    }
}
