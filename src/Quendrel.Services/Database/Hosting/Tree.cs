namespace Quendrel.Services.Database.Hosting;

/// <summary>One state of the database. It never changes, so a write can be judged before it takes effect.</summary>
internal readonly struct Tree(object? top)
{
    private const double LargestExactWhole = 1L << 53;

    /// <summary>
    /// A value as the tree keeps it: time stamps and counts filled in, whole numbers as integers, no nulls and no empty maps.
    /// </summary>
    /// <param name="old">What the tree holds where the value goes.</param>
    public static object? Normalize(object? value, object? old, long now) => value switch
    {
        null or string => value,
        bool or long => SharedValues.Of(value),
        int number => SharedValues.Of((long)number),
        double number when double.IsInteger(number) && Math.Abs(number) <= LargestExactWhole => SharedValues.Of((long)number),
        double number when double.IsFinite(number) => value,
        IReadOnlyDictionary<string, object?> map when ServerTime.IsStamp(map) => now,
        IReadOnlyDictionary<string, object?> map when ServerIncrement.AmountIn(map) is { } amount => Counted(old, amount),
        IReadOnlyDictionary<string, object?> map => Branch.Of(map.Select(child => KeyValuePair.Create(
            NodePath.Checked(child.Key), Normalize(child.Value, (old as Branch)?.GetValueOrDefault(child.Key), now)))) is { Count: > 0 } branch
            ? branch
            : null,
        _ => throw new DatabaseException("The tree can't hold such a value."),
    };

    private static long Counted(object? old, long amount)
    {
        try
        {
            return old is null or long ? checked((old as long? ?? 0) + amount) : throw ServerIncrement.Refusal();
        }
        catch (OverflowException)
        {
            throw ServerIncrement.Refusal();
        }
    }

    public static IEnumerable<(NodePath Path, object Value)> Leaves(NodePath path, object? node) => node switch
    {
        null => [],
        Branch branch => branch.SelectMany(child => Leaves(path.Child(child.Key), child.Value)),
        _ => [(path, node)],
    };

    public object? At(ReadOnlySpan<string> keys)
    {
        var node = top;
        foreach (var key in keys)
            node = (node as Branch)?.GetValueOrDefault(key);
        return node;
    }

    public IReadOnlyDictionary<string, object?> ChildrenAt(ReadOnlySpan<string> keys) => At(keys) as Branch ?? Branch.Empty;

    public Tree With(ReadOnlySpan<string> keys, object? value) => new(With(top, keys, value));

    private static object? With(object? node, ReadOnlySpan<string> keys, object? value)
    {
        if (keys.IsEmpty)
            return value;

        var branch = node as Branch ?? Branch.Empty;
        var changed = branch.With(keys[0], With(branch.GetValueOrDefault(keys[0]), keys[1..], value));
        return changed.Count == 0 ? null : changed;
    }
}
