/*
 * Gives each prop a portrait after a second of game time, then lays tiles of each terrain template
 * into a square patch and portrays that as one subject.
 */
using Quendrel.Framework.Common;

namespace TovrelGame.Playtest.Gallery.Sheets;

/// <summary>Crates and barriers from the level camera's side, the menus' platform, and a patch of each floor.</summary>
internal sealed class ObstacleSheet : ISheet
{
    public string Name => "props-obstacles";

    public void Shoot(Studio studio)
    {
        foreach (var name in studio.TemplatesOf(GamePrefabType.GameObject).Concat(studio.TemplatesOf(GamePrefabType.Platform)))
        {
            var subject = studio.Spawn(name);
            studio.Run(1);
            studio.Portrait(name, subject, new Shot(25, 35));
        }

        foreach (var name in studio.TemplatesOf(GamePrefabType.Terrain))
        {
            var patch = studio.World.CreateObject(name);
            for (var i = 0; i < 16; i++)
            {
                var tile = studio.Spawn(name).Transform;
                // Under one parent, the tiles are framed and removed together.
                tile.SetParent(patch.Transform);
                // Integer division makes rows of four: tile 6 lands at x 3, z 1.5.
                tile.Position = new Vector3(i % 4, 0, i / 4) * 1.5f;
            }

            studio.Portrait(name, patch, new Shot(0, 47) { Width = 190, Height = 150 });
        }
    }
}
