namespace Quendrel.Services.Analytics;

public interface IAnalytics
{
    /// <summary>Events are dropped until this is switched on.</summary>
    bool CollectionEnabled { get; set; }

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
