using Quendrel.Engine.Storage;
using Quendrel.Framework.Repository.Format;

namespace Quendrel.Framework.Repository;

/// <summary>A folder with one file for each record, named after the record.</summary>
internal sealed class RecordFolder<T>(DataFolder data, string folder, string extension, RecordFormat<T> format, Func<T, string> nameOf)
    where T : class
{
    public List<T> ReadAll() => [.. data.List(folder, extension).Select(Read).OfType<T>()];

    public T? Find(string name) => Read(PathOf(name));

    public T Get(string name) => Find(name) ?? throw new FileNotFoundException("No such record is stored.", PathOf(name));

    public void Write(T record) => data.WriteRecord(PathOf(nameOf(record)), format, record);

    public void Delete(string name) => data.Delete(PathOf(name));

    public void DeleteAll() => data.List(folder, extension).ForEach(data.Delete);

    private string PathOf(string name) => FileNames.IsPlain(name)
        ? $"{folder}/{name}{extension}"
        : throw new ArgumentException($"\"{name}\" can't be the name of a file.", nameof(name));

    private T? Read(string path)
    {
        var record = data.ReadRecord(path, format);
        if (record is null || path == $"{folder}/{nameOf(record)}{extension}")
            return record;

        // Deleting goes by name, so a prize under the wrong name could be collected for ever.
        data.SetAside(path, "it holds a record of another name");
        return null;
    }
}
