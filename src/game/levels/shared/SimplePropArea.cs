/*
 * Tests whether a prop fits this area and, if it does, closes any dialog, uses up the prop and
 * notifies the listeners. A refusal changes nothing and raises usedFailHandle alone.
 */
namespace Tarnhollow.Levels;

/// <summary>A prop area that only checks and consumes the prop, and leaves what that means to the scene.</summary>
public sealed class SimplePropArea : BaseObject, IPropArea
{
    public SceneObject? propAnchor;
    public PropId propId;
    public PropId[] otherPropIds = [];
    public bool delPropAfterUsed = true;
    public CallbackList usedHandles = new();

    public event Action<PropId>? usedSuccessHandle;
    public event Action<PropId>? usedFailHandle;

    public PropId PropID => propId;
    public PropId[] OtherPropIds => otherPropIds;
    public SceneObject PropAnchor => propAnchor ?? Owner;

    public bool TryToUseItem(PropId prop)
    {
        if (!CheckCanUse(prop))
        {
            usedFailHandle?.Invoke(prop);
            return false;
        }

        DialogUI.instance.OrNull()?.CloseDialog(null, force: true);
        Used(prop);
        return true;
    }

    /// <summary>
    /// A prop listed in otherPropIds has to be in the player's possession; any other only has to
    /// equal propId. PROP_NONE skips the list, so it fits only where propId is PROP_NONE too.
    /// </summary>
    public bool CheckCanUse(PropId prop) => GetPropIndex(prop) < 0 ? prop == propId : UserData.HasProp(prop);

    private int GetPropIndex(PropId prop) => prop == PropId.PROP_NONE ? -1 : Array.IndexOf(otherPropIds, prop);

    private void Used(PropId prop)
    {
        if (delPropAfterUsed)
            UserData.DeleteProp(prop);

        usedHandles.Run();
        usedSuccessHandle?.Invoke(prop);
    }
}
