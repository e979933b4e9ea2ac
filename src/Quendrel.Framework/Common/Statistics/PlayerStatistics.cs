namespace Quendrel.Framework.Common.Statistics;

/// <summary>The player's totals over all levels won.</summary>
public sealed class PlayerStatistics
{
    public List<WeaponStatistic> WeaponStats { get; set; } = [];
    public int Points { get; set; }

    /// <summary>Adds one level's figures; every point of damage is worth a point.</summary>
    public void Append(IEnumerable<WeaponStatistic> weaponStats)
    {
        foreach (var earned in weaponStats)
        {
            Points += earned.DamageDealt;
            if (WeaponStats.Find(known => known.PrefabName == earned.PrefabName) is not { } total)
            {
                WeaponStats.Add(earned);
                continue;
            }

            total.Shots += earned.Shots;
            total.Hits += earned.Hits;
            total.DamageDealt += earned.DamageDealt;
            total.Kills += earned.Kills;
        }
    }
}
