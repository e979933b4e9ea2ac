namespace Quendrel.Framework.Icons;

public static class IconKeys
{
    private const string GesturedPrefix = "gestured_";

    /// <summary>The key under which the cache keeps an icon.</summary>
    public static string Of(string name, bool withGesture) => withGesture ? GesturedPrefix + name : name;

    /// <summary>The name and the gesture that a key stands for.</summary>
    public static (string Name, bool WithGesture) Parse(string key) =>
        key.StartsWith(GesturedPrefix, StringComparison.OrdinalIgnoreCase) ? (key[GesturedPrefix.Length..], true) : (key, false);
}
