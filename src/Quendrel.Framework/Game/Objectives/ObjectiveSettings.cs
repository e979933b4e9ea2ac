namespace Quendrel.Framework.Game.Objectives;

/// <summary>The base of every objective's settings. The record's type decides which objective a template becomes.</summary>
public record ObjectiveSettings
{
    /// <summary>The objectives that must be complete before this one starts.</summary>
    public IReadOnlyList<string>? ObjectiveDependencies { get; init; }

    public bool AutoStart { get; init; }
}

/// <summary>Survive a series of waves.</summary>
public sealed record WaveObjectiveSettings : ObjectiveSettings
{
    public WaveObjectiveSettings(bool autoStart) => AutoStart = autoStart;

    public IReadOnlyList<EnemyWaveSettings> Waves { get; init; } = [];
}

/// <summary>Complete several other objectives.</summary>
public sealed record CompositeObjectiveSettings : ObjectiveSettings
{
    public IReadOnlyList<string> Objectives { get; init; } = [];
}
