namespace Tarnhollow.Levels;

/// <summary>The arcade machine's glass, on which a swipe steers the falling block.</summary>
public sealed class PuzzleSwipeAreaLevel10_1 : ArboSwipeArea
{
    public GameLevel10_1 game = null!;

    protected override void OnSwipeHandle(Vector2 startPos, ArboDirection direction) => game.Swipe(direction);
}
