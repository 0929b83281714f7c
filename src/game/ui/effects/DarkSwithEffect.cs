/*
 * Starts a fade on the current ArboManager and hands it Finished, through which the action given
 * to PlayEffect runs.
 */
namespace Tarnhollow.UI;

/// <summary>A transition through the fade cover, to dark or back.</summary>
public sealed class DarkSwithEffect : BaseSwitchEffect
{
    public float effectDuration = 0.2f;
    public bool toDark = true;

    protected override void OnPlayHandle()
    {
        base.OnPlayHandle();
        if (toDark)
            ArboManager.Current?.LightToDark(effectDuration, Finished);
        else
            ArboManager.Current?.DarkToLight(effectDuration, Finished);
    }

    /// <summary>
    /// Both StopEffect and CleanEffect come here, but only CleanEffect forgets the action first.
    /// </summary>
    protected override void OnStopHandle()
    {
        base.OnStopHandle();
        ArboManager.Current?.StopDarkEffect();
    }
}
