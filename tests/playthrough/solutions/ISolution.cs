namespace Tarnhollow.Tests;

/// <summary>Solves one puzzle with whichever hands it is given. Implementing it is enough for it to be found.</summary>
public interface ISolution
{
    /// <summary>A puzzle screen's level id, or <c>LEVEL/HOTSPOT</c> for a game that pops up over a level.</summary>
    string Puzzle { get; }

    static IEnumerable<ISolution> All => typeof(ISolution).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ISolution)))
        .Select(type => (ISolution)Activator.CreateInstance(type)!);

    static ISolution For(string puzzle) => All.SingleOrDefault(solution => solution.Puzzle == puzzle)
        ?? throw new KeyNotFoundException($"No {nameof(ISolution)} solves '{puzzle}'.");

    /// <summary>Whether it is still open once solved, for the player to leave.</summary>
    bool StaysOpen => false;

    /// <summary>Makes the moves. It may read the puzzle's state, but changes it only through the hands.</summary>
    void Solve(Hands hands);
}
