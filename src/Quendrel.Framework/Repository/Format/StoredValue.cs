using System.Buffers.Binary;

namespace Quendrel.Framework.Repository.Format;

/// <summary>A member's stored type and its value: null, a primitive, a string, a stored object or a stored array.</summary>
internal readonly record struct StoredValue(StoredType Type, object? Content)
{
    /// <summary>What a table or set of strings compares its keys with. It has no members, and a file holds it once.</summary>
    public static readonly StoredObject KeyComparer = new(StoredType.Collection("GenericEqualityComparer", StoredType.String));

    public static implicit operator StoredValue(bool value) => new(StoredType.Boolean, value);
    public static implicit operator StoredValue(byte value) => new(StoredType.Byte, value);
    public static implicit operator StoredValue(short value) => new(StoredType.Int16, value);
    public static implicit operator StoredValue(int value) => new(StoredType.Int32, value);
    public static implicit operator StoredValue(float value) => new(StoredType.Single, value);
    public static implicit operator StoredValue(DateTime value) => new(StoredType.DateTime, value);
    public static implicit operator StoredValue(string? value) => new(StoredType.String, value);
    public static implicit operator StoredValue(StoredObject value) => new(value.Type, value);
    public static implicit operator StoredValue(StoredArray value) => new(value.ElementType.Array, value);

    public static implicit operator StoredValue(Guid value)
    {
        var bytes = value.ToByteArray();
        var stored = new StoredObject(StoredType.Guid)
            .Field("_a", BinaryPrimitives.ReadInt32LittleEndian(bytes))
            .Field("_b", BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(4)))
            .Field("_c", BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(6)));
        for (var letter = 'd'; letter <= 'k'; letter++)
            stored.Field($"_{letter}", bytes[8 + letter - 'd']);
        return stored;
    }

    public static StoredValue Null(StoredType type) => new(type, null);

    public static StoredValue Enum(StoredType type, int value) => new StoredObject(type with { IsValue = true }).Field("value__", value);

    public static StoredValue List<T>(StoredType elementType, List<T>? list, Func<T, StoredValue> store)
    {
        var type = elementType.List;
        return list is null
            ? Null(type)
            : new StoredObject(type)
                .Field("_items", new StoredArray(elementType, list.Select(store)))
                .Field("_size", list.Count)
                .Field("_version", list.Count);
    }

    /// <summary>The size that a hashed collection of <paramref name="count"/> entries gives its table.</summary>
    public static int Buckets(int count)
    {
        var buckets = 3;
        while (buckets < count)
            buckets = (buckets * 2) + 1;
        return buckets;
    }

    /// <summary>The members of a hashed collection, with their types, for streaming one.</summary>
    public static StoredObject HashedShape(StoredType type, string sizeMember, string entriesMember, StoredType entriesType) =>
        new StoredObject(type)
            .Field("Version", Null(StoredType.Int32))
            .Field("Comparer", Null(KeyComparer.Type))
            .Field(sizeMember, Null(StoredType.Int32))
            .Field(entriesMember, Null(entriesType));
}
