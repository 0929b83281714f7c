namespace Tarnhollow.Levels;

/// <summary>The part of a book that is carried, while the book keeps its cell until it is dropped in another.</summary>
public sealed class DragItemL45_1 : PieceDrag
{
    public void ResetPos() => Owner.LocalPosition = Vector2.Zero;

    protected override void DragEnd(SceneObject moved, SceneObject? target)
    {
        ResetPos();
        target?.Get<ItemAreaL45_1>()?.MoveIn((ItemL45_1)Piece, useTween: false);
        base.DragEnd(moved, target);
    }

    protected override void OnDragAbandoned()
    {
        ResetPos();
        base.OnDragAbandoned();
    }
}
