using System.Runtime;
using Quendrel.Engine.Storage;

namespace TovrelGame.Content;

/// <summary>
/// The runtime's note of the code that a run compiled, in the order that it was first needed. Given the last run's, it compiles
/// that code on a worker thread ahead of need, so that the first wave doesn't wait for code that every wave runs. A first start
/// has no last run: the build plays the first fight once with the program it made and leaves that run's note beside it.
/// </summary>
public sealed class CompiledCode : IDisposable
{
    /// <summary>Where the note is kept, in the data folder, and where the build leaves its own, beside the program.</summary>
    public const string Path = "compiled.profile";

    private const string Name = "run.profile";
    private const int MostBytes = 8 << 20;

    private readonly DirectoryInfo? _scratch;

    // The runtime reads and writes the note itself, past the data folder's care for what may stand in a file's place, so it is
    // handed a copy in a folder of its own.
    private CompiledCode(DataFolder? data, string programFolder)
    {
        try
        {
            _scratch = Directory.CreateTempSubdirectory("tovrel-code-");
            if (LastNote(data, programFolder) is { } last)
                new DiskFileSystem().Write(NotePath(_scratch), last);
            ProfileOptimization.SetProfileRoot(_scratch.FullName);
            ProfileOptimization.StartProfile(Name);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Without a note the game compiles as it goes, as on its first run.
        }
    }

    /// <summary>
    /// Starts compiling what the last run noted, and noting this run's. It needs no world, so that it begins before the window
    /// opens: much of what a start compiles is then compiled on a worker while the window and the driver are made. Without a data
    /// folder yet, the build's note is compiled ahead.
    /// </summary>
    public static CompiledCode Start(DataFolder? data) => Start(data, AppContext.BaseDirectory);

    /// <inheritdoc cref="Start(DataFolder)"/>
    public static CompiledCode Start(DataFolder? data, string programFolder) => new(data, programFolder);

    /// <summary>
    /// The note that a start compiles ahead: the last run's in the data folder, or else the build's beside the program. Every run
    /// of a build comes after the note that the build made, so a data folder's note older than that was kept by another build;
    /// the runtime compiles nothing ahead from a note of other modules than those it loads.
    /// </summary>
    public static byte[]? LastNote(DataFolder? data, string programFolder)
    {
        var built = new FileInfo(System.IO.Path.Combine(programFolder, Path));
        try
        {
            var isAnotherBuilds = built.Exists && data is not null && File.GetLastWriteTimeUtc(data.FullPath(Path)) < built.LastWriteTimeUtc;
            if (!isAnotherBuilds && data?.Read(Path, MostBytes) is { } last)
                return last;

            return built is { Exists: true, Length: > 0 and <= MostBytes } ? File.ReadAllBytes(built.FullName) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Ends the note and keeps it for the next run, if the runtime wrote one. Unlike progress, it is not retried.</summary>
    public void Keep(DataFolder data)
    {
        if (_scratch is null)
            return;

        ProfileOptimization.StartProfile(null);
        try
        {
            var note = new FileInfo(NotePath(_scratch));
            if (note is { Exists: true, Length: > 0 and <= MostBytes })
                data.TryWriteNow(Path, File.ReadAllBytes(note.FullName));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    public void Dispose()
    {
        try
        {
            _scratch?.Delete(recursive: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static string NotePath(DirectoryInfo folder) => System.IO.Path.Combine(folder.FullName, Name);
}
