/*
 * Checks what a DataFolder promises when the disk fails or holds something unreadable: a file is
 * either the old or the new one, reads return the latest write even before it lands, and trouble
 * is reported. TryWriteNow writes at once and returns its success, while Write may leave the work
 * for later, so tests call Flush before they look at the disk. FailingDisk wraps the real file
 * system and throws once its allowance of steps is used up; a test passes it in through the
 * world's setup. A second TestWorld on the same DataPath plays the part of a restart.
 */
using Quendrel.Engine.Storage;

namespace Quendrel.Engine.Tests.Storage;

public sealed class DataFolderTests
{
    /// <summary>
    /// A write takes four steps in FailingDisk, two in writing the temporary file and two around
    /// the rename. Allowing 0, 1 or 2 stops it before the rename, so the old bytes stay. With 3 the
    /// rename is done and then throws: the new bytes are there, but success is not reported. Only 4
    /// lets everything through.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    public void An_interrupted_write_leaves_the_old_file_or_the_new_one(int stepsBeforeFailure, byte expected)
    {
        var disk = new FailingDisk();
        using var test = new TestWorld(setup => setup with { Files = disk });
        var data = test.World.Data;
        Assert.True(data.TryWriteNow("saves/a", [1, 1]));

        disk.StepsLeft = stepsBeforeFailure;
        var reportedSuccess = data.TryWriteNow("saves/a", [2, 2]);

        Assert.Equal([expected, expected], File.ReadAllBytes(data.FullPath("saves/a")));
        Assert.Equal(stepsBeforeFailure == 4, reportedSuccess);
    }

    [Fact]
    public void Reads_and_listings_see_the_last_change_at_once_and_the_disk_ends_up_the_same()
    {
        using var test = new TestWorld();
        var data = test.World.Data;
        for (byte i = 0; i < 10; i++)
        {
            data.Write("chests/a.chest", [i]);
            // Read back without a flush, so the answer must be the newest bytes whether or not
            // they have reached the disk.
            Assert.Equal(i, data.Read("chests/a.chest")?.Single());
        }

        data.Write("chests/b.chest", [0]);
        data.Write("chests/c.reward", [0]);
        data.Delete("chests/b.chest");
        // b.chest is left out because its deletion counts at once, c.reward because of its ending.
        Assert.Equal(["chests/a.chest"], data.List("chests", ".chest"));

        data.Flush();
        Assert.Equal([9], File.ReadAllBytes(data.FullPath("chests/a.chest")));
        Assert.False(File.Exists(data.FullPath("chests/b.chest")));
    }

