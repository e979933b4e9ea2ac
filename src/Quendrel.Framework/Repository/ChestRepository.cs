/*
 * Stores each chest in a file named by its Guid and reads the files anew for each query.
 */
using Quendrel.Engine.Storage;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Repository.Format;

namespace Quendrel.Framework.Repository;

public sealed class ChestRepository(DataFolder data, TimeProvider calendar) : IChestRepository
{
    private readonly RecordFolder<Chest> _files = new(data, "chests", ".chest", PrizeFormats.Chest, chest => chest.Guid.ToString());

    public void SaveChest(Chest chest) => _files.Write(chest);

    public int NumberOfChests() => _files.ReadAll().Count;

    /// <summary>
    /// The earliest start comes first, and empty chests fill the rest: two stored and a limit of 4
    /// give two of each. A limit of zero or less still returns one stored chest, if there is one.
    /// </summary>
    public List<Chest> GetChestList(int limit)
    {
        var chests = _files.ReadAll()
            .OrderBy(chest => chest.StartTime).ThenBy(chest => chest.ChestPrefabName, StringComparer.Ordinal)
            .Take(Math.Max(limit, 1)).ToList();
        while (chests.Count < limit)
            chests.Add(new Chest(Guid.Empty, Chest.EmptyPrefabName, calendar.GetLocalNow().Date, 0));
        return chests;
    }

    public Chest GetSingleChest(Guid id) => _files.Get(id.ToString());

    public void RemoveChest(IChest item) => _files.Delete(item.Guid.ToString());

    public void SaveStartTime(IChest item, DateTime dateTime)
    {
        // The item supplies only its Guid. The time is set on the chest read from the file, so
        // other changes to the item are not saved.
        var stored = GetSingleChest(item.Guid);
        stored.SetStartTime(dateTime);
        SaveChest(stored);
    }

    public void ClearAll() => _files.DeleteAll();
}
