using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quendrel.Engine.Sdl.Drawing;

/// <summary>The driver's copies of things, made on first use and freed after a while unused. Assets never know of them.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload, int picturesBetweenSweeps)
    where TKey : notnull
    where TCopy : IDisposable
{
    // Each copy with the sweep in which it was last used. One map, kept, that only grows when more are in use than ever.
    private readonly Dictionary<TKey, (TCopy Copy, int Sweep)> _copies = [];
    private int _age;
    private int _sweep;

    public TCopy this[TKey key]
    {
        get
        {
            ref var held = ref CollectionsMarshal.GetValueRefOrNullRef(_copies, key);
            if (Unsafe.IsNullRef(ref held))
            {
                var copy = upload(key);
                _copies[key] = (copy, _sweep);
                return copy;
            }

            held.Sweep = _sweep;
            return held.Copy;
        }
    }

    /// <summary>Counts one picture drawn; now and then frees what no picture has used since the last sweep.</summary>
    public void Age()
    {
        if (++_age % picturesBetweenSweeps != 0)
            return;

        foreach (var (key, (copy, sweep)) in _copies)
        {
            if (sweep == _sweep)
                continue;

            copy.Dispose();
            _copies.Remove(key);
        }

        _sweep++;
    }
}
