using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Common.Payloads;

public sealed record LevelProgressPayload(LevelProgress Progress) : IEventPayload;

/// <summary>Carries no statistics until the first have been saved.</summary>
public sealed record PlayerStatisticsPayload(PlayerStatistics? Statistics) : IEventPayload;
