/*
 * Turns a few prefab names into a list of waves, each made of a repeated pattern that depends on
 * the wave's number, with an optional boss wave at the end.
 */
namespace Quendrel.Framework.Game.Objectives;

public sealed class WaveObjectiveSettingsFactory : IWaveObjectiveSettingsFactory
{
    private const int WaveSeconds = 20;
    private const int BossSeconds = 60;
    private const int MostPairs = 4;

    public WaveObjectiveSettings GenerateObjectiveSettings(
        IReadOnlyList<string> enemyPrefabNames, string? bossPrefabName, int waveCount, int enemyMultiplier)
    {
        if (enemyPrefabNames.Count < 2)
            throw new InvalidDataException("You must specify at least two enemy prefab names for a wave objective factory.");

        List<EnemyWaveSettings> waves = [];
        for (var number = 1; number <= waveCount; number++)
            waves.Add(EnemyWaveSettings.AroundPlayer(Repeat(Pattern(number, enemyPrefabNames), enemyMultiplier), WaveSeconds));

        // No other enemies are listed, so the boss comes as soon as this wave starts.
        if (!string.IsNullOrEmpty(bossPrefabName))
            waves.Add(EnemyWaveSettings.AroundPlayer([], BossSeconds) with { CompleteMessage = "Boss Defeated!", Boss = bossPrefabName });

        return new WaveObjectiveSettings(autoStart: true) { Waves = waves };
    }

    // Even waves are breathers, and so is every third. The rest grow into a crowd.
    private static string[] Pattern(int number, IReadOnlyList<string> enemies)
    {
        // With enemies A, B and C, wave 1 is B A, wave 2 is A, wave 3 is B A, and wave 5 is four
        // pairs and C, nine in all.
        var pairs = number % 3 == 0 ? 1 : Math.Min(number, MostPairs);
        var pattern = number % 2 == 0 ? [enemies[0]] : Repeat([enemies[1], enemies[0]], pairs);
        return number % 5 == 0 && enemies.Count > 2 ? [.. pattern, enemies[2]] : pattern;
    }

    /// <summary>
    /// A negative count, which Enumerable.Repeat rejects, gives an empty pattern.
    /// </summary>
    private static string[] Repeat(string[] pattern, int times) =>
        [.. Enumerable.Repeat(pattern, Math.Max(times, 0)).SelectMany(names => names)];
}
