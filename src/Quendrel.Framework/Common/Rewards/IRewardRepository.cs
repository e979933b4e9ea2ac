namespace Quendrel.Framework.Common.Rewards;

public interface IRewardRepository
{
    /// <summary>Stores the reward unless the store is full: it holds ten advert rewards and one of each other type.</summary>
    void SaveReward(Reward reward);

    int NumberOfRewards();
    int NumberOfRewardsOfType(RewardType typeOfReward);
    List<Reward> GetRewardList();

    /// <exception cref="FileNotFoundException">No such reward is stored.</exception>
    Reward GetSingleReward(Guid id);

    List<Reward> GetRewardsOfType(RewardType typeOfReward);
    void RemoveReward(IReward item);
    void ClearAll();
}
