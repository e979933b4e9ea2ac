namespace Quendrel.Framework.Game.Objectives;

/// <summary>One wave: who comes, over what time, and what the player is told.</summary>
/// <param name="SpawnOffset">Seconds taken off the spacing between two enemies.</param>
/// <param name="WaveIndex">The wave's sort key within its objective.</param>
/// <param name="Boss">One more enemy, who comes after the others.</param>
public sealed record EnemyWaveSettings(
    EnemySpawnType.SpawnType SpawnType,
    IReadOnlyList<string> Enemies,
    TimeSpan WaveDuration,
    float SpawnOffset,
    float WaveStartDelay,
    int WaveIndex,
    string CompleteMessage,
    float SpawnRadius,
    string? Message = null,
    string? Title = null,
    string? Boss = null)
{
    /// <summary>The usual wave: after a short countdown the enemies appear one by one on a circle around the player.</summary>
    public static EnemyWaveSettings AroundPlayer(IReadOnlyList<string> enemies, int seconds) => new(
        EnemySpawnType.SpawnType.SequentialAroundPlayer, enemies, TimeSpan.FromSeconds(seconds),
        SpawnOffset: 2, WaveStartDelay: 5, WaveIndex: 1, CompleteMessage: "Wave Complete!", SpawnRadius: 10);
}

public static class EnemySpawnType
{
    public enum SpawnType
    {
        Random,
        Sequential,
        Burst,
        BurstAroundTarget,
        SequentialAroundPlayer,
        RandomAroundPlayer,
    }
}
