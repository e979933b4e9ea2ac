/*
 * Tests what the player sees during a level: his own panel, bars and bubbles over actors, the wave
 * display and the stack of progress entries. The game starts in a running level; tests then call a
 * display directly or send the events that it listens to, step the game, and read the widgets
 * back. Several displays gather what they are told and settle it with the frame, so the order of
 * requests before a step is part of what is tested.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Assemblies;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Dialogs;
using Quendrel.Framework.UI.HeadsUp;
using TovrelGame.Configuration.Characters;
using TovrelGame.Content.Interface.HeadsUp;

namespace TovrelGame.Tests.UI.HeadsUp;

public sealed class HeadsUpTests : IDisposable
{
    private readonly TestGame _game = LevelPlay.Start("GameLobby");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_players_panel_follows_his_wounds_and_wallet_even_with_a_health_pack_in_his_hand()
    {
        var player = _game.Mercenary;
        // Gives the player's tree another object with "Health" in its name before the bar is
        // built, so the bar has to find its own gauge in spite of it.
        player.Transform.Children[0].SceneObject.CreateChild("SmallHealthPack.resource(Clone)");
        // The bar from the level start is removed and a frame passes before a new one is added, so
        // that the new one is built with the pack already in place.
        player.Require<HealthBar>().Remove();
        _game.Step();
        var display = player.Add<HealthBar>();

        player.Require<IDamageable>().TakeDamage(36);
        display.UpdatePoints(-5);
        display.UpdateMoney(1212.5f);
        _game.Step();

        // A wound of 36 leaves 0.6 of the health gauge.
        Assert.Equal((0.6f, 0), (player.RequirePart<Gauge>("Health").Share, player.RequirePart<Gauge>("Shield").Share));
        // Points below zero are shown as "0", and money gets a thousands separator and keeps its
        // fraction.
        Assert.Equal(("0", "1,212.5"), (_game.HudText("Points"), _game.HudText("Wallet")));
    }

    [Fact]
    public void Coins_reach_the_wallet_as_they_are_picked_up()
    {
        var saved = _game.Resolve<IPlayerInventoryRepository>();
        // The method adds to the balance, so the difference is passed to arrive at 777 whatever
        // the player started with.
        saved.UpdateCoins(777 - saved.GetPlayerInventoryData().Money);
        Assert.Equal("777", _game.HudText("Wallet"));
    }

    [Fact]
    public void The_wallet_writes_an_unchanged_balance_again_over_any_other_text()
    {
        var display = _game.Mercenary.Require<HealthBar>();
        display.UpdateMoney(40);
        var wallet = _game.Mercenary.RequirePart<WidgetRect>(HealthBar.WalletPart).SceneObject;
        // Changes the text behind the display's back. If the display skipped an amount equal to
        // its last one, the "?" would stay.
        Assert.IsType<Label>(wallet.GetInChildren<Label>()).Text = "?";
        display.UpdateMoney(40);
        Assert.Equal("40", _game.HudText(HealthBar.WalletPart));
    }

    [Theory]
    [InlineData(EnemyNames.Hobo, false, true)]
    [InlineData(EnemyNames.Brute, true, true)]
    [InlineData("CarWreck.gameObject", false, false)]
    public void A_bar_hangs_over_the_hurt_and_over_bosses(string template, bool showsUnhurt, bool hasPortrait)
    {
        var actor = _game.Spawn(template, new Vector3(0, 0, 6)).WithHealthBar(_game.Resolve<AssemblyServices>(), CanvasMode.World);
        _game.Step(3);
        // Unhurt, the boss has a bar from the start, while the ordinary enemy and the wreck have
        // none.
        Assert.Equal(showsUnhurt, actor.GetInChildren<Gauge>() is not null);

        // One point of damage is enough to bring up the bar.
        actor.Require<IDamageable>().TakeDamage(1);
        _game.Step(3);
        // Exactly one gauge, so the boss's bar isn't made twice, and a share below 0.9999, so the
        // small wound shows.
        Assert.InRange(Assert.Single(actor.GetAllInChildren<Gauge>()).Share, 0.5f, 0.9999f);
        Assert.Equal(hasPortrait, actor.RequirePart<Image>("CharacterIcon") is { IsRunning: true, Sprite: not null });
        Assert.True(actor.GetInChildren<Canvas>()?.Transform.Position.Y > 1.5f);
    }

    [Fact]
    public void An_actor_gets_one_bubble_which_starts_hidden()
    {
        var actor = _game.Spawn("StoreAvatar.unitActor").WithActorDialog(_game.Resolve<AssemblyServices>(), CanvasMode.World);
        // The search includes inactive objects, as the bubble is there but hidden until it is
        // needed.
        Assert.False(Assert.Single(actor.GetAllInChildren<Canvas>(includeInactive: true)).IsRunning);
    }

    [Fact]
    public void The_last_request_of_a_frame_decides_whether_the_display_shows()
    {
        var canvas = _game.Mercenary.GetInChildren<Canvas>();
        // The context is the player himself, which makes this a talk with him; unlike a dialog
        // without context, it hides the display.
        var talk = new DialogPayload<object> { MessageContext = _game.Mercenary.Require<IDamageable>() };
        ((EventType Type, IEventPayload? Payload)[] Requests, bool Shows)[] frames =
        [
            ([(EventType.ShowOverlayDialog, new DialogPayload<object>())], true),
            ([(EventType.ShowOverlayDialog, talk)], false),
            ([(EventType.OpenUI, new UiElementEventPayload("Elsewhere")), (EventType.CloseDialog, null)], true),
            ([(EventType.CloseDialog, null), (EventType.LevelFailed, null)], false),
        ];

        // The frames build on one another, as the display keeps its state between them. In the
        // last, closing the dialog would show the display, but the failed level comes after it and
        // wins.
        foreach (var (requests, shows) in frames)
        {
            foreach (var (type, payload) in requests)
                _game.Events.TriggerEvent(type, payload);
            // The requests of a frame are sent before this single step, so the display is judged
            // by the last of them.
            _game.Step();
            Assert.Equal(shows, canvas?.Enabled);
        }
    }

    [Fact]
    public void The_wave_canvases_give_way_from_the_countdown_to_the_wave()
    {
        _game.OpenLevel("OfficeLobby");
        var display = _game.World.CreateObject("Waves").Add<WaveObjectiveUI>();
        _game.Step();
        var objective = _game.World.Scenes.Find<IWaveObjectiveStatus>();
        // Waits for the countdown before the first wave, during which the wave canvas must not
        // exist yet.
        _game.RunUntil(() => objective?.Status.WaveStartActive == true);
        Assert.True(display.UpdateUiElement(objective));
        Assert.Null(_game.World.Scenes.Find<WaveUI>());

        // Both flags are checked, so that the wave is running and its countdown is over when the
        // display is updated.
        _game.RunUntil(() => objective?.Status is { WaveActive: true, WaveStartActive: false });
        display.UpdateUiElement(objective);
        Assert.StartsWith("WAVE: 1/", _game.World.Scenes.Find<WaveUI>()?.waveNo.Text);
    }

    [Fact]
    public void A_progress_entry_is_made_in_its_group_announces_only_changes_and_goes_when_told()
    {
        var changes = _game.Record(EventType.InGameUIChange);
        var stack = _game.World.Scenes.Find<InGameUIStack>()?.SceneObject ?? throw new InvalidOperationException("No stack.");
        var kills = new InGameUIProgressUpdatePayload("Kills", 1, 4, "Kills: 1/4", false, null, "Wave");
        // A maximum of 0 gives no share to work out; the entry is expected to show a full bar.
        var score = kills with { Name = "YourScore", MaxValue = 0, Group = "Level", PrefabOverride = "MultiplayerProgress.UIElement" };

        Update(kills, kills, score);
        // Three updates make two announcements, because the repeated kills entry changed nothing.
        Assert.Equal(2, changes.Count);
        // 1 of 4 fills 0.25, and each entry hangs under the object named after its group.
        Assert.Equal([("Kills", "Wave", 0.25f), ("YourScore", "Level", 1)], Entries());

        // A new wave's entry may follow the old one's removal in the same frame.
        Update(kills with { Remove = true }, kills with { CurrentValue = 0 }, score with { Remove = true });
        Assert.Equal([("Kills", "Wave", 0)], Entries());

        // Sends the updates within one frame and then steps once, so a removal and its successor
        // meet before the frame ends.
        void Update(params InGameUIProgressUpdatePayload[] updates)
        {
            foreach (var update in updates)
                _game.Events.TriggerEvent(EventType.InGameUIUpdate, update);
            _game.Step();
        }

        (string?, string?, float)[] Entries() =>
        [
            .. stack.GetAllInChildren<ProgressUiElement>()
                .Select(entry => (entry.Name, entry.Transform.Parent?.SceneObject.Name, entry.ProgressFill.FillAmount)),
        ];
    }

    // Its shake is kept and played again: each change must shake it anew, from the size at which it rests.
    [Fact]
    public void A_progress_entry_shakes_at_each_change_and_comes_to_rest_at_its_size()
    {
        var stack = _game.World.Scenes.Find<InGameUIStack>()?.SceneObject ?? throw new InvalidOperationException("No stack.");
        var kills = new InGameUIProgressUpdatePayload("Kills", 0, 4, "Kills: 0/4", false, null, "Wave");
        List<(bool Shaking, bool AtRest)> seen = [];
        for (var count = 1; count <= 3; count++)
        {
            _game.Events.TriggerEvent(EventType.InGameUIUpdate, kills with { CurrentValue = count, ShortDescription = $"Kills: {count}/4" });
            // Looked up before a frame has passed, so the entry must exist as soon as its event
            // has been handled.
            var entry = stack.GetAllInChildren<ProgressUiElement>().Single(entry => entry.Name == "Kills").Transform;
            _game.Run(0.1f);
            // After 0.1 seconds the shake should be under way, so the scale differs from its
            // resting size.
            var shaking = entry.LocalScale != Vector3.One;
            _game.Run(1);
            // Compares with the exact resting scale. If a shake began from a size left by the last
            // one, the error would show here in a later round.
            seen.Add((shaking, entry.LocalScale == Vector3.One));
        }

        // The three rounds are compared together, so a failure shows whether the first shake or a
        // repeated one went wrong.
        Assert.Equal([(true, true), (true, true), (true, true)], seen);
    }
}
