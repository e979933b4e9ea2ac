namespace Quendrel.Framework.Game.Objectives;

/// <summary>Builds the standard list of waves from a few enemies and a boss.</summary>
public interface IWaveObjectiveSettingsFactory
{
    /// <param name="enemyPrefabNames">Two enemies, and optionally a third who joins every fifth wave. Further names are ignored.</param>
    WaveObjectiveSettings GenerateObjectiveSettings(
        IReadOnlyList<string> enemyPrefabNames, string? bossPrefabName, int waveCount, int enemyMultiplier);
}
