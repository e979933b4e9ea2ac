using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Quendrel.Engine.Storage;

/// <summary>Which names may become file names. The rule is the same everywhere, so a data folder can move between systems.</summary>
public static class FileNames
{
    // Leaves room under the usual 255 for the endings of temporary and set-aside files.
    private const int LongestInBytes = 220;

    private static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|");

    /// <summary>Whether a name stands for one file inside its folder and nothing else.</summary>
    public static bool IsPlain([NotNullWhen(true)] string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && Encoding.UTF8.GetByteCount(name) <= LongestInBytes
        && !name.AsSpan().ContainsAny(Forbidden)
        && !name.Any(char.IsControl)
        && name[0] != '.'
        && name[^1] is not ('.' or ' ')
        && !IsDevice(name.Split('.')[0].ToUpperInvariant());

    /// <summary>
    /// A plain file name for any name, the same every time: the name itself with its ending when that is plain, else the
    /// name escaped, else a digest of it, for what escaping can't make plain (too long, a device's name).
    /// </summary>
    public static string SafeFor(string name, string ending)
    {
        if (IsPlain(name + ending))
            return name + ending;
        var escaped = name.Any(char.IsSurrogate) ? "" : Uri.EscapeDataString(name) + ending;
        return IsPlain(escaped) ? escaped : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name))) + ending;
    }

    private static bool IsDevice(string stem) =>
        stem is "CON" or "PRN" or "AUX" or "NUL" or ['C', 'O', 'M', >= '1' and <= '9'] or ['L', 'P', 'T', >= '1' and <= '9'];
}
