namespace Quendrel.Services.Database;

/// <summary>The result of a query.</summary>
/// <param name="ServerTime">When the database sent it, in milliseconds since 1970 by the database's clock.</param>
public sealed record Snapshot(IReadOnlyList<Child> Children, long ServerTime)
{
    public bool HasChildren => Children.Count > 0;

    /// <summary>The children by key, for a node that is itself a record.</summary>
    public Dictionary<string, object?> ToDictionary() => Children.ToDictionary(child => child.Key, child => child.Value);
}

/// <param name="Value">A text, a <see cref="long"/>, a <see cref="double"/> that is no whole number, a boolean or a map of these.</param>
public readonly record struct Child(string Key, object? Value)
{
    /// <summary>Null when the child is a leaf.</summary>
    public IReadOnlyDictionary<string, object?>? Fields => Value as IReadOnlyDictionary<string, object?>;
}
