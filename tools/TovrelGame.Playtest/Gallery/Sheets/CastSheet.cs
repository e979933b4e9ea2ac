/*
 * Makes a performer from each character template, lets it stand for half a second and takes three
 * portraits under one label. The three shots derive from one framing that grows with the figure,
 * so large and small characters fill their pictures alike.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;

namespace TovrelGame.Playtest.Gallery.Sheets;

/// <summary>Every character at ease, from the front, from behind and as the game's camera sees it, with its triangle count.</summary>
internal sealed class CastSheet : ISheet
{
    public string Name => "cast";

    public void Shoot(Studio studio)
    {
        var templates = studio.World.Assets.Addresses<Template>();
        // Case is ignored because both unitActor and UnitActor occur in template names.
        foreach (var name in templates.Where(name => name.EndsWith("UnitActor", StringComparison.OrdinalIgnoreCase)))
        {
            var figure = new Performer(studio.World, name).Figure;
            studio.Run(0.5f);

            // At a scale of 1.5 the frame is 3.075 high and centred at half that, so it starts at
            // the floor.
            var height = 2.05f * figure.Transform.Scale.Y;
            var frame = new Bounds(Vectors.Up * height / 2, new Vector3(0.5f, 1, 0.5f) * height);
            var close = Shot.ThreeQuarter with { Width = 200, Height = 270, Frame = frame };
            studio.Portrait(
                $"{name.Split('.')[0]} ({figure.Require<SkinnedMeshRenderer>().Mesh?.TriangleCount})",
                figure,
                close,
                close with { Heading = 30 },
                close with { Heading = 160, Pitch = 47, Width = 110, Height = 110 });
        }
    }
}
