namespace Quendrel.Framework.Common.Online;

/// <summary>The online mode as one scene sees it. Every getter gives null until the database has first answered.</summary>
public interface IMultiplayerGameController
{
    event Action? OnInitialized;
    event Action? OnMatchmaking;
    event Action? OnWaitingForPlayers;
    event Action? OnFoundMatch;
    event Action? OnMatchReady;

    /// <summary>Every entry of the active match has its final score, or <see cref="HasOpponentLeft"/>.</summary>
    event Action? OnMatchStatusUpdated;

    event Action? OnMatchHistoryUpdated;
    event Action? OnLoading;

    /// <summary>The leaderboard has arrived or changed.</summary>
    event Action? OnLoadingCompleted;

    event Action? OnMessagesLoaded;
    event Action? OnMatchMetaDataUpdated;
    event Action? OnTroubleChanged;

    /// <summary>"Error" once a listener has been given an error.</summary>
    string? Status { get; set; }

    /// <summary>What stands in the way of online play, in a sentence for the player; null while all is well.</summary>
    string? Trouble { get; }

    /// <summary>An opponent of the active match went silent before finishing, so the match will never be decided.</summary>
    bool HasOpponentLeft { get; }

    void PlayMatch();

    /// <summary>Joins or hosts a match. False when that failed.</summary>
    Task<bool> LaunchMatch();

    /// <summary>Waits for the connection if need be, even beyond the scene's end. A failure shows as <see cref="Trouble"/>.</summary>
    Task ReportFinalScore(float score);

    void ReportScore(float score);

    Player? GetActivePlayer();

    GameMatch? GetActiveMatch();

    MatchMetaData? GetMatchMetaData();

    IReadOnlyList<GameMatch>? GetAvailableMatches();

    /// <summary>The player's matches of today, newest first.</summary>
    IReadOnlyList<GameMatch>? GetPreviousMatches();

    IReadOnlyList<Player>? GetOnlinePlayers();

    /// <summary>Today's ten highest entries, the best last.</summary>
    IReadOnlyList<PlayerMatch>? GetLeaderboard();

    /// <summary>The player's unclaimed awards of yesterday.</summary>
    IReadOnlyList<PrizeAward>? GetPrizes();

    /// <summary>False when the claim was not stored.</summary>
    Task<bool> ClaimPrize(string prizeId, string prizeDestination);
}
