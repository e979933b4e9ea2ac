/*
 * Adds the texture of each square sprite in the sprite folder to the sheet.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.UI;

namespace TovrelGame.Playtest.Gallery.Sheets;

internal sealed class SpriteSheet : ISheet
{
    public string Name => "sprites";

    public void Shoot(Studio studio)
    {
        var sprites = studio.World.Assets.FindResources<Sprite>(SpriteRepository.Folder);
        // Sprites whose width and height differ are left out.
        foreach (var sprite in sprites.Where(sprite => sprite.Size.X == sprite.Size.Y))
            studio.Picture(sprite.Name, sprite.Texture);
    }
}
