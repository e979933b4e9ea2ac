namespace Quendrel.Services.Database.Hosting;

/// <summary>
/// The children of a node in one query order, shared by every query that needs that order. A write moves one child, and the
/// queries find their windows by rank.
/// </summary>
internal sealed class OrderIndex(Query order, IEnumerable<Child> children, object? source)
{
    private readonly List<Child> _sorted = Sorted(order, children);

    public Query Order => order;

    /// <summary>The node's value whose children the index holds, so that a node changed by other means is seen to be.</summary>
    public object? Source { get; set; } = source;

    /// <summary>The live queries that use it; one that the database does not keep anyway is dropped with the last.</summary>
    public int Users { get; set; }

    public int Count => _sorted.Count;

    public Child this[int rank] => _sorted[rank];

    /// <summary>Takes the children anew, keeping the index that its users hold.</summary>
    public void Reset(IEnumerable<Child> children, object? source)
    {
        _sorted.Clear();
        _sorted.AddRange(Sorted(order, children));
        Source = source;
    }

    public void Move(Child before, Child after)
    {
        if (before.Value is not null && _sorted.BinarySearch(before, order) is var old and >= 0)
            _sorted.RemoveAt(old);
        if (after.Value is not null)
            _sorted.Insert(~_sorted.BinarySearch(after, order), after);
    }

    /// <summary>The rank of the child, which must be in the index.</summary>
    public int RankOf(Child child) => _sorted.BinarySearch(child, order);

    /// <summary>The ranks of the children that the query keeps before its limit, which form one run.</summary>
    public (int From, int To) Range(Query query)
    {
        if (query.EqualTo is not { } value)
            return (0, _sorted.Count);

        return (FirstFrom(value, orAbove: false), FirstFrom(value, orAbove: true));
    }

    public IEnumerable<Child> Between(int from, int to)
    {
        for (var rank = from; rank < to; rank++)
            yield return _sorted[rank];
    }

    private static List<Child> Sorted(Query order, IEnumerable<Child> children) => [.. children.Where(child => child.Value is not null).Order(order)];

    private int FirstFrom(object value, bool orAbove)
    {
        var (low, high) = (0, _sorted.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            var order = Values.Compare(Order.SortValue(_sorted[middle]), value);
            if (order < 0 || (orAbove && order == 0))
                low = middle + 1;
            else
                high = middle;
        }

        return low;
    }
}
