/*
 * Saves through the manager once per visit: IsIn blocks further entries until an object with the
 * target tag leaves. Saved is the hook for subclasses, and runs after the manager has told its
 * listeners.
 */
namespace Tarnhollow.World;

/// <summary>A shape that saves a checkpoint when a tagged object enters it.</summary>
public class CheckPoint : BaseObject, ITriggerListener
{
    public SceneObject? revivePosition;
    public string targetTag = "";

    public bool IsIn { get; set; }

    public Vector2 RevivePosition => (revivePosition ?? Owner).Position;

    void ITriggerListener.TriggerEntered(Collider other)
    {
        if (IsIn || other.Owner.Tag != targetTag)
            return;

        // Set before saving, so an entry raised during the save is ignored.
        IsIn = true;
        CheckPointManager.getInstance().Saved(this);
        Saved();
    }

    void ITriggerListener.TriggerExited(Collider other)
    {
        if (other.Owner.Tag == targetTag)
            IsIn = false;
    }

    protected virtual void Saved() { }
}
