using System.Text.Json.Serialization;

namespace Quendrel.Services.Database;

/// <summary>The address of a node: its keys from the top of the tree, joined by slashes.</summary>
[method: JsonConstructor]
public readonly record struct NodePath(string Text)
{
    private const char Separator = '/';
    private const int LongestKey = 128;

    internal NodePath Parent => new(Text[..Math.Max(0, Text.LastIndexOf(Separator))]);

    internal string Key => Text[(Text.LastIndexOf(Separator) + 1)..];

    /// <summary>A key can't lead anywhere but to a child: one that is empty or holds a slash is refused.</summary>
    public NodePath Child(string key) => new($"{Text}{Separator}{Checked(key)}");

    internal static string Checked(string key) =>
        key.Length is > 0 and <= LongestKey && !key.Contains(Separator) && !key.Any(char.IsControl)
            ? key
            : throw new DatabaseException("A key is empty, too long, or holds a slash or a control character.");

    internal string[] Keys() => [.. Text.Split(Separator).Select(Checked)];
}
