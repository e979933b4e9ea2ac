/*
 * Makes a money pickup with a denomination drawn by weight. The odds are spread once into an
 * array, from which GetMoney picks evenly; it then loads the prefab named after the denomination
 * and gives it a collider, a body and its wallet content. CollectableMoneyDropMethod passes a drop
 * on to the generator.
 */
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Inventory.Items;
using Quendrel.Framework.Inventory.Wielding;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Inventory.Loot;

public sealed class MoneyLootGenerator(IGamePrefabRepository prefabs, IPrefabConfigurationProvider configurations, TimeProvider calendar)
    : IMoneyLootGenerator
{
    private static readonly (int Denomination, int Weight)[] Odds =
        [(10, 96), (50, 60), (100, 36), (200, 30), (300, 24), (500, 12), (600, 4), (700, 2), (800, 2), (1000, 1)];

    /// <summary>
    /// Repeats each denomination as often as its weight, so an even pick is a weighted one: of 267
    /// entries 96 are 10, about 36 percent, and one is 1000.
    /// </summary>
    private static readonly int[] Denominations = [.. Odds.SelectMany(odds => Enumerable.Repeat(odds.Denomination, odds.Weight))];

    /// <summary>
    /// Runs only when enumerated, and each enumeration makes another object; a missing prefab or
    /// configuration yields nothing.
    /// </summary>
    public IEnumerable<SceneObject> GetMoney(float amount)
    {
        var denomination = new RandomSource(calendar.GetLocalNow().Millisecond).Pick(Denominations);
        if (prefabs.GetGameObject($"{denomination}.money") is not { } money || configurations.GetConfigFor(money) is not { } config)
            yield break;

        money.Add<Collectable>().ScaleModifer = config.ValueOr(Config.ScaleModifier, 1f);
        var box = money.Add<BoxCollider>();
        if (config.Find<ColliderSettings>(Config.ColliderSettings) is { } shape)
            (box.Size, box.Center) = (shape.Size, shape.ColliderCenter);
        money.SetupRigidBody(config, BodyKind.Debris);
        money.Get<WalletInventoryGameObject>()?.WalletContent = new WalletContentInventoryItem(denomination, Currency.Money);
        yield return money;
    }
}

/// <summary>Lets a money object produce more money. Outside a level there is no generator, and so none.</summary>
public sealed class CollectableMoneyDropMethod(IMoneyLootGenerator? generator = null) : Component
{
    public IEnumerable<SceneObject> Drop(float amount) => generator?.GetMoney(amount) ?? [];
}
