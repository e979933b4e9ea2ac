/*
 * Checks a published Windows build from start to exit. Run makes a fresh Wine folder, Play drives
 * the game with xdotool and waits for lines in its log to know when to go on, and ReadSaved then
 * examines the files left behind. Most problems are added to the Report, so that one run can show
 * several. It needs a display and the programs wine, wineserver, xdotool and import.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace TovrelGame.Playtest.Porting;

/// <summary>
/// Plays the published Windows build under Wine, in a new Wine folder: the main menu, Base Camp and a quit by the window's
/// close, driven by keys. Then it reads every file that the game saved in its Windows data folder.
/// </summary>
internal sealed class WindowsVerb : IVerb
{
    private const string Program = "TovrelGame.Desktop.exe";
    private static readonly TimeSpan ToTheMenu = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan ToTheLevel = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan ToTheEnd = TimeSpan.FromMinutes(1);

    private readonly Option<DirectoryInfo> _build = new("--build") { Description = "The published win-x64 build.", Required = true };
    private readonly Option<DirectoryInfo> _out = new("--out") { Description = "A folder for the pictures of the menu and the level." };

    public WindowsVerb() =>
        Command = new Command("windows", "Plays the Windows build under Wine to a level and out, and reads what it saved.") { _build, _out };

    public Command Command { get; }

    public void Run(ParseResult arguments, Report report)
    {
        var build = arguments.GetRequiredValue(_build);
        // Checked before anything is created, so a wrong folder costs no Wine start and leaves no
        // temporary folders.
        if (!File.Exists(Path.Combine(build.FullName, Program)))
        {
            report.Fail($"{build.FullName} holds no {Program}: publish it with -r win-x64 first.");
            return;
        }

        var pictures = arguments.GetValue(_out) ?? Directory.CreateTempSubdirectory("tovrel-windows-pictures-");
        pictures.Create();
        var prefix = Directory.CreateTempSubdirectory("tovrel-wine-");
        try
        {
            Play(build, prefix, pictures, report);
            // The saved files are read even when Play gave up early, so one failed start can bring
            // several failures.
            if (DataFolder(prefix) is { } data)
                ReadSaved(data, report);
            else
                report.Fail("The game made no Tovrel folder in the Windows user's local application data.");
        }
        finally
        {
            // Wine's programs must end before the folder is deleted, as they could still be using
            // files in it. Being in the finally block, this also ends the game when Play returns
            // early or throws.
            Kill(prefix);
            prefix.Delete(recursive: true);
        }

        report.Set("pictures", pictures.FullName);
    }

    /// <summary>
    /// Each stage waits for its line in the log before more keys are sent, and a stage that fails
    /// ends the play, since later keys would reach the wrong scene.
    /// </summary>
    private static void Play(DirectoryInfo build, DirectoryInfo prefix, DirectoryInfo pictures, Report report)
    {
        var clock = Stopwatch.StartNew();
        // Disposing the Process only lets go of the handle and doesn't end the game.
        using var game = Process.Start(Wine(prefix, Path.Combine(build.FullName, Program), "--verbose", "--size", "1280x720"))
            ?? throw new InvalidOperationException("Wine did not start.");
        // Both redirected streams have to be drained, or the game would block on a full pipe. The
        // output is thrown away and the errors are kept for Tail.
        _ = game.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        var complaints = game.StandardError.ReadToEndAsync();

        var log = new GameLog(prefix);
        if (!log.WaitFor("Stage: Opening \"MainMenu\"", ToTheMenu, game))
        {
            report.Fail($"The main menu didn't open in {ToTheMenu.TotalMinutes} minutes. Wine said: {Tail(complaints)}");
            return;
        }

        // The clock started before Wine did, so this includes the setting up of the new Wine
        // folder.
        report.Set("secondsToTheMenu", Math.Round(clock.Elapsed.TotalSeconds, 1));
        Settle();
        Photograph(pictures, "menu.png", report);

        // A new profile is greeted by a message; then Base Camp is the menu's default button.
        Keys("key", "Return");
        Settle();
        Keys("key", "Return");
        if (!log.WaitFor("SoundDriver: LevelLoaded", ToTheLevel, game))
        {
            report.Fail("Base Camp didn't open from the main menu.");
            return;
        }

        // Counted from the same start, so it contains the time to the menu and the two pauses
        // after it.
        report.Set("secondsToTheLevel", Math.Round(clock.Elapsed.TotalSeconds, 1));
        Settle();
        // One xdotool call runs the whole chain, which holds W down for a second.
        Keys("keydown", "w", "sleep", "1", "keyup", "w");
        Settle();
        Photograph(pictures, "level.png", report);

        // Wine turns Alt+F4 into the window's close, as Windows does.
        Keys("key", "alt+F4");
        if (!game.WaitForExit(ToTheEnd))
            report.Fail("The game didn't end when its window was closed.");
        else if (game.ExitCode != 0)
            report.Fail($"The game ended with {game.ExitCode} when its window was closed. Wine said: {Tail(complaints)}");
        // ExitCode throws while the process still runs, so a game that didn't end is reported as
        // null.
        report.Set("exitCode", game.HasExited ? game.ExitCode : null);
    }

    private static ProcessStartInfo Wine(DirectoryInfo prefix, params string[] arguments)
    {
        // The arguments go as a list, so a path with spaces needs no quoting. The variables set
        // below reach this process and its children only.
        var start = new ProcessStartInfo("wine", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["WINEPREFIX"] = prefix.FullName;
        start.Environment["WINEDEBUG"] = "-all";
        // No browser is wanted in the new Wine folder, nor the dialog that offers one.
        start.Environment["WINEDLLOVERRIDES"] = "mshtml=";
        // Under Wine the runtime stops at start with an internal error while it keeps code pages writable or runnable, never both.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        return start;
    }

    /// <summary>
    /// Looks for set-aside files, logged errors, missing files and files that can't be read. Each
    /// finding is a failure of its own and the checks go on after it.
    /// </summary>
    private static void ReadSaved(DirectoryInfo data, Report report)
    {
        foreach (var damaged in data.GetFiles("*.damaged", SearchOption.AllDirectories))
            report.Fail($"The game set {damaged.Name} aside.");
        foreach (var line in File.ReadLines(Path.Combine(data.FullName, "logs", "tovrel.log")).Where(line => line.Contains("[ERR]")))
            report.Fail($"The game logged an error: {line}");

        string[] expected = ["player.inventoryData", "game.events", "preferences.json"];
        foreach (var missing in expected.Where(name => !File.Exists(Path.Combine(data.FullName, name))))
            report.Fail($"The game saved no {missing}.");

        // Made into a list because it is gone through twice, here for decoding and below for the
        // names.
        var records = data.GetFiles("*", SearchOption.AllDirectories).Where(file => RecordKinds.IsRecord(file.FullName)).ToList();
        foreach (var record in records)
        {
            try
            {
                // The decoded object is dropped, as decoding without an InvalidDataException is
                // the whole test. The catch lets the remaining records be tried after a damaged
                // one.
                RecordKinds.Decode(record.FullName, File.ReadAllBytes(record.FullName));
            }
            catch (InvalidDataException damage)
            {
                report.Fail($"{record.Name} doesn't load: {damage.Message}");
            }
        }

        foreach (var settings in data.GetFiles("*.json", SearchOption.AllDirectories))
        {
            try
            {
                using var _ = JsonDocument.Parse(File.ReadAllBytes(settings.FullName));
            }
            catch (JsonException damage)
            {
                report.Fail($"{settings.Name} doesn't parse: {damage.Message}");
            }
        }

        // The names are worked out only when the report is serialised. That needs the paths alone,
        // so the folder may be deleted by then; sorting keeps the order steady between runs.
        report.Set("recordsRead", records.Select(record => Path.GetRelativePath(data.FullName, record.FullName)).Order());
        report.Set("icons", data.GetFiles("*.png", SearchOption.AllDirectories).Length);
    }

    /// <summary>%LOCALAPPDATA%\Tovrel, for whatever user Wine made.</summary>
    private static DirectoryInfo? DataFolder(DirectoryInfo prefix)
    {
        // Null is the normal answer while Wine is still making its folders, so WaitFor can ask
        // again and again.
        var users = new DirectoryInfo(Path.Combine(prefix.FullName, "drive_c", "users"));
        return users.Exists
            ? users.EnumerateDirectories().Select(user => new DirectoryInfo(Path.Combine(user.FullName, "AppData", "Local", "Tovrel")))
                .FirstOrDefault(folder => folder.Exists)
            : null;
    }

    private static void Photograph(DirectoryInfo pictures, string name, Report report)
    {
        var path = Path.Combine(pictures.FullName, name);
        // Takes the root window, which is the whole screen and not just the game's window.
        using var import = Process.Start("import", ["-window", "root", path]);
        import.WaitForExit();
        if (import.ExitCode != 0 || !File.Exists(path))
            report.Fail($"The picture {name} could not be taken.");
    }

    private static void Keys(params string[] commands)
    {
        using var xdotool = Process.Start("xdotool", commands);
        // Waiting here keeps the keys of successive calls in order.
        xdotool.WaitForExit();
    }

    // Keys pressed while a scene still builds are taken by the one before it, as a person's would be.
    private static void Settle() => Thread.Sleep(TimeSpan.FromSeconds(3));

    /// <summary>
    /// The task completes only when the error stream closes, and asking for Result earlier would
    /// block, hence "nothing yet". Of the lines a, b, c and d it gives "b c d".
    /// </summary>
    private static string Tail(Task<string> complaints) =>
        complaints.IsCompletedSuccessfully ? string.Join(" ", complaints.Result.Split('\n').TakeLast(3)) : "nothing yet";

    /// <summary>Ends the Wine folder's own background programs, which outlive the game.</summary>
    private static void Kill(DirectoryInfo prefix)
    {
        var start = new ProcessStartInfo("wineserver", ["--kill"]);
        // wineserver acts on the folder named here; without it, the user's default Wine folder
        // would be the one stopped.
        start.Environment["WINEPREFIX"] = prefix.FullName;
        using var server = Process.Start(start);
        server?.WaitForExit();
    }

    /// <summary>The game's log in whatever data folder it chose, read as it grows.</summary>
    private sealed class GameLog(DirectoryInfo prefix)
    {
        private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(250);

        /// <summary>
        /// False means that the time ran out or that the game ended first, so a crash at start
        /// doesn't cost the full wait.
        /// </summary>
        public bool WaitFor(string text, TimeSpan patience, Process game)
        {
            var until = Stopwatch.StartNew();
            while (until.Elapsed < patience && !game.HasExited)
            {
                if (DataFolder(prefix) is { } data && Holds(Path.Combine(data.FullName, "logs", "tovrel.log"), text))
                    return true;
                Thread.Sleep(Poll);
            }

            return false;
        }

        private static bool Holds(string path, string text)
        {
            try
            {
                // The game has the log open for writing, so the reader must share writing and
                // deletion. Each poll reads the file afresh from its beginning.
                using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
                return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
            }
            catch (IOException)
            {
                // A log that doesn't exist yet also ends up here, and counts as text not yet
                // written.
                return false;
            }
        }
    }
}
