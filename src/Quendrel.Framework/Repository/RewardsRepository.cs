/*
 * Stores each reward in a file of its own, named by its Guid, and reads the folder afresh for
 * every list or count. SaveReward relies on those counts to decide whether another reward of the
 * same type may be kept.
 */
using Quendrel.Engine.Storage;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Repository.Format;

namespace Quendrel.Framework.Repository;

public sealed class RewardsRepository(DataFolder data) : IRewardRepository
{
    private const int MaxAdRewards = 10;

    private readonly RecordFolder<Reward> _files = new(data, "rewards", ".reward", PrizeFormats.Reward, reward => reward.Guid.ToString());

    public void SaveReward(Reward reward)
    {
        // Up to ten rewards of type AdRewarded are kept, but one of any other type: with one
        // stored, 1 < 1 fails and the new reward is not written.
        var limit = reward.RewardType == RewardType.AdRewarded ? MaxAdRewards : 1;
        if (NumberOfRewardsOfType(reward.RewardType) < limit)
            _files.Write(reward);
    }

    public int NumberOfRewards() => GetRewardList().Count;

    public int NumberOfRewardsOfType(RewardType typeOfReward) => GetRewardsOfType(typeOfReward).Count;

    // The files have random names, which would shuffle the menu's rewards from one visit to the next.
    public List<Reward> GetRewardList() =>
        [.. _files.ReadAll().OrderBy(reward => reward.RedeemTime).ThenBy(reward => reward.PrefabName, StringComparer.Ordinal)];

    /// <summary>
    /// Throws FileNotFoundException when no file has this id, and also when the file is damaged or
    /// holds another reward.
    /// </summary>
    public Reward GetSingleReward(Guid id) => _files.Get(id.ToString());

    public List<Reward> GetRewardsOfType(RewardType typeOfReward) => GetRewardList().FindAll(reward => reward.RewardType == typeOfReward);

    public void RemoveReward(IReward item) => _files.Delete(item.Guid.ToString());

    public void ClearAll() => _files.DeleteAll();
}
