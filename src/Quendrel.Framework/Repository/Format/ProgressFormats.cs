/*
 * Streams a level's progress into a record file and restores it. The shapes are built once, as
 * static fields, and declare the members; the Stream methods then write bare values, which must
 * follow the order of the shape they opened. Nested statuses and the table go through Later, with
 * a callback that writes each under the id it is given. Restoring works by member name instead of
 * position, so a renamed member must change in its shape and in the restore method alike.
 */
using Quendrel.Framework.Common.Levels;

namespace Quendrel.Framework.Repository.Format;

/// <summary>The stored layout of a level's progress.</summary>
public static class ProgressFormats
{
    public static readonly RecordFormat<LevelProgress> Progress = new(Stream, Restore);

    /// <summary>
    /// Static fields are set from the top down, and the shapes are built from these types at once,
    /// so the types must stay above them. Progress can stand first because it only holds delegates.
    /// </summary>
    private static readonly StoredType ProgressType = StoredType.Common("LevelProgress");
    private static readonly StoredType StatusType = StoredType.Common("IObjective");
    private static readonly StoredType WaveType = StoredType.Common("WaveObjectiveStatus");
    private static readonly StoredType InteractiveType = StoredType.Common("InteractiveObjectiveStatus");
    private static readonly StoredType CompositeType = StoredType.Common("CompositeObjectiveStatus");
    private static readonly (StoredType Table, StoredType Pair) StatusTable = StatusType.Table;

    // A class declares each member with the class of the value it first holds, so the record's class, and that of a table's
    // entries, is declared for the class of its first status: these are by the status's kind, as KindOf numbers them.
    private static readonly StoredType[] StatusTypes = [StatusType, WaveType, InteractiveType, CompositeType];

    /// <summary>
    /// The nulls carry nothing but each member's declared type; Stream supplies the values. There
    /// is one shape for each kind of Objective: with a wave status, KindOf gives 1 and the member
    /// is declared as WaveObjectiveStatus, and with no status it gives 0 and the member is declared
    /// as IObjective.
    /// </summary>
    private static readonly StoredObject[] ProgressShapes = [.. StatusTypes.Select(status => new StoredObject(ProgressType)
        .Field("lastCompletedOn", StoredValue.Null(StoredType.String))
        .Field("points", StoredValue.Null(StoredType.Int32))
        .Field("levelAttempts", StoredValue.Null(StoredType.Int32))
        .Field("starsAwarded", StoredValue.Null(StoredType.Int32))
        .Field("bestCompletionTime", StoredValue.Null(StoredType.String))
        .Field("lastAttemptedOn", StoredValue.Null(StoredType.String))
        .Field("Objective", StoredValue.Null(status))
        .Field("Objectives", StoredValue.Null(StatusTable.Table))
        .Property("Name", StoredValue.Null(StoredType.String)))];

    /// <summary>
    /// Indexed by KindOf as well. The key comes before the value, as StreamTable writes them.
    /// </summary>
    private static readonly StoredObject[] PairShapes = [.. StatusTypes.Select(status => new StoredObject(StatusTable.Pair)
        .Field("key", StoredValue.Null(StoredType.String))
        .Field("value", StoredValue.Null(status)))];

    /// <summary>
    /// RecordReader.AsTable looks the pairs up as "KeyValuePairs". Under another name they would
    /// count as missing, and the table would read back empty.
    /// </summary>
    private static readonly StoredObject TableShape =
        StoredValue.HashedShape(StatusTable.Table, "HashSize", "KeyValuePairs", StatusTable.Pair.Array);

    /// <summary>
    /// The wave number is stored as a field and the rest as properties, whose stored names differ,
    /// so RestoreStatus has to read each one in the same way.
    /// </summary>
    private static readonly StoredObject WaveShape =
        WithOutcome(new StoredObject(WaveType).Field("_currentWaveNumber", StoredValue.Null(StoredType.Int32)))
        .Property("IsActive", StoredValue.Null(StoredType.Boolean))
        .Property("WaveStartTimer", StoredValue.Null(StoredType.String))
        .Property("WaveStartActive", StoredValue.Null(StoredType.Boolean))
        .Property("WaveActive", StoredValue.Null(StoredType.Boolean))
        .Property("Timer", StoredValue.Null(StoredType.String))
        .Property("Kills", StoredValue.Null(StoredType.Int32))
        .Property("TotalWaves", StoredValue.Null(StoredType.Int32))
        .Property("Status", StoredValue.Null(StoredType.Common("IWaveObjective")));

    /// <summary>
    /// An enum is stored as a value object with one int, which RecordReader.Enum reads back as
    /// "value__". It stands above InteractiveShape, which takes its type from here.
    /// </summary>
    private static readonly StoredObject EnumShape =
        new StoredObject(StoredType.Common("ObjectiveType") with { IsValue = true }).Field("value__", StoredValue.Null(StoredType.Int32));

    private static readonly StoredObject InteractiveShape = WithOutcome(new StoredObject(InteractiveType))
        .Property("CompletedOn", StoredValue.Null(StoredType.DateTime))
        .Property("ObjectiveCompletionType", StoredValue.Null(EnumShape.Type))
        .Property("LastRewarded", StoredValue.Null(StoredType.DateTime));

