namespace Tarnhollow.Platform;

/// <summary>A value from 0 to 1 that is set by pressing or dragging along a track, from left to right.</summary>
public sealed class Slider : Control
{
    /// <summary>The way that the thumb travels; by default the widget on this object.</summary>
    public Widget? track;

    /// <summary>Stretched from the track's left end to the value.</summary>
    public Widget? fill;

    public SceneObject? thumb;

    /// <summary>Runs after each change of the value, whoever made it.</summary>
    public CallbackList onChange = new();

    /// <summary>Runs when the pointer lets go.</summary>
    public CallbackList onDragFinished = new();

    private bool isHeld;

    [Setting]
    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp01(value);
            if (field == value)
                return;

            field = value;
            if (IsAwake)
                onChange.Run();
        }
    }

    private Widget Track => track ??= Owner.Require<Widget>();

    protected override void OnDisabled() => isHeld = false;

    protected internal override void OnLateFrame()
    {
        var way = Track.Bounds;
        float x = float.Lerp(way.Min.X, way.Max.X, Value);
        if (thumb != null)
            thumb.Position = thumb.Position with { X = x };
        if (fill != null && fill.Owner.Scale.X > 0)
        {
            fill.Size = fill.Size with { X = (x - way.Min.X) / fill.Owner.Scale.X };
            fill.Owner.Position += new Vector2(way.Min.X - fill.Bounds.Min.X, 0);
        }
    }

    private void OnPress(bool down)
    {
        if (!IsMainPointer)
            return;

        bool wasHeld = isHeld;
        isHeld = down && AcceptsInput;
        if (isHeld)
            OnDrag();
        else if (wasHeld)
            onDragFinished.Run();
    }

    private void OnDrag()
    {
        if (isHeld && IsMainPointer && Track.Bounds is { Width: > 0 } way)
            Value = (PointerInWorld.X - way.Min.X) / way.Width;
    }
}
