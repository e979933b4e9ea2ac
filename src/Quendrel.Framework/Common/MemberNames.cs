namespace Quendrel.Framework.Common;

/// <summary>
/// The names of an enum's members from a table of their own: the runtime's lookup now and then builds its tables again, and
/// the fight asks at every hit and aim.
/// </summary>
public static class MemberNames<T> where T : struct, Enum
{
    private static readonly Dictionary<T, string> Names =
        Enum.GetValues<T>().Distinct().ToDictionary(member => member, member => Enum.GetName(member) ?? member.ToString());

    /// <summary>Null for a value that no member has.</summary>
    public static string? Of(T value) => Names.GetValueOrDefault(value);
}
