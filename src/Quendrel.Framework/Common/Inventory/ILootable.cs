namespace Quendrel.Framework.Common.Inventory;

public interface ILootable
{
    /// <summary>Throws out the whole loot list, whatever the amount.</summary>
    void GenerateLoot(float weightedAmount);

    void DropDamageLoot();
}

public interface IMoneyLootGenerator
{
    /// <summary>One money pickup of a random denomination, whatever the amount.</summary>
    IEnumerable<SceneObject> GetMoney(float amount);
}
