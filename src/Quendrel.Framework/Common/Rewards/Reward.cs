namespace Quendrel.Framework.Common.Rewards;

public enum RewardType
{
    Instant = 0,
    Scheduled = 1,
    AdRewarded = 2,
}

public interface IReward
{
    Guid Guid { get; }
    string PrefabName { get; }
    DateTime RedeemTime { get; }
    RewardType RewardType { get; }
}

/// <summary>A prize, named by its template, that waits to be redeemed from the main menu.</summary>
public sealed class Reward(Guid id, string prefabName, DateTime redeemTime, RewardType rewardType) : IReward
{
    public Guid Guid => id;
    public string PrefabName => prefabName;
    public DateTime RedeemTime { get; private set; } = redeemTime;
    public RewardType RewardType => rewardType;
    public int Multiplier { get; set; }

    public void SetStartTime(DateTime dateTime) => RedeemTime = dateTime;
}
