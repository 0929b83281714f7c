namespace Tarnhollow.UI;

/// <summary>A line of one segment.</summary>
public class ArboStraightLine : BaseArboLine
{
    protected override void OnDrawHandle(Vector2 from, Vector2 to) => SetPositions(from, to);
}
