namespace Tarnhollow.Tests;

/// <summary>All that the tests know of one puzzle screen: what it takes, what it yields, and how to play it.</summary>
public abstract class ScreenSolution : ISolution
{
    public abstract string Puzzle { get; }

    /// <summary>The flags that are stored and the props that are held once it is solved.</summary>
    public abstract Enum[] Yields { get; }

    public virtual bool StaysOpen => false;

    /// <summary>The flags that must be set and the props that must be held before it can be solved.</summary>
    public virtual Enum[] Needs => [];

    /// <summary>
    /// Plays the screen from its start, using the props that it takes and picking up those it offers.
    /// </summary>
    public abstract void Solve(Hands hands);

    /// <summary>Picks up a prize that lies waiting on the solved screen instead of flying to the bag.</summary>
    public virtual void Collect(Hands hands) { }

    /// <summary>Makes a wrong attempt, as hastily as a player might.</summary>
    public abstract void Fumble(Hands hands);

    /// <summary>Uses a prop, unless a player before has used it here already, and it must then still be in place.</summary>
    protected static void UseUnlessPlaced(Hands hands, PropId prop, GameId placed)
    {
        if (UserData.HasProp(prop))
            hands.Use(prop);
        else
            Assert.True(new Milestone(placed).IsReached, $"{prop} is neither held nor in its place.");
    }

    /// <summary>Presses each piece in turn, as many times as its entry says.</summary>
    protected static void PressEach(Hands hands, PuzzlePiece[] pieces, int[] times)
    {
        for (int i = 0; i < pieces.Length; i++)
        {
            for (int press = 0; press < times[i]; press++)
                hands.Press(pieces[i].Owner);
        }
    }

    protected static T HostOf<T>() where T : class =>
        Scenes.FindFirst<T>() ?? throw new InvalidOperationException($"{Scenes.Current} has no {typeof(T).Name}.");
}
