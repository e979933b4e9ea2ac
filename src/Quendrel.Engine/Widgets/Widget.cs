using Quendrel.Engine.Widgets.Drawing;
using Quendrel.Engine.Widgets.Layout;

namespace Quendrel.Engine.Widgets;

/// <summary>A rectangle, or a component that lives in one: what the building calls chain on.</summary>
public interface IWidget
{
    WidgetRect Rect { get; }
}

/// <summary>A component that takes part in the layout, drawing or input of its object's rectangle.</summary>
public abstract class Widget : Behaviour, IWidget
{
    public WidgetRect Rect => field ??= SceneObject.Rect;

    protected WidgetTheme Theme => World.Widgets.Theme;

    /// <summary>Whether a pointer inside the rectangle, at that local point, is stopped by this widget.</summary>
    internal virtual bool Catches(Vector2 point) => false;

    /// <summary>The room wanted along an axis: 0 is the width, 1 the height. The width is settled before the height is asked for.</summary>
    internal virtual Extent? Measure(int axis) => null;

    /// <summary>Changes how the rectangle and all below it show.</summary>
    internal virtual void Adjust(ref Placement placement) { }

    internal virtual void Draw(Brush brush) { }

    protected override void OnWake() => _ = Rect;

    /// <summary>Stores a value that the layout depends on.</summary>
    private protected void SetAndLayOut<T>(ref T field, T value) => Rect.SetAndLayOut(ref field, value);
}
