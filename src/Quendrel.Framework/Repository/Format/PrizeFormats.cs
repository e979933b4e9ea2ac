/*
 * Maps rewards and chests to stored objects and back. RecordFormat calls a Store overload to
 * encode and the matching restore method to decode. Both sides find a value by its property name,
 * so a name has to change in both or in neither. A record of the wrong class, or without its Guid
 * or prefab name, is refused.
 */
using Quendrel.Framework.Common.Rewards;

namespace Quendrel.Framework.Repository.Format;

/// <summary>The stored layouts of rewards and chests.</summary>
public static class PrizeFormats
{
    /// <summary>
    /// Only delegates are made here, so the stored types below may be initialised later.
    /// </summary>
    public static readonly RecordFormat<Reward> Reward = new(Store, RestoreReward);
    public static readonly RecordFormat<Chest> Chest = new(Store, RestoreChest);

    private static readonly StoredType RewardClass = StoredType.Common("Reward");
    private static readonly StoredType ChestClass = StoredType.Common("Chest");

    private static StoredObject Store(Reward reward) => new StoredObject(RewardClass)
        .Property("Guid", reward.Guid)
        .Property("PrefabName", reward.PrefabName)
        .Property("RedeemTime", reward.RedeemTime)
        .Property("RewardType", StoredValue.Enum(StoredType.Common("RewardType"), (int)reward.RewardType))
        .Property("Multiplier", reward.Multiplier);

    /// <summary>
    /// A Multiplier that the file lacks reads as 0. A missing RewardType counts as 0 too, but is
    /// refused unless the enum defines that value.
    /// </summary>
    private static Reward RestoreReward(RecordReader stored) => new(
        stored.Expect(RewardClass).Required<RecordReader>("Guid").AsGuid(),
        stored.Required<string>("PrefabName"),
        stored.Property<DateTime>("RedeemTime"),
        stored.Enum<RewardType>("RewardType"))
    {
        Multiplier = stored.Property<int>("Multiplier"),
    };

    private static StoredObject Store(Chest chest) => new StoredObject(ChestClass)
        .Property("Guid", chest.Guid)
        .Property("ChestPrefabName", chest.ChestPrefabName)
        .Property("StartTime", chest.StartTime)
        .Property("DurationInSeconds", chest.DurationInSeconds)
        .Property("Multiplier", chest.Multiplier);

    private static Chest RestoreChest(RecordReader stored) => new(
        stored.Expect(ChestClass).Required<RecordReader>("Guid").AsGuid(),
        stored.Required<string>("ChestPrefabName"),
        stored.Property<DateTime>("StartTime"),
        stored.Property<int>("DurationInSeconds"))
    {
        Multiplier = stored.Property<int>("Multiplier"),
    };
}
