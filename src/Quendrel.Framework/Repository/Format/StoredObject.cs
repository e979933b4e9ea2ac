using System.Runtime.InteropServices;

namespace Quendrel.Framework.Repository.Format;

/// <summary>An object on its way into a record file: its class and its members in stored order.</summary>
internal sealed class StoredObject(StoredType type)
{
    private readonly List<(string Name, StoredValue Value)> _members = [];

    public StoredType Type => type;
    public ReadOnlySpan<(string Name, StoredValue Value)> Members => CollectionsMarshal.AsSpan(_members);

    public StoredObject Field(string name, StoredValue value)
    {
        _members.Add((name, value));
        return this;
    }

    public StoredObject Property(string name, StoredValue value) => Field(StoredType.BackingField(name), value);
}

internal sealed class StoredArray(StoredType elementType, IEnumerable<StoredValue> elements)
{
    public StoredType ElementType => elementType;
    public StoredValue[] Elements { get; } = [.. elements];
}
