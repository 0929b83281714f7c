namespace Tarnhollow.Tests;

/// <summary>Moves each book that stands wrongly to a cell that still wants one.</summary>
public sealed class Solution45_1 : ScreenSolution
{
    private static readonly int[] Answer = [0, 3, 4, 6, 7, 10, 13, 15, 17];

    public override string Puzzle => "45-1";

    public override Enum[] Yields => [GameId.CabinetGameL45, PropId.MusicScore_C4, PropId.Incense_C4];

    public override void Solve(Hands hands)
    {
        var game = HostOf<GameL45_1>();
        var places = Answer.Select(index => game.itemAreas[index].Owner.Position).ToArray();
        var strays = game.items.Where(book => !places.Contains(book.Owner.Position)).ToArray();
        foreach (var (book, place) in strays.Zip(places.Except(game.items.Select(book => book.Owner.Position)).ToArray()))
            hands.Drag(book, place);
    }

    /// <summary>A book on top of another, and then into a cell that must stay empty.</summary>
    public override void Fumble(Hands hands)
    {
        var game = HostOf<GameL45_1>();
        var book = game.items[0];
        var start = book.Owner.Position;
        hands.Drag(book, game.items[1].Owner.Position);
        Assert.Equal(start, book.Drag.Owner.Position);

        hands.Drag(book, game.itemAreas[11].Owner.Position);
        Assert.False(game.itemAreas[11].IsEmpty);
    }
}
