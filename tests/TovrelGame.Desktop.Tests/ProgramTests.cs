/*
 * Runs the built game as a separate process and judges it from outside: by its standard error,
 * exit code, log, saved files and memory. Start launches it with a temporary data folder unless
 * the options name one, and Run records every process so that Dispose can end it. PlayToTheMenu
 * waits for lines in the log, and AssertQuitsCleanly sends a signal and expects a quiet exit with
 * code 0. PlayedFolder keeps one finished run for the whole class, so that the cases which need
 * existing saves copy it instead of playing again.
 */
using System.Diagnostics;
using System.Globalization;

namespace TovrelGame.Desktop.Tests;

/// <summary>Starts the real program, as ./play does.</summary>
public sealed class ProgramTests(PlayedFolder played) : IDisposable, IClassFixture<PlayedFolder>
{
    /// <summary>
    /// In milliseconds. Tests that may play twice, or go through several scenes, get double.
    /// </summary>
    private const int Patience = 120_000;

    // A start takes about 400 MB, and a device read to its end takes all there is.
    private const long UsualPeakBytes = 1L << 30;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("tovrel-");
    /// <summary>
    /// Holds the helpers too, such as xdotool and mkfifo, since all of them start through Run.
    /// </summary>
    private readonly List<Process> _started = [];
    private readonly List<IDisposable> _held = [];

    /// <summary>Every kind of file that the game saves, those that the way to the main menu reads first.</summary>
    public static TheoryData<string> StandIns => ["pipe", "device", "folder", "locked"];

    private static string[] ReadOnTheWayToTheMenu =>
    [
        "preferences.json", "player.inventoryData", "game.events", "services/profile.json", $"chests/{Prize}.chest", "Mine.level",
        "compiled.profile",
    ];

    private static string[] ReadLater =>
    [
        "Tutorial.levelprogress", $"rewards/{Prize}.reward", "services/analytics.log", "services/account.key",
        "achievements/Mercenary.achievement", "statistics/player.statistics",
    ];

    private static string Prize => "0a1b2c3d-4e5f-4061-8273-8495a6b7c8d9";

