/*
 * Opens each level in a new game and photographs it from the start and then from four outlying
 * points, moving the player there directly instead of walking.
 */
using Quendrel.Framework.Game.Levels;

namespace TovrelGame.Playtest.Touring.Stops;

/// <summary>Every level from where it starts and from its four corners, which is where a gap in the scenery would show.</summary>
internal sealed class PlacesStop : IStop
{
    private const float FarOut = 24;

    private static readonly string[] Levels =
        ["GameLobby", "Tutorial", "OfficeLobby", "OfficeLevel1", "OfficeLevel2", "OfficeLevel3", "OfficeLevel4", "Rooftop", "Multiplayer"];

    private static readonly (string Name, float X, float Z)[] Corners = [("nw", -1, 1), ("ne", 1, 1), ("sw", -1, -1), ("se", 1, -1)];

    public string Name => "places";

    public void Visit(Tour tour)
    {
        foreach (var level in Levels)
        {
            var game = tour.Start();
            game.OpenLevel(level);
            tour.Photograph($"place-{level}", afterSeconds: 2.5f);
            var player = game.Resolve<ILevelMapGenerator>().GetPlayer1() ?? throw new InvalidOperationException($"{level} has no player.");
            // Read before the first move, as it is the point that each corner must be connected
            // to.
            var start = player.Transform.Position;
            foreach (var (name, x, z) in Corners)
            {
                // For "nw" the search centres on (-24, 0, 24) with a radius of 24. Asking for a
                // connected point keeps the player on ground that can be reached from the start,
                // and not on a roof or behind a wall.
                game.World.Navigation.TrySampleConnected(new Vector3(x, 0, z) * FarOut, FarOut, start, out var corner);
                player.Transform.Position = corner;
                tour.Photograph($"place-{level}-{name}", afterSeconds: 0.8f);
            }
        }
    }
}
