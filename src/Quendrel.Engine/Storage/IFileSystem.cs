namespace Quendrel.Engine.Storage;

/// <summary>What a path leads to, once links are followed.</summary>
public enum EntryKind
{
    None,

    /// <summary>A file with something in it.</summary>
    File,

    Folder,

    /// <summary>An empty file, a named pipe or a device. None of them holds a save, and a pipe or a device would never end a read.</summary>
    Hollow,
}

/// <summary>The port to the disk. Paths are absolute; failures are thrown.</summary>
public interface IFileSystem
{
    EntryKind KindOf(string path);

    /// <summary>At most <paramref name="limit"/> + 1 bytes of a file, so that a caller can tell one that is too large.</summary>
    byte[] Read(string path, int limit);

    /// <summary>Creates the file and its folders, and returns only when the bytes are on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file, link or folder in one step, replacing a file that is there.</summary>
    void Move(string from, string to);

    void Delete(string path);

    /// <summary>The names of the entries directly in a folder that are not folders; none when it doesn't exist.</summary>
    IEnumerable<string> List(string folder);

    /// <summary>The names of the folders directly in a folder; none when it doesn't exist.</summary>
    IEnumerable<string> ListFolders(string folder);

    /// <summary>Deletes a folder with everything in it.</summary>
    void DeleteFolder(string folder);
}
