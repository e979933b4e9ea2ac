using Quendrel.Engine.Storage;

namespace TovrelGame.Multiplayer.Matches;

/// <summary>The match that this device joined last. Nothing else carries it from the lobby into the level.</summary>
public sealed class StoredMatch(Preferences preferences)
{
    private const string MatchKey = "ActiveMatch";
    private const string EntryKey = "ActivePlayerMatch";
    private const string DayKey = "ActiveMatchDay";

    public string MatchId => preferences.GetText(MatchKey);

    public string EntryId => preferences.GetText(EntryKey);

    /// <summary>The day of the joining, which the match keeps across midnight.</summary>
    public MatchDay Day => new(preferences.GetText(DayKey));

    public bool Exists => EntryId.Length > 0;

    public void Store(MatchDay day, string matchId, string entryId)
    {
        preferences.Set(DayKey, day.Key);
        preferences.Set(MatchKey, matchId);
        preferences.Set(EntryKey, entryId);
    }
}
