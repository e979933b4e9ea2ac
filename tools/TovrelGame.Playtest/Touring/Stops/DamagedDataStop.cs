using Quendrel.Engine.Widgets;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Playtest.Touring.Stops;

/// <summary>The notice of saved data that could not be read, over the loading screen and the main menu that it lies on.</summary>
internal sealed class DamagedDataStop : IStop
{
    public string Name => "damaged-data";

    public void Visit(Tour tour)
    {
        var game = tour.Start(prepare: data =>
        {
            File.WriteAllText(Path.Combine(data.FullName, "player.inventoryData"), "not an inventory");
            File.WriteAllText(Path.Combine(data.FullName, "Pier.level"), """{ "LevelName": "Pi""");
        });
        game.RunUntil(() => game.World.Scenes.FindAll<Label>().Exists(label => label.Text == "Loading game content..."));
        tour.Photograph("damaged-data-loading", afterSeconds: 0);
        game.WaitForScene(SceneNames.MainMenu);
        tour.Photograph("damaged-data-menu", afterSeconds: 1);
    }
}
