/*
 * Checks that the server survives losing its database file and doesn't start on a damaged one. The
 * constructor stores one match, then each test deletes, replaces, blocks or damages the file on
 * disk. A restart follows before the content is read as bob, so that only what reached the file
 * counts and not what the server held in memory.
 */
using Microsoft.Data.Sqlite;
using Quendrel.Services.Database;
using Quendrel.Services.Database.Hosting;
using static Quendrel.Services.Tests.Database.Nodes;

namespace Quendrel.Services.Tests.Database;

/// <summary>The server's file, pulled away from under it while it runs.</summary>
public sealed class DatabaseFileTests : IDisposable
{
    private const string FileName = "online.sqlite";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly RemoteBackend _backend = new(Trust.Everyone);
    private readonly IRealtimeDatabase _ann;

    public DatabaseFileTests()
    {
        _ann = _backend.Connect("ann");
        Write("before");
    }

    /// <summary>
    /// The name hides System.IO.File inside this class, which is why that type is written out in
    /// full.
    /// </summary>
    private string File => _backend.PathOf(FileName);

    public void Dispose() => _backend.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_deleted_or_replaced_is_written_anew_before_the_next_write_is_acknowledged(bool isReplaced)
    {
        DeleteFile();
        // The test assembly serves as a file that exists but is no database. It must be kept under
        // the .replaced name.
        if (isReplaced)
            System.IO.File.Copy(typeof(DatabaseFileTests).Assembly.Location, File);
        Write("after");

        _backend.Restart();

        Assert.Equal("after before", Stored());
        Assert.Equal(isReplaced, System.IO.File.Exists(File + ".replaced"));

        // Who holds which identity is in the file too.
        Assert.Throws<DatabaseException>(() => _backend.Connect("ann"));
    }

    [Fact]
    public void A_file_deleted_while_nobody_writes_comes_back_by_itself()
    {
        DeleteFile();

        // DeleteFile removed the -wal file too, so its return shows that the server has opened a
        // database there again without a write to prompt it.
        Assert.True(SpinWait.SpinUntil(() => System.IO.File.Exists(File + "-wal"), Patience));
        _backend.Restart();
        Assert.Equal("before", Stored());
    }

    [Fact]
    public void While_the_file_cant_be_written_anew_writes_are_refused_and_then_taken_again()
    {
        var folder = Path.GetDirectoryName(File) ?? "";
        DeleteFile();
        var keptAside = folder + ".kept";
        // With a plain file in the folder's place, nothing can be created under that path until
        // the folder is moved back.
        Directory.Move(folder, keptAside);
        System.IO.File.WriteAllText(folder, "a file where the folder was");

        var refusal = Assert.Throws<DatabaseException>(() => Write("refused"));
        Assert.StartsWith("The server can't keep its database file", refusal.Message, StringComparison.Ordinal);

        System.IO.File.Delete(folder);
        Directory.Move(keptAside, folder);
        Write("taken");
        _backend.Restart();
        Assert.Equal("before taken", Stored());
    }

    [Fact]
    public void A_file_damaged_only_in_a_past_day_is_refused_at_start_and_kept()
    {
        const int PageSize = 4096;
        _backend.StopServer();
        // Without pooling, disposing the connection closes the file, so it can be read and
        // overwritten below.
        using (var connection = new SqliteConnection($"Data Source={File};Pooling=False"))
        {
            connection.Open();
            using var insert = connection.CreateCommand();
            insert.CommandText = $"INSERT INTO leaves VALUES ('Multiplayer/1-1-2025/Matches/m' || $n || '/Note', '\"{new string('x', 300)}\"')";
            var number = insert.Parameters.Add("$n", SqliteType.Integer);
            // 300 rows of over 300 characters fill more than twenty pages, so the middle of the
            // file lies among these rows.
            for (var n = 0; n < 300; n++)
            {
                number.Value = n;
                insert.ExecuteNonQuery();
            }
        }

        var damaged = System.IO.File.ReadAllBytes(File);
        // Dividing before multiplying puts the start on a page boundary: 31 pages give page 15, at
        // byte 61,440. Exactly one page is overwritten.
        Array.Fill(damaged, (byte)0x55, damaged.Length / PageSize / 2 * PageSize, PageSize);
        System.IO.File.WriteAllBytes(File, damaged);

        Assert.Throws<SqliteException>(_backend.StartServer);
        Assert.Equal(damaged, System.IO.File.ReadAllBytes(File));
    }

    private void DeleteFile()
    {
        // The -wal file can hold writes not yet moved into the main file, so both must go for the
        // content to be lost.
        System.IO.File.Delete(File);
        System.IO.File.Delete(File + "-wal");
    }

    private void Write(string key) => _backend.Finish(_ann.Set(Matches.Child(key), Map(("X", 1))));

    private string Stored() => _backend.Read(_backend.Connect("bob"), new Query(Matches)).Keys();
}
