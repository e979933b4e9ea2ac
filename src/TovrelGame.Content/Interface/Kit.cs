using Quendrel.Engine.Assets;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.UI;
using TovrelGame.Content.Sprites;

namespace TovrelGame.Content.Interface;

/// <summary>The pieces that the interface templates share, on top of the engine's plain widgets.</summary>
public static class Kit
{
    /// <summary>For a label that is given one of the settings' pure colours.</summary>
    public const float Paleness = 0.32f;

    // The ring lies inside the edge, where no scroll view or screen border can cut it.
    private static readonly ControlLook ButtonLook =
        ControlLook.Default with { RingOutset = 0, Focused = Color.White.Shaded(1.3f), Hovered = Color.White.Shaded(1.5f) };

    /// <summary>Adds a template that the interface repository finds.</summary>
    public static void AddInterface(this AssetCatalogue catalogue, string name, Action<SceneObject> build) =>
        catalogue.AddResourceTemplate(UiRepository.Folder, name, build);

    extension(IWidget widget)
    {
        /// <summary>A navy panel with a fine edge.</summary>
        public Image AsCard(float radius = 22, float opacity = 0.94f)
        {
            var card = widget.Fill(Theme.Panel.Shaded(1.25f).WithAlpha(opacity), radius);
            (card.BottomTint, card.Outline) = (Color.White.Shaded(0.72f), new Outline(Theme.Edge, 2));
            return card;
        }

        public Image AddCard(string name, float radius = 22, float opacity = 0.94f) => widget.Child(name).AsCard(radius, opacity);

        /// <summary>A dark hollow for a value or a list.</summary>
        public Image AddWell(string name, float radius = 12) => widget.AddPanel(name, Theme.Sunken.WithAlpha(0.62f), radius);

        /// <summary>A picture by its sprite's name without the kind, such as "Cup".</summary>
        public Image AddSymbol(string name, string sprite) => widget.AddImage(name, widget.Rect.World.Assets.SpriteOf(sprite));

        /// <summary>One shadowed line in the title font.</summary>
        public Label AddHeading(
            string name, string text = "", float size = 64, Alignment alignment = Alignment.Center, Color? color = null) =>
            widget.AddTitle(name, text, size, alignment, color).With(label => (label.Shadow, label.Wraps) = (Shadow.Drop, false));

        /// <summary>A short gold line to go under a heading in a column.</summary>
        public WidgetRect AddRule() =>
            widget.Child("Rule").Fixed(height: 6).With(rule => rule.AddPanel("Line", Theme.Gold, 3).Pin(Alignment.Center, 120, 6));

        /// <summary>Gives it the face and the states of a button. What it shows and does is up to the caller.</summary>
        public Button AsKey(Color? color = null, float radius = 14)
        {
            var face = widget.Fill(color ?? Theme.Raised.Shaded(1.1f), radius);
            (face.BottomTint, face.Shadow) = (Color.White.Shaded(0.68f), new Shadow(new Vector2(0, -4), Color.Black.WithAlpha(0.4f), 8));
            return face.AsButton().With(button => button.Look = ButtonLook);
        }

        /// <summary>A button that clicks and calls back, for what is no command. It is named as its caption.</summary>
        public Button AddKey(string caption, Action? clicked = null, Color? color = null)
        {
            var button = widget.Child(caption).Prefer(300, 90).AsKey(color);
            button.AddHeading("Text", caption, 52).Stretch(new Insets(18, 8));
            button.SceneObject.Add<ClickSound>();
            button.Clicked += clicked;
            return button;
        }

        /// <summary>The game's name and motto, where the title screen has them.</summary>
        public WidgetRect AddLogo()
        {
            var logo = widget.Child("Logo").Pin(Alignment.Center, 1000, 400, y: 230);
            logo.AddTitle("Name", "TOVREL", 330).Span(0, 0.16f, 1, 1).Shadow = new Shadow(new Vector2(0, -10), Color.Hex(0x14102A, 0.7f));
            logo.AddHeading("Motto", "The dead don't pay. The living do.", 56, color: Theme.Gold).Span(0, 0, 1, 0.2f);
            return logo;
        }
    }
}
