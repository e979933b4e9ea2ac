/*
 * Binds the parts of online play and the controller that fronts them, for the level and the
 * multiplayer lobby alike. Only the controller has the Init and Tick roles, so parts that need
 * starting or ticking depend on its calls.
 */
using Quendrel.Framework.Common.Online;
using TovrelGame.Multiplayer;
using TovrelGame.Multiplayer.Days;
using TovrelGame.Multiplayer.Matches;

namespace TovrelGame.Installers;

internal static class MatchControllerBindings
{
    public static void AddMatchController(this Bindings bindings)
    {
        bindings.Single<OnlineSession>();
        bindings.Single<Presence>();
        bindings.Single<Matchmaker>();
        bindings.Single<StoredMatch>();
        bindings.Single<LiveScores>();
        bindings.Single<MatchReporter>();
        bindings.Single<MatchHistory>();
        bindings.Single<DayStandings>();
        bindings.Single<DailyPrizes>();
        bindings.Single<HostedMultiplayerGameController>(Roles.Init | Roles.Tick).As<IMultiplayerGameController>();
    }
}
