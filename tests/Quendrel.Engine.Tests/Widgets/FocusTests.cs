/*
 * Checks where the keyboard focus goes and which controls keys and pointer reach, on lists,
 * dialogs, text fields and drop-downs. The tests build controls on the Canvas of WidgetStage, send
 * input with Tap, Click and Devices, and then compare Clicks and Focused. Clicks gathers the names
 * of clicked buttons in order, and some tests add entries of their own, so one comparison also
 * shows what was not clicked.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Interaction;

namespace Quendrel.Engine.Tests.Widgets;

public sealed class FocusTests : WidgetStage
{
    [Theory]
    [InlineData("Right", "B")]
    [InlineData("D S", "E")]
    [InlineData("Left Up", "A")]
    [InlineData("Down Right Right", "F")]
    [InlineData("Right Right", "F")]
    [InlineData("Down Down", "F")]
    [InlineData("Tab Tab", "D")]
    public void Keys_move_the_focus_to_the_nearest_or_the_linked_control_and_submit_clicks(string keys, string expected)
    {
        // Three cells and two gaps take 3 * 200 + 2 * 20 = 640 of the 660 units, so the rows are A
        // B C and D E F.
        var grid = Canvas.Child("Grid").Pin(Alignment.Center, 660, 300).Grid(200, 100, spacing: 20);
        var buttons = "ABCDEF".Select(name => AddButton(grid, $"{name}")).ToList();
        // With C disabled, Right from B goes on to F, and Tab from B goes to D.
        buttons[2].Interactable = false;
        // Links win over the nearest control: Down from D, in the bottom row, goes to F.
        buttons[3].Links = new FocusLinks(Right: buttons[4], Down: buttons[5]);
        buttons[0].TakeFocus();

        Tap([.. keys.Split(' ').Select(Enum.Parse<Key>), Key.Enter]);

        Assert.Equal([expected], Clicks);
    }

    [Fact]
    public void A_modal_canvas_takes_the_focus_and_the_pointer_and_gives_them_back()
    {
        var menu = Canvas.Child("Menu").Dock(Alignment.Left, 300).Column();
        AddButton(menu, "First");
        var opener = AddButton(menu, "Opener");
        Canvas.Cancelled += () => Clicks.Add("menu cancelled");
        Click(opener);
        // The stick is held down from before the dialog opens until after the focus is checked. A
        // direction held since then must not move the focus on from Yes to No.
        Devices.MoveLeftStick(-Vector2.UnitY);
        Test.Step();

        var dialog = AddCanvas(order: 2).With(canvas => canvas.IsModal = true);
        dialog.Cancelled += () => dialog.SceneObject.Destroy();
        var answers = dialog.Child("Answers").Pin(Alignment.Center, 300, 200).Column();
        AddButton(answers, "Yes");
        AddButton(answers, "No");
        Test.Run(1);
        Assert.Equal("Yes", Focused);

        Devices.MoveLeftStick(Vector2.Zero);
        // Neither the call nor the click may get past the modal dialog. If one did, Opener would
        // be clicked twice or Enter would land on it.
        opener.TakeFocus();
        Click(opener);
        // Left finds nothing to go to, Down moves to No and Enter clicks it. Escape reaches the
        // dialog alone, whose handler destroys it, so "menu cancelled" is never added.
        Tap(Key.Left, Key.Down, Key.Enter, Key.Escape);

        Assert.Equal(["Opener", "No"], Clicks);
        Assert.Equal("Opener", Focused);
    }

    [Fact]
    public void The_focus_survives_its_control_and_comes_back_with_a_key_after_being_cleared()
    {
        var column = Canvas.Child("Column").Column();
        AddButton(column, "Stays");
        var doomed = AddButton(column, "Doomed");
        doomed.TakeFocus();
        Test.Step();

        doomed.SceneObject.Destroy();
        Test.Step(2);
        Assert.Equal("Stays", Focused);

        World.Widgets.Focus.Clear();
        Test.Step(2);
        Assert.Null(Focused);

        // The first press only brings the focus back to where it was. It doesn't count as a
        // submit, hence the empty Clicks.
        Devices.Tap(PadButton.South);
        Test.Step(2);
        Assert.Equal("Stays", Focused);
        Assert.Empty(Clicks);
    }

    [Fact]
    public void Keys_never_reach_a_heads_up_display_or_a_panel_that_has_slid_away()
    {
        var menu = AddButton(Canvas, "Menu").Pin(Alignment.Center, 200, 100);
        Canvas.TakesFocus = false;
        // Reaches from -300 to -100 units, wholly left of the screen.
        var away = AddButton(AddCanvas(), "Away").Pin(Alignment.Left, 200, 100, x: -300);
        // The pointer still works on a canvas that takes no focus, which gives the one expected
        // click. The keys after it must add none.
        Click(menu);
        menu.TakeFocus();
        Tap(Key.W, Key.Enter);
        away.TakeFocus();
        Tap(Key.Enter);

        Assert.Equal(["Menu"], Clicks);
    }

    [Fact]
    public void A_held_direction_walks_a_list_to_its_end_and_keeps_the_focus_in_view()
    {
        var list = Canvas.AddScrollList("List").Column();
        list.Parent?.Pin(Alignment.Center, 400, 400);
        // The rows are 1200 units high together in a view of 400, so the list has to scroll along
        // with the focus.
        var rows = Enumerable.Range(0, 12).Select(row => AddButton(list, $"{row}").Fixed(height: 100)).ToList();
        var below = AddButton(Canvas, "Below").Pin(Alignment.Center, 400, 80, y: -250);
        rows[0].TakeFocus();
        Test.Step();

        Devices.Press(PadButton.Down);
        // Long enough for the held direction to repeat through all the rows and then leave the
        // list for Below.
        Test.Run(3);
        Devices.Release(PadButton.Down);
        Assert.True(below.IsFocused);
        Tap(Key.Up, Key.Enter);

        Assert.Equal(["11"], Clicks);
        // The view is centred on 540 and 400 high, so its lower edge is at 340, where the last row
        // must rest.
        Assert.Equal(340, rows[11].Rect.ScreenBounds.Y, 3f);
    }

    [Fact]
    public void A_text_field_edits_while_focused_and_keeps_the_letter_keys_to_itself()
    {
        var column = Canvas.Child("Column").Column();
        AddButton(column, "Above").TakeFocus();
        var field = column.AddTextField("Field").With(own => (own.Text, own.MaxLength) = ("old", 5));
        AddButton(column, "Below");

        // S moves the focus down elsewhere, but here the field has the focus and keeps it.
        Tap(Key.Down, Key.S);
        // Typing replaces the "old" that was there. Backspace then removes the emoji whole, though
        // it is two chars, and Left puts the caret between a and b.
        Type("ab\U0001F600");
        Tap(Key.Backspace, Key.Left);
        // Only "<b>" still fits into the 5 characters, giving "a<b>b". Home and Delete take the a
        // away, Backspace has nothing before it to remove, and Enter moves on to Below.
        Type("<b>too long");
        Tap(Key.Home, Key.Delete, Key.Backspace, Key.Enter);

        Assert.Equal(("<b>b", "Below", false), (field.Text, Focused, World.Input.TextEntry));

        void Type(string text)
        {
            Devices.Type(text);
            Test.Step();
        }
    }

    [Fact]
    public void A_drop_down_changes_only_when_an_option_is_picked()
    {
        var zones = Canvas.AddDropDown("Zones", Enumerable.Range(0, 30).Select(zone => $"Zone {zone}")).Pin(Alignment.Bottom, 400, 60);
        zones.Value = 20;
        zones.Changed += value => Clicks.Add($"{value}");

        Click(zones);
        // Moves to another option and closes the list without picking it, so Changed must stay
        // silent.
        Tap(Key.Down, Key.Escape);
        Tap(Key.Enter);
        // A click outside closes the list that Enter opened, and the focus stays with the
        // drop-down.
        Click(Vector2.One);
        Assert.Equal((false, "Zones"), (zones.IsOpen, Focused));

        // The list opens on the current option, 20, so one Up leads to 19. The second that follows
        // lets the list come to rest before the click.
        Tap(Key.Enter, Key.Up);
        Test.Run(1);
        Click(World.Widgets.Focus.Control ?? zones);

        Assert.Equal(["19"], Clicks);
        Assert.Equal("Zone 19", zones.SelectedText);
    }

    [Fact]
    public void An_open_list_covers_whole_each_text_that_it_lies_on()
    {
        var choice = Canvas.AddDropDown("Choice", Enumerable.Range(0, 9).Select(level => $"Level {level}")).Pin(Alignment.Center, 400, 60, 200, 300);
        Canvas.AddLabel("Note", "Changes that you have not exported will be lost.", 40).Pin(Alignment.Center, 900, 60, 0, 180);
        Canvas.AddLabel("Aside", "Far away", 40).Pin(Alignment.Center, 300, 60, -700, 180);
        List<Rect> text = [];
        Test.Step();
        // Gathered before the list opens, so its own options are not among the texts.
        World.Widgets.FindShownText(null, text);

        Click(choice);
        var list = choice.Transform.Find("List/Options")?.SceneObject.Rect.ScreenBounds ?? throw new InvalidOperationException("No list opened.");
        Assert.All(text, letters => Assert.True(
            !letters.Overlaps(list) || Vector2.Distance(list.Intersection(letters).Size, letters.Size) < 0.01f, $"{letters} is cut by {list}"));
        // Without this the check above would also pass for a list that touches no text.
        Assert.Contains(text, letters => letters.Overlaps(list));
        // The smallest right edge belongs to Aside, far to the left. The list may widen to cover
        // Note but not reach that far.
        Assert.True(list.Min.X > text.Min(letters => letters.Max.X), "The list reached out to a text that it didn't lie on.");
    }
}
