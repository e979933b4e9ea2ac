/*
 * Turns editing actions into mouse and key input on the virtual devices, and lets the game run on
 * after each so that it can react. Cells are found by projecting their world position through the
 * UI camera, widgets by the centre of their screen bounds. The named actions such as Load and
 * Export are chains of clicks that end in the private Click, which scrolls the widget into view
 * first and then waits for the interface to settle. WaitUntilOpen belongs before them, as they act
 * on the map builder's scene.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.MapBuilder.View;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Dialogs;
using Quendrel.Framework.UI.Elements;

namespace TovrelGame.Playtest;

/// <summary>Works the level editor as its user does: with the mouse and the keys.</summary>
public sealed class EditorHands(GameDriver game)
{
    private const float SettleSeconds = 0.35f;

    private VirtualDevices Devices => game.Devices;

    public EditorHands WaitUntilOpen()
    {
        game.WaitForScene(SceneNames.MapBuilder);
        game.Run(SettleSeconds);
        return this;
    }

    public Vector2 PixelOf(int row, int column)
    {
        var grid = game.Resolve<ITerrainGridSystem>();
        return game.Resolve<IUiRepository>().GetUiCamera().WorldToScreen(grid.CellGetPosition(grid.CellGetIndex(row, column))).AsVector2();
    }

    public void ClickCell(int row, int column) => Drag((row, column), (row, column));

    /// <summary>
    /// The steps after each move and button change let the game notice every state in turn. With
    /// both ends equal the second move changes nothing, which makes it a click.
    /// </summary>
    public void Drag((int Row, int Column) from, (int Row, int Column) to)
    {
        Devices.MoveMouse(PixelOf(from.Row, from.Column));
        Devices.Press(MouseButton.Left);
        game.Step(2);
        Devices.MoveMouse(PixelOf(to.Row, to.Column));
        game.Step(2);
        Devices.Release(MouseButton.Left);
        game.Step(2);
    }

    /// <summary>Presses a button in a drawer, which it opens first.</summary>
    public void Press(string drawer, string verb)
    {
        // One list serves both lookups and is taken before the drawer opens, so the verb's button
        // must already exist by then. If several elements carry the verb, the last one is clicked.
        var buttons = game.World.Scenes.FindAll<UiElementBase>().ToList();
        Click(buttons.First(tab => tab is MainIconButton && tab.Verb == drawer).SceneObject);
        Click(buttons.Last(button => button.Verb == verb).SceneObject);
    }

    public void Use(string tool) => Press(EditorPanels.ToolsName, tool);

    public void Choose(GamePrefabType kind, string baseName) => Press(kind.ToString(), baseName);

    /// <summary>Clicks a part of the open dialog.</summary>
    public void Click(string part) =>
        Click(game.World.Scenes.Find<ModalDialogController>()?.Current?.SceneObject.FindPart<Control>(part)?.SceneObject
            ?? throw new InvalidOperationException($"No open dialog has a \"{part}\"."));

    public void Pick(string dropDown, string option)
    {
        Click(dropDown);
        Click(option);
    }

    /// <summary>
    /// The click gives the field the focus, which Retype relies on.
    /// </summary>
    public void Fill(string textField, string text)
    {
        Click(textField);
        Retype(text);
    }

    /// <summary>Replaces all the text of the focused field.</summary>
    public void Retype(string text)
    {
        // Control stays down long enough for the field to see Control+A, and is released before
        // Backspace so that this arrives as a plain key.
        Devices.Press(Key.LeftControl);
        Devices.Tap(Key.A);
        game.Step(3);
        Devices.Release(Key.LeftControl);
        Devices.Tap(Key.Backspace);
        game.Step(3);
        Devices.Type(text);
        game.Step(3);
    }

    public void Load(string zone, string level)
    {
        Use("Load lvl");
        Pick("zoneDropDown", zone);
        Pick("levelDropDown", level);
        Click("Load");
    }

    public void Export(string name, string zone)
    {
        Use("Export");
        Fill("LevelName", name);
        Fill("ZoneName", zone);
        Click("Save");
    }

    private void Click(SceneObject widget)
    {
        if (widget.GetInParents<ScrollView>() is { } list)
            ScrollTo(widget.Rect, list.Rect);
        // The bounds are read only now, since scrolling moves the widget.
        Devices.Click(widget.Rect.ScreenBounds.Center);
        game.Run(SettleSeconds);
    }

    private void ScrollTo(WidgetRect widget, WidgetRect window)
    {
        // The wheel acts where the pointer is, so it has to be over the list.
        Devices.MoveMouse(window.ScreenBounds.Center);
        game.RunUntil(seconds: 10, condition: () =>
        {
            var isInView = window.ScreenBounds.Contains(widget.ScreenBounds.Center);
            // Scrolls by one unit per check, towards the widget: with centres at 700 for the
            // widget and 400 for the window, the sign is 1. The wait below lets the list move
            // before the next check.
            if (!isInView)
                Devices.Scroll(MathF.Sign(widget.ScreenBounds.Center.Y - window.ScreenBounds.Center.Y));
            game.Run(isInView ? 0 : SettleSeconds);
            return isInView;
        });
    }
}
