/*
 * Counts one weapon's use; PlayerStatistics.Append merges entries by PrefabName and keeps the
 * first instance it meets as the running total.
 */
namespace Quendrel.Framework.Common.Statistics;

public sealed class WeaponStatistic
{
    public string PrefabName { get; set; } = "";
    public int Kills { get; set; }
    public int Shots { get; set; }
    public int Hits { get; set; }
    public int DamageDealt { get; set; }
}
