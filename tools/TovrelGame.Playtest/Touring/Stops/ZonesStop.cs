/*
 * Starts a game that already has two levels won, turns off the lobby and photographs the list of
 * zones and the levels of the first zone. The progress files are written before launch, so the
 * game finds them as if left by earlier play. The setting and the extra zone come later, through
 * the running game, but before the list opens.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Repository.Format;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Playtest.Touring.Stops;

/// <summary>The lists of zones and levels, which a game without a lobby shows.</summary>
internal sealed class ZonesStop : IStop
{
    public string Name => "zones";

    public void Visit(Tour tour)
    {
        var game = tour.Start(prepare: data =>
        {
            foreach (var (level, stars) in new[] { ("Tutorial", 5), ("OfficeLobby", 3) })
            {
                // One file for each level, named after it and encoded in the game's own format, so
                // that it is read like real progress.
                var won = new LevelProgress { Name = level, starsAwarded = stars, lastCompletedOn = "3/9/2024 2:30:00 PM" };
                File.WriteAllBytes(Path.Combine(data.FullName, $"{level}.levelprogress"), ProgressFormats.Progress.Encode(won));
            }
        });
        game.WaitForScene(SceneNames.MainMenu);
        // With no lobby level named, the game falls back on the zone lists.
        game.ChangeSetting(nameof(GameSettings.LobbyNavigationLevelName), "None");

        // A campaign of one zone skips the list of zones.
        var levels = game.Resolve<ILevelRepository>();
        var docks = new Enviroment("Docks.enviroment", default, isProcedural: false, 0);
        // The added level brings its own zone, making a second one. Its high OrderIndex sorts it
        // behind the shipped levels.
        levels.SaveLevel(new Level { LevelName = "Pier", Zone = "Docks", OrderIndex = 99, Enviroment = docks });
        game.Open(SceneNames.Zones);
        tour.Photograph("zones");

        game.Press(levels.GetZones().First());
        game.WaitForScene(SceneNames.Zone);
        tour.Photograph("zone");
    }
}
