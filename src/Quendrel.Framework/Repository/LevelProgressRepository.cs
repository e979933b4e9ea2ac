using Quendrel.Engine.Storage;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Repository.Format;

namespace Quendrel.Framework.Repository;

/// <summary>Keeps each level's progress in a file of its own, written every ten seconds, on completion and when the scene ends.</summary>
public sealed class LevelProgressRepository(IEventManager events, DataFolder data, Clock clock, Log log)
    : ILevelProgressRepository, IInitializable, ILateTickable, IDisposable
{
    private readonly Dictionary<string, LevelProgress> _cache = [];
    private readonly SecondGate _schedule = new(clock, seconds: 10);

    // Every cached level is written every ten seconds of a fight.
    private readonly RecordWriter _writer = new();
    private readonly Dictionary<string, string> _paths = [];

    public void Initialize() => events.StartListening(EventType.SaveLevelProgress, OnSaveRequested);

    public LevelProgress? GetLevelProgress(string level)
    {
        if ((_cache.GetValueOrDefault(level) ?? Load(level)) is not { } progress)
        {
            log.Message("Error: Level Progress save file not found");
            return null;
        }

        log.Message($"LevelProgress: LevelName:{progress.Name} StarsAwarded:{progress.starsAwarded} LastSaved:{progress.lastCompletedOn}");
        return progress;
    }

    public ILevel? GetNextLevel(IEnumerable<ILevel> levels) => levels
        .OrderBy(level => level.OrderIndex)
        .FirstOrDefault(level => string.IsNullOrEmpty(GetLevelProgress(level.LevelName)?.lastCompletedOn));

    public void SaveLevelProgress(LevelProgress progress, bool persist)
    {
        _cache[progress.Name] = progress;
        if (persist)
            Write(progress);
    }

    public void Clear(string level)
    {
        _cache.Remove(level);
        data.Delete(PathOf(level));
    }

    public void Restart(string level)
    {
        if (GetLevelProgress(level) is { lastCompletedOn.Length: > 0 } progress)
        {
            (progress.Objective, progress.Objectives) = (null, null);
            Write(progress);
        }
        else
        {
            Clear(level);
        }
    }

    public void LateTick()
    {
        if (_schedule.Passes())
            Flush();
    }

    public void Dispose() => Flush();

    // A level's own name where it can be a file's, which is where every stored progress is found. Each is made once, as a
    // level's progress is written again and again.
    private string PathOf(string level) =>
        _paths.TryGetValue(level, out var path) ? path : _paths[level] = FileNames.SafeFor(level, ".levelprogress");

    private void OnSaveRequested(IEventPayload? payload)
    {
        if (payload is LevelProgressPayload { Progress: var progress })
            SaveLevelProgress(progress, persist: progress.lastCompletedOn is not null);
    }

    private LevelProgress? Load(string level)
    {
        if (data.ReadRecord(PathOf(level), ProgressFormats.Progress) is not { } progress)
            return null;

        // The name inside the file would decide where it is written next.
        progress.Name = level;
        return _cache[level] = progress;
    }

    private void Flush()
    {
        foreach (var progress in _cache.Values)
            Write(progress);
    }

    private void Write(LevelProgress progress) => data.Write(PathOf(progress.Name), ProgressFormats.Progress.Encode(progress, _writer));
}
