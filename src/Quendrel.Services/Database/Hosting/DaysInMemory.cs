using System.Globalization;
using static Quendrel.Services.Database.Hosting.Fields;

namespace Quendrel.Services.Database.Hosting;

/// <summary>
/// Which days of the tree are in memory. The game reads only today and yesterday, so an older day stays in the file alone, and is
/// fetched only while someone asks for it.
/// </summary>
internal sealed class DaysInMemory
{
    private readonly HashSet<string> _loaded = [];
    private readonly Dictionary<string, int> _listeners = [];

    /// <summary>The players' presence records, all of the tree that is no day.</summary>
    public static NodePath PlayersNode { get; } = new NodePath(Root).Child(Players);

    public static NodePath Node(string day) => new NodePath(Root).Child(day);

    public static string[] Current(long now)
    {
        var today = DateOnly.FromDateTime(DateTimeOffset.FromUnixTimeMilliseconds(now).UtcDateTime);
        return [Key(today), Key(today.AddDays(-1))];
    }

    /// <summary>The day that the node lies in, if memory doesn't hold it.</summary>
    public string? Missing(ReadOnlySpan<string> keys) =>
        keys is [Root, var day, ..] && AccessRules.IsDayKey(day) && !_loaded.Contains(day) ? day : null;

    public void Loaded(string day) => _loaded.Add(day);

    /// <summary>Keeps a day in memory while a listener is on one of its nodes.</summary>
    public void Listen(ReadOnlySpan<string> keys, int change)
    {
        if (keys is not [Root, var day, ..])
            return;

        var count = _listeners.GetValueOrDefault(day) + change;
        if (count > 0)
            _listeners[day] = count;
        else
            _listeners.Remove(day);
    }

    /// <summary>The days that memory can let go of now, which are counted as gone from it.</summary>
    public List<string> ToForget(long now)
    {
        var current = Current(now);
        List<string> forgotten = [.. _loaded.Where(day => !current.Contains(day) && !_listeners.ContainsKey(day))];
        _loaded.ExceptWith(forgotten);
        return forgotten;
    }

    private static string Key(DateOnly day) => day.ToString("d-M-yyyy", CultureInfo.InvariantCulture);
}
