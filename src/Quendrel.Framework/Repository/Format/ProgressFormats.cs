using Quendrel.Framework.Common.Levels;

namespace Quendrel.Framework.Repository.Format;

/// <summary>The stored layout of a level's progress.</summary>
public static class ProgressFormats
{
    public static readonly RecordFormat<LevelProgress> Progress = new(Store, Restore);

    private static readonly StoredType ProgressType = StoredType.Common("LevelProgress");
    private static readonly StoredType StatusType = StoredType.Common("IObjective");
    private static readonly StoredType WaveType = StoredType.Common("WaveObjectiveStatus");
    private static readonly StoredType InteractiveType = StoredType.Common("InteractiveObjectiveStatus");
    private static readonly StoredType CompositeType = StoredType.Common("CompositeObjectiveStatus");

    private static StoredObject Store(LevelProgress progress) => new StoredObject(ProgressType)
        .Field("lastCompletedOn", progress.lastCompletedOn)
        .Field("points", progress.points)
        .Field("levelAttempts", progress.levelAttempts)
        .Field("starsAwarded", progress.starsAwarded)
        .Field("bestCompletionTime", progress.bestCompletionTime)
        .Field("lastAttemptedOn", progress.lastAttemptedOn)
        .Field("Objective", StoreStatus(progress.Objective))
        .Field("Objectives", StoredValue.Table(StatusType, progress.Objectives, StoreStatus))
        .Property("Name", progress.Name);

    private static LevelProgress Restore(RecordReader stored) => new()
    {
        lastCompletedOn = stored.Expect(ProgressType).Field<string>("lastCompletedOn"),
        points = stored.Field<int>("points"),
        levelAttempts = stored.Field<int>("levelAttempts"),
        starsAwarded = stored.Field<int>("starsAwarded"),
        bestCompletionTime = stored.Field<string>("bestCompletionTime"),
        lastAttemptedOn = stored.Field<string>("lastAttemptedOn"),
        Objective = stored.Field<RecordReader>("Objective") is { } status ? RestoreStatus(status) : null,
        Objectives = stored.Field<RecordReader>("Objectives")?.AsTable(pair => RestoreStatus(pair.Field<RecordReader>("value") ?? pair)),
        Name = stored.Property<string>("Name") ?? "",
    };

    private static StoredValue StoreStatus(IObjective? status) => status switch
    {
        null => StoredValue.Null(StatusType),
        IWaveObjective wave => WithOutcome(new StoredObject(WaveType).Field("_currentWaveNumber", wave.CurrentWaveNumber), wave)
            .Property("IsActive", wave is WaveObjectiveStatus { IsActive: true })
            .Property("WaveStartTimer", wave.WaveStartTimer)
            .Property("WaveStartActive", wave.WaveStartActive)
            .Property("WaveActive", wave.WaveActive)
            .Property("Timer", wave.Timer)
            .Property("Kills", wave.Kills)
            .Property("TotalWaves", wave.TotalWaves)
            .Property("Status", StoredValue.Null(StoredType.Common("IWaveObjective"))),
        InteractiveObjectiveStatus task => WithOutcome(new StoredObject(InteractiveType), task)
            .Property("CompletedOn", task.CompletedOn)
            .Property("ObjectiveCompletionType", StoredValue.Enum(StoredType.Common("ObjectiveType"), (int)task.ObjectiveCompletionType))
            .Property("LastRewarded", task.LastRewarded),
        _ => WithOutcome(new StoredObject(CompositeType), status),
    };

    private static StoredObject WithOutcome(StoredObject stored, IObjective status) =>
        stored.Property("IsComplete", status.IsComplete).Property("IsFailed", status.IsFailed).Property("Id", status.Id);

    private static IObjective RestoreStatus(RecordReader stored)
    {
        var id = stored.Property<string>("Id");
        var isComplete = stored.Property<bool>("IsComplete");
        var isFailed = stored.Property<bool>("IsFailed");
        if (stored.Is(CompositeType))
            return new CompositeObjectiveStatus(id) { IsComplete = isComplete, IsFailed = isFailed };

        if (stored.Is(InteractiveType))
        {
            return new InteractiveObjectiveStatus(id)
            {
                IsComplete = isComplete,
                IsFailed = isFailed,
                CompletedOn = stored.Property<DateTime>("CompletedOn"),
                ObjectiveCompletionType = stored.Enum<ObjectiveType>("ObjectiveCompletionType"),
                LastRewarded = stored.Property<DateTime>("LastRewarded"),
            };
        }

        return new WaveObjectiveStatus
        {
            CurrentWaveNumber = stored.Expect(WaveType).Field<int>("_currentWaveNumber"),
            IsComplete = isComplete,
            IsFailed = isFailed,
            Id = id,
            IsActive = stored.Property<bool>("IsActive"),
            WaveStartTimer = stored.Property<string>("WaveStartTimer"),
            WaveStartActive = stored.Property<bool>("WaveStartActive"),
            WaveActive = stored.Property<bool>("WaveActive"),
            Timer = stored.Property<string>("Timer"),
            Kills = stored.Property<int>("Kills"),
            TotalWaves = stored.Property<int>("TotalWaves"),
        };
    }
}
