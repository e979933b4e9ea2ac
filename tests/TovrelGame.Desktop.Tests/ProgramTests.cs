using System.Diagnostics;

namespace TovrelGame.Desktop.Tests;

/// <summary>Starts the real program, as ./play does.</summary>
public sealed class ProgramTests : IDisposable
{
    private const int Patience = 120_000;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("tovrel-");
    private readonly List<Process> _started = [];

    public void Dispose()
    {
        foreach (var process in _started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        _data.Delete(recursive: true);
    }

    [Theory(Timeout = Patience)]
    [InlineData("--frobnicate", "", "--frobnicate")]
    [InlineData("--size 1280", "", "1280x720")]
    [InlineData("--size 0x0", "", "1280x720")]
    [InlineData("--seed many", "", "whole number")]
    [InlineData("--online ftp://example.org", "", "http")]
    [InlineData("--level Tutorial --editor", "", "together")]
    [InlineData("--data /dev/null/saves", "", "can't be written")]
    [InlineData("", "DISPLAY=", "no display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    public async Task Bad_input_gives_one_clear_line_and_a_failure(string options, string variable, string expected)
    {
        var game = Start(options, variable);
        var errors = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();

        Assert.Contains(expected, Assert.Single(errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
        Assert.InRange(game.ExitCode, 1, 2);
    }

    [Theory(Timeout = Patience)]
    [InlineData("TERM", "/dev/null")]
    [InlineData("HUP", "/dev/full")]
    public async Task A_signal_closes_the_window_with_success_even_when_the_log_has_no_room(string signal, string log)
    {
        File.CreateSymbolicLink(Path.Combine(_data.CreateSubdirectory("logs").FullName, "tovrel.log"), log);
        var game = Start("--size 640x360 --verbose");
        await Run("xdotool", "search", "--sync", "--all", "--onlyvisible", "--pid", $"{game.Id}", "--name", "Tovrel").WaitForExitAsync();

        await AssertQuitsCleanly(game, signal);
    }

    [Fact(Timeout = Patience)]
    public async Task A_data_folder_that_refuses_every_write_is_played_in_with_one_line_of_warning()
    {
        // No one, root included, can make a file at the top of /proc.
        var game = Start("--size 640x360 --data /proc");
        var search = Run("xdotool", "search", "--sync", "--all", "--onlyvisible", "--pid", $"{game.Id}", "--name", "Tovrel");
        await Task.WhenAny(search.WaitForExitAsync(), game.WaitForExitAsync());
        if (game.HasExited)
            Assert.Fail(await game.StandardError.ReadToEndAsync());

        await Run("sh", "-c", $"kill -TERM {game.Id}").WaitForExitAsync();
        var errors = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();

        Assert.Contains("progress is not saved for now", Assert.Single(errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
    }

    [Fact(Timeout = 2 * Patience)]
    public async Task Real_keys_and_clicks_play_from_the_main_menu_into_a_level_and_back()
    {
        var game = Start("--size 640x360 --verbose");
        string[] window = ["search", "--sync", "--all", "--onlyvisible", "--pid", $"{game.Id}", "--name", "Tovrel"];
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
            while ((found = ReadLog().IndexOf(logged, seen, StringComparison.Ordinal)) < 0)
            {
                Assert.False(game.HasExited, $"The game ended before it logged: {logged}");
                await Run("xdotool", [.. window, .. Words(input), "sleep", "0.3"]).WaitForExitAsync();
            }

            seen = found;
        }
    }

    private async Task AssertQuitsCleanly(Process game, string signal)
    {
        await Run("sh", "-c", $"kill -{signal} {game.Id}").WaitForExitAsync();
        var errors = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();

        Assert.DoesNotContain("Tovrel:", errors, StringComparison.Ordinal);
        Assert.Equal(0, game.ExitCode);
    }

    private string ReadLog()
    {
        var log = new FileInfo(Path.Combine(_data.FullName, "logs", "tovrel.log"));
        if (!log.Exists)
            return "";

        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private Process Start(string options, string variable = "")
    {
        var program = Path.Combine(AppContext.BaseDirectory, "TovrelGame.Desktop.dll");
        string[] data = options.Contains("--data", StringComparison.Ordinal) ? [] : ["--data", _data.FullName];
        return Run("env", ["-u", "WAYLAND_DISPLAY", .. Words(variable), "dotnet", program, .. data, .. Words(options)]);
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private Process Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        _started.Add(Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start."));
        return _started[^1];
    }
}
