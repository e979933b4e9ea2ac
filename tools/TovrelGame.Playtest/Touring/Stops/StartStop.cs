using Quendrel.Engine.Widgets;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Playtest.Touring.Stops;

internal sealed class StartStop : IStop
{
    public string Name => "start";

    public void Visit(Tour tour)
    {
        var game = tour.Start();

        // The title is up for a single frame, which is yet to come.
        game.World.Widgets.LayOut();
        tour.Photograph("title", afterSeconds: 0);
        game.RunUntil(() => game.World.Scenes.FindAll<Label>().Exists(label => label.Text == "Loading game content..."));
        tour.Photograph("loading-screen", afterSeconds: 0);
    }
}
