namespace Quendrel.Framework.Common.Levels;

/// <summary>The status of an objective.</summary>
public interface IObjective
{
    bool IsComplete { get; }
    bool IsFailed { get; }
    string? Id { get; }
}

public interface IWaveObjective : IObjective
{
    string? WaveStartTimer { get; }
    bool WaveStartActive { get; }
    bool WaveActive { get; }
    string? Timer { get; }
    int Kills { get; }
    int CurrentWaveNumber { get; }
    int TotalWaves { get; }
}

/// <summary>How an interactive objective is completed.</summary>
public enum ObjectiveType
{
    Destroy = 0,
    Interact = 1,
}
