namespace Tarnhollow.World;

/// <summary>Shows an object while it is on, or hides it.</summary>
public class ActiveTrigger : TriggerObject
{
    public bool turnOffAtStart;

    /// <summary>False hides the target while the trigger is on.</summary>
    public bool show = true;

    /// <summary>By default its own object.</summary>
    public SceneObject? target;

    public virtual void SetShow(bool isShow) => (target ??= Owner).SetActive(isShow == show);

    protected override void OnAwake()
    {
        base.OnAwake();
        MakeRepeatable();
        if (turnOffAtStart)
            TurnOff();
    }

    protected override void TurnOnHandle()
    {
        base.TurnOnHandle();
        SetShow(true);
    }

    protected override void TurnOffHandle()
    {
        base.TurnOffHandle();
        SetShow(false);
    }
}
