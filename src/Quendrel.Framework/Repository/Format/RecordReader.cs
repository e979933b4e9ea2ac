using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Quendrel.Framework.Repository.Format;

/// <summary>
/// One object of a decoded record file. A member that the file lacks reads as its default, as in a file from before the member
/// existed; a member of the wrong shape throws <see cref="InvalidDataException"/>.
/// </summary>
internal sealed class RecordReader
{
    // A few bytes can claim billions of nulls, or refer to one long array many times over, so the limit is for the whole file.
    private const int MaxElements = 50_000;

    private readonly ClassRecord _record;
    private readonly StrongBox<long> _elementsRead;

    private RecordReader(ClassRecord record, StrongBox<long> elementsRead) => (_record, _elementsRead) = (record, elementsRead);

    public string ClassName => _record.TypeName.FullName;

    public static RecordReader Root(byte[] bytes) => new(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)), new StrongBox<long>());

    public bool Is(StoredType type) => ClassName == type.Name;

    public RecordReader Expect(StoredType type) => Is(type) ? this : throw Unexpected();

    public InvalidDataException Unexpected() => new($"A record of class {ClassName} doesn't belong here.");

    public T? Field<T>(string name) => (_record.HasMember(name) ? _record.GetRawValue(name) : null) switch
    {
        null => default,
        float number when !float.IsFinite(number) => throw new InvalidDataException($"{name} is not a number."),
        ClassRecord nested when new RecordReader(nested, _elementsRead) is T reader => reader,
        T value => value,
        _ => throw new InvalidDataException($"{name} has the wrong type."),
    };

    public T? Property<T>(string name) => Field<T>(StoredType.BackingField(name));

    public T Required<T>(string property)
        where T : class => Property<T>(property) ?? throw new InvalidDataException($"{property} is missing.");

    public T Enum<T>(string property)
        where T : struct, Enum
    {
        var value = Unsafe.BitCast<int, T>(Property<RecordReader>(property)?.Field<int>("value__") ?? 0);
        return System.Enum.IsDefined(value) ? value : throw new InvalidDataException($"{property} has no such value.");
    }

    public Guid AsGuid()
    {
        Expect(StoredType.Guid);
        var tail = "defghijk".Select(letter => Field<byte>($"_{letter}")).ToArray();
        return new Guid(Field<int>("_a"), Field<short>("_b"), Field<short>("_c"), tail);
    }

    public IEnumerable<T> AsList<T>() => Elements<T>("_items", Field<int>("_size"));

    public HashSet<string> AsSet() => [.. Elements<string>("Elements")];

    /// <param name="readValue">Given each pair, whose member "value" it reads.</param>
    public Dictionary<string, T> AsTable<T>(Func<RecordReader, T> readValue) =>
        Elements<RecordReader>("KeyValuePairs")
            .ToDictionary(pair => pair.Field<string>("key") ?? throw new InvalidDataException("A key is missing."), readValue);

    /// <summary>The elements of an array member, which an empty collection leaves out altogether.</summary>
    public IEnumerable<T> Elements<T>(string name, int count = int.MaxValue)
    {
        if (Field<ArrayRecord>(name) is not { } array)
            return [];
        if ((_elementsRead.Value += array.Lengths[0]) > MaxElements)
            throw new InvalidDataException($"{name} is too long.");

        IEnumerable<object?> elements = array switch
        {
            SZArrayRecord<string> texts => texts.GetArray(),
            SZArrayRecord<SerializationRecord> records =>
                records.GetArray().Select(element => element is ClassRecord nested ? new RecordReader(nested, _elementsRead) : null),
            _ => throw new InvalidDataException($"{name} has the wrong type."),
        };
        return elements.Take(count).Select(element => element is T typed ? typed : throw new InvalidDataException($"{name} has a gap."));
    }
}
