using System.Globalization;

namespace Quendrel.Framework.Common.Online;

/// <summary>The base of the database's records. Other devices wrote them, so a missing or malformed field reads as its default.</summary>
public abstract record DtoBase
{
    public static bool GetBool(IReadOnlyDictionary<string, object?>? values, string name) => Parse<bool>(values, name);

    public static string GetString(IReadOnlyDictionary<string, object?>? values, string name) =>
        Convert.ToString(values?.GetValueOrDefault(name), CultureInfo.InvariantCulture) ?? "";

    public static int GetInt(IReadOnlyDictionary<string, object?>? values, string name) => Parse<int>(values, name);

    public static long GetLong(IReadOnlyDictionary<string, object?>? values, string name) => Parse<long>(values, name);

    public static double GetDouble(IReadOnlyDictionary<string, object?>? values, string name) => Finite(Parse<double>(values, name));

    public static float GetFloat(IReadOnlyDictionary<string, object?>? values, string name) => Finite(Parse<float>(values, name));

    /// <summary>The time that a stamp, in milliseconds since 1970, stands for. One beyond the calendar gives its nearer end.</summary>
    public static DateTime AsDateTime(long timestamp) => DateTimeOffset.FromUnixTimeMilliseconds(
        Math.Clamp(timestamp, DateTimeOffset.MinValue.ToUnixTimeMilliseconds(), DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()))
        .UtcDateTime;

    // "NaN" and "Infinity" parse, but could never be written back.
    private static T Finite<T>(T number) where T : INumberBase<T> => T.IsFinite(number) ? number : T.Zero;

    private static T Parse<T>(IReadOnlyDictionary<string, object?>? values, string name) where T : struct, IParsable<T> =>
        T.TryParse(GetString(values, name), CultureInfo.InvariantCulture, out var value) ? value : default;
}
