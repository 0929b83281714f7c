namespace Tarnhollow.Levels;

/// <summary>A counter of the games box, whose picture stays upright while it is carried round.</summary>
public sealed class ChessmanItemL49_1 : BaseObject
{
    public SpriteRenderer iconRender = null!;

    /// <summary>Red, then blue.</summary>
    public Sprite[] iconSps = [];

    private bool isRotating;

    public ArboPoint2 Index { get; private set; }
    public ChessmanListL49_1.ItemType CurrentType { get; private set; }

    public void ChangeType(ChessmanListL49_1.ItemType type)
    {
        CurrentType = type;
        iconRender.Sprite = iconSps[type == ChessmanListL49_1.ItemType.Red ? 0 : 1];
    }

    /// <param name="byEffect">A turn carries it there, so it is not placed.</param>
    public void MoveTo(ArboPoint2 cell, InstanceList board, bool byEffect)
    {
        Index = cell;
        Owner.Name = $"{cell.IntX}_{cell.IntY}";
        if (!byEffect)
            board.SetLocalPosition(cell, Owner);
    }

    public void StartRotate() => isRotating = true;

    public void StopRotate()
    {
        isRotating = false;
        Owner.LocalAngle = 0;
        iconRender.Owner.LocalAngle = 0;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (isRotating)
            iconRender.Owner.Angle = 0;
    }
}
