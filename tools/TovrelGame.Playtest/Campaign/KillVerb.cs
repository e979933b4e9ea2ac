using System.CommandLine;
using System.Diagnostics;

namespace TovrelGame.Playtest.Campaign;

/// <summary>
/// Kills a process that is playing the campaign, again and again, and has the next one carry on from its files. It fails when a record
/// is lost or doesn't load.
/// </summary>
internal sealed class KillVerb : IVerb
{
    private const int LongestLifeMs = 1500;
    private const string HalfWritten = "*.writing";

    private readonly Option<int> _seed = new("--seed") { Description = "Of the moments.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> _times = new("--times") { Description = "How many kills.", DefaultValueFactory = _ => 100 };

    public KillVerb() => Command = new Command("kill", "Kills the game while it buys and plays, and reads its files.") { _seed, _times };

    public Command Command { get; }

    public void Run(ParseResult arguments, Report report)
    {
        var random = new RandomSource(arguments.GetValue(_seed));
        var data = Directory.CreateTempSubdirectory("tovrel-");
        var (kills, midWrite, recordsRead, campaignsWon) = (0, 0, 0, 0);
        List<string> kept = [];
        while (kills < arguments.GetValue(_times) && report.Passed)
        {
            var began = DateTime.UtcNow;
            var wasKilled = PlayAndKill(data, random, report);
            var records = ReadRecords(data, report);
            foreach (var lost in kept.Except(records))
                report.Fail($"{lost} is gone.");

            // Chests and rewards are used up.
            kept = records.FindAll(path => Path.GetExtension(path) is not (".chest" or ".reward"));
            recordsRead += records.Count;
            midWrite += data.GetFiles(HalfWritten, SearchOption.AllDirectories).Any(file => file.LastWriteTimeUtc > began) ? 1 : 0;
            if (wasKilled)
            {
                kills++;
            }
            else if (report.Passed)
            {
                campaignsWon++;
                data.Delete(recursive: true);
                data.Create();
                kept.Clear();
            }
        }

        report.Set("kills", kills);
        report.Set("killsDuringAWrite", midWrite);
        report.Set("recordsRead", recordsRead);
        report.Set("campaignsWon", campaignsWon);
        if (report.Passed)
            data.Delete(recursive: true);
        else
            report.Set("data", data.FullName);
    }

    /// <summary>False when the game ended by itself first.</summary>
    private static bool PlayAndKill(DirectoryInfo data, RandomSource random, Report report)
    {
        string[] arguments = [typeof(KillVerb).Assembly.Location, "campaign", "--data", data.FullName, "--seed", $"{random.Range(0, 9999)}"];
        using var writes = new SemaphoreSlim(0);
        using var watcher = new FileSystemWatcher(data.FullName, HalfWritten) { IncludeSubdirectories = true, EnableRaisingEvents = true };
        watcher.Created += (_, _) => writes.Release();
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException("The game did not start.");

        // The bot speaks after each fight and each new gun. Without waiting for that, a slow machine would never get past the menu.
        if (random.Chance(0.7f))
            game.StandardOutput.ReadLine();
        _ = game.StandardOutput.BaseStream.CopyToAsync(Stream.Null);

        // Few moments fall inside a write by chance, so half of the kills wait for one.
        if (!game.WaitForExit(random.Range(0, LongestLifeMs)) && random.Chance(0.5f))
        {
            while (writes.Wait(0)) { }
            writes.Wait(LongestLifeMs);
        }

        var hadEnded = game.HasExited;
        game.Kill();
        game.WaitForExit();
        if (hadEnded && game.ExitCode != 0)
            report.Fail("The game could not carry on from its files.");
        return !hadEnded;
    }

    private static List<string> ReadRecords(DirectoryInfo data, Report report)
    {
        foreach (var damaged in data.GetFiles("*.damaged", SearchOption.AllDirectories))
            report.Fail($"The game set {damaged.Name} aside.");

        var records = Directory.GetFiles(data.FullName, "*", SearchOption.AllDirectories).Where(RecordKinds.IsRecord).ToList();
        foreach (var path in records)
        {
            try
            {
                RecordKinds.Decode(path, File.ReadAllBytes(path));
            }
            catch (InvalidDataException damage)
            {
                report.Fail($"{path} doesn't load: {damage.Message}");
            }
        }

        return records;
    }
}
