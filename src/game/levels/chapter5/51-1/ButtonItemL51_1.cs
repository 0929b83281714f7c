namespace Tarnhollow.Levels;

/// <summary>The knob that pulls one stick.</summary>
public sealed class ButtonItemL51_1 : KnobL51_1
{
    public StickItemL51_1 bindStick = null!;

    protected override void OnPressDownHandle()
    {
        base.OnPressDownHandle();
        bindStick.StartPull();
    }
}
