/*
 * Checks which note of compiled code a start picks up and where a run leaves its own. A note can
 * lie in the program folder, as built, or in the game's data folder, under the same relative path.
 * Each test gets a fresh temporary program folder and a fresh game, and Dispose removes the folder
 * after the game has ended.
 */
using TovrelGame.Content;

namespace TovrelGame.Tests.Startup;

public sealed class CompiledCodeTests : IDisposable
{
    /// <summary>
    /// The two contents differ so that the bytes returned tell which note was read.
    /// </summary>
    private static readonly byte[] Built = [1, 2, 3];
    private static readonly byte[] Own = [4, 5, 6];
    private static readonly DateTime BuiltAt = new(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly TestGame _game = new();
    private readonly DirectoryInfo _program = Directory.CreateTempSubdirectory("tovrel-program-");

    public void Dispose()
    {
        _game.Dispose();
        _program.Delete(recursive: true);
    }

    private string BuiltNote => Path.Combine(_program.FullName, CompiledCode.Path);

    [Theory]
    [InlineData(true, "own", "own")]
    [InlineData(true, "older", "built")]
    [InlineData(true, "", "built")]
    [InlineData(true, "folder", "built")]
    [InlineData(true, "no data folder yet", "built")]
    [InlineData(false, "own", "own")]
    [InlineData(false, "older", "own")]
    [InlineData(false, "", "none")]
    [InlineData(false, "no data folder yet", "none")]
    public void A_start_compiles_ahead_the_data_folders_note_and_on_a_first_start_the_builds(bool built, string inFolder, string expected)
    {
        if (built)
        {
            File.WriteAllBytes(BuiltNote, Built);
            File.SetLastWriteTimeUtc(BuiltNote, BuiltAt);
        }

        var own = _game.World.Data.FullPath(CompiledCode.Path);
        if (inFolder is "own" or "older")
        {
            File.WriteAllBytes(own, Own);
            // One minute newer than the built note wins over it and one day older loses to it, but
            // without a built note the older one is still used.
            File.SetLastWriteTimeUtc(own, inFolder == "own" ? BuiltAt.AddMinutes(1) : BuiltAt.AddDays(-1));
        }
        else if (inFolder == "folder")
        {
            // A folder in the note's place can't be read as a file, and the start must fall back
            // to the built note instead of failing.
            Directory.CreateDirectory(own);
        }

        var note = CompiledCode.LastNote(inFolder == "no data folder yet" ? null : _game.World.Data, _program.FullName);

        Assert.Equal(expected switch { "own" => Own, "built" => Built, _ => null }, note);
    }

    [Fact]
    public void A_run_that_began_from_the_builds_note_keeps_its_own_in_the_data_folder_and_leaves_the_builds_alone()
    {
        File.WriteAllBytes(BuiltNote, Built);

        using (var compiled = CompiledCode.Start(_game.World.Data, _program.FullName))
        {
            _game.Run(1);
            // Keep is called before the using block disposes of the recording, and the files are
            // read after that.
            compiled.Keep(_game.World.Data);
        }

        Assert.Equal(Built, File.ReadAllBytes(BuiltNote));
        var own = _game.World.Data.Read(CompiledCode.Path);
        Assert.NotNull(own);
        Assert.NotEqual(Built, own);
    }
}
