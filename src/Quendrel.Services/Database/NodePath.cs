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
        key.Length is > 0 and <= LongestKey && !key.Contains(Separator) && !HasControl(key)
            ? key
            : throw new DatabaseException("A key is empty, too long, or holds a slash or a control character.");

    // Asked at every step of every call, so it makes nothing but the keys.
    internal string[] Keys()
    {
        var keys = Text.Split(Separator);
        foreach (var key in keys)
            Checked(key);
        return keys;
    }

    private static bool HasControl(string key)
    {
        foreach (var letter in key)
        {
            if (char.IsControl(letter))
                return true;
        }

        return false;
    }
}
