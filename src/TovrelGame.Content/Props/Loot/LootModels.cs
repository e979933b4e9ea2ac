using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Props.Loot;

public static class LootModels
{
    public static LootRenderer AddLootModel(this SceneObject target, string key, Action<Sculpt> shape, LootLook look) =>
        target.Add(new LootRenderer(target.World.Assets.Shared(key, () => Sculpt.Make(shape)), look) { Material = Material.Character });

    /// <summary>Registers a pickup that is only a model. It casts no shadow: there may be hundreds, and each has its aura.</summary>
    public static void AddLoot(this AssetCatalogue catalogue, string name, Action<Sculpt> shape, LootLook look, float scale = 1)
    {
        catalogue.AddTemplate(name, root => root.AddLootModel(name, Scaled, look).CastsShadows = false);

        void Scaled(Sculpt s)
        {
            using (s.At(default, scale: scale))
                shape(s);
        }
    }
}
