/*
 * Takes a square snapshot of each item template, kind by kind in the order of Kinds, and files it
 * as a finished picture. The pose comes from the item's snapshot settings, or is the default one
 * where it has none.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Icons;

namespace TovrelGame.Playtest.Gallery.Sheets;

/// <summary>The icon of every item, in its configured pose.</summary>
internal sealed class IconSheet : ISheet
{
    private const int Size = 190;

    private static readonly GamePrefabType[] Kinds =
    [
        GamePrefabType.Weapon, GamePrefabType.Ammo, GamePrefabType.Money, GamePrefabType.Gems,
        GamePrefabType.Chest, GamePrefabType.Resource, GamePrefabType.Explosive,
    ];

    public string Name => "icons";

    public void Shoot(Studio studio)
    {
        // Filtering here spares unwanted items the spawning and rendering; Picture would only drop
        // the result.
        foreach (var name in Kinds.SelectMany(studio.TemplatesOf).Where(studio.Wants))
        {
            // The money chests' configurations need a running game, and all chests share one pose.
            var posedAs = name.IsOfKind(GamePrefabType.Chest) ? "Empty.chest" : name;
            var settings = Performer.FindTuning(posedAs).Find<SnapShotSettings>(Config.SnapShotSettings);
            var (camera, subject) = (SnapshotCamera.Create(studio.World, settings), studio.Spawn(name));
            studio.Picture(
                name,
                camera.TakeObjectSnapshot(subject, settings is null ? SnapshotPose.Default : SnapshotPose.From(settings), Size, Size));
            // The subject stays in the world, so it is switched off to keep it out of later
            // snapshots.
            subject.SetActive(false);
        }
    }
}
