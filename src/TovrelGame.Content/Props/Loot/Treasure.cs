/*
 * Registers money and gems as pickups, building most heaps from a few sculpt pieces: coins,
 * stacks, wads, sacks, ingots and gems. Each name gets a shape, a look and sometimes a scale. The
 * small methods below arrange the pieces around the origin, with larger ones mostly at the back
 * and small ones towards +Z.
 */
using Quendrel.Engine.Assets;
using TovrelGame.Content.Shapes;
using static TovrelGame.Content.Props.Loot.Valuables;

namespace TovrelGame.Content.Props.Loot;

/// <summary>Money and gems by name: the more it is worth, the bigger the heap.</summary>
public static class Treasure
{
    // Names without a configuration of their own grow by half as pickups.
    private const float Unconfigured = 1 / 1.5f;

    public static void Register(AssetCatalogue catalogue)
    {
        // The other looks derive from this one, so a change to its turn reaches all the money and
        // gems. Only aura and lean are overridden.
        var coin = new LootLook(Color.Hex(0xffb030)) { Turn = new(0, 212, 0) };
        var heap = coin with { Lean = 0 };
        var notes = heap with { Aura = Color.Hex(0x70e070) };
        var gems = coin with { Aura = Amethyst.Color, Lean = 20 };

        catalogue.AddLoot("10.money", s => s.Coin(default, 0.17f, new(Color.Hex(0xe08a50), 0.3f)), coin);
        catalogue.AddLoot("50.money", s => s.Coin(default, 0.19f, new(Color.Hex(0xd0dcf0), 0.3f)), coin, Unconfigured);
        // From afar the coin is made without its back, which can't be seen while it lies waiting.
        catalogue.AddLoot(
            "100.money", s => s.Coin(default, 0.23f, Gold), coin, fromAfar: s => s.Coin(default, 0.23f, Gold, hasBack: false));
        catalogue.AddLoot("Coin.money", s => s.Coin(default, 0.16f, Gold), coin);
        catalogue.AddLoot("200.money", s => Coins(s, 3), heap, 1.2f);
        // The factors combine to 0.8, and growing by half brings that to 1.2, the same as the
        // heaps of 200 and 500.
        catalogue.AddLoot("300.money", s => Coins(s, 5), heap, 1.2f * Unconfigured);
        catalogue.AddLoot("500.money", s => Coins(s, 7, 4), heap, 1.2f);
        catalogue.AddLoot("600.money", s => Takings(s, wads: 3), notes, Unconfigured);
        catalogue.AddLoot("700.money", Purse, heap, Unconfigured);
        catalogue.AddLoot("800.money", s => Takings(s, wads: 4), notes, Unconfigured);
        // A single wad leans towards view like the gems; the larger piles of notes stay level.
        catalogue.AddLoot("Paper.money", s => s.Wads(default, 1), notes with { Lean = 20 });
        catalogue.AddLoot("1000.money", s => s.Wads(default, 3), notes, 1.2f);
        catalogue.AddLoot("5000.money", Haul, heap);
        catalogue.AddLoot("10000.money", Bankroll, notes);
        catalogue.AddLoot("25000.money", s => s.Briefcase(default), notes);
        catalogue.AddLoot("100000.money", Fortune, notes);

        catalogue.AddLoot("1.gems", s => s.Gem(default, 0.24f, Amethyst), gems);
        catalogue.AddLoot("3.gems", ThreeGems, gems);
        catalogue.AddLoot("goldbars.gems", Bullion, gems with { Lean = 0 }, Unconfigured);
    }

    /// <summary>
    /// Each number is the height of one stack, so 7, 4 makes two stacks. They run from x = 0.12 to
    /// the left in steps of 0.25, behind a single coin that leans back by 14 degrees.
    /// </summary>
    private static void Coins(Sculpt s, params int[] stacks)
    {
        for (var i = 0; i < stacks.Length; i++)
            s.CoinStack(new(0.12f - 0.25f * i, 0, -0.1f), stacks[i]);
        using (s.At(new(-0.04f, 0, 0.13f), new(-14, 0, 0)))
            s.Coin(default, 0.14f, Gold);
    }

    private static void Takings(Sculpt s, int wads)
    {
        s.Wads(new(0.04f, 0, -0.08f), wads);
        s.CoinStack(new(0.17f, 0, 0.2f), 3);
        using (s.At(new(-0.14f, 0, 0.17f), new(-14, 0, 0)))
            s.Coin(default, 0.16f, Gold);
    }

    /// <summary>
    /// Takes the whole purse and adds a larger sack behind it, so a change to Purse also alters
    /// this heap.
    /// </summary>
    private static void Haul(Sculpt s)
    {
        Purse(s);
        s.Sack(new(-0.3f, 0, -0.3f), 0.82f);
    }

    /// <summary>
    /// Serves as a pickup of its own and as the front of Haul.
    /// </summary>
    private static void Purse(Sculpt s)
    {
        s.Sack(default, 0.66f);
        s.CoinStack(new(0.33f, 0, 0.2f), 4);
        s.CoinStack(new(-0.3f, 0, 0.24f), 2);
    }

    private static void Bankroll(Sculpt s)
    {
        s.Wads(new(0, 0, -0.14f), 4);
        s.Wads(new(0.03f, 0, 0.15f), 2);
    }

    /// <summary>
    /// The richest heap brings together a briefcase, a sack, an ingot and a stack, set far enough
    /// apart for each to be made out.
    /// </summary>
    private static void Fortune(Sculpt s)
    {
        s.Briefcase(new(0.1f, 0, 0));
        s.Sack(new(-0.52f, 0, 0.12f), 0.62f);
        s.Ingot(new(0.05f, 0, 0.48f), heading: 80);
        s.CoinStack(new(0.46f, 0, 0.46f), 4);
    }

    /// <summary>
    /// The larger gem stands at the back, and the two small ones mirror each other in position and
    /// tilt.
    /// </summary>
    private static void ThreeGems(Sculpt s)
    {
        s.Gem(new(0, 0.05f, -0.06f), 0.25f, Amethyst);
        s.Gem(new(0.14f, 0, 0.14f), 0.16f, new(Color.Hex(0x38c8f8), 0.3f), tilt: -24);
        s.Gem(new(-0.14f, 0, 0.14f), 0.16f, new(Color.Hex(0xff5078), 0.3f), tilt: 24);
    }

    /// <summary>
    /// Two bars lie side by side and the third rests across the seam between them, with the gem on
    /// top in the middle.
    /// </summary>
    private static void Bullion(Sculpt s)
    {
        s.Ingot(new(-0.115f, 0, 0));
        s.Ingot(new(0.115f, 0, 0));
        s.Ingot(new(0, 0.12f, 0));
        s.Gem(new(0, 0.2f, 0), 0.2f, Amethyst);
    }
}
