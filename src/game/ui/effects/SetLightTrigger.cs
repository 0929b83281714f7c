namespace Tarnhollow.UI;

/// <summary>Sets a light's intensity when turned on.</summary>
public class SetLightTrigger : TriggerObject
{
    public Light? targetLight;
    public float intensity = 1;

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        targetLight.OrNull()?.Intensity = intensity;
    }
}
