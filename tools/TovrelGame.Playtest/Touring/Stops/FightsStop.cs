using Quendrel.Engine.Input;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.EventSystem;

namespace TovrelGame.Playtest.Touring.Stops;

/// <summary>Every level that has zombies, at a shot in the thick of its first fight.</summary>
internal sealed class FightsStop : IStop
{
    private const float Close = 5;

    private static readonly string[] Levels =
        ["OfficeLobby", "OfficeLevel1", "OfficeLevel2", "OfficeLevel3", "OfficeLevel4", "Rooftop", "Multiplayer"];

    public string Name => "fights";

    public void Visit(Tour tour)
    {
        foreach (var level in Levels)
        {
            var game = tour.Start();
            game.OpenLevel(level);
            var player = new Skirmisher(game);

            // A match hands out the axe first.
            player.Wield(game.Resolve<ILevelRepository>().GetLevel(level, null)?.IsMultiplayer == true ? 2 : 1);
            game.Run(10);
            game.RunUntil(() => player.Targets(Layers.Enemy) is [var nearest, ..] && player.DistanceTo(nearest) < Close);

            var shots = 0;
            game.Resolve<IEventManager>().StartListening(EventType.WeaponFired, _ => shots++);
            game.Devices.Press(Key.LeftControl);
            game.RunUntil(() => shots == 3);
            tour.Photograph($"level-{level}", afterSeconds: 2 * GameDriver.FrameTime);
        }
    }
}