    [Fact]
    public void Bytes_written_from_a_buffer_that_the_caller_reuses_land_as_they_were_whatever_their_length()
    {
        using var test = new TestWorld();
        var data = test.World.Data;
        var buffer = new byte[8];
        // The lengths grow and shrink so that storage kept from a longer write would show its
        // leftovers in a shorter one. Each byte holds the length, which tells the rounds apart.
        foreach (var length in (int[])[6, 8, 2, 7])
        {
            Array.Fill(buffer, (byte)length);
            data.Write("saves/a", buffer.AsSpan(0, length));
            // Wiped straight after the call: Write must have taken its own copy, or zeros would be
            // read back and stored.
            Array.Fill(buffer, (byte)0);

            Assert.Equal(Enumerable.Repeat((byte)length, length), data.Read("saves/a"));
            data.Flush();
            Assert.Equal(Enumerable.Repeat((byte)length, length), File.ReadAllBytes(data.FullPath("saves/a")));
        }

        // One unwritten and one written before it: both are there after a read has taken its copy.
        data.Write("saves/a", [1, 2, 3]);
        var read = data.Read("saves/a");
        data.Write("saves/b", [4]);
        data.Write("saves/a", [5]);
        data.Flush();
        // Were the array from Read shared with the folder's own storage, the later write of 5
        // could show up in it.
        Assert.Equal([1, 2, 3], read);
        Assert.Equal([5], File.ReadAllBytes(data.FullPath("saves/a")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refused_write_is_reported_once_still_read_back_and_made_when_the_disk_recovers(bool quits)
    {
        // With no steps left, each write throws until the allowance is raised again.
        var disk = new FailingDisk { StepsLeft = 0 };
        using var test = new TestWorld(setup => setup with { Files = disk });
        var data = test.World.Data;

        data.Write("wallet", [6]);
        data.Write("wallet", [7]);
        // Leaves ample time for repeated attempts, which must not repeat the warning.
        test.Run(10);
        data.Flush();

        Assert.True(data.IsBehind);
        Assert.Single(test.Log.Warnings);
        // Nothing has reached the disk, so the value comes from what the folder still holds, and
        // the later of the two writes wins.
        Assert.Equal((byte)7, data.Read("wallet")?.Single());

        disk.StepsLeft = int.MaxValue;
        // Both ways must bring the pending bytes to the disk: closing the world, or simply letting
        // it run on until it tries again.
        if (quits)
            test.World.Dispose();
        else
            test.Run(10);
        data.Flush();

        Assert.False(data.IsBehind);
        Assert.Equal([7], File.ReadAllBytes(data.FullPath("wallet")));
    }

    /// <summary>
    /// The rows climb out, start at a root, use a Windows separator or drive, name a Windows
    /// device, which stays one despite an ending, or name nothing. They are refused on whatever
    /// platform the test runs, and by Write itself, not later by the disk.
    /// </summary>
    [Theory]
    [InlineData("../x")]
    [InlineData("/etc/x")]
    [InlineData("a\\b")]
    [InlineData("C:x")]
    [InlineData("nul.level")]
    [InlineData("")]
    public void A_path_that_could_leave_the_folder_is_refused(string path)
    {
        using var test = new TestWorld();
        Assert.Throws<ArgumentException>(() => test.World.Data.Write(path, []));
    }

    [Fact]
    public void Damaged_preferences_are_set_aside_and_new_ones_survive_a_restart()
    {
        using var test = new TestWorld();
        var data = test.World.Data;
        data.Write("preferences.json", [.. "{ broken"u8]);

        // The unreadable file counts as having no entries, so GetInt gives 0 and 1 is stored.
        test.World.Preferences.Set("Runs", test.World.Preferences.GetInt("Runs") + 1);
        // Closing the world saves the preferences; the next world reads them from the same folder.
        test.World.Dispose();

        using var restarted = new TestWorld(setup => setup with { DataPath = data.Root });
        Assert.Equal(1, restarted.World.Preferences.GetInt("Runs"));
        Assert.Equal("{ broken", File.ReadAllText(data.FullPath("preferences.json.damaged")));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("folder")]
    [InlineData("empty")]
    [InlineData("locked")]
    public void What_is_no_file_to_read_is_set_aside_and_reported_and_the_next_write_takes_its_place(string standIn)
    {
        using var test = new TestWorld();
        var data = test.World.Data;
        var path = data.FullPath("saves/wallet");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Holds the lock of the "locked" case until the test ends; for the other kinds it is null,
        // which using accepts.
        using var holder = StandIn(standIn, path);

        Assert.Null(data.Read("saves/wallet"));

        var setAside = Assert.Single(data.TakeSetAside());
        Assert.Equal(("saves/wallet", path + ".damaged"), (setAside.Path, setAside.Copy));
        Assert.Contains("\"saves/wallet\" aside", Assert.Single(test.Log.Warnings), StringComparison.Ordinal);
        // Taking the list empties it, so each file set aside is handed over once.
        Assert.Empty(data.TakeSetAside());

        Assert.True(data.TryWriteNow("saves/wallet", [7]));
        Assert.Equal([7], File.ReadAllBytes(path));
    }

    [Theory]
    [InlineData(28, "the disk is full")]
    [InlineData(30, "the disk is read-only")]
    [InlineData(0, "the folder of \"wallet\" is read-only")]
    public void A_refusal_names_its_cause_and_leaves_no_unfinished_file(int error, string cause)
    {
        // One step lets half of the temporary file be written before the failure, so there is
        // something to clean up. The number becomes the HResult of the IOException, from which the
        // cause is named, while 0 selects the other exception type.
        var disk = new FailingDisk
        {
            StepsLeft = 1,
            Failure = error == 0 ? new UnauthorizedAccessException("Access is denied.") : new IOException("Refused", error),
        };
        using var test = new TestWorld(setup => setup with { Files = disk });
        var data = test.World.Data;

        data.Write("wallet", [6]);
        data.Flush();

        Assert.Equal(cause, data.Trouble);
        Assert.Empty(Directory.GetFiles(data.Root, "*.writing"));
    }

    [Fact]
    public void An_unfinished_file_that_could_not_be_deleted_goes_with_the_next_write_or_the_next_start()
    {
        // The write breaks off halfway and its cleanup is refused too, which leaves wallet.writing
        // behind.
        var disk = new FailingDisk { StepsLeft = 1, RefusesDeletes = true };
        using var test = new TestWorld(setup => setup with { Files = disk });
        var data = test.World.Data;
        // Belongs to no write of this world; that it is gone is checked only after a new world has
        // started on the folder.
        File.WriteAllBytes(data.FullPath("left.writing"), []);
        data.Write("wallet", [6]);
        data.Flush();
        Assert.True(File.Exists(data.FullPath("wallet.writing")));

        (disk.RefusesDeletes, disk.StepsLeft) = (false, int.MaxValue);
        // A write to another file is enough to clear away what the failed one left.
        data.Write("purse", [1]);
        data.Flush();
        Assert.False(File.Exists(data.FullPath("wallet.writing")));

        using (new TestWorld(setup => setup with { DataPath = data.Root }))
            Assert.Empty(Directory.GetFiles(data.Root, "*.writing"));
    }

    // What stands in a file's place, and what keeps it there until the test ends.
    private static IDisposable? StandIn(string kind, string path)
    {
        switch (kind)
        {
            // Opening a pipe that has no writer would block, so the reader has to recognise it
            // beforehand.
            case "pipe":
                using (var maker = System.Diagnostics.Process.Start("mkfifo", path))
                    maker.WaitForExit();
                return null;
            // Reading this device never comes to an end, so its kind must be checked through the
            // link.
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                return null;
            case "folder":
                // With something inside, the folder cannot be removed as an empty one could.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                return null;
            case "empty":
                File.WriteAllBytes(path, []);
                return null;
            default:
                File.WriteAllBytes(path, [1]);
                // The open stream shares nothing, so other attempts to open the file fail while it
                // lives.
                return new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        }
    }

    /// <summary>The real disk, giving out before or in the middle of a write, or on either side of a rename.</summary>
    private sealed class FailingDisk : IFileSystem
    {
        private readonly DiskFileSystem _disk = new();

        /// <summary>
        /// The number of TakeStep calls that still succeed; it can be changed while the world is
        /// running.
        /// </summary>
        public int StepsLeft { get; set; } = int.MaxValue;

        public Exception Failure { get; init; } = new IOException("The disk gave out.");

        public bool RefusesDeletes { get; set; }

        public EntryKind KindOf(string path) => _disk.KindOf(path);

        public byte[] Read(string path, int limit) => _disk.Read(path, limit);

        public void Delete(string path)
        {
            if (RefusesDeletes)
                throw new IOException("The disk gave out.");
            _disk.Delete(path);
        }

        public IEnumerable<string> List(string folder) => _disk.List(folder);

        public IEnumerable<string> ListFolders(string folder) => _disk.ListFolders(folder);

        public void DeleteFolder(string folder) => _disk.DeleteFolder(folder);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            TakeStep();
            // Half the bytes go out first, so a failure at the next step leaves a truncated file,
            // as a real interruption can; the full write then replaces it.
            _disk.Write(path, bytes[..(bytes.Length / 2)]);
            TakeStep();
            _disk.Write(path, bytes);
        }

        public void Move(string from, string to)
        {
            TakeStep();
            _disk.Move(from, to);
            // Throws after the rename has happened, so the caller sees a failure although the new
            // file is in place.
            TakeStep();
        }

        private void TakeStep()
        {
            // Compares before it counts down: with 1 left this call passes and the next throws, as
            // do those after it until StepsLeft is set anew.
            if (StepsLeft-- <= 0)
                throw Failure;
        }
    }
}