    private static readonly StoredObject CompositeShape = WithOutcome(new StoredObject(CompositeType));

    // Written every ten seconds of a fight, and after every kill in a level won before, so it is streamed, as the stored
    // objects of its tree would have been written.
    private static void Stream(RecordWriter writer, LevelProgress progress, int id)
    {
        writer.Object(ProgressShapes[KindOf(progress.Objective)], id);
        writer.Text(progress.lastCompletedOn);
        writer.Number(progress.points);
        writer.Number(progress.levelAttempts);
        writer.Number(progress.starsAwarded);
        writer.Text(progress.bestCompletionTime);
        writer.Text(progress.lastAttemptedOn);
        StreamStatus(writer, progress.Objective);
        // A missing table still takes up its place with a null, or Name would be written where
        // Objectives belongs.
        if (progress.Objectives is null)
            writer.Null();
        else
            writer.Later(progress.Objectives, static (writer, table, id) => StreamTable(writer, (Dictionary<string, IObjective>)table, id));
        writer.Text(progress.Name);
    }

    /// <summary>
    /// The result indexes StatusTypes and both arrays of shapes, and its cases must agree with the
    /// switch that streams a status. A status that is neither a wave nor interactive counts as 3,
    /// so it is stored as a composite with only its outcome and Id, and comes back as a
    /// CompositeObjectiveStatus.
    /// </summary>
    private static int KindOf(IObjective? status) => status switch
    {
        null => 0,
        IWaveObjective => 1,
        InteractiveObjectiveStatus => 2,
        _ => 3,
    };

    private static void StreamTable(RecordWriter writer, Dictionary<string, IObjective> table, int id)
    {
        writer.Hashed(TableShape, id, table.Count);
        // The pairs form an array object with an id of its own, apart from the table's. The
        // callback is static and captures nothing, so it gets the table as an argument and casts
        // it back.
        writer.Later(table, static (writer, table, id) =>
        {
            var statuses = (Dictionary<string, IObjective>)table;
            writer.Array(StatusTable.Pair, statuses.Count, id);
            foreach (var (key, status) in statuses)
            {
                // The shape follows each pair's own status, so a table of a wave and an
                // interactive status uses shapes 1 and 2. The pair is written in place, while its
                // status is left to Later.
                writer.Inline(PairShapes[KindOf(status)]);
                writer.Text(key);
                StreamStatus(writer, status);
            }
        });
    }

    private static void StreamStatus(RecordWriter writer, IObjective? status)
    {
        if (status is null)
            writer.Null();
        else
            writer.Later(status, static (writer, status, id) => StreamStatus(writer, (IObjective)status, id));
    }

    private static void StreamStatus(RecordWriter writer, IObjective status, int id)
    {
        switch (status)
        {
            case IWaveObjective wave:
                writer.Object(WaveShape, id);
                writer.Number(wave.CurrentWaveNumber);
                StreamOutcome(writer, wave);
                // Only WaveObjectiveStatus is asked for IsActive; another kind of wave is stored
                // as inactive.
                writer.Flag(wave is WaveObjectiveStatus { IsActive: true });
                writer.Text(wave.WaveStartTimer);
                writer.Flag(wave.WaveStartActive);
                writer.Flag(wave.WaveActive);
                writer.Text(wave.Timer);
                writer.Number(wave.Kills);
                writer.Number(wave.TotalWaves);
                // Fills the Status member that WaveShape declares last. RestoreStatus doesn't read
                // it.
                writer.Null();
                break;
            case InteractiveObjectiveStatus task:
                writer.Object(InteractiveShape, id);
                StreamOutcome(writer, task);
                writer.Date(task.CompletedOn);
                // Opens the enum's object in place, so the number that follows is its "value__".
                writer.Inline(EnumShape);
                writer.Number((int)task.ObjectiveCompletionType);
                writer.Date(task.LastRewarded);
                break;
            default:
                writer.Object(CompositeShape, id);
                StreamOutcome(writer, status);
                break;
        }
    }

    /// <summary>
    /// Adds the three members that every kind of status shares, in the order StreamOutcome writes
    /// them. They follow the wave number in a wave and come first in the other kinds.
    /// </summary>
    private static StoredObject WithOutcome(StoredObject shape) => shape
        .Property("IsComplete", StoredValue.Null(StoredType.Boolean))
        .Property("IsFailed", StoredValue.Null(StoredType.Boolean))
        .Property("Id", StoredValue.Null(StoredType.String));

    private static void StreamOutcome(RecordWriter writer, IObjective status)
    {
        writer.Flag(status.IsComplete);
        writer.Flag(status.IsFailed);
        writer.Text(status.Id);
    }

    /// <summary>
    /// Expect runs first, so a record of another class is refused before its members are read.
    /// Missing numbers become 0 and a missing Name becomes empty. A pair without a value passes
    /// itself to RestoreStatus, which refuses it because a pair is no status class. A repeated key
    /// makes AsTable throw, which RecordFormat.Decode reports as invalid data.
    /// </summary>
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

    private static IObjective RestoreStatus(RecordReader stored)
    {
        // Read before the class is known, since all three kinds hold them. In a record that lacks
        // them they are just defaults, and the class is still checked below.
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

        // Whatever is left must be a wave: Expect refuses any other class, so one unknown status
        // fails the whole record.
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
