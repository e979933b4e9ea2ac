using Quendrel.Engine.Storage;

namespace TovrelGame.Playtest.Monkeying;

/// <summary>The real disk, which can be made to run out of room half way through a file, or to refuse every change.</summary>
public sealed class FillableDisk : IFileSystem
{
    // The system's number for it, which the runtime gives as the result of its exception.
    private const int NoSpace = 28;

    private readonly DiskFileSystem _disk = new();

    public bool IsFull { get; set; }

    public bool IsReadOnly { get; set; }

    public EntryKind KindOf(string path) => _disk.KindOf(path);

    public byte[] Read(string path, int limit) => _disk.Read(path, limit);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        RefuseWhenReadOnly(path);
        var isFull = IsFull;
        _disk.Write(path, isFull ? bytes[..(bytes.Length / 2)] : bytes);
        if (isFull)
            throw new IOException("No space left on device", NoSpace);
    }

    public void Move(string from, string to)
    {
        RefuseWhenReadOnly(to);
        _disk.Move(from, to);
    }

    public void Delete(string path)
    {
        RefuseWhenReadOnly(path);
        _disk.Delete(path);
    }

    public IEnumerable<string> List(string folder) => _disk.List(folder);

    public IEnumerable<string> ListFolders(string folder) => _disk.ListFolders(folder);

    public void DeleteFolder(string folder)
    {
        RefuseWhenReadOnly(folder);
        _disk.DeleteFolder(folder);
    }

    private void RefuseWhenReadOnly(string path)
    {
        if (IsReadOnly)
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }
}
