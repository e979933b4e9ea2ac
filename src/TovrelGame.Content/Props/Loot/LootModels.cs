using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Props.Loot;

public static class LootModels
{
    // Loot on the floor is this small or smaller at the level's camera; icons and the hand show it larger.
    private const float AfarBelowPixels = 64;

    /// <param name="fromAfar">
    /// The same model without what can't be seen of it while it waits on the floor, for the hundreds that lie about.
    /// </param>
    public static LootRenderer AddLootModel(
        this SceneObject target, string key, Action<Sculpt> shape, LootLook look, Action<Sculpt>? fromAfar = null)
    {
        var mesh = target.World.Assets.Shared(
            key, () => fromAfar is null ? Sculpt.Make(shape) : Sculpt.Make(shape, fromAfar, AfarBelowPixels));
        return target.Add(new LootRenderer(mesh, look) { Material = Material.Character });
    }

    /// <summary>Registers a pickup that is only a model. It casts no shadow: there may be hundreds, and each has its aura.</summary>
    public static void AddLoot(
        this AssetCatalogue catalogue, string name, Action<Sculpt> shape, LootLook look, float scale = 1, Action<Sculpt>? fromAfar = null)
    {
        catalogue.AddTemplate(
            name, root => root.AddLootModel(name, Scaled(shape), look, fromAfar is null ? null : Scaled(fromAfar)).CastsShadows = false);

        Action<Sculpt> Scaled(Action<Sculpt> model) => s =>
        {
            using (s.At(default, scale: scale))
                model(s);
        };
    }
}
