namespace Quendrel.Engine.Storage;

/// <summary>The port to the disk. Paths are absolute; failures are thrown.</summary>
public interface IFileSystem
{
    /// <summary>The length of a file in bytes, or null when there is none.</summary>
    long? Length(string path);

    byte[] Read(string path);

    /// <summary>Creates the file and its folders, and returns only when the bytes are on the disk.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames in one step, replacing what is there.</summary>
    void Move(string from, string to);

    void Delete(string path);

    /// <summary>The names of the files directly in a folder; none when it doesn't exist.</summary>
    IEnumerable<string> List(string folder);

    /// <summary>The names of the folders directly in a folder; none when it doesn't exist.</summary>
    IEnumerable<string> ListFolders(string folder);

    /// <summary>Deletes a folder with everything in it.</summary>
    void DeleteFolder(string folder);
}
