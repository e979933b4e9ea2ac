using Quendrel.Framework.Game.Assemblies;
using Quendrel.Framework.Game.Effects;
using Quendrel.Framework.Inventory.Loot;

namespace Quendrel.Framework.Game.Spawning;

/// <summary>The scene's services that spawners work with. The pools are made when a spawner first asks for them.</summary>
public sealed class SpawnServices(World world, Lazy<EnemyPool> enemies, Lazy<PickupPool> pickups, Lazy<EffectsAhead> effects, AssemblyServices assemblies)
{
    public World World => world;

    public EnemyPool Enemies => enemies.Value;

    public PickupPool Pickups => pickups.Value;

    public EffectsAhead Effects => effects.Value;

    public AssemblyServices Assemblies => assemblies;
}
