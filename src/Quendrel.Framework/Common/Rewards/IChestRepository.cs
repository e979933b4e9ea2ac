namespace Quendrel.Framework.Common.Rewards;

public interface IChestRepository
{
    void SaveChest(Chest chest);
    int NumberOfChests();

    /// <summary>The stored chests, cut or padded with empty chests to <paramref name="limit"/>.</summary>
    List<Chest> GetChestList(int limit);

    /// <exception cref="FileNotFoundException">No such chest is stored.</exception>
    Chest GetSingleChest(Guid id);

    void RemoveChest(IChest item);

    /// <summary>Changes the stored chest, not the one passed in.</summary>
    void SaveStartTime(IChest item, DateTime dateTime);

    void ClearAll();
}
