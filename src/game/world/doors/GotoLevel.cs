/*
 * Changes the level at once, or from the callback of a fade when useEffect is set. Subclasses
 * replace the change itself by overriding OnChangeHandle.
 */
namespace Tarnhollow.World;

/// <summary>A trigger that fades to black and loads a level.</summary>
public class GotoLevel : TriggerObject
{
    public string level = "";
    public bool useEffect = true;
    public float effectDuration = 0.5f;

    public void Change() => OnChangeHandle();

    protected virtual void OnChangeHandle()
    {
        // With an empty name no level is loaded, though the fade still plays.
        if (level.Length > 0)
            ArboManager.Current!.GotoLevel(level);
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        if (!useEffect)
        {
            OnChangeHandle();
            return;
        }

        ArboManager.Current!.LightToDark(effectDuration, () =>
        {
            TurnOff();
            OnChangeHandle();
        });
    }
}
