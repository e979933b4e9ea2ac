using Quendrel.Framework.Common.Online;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Services.Database;

namespace TovrelGame.Multiplayer;

/// <summary>Tells the database that this player is there, and learns from it who else is and what day it is.</summary>
public sealed class Presence(OnlineSession session, ISocialApiFacade social, IPlayerAchievementsRepository achievements, Clock clock)
{
    public const int PingSeconds = 5;
    public const string RankGroup = "Rank";
    private const long PingMilliseconds = PingSeconds * 1000;

    private float _nextPing;

    /// <summary>The player's own record has been read for the first time, or on a new date.</summary>
    public event Action<MatchDay, MatchDay>? DayBegan;

    public event Action? PlayerRead;

    public Player? ActivePlayer { get; private set; }

    public IReadOnlyList<Player>? PlayersOnline { get; private set; }

    /// <summary>By the database's clock, never the device's.</summary>
    public MatchDay? Today { get; private set; }

    public int Rank { get; private set; }

    public void Begin()
    {
        Rank = achievements.GetAchievements().Where(earned => earned.Group == RankGroup).Max(earned => (int?)earned.Rank) ?? 0;
        session.Listen(MatchTree.PlayerWith(session.PlayerId), ListenerLog.OwnPlayer, PlayerChanged);
        session.Listen(MatchTree.RecentPlayers, ListenerLog.Players, PlayersChanged);
    }

    public void Tick()
    {
        if (clock.Time < _nextPing)
            return;

        _nextPing = MathF.Floor(clock.Time) + PingSeconds;
        _ = session.Attempt(Ping);
    }

    /// <summary>
    /// Whether a player still pings, and not from another match, so may yet play this one. Only the record under their key counts.
    /// </summary>
    public async Task<bool> IsStillIn(string playerId, string matchId)
    {
        var found = await session.Database.Read(MatchTree.PlayerWith(playerId));
        return found.Children.Where(child => child.Key == playerId).Select(Read)
            .Any(player => !IsSilent(player, found) && (player.ActiveMatch is "" || player.ActiveMatch == matchId));
    }

    private static Player Read(Child child) => Player.FromDictionary(child.Fields) with { Id = child.Key };

    private Task Ping()
    {
        var (user, matchId) = (social.GetLocalUser(), session.ActiveMatch?.Id ?? "");
        var player = new Player { Id = user.Id, SocialId = user.Id, Name = user.UserName, ActiveMatch = matchId, Rank = Rank };
        return session.Database.Set(MatchTree.Players.Child(user.Id), player.ToDictionary(HostedDateTimeProvider.Instance));
    }

    private void PlayerChanged(Snapshot snapshot)
    {
        // Anyone can put this identifier in a record of their own; only the key is proof. A record left by an earlier visit
        // would give that visit's date.
        var own = snapshot.Children.Where(child => child.Key == session.PlayerId).Select(Read).FirstOrDefault();
        if (own is null || IsSilent(own, snapshot))
            return;

        ActivePlayer = own;
        var today = GetTodaysDateKey(own);
        if (today != Today)
        {
            Today = today;
            DayBegan?.Invoke(today, GetYesterdaysDateKey(own));
        }

        PlayerRead?.Invoke();
    }

    private void PlayersChanged(Snapshot snapshot)
    {
        if (!snapshot.HasChildren)
            return;

        var players = snapshot.Children.Select(Read).ToList();
        PlayersOnline = players.FindAll(player => player.LastPing >= snapshot.ServerTime - PingMilliseconds);

        // Each removal brings a new reply, and with it the next. The own record is about to be written anew.
        if (players.Find(player => player.Id != session.PlayerId && IsSilent(player, snapshot)) is { } silent)
            _ = session.Attempt(() => session.Database.Remove(MatchTree.Players.Child(silent.Id)));
    }

    private static MatchDay GetTodaysDateKey(Player player) => MatchDay.Of(player.LastPing);

    private static MatchDay GetYesterdaysDateKey(Player player) => MatchDay.Of(player.LastPing, daysBefore: 1);

    private static bool IsSilent(Player player, Snapshot snapshot) => player.LastPing < snapshot.ServerTime - 2 * PingMilliseconds;
}
