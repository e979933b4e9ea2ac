/*
 * Registers a template for each chest name and builds the chest's objects when that template is
 * applied. Register makes the hoards first, since several chests share one, and pairs each with a
 * ChestStyle. Build then models the body with the hoard's heap inside it, hangs the lid on a child
 * object at the hinge, and sets the burst, buildup, rays and light at the mouth. Loot_Box_FX
 * receives all of these parts, while ChestLid and Hoard take their timing from its BuildupSeconds.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Particles;
using Quendrel.Engine.Rendering;
using TovrelGame.Chests;
using TovrelGame.Content.Effects;
using TovrelGame.Content.Props.Loot;
using TovrelGame.Content.Shapes;
using TovrelGame.Content.Weapons;

namespace TovrelGame.Content.Props.Chests;

/// <summary>The reward chests by name, each with its hoard and the show that it puts on when it is opened.</summary>
public static class ChestAssets
{
    private const float OpenIntensity = 4;
    /// <summary>
    /// The middle of the rim, so a heap's y = 0 is level with the top edge of the body and negative
    /// heights sink into it.
    /// </summary>
    private static readonly Vector3 Mouth = new(0, ChestShapes.Rim, 0);

    public static void Register(AssetCatalogue catalogue)
    {
        var coins = new Hoard(Palette.Gold.Color, Bits.Coin, Color.White, HeapOfCoins);
        var gems = new Hoard(Valuables.Amethyst.Color, Bits.Diamond, Valuables.Amethyst.Color, HeapOfGems);
        var arms = new Hoard(Palette.Orange.Color, Bits.Casing, Color.White, Arms);
        Paint bronze = 0xc88448;
        Add("RandomMoneyLow.chest", new(Palette.Wood, 0x8490a4, Emblem.Dollar, Palette.Gold), coins);
        Add("RandomMoneyMedium.chest", new(0x2f74c8, 0xd4dcea, Emblem.Dollar, Palette.Gold, Rank: 1), coins);
        Add("RandomMoneyHigh.chest", new(0xc02838, Palette.Gold, Emblem.Dollar, 0x5cf080, Rank: 2), coins);
        Add("RandomGemsLow.chest", new(0x2c9488, bronze, Emblem.Gem, Valuables.Amethyst), gems);
        Add("RandomGemsMedium.chest", new(0xb03c98, 0xd4dcea, Emblem.Gem, Palette.Cyan, Rank: 1), gems);
        Add("RandomGemsHigh.chest", new(0x6a38c0, Palette.Gold, Emblem.Gem, Palette.Cyan, Rank: 2), gems);
        Add("Weapon.chest", new(Palette.Olive, GunParts.Gunmetal, Emblem.Bullets, Palette.Orange, Rank: 1), arms);
        // The style has no badge and the hoard draws nothing, but the colour and the cloud piece
        // are still needed, because Build makes the same effects for this chest as for the others.
        Add("Empty.chest", new(0x4c5670, 0x6c7894), new(Palette.Silver.Color, Bits.Cloud, Palette.Silver.Color, _ => { }));

        void Add(string name, ChestStyle style, Hoard hoard) => catalogue.AddTemplate(name, root => Build(root, name, style, hoard));
    }

    private static void Build(SceneObject root, string name, ChestStyle style, Hoard hoard)
    {
        var chest = root.AddChild("Chest", default);
        chest.AddModel(name, s =>
        {
            ChestShapes.Body(s, style);
            using (s.At(Mouth))
                hoard.Shape(s);
        });

        // As a child of the chest, the lid follows its rattling and squashing. Its origin is the
        // hinge, so a plain local rotation swings it about the back edge.
        var lid = chest.AddChild("Lid", ChestShapes.Hinge);
        lid.AddModel($"{name} lid", s => ChestShapes.Lid(s, style));

        // The lid starts disabled so that its age doesn't count before the opening, and the light
        // starts at intensity 0, with OpenIntensity handed over as the end of its fade.
        root.Add(new Loot_Box_FX(
            lootBoxAnim: lid.Add(new ChestLid(chest.Transform, Loot_Box_FX.BuildupSeconds) { Enabled = false }),
            lootBoxFX: Effect("Burst", hoard.Burst()),
            godRays: root.AddChild("Rays", Mouth).Add(new LightRays(hoard.Light.WithAlpha(0.45f))).SceneObject,
            buildupGlow: Effect("Buildup", hoard.Buildup()),
            insideLight: root.AddChild("Light", Mouth + Vectors.Up * 0.4f).Add(new Light { Color = hoard.Light, Intensity = 0, Range = 2 }),
            fadeEnd: OpenIntensity));

        SceneObject Effect(string effect, ParticleLayer[] layers) =>
            root.AddChild(effect, Mouth).Add(new ParticleSystem { Layers = layers }).SceneObject;
    }

    private static void HeapOfCoins(Sculpt s)
    {
        s.Blob(new(0, -0.03f, 0), new(0.46f, 0.15f, 0.3f), Valuables.Gold.Shaded(0.85f), 10);
        for (var coin = 0; coin < 22; coin++)
        {
            var at = s.Random.InsideUnitCircle();
            // A coin leans further outwards the further it lies to the front or back, and the
            // height below falls with the squared distance, from 0.125 in the middle to 0.025 at
            // the edge, so the coins follow a mound.
            var tilt = new Vector3(at.Y * 35 + s.Random.Range(-15f, 25f), 0, s.Random.Range(-25f, 25f));
            using (s.At(new(at.X * 0.36f, 0.125f - 0.1f * at.LengthSquared(), at.Y * 0.2f), tilt))
                s.Rod(default, new(0, 0.018f, 0), 0.06f, Valuables.Gold.Shaded(s.Random.Range(0.9f, 1.15f)), sides: 7);
        }
    }

    private static void HeapOfGems(Sculpt s)
    {
        Paint[] stones = [Valuables.Amethyst, new(Color.Hex(0x38c8f8), 0.3f), new(Color.Hex(0xff5078), 0.3f)];
        s.Blob(new(0, -0.04f, 0), new(0.46f, 0.1f, 0.3f), Valuables.Amethyst.Shaded(0.6f), 10);
        // Two rows of four: the integer division gem / 4 picks the row and gem % 4 the column. Gem
        // 5 lies at x = -0.095, y = -0.04, z = 0.12. Three stones over rows of four shift the
        // colours, so gems in line from back to front differ.
        for (var gem = 0; gem < 8; gem++)
            s.Gem(
                new((gem % 4 - 1.5f) * 0.19f, gem / 4 * -0.04f, gem / 4 * 0.2f - 0.08f), 0.1f, stones[gem % 3], s.Random.Range(-25f, 25f));
    }

    private static void Arms(Sculpt s)
    {
        s.Blob(new(0, -0.03f, 0), new(0.46f, 0.08f, 0.3f), 0x6a5434, 10);
        using (s.At(new(0.14f, 0.06f, 0.06f), new(0, -90, -45), 0.85f))
            Firearms.Rifle(s);
    }
}
