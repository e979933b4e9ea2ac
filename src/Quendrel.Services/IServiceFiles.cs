namespace Quendrel.Services;

/// <summary>Where the desktop services keep their few small files.</summary>
public interface IServiceFiles
{
    /// <summary>The file's text, or null when there is no such file.</summary>
    string? Read(string name);

    void Write(string name, string text);

    /// <summary>Writes before returning, and says whether that worked.</summary>
    bool TryWrite(string name, byte[] bytes);

    /// <summary>Where a file lies on the disk.</summary>
    string FullPath(string name);

    /// <summary>Moves a file that makes no sense out of the way, keeping its bytes.</summary>
    void SetAside(string name);
}
