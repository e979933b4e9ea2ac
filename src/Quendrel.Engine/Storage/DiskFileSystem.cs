namespace Quendrel.Engine.Storage;

/// <summary>The real disk.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public long? Length(string path) => new FileInfo(path) is { Exists: true } file ? file.Length : null;

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes)
    {
        new FileInfo(path).Directory?.Create();
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);

    public IEnumerable<string> List(string folder) =>
        Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles().Select(file => file.Name) : [];

    public IEnumerable<string> ListFolders(string folder) =>
        Directory.Exists(folder) ? new DirectoryInfo(folder).GetDirectories().Select(inner => inner.Name) : [];

    public void DeleteFolder(string folder) => Directory.Delete(folder, recursive: true);
}
