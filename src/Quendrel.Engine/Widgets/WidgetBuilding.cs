using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets.Controls;

namespace Quendrel.Engine.Widgets;

/// <summary>
/// Makes widgets in the theme's look. <c>Add…</c> makes a named child, which fills its parent until it is placed;
/// <c>As…</c> and <c>Fill</c> work on the widget's own object.
/// </summary>
public static class WidgetBuilding
{
    public static Canvas AddCanvas(this SceneObject root, CanvasMode mode = CanvasMode.Camera, int sortingOrder = 0) =>
        root.Rect.SceneObject.Add(new Canvas { Mode = mode, SortingOrder = sortingOrder });

    /// <summary>A canvas in the world, of so many units, each <paramref name="unitLength"/> long.</summary>
    public static Canvas AddWorldCanvas(this SceneObject root, float width, float height, float unitLength = 0.01f)
    {
        (root.Rect.SizeDelta, root.Transform.LocalScale) = (new Vector2(width, height), new Vector3(unitLength));
        return root.Add(new Canvas { Mode = CanvasMode.World });
    }

    extension(IWidget widget)
    {
        private WidgetTheme Theme => widget.Rect.World.Widgets.Theme;

        public WidgetRect Child(string name)
        {
            var child = widget.Rect.SceneObject.CreateChild(name);
            child.Layer = widget.Rect.SceneObject.Layer;
            return child.Rect.Stretch();
        }

        /// <summary>Gives it a plain or rounded background.</summary>
        public Image Fill(Color color, float radius = 0)
        {
            var image = widget.Part<Image>();
            (image.Color, image.CornerRadius) = (color, radius);
            return image;
        }

        public Image AddPanel(string name, Color? color = null, float? radius = null) =>
            widget.Child(name).Fill(color ?? widget.Theme.Panel, radius ?? widget.Theme.CornerRadius);

        /// <summary>A picture that keeps its shape, and shows nothing while it has no sprite.</summary>
        public Image AddImage(string name, Sprite? sprite = null, Color? color = null)
        {
            var image = widget.Child(name).Fill(color ?? Color.White);
            (image.Sprite, image.KeepsAspect) = (sprite, true);
            return image;
        }

        /// <summary>A track with a fill inside it; returns the fill, whose <see cref="Image.FillAmount"/> is the bar's value.</summary>
        public Image AsBar(Color color, float inset = 3)
        {
            var fill = widget.Fill(widget.Theme.Sunken, float.MaxValue).AddPanel("Fill", color, float.MaxValue).Stretch(inset);
            fill.BottomTint = Color.White.Shaded(0.78f);
            return fill;
        }

        /// <summary>Text in the body font that shrinks when it doesn't fit.</summary>
        public Label AddLabel(string name, string text = "", float size = 32, Alignment alignment = Alignment.Center, Color? color = null)
        {
            var label = widget.Child(name).Part<Label>();
            (label.Text, label.FontSize, label.Alignment, label.Color) = (text, size, alignment, color ?? widget.Theme.Text);
            label.AutoSize = true;
            return label;
        }

        /// <summary>The same in the title font.</summary>
        public Label AddTitle(
            string name, string text = "", float size = 64, Alignment alignment = Alignment.Center, Color? color = null) =>
            widget.AddLabel(name, text, size, alignment, color).With(label => label.Font = widget.Theme.TitleFont);

        public Button AsButton(Action? clicked = null)
        {
            var button = widget.Part<Button>();
            button.Clicked += clicked;
            return button;
        }

        /// <summary>A finished button named as its caption, which is its child "Text".</summary>
        public Button AddButton(string caption, Action? clicked = null, Color? color = null)
        {
            var face = widget.AddPanel(caption, color ?? widget.Theme.Raised).Row(padding: new Insets(32, 8), alignment: Alignment.Center);
            face.BottomTint = Color.White.Shaded(0.75f);
            face.AddTitle("Text", caption, 48).Shadow = Shadow.Drop;
            return face.Prefer(height: 84).AsButton(clicked);
        }

        public Slider AddSlider(string name, float min = 0, float max = 1) =>
            widget.Child(name).Part<Slider>().With(slider => (slider.Min, slider.Max, slider.Value) = (min, max, min));

        public TextField AsTextField(string placeholder = "")
        {
            widget.Fill(widget.Theme.Sunken, widget.Theme.CornerRadius).Outline = new Outline(widget.Theme.Raised, 2);
            return widget.Part<TextField>().With(field => field.Placeholder = placeholder);
        }

        public TextField AddTextField(string name, string placeholder = "") => widget.Child(name).AsTextField(placeholder);

        public DropDown AddDropDown(string name, params IEnumerable<string> options) =>
            widget.AddPanel(name, widget.Theme.Raised).Part<DropDown>().With(dropDown => dropDown.AddOptions(options));

        /// <summary>
        /// A masked scroll view with its bar. Returns the content, to be made a column or a grid; the view is its parent.
        /// </summary>
        public WidgetRect AddScrollList(string name)
        {
            var view = widget.Child(name).Flex(1, 1).Part<Mask>().Part<ScrollView>();
            view.Content = view.Child("Content").Dock(Alignment.Top, 0).FitContent();
            view.Bar = view.Child("Bar").Dock(Alignment.Right, 22).Part<ScrollBar>();
            return view.Content;
        }
    }
}
