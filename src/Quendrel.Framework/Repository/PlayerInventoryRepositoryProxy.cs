/*
 * Forwards ordnance lookups, spare-round counts and ordnance updates to the wrapped inventory
 * repository, and holds no state or rules of its own.
 */
using Quendrel.Framework.Common.Inventory;

namespace Quendrel.Framework.Repository;

public sealed class PlayerInventoryRepositoryProxy(IPlayerInventoryRepository repository) : IPlayerInventoryRepositoryProxy
{
    public IOrdnanaceInventoryItem? GetOrdnance(string ordnanceName) => repository.GetOrdnance(ordnanceName);

    public int SpareRounds(string ordnanceName) => repository.SpareRounds(ordnanceName);

    public void UpdateOrdnance(IOrdnanaceInventoryItem ordnance) => repository.UpdateOrdnance(ordnance);
}
