namespace Tarnhollow.Core;

/// <summary>Moves its object, or a copy, with the finger and reports what it is dropped on.</summary>
public class ArboDragAndDrop : ArboDragInput
{
    public bool cloneOnDrag;

    /// <summary>Keeps the point that was grabbed under the finger, not the object's middle.</summary>
    public bool useOffset = true;

    public LayerMask dropLayerMask = LayerMask.All;

    /// <summary>Where to look for the drop target, if not under the finger.</summary>
    public SceneObject? checkAnchor;

    /// <summary>What is being moved: the copy or the object itself.</summary>
    protected SceneObject? mTransform;

    protected Vector2 offset;
    protected Vector2 originalPos;

    public void SetColliderEnable(bool enable)
    {
        mTransform = mTransform.OrNull() ?? Owner;
        mTransform.Get<PickArea>()?.Enabled = enable;
        mTransform.Get<Collider>()?.Enabled = enable;
    }

    public SceneObject? GetObjectByScreenPos(Vector2 screenPos) =>
        ArboTool.PickObject2D(screenPos, Camera.Main, dropLayerMask);

    public void ResetToOriginalPos() => mTransform.OrNull()?.LocalPosition = originalPos;

    protected override void OnAwake()
    {
        base.OnAwake();
        originalPos = Owner.LocalPosition;
    }

    protected override void OnDragBeginHandle(Vector2 fingerPos, Vector2 startPos)
    {
        var moved = mTransform = cloneOnDrag ? Owner.Copy(Owner.Parent) : Owner;
        offset = useOffset ? moved.Position - GetWorldPos(fingerPos) : Vector2.Zero;
        moved.Position = GetWorldPos(fingerPos) + offset;
        SetColliderEnable(false);
        DragBegin(moved);
    }

    protected override void OnDragMoveHandle(Vector2 fingerPos, Vector2 delta)
    {
        if (mTransform.OrNull() is not { } moved)
            return;

        moved.Position = GetWorldPos(fingerPos) + offset;
        DragMove(moved, GetObjectByScreenPos(fingerPos));
    }

    protected override void OnDragEndHandle(Vector2 fingerPos)
    {
        if (mTransform.OrNull() is not { } moved)
            return;

        LetGo();
        var dropPos = checkAnchor.OrNull() is { } anchor ? ArboTool.WorldToScreenPos(anchor.Position) : fingerPos;
        DragEnd(moved, GetObjectByScreenPos(dropPos));
    }

    // Otherwise the object could never be picked up again, and a copy would stay for good.
    protected override void OnDragAbandoned() => LetGo();

    protected virtual void DragBegin(SceneObject moved) { }

    protected virtual void DragMove(SceneObject moved, SceneObject? target) { }

    protected virtual void DragEnd(SceneObject moved, SceneObject? target) { }

    private void LetGo()
    {
        if (cloneOnDrag)
            mTransform.OrNull()?.Destroy();
        else
            SetColliderEnable(true);
    }
}
