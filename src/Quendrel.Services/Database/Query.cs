using System.Text.Json.Serialization;
using Quendrel.Services.Database.Protocol;

namespace Quendrel.Services.Database;

/// <summary>The children of a node in ascending order of one of their fields, ties by key; with no field, by key.</summary>
public sealed record Query(NodePath Node, string? OrderBy = null) : IComparer<Child>
{
    /// <summary>Keeps the children whose ordering field has this value.</summary>
    [JsonConverter(typeof(ValueConverter))]
    public object? EqualTo { get; init; }

    /// <summary>Keeps this many from the end of the order.</summary>
    public int? Last { get; init; }

    int IComparer<Child>.Compare(Child x, Child y) =>
        Values.Compare(SortValue(x), SortValue(y)) is var order and not 0 ? order : string.CompareOrdinal(x.Key, y.Key);

    internal bool Admits(Child child) => child.Value is not null && (EqualTo is null || Values.Compare(SortValue(child), EqualTo) == 0);

    internal object? SortValue(Child child) => OrderBy is null ? null : child.Fields?.GetValueOrDefault(OrderBy);
}
