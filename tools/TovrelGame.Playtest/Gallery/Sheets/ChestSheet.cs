/*
 * Spawns each chest, sets it opening and takes a strip of eight pictures over 3.4 seconds. The
 * opening has to be started before the strip, whose pictures follow it as time passes.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using TovrelGame.Chests;

namespace TovrelGame.Playtest.Gallery.Sheets;

/// <summary>Every chest being opened.</summary>
internal sealed class ChestSheet : ISheet
{
    public string Name => "props-chests";

    public void Shoot(Studio studio)
    {
        var shot = new Shot(200, 20) { Width = 192, Height = 165, HasFloor = false, Atmosphere = Atmosphere.Studio };
        foreach (var name in studio.TemplatesOf(GamePrefabType.Chest))
        {
            var chest = studio.Spawn(name);
            chest.Require<Loot_Box_FX>().OpenChest();
            studio.Strip(name, chest, 3.4f, 8, shot with { Frame = new Bounds(Vectors.Up * 0.7f, new Vector3(1.4f)) });
        }
    }
}
