/*
 * Answers DataFolder's requests with plain file calls and keeps no state of its own. Failures
 * leave as exceptions, which DataFolder catches to retry a change or set a file aside. A save
 * arrives as Write to a temporary path, then Move onto the final one.
 */
namespace Quendrel.Engine.Storage;

/// <summary>The real disk.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    // Pipes and devices report no length, which is all that the runtime tells of them without opening them, and opening a
    // pipe waits for a writer.
    public EntryKind KindOf(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null && entry.ResolveLinkTarget(returnFinalTarget: true) is FileInfo target)
            entry = target;

        return entry switch
        {
            { Exists: true, Length: > 0 } => EntryKind.File,
            { Exists: true } => EntryKind.Hollow,
            _ when Directory.Exists(path) => EntryKind.Folder,
            _ => EntryKind.None,
        };
    }

    public byte[] Read(string path, int limit)
    {
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        // One byte past the limit shows the caller that the file is too large: with a limit of 10,
        // a 50-byte file gives 11 bytes. Adding 1L keeps a limit of int.MaxValue from overflowing.
        var bytes = new byte[Math.Min(RandomAccess.GetLength(file), limit + 1L)];
        var read = 0;
        for (int got; read < bytes.Length && (got = RandomAccess.Read(file, bytes.AsSpan(read), read)) > 0;)
            read += got;
        return read == bytes.Length ? bytes : bytes[..read];
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        new FileInfo(path).Directory?.Create();
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        // Forces the bytes out before DataFolder moves the file into place, lest a power cut leave
        // the final name on unwritten contents.
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        // A link to a folder is renamed as a link by File.Move; Directory.Move throws when the
        // target exists.
        if (Directory.Exists(from) && new DirectoryInfo(from).LinkTarget is null)
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void Delete(string path) => File.Delete(path);

    public IEnumerable<string> List(string folder) =>
        Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles().Select(file => file.Name) : [];

    public IEnumerable<string> ListFolders(string folder) =>
        Directory.Exists(folder) ? new DirectoryInfo(folder).GetDirectories().Select(inner => inner.Name) : [];

    public void DeleteFolder(string folder) => Directory.Delete(folder, recursive: true);
}
