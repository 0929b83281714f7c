namespace Tarnhollow.World;

/// <summary>The floor: a tap sends the hero there, and a drag leads him.</summary>
public sealed class TapArea : ArboUIInput
{
    /// <summary>In screen pixels: how far a drag goes before it aims the walk again.</summary>
    public float minMoveDistance = 5;

    private Vector2 dragBegin;

    /// <summary>Answers the current click as one on the floor: it closes an open bag, or else walks the hero.</summary>
    public static void Tap()
    {
        if (Arbo.IsRightAndMiddleMouseTouch)
            return;

        if (Arbo.IsBagShowed)
            Arbo.CloseBag();
        else if (Arbo.ControlEnable)
            Arbo.MoveToScreenPos(UiCamera.LastPosition);
    }

    protected override void OnClick()
    {
        base.OnClick();
        Tap();
    }

    protected override void OnDragStart()
    {
        base.OnDragStart();
        if (Arbo.ControlEnable)
            dragBegin = UiCamera.LastPosition;
    }

    protected override void OnDrag(Vector2 delta)
    {
        base.OnDrag(delta);
        if (!Arbo.ControlEnable || Vector2.Distance(UiCamera.LastPosition, dragBegin) <= minMoveDistance)
            return;

        dragBegin = UiCamera.LastPosition;
        Arbo.MoveToScreenPos(dragBegin);
    }
}
