namespace Tarnhollow.Tests;

/// <summary>Breadth-first search, through doors, between hovered items or over a puzzle's states.</summary>
public static class Search
{
    /// <summary>The fewest moves that lead from one state to another; null when none do.</summary>
    public static TMove[]? Shortest<TState, TMove>(
        TState start, TState goal, Func<TState, IEnumerable<(TMove Move, TState Next)>> movesFrom)
        where TState : notnull
    {
        Dictionary<TState, TMove[]> ways = new() { [start] = [] };
        Queue<TState> frontier = new([start]);
        while (!ways.ContainsKey(goal) && frontier.TryDequeue(out var state))
        {
            foreach (var (move, next) in movesFrom(state))
            {
                if (ways.TryAdd(next, [.. ways[state], move]))
                    frontier.Enqueue(next);
            }
        }

        return ways.GetValueOrDefault(goal);
    }
}
