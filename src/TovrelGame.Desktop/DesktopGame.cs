using Quendrel.Engine.Assets;
using Quendrel.Engine.Sdl;
using Quendrel.Engine.Storage;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using TovrelGame.Content;
using TovrelGame.Content.Sprites;

namespace TovrelGame.Desktop;

/// <summary>One run of the game in a window, from opening the log to saving on the way out.</summary>
internal static class DesktopGame
{
    public const string Title = "Tovrel";

    private const string LogFolder = "logs";
    private const int LogFileBytes = 4 << 20;
    private const int LogFilesKept = 5;

    private static string UsualDataPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Title);

    public static int Run(StartOptions options, WindowSettings window)
    {
        // Listening first, so that a stop asked for while the game starts ends it with success.
        using var signals = new StopSignals();
        var dataPath = options.Data ?? UsualDataPath;
        if (WhyNoFolder(dataPath) is { } reason)
            return ExitCodes.Refuse($"The data folder '{dataPath}' can't be written: {reason}");

        // Play goes on in a folder that is there but refuses writes: the screen says so, and the game saves once it can.
        if (WhyUnwritable(dataPath) is { } refusal)
            ErrorEcho.Print($"The data folder '{dataPath}' can't be written, so progress is not saved for now: {refusal}");

        var log = OpenLog(dataPath, options.Verbose);
        try
        {
            return Play(new WorldSetup { DataPath = dataPath, Logger = log }, options, window, signals);
        }
        catch (DisplayException exception)
        {
            return ExitCodes.Refuse(exception.Message);
        }
        catch (Exception exception)
        {
            var folder = Path.Combine(dataPath, LogFolder);
            log.Fatal(exception, "The game stopped: {Reason:l} The log is in {Folder}.", exception.Message, folder);
            return ExitCodes.Failure;
        }
        finally
        {
            Close(log);
        }
    }

    private static int Play(WorldSetup setup, StartOptions options, WindowSettings window, StopSignals signals)
    {
        using var ending = new CancellationTokenSource();
        var data = new DataFolder(setup.DataPath, setup.Files, new Quendrel.Engine.Diagnostics.Log(setup.Logger));
        using var compiled = CompiledCode.Start(data);

        // The content is catalogued on a worker, and its head start begun there, while the window opens. A catalogue that can't
        // be made fails the start below, where it is asked for.
        var content = new Lazy<AssetCatalogue>(GameContent.CreateCatalogue);
        var headStart = Task.Run(() => HeadStart.Begin(content.Value, ending.Token)).ContinueWith(_ => { }, TaskScheduler.Default);
        try
        {
            using var platform = new SdlPlatform(window);
            platform.Window.SetIcon(SpriteAssets.WindowIcon());
            using var world = GameLauncher.Start(platform.PlugInto(setup with { Assets = content.Value, Data = data }), options);
            world.Log.Message($"Drawing with {platform.Display.DriverName} at {platform.Display.Quality} quality");
            platform.Run(world, signals.Token);
            compiled.Keep(world.Data);
            world.Dispose();
            return world.Data.Trouble is { } trouble
                ? ExitCodes.Refuse($"The latest progress could not be saved in '{world.Data.Root}': {trouble}.")
                : world.ExitCode ?? ExitCodes.Success;
        }
        finally
        {
            ending.Cancel();

            // The frames are over: this blocks only the way out.
#pragma warning disable RS0030
            headStart.Wait();
#pragma warning restore RS0030
        }
    }

    private static string? WhyNoFolder(string dataPath)
    {
        try
        {
            Directory.CreateDirectory(dataPath);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return exception.Message;
        }
    }

    private static string? WhyUnwritable(string dataPath)
    {
        try
        {
            var disk = new DiskFileSystem();
            var probe = Path.Combine(Path.GetFullPath(dataPath), $"{Environment.ProcessId}.probe");
            disk.Write(probe, []);
            disk.Delete(probe);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return exception.Message;
        }
    }

    private static void Close(Logger log)
    {
        try
        {
            log.Dispose();
        }
        catch (IOException)
        {
            // On a full disk the last lines are lost, and there is nowhere to say so.
        }
    }

    private static Logger OpenLog(string dataPath, bool verbose) => new LoggerConfiguration()
        .MinimumLevel.Is(verbose ? LogEventLevel.Information : LogEventLevel.Warning)
        .WriteTo.File(
            Path.Combine(dataPath, LogFolder, "tovrel.log"),
            fileSizeLimitBytes: LogFileBytes,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: LogFilesKept)
        .WriteTo.Sink(new ErrorEcho(), LogEventLevel.Error)
        .CreateLogger();
}
