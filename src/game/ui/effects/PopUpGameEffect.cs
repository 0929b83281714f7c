namespace Arbogame;

/// <summary>Grows its target out of a place, or shrinks it back into one.</summary>
public class PopUpGameEffect : PopUpEffect
{
    public Vector2 fromPosition;
    public Vector2 toPosition;

    private TweenPosition? position;

    public void ChangePosition(Vector2 from, Vector2 to)
    {
        (fromPosition, toPosition) = (from, to);
        position?.From = from;
        position?.To = to;
    }

    protected override void OnReadyAwake()
    {
        base.OnReadyAwake();
        position = AddEffect<TweenPosition, Vector2>(fromPosition, toPosition);
    }
}
