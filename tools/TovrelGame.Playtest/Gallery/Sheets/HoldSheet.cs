/*
 * Lays out a row for each listed character, with a cell for each weapon that its tuning can pose.
 * Shoot reads the poses, filters the weapon templates by them, and has a Performer hold and raise
 * each weapon before the portrait.
 */
using Quendrel.Engine.Assets;
using Quendrel.Framework.Configuration;

namespace TovrelGame.Playtest.Gallery.Sheets;

/// <summary>Each kind of character with each weapon that it has a pose for.</summary>
internal sealed class HoldSheet : ISheet
{
    private static readonly string[] Characters =
    [
        "PlayerMercenary.PlayerUnitActor",
        "Player.PlayerUnitActor",
        "PlayerSurvivalChar.PlayerUnitActor",
        "EnemyHuman.unitActor",
        "Zombie_Businessman_Male_01.unitActor",
        "SM_Chr_ZombieBoss_Brute_02.unitActor",
    ];

    public string Name => "holds";

    public void Shoot(Studio studio)
    {
        foreach (var character in Characters)
        {
            var poses = Performer.TuningOf(character).GetConfigurationValue<IReadOnlyDictionary<string, Vector3>>(Config.SpawnPosition);
            var weapons = studio.World.Assets.Addresses<Template>().Where(name => name.EndsWith(".weapon", StringComparison.Ordinal));
            // A "Default.weapon" entry lets every weapon through; without one, only weapons with
            // an entry of their own are shown.
            foreach (var weapon in weapons.Where(weapon => poses.ContainsKey(weapon) || poses.ContainsKey("Default.weapon")))
            {
                // Portrait removes the figure it is given, so each weapon needs a new performer.
                var performer = new Performer(studio.World, character);
                performer.Hold(weapon, studio.Spawn(weapon));
                performer.Raise(weapon);
                studio.Portrait($"{character.Split('.')[0]}, {weapon.Split('.')[0]}", performer.Figure, new Shot(235, 20));
            }

            studio.NewRow();
        }
    }
}
