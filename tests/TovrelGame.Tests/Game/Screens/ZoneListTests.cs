/*
 * Follows the campaign button and the zone and level lists when there is no lobby to go to. One
 * test counts on a new player having a single choice in each list, the other adds progress and a
 * second zone so that there is something to choose and something locked.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;
using TovrelGame.Playtest;
using TovrelGame.Tests.Repository;

namespace TovrelGame.Tests.Game.Screens;

/// <summary>A game whose lobby level is missing falls back on the lists.</summary>
public sealed class ZoneListTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// Runs before each test, and so before any menu is opened with the usual lobby.
    /// </summary>
    public ZoneListTests() => _game.ChangeSetting(nameof(GameSettings.LobbyNavigationLevelName), "NoSuchLevel");

    private string? CurrentLevel => _game.Resolve<ISceneManager>().Current.CurrentLevel?.LevelName;

    [Fact]
    public void A_single_zone_with_a_single_open_level_starts_that_level()
    {
        _game.WaitForScene(SceneNames.MainMenu);
        var journeys = _game.Record(EventType.Navigate);

        _game.Press(CommandVerbs.Campaign);
        _game.WaitForScene(SceneNames.Level);

        // One press makes all three journeys, because a list with a single open entry passes
        // straight on to it.
        Assert.Equal(["Zones", "Zone", "Level"], journeys.OfType<NavigationEventParameter>().Select(journey => journey.Scene));
        Assert.Equal("Tutorial", CurrentLevel);
    }

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    public void The_lists_lead_to_the_chosen_level_and_lock_what_is_not_earned(Hands hands)
    {
        const string Won = "Tutorial.levelprogress";
        // Winning the first level opens a second one, so the zone's list stays on screen; the
        // added zone stays locked.
        _game.World.Data.Write(Won, SavedGame.Bytes(Won));
        _game.Resolve<ILevelRepository>().SaveLevel(new Level { LevelName = "Pier", Zone = "Docks", OrderIndex = 99 });
        _game.Open(SceneNames.Zones);
        Assert.True(_game.ButtonsOf("Docks").Single().IsLocked);

        _game.Press("Office Block", hands);
        _game.WaitForScene(SceneNames.Zone);
        Assert.Equal(4, _game.ButtonsOf("Tutorial").Single().GetCommand<object>()?.MetaData?.Count);

        _game.Press("OfficeLevel1", hands);
        // The press on OfficeLevel1 before this must do nothing: had it not been locked, that
        // level would have opened instead.
        _game.Press("OfficeLobby", hands);
        _game.WaitForScene(SceneNames.Level);
        Assert.Equal("OfficeLobby", CurrentLevel);
    }

    public void Dispose() => _game.Dispose();
}
