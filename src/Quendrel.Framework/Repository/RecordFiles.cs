using Quendrel.Engine.Storage;
using Quendrel.Framework.Repository.Format;

namespace Quendrel.Framework.Repository;

/// <summary>Records in the data folder. A file that holds no such record is set aside and reads as missing.</summary>
internal static class RecordFiles
{
    public static T? ReadRecord<T>(this DataFolder data, string path, RecordFormat<T> format)
        where T : class
    {
        const int sizeLimit = 1 << 20;
        try
        {
            return data.Read(path, sizeLimit) is { } bytes ? format.Decode(bytes) : null;
        }
        catch (InvalidDataException damage)
        {
            data.SetAside(path, damage.Message);
            return null;
        }
    }

    public static void WriteRecord<T>(this DataFolder data, string path, RecordFormat<T> format, T record)
        where T : class => data.Write(path, format.Encode(record));
}
