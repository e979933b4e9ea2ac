/*
 * Saves progress at a chosen wave for each listed level, opens that level so that it resumes
 * there, and fights until a burst of shots can be photographed. Each level gets a new game from
 * the tour, so no progress or held key carries over.
 */
using Quendrel.Engine.Input;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;

namespace TovrelGame.Playtest.Touring.Stops;

/// <summary>Every level that has zombies, resumed at a late wave and caught at a shot.</summary>
internal sealed class FightsStop : IStop
{
    private const int Crowd = 7;
    /// <summary>
    /// Higher than any real wave number, so it asks for the last wave without knowing how many the
    /// level has.
    /// </summary>
    private const int Boss = int.MaxValue;

    // The gun's place on the wheel: a match hands out the axe first.
    private static readonly (string Level, int Wave, int Gun)[] Fights =
    [
        ("OfficeLobby", Crowd, 1), ("OfficeLevel1", Crowd, 1), ("OfficeLevel2", Crowd, 1), ("OfficeLevel3", Boss, 1),
        ("OfficeLevel4", Crowd, 1), ("Rooftop", Crowd, 1), ("Multiplayer", Crowd, 2),
    ];

    public string Name => "fights";

    public void Visit(Tour tour)
    {
        foreach (var (level, wave, gun) in Fights)
        {
            var game = tour.Start();
            game.OpenLevel("GameLobby");
            var progress = new LevelProgress { Name = level, Objective = new WaveObjectiveStatus { CurrentWaveNumber = wave } };
            // The progress must be saved before the level opens, since that is when it is resumed.
            game.Resolve<IEventManager>().TriggerEvent(EventType.SaveLevelProgress, new LevelProgressPayload(progress));
            game.OpenLevel(level);

            var player = new Skirmisher(game);
            player.Wield(gun);
            game.Run(14);
            game.RunUntil(() => player.CloseIn(Layers.Enemy, reach: 4.5f));

            var shots = 0;
            // Counting starts once the enemy is within reach, so earlier shots don't count. The
            // trigger stays held, and the picture comes two frames after the sixth shot.
            game.Resolve<IEventManager>().StartListening(EventType.WeaponFired, _ => shots++);
            game.Devices.Press(Key.LeftControl);
            game.RunUntil(() => shots >= 6);
            tour.Photograph($"level-{level}", afterSeconds: 2 * GameDriver.FrameTime);
        }
    }
}
