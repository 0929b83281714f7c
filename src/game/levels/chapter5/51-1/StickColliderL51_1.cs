namespace Tarnhollow.Levels;

/// <summary>A stick's body, or the area in which others cross it freely. Without an owner it is an obstacle.</summary>
public sealed class StickColliderL51_1 : BaseTriggerArea
{
    public bool isMaskColl;
    public StickItemL51_1? owner;

    public bool IsInOwnerMaskColl(SceneObject other) => owner?.maskCollider?.EnterObjects.Contains(other) == true;
}
