using Quendrel.Engine.Storage;
using Quendrel.Framework.Repository.Format;

namespace Quendrel.Framework.Repository;

/// <summary>A record that lives in memory while its file follows. A write that the disk refuses is tried again at the next flush.</summary>
internal sealed class CachedRecord<T> : IDisposable
    where T : class
{
    private readonly DataFolder _data;
    private readonly string _path;
    private readonly RecordFormat<T> _format;

    public CachedRecord(DataFolder data, string path, RecordFormat<T> format)
    {
        (_data, _path, _format) = (data, path, format);
        data.WriteFailed += OnWriteFailed;
    }

    public T? Value { get; private set; }
    public bool IsStale { get; private set; }

    public T? Load() => Value = _data.ReadRecord(_path, _format);

    public void Change(T value) => (Value, IsStale) = (value, true);

    public void Flush()
    {
        if (IsStale && Value is not null)
            _data.WriteRecord(_path, _format, Value);
        IsStale = false;
    }

    public void Dispose()
    {
        _data.WriteFailed -= OnWriteFailed;
        Flush();
    }

    private void OnWriteFailed(string path) => IsStale |= path == _path;
}
