namespace Tarnhollow.Levels;

/// <summary>The loft, where the ray from below opens the safe once the shutter is out of its way.</summary>
public sealed class RayControlL51 : BaseObject
{
    /// <summary>Its animations: open, shut, opening.</summary>
    public MultiAnimData doorAnim = new();

    /// <summary>Its animations: shining, dark.</summary>
    public MultiAnimData laserAnim = new();

    /// <summary>Its states: shut, open, opening.</summary>
    public NPCObject safeBoxNpc = null!;

    public Prop pieceProp = null!;

    /// <summary>It can be picked once the piece has been.</summary>
    public Prop ironProp = null!;

    private const int ShutState = 0, OpenState = 1, OpeningState = 2;

    private bool isJustUnlock;

    public void UpdateAllState()
    {
        laserAnim.PlayAnimation(RayControlL50.HasRayRight ? laserAnim.anim1 : laserAnim.anim2, true);
        if (!isJustUnlock)
            UpdateDoorState();
        UpdateSafeBoxState();
    }

    public void JustUnlockDoor()
    {
        isJustUnlock = true;
        doorAnim.PlayAnimation(doorAnim.anim3, false, () =>
        {
            isJustUnlock = false;
            UpdateDoorState();
        });
    }

    public void JustUnlockSafeBox() => safeBoxNpc.ChangeState(OpeningState);

    public void UnlockSafeBoxFinish() => UpdateSafeBoxState();

    protected override void OnStart()
    {
        base.OnStart();
        pieceProp.collectHandles.Add(UpdatePropState);
        UpdateAllState();
    }

    private void UpdateDoorState()
    {
        bool isOpen = UserData.GameIsUnLock(GameId.DoorGame_L51);
        doorAnim.PlayAnimation(isOpen ? doorAnim.anim1 : doorAnim.anim2, true);
        if (isOpen && RayControlL50.HasRayRight)
            UserData.UnlockGame(GameId.SafeBox_L51);
    }

    private void UpdateSafeBoxState()
    {
        safeBoxNpc.ChangeState(UserData.GameIsUnLock(GameId.SafeBox_L51) ? OpenState : ShutState);
        UpdatePropState();
    }

    private void UpdatePropState() => ironProp.PickEnable = !pieceProp.IsShow;
}
