/*
 * Builds small pieces of interface on a Bench, or asks its game for a service, and checks the
 * result after the game has stepped. Tests add the child objects and settings first and the
 * component that uses them afterwards, then step or run the game before reading colours, positions
 * or captions. The Bench owns the game, so disposing it is the only cleanup here.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Actors;
using Quendrel.Framework.Game.Interactions;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Elements;
using Quendrel.Framework.UI.Styles;
using Quendrel.Framework.UI.Toolkit;

namespace TovrelGame.Tests.UI;

/// <summary>What the interface framework offers and no shipped screen uses, so that nothing else would show it broken.</summary>
public sealed class SparePartTests : IDisposable
{
    private readonly Bench _bench = new();

    private TestGame Game => _bench.Game;

    [Fact]
    public void A_themed_button_takes_the_look_that_it_names_and_reports_an_unknown_one()
    {
        var (info, unknown) = (Themed("Info"), Themed("Gothic"));
        Game.Step(2);

        Assert.Equal((Color.Black, 18), (info.Color, info.FontSize));
        Assert.Equal((Color.Red, 1), (unknown.Color, Game.Log.TakeErrors().Count));

        // The caption starts out red, so black shows that the named look was applied, and red
        // together with one logged error shows that the unknown one was not.
        Label Themed(string style)
        {
            var button = _bench.Canvas.Rect.Child(style);
            button.SceneObject.Add(new Style { Name = style });
            button.Part<ThemedButton>();
            return button.AddLabel("Caption", style, color: Color.Red);
        }
    }

    [Fact]
    public void The_catalogue_repository_offers_a_template_only_once_it_has_loaded_it()
    {
        var repository = Game.Resolve<ICatalogueUIRepository>();
        Assert.Null(repository.GetPrefabInstance("Rifle.weapon"));

        // "1.gems" follows "Missing.UIElement" in the request, so it is found below only if
        // loading gets past that name. The rifle is never named and has to come with its group.
        Game.Complete(repository.LoadAssetsAsync("Missing.UIElement", "1.gems"));
        Game.Complete(repository.LoadAssetsGroupsAsync(nameof(GamePrefabType.Weapon)));

        Assert.All(["1.gems", "Rifle.weapon"], name => Assert.NotNull(repository.GetPrefabInstance(name)));
    }

    [Fact]
    public void A_command_opens_the_header_notification_by_name_without_any_text()
    {
        const string Name = BottomSlidingPanelUIElement.FooterName;
        var panel = _bench.Gui.GetBottomNotificationPanel(null, Name, AnchorPresets.HorStretchTop);
        Game.Step();

        // Passes null for the text and runs the returned enumerator, which carries out the
        // command.
        new OpenUiElementCommand(Name, Game.Events).Execute(null).RunEnumerator();
        Game.Run(5);
        var (card, height) = (panel.RequirePart<WidgetRect>("Card"), Game.World.Widgets.ScreenSize.Y);
        // The panel is pinned to the top, so once open its card must have its centre in the upper
        // half of the screen.
        Assert.InRange(card.ScreenBounds.Center.Y, height / 2, height);

        Game.Tap(Key.Escape);
        Game.Run(1);
        Assert.True(card.ScreenBounds.Max.Y <= 0);
    }

    [Fact]
    public void A_list_jumps_just_far_enough_to_show_the_selected_row()
    {
        var view = _bench.Canvas.Rect.Child("View").Pin(Alignment.Center, 300, 300).Part<ScrollView>();
        var list = view.Child("List").Dock(Alignment.Top, 1000);
        (view.Content, view.FollowsFocus) = (list, false);
        // The view's own following of the focus is off, so the scrolling measured below is this
        // component's work.
        view.SceneObject.Add<ScrollRectPosition>();
        var rows = Enumerable.Range(0, 10).Select(i => list.Child("Row").Pin(Alignment.Top, 300, 100, y: -100 * i).AsButton()).ToList();

        // The view shows 300 of 1000, and rows are 100 high. Row 7 ends at 800, so the list moves
        // to 800 - 300 = 500; row 6, from 600 to 700, is then already visible and nothing moves;
        // row 2 begins at 200, above the view, so the list goes back to 200.
        foreach (var (row, scrolled) in new[] { (7, 500f), (6, 500f), (2, 200f) })
        {
            rows[row].TakeFocus();
            Game.Step(2);
            Assert.Equal(scrolled, list.AnchoredPosition.Y, 0.5);
        }
    }

    [Fact]
    public void A_chest_is_shown_on_a_panel_with_its_title()
    {
        var (holder, message) = (_bench.Canvas.Rect.Child("Holder"), _bench.Canvas.Rect.Child("Message"));
        var icon = holder.AddImage("Icon");
        var chest = new Chest(Guid.NewGuid(), "RandomMoneyHigh.chest", default, 1);

        // AddChestToPanel is called on the concrete GuiFactory, hence the type check, which also
        // returns the value as that type. The icon has to exist on the holder beforehand, as it is
        // the image that must receive a sprite.
        Assert.IsType<GuiFactory>(_bench.Gui).AddChestToPanel(chest, holder.SceneObject, message.SceneObject);
        Game.Run(3);

        Assert.Equal((true, "Reward: Big Money Chest!"), (icon.Sprite is not null, Bench.CaptionOf(message.SceneObject)));
    }

    [Fact]
    public void The_plain_talk_prompt_survives_an_earlier_talks_end_and_leaves_when_it_is_taken_up()
    {
        var prompt = _bench.Canvas.Rect.Child("Prompt");
        prompt.Child("InteractionPanel");
        prompt.SceneObject.Add<InteractionControl>();
        var trader = Game.World.CreateObject("StoreAvatar.unitActor").Add<InteractiveActor>();
        var (player, started) = (Game.World.CreateObject("Player"), Game.Record(EventType.InteractionStarted));

        // This end belongs to no talk that the prompt has shown. It comes before the offer to
        // prove that the prompt still answers one afterwards.
        Game.Events.TriggerEvent(EventType.InteractionEnded, new GameObjectEventPayload(player));
        trader.OfferInteraction(player);
        Game.Step(3);
        _bench.Click("Talk");

        Assert.Equal((1, false), (started.Count, prompt.SceneObject.IsActive));
    }

    public void Dispose() => _bench.Dispose();
}