    public void Dispose()
    {
        // Processes end first, so that none still writes to the folder while it is deleted. Kill
        // does nothing to a process that has already ended.
        foreach (var process in _started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        _held.ForEach(held => held.Dispose());
        _data.Delete(recursive: true);
    }

    /// <summary>
    /// Each row gives the options, the environment settings as NAME=value words, and a text that
    /// the error line must contain.
    /// </summary>
    [Theory(Timeout = Patience)]
    [InlineData("--frobnicate", "", "--frobnicate")]
    [InlineData("--size 1280", "", "1280x720")]
    [InlineData("--size 0x0", "", "1280x720")]
    [InlineData("--seed many", "", "whole number")]
    [InlineData("--online ftp://example.org", "", "http")]
    [InlineData("--level Tutorial --editor", "", "together")]
    [InlineData("--data /dev/null/saves", "", "can't be written")]
    [InlineData("", "DISPLAY=", "no display")]
    [InlineData("", "DISPLAY= WAYLAND_DISPLAY=wayland-0 XDG_RUNTIME_DIR=", "no display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    public async Task Bad_input_gives_one_clear_line_and_a_failure(string options, string variable, string expected)
    {
        var game = Start(options, variable);
        var errors = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();

        // Assert.Single fails unless there is exactly one line, and returns it for the search.
        // TrimEnd drops the last line break, which would otherwise count as a second, empty line.
        Assert.Contains(expected, Assert.Single(errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
        Assert.InRange(game.ExitCode, 1, 2);
    }

    [Theory(Timeout = Patience)]
    [InlineData("TERM", "/dev/null")]
    [InlineData("HUP", "/dev/full")]
    public async Task A_signal_closes_the_window_with_success_even_when_the_log_has_no_room(string signal, string log)
    {
        // The link has to be there before the start. As such a log can't be read back, the test
        // waits for the window itself instead of for a logged line.
        File.CreateSymbolicLink(Path.Combine(_data.CreateSubdirectory("logs").FullName, "tovrel.log"), log);
        var game = Start("--size 640x360 --verbose");
        var search = Run("xdotool", "search", "--sync", "--all", "--onlyvisible", "--pid", $"{game.Id}", "--name", "Tovrel");
        // With --sync, xdotool waits until a window shows, which would never happen if the game
        // ended early, so the game's exit ends the wait too.
        await Task.WhenAny(search.WaitForExitAsync(), game.WaitForExitAsync());
        if (game.HasExited)
            Assert.Fail($"The game ended with {game.ExitCode} before its window showed: {await game.StandardError.ReadToEndAsync()}");

        await AssertQuitsCleanly(game, signal);
    }

    [Fact(Timeout = Patience)]
    public async Task A_data_folder_that_refuses_every_write_is_played_in_with_a_warning_at_the_start_and_one_at_the_end()
    {
        // No one, root included, can make a file at the top of /proc. Nor may a sound library without its settings, as where
        // PipeWire's library is installed without its server, add lines of its own.
        var game = Start("--size 640x360 --data /proc", $"PIPEWIRE_CONFIG_DIR={_data.FullName}");
        var search = Run("xdotool", "search", "--sync", "--all", "--onlyvisible", "--pid", $"{game.Id}", "--name", "Tovrel");
        await Task.WhenAny(search.WaitForExitAsync(), game.WaitForExitAsync());
        if (game.HasExited)
            Assert.Fail(await game.StandardError.ReadToEndAsync());

        // Long enough, most times, for the menu to have tried its first save; a stop before that has nothing to report.
        await Task.Delay(TimeSpan.FromSeconds(3));
        await Run("sh", "-c", $"kill -TERM {game.Id}").WaitForExitAsync();
        var errors = (await game.StandardError.ReadToEndAsync()).TrimEnd().Split('\n');
        await game.WaitForExitAsync();

        Assert.Contains("progress is not saved for now", errors[0], StringComparison.Ordinal);
        // With one line in all, errors[1..] is empty and this passes, so the closing warning is
        // optional but nothing else may take its place.
        Assert.All(errors[1..], line => Assert.Contains("The latest progress could not be saved in '/proc': ", line, StringComparison.Ordinal));
        Assert.InRange(errors.Length, 1, 2);
        // Catches a message that already ends in a full stop being given another.
        Assert.All(errors, line => Assert.False(line.EndsWith("..", StringComparison.Ordinal), line));
    }

    [Theory(Timeout = 2 * Patience)]
    [MemberData(nameof(StandIns))]
    public async Task Something_other_than_a_file_in_place_of_any_save_neither_hangs_nor_floods_the_game(string standIn)
    {
        // The first case to get here plays the game once; the later ones copy the folder that it
        // left.
        CopyFolder(await played.Folder(PlayOnce), _data);
        // Any picture that the earlier run saved will do, so it is found by its extension.
        var icon = Path.GetRelativePath(_data.FullName, _data.GetFiles("*.png", SearchOption.AllDirectories)[0].FullName);
        foreach (var path in (string[])[.. ReadOnTheWayToTheMenu, .. ReadLater, icon])
            await PutInPlaceOf(Path.Combine(_data.FullName, path), standIn);

        // The menu reads some of its files once it is open.
        var game = await PlayToTheMenu(_data, [.. ReadOnTheWayToTheMenu.Append(icon).Select(path => $"Set \"{path}\" aside")]);
        // Must be read while the game runs, as its /proc entry goes away with the process.
        var peak = PeakBytes(game);
        await AssertQuitsCleanly(game, "TERM");

        Assert.InRange(peak, 1, UsualPeakBytes);

        // The folder is not deleted here: PlayedFolder takes it over and removes it after the last
        // test of the class.
        async Task<DirectoryInfo> PlayOnce()
        {
            var folder = Directory.CreateTempSubdirectory("tovrel-");
            await AssertQuitsCleanly(await PlayToTheMenu(folder), "TERM");
            return folder;
        }
    }

    [Fact(Timeout = Patience)]
    public async Task A_clean_end_keeps_the_code_that_the_run_compiled_for_the_next_start()
    {
        // This returns only after the process has exited, so whatever it writes on its way out is
        // in place for the check.
        await AssertQuitsCleanly(await PlayToTheMenu(_data), "TERM");

        Assert.True(new FileInfo(Path.Combine(_data.FullName, "compiled.profile")) is { Exists: true, Length: > 0 });
    }

    [Fact(Timeout = 2 * Patience)]
    public async Task Real_keys_and_clicks_play_from_the_main_menu_into_a_level_and_back()
    {
        var game = Start("--size 640x360 --verbose");
        string[] window = ["search", "--sync", "--all", "--onlyvisible", "--pid", $"{game.Id}", "--name", "Tovrel"];
        // Where in the log the last awaited text was found. Later searches start there, so a line
        // from before that step can't satisfy them. They start at the match itself, so two steps
        // in a row must await different texts.
        var seen = 0;

        await Until("Selected Command: Campaign", "mousemove --window %1 320 100");
        await Until("Opening \"Level\"", "key Return");
        await Until("Starting level sound", "keydown w sleep 0.3 keyup w");
        await Until("PlayerController: Fire!", "click 1");
        await Until("Opening \"MainMenu\"", "key Escape sleep 0.5 key Tab sleep 0.2 key Return");

        await AssertQuitsCleanly(game, "TERM");
        Assert.NotEmpty(_data.GetFiles("player.inventoryData"));

        // However slow the machine, the input is repeated until the log shows that it has had its effect.
        async Task Until(string logged, string input)
        {
            int found;
            // The log is read before any input is sent, so an effect that has already shown brings
            // no further input.
            while ((found = ReadLog().IndexOf(logged, seen, StringComparison.Ordinal)) < 0)
            {
                Assert.False(game.HasExited, $"The game ended before it logged: {logged}");
                // The search comes first in the same xdotool command, and %1 in the input then
                // stands for the window it found. The closing sleep gives the game time to react
                // before the log is read again.
                await Run("xdotool", [.. window, .. Words(input), "sleep", "0.3"]).WaitForExitAsync();
            }

            seen = found;
        }
    }

    // The most memory that the process has held, from the system's own count.
    private static long PeakBytes(Process game)
    {
        const int kilobyte = 1024;
        // The line looks like "VmHWM: 409600 kB". Split at spaces, its second part is the number,
        // here 409600 * 1024 = 419430400 bytes.
        var line = File.ReadAllLines($"/proc/{game.Id}/status").Single(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * kilobyte;
    }

    // All but the log, which tells of this run alone.
    private static void CopyFolder(DirectoryInfo from, DirectoryInfo to)
    {
        // A copied log would already hold the line about the main menu, and PlayToTheMenu would
        // return before the new run got there.
        foreach (var file in from.GetFiles("*", SearchOption.AllDirectories).Where(file => file.Directory?.Name != "logs"))
        {
            var copy = new FileInfo(Path.Combine(to.FullName, Path.GetRelativePath(from.FullName, file.FullName)));
            copy.Directory?.Create();
            file.CopyTo(copy.FullName, overwrite: true);
        }
    }

    // A lock is held for as long as the test runs; the other stand-ins stay in the folder until it is deleted.
    private async Task PutInPlaceOf(string path, string standIn)
    {
        // The folder comes first, since File.Delete ignores a missing file but throws on a missing
        // folder.
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? _data.FullName);
        File.Delete(path);
        switch (standIn)
        {
            case "pipe":
                // Opening a pipe for reading waits for a writer, and none ever comes, so a
                // careless read would hang.
                await Run("mkfifo", path).WaitForExitAsync();
                break;
            case "device":
                // /dev/zero has no end, so reading it whole would use up the memory; the peak
                // check looks for that.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                // Something inside keeps the folder from being removed as an empty one.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            default:
                // This is "locked": a real file whose stream shares nothing, so another .NET
                // process can't open it while the stream is held.
                File.WriteAllBytes(path, [1, 2, 3]);
                _held.Add(new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None));
                break;
        }
    }

    /// <summary>
    /// Returns the running game once its log holds the main menu's line and all lines of andThen,
    /// in any order. The caller has to end it.
    /// </summary>
    private async Task<Process> PlayToTheMenu(DirectoryInfo data, string[]? andThen = null)
    {
        var game = Start($"--size 640x360 --verbose --data {data.FullName}");
        string[] awaited = ["Opening \"MainMenu\"", .. andThen ?? []];
        while (ReadLog(data) is var log && !awaited.All(line => log.Contains(line, StringComparison.Ordinal)))
        {
            if (game.HasExited)
                Assert.Fail($"The game ended before the main menu: {await game.StandardError.ReadToEndAsync()}");
            await Task.Delay(200);
        }

        return game;
    }

    private async Task AssertQuitsCleanly(Process game, string signal)
    {
        // Process.Kill would end the game at once without letting it clean up, so the shell's kill
        // sends the named signal.
        await Run("sh", "-c", $"kill -{signal} {game.Id}").WaitForExitAsync();
        // Reading to the end lasts until the game closes its error stream, so this also waits for
        // the shutdown.
        var errors = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();

        Assert.DoesNotContain("Tovrel:", errors, StringComparison.Ordinal);
        Assert.Equal(0, game.ExitCode);
    }

    private string ReadLog() => ReadLog(_data);

    private static string ReadLog(DirectoryInfo data)
    {
        var log = new FileInfo(Path.Combine(data.FullName, "logs", "tovrel.log"));
        // The game may not have made its log yet; the empty text lets callers simply ask again.
        if (!log.Exists)
            return "";

        // The game still has the log open for writing, so the reader must allow that by sharing
        // ReadWrite.
        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private Process Start(string options, string variable = "")
    {
        var program = Path.Combine(AppContext.BaseDirectory, "TovrelGame.Desktop.dll");
        string[] data = options.Contains("--data", StringComparison.Ordinal) ? [] : ["--data", _data.FullName];
        // env replaces itself with dotnet, so the process's id and exit code are the game's own.
        // WAYLAND_DISPLAY is removed before the given variables are set, so a test can still set
        // it.
        return Run("env", ["-u", "WAYLAND_DISPLAY", .. Words(variable), "dotnet", program, .. data, .. Words(options)]);
    }

    /// <summary>
    /// Splits at every space, without regard to quotes, so no single option or path may contain
    /// one. An empty text gives no words.
    /// </summary>
    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private Process Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        _started.Add(Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start."));
        return _started[^1];
    }
}

/// <summary>A data folder that the game has been played in once, up to the main menu, for tests to copy.</summary>
public sealed class PlayedFolder : IDisposable
{
    /// <summary>
    /// Lets one caller in at a time, so that two can't both find the folder missing and play.
    /// </summary>
    private readonly SemaphoreSlim _gate = new(1);
    private DirectoryInfo? _folder;

    public async Task<DirectoryInfo> Folder(Func<Task<DirectoryInfo>> play)
    {
        await _gate.WaitAsync();
        try
        {
            // The folder is stored only when play succeeds; after a failure the next caller plays
            // again.
            return _folder ??= await play();
        }
        finally
        {
            _gate.Release();
        }
    }

    public void Dispose()
    {
        _folder?.Delete(recursive: true);
        _gate.Dispose();
    }
}
