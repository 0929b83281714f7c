/*
 * Scrolls by way of one number, offset: how far the content's top edge stands above the frame's,
 * in the owner's local units. In each late frame a new press may take hold, the held pointer or
 * the remaining speed then changes offset, and the wheel may change it too. Only after that is
 * offset clamped to 0..Range and the content placed from it. Setting VerticalPosition changes the
 * same number, so it shows when OnLateFrame next runs.
 */
namespace Tarnhollow.Platform;

/// <summary>Shows taller content through its object's widget, moved by dragging and by the wheel.</summary>
public sealed class ScrollView : Control
{
    private const float WheelStep = 90;
    private const float Friction = 6;

    /// <summary>What moves; by default the first child.</summary>
    public SceneObject? content;

    private Panel panel = null!;
    private Pointer? holder;
    private float heldAt;
    private float speed;
    private float offset;

    /// <summary>1 shows the top of the content and 0 its bottom.</summary>
    public float VerticalPosition
    {
        // With a Range of 400, an offset of 100 reads as 1 - 100 / 400 = 0.75. Content that fits
        // its frame has a Range of 0 and reads 1, which also avoids dividing by zero.
        get => Range > 0 ? 1 - offset / Range : 1;
        set => (offset, speed) = ((1 - Maths.Clamp01(value)) * Range, 0);
    }

    private SceneObject Content => content ??= Owner.Children[0];
    private Widget Frame => Owner.Require<Widget>();
    private float Range => Math.Max(WidgetExtent.Of(Content, Owner).Height - Frame.Height, 0);

    protected override void OnWake()
    {
        base.OnWake();
        panel = Owner.GetOrAdd<Panel>();
    }

    protected override void OnDisabled() => (holder, speed) = (null, 0);

    // Pointers are polled, so that the view also scrolls from the controls inside it.
    protected internal override void OnLateFrame()
    {
        if (Pointers.NewlyDown is { Id: >= Pointer.LeftMouse } pressed && IsUnder(pressed))
            (holder, heldAt, speed) = (pressed, HeightOf(pressed), 0);

        if (holder is { IsHeld: true })
            FollowHolder(holder);
        else
            Coast();

        if (Pointers.Wheel != 0 && IsUnder(Pointers.Mouse))
            (offset, speed) = (offset - Pointers.Wheel * WheelStep, 0);

        offset = Math.Clamp(offset, 0, Range);
        panel.Clip = Frame.Area;
        // Adds the gap between the content's measured top and its wanted top, so wherever the
        // content was before, it ends in the right place.
        Content.LocalPosition += new Vector2(0, Frame.Area.Max.Y + offset - WidgetExtent.Of(Content, Owner).Max.Y);
    }

    private void FollowHolder(Pointer pointer)
    {
        float moved = HeightOf(pointer) - heldAt;
        // Brings heldAt up to the pointer, so that the next frame measures only new movement.
        heldAt += moved;
        offset += moved;
        // Averaging with the old speed keeps one uneven frame from deciding how fast the content
        // coasts after release.
        if (Clock.RealDelta > 0)
            speed = float.Lerp(speed, moved / Clock.RealDelta, 0.5f);
    }

    private void Coast()
    {
        holder = null;
        offset += speed * Clock.RealDelta;
        speed = Math.Abs(speed) < 1 ? 0 : speed * MathF.Exp(-Friction * Clock.RealDelta);
    }

    private float HeightOf(Pointer pointer) => Owner.ToLocal(ToWorld(pointer.Position)).Y;

    private bool IsUnder(Pointer pointer) => AcceptsInput && UiCamera.Pick(pointer.Position)?.IsWithin(Owner) == true;
}
