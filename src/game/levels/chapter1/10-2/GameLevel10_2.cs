/*
 * Plays the claw machine by passing input to toyRole. Steer and the inherited move input meet in
 * OnMoveHandle, which moves the claw and has the sorter redo the drawing order whenever MoveBy
 * reports true. Confirm, also reached from the on-screen button, starts a catch until the puzzle
 * is solved; toyRole holds Unlock as its handle.
 */
namespace Tarnhollow.Levels;

/// <summary>The arcade's claw machine, which lets go of every toy but the tin mouse.</summary>
public sealed class GameLevel10_2 : PuzzleHost
{
    private const string CatchButton = "CatchButton";

    public ToySorterLevel10_2 sorter = null!;
    public ToyRoleLevel10_2 toyRole = null!;

    /// <summary>The on-screen controls. They show on every device, since a mouse has no other way to play.</summary>
    public SceneObject touchObj = null!;

    public SceneObject rightToyItem = null!;
    public float hSpeed = 10;
    public float vSpeed = 10;

    private bool isLastMoving;
    private bool isLastMoveH;

    public bool CanControl => !toyRole.IsBusy;

    public void Steer(Vector2 tilt) => OnMoveHandle(tilt.X, tilt.Y);

    protected override void OnStart()
    {
        base.OnStart();
        UpdateToyState();
        toyRole.unlockHandle = Unlock;
        toyRole.UpdateSize();
        sorter.Resort();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        touchObj.SetActive(true);
        // Paired with the removal in OnDeactivate; a handler left behind would go on steering an
        // inactive level.
        OnScreenStick.Moved += Steer;
        OnScreenButton.Pressed += OnScreenButtonDown;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        OnScreenStick.Moved -= Steer;
        OnScreenButton.Pressed -= OnScreenButtonDown;
        touchObj.SetActive(false);
    }

    protected override void Confirm()
    {
        if (!IsSolved)
            toyRole.StartCatch();
    }

    protected override void BeUnlockHandle()
    {
        UpdateToyState();
        base.BeUnlockHandle();
    }

    protected override void OnMoveHandle(float hAxis, float vAxis)
    {
        base.OnMoveHandle(hAxis, vAxis);
        if (!CanControl)
            return;

        bool isMoving = hAxis != 0 || vAxis != 0;
        // The axis is fixed when a push begins, and horizontal wins a diagonal: (0.5, 0.5) counts
        // as horizontal. StartMove gets it only once the tilt is back at zero.
        if (isMoving && !isLastMoving)
            isLastMoveH = hAxis != 0;
        else if (!isMoving && isLastMoving)
            toyRole.StartMove(isLastMoveH);
        isLastMoving = isMoving;

        // Scaled by frame time: full tilt at speed 10 over 0.02 seconds asks for a step of 0.2.
        if (toyRole.MoveBy(new Vector2(hSpeed * hAxis, vSpeed * vAxis) * Clock.Delta))
            sorter.Resort();
    }

    private void OnScreenButtonDown(string name)
    {
        if (name == CatchButton)
            OnButtonDownHandle(ButtonType.confirm);
    }

    private void UpdateToyState() => rightToyItem.SetActive(!IsUnlock());
}
