namespace Tarnhollow.World;

/// <summary>Enables or disables components when turned on, and does the opposite when turned off.</summary>
public sealed class EnableTrigger : TriggerObject
{
    public Component[] scripts = [];
    public bool enable;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        SetEnabled(enable);
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        SetEnabled(!enable);
    }

    private void SetEnabled(bool enabled)
    {
        foreach (var script in scripts)
            script.Enabled = enabled;
    }
}
