using System.Formats.Nrbf;

namespace Quendrel.Framework.Repository.Format;

/// <summary>
/// Writes an object graph as MS-NRBF, laid out and numbered as the format's reference serializer does it. One writer can be
/// kept for a record that is saved again and again: it reuses its buffer and its tables.
/// </summary>
internal sealed class RecordWriter
{
    private readonly MemoryStream _stream = new();
    private readonly BinaryWriter _output;
    private readonly Dictionary<object, int> _objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, int> _libraryIds = [];
    private readonly Dictionary<StoredType, int> _firstOfClass = [];
    private readonly Queue<object> _referenced = new();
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

    /// <summary>The bytes of a file that holds the graph; they are the caller's.</summary>
    public byte[] Write(StoredObject root)
    {
        _stream.SetLength(0);
        _lastId = 0;
        _objectIds.Clear();
        _libraryIds.Clear();
        _firstOfClass.Clear();
        _referenced.Clear();
        WriteGraph(root);
        _output.Flush();
        return _stream.ToArray();
    }

    private static MemberKind KindOf(StoredType type) => type switch
    {
        { PrimitiveCode: not null } => MemberKind.Primitive,
        { Name: "System.String" } => MemberKind.String,
        { Name: "System.String[]" } => MemberKind.StringArray,
        { Library: null } => MemberKind.SystemClass,
        _ => MemberKind.Class,
    };

    private void WriteGraph(StoredObject root)
    {
        const int headerId = -1, majorVersion = 1, minorVersion = 0;
        var rootId = ++_lastId;
        Begin(SerializationRecordType.SerializedStreamHeader, rootId, headerId, majorVersion, minorVersion);
        WriteObject(root, rootId);
        while (_referenced.TryDequeue(out var next))
        {
            if (next is StoredArray array)
                WriteArray(array, _objectIds[next]);
            else
                WriteObject((StoredObject)next, _objectIds[next]);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteObject(StoredObject stored, int id)
    {
        if (_firstOfClass.TryAdd(stored.Type, id))
            DeclareClass(stored, id);
        else
            Begin(SerializationRecordType.ClassWithId, id, _firstOfClass[stored.Type]);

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
        if (array.ElementType == StoredType.String)
        {
            Begin(SerializationRecordType.ArraySingleString, id, array.Elements.Length);
        }
        else
        {
            const byte plainShape = 0;
            const int rank = 1;
            DeclareLibrary(array.ElementType);
            Begin(SerializationRecordType.BinaryArray, id);
            _output.Write(plainShape);
            _output.Write(rank);
            _output.Write(array.Elements.Length);
            _output.Write((byte)KindOf(array.ElementType));
            WriteTypeDetail(array.ElementType);
        }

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
                Begin(SerializationRecordType.MemberPrimitiveTyped);
                WriteTypeDetail(StoredType.Int32);
                _output.Write(boxed);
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
            _referenced.Enqueue(target);
        Begin(SerializationRecordType.MemberReference, _objectIds[target]);
    }

    private void WritePrimitive(object value)
    {
        const int dateKindShift = 62;
        switch (value)
        {
            case bool flag: _output.Write(flag); break;
            case byte number: _output.Write(number); break;
            case short number: _output.Write(number); break;
            case int number: _output.Write(number); break;
            case float number: _output.Write(number); break;
            case DateTime time: _output.Write(time.Ticks | ((long)time.Kind << dateKindShift)); break;
            default: throw new ArgumentException($"A {value.GetType().Name} has no stored form.", nameof(value));
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        _output.Write((byte)record);
        foreach (var number in numbers)
            _output.Write(number);
    }
}
