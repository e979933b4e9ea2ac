/*
 * Queues routes and serves them from a few searches that are kept between steps. Work lets a
 * search grow to the route's start, then has the route trace its corners from it. A route that
 * outlasts the budget stays at the head of the queue, and the next call resumes its search unless
 * the grid has changed.
 */
namespace Quendrel.Engine.Navigation.Planning;

/// <summary>Finds routes in the order asked, within a budget for each step. Goals that lie together share one search.</summary>
internal sealed class RoutePlanner(WalkableGrid grid)
{
    private const int SquaresPerStep = 2000;
    private const int SharedWithinSquares = 5;

    private readonly Queue<Route> _waiting = new(64);

    // Most recently used first.
    private readonly List<GoalSearch> _searches = [new(grid), new(grid), new(grid)];

    public void Request(Route route)
    {
        if (!route.IsAwaited)
            _waiting.Enqueue(route);

        route.IsAwaited = true;
    }

    public void Work()
    {
        var budget = SquaresPerStep;
        while (budget > 0 && _waiting.TryPeek(out var route))
        {
            // A route that was reset, or whose ends are closed, leaves the queue untraced.
            if (route.IsAwaited && grid.IsOpen(route.Start) && grid.IsOpen(route.Goal))
            {
                var search = SearchFor(route.Goal);
                if (!search.GrowTo(route.Start, ref budget))
                    return;

                route.Trace(grid, search, ref budget);
            }

            _waiting.Dequeue().IsAwaited = false;
        }
    }

    private GoalSearch SearchFor(Cell goal)
    {
        var place = 0;
        // Stops at the last place at the latest, so the least recently used search is the one
        // restarted.
        while (place < _searches.Count - 1 && !Serves(_searches[place], goal))
            place++;

        var search = _searches[place];
        if (!Serves(search, goal))
            search.Restart(goal);

        _searches.RemoveAt(place);
        _searches.Insert(0, search);
        return search;
    }

    /// <summary>
    /// The clear line matters because a traced route steps straight from the search's goal to its
    /// own.
    /// </summary>
    private bool Serves(GoalSearch search, Cell goal) =>
        search.IsCurrent
        && search.Goal.SquaredDistanceTo(goal) <= SharedWithinSquares * SharedWithinSquares
        && grid.IsClearBetween(search.Goal, goal);
}
