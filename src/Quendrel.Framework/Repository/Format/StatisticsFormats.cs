/*
 * Converts player statistics and achievements to stored objects and back. Each RecordFormat pairs
 * a Store overload, which builds the tree of members in file order, with a restore method that
 * reads members by the same names from a RecordReader. Weapon entries have no format of their own
 * and pass through the statistics conversions. Names and types must match on both sides.
 */
using Quendrel.Framework.Common.Statistics;

namespace Quendrel.Framework.Repository.Format;

/// <summary>The stored layouts of the player's statistics and achievements.</summary>
public static class StatisticsFormats
{
    /// <summary>
    /// Static fields are set in textual order, so the types below are still null here. Only
    /// delegates are made at this point; the methods need those types once they run.
    /// </summary>
    public static readonly RecordFormat<PlayerStatistics> Statistics = new(Store, RestoreStatistics);
    public static readonly RecordFormat<PlayerAchievement> Achievement = new(Store, RestoreAchievement);

    private static readonly StoredType StatisticsType = StoredType.Common("PlayerStatistics");
    private static readonly StoredType WeaponType = StoredType.Common("WeaponStatistic");
    private static readonly StoredType AchievementType = StoredType.Common("PlayerAchievement");

    private static StoredObject Store(PlayerStatistics statistics) => new StoredObject(StatisticsType)
        .Property("WeaponStats", StoredValue.List(WeaponType, statistics.WeaponStats, StoreWeapon))
        .Property("Points", statistics.Points);

    /// <summary>
    /// Initializers run in the order written, so Expect comes before any member is read. A weapon
    /// list stored as null comes back empty.
    /// </summary>
    private static PlayerStatistics RestoreStatistics(RecordReader stored) => new()
    {
        Points = stored.Expect(StatisticsType).Property<int>("Points"),
        WeaponStats = [.. stored.Property<RecordReader>("WeaponStats")?.AsList<RecordReader>().Select(RestoreWeapon) ?? []],
    };

    /// <summary>
    /// Each value's C# type picks its stored type through StoredValue's conversions, so changing a
    /// property's type changes the layout.
    /// </summary>
    private static StoredValue StoreWeapon(WeaponStatistic weapon) => new StoredObject(WeaponType)
        .Property("PrefabName", weapon.PrefabName)
        .Property("Kills", weapon.Kills)
        .Property("Shots", weapon.Shots)
        .Property("Hits", weapon.Hits)
        .Property("DamageDealt", weapon.DamageDealt);

    private static WeaponStatistic RestoreWeapon(RecordReader stored) => new()
    {
        PrefabName = stored.Expect(WeaponType).Property<string>("PrefabName") ?? "",
        Kills = stored.Property<int>("Kills"),
        Shots = stored.Property<int>("Shots"),
        Hits = stored.Property<int>("Hits"),
        DamageDealt = stored.Property<int>("DamageDealt"),
    };

    /// <summary>
    /// The delegate is stored as null but still declared with its full type, so the class keeps its
    /// seven members in this order.
    /// </summary>
    private static StoredObject Store(PlayerAchievement achievement) => new StoredObject(AchievementType)
        .Property("Name", achievement.Name)
        .Property("Group", achievement.Group)
        .Property("Rank", achievement.Rank)
        .Property("DateAwarded", achievement.DateAwarded)
        .Property("AchievementDelegate", StoredValue.Null(StoredType.Generic("System.Func", StatisticsType, StoredType.Boolean)))
        .Property("Description", achievement.Description)
        .Property("Id", achievement.Id);

    // An older file names a method as the goal. It is never looked up: a file must not choose what code runs.
    private static PlayerAchievement RestoreAchievement(RecordReader stored) => new()
    {
        Name = stored.Expect(AchievementType).Required<string>("Name"),
        Group = stored.Property<string>("Group"),
        Rank = stored.Property<int>("Rank"),
        DateAwarded = stored.Property<DateTime>("DateAwarded"),
        Description = stored.Property<string>("Description"),
        Id = stored.Property<string>("Id"),
    };
}
