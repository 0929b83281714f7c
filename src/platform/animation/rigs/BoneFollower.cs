namespace Tarnhollow.Platform;

/// <summary>Keeps its object on a bone of a skeleton, so that its children are carried along.</summary>
public sealed class BoneFollower : Component, IChecked
{
    /// <summary>The nearest one above it, if not set.</summary>
    public Skeleton? skeleton;

    public string bone = "";

    /// <summary>Whether the object turns with the bone.</summary>
    public bool turns = true;

    /// <summary>Whether the object takes the bone's scale, and is mirrored with it.</summary>
    public bool scales;

    // Before cameras and whatever else follows this object late in the frame.
    protected internal override int RunOrder => -100;

    private Skeleton? Leader => skeleton ?? Owner.Parent?.GetAbove<Skeleton>();

    public IEnumerable<SettingFault> FindFaults() =>
        Leader?.Rig?.FindBone(bone) >= 0 ? [] : [new(nameof(bone), $"unknown bone '{bone}'")];

    protected override void OnEnabled() => Follow();

    protected internal override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (Leader is not { IsDestroyed: false, Rig: { } rig } leader || rig.FindBone(bone) is not (>= 0 and var index))
            return;

        var matrix = leader.BoneMatrix(index) * (Owner.Parent?.InverseMatrix ?? Matrix3x2.Identity);
        Owner.LocalPosition = matrix.Translation;

        // Taken from the bone's upward axis, which facing the other way leaves alone.
        if (turns)
            Owner.LocalAngle = float.RadiansToDegrees(MathF.Atan2(-matrix.M21, matrix.M22));

        if (scales)
        {
            float width = float.CopySign(float.Hypot(matrix.M11, matrix.M12), matrix.GetDeterminant());
            Owner.LocalScale = new(width, float.Hypot(matrix.M21, matrix.M22));
        }
    }
}
