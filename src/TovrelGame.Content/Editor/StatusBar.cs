/*
 * Keeps a card at the bottom of the editor with the level's name, the chosen entry's picture and a
 * hint. The widgets are made on waking with empty texts, and the late frame fills them in whenever
 * the name, the entry or the selection's size differs from what was last shown. The same frame
 * also hides the card while something else lies over it.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.MapBuilder;
using Quendrel.Framework.MapBuilder.View;
using Quendrel.Framework.UI;
using TovrelGame.Content.Interface;
using TovrelGame.Content.Sprites;

namespace TovrelGame.Content.Editor;

/// <summary>Says which level is being edited, what a click will do and how the view is moved.</summary>
internal sealed class StatusBar(IMapToolBuilder builder, IEventManager events) : Behaviour
{
    private static readonly string Controls = $"{Gold("Right drag")} pans     {Gold("Wheel")} zooms";

    /// <summary>
    /// Null until the first late frame, so that the first comparison fails and the texts are filled
    /// in.
    /// </summary>
    private (string Name, BuildToolButtonData? Entry, int Cells)? _shown;

    protected override void OnWake()
    {
        var card = SceneObject.Rect.Pin(Alignment.Bottom, 1000, 116, y: 16).AsCard(radius: 18);
        var well = card.AddWell("Well").Pin(Alignment.Left, 92, 92, x: 12);
        well.AddImage("Entry").Stretch(6);
        // A level's name is typed by the user, so its tags are not read. The hint below does read
        // them, for the gold words.
        card.AddHeading("Level", "", 44, Alignment.Left).Span(0, 0.48f, 0.56f, 1, new Insets(122, 8, 0, 0)).ReadsTags = false;
        card.AddLabel("Controls", Controls, 24, Alignment.Right, Theme.Muted).Span(0.56f, 0.48f, 1, 1, new Insets(0, 8, 22, 0));
        card.AddLabel("Hint", "", 27, Alignment.Left).Span(0, 0, 1, 0.48f, new Insets(122, 0, 22, 12)).Wraps = false;
    }

    // An upright window has no room to work between two open drawers.
    protected override void OnStart()
    {
        if (World.Graphics.Width < World.Graphics.Height)
            return;

        // Both drawers are opened first and the focus goes to Terrain last, though the tools were
        // opened after it. A square window counts as wide enough.
        events.TriggerEvent(EventType.OpenUIElement, new UiElementEventPayload(nameof(GamePrefabType.Terrain)));
        events.TriggerEvent(EventType.OpenUIElement, new UiElementEventPayload(EditorPanels.ToolsName));
        events.TriggerEvent(EventType.UiFocusChanged, new UiElementEventPayload(nameof(GamePrefabType.Terrain)));
    }

    protected override void OnLateFrame()
    {
        var bounds = SceneObject.Rect.ScreenBounds;
        // Tests two opposite corners, one pixel inside the edge so that the points fall on the bar
        // itself.
        var isCovered = IsCoveredAt(bounds.Min + Vector2.One) || IsCoveredAt(bounds.Max - Vector2.One);
        SceneObject.Rect.Part<WidgetGroup>().Alpha = isCovered ? 0 : 1;

        // The raw count is enough to notice a change cheaply; the distinct count that the hint
        // shows is worked out only after one.
        var (name, entry, cells) = (builder.Level.LevelName, builder.SelectedButtonData, builder.SelectedCells.Count);
        if (_shown == (name, entry, cells))
            return;

        _shown = (name, entry, cells);
        SceneObject.RequirePart<Label>("Level").Text = name.Length > 0 ? name : "New level";
        SceneObject.RequirePart<Image>("Entry").Sprite = entry?.sprite ?? World.Assets.SpriteOf("Pointer");
        SceneObject.RequirePart<Label>("Hint").Text = HintFor(entry, builder.SelectedCells.Distinct().Count());
    }

    private static string Gold(string text) => $"<color=#FFC53D>{text}</color>";

    /// <summary>
    /// The order of the cases matters: the first two take every null entry, so the last two can
    /// read its caption. With no entry and 3 cells the second case answers "3 selected".
    /// </summary>
    private static string HintFor(BuildToolButtonData? entry, int cells) => (entry, cells) switch
    {
        (null, 0) => "Choose something from the palette, or drag over cells to select them.",
        (null, _) => $"{cells} selected. Choose from the palette and {Gold("Spawn")}, or {Gold("Delete")}, or {Gold("Clear")}.",
        (_, 0) => $"Click or drag to place {Gold(entry.Caption)}. {Gold("Clear")} puts it down.",
        _ => $"{Gold("Spawn")} fills the selection with {Gold(entry.Caption)}. {Gold("Clear")} lets go of both.",
    };

    // In a narrow window the drawers reach over the bar, and half a sentence is worse than none.
    private bool IsCoveredAt(Vector2 pixel) => World.Widgets.HitTest(pixel)?.Transform.IsWithin(Transform) == false;
}
