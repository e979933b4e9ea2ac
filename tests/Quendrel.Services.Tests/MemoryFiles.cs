/*
 * Keeps a service's files in a dictionary, so tests can plant texts, share them between instances
 * and see which ones were set aside.
 */
using System.Text;

namespace Quendrel.Services.Tests;

public sealed class MemoryFiles : IServiceFiles
{
    private readonly Dictionary<string, string> _files = [];

    /// <summary>For a service that opens a file by itself.</summary>
    public string Folder { get; init; } = "";

    public List<string> SetAsideTexts { get; } = [];

    public string? Read(string name) => _files.GetValueOrDefault(name);

    public void Write(string name, string text) => _files[name] = text;

    public bool TryWrite(string name, byte[] bytes)
    {
        Write(name, Encoding.UTF8.GetString(bytes));
        return true;
    }

    /// <summary>
    /// Points into Folder on the disk, not at the texts held here.
    /// </summary>
    public string FullPath(string name) => Path.Combine(Folder, name);

    /// <summary>
    /// Moves the text out, so a later Read gives null; an unknown name records nothing.
    /// </summary>
    public void SetAside(string name)
    {
        if (_files.Remove(name, out var text))
            SetAsideTexts.Add(text);
    }
}
