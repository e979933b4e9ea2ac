namespace Quendrel.Services.Tests;

public sealed class MemoryFiles : IServiceFiles
{
    private readonly Dictionary<string, string> _files = [];

    public List<string> SetAsideTexts { get; } = [];

    public string? Read(string name) => _files.GetValueOrDefault(name);

    public void Write(string name, string text) => _files[name] = text;

    public void SetAside(string name)
    {
        if (_files.Remove(name, out var text))
            SetAsideTexts.Add(text);
    }
}
