/*
 * Builds menus, panels, drawers and buttons with the Bench's interface factory and works them by
 * mouse, keys and pad. The Bench supplies commands and notes in Ran the captions of those that
 * were run, in order, so a test can tell which button answered. Layout is settled only after a
 * step, so tests step the game before they read bounds or click. Ran and the canvas live as long
 * as the Bench, which is why the loops over button types destroy each button before placing the
 * next.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.UI;

namespace TovrelGame.Tests.UI;

public sealed class ToolkitTests : IDisposable
{
    private readonly Bench _bench = new();

    private TestGame Game => _bench.Game;

    [Theory]
    [InlineData(8)]
    [InlineData(60)]
    public void A_grid_follows_the_focus_to_its_last_row_and_then_obeys_the_wheel(int count)
    {
        var commands = Enumerable.Range(0, count).Select(i => _bench.Command($"{i}"));
        _bench.Gui.CreateGeneralGridMenuSceneUi(
            _bench.Canvas, [_bench.Command("Main Menu")], commands, UIButtonType.MainIconButton, 200, 200, MenuLayout.Plain);
        Game.Step(2);
        var view = _bench.Canvas.RequirePart<ScrollView>("GridPanel");
        // The side menu has the focus at first and the grid is at its top, which is a vertical
        // position of 1.
        Assert.Equal(("Main Menu", 1f), (_bench.Focused, view.VerticalPosition));

        for (var i = 0; i < 12; i++)
            Game.Tap(PadButton.Down);
        var focused = Assert.IsType<Button>(Game.World.Widgets.Focus.Control).Rect.ScreenBounds;
        // Twelve taps must reach one of the last six entries: 2 to 7 of 8, or 54 to 59 of 60.
        Assert.InRange(int.Parse(_bench.Focused ?? "", null), count - 6, count - 1);
        Assert.True(view.Rect.ScreenBounds.Contains(focused.Min) && view.Rect.ScreenBounds.Contains(focused.Max));

        // The pointer has to be over the view for the scroll to reach it. The view must then
        // return to the top and stay there, although the focus was last moved to the bottom.
        Game.Devices.MoveMouse(view.Rect.ScreenBounds.Center);
        Game.Devices.Scroll(30);
        Game.Run(1);
        Assert.Equal(1, view.VerticalPosition, 0.001);
    }

    [Fact]
    public void A_titled_screen_shares_its_height_by_the_ratios_and_keeps_all_of_its_back_button_clickable()
    {
        var panel = _bench.Gui.GetPanel(Alignment.Center, PivotPresets.MiddleCenter, 0, 0);
        var layout = new MenuLayout(Padding: 40, panel, SideShare: 2, MainShare: 3);
        var group = _bench.Gui.CreateGeneralGridTitleSceneUi<object>(
            _bench.Canvas, [_bench.Command("Back")], [], UIButtonType.MainIconButton, 150, 150, layout, null);
        Game.Step(2);

        // The side panel gets 2 of the 2 + 3 shares of what remains after 125 and 62 are taken
        // off. A group 687 high leaves 500, so the panel is 200 high.
        Assert.Equal((group.Rect.Size.Y - 125 - 62) * 2 / 5, panel.Rect.Size.Y, 0.5);

        var back = _bench.Canvas.RequirePart<WidgetRect>("MenuPanel").Transform.Children[0].SceneObject.Rect.ScreenBounds;
        // Makes the grid ask for far more height than before, then clicks just inside a corner of
        // where the back button was. The click runs "Back" only if the grid has not spread over
        // that corner.
        _bench.Canvas.RequirePart<WidgetRect>("GridPanel").Flex(height: 1000);
        Game.Step();
        Game.Devices.Click(new Vector2(back.Max.X - 4, back.Y + 4));
        Game.Run(0.3f);
        Assert.Equal(["Back"], _bench.Ran);
    }

    [Fact]
    public void The_menu_background_goes_behind_what_the_panel_already_holds()
    {
        var panel = _bench.Gui.GetVerticalPanel(Alignment.Center, PivotPresets.MiddleCenter, 30, 30);
        var label = _bench.Gui.GetText("Credits").Rect.Into(panel.Rect);

        _bench.Gui.WithImage(panel, "UIParticles.UIElement");

        var children = panel.Transform.Children.Select(child => child.SceneObject).ToList();
        // Earlier children are drawn behind later ones, so the background must be first and the
        // label, though added before it, last.
        Assert.Equal(("Background", label.SceneObject), (children[0].Name, children[^1]));
        Assert.Equal(3, children.Count);
    }

    [Theory]
    [InlineData(AnchorPresets.VertStretchLeft)]
    [InlineData(AnchorPresets.VertStretchRight)]
    public void A_tab_opens_its_drawer_in_place_of_another_and_gets_the_focus_back(AnchorPresets side)
    {
        // Each panel gets a name and a single button with a caption of its own, so the name can
        // identify the tab and the caption the open drawer.
        var panels = new[] { "Crates", "Zombies" }.Select(name =>
        {
            var panel = _bench.Gui.GetGridPanel(Alignment.Top, 150, 150, 0, 0, 12);
            panel.Name = name;
            _bench.Gui.AddButtonTo(_bench.Command($"One of the {name}"), panel, UIButtonType.MainIconButton, 150);
            return panel;
        });
        var control = _bench.Gui.GetSlidingPanelItemsControl(400, panels, side).Rect.Into(_bench.Canvas.Rect).SceneObject;
        var tabs = control.RequirePart<WidgetRect>("ButtonsPanel").Transform.Children;
        Game.Step(2);

        // Opens the second drawer and then the first, with half a second for each to slide. The
        // crate button can be clicked only if its drawer has taken the other's place.
        _bench.Click(tabs[1].SceneObject, thenSeconds: 0.5f);
        _bench.Click(tabs[0].SceneObject, thenSeconds: 0.5f);
        _bench.Click("One of the Crates");
        Assert.Equal(["One of the Crates"], _bench.Ran);

        Game.Tap(Key.Down);
        Game.Tap(Key.Enter);
        Assert.Equal("Crates", _bench.Focused);
        // A point on the drawer's own side, a tenth of the width in from the edge. Nothing may be
        // hit there once the drawer has closed.
        var whereItWas = new Vector2(side == AnchorPresets.VertStretchLeft ? 0.1f : 0.9f, 0.4f);
        Assert.Null(Game.World.Widgets.HitTest(Game.World.Widgets.ScreenSize * whereItWas));
    }

    [Fact]
    public void Every_kind_of_button_has_a_template_that_runs_its_command()
    {
        // Goes through all values of the enum, so a button type added later is tested without a
        // change here.
        foreach (var type in Enum.GetValues<UIButtonType>())
        {
            var button = _bench.Place(_bench.Command($"{type}"), type);
            _bench.Click(button);
            Assert.Equal($"{type}", _bench.Ran[^1]);
            button.Destroy();
        }
    }

    [Fact]
    public void A_padlock_leaves_room_for_a_long_caption_on_every_kind_of_button()
    {
        foreach (var type in Enum.GetValues<UIButtonType>())
        {
            var button = _bench.Place(_bench.Command("LIEUTENANT", isEnabled: false), type);
            Game.Step();
            var padlock = button.RequirePart<WidgetRect>("Padlock").ScreenBounds;
            List<Rect> text = [];
            // Finds the text of the whole screen and not just this button's, so a button left over
            // from an earlier round could be blamed on this padlock.
            Game.World.Widgets.FindShownText(null, text);

            Assert.True(button.RequirePart<WidgetRect>("LockPanel").SceneObject.IsActive, $"{type} shows no lock.");
            Assert.False(text.Exists(letters => letters.Overlaps(padlock)), $"Text touches the padlock of {type}: {string.Join(", ", text.Where(letters => letters.Overlaps(padlock)))} {padlock}.");
            button.Destroy();
        }
    }

    public void Dispose() => _bench.Dispose();
}
