namespace Quendrel.Engine.Sdl.Drawing;

/// <summary>The driver's copies of things, made on first use and freed after a while unused. Assets never know of them.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload, int picturesBetweenSweeps)
    where TKey : notnull
    where TCopy : IDisposable
{
    private Dictionary<TKey, TCopy> _recent = [];
    private Dictionary<TKey, TCopy> _idle = [];
    private int _age;

    public TCopy this[TKey key]
    {
        get
        {
            if (!_recent.TryGetValue(key, out var copy))
                _recent[key] = copy = _idle.Remove(key, out var kept) ? kept : upload(key);
            return copy;
        }
    }

    /// <summary>Counts one picture drawn; now and then frees what no picture has used since the last sweep.</summary>
    public void Age()
    {
        if (++_age % picturesBetweenSweeps != 0)
            return;

        foreach (var (_, copy) in _idle)
            copy.Dispose();
        _idle.Clear();
        (_recent, _idle) = (_idle, _recent);
    }
}
