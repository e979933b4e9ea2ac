using Quendrel.Engine.Input;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.SceneManagement;
using TovrelGame.Tests.Repository;
using TovrelGame.Tests.UI;

namespace TovrelGame.Tests.Game.Screens;

/// <summary>Escape and the pad's back button lead back from every screen outside a level, as its back button does.</summary>
public sealed class WayBackTests : IDisposable
{
    private readonly TestGame _game = new();

    [Theory]
    [InlineData(SceneNames.Store, false)]
    [InlineData(SceneNames.Store, true)]
    [InlineData(SceneNames.Loadout, false)]
    [InlineData(SceneNames.Loadout, true)]
    [InlineData(SceneNames.Zones, false)]
    [InlineData(SceneNames.Zones, true)]
    [InlineData(SceneNames.Zone, false)]
    [InlineData(SceneNames.Zone, true)]
    [InlineData(SceneNames.Statistics, false)]
    [InlineData(SceneNames.Statistics, true)]
    [InlineData(SceneNames.Multiplayer, false)]
    [InlineData(SceneNames.Multiplayer, true)]
    public void Escape_and_the_pads_back_button_lead_to_the_main_menu(string screen, bool withPad)
    {
        // Without a lobby the campaign starts from the lists, and with the first level won the zone has two to choose from.
        _game.ChangeSetting(nameof(GameSettings.LobbyNavigationLevelName), "");
        const string Won = "Tutorial.levelprogress";
        _game.World.Data.Write(Won, SavedGame.Bytes(Won));
        _game.Resolve<ILevelRepository>().SaveLevel(new Level { LevelName = "Pier", Zone = "Docks", OrderIndex = 99 });
        _game.WaitForScene(SceneNames.MainMenu);
        _game.Resolve<ISceneManager>().Current.CurrentZone = "Office Block";
        _game.Open(screen);
        _game.Run(1);

        _game.Tap(Key.Escape, PadButton.East, withPad);
        _game.WaitForScene(SceneNames.MainMenu);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_main_menu_they_lead_nowhere(bool withPad)
    {
        _game.WaitForScene(SceneNames.MainMenu);
        var menu = _game.World.Scenes.Active;

        _game.Tap(Key.Escape, PadButton.East, withPad);
        _game.Run(2);

        Assert.Equal(menu, _game.World.Scenes.Active);
    }

    public void Dispose() => _game.Dispose();
}
