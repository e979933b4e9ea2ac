using Quendrel.Engine.Widgets.Layout;

namespace Quendrel.Engine.Widgets.Controls;

/// <summary>
/// Numbered places for buttons that come and go during play. Only filled places show, in order, arranged by the row or column
/// on the same object. Its buttons never take the focus.
/// </summary>
public sealed class Quickbar : Widget
{
    private readonly SortedList<int, (ButtonInfo Info, Button Button)> _places = [];

    public bool IsShown { get; set; } = true;

    /// <summary>Fills a place, replacing what was there, and returns the button so that it can be dressed further.</summary>
    public Button Add(int place, ButtonInfo info, Action clicked)
    {
        Empty(place);
        var button = this.AddButton(info.Text, clicked);
        button.TakesFocus = false;
        if (info.Icon is not null)
            button.AddImage("Icon", info.Icon).Fixed(width: 68).Transform.SiblingIndex = 0;
        button.Part<StackLayout>().Spacing = info.Text.Length > 0 ? 14 : 0;

        _places[place] = (info, button);
        button.Transform.SiblingIndex = _places.IndexOfKey(place);
        return button;
    }

    public void Remove(ButtonInfo info)
    {
        foreach (var place in _places.Keys.Where(place => _places[place].Info == info).ToList())
            Empty(place);
    }

    internal override void Adjust(ref Placement placement) => placement.Alpha *= IsShown ? 1 : 0;

    private void Empty(int place)
    {
        if (!_places.Remove(place, out var old))
            return;

        old.Button.SceneObject.SetActive(false);
        old.Button.SceneObject.Destroy();
    }
}
