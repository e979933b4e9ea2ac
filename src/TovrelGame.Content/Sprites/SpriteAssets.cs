/*
 * Enters the drawn symbols, the badges, the menu background and the highlight materials into an
 * asset catalogue. Register passes factories built on Paint, which turns a drawing delegate into a
 * texture; SpriteOf later looks sprites up under the same folder and ".Sprite" suffix, so the two
 * must agree.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.UI;
using TovrelGame.Content.Scenes;

namespace TovrelGame.Content.Sprites;

/// <summary>The interface's pictures, and the materials that light them up.</summary>
public static class SpriteAssets
{
    internal const string MenuBackground = "MainBackground";

    private const int Pixels = 256;

    private static readonly (string Name, Color Highlight)[] Materials =
    [
        ("SelectedUiItem", Color.Hex(0xFFF1C9, 0.3f)),
        ("AchievementSpriteMaterial", Color.Hex(0xFFC53D, 0.15f)),
        ("RewardsSpriteMaterial", Color.Hex(0xFFE27A, 0.2f)),
        ("AdsSpriteMaterial", Color.Hex(0xFFFFFF, 0.1f)),
        ("DynamicSprite", Color.Hex(0x9FDCFF, 0.12f)),
    ];

    public static void Register(AssetCatalogue catalogue)
    {
        foreach (var (name, draw) in Symbols.All.Concat(RankBadges.All))
            Add(name, () => Paint(draw));
        Add(MenuBackground, DuskCity.AtNightfall);

        foreach (var (name, highlight) in Materials)
        {
            // Built once per entry, outside the factory, so repeated calls of the factory return
            // this same instance. The sprite factory in Add makes a new one each call.
            var material = new Material { Name = $"{name}.Material", Shader = Shader.Unlit, Blend = Blend.Alpha, Highlight = highlight };
            catalogue.AddResource(UiRepository.MaterialFolder, material.Name, () => material);
        }

        void Add(string name, Func<Texture> make) => catalogue.AddResource(
            SpriteRepository.Folder, $"{name}.Sprite", () => new Sprite(make()) { Name = $"{name}.Sprite", PixelsPerUnit = Pixels });
    }

    /// <summary>A sprite by its name without the kind: "Cup" for "Cup.Sprite".</summary>
    public static Sprite SpriteOf(this AssetCatalogue catalogue, string name) =>
        catalogue.FindResource<Sprite>(SpriteRepository.Folder, $"{name}.Sprite")
        ?? throw new KeyNotFoundException($"There is no sprite \"{name}\".");

    /// <summary>
    /// The box leaves a margin of 4, enough for its outline of 3 to stay inside the square.
    /// </summary>
    public static Texture WindowIcon() =>
        Paint(pen => pen.Solid(Pen.Box(4, 4, 96, 96, 20), Enamel.Red).Inset(50, 50, 0.84f, Symbols.Zombie));

    internal static Texture Paint(Action<Pen> draw) => Texture.Draw(Pixels, Pixels, canvas =>
    {
        // Maps the Pen's square of 100 to the texture at 256 / 100 = 2.56 pixels a unit; Span
        // being a float avoids integer division.
        canvas.Scale(Pixels / Pen.Span);
        draw(new Pen(canvas));
    });
}
