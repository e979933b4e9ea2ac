/*
 * Exercises commands from creation to their visible effects: how often they run, what they count,
 * when they are enabled, and how focus and menu hints react. Each test starts its own TestGame in
 * a near-empty scene, drives it by executing commands, raising events or letting game time pass,
 * and then reads the outcome from the preferences, the focus, the enabled verbs or the recorded
 * events. State must be in place before the command under test is built or run, since progress and
 * counters decide the result.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Tests.Game.Commands;

public sealed class CommandSystemTests
{
    [Fact]
    public void A_click_runs_once_and_counts_twice_and_a_run_in_code_is_not_counted()
    {
        using var game = new TestGame().OpenEmpty();
        List<object?> runs = [];
        var command = game.Resolve<ICommandFactory>().Create(new DelegateCommand<object>("Wave", runs.Add));

        // The cast selects ICommand's own Execute, whose result the game completes; the direct
        // call after it is drained on the spot by RunEnumerator.
        game.Complete(((ICommand)command).Execute("clicked"));
        command.Execute("in code").RunEnumerator();

        Assert.Equal(["clicked", "in code"], runs);
        // The counter is kept in the preferences under the command's verb, and stands at 2 after
        // both runs.
        Assert.Equal(2, game.World.Preferences.GetInt("Wave"));
    }

    [Fact]
    public void A_lost_selection_returns_to_the_earliest_button_that_still_shows()
    {
        using var game = new TestGame().OpenEmpty();
        var (canvas, focus) = (game.World.CreateObject("Menu").AddCanvas(), game.World.Widgets.Focus);
        SceneObject[] buttons = [.. Enumerable.Range(0, 3).Select(i => canvas.AddButton($"Button {i}").SceneObject)];
        foreach (var button in buttons)
        {
            focus.Select(button);
            // Each selection gets 2.1 seconds of game time before the next, so the buttons are
            // selected in the order 0, 1, 2.
            game.Run(2.1f);
        }

        // Button 0 was selected earliest but is now hidden, so the focus must go to button 1, not
        // to button 2, which was selected last.
        buttons[0].SetActive(false);
        focus.Clear();
        game.Run(2.1f);

        Assert.Same(buttons[1], focus.Selected);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void A_disabled_command_runs_only_when_it_allows_that(bool allowed, int expectedRuns)
    {
        using var game = new TestGame().OpenEmpty();
        var runs = 0;
        var command = new DelegateCommand<object>("Wave", _ => runs++, defaultState: false, allowDissabledClick: allowed);

        // Two attempts are made, one by each Execute, so a command that allows it runs twice while
        // disabled and one that does not stays at 0.
        game.Complete(((ICommand)command).Execute("clicked"));
        command.Execute(null).RunEnumerator();

        Assert.Equal(expectedRuns, runs);
    }

    /// <summary>
    /// With "One" completed, "Two" follows it in the same zone and the zoneless "Custom" opens too,
    /// while "Three" stays shut. Hills opens once both Town levels, "One" and "Two", are completed.
    /// </summary>
    [Theory]
    [InlineData("", "One", "Town")]
    [InlineData("One", "One Two Custom", "Town")]
    [InlineData("One Two", "One Two Three Custom", "Town Hills")]
    public void Completed_levels_unlock_the_next_level_and_zone(string completed, string openLevels, string openZones)
    {
        using var game = new TestGame(adjust: setup => setup with { Assets = new AssetCatalogue() }).OpenEmpty();
        var (scenes, system) = (game.Resolve<ISceneManager>(), game.Resolve<ICommandSystem>());
        Level[] levels = [Named("One", "Town"), Named("Two", "Town"), Named("Three", "Hills"), Named("Custom", null)];
        foreach (var level in levels)
            game.Resolve<ILevelRepository>().SaveLevel(level);
        // RemoveEmptyEntries turns the empty string of the first case into no names at all, so no
        // progress is raised there.
        foreach (var name in completed.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var progress = new LevelProgress { Name = name, lastCompletedOn = "yesterday" };
            game.Events.TriggerEvent(EventType.SaveLevelProgress, new LevelProgressPayload(progress));
        }

        string[] zones = ["Town", "Hills"];
        // The commands are built after the progress was raised, and Enabled keeps the order of the
        // levels, so the expected names must stand in that order.
        Assert.Equal(openLevels.Split(' '), Enabled(levels.Select(level => Opening(level.LevelName, level))));
        Assert.Equal(openZones.Split(' '), Enabled(zones.Select(zone => new LoadZoneCommand(zone, scenes, game.Events, system))));
        // "GameLobby" has no zone and was never saved, yet it must be open whatever has been
        // completed.
        Assert.True(Opening("Base Camp", Named("GameLobby", null)).IsEnabled);

        LoadLevelCommand Opening(string verb, ILevel level) => new(verb, level, scenes, game.Events, system);

        static Level Named(string name, string? zone) => new() { LevelName = name, Zone = zone };

        static IEnumerable<string> Enabled(IEnumerable<ICommand> all) => all.Where(one => one.IsEnabled).Select(one => one.Verb);
    }

    /// <summary>
    /// The counters mark where one hint gives way to the next: with a chest waiting, "Open Chest=2"
    /// still hints at chests, but 3 moves on to the loadout; "EquipItem=3" still hints there, but 4
    /// moves on to the campaign.
    /// </summary>
    [Theory]
    [InlineData("Shop", "", "BackFromStore")]
    [InlineData("EquipItem", "", "BackFromLoadout")]
    [InlineData("BackFromStore", "ChestCount=1,Open Chest=2,NotEquippedCount=1", "Open Chest")]
    [InlineData("BackFromStore", "ChestCount=1,Open Chest=3,NotEquippedCount=1,EquipItem=3", "Loadout")]
    [InlineData("BackFromStore", "NotEquippedCount=1,EquipItem=4", "Campaign")]
    [InlineData("BackFromLoadout", "NotEquippedCount=1,NotOwnedCount=1", "Shop")]
    public void The_main_menu_hints_at_what_a_new_player_has_not_tried(string executed, string counters, string hinted)
    {
        using var game = new TestGame().OpenEmpty(SceneNames.MainMenu);
        foreach (var counter in counters.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(text => text.Split('=')))
            game.World.Preferences.Set(counter[0], int.Parse(counter[1]));

        game.Complete(game.Resolve<ICommandFactory>().Create(new DelegateCommand<object>(executed, _ => { })).Execute(null));
        // Recording starts after the command has finished, so the hint must come within the next
        // 2.1 seconds to be seen.
        var effects = game.Record(EventType.UiElementEffectAdded);
        game.Run(2.1f);

        Assert.Contains(new UiElementEventPayload(hinted, Effect: Effect.Hint), effects);
    }
}
