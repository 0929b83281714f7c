namespace Tarnhollow.World;

/// <summary>A place where a prop from the bag can be used.</summary>
public interface IPropArea
{
    PropId PropID { get; }

    PropId[] OtherPropIds { get; }

    /// <summary>Where the bag opens and the prop goes.</summary>
    SceneObject PropAnchor { get; }

    /// <summary>Whether the prop was used, or at least played along with.</summary>
    bool TryToUseItem(PropId pid);
}
