/*
 * Provides settable statuses behind the read-only objective interfaces. Code that holds one of
 * these classes can change the flags, while code that holds only IObjective or IWaveObjective can
 * just read them.
 */
namespace Quendrel.Framework.Common.Levels;

public sealed class WaveObjectiveStatus : IWaveObjective
{
    public int CurrentWaveNumber { get; set; }
    public bool IsComplete { get; set; }
    public bool IsFailed { get; set; }
    public string? Id { get; set; }
    /// <summary>
    /// Not part of IWaveObjective, unlike WaveActive and WaveStartActive, so a reader that has only
    /// the interface can't see it.
    /// </summary>
    public bool IsActive { get; set; }

    /// <summary>The countdown to the next wave, such as "0:05".</summary>
    public string? WaveStartTimer { get; set; }

    public bool WaveStartActive { get; set; }
    public bool WaveActive { get; set; }
    public string? Timer { get; set; }

    /// <summary>Enemies killed in the current wave.</summary>
    public int Kills { get; set; }

    public int TotalWaves { get; set; }
    public IWaveObjective? Status => null;
}

/// <summary>
/// The identifier is fixed at construction and may be null. Until they are set, both dates are
/// DateTime.MinValue and the completion type is Destroy, the member with value 0.
/// </summary>
public sealed class InteractiveObjectiveStatus(string? id = null) : IObjective
{
    public bool IsComplete { get; set; }
    public bool IsFailed { get; set; }
    public string? Id => id;
    public DateTime CompletedOn { get; set; }
    public ObjectiveType ObjectiveCompletionType { get; set; }
    public DateTime LastRewarded { get; set; }
}

public sealed class CompositeObjectiveStatus(string? id = null) : IObjective
{
    public bool IsComplete { get; set; }
    public bool IsFailed { get; set; }
    public string? Id => id;
}
