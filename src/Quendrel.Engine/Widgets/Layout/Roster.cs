namespace Quendrel.Engine.Widgets.Layout;

/// <summary>A list that is filled anew in every frame and can tell whether it came out differently.</summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<T> _items = [];
    private int _filled;
    private bool _hasChanged;

    public void Add(T item)
    {
        if (_filled == _items.Count || !ReferenceEquals(_items[_filled], item))
        {
            DropRest();
            _items.Add(item);
            _hasChanged = true;
        }

        _filled++;
    }

    /// <summary>Ends this filling; true when it differs from the one before.</summary>
    public bool Close()
    {
        var hasChanged = _hasChanged || _filled < _items.Count;
        DropRest();
        (_filled, _hasChanged) = (0, false);
        return hasChanged;
    }

    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();

    private void DropRest() => _items.RemoveRange(_filled, _items.Count - _filled);
}
