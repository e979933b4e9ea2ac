/*
 * Builds the online.sqlite of a server that has yet to start. Write creates both tables, then goes
 * back day by day and, inside one transaction, stores each entry and match as rows of path and
 * JSON, one for each field. The tables must not exist yet, so a folder can be filled only once.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Quendrel.Framework.Common.Online;
using TovrelGame.Multiplayer;

namespace TovrelGame.Playtest.Online;

/// <summary>
/// A server's file with a long history: days before yesterday, each full of finished matches, written straight into the file
/// since the server takes no result for a day that is over.
/// </summary>
internal static class PastDays
{
    public const int EntriesPerDay = 10_000;
    private const long Day = 86_400_000;

    public static void Write(string folder, int days, long now)
    {
        // A pooled connection would keep the file open after its disposal, when the server is to
        // have it.
        var settings = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "online.sqlite"), Pooling = false };
        using var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        using (var schema = connection.CreateCommand())
        {
            schema.CommandText = """
                CREATE TABLE leaves (path TEXT PRIMARY KEY, json TEXT NOT NULL) WITHOUT ROWID;
                CREATE TABLE owners (player TEXT PRIMARY KEY, credential_hash BLOB NOT NULL) WITHOUT ROWID;
                """;
            schema.ExecuteNonQuery();
        }

        // One commit covers all the rows, as a commit for each would be far slower. The command is
        // created after the transaction begins because CreateCommand enlists it there.
        using var transaction = connection.BeginTransaction();
        using var insert = connection.CreateCommand();
        insert.CommandText = "INSERT INTO leaves VALUES ($path, $json)";
        var (path, json) = (insert.Parameters.Add("$path", SqliteType.Text), insert.Parameters.Add("$json", SqliteType.Text));
        for (var daysAgo = 2; daysAgo < days + 2; daysAgo++)
        {
            var (day, stamp) = (MatchDay.Of(now, daysAgo), new Stamp(now - daysAgo * Day));
            for (var n = 0; n < EntriesPerDay; n++)
            {
                // Neighbours share a match: entries 6 and 7 both belong to past-match-00003, which
                // entry 6 adds below. The identifiers repeat on each day, so only the day's part
                // of the path keeps the primary keys apart.
                var (matchId, entryId) = ($"past-match-{n / 2:D5}", $"past-entry-{n:D5}");
                var entry = new PlayerMatch
                {
                    Id = entryId,
                    MatchId = matchId,
                    PlayerId = $"past-{n}",
                    PlayerName = $"past-{n}",
                    Score = 100 + n,
                    Finished = true,
                };
                Add(day.Entries.Child(entryId).Text, entry.ToDictionary(stamp));
                if (n % 2 == 0)
                    Add(day.Matches.Child(matchId).Text, new GameMatch { Id = matchId, CreatedByPlayerId = $"past-{n}", Started = true }.ToDictionary(stamp));
            }
        }

        transaction.Commit();

        void Add(string record, Dictionary<string, object?> fields)
        {
            // A null field gets no row at all, rather than one that holds the JSON word null.
            foreach (var (field, value) in fields.Where(field => field.Value is not null))
            {
                (path.Value, json.Value) = ($"{record}/{field}", JsonSerializer.Serialize(value));
                insert.ExecuteNonQuery();
            }
        }
    }

    private sealed class Stamp(long time) : ITimeStampProvider
    {
        public object GetTimeStamp() => time;
    }
}
