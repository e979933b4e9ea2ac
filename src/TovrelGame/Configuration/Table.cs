namespace TovrelGame.Configuration;

/// <summary>Values by name. The entries of one table can be taken over into another, and several names can share a row.</summary>
public sealed class Table<T>(IEnumerable<KeyValuePair<string, T>>? rows = null) : Dictionary<string, T>(rows ?? [])
{
    public T this[IEnumerable<string> names]
    {
        set
        {
            foreach (var name in names)
                this[name] = value;
        }
    }
}
