/*
 * Keeps the player's statistics in one record file and remembers the last record read. Reads go
 * through Stored, which loads the file when nothing is remembered. A save writes the file and then
 * drops the remembered copy, so the next read decodes it anew.
 */
using Quendrel.Engine.Storage;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Repository.Format;

namespace Quendrel.Framework.Repository;

public sealed class PlayerStatisticsRepository(IEventManager events, DataFolder data) : IPlayerStatisticsRepository
{
    private const string FilePath = "statistics/player.statistics";

    private PlayerStatistics? _cached;

    public PlayerStatistics GetStatistics() => Stored() ?? new PlayerStatistics();

    public void SaveStatistics(PlayerStatistics statistics)
    {
        data.WriteRecord(FilePath, StatisticsFormats.Statistics, statistics);
        _cached = null;
    }

    public void UpdateStatistics(PlayerStatistics? statistics) =>
        events.TriggerEvent(EventType.StatisticsUpdated, new PlayerStatisticsPayload(Stored()));

    /// <summary>
    /// A missing or damaged file gives null, which is not remembered, so the next call tries the
    /// file again.
    /// </summary>
    private PlayerStatistics? Stored() => _cached ??= data.ReadRecord(FilePath, StatisticsFormats.Statistics);
}
