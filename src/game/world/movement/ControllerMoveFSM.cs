/*
 * Moves the current role on each fixed step by its two axes times the walking or running speeds.
 * The speeds are chosen afresh in each step, while the speed-up event only switches the role
 * between Running and Walking. That subscription lasts from OnEnter to OnExit, and OnTeardown
 * drops it too.
 */
namespace Tarnhollow.World;

/// <summary>Moves the role by stick or keys, at a run while the speed-up button is held.</summary>
public sealed class ControllerMoveFSM : BaseFSMState
{
    public float walkHSpeed = 4;
    public float walkVSpeed = 2;
    public float runHSpeed = 8;
    public float runVSpeed = 4;

    protected override void OnEnter()
    {
        base.OnEnter();
        Arbo.On_SpeedUpChangeHandle += OnSpeedUpChangedHandle;
        Arbo.SetNavMeshCollider(false);
        // Called by hand because the button may already be held on entry, before any event
        // arrives.
        OnSpeedUpChangedHandle();
    }

    protected override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (CurrentRole is not { IsControllerWalking: true } role)
            return;

        // The stick is not heard while the controls are held, so its release would be missed.
        if (!Arbo.ControlEnable)
        {
            role.StopWalking();
            return;
        }

        if (role.HDirection != 0)
            role.ChangeFace(role.HDirection > 0 ? ArboDirection.right : ArboDirection.left);

        var speeds = Arbo.IsSpeedUp ? new Vector2(runHSpeed, runVSpeed) : new(walkHSpeed, walkVSpeed);
        // Each axis has its own speed: running with axes 1 and 0.5 gives (8, 2), so
        // UpdateByWalking is told about 8.25.
        var velocity = speeds * new Vector2(role.HAxis, role.VAxis);
        role.MoveBy(velocity.X * Clock.Delta, velocity.Y * Clock.Delta);
        role.UpdateByWalking(velocity.Length());
    }

    protected override void OnExit()
    {
        base.OnExit();
        Arbo.On_SpeedUpChangeHandle -= OnSpeedUpChangedHandle;
        CurrentRole?.StopWalking();
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Arbo.On_SpeedUpChangeHandle -= OnSpeedUpChangedHandle;
    }

    private void OnSpeedUpChangedHandle()
    {
        if (Arbo.IsSpeedUp)
            CurrentRole?.Running();
        else
            CurrentRole?.Walking();
    }
}
