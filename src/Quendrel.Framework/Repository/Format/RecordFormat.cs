using System.Runtime.Serialization;

namespace Quendrel.Framework.Repository.Format;

/// <summary>Turns one kind of record into the bytes of its file and back. Reading loads no type that a file names.</summary>
public sealed class RecordFormat<T>
    where T : class
{
    private readonly Func<T, StoredObject>? _store;
    private readonly Action<RecordWriter, T, int>? _stream;
    private readonly Func<RecordReader, T> _restore;

    internal RecordFormat(Func<T, StoredObject> store, Func<RecordReader, T> restore) => (_store, _restore) = (store, restore);

    /// <summary>A format that streams its record into the writer, given the root object's number.</summary>
    internal RecordFormat(Action<RecordWriter, T, int> stream, Func<RecordReader, T> restore) => (_stream, _restore) = (stream, restore);

    public byte[] Encode(T record) => Encode(record, new RecordWriter()).ToArray();

    /// <summary>The bytes, in the writer's buffer until its next write.</summary>
    internal ReadOnlySpan<byte> Encode(T record, RecordWriter writer) =>
        _stream is not null ? writer.Write(record, _stream) : writer.Write(_store!(record));

    /// <exception cref="InvalidDataException">The bytes are damaged or hold something else.</exception>
    public T Decode(byte[] bytes)
    {
        try
        {
            return _restore(RecordReader.Root(bytes));
        }
        catch (Exception error) when (error is SerializationException or IOException or NotSupportedException or ArgumentException
                                          or InvalidCastException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }
}
