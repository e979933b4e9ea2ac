namespace Quendrel.Framework.Common.Statistics;

public interface IPlayerStatisticsRepository
{
    PlayerStatistics GetStatistics();
    void SaveStatistics(PlayerStatistics statistics);

    /// <summary>Announces the stored statistics with the event StatisticsUpdated. The argument is not used.</summary>
    void UpdateStatistics(PlayerStatistics? statistics);
}
