namespace Quendrel.Services.Database.Hosting;

/// <summary>
/// One box for each flag and each small whole number, for all the records that hold it: counts, ranks and flags are mostly
/// zero, one or false, and a box of their own would cost each record more than its keys.
/// </summary>
internal static class SharedValues
{
    private const long Lowest = -1;
    private const long Highest = 1024;

    private static readonly object True = true;
    private static readonly object False = false;
    private static readonly object[] Numbers = [.. Enumerable.Range((int)Lowest, (int)(Highest - Lowest + 1)).Select(number => (object)(long)number)];

    public static object? Of(object? value) => value switch
    {
        bool flag => flag ? True : False,
        long number and >= Lowest and <= Highest => Numbers[number - Lowest],
        _ => value,
    };
}
