using System.Diagnostics;

namespace TovrelGame.Playtest.Online;

/// <summary>The real server as a process of its own, on a free port of this machine and in a temporary folder.</summary>
public sealed class ServerProcess : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tovrel-server-");
    private Process? _process;

    /// <param name="prepare">Fills the server's folder before it starts.</param>
    public ServerProcess(Action<string>? prepare = null)
    {
        prepare?.Invoke(_folder.FullName);
        Start();
    }

    public Uri Url { get; private set; } = new("http://127.0.0.1:0");

    /// <summary>Returns once it listens. After a kill it has the same address and the same data.</summary>
    public void Start()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "TovrelGame.Server.dll");
        string[] arguments = [program, "--urls", Url.GetLeftPart(UriPartial.Authority), "--data", _folder.FullName];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };

        // The server collects its garbage as its own settings say, as it does when it serves, not as the players beside it do.
        foreach (var name in start.Environment.Keys.Where(IsGarbageSetting).ToList())
            start.Environment.Remove(name);
        _process = Process.Start(start);

        var announcement = _process?.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server did not start.");
        Url = new Uri(announcement.Split(' ')[^1]);
        _ = _process.StandardOutput.BaseStream.CopyToAsync(Console.OpenStandardError());
    }

    private static bool IsGarbageSetting(string name) => name.StartsWith("DOTNET_GC", StringComparison.OrdinalIgnoreCase);

    /// <summary>What it holds in memory now, in megabytes.</summary>
    public long ResidentMegabytes
    {
        get
        {
            _process?.Refresh();
            return (_process?.WorkingSet64 ?? 0) >> 20;
        }
    }

    /// <summary>Gives it no chance to tidy up.</summary>
    public void Kill()
    {
        _process?.Kill();
        _process?.WaitForExit();
        _process?.Dispose();
        _process = null;
    }

    public void Dispose()
    {
        Kill();
        _folder.Delete(recursive: true);
    }
}
