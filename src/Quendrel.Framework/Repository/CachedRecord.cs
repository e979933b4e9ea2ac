using Quendrel.Engine.Storage;
using Quendrel.Framework.Repository.Format;

namespace Quendrel.Framework.Repository;

/// <summary>A record that lives in memory while its file follows.</summary>
internal sealed class CachedRecord<T>(DataFolder data, string path, RecordFormat<T> format) : IDisposable
    where T : class
{
    // Saved after every pickup in a fight.
    private readonly RecordWriter _writer = new();

    public T? Value { get; private set; }
    public bool IsStale { get; private set; }

    public T? Load() => Value = data.ReadRecord(path, format);

    public void Change(T value) => (Value, IsStale) = (value, true);

    public void Flush()
    {
        if (IsStale && Value is not null)
            data.Write(path, format.Encode(Value, _writer));
        IsStale = false;
    }

    public void Dispose() => Flush();
}
