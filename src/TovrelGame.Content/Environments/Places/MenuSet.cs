using Quendrel.Engine.Rendering;
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Environments.Kit;

namespace TovrelGame.Content.Environments.Places;

/// <summary>A corner of the camp at nightfall, built for the main menu's camera, which is close and nearly level.</summary>
public static class MenuSet
{
    /// <summary>The foot of the plinth on which the mercenary stands.</summary>
    private const float FloorHeight = -0.33f;

    public static Site LayOut()
    {
        var site = new Site((-6, -2, 6, 6));
        site.Pave(new Paving(0x586080) { Joint = 0.72f, Variety = 0.07f }, site.View with { North = 8 });
        site.Row((-18, 7.6f), (18, 7.6f), 3, Fences.Parapet);

        site.Put(Camping.GunRack, (-2.7f, 3.6f, -16));
        site.Put(Fences.Sandbags, (-3.9f, 1.6f, -35), (4.4f, 2.6f, 30), (0.6f, 6.2f));
        site.Put(Fires.Brazier, (2.5f, 3.2f));
        site.Put(Clutter.Drums, (-4.9f, 4.8f), (7, 5));
        site.Put(Clutter.Freight, (4.3f, 5.6f, 20), (-7.4f, 4, -10));
        site.Put(Clutter.Tyres, (-1.5f, 6));
        site.Put(Clutter.Cone, (3, 0.8f, 20));
        site.Put(Camping.StormLantern, (-2, 1.4f));
        site.Put(Clutter.Floodlight, (-5.8f, 3.2f, -55), (5.9f, 3.6f, 55));

        Fixture[] towers = [Skyline.Block(0x4c4870, 5.8f, 0.3f), Skyline.Block(0x584868, 6.5f, 0.22f), Skyline.Block(0x404870, 7.2f, 0.36f)];
        for (var rank = 0; rank < 3; rank++)
        {
            for (var x = -44f + rank; x < 44; x += 3.4f)
            {
                var spot = new Spot(x, 34 + rank * 10 + site.Random.Range(0f, 4), site.Random.Range(-25f, 25));
                site.Put(site.Random.Pick(towers), spot with { Y = site.Random.Range(-3f, 0.6f) + rank * 0.4f, Scale = 0.36f });
            }
        }

        site.Ring(0xa89458, (0, 0), 1.7f, 0.12f, dash: 4);
        site.Strew(site.Arena, 16, Litter.Crack(0x3c485e));
        site.Strew(site.Arena, 12, Litter.Stones(0x80808e));
        return site;
    }

    /// <summary>Sinks the built set to the plinth's foot, and lets its sky hold over the menus' plain one.</summary>
    public static void Stage(SceneObject root)
    {
        root.Transform.LocalPosition = Vectors.Up * FloorHeight;
        root.Require<Sky>().Priority = 1;
    }
}
