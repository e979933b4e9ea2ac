using System.Formats.Nrbf;

namespace Quendrel.Framework.Repository.Format;

/// <summary>
/// Writes an object graph as MS-NRBF, laid out and numbered as the format's reference serializer does it. One writer can be
/// kept for a record that is saved again and again: it reuses its buffer and its tables. The graph is a tree of stored
/// objects, or is streamed: a record's own code writes each object's members in turn and leaves what goes behind a reference
/// for <see cref="Later"/>, which makes no tree at all.
/// </summary>
internal sealed class RecordWriter
{
    private readonly MemoryStream _stream = new();
    private readonly BinaryWriter _output;
    private readonly Dictionary<object, int> _objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, int> _libraryIds = [];
    private readonly Dictionary<StoredType, int> _firstOfClass = [];
    private readonly Queue<Pending> _referenced = new();
    private int _lastId;

    public RecordWriter() => _output = new BinaryWriter(_stream);

    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
    }

    /// <summary>The bytes of a file that holds the graph, in the writer's buffer until its next write.</summary>
    public ReadOnlySpan<byte> Write(StoredObject root) => Write(root, static (writer, stored, id) => writer.WriteObject(stored, id));

    /// <summary>The bytes of a file whose root <paramref name="writeRoot"/> streams, given the root's number, as above.</summary>
    public ReadOnlySpan<byte> Write<T>(T root, Action<RecordWriter, T, int> writeRoot)
    {
        const int headerId = -1, majorVersion = 1, minorVersion = 0;
        _stream.SetLength(0);
        _lastId = 0;
        _objectIds.Clear();
        _libraryIds.Clear();
        _firstOfClass.Clear();
        _referenced.Clear();

        var rootId = ++_lastId;
        Begin(SerializationRecordType.SerializedStreamHeader, rootId, headerId, majorVersion, minorVersion);
        writeRoot(this, root, rootId);
        while (_referenced.TryDequeue(out var next))
        {
            if (next.Body is { } body)
                body(this, next.Target, next.Id);
            else if (next.Target is StoredArray array)
                WriteArray(array, next.Id);
            else
                WriteObject((StoredObject)next.Target, next.Id);
        }

        Begin(SerializationRecordType.MessageEnd);
        _output.Flush();
        return _stream.GetBuffer().AsSpan(0, (int)_stream.Length);
    }

    /// <summary>
    /// Begins an object of the class that <paramref name="shape"/> declares, with its members' names and stored types; the
    /// caller then writes its members' values in that order.
    /// </summary>
    public void Object(StoredObject shape, int id)
    {
        if (_firstOfClass.TryAdd(shape.Type, id))
            DeclareClass(shape, id);
        else
            Begin(SerializationRecordType.ClassWithId, id, _firstOfClass[shape.Type]);
    }

    /// <summary>Begins a value object, written where it is used, as <see cref="Object"/> does.</summary>
    public void Inline(StoredObject shape) => Object(shape, -++_lastId);

    /// <summary>Begins an array of <paramref name="length"/> elements; the caller then writes each.</summary>
    public void Array(StoredType elementType, int length, int id)
    {
        if (elementType == StoredType.String)
        {
            Begin(SerializationRecordType.ArraySingleString, id, length);
            return;
        }

        const byte plainShape = 0;
        const int rank = 1;
        DeclareLibrary(elementType);
        Begin(SerializationRecordType.BinaryArray, id);
        _output.Write(plainShape);
        _output.Write(rank);
        _output.Write(length);
        _output.Write((byte)KindOf(elementType));
        WriteTypeDetail(elementType);
    }

    /// <summary>
    /// A member that refers to an object or array that <paramref name="body"/> writes, from <paramref name="target"/> and
    /// given its number, after those referred to before it. Each call is another object, whatever the target.
    /// </summary>
    public void Later(object target, Action<RecordWriter, object, int> body)
    {
        _referenced.Enqueue(new Pending(target, ++_lastId, body));
        Begin(SerializationRecordType.MemberReference, _lastId);
    }

    public void Number(int value) => _output.Write(value);

    public void Number(float value) => _output.Write(value);

    public void Flag(bool value) => _output.Write(value);

    public void Date(DateTime value)
    {
        const int kindShift = 62;
        _output.Write(value.Ticks | ((long)value.Kind << kindShift));
    }

    /// <summary>An integer in a member of a class type, such as a nullable one.</summary>
    public void Boxed(int? value)
    {
        if (value is not { } number)
        {
            Begin(SerializationRecordType.ObjectNull);
            return;
        }

        Begin(SerializationRecordType.MemberPrimitiveTyped);
        WriteTypeDetail(StoredType.Int32);
        _output.Write(number);
    }

    /// <summary>A string, or a reference to the same string written before.</summary>
    public void Text(string? text)
    {
        if (text is null)
            Begin(SerializationRecordType.ObjectNull);
        else
            WriteReference(text);
    }

    /// <summary>A reference to an object of the tree kind, written once however often it is referred to.</summary>
    public void Shared(StoredObject stored) => WriteReference(stored);

    /// <summary>
    /// Begins a table or set of <paramref name="count"/> strings or entries, of a shape from <see cref="StoredValue.HashedShape"/>,
    /// and writes its members but the last, its entries, which the caller writes.
    /// </summary>
    public void Hashed(StoredObject shape, int id, int count)
    {
        Object(shape, id);
        Number(count);
        Shared(StoredValue.KeyComparer);
        Number(StoredValue.Buckets(count));
    }

    public void Null() => Begin(SerializationRecordType.ObjectNull);

    private static MemberKind KindOf(StoredType type) => type switch
    {
        { PrimitiveCode: not null } => MemberKind.Primitive,
        { Name: "System.String" } => MemberKind.String,
        { Name: "System.String[]" } => MemberKind.StringArray,
        { Library: null } => MemberKind.SystemClass,
        _ => MemberKind.Class,
    };

    private void WriteObject(StoredObject stored, int id)
    {
        Object(stored, id);
        foreach (var (_, value) in stored.Members)
            WriteValue(value);
    }

    private void DeclareClass(StoredObject stored, int id)
    {
        var library = stored.Type.Library;
        DeclareLibrary(stored.Type);
        foreach (var (_, value) in stored.Members)
            DeclareLibrary(value.Type);

        var record = library is null
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes;
        Begin(record, id);
        _output.Write(stored.Type.Name);
        _output.Write(stored.Members.Length);
        foreach (var (name, _) in stored.Members)
            _output.Write(name);
        foreach (var (_, value) in stored.Members)
            _output.Write((byte)KindOf(value.Type));
        foreach (var (_, value) in stored.Members)
            WriteTypeDetail(value.Type);
        if (library is not null)
            _output.Write(_libraryIds[library]);
    }

    private void DeclareLibrary(StoredType type)
    {
        if (type.Library is null || _libraryIds.ContainsKey(type.Library))
            return;

        Begin(SerializationRecordType.BinaryLibrary, _libraryIds[type.Library] = ++_lastId);
        _output.Write(type.Library);
    }

    private void WriteTypeDetail(StoredType type)
    {
        if (type.PrimitiveCode is { } code)
            _output.Write(code);
        else if (KindOf(type) is MemberKind.SystemClass or MemberKind.Class)
            _output.Write(type.Name);

        if (type.Library is not null)
            _output.Write(_libraryIds[type.Library]);
    }

    private void WriteArray(StoredArray array, int id)
    {
        Array(array.ElementType, array.Elements.Length, id);
        foreach (var element in array.Elements)
            WriteValue(element);
    }

    private void WriteValue(StoredValue value)
    {
        switch (value.Content)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case StoredObject { Type.IsValue: true } inline:
                WriteObject(inline, -++_lastId);
                break;
            case string or StoredObject or StoredArray:
                WriteReference(value.Content);
                break;
            case int boxed when value.Type.PrimitiveCode is null:
                Boxed(boxed);
                break;
            default:
                WritePrimitive(value.Content);
                break;
        }
    }

    private void WriteReference(object target)
    {
        var isNew = _objectIds.TryAdd(target, ++_lastId);
        if (isNew && target is string text)
        {
            Begin(SerializationRecordType.BinaryObjectString, _lastId);
            _output.Write(text);
            return;
        }

        if (isNew)
            _referenced.Enqueue(new Pending(target, _lastId, null));
        Begin(SerializationRecordType.MemberReference, _objectIds[target]);
    }

    private void WritePrimitive(object value)
    {
        switch (value)
        {
            case bool flag: Flag(flag); break;
            case byte number: _output.Write(number); break;
            case short number: _output.Write(number); break;
            case int number: Number(number); break;
            case float number: Number(number); break;
            case DateTime time: Date(time); break;
            default: throw new ArgumentException($"A {value.GetType().Name} has no stored form.", nameof(value));
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        _output.Write((byte)record);
        foreach (var number in numbers)
            _output.Write(number);
    }

    private readonly record struct Pending(object Target, int Id, Action<RecordWriter, object, int>? Body);
}
