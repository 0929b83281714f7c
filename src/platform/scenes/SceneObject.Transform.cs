namespace Tarnhollow.Platform;

// Space is flat, with y up. Angles are degrees, counter-clockwise, and a negative scale mirrors.
public sealed partial class SceneObject
{
    private Vector2 localPosition;
    private Matrix3x2 worldMatrix;
    private bool hasMoved = true;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            if (IsActive && value != localPosition)
                MotionBlend.Moving(this);
            SetLocalPositionUnblended(value);
        }
    }

    /// <summary>From 0 up to 360, whatever was set.</summary>
    public float LocalAngle
    {
        get;
        set
        {
            field = Maths.Wrap(value, 360);
            MarkMoved();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector2.One;

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The sum of the angles from the top of the scene down to here, from 0 up to 360.</summary>
    public float Angle
    {
        get => Maths.Wrap(LocalAngle + (Parent?.Angle ?? 0), 360);
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    /// <summary>The product of the scales from the top of the scene down to here.</summary>
    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    /// <summary>
    /// From this object's space to the world. Compare with a kept copy to learn whether it has moved.
    /// </summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (hasMoved)
            {
                var local =
                    Matrix3x2.CreateScale(LocalScale) * Matrix3x2.CreateRotation(float.DegreesToRadians(LocalAngle));
                local.Translation = localPosition;
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                hasMoved = false;
            }

            return worldMatrix;
        }
    }

    /// <summary>From the world to this object's space. An object scaled to nothing only undoes its position.</summary>
    public Matrix3x2 InverseMatrix =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? inverse : Matrix3x2.CreateTranslation(-Position);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint) => Vector2.Transform(worldPoint, InverseMatrix);

    internal void SetLocalPositionUnblended(Vector2 position)
    {
        if (position == localPosition)
            return;

        localPosition = position;
        MarkMoved();
    }

    // Skew cannot be kept; a mirroring goes to the axis that had it before, or else to x.
    private void PlaceAt(Matrix3x2 world)
    {
        var local = Parent is null ? world : world * Parent.InverseMatrix;
        float signY = LocalScale.Y < 0 ? -1 : 1;
        float signX = local.GetDeterminant() < 0 ? -signY : signY;
        Vector2 xAxis = new(local.M11, local.M12), yAxis = new(local.M21, local.M22);
        LocalScale = new(signX * xAxis.Length(), signY * yAxis.Length());
        LocalAngle = float.RadiansToDegrees(MathF.Atan2(signX * xAxis.Y, signX * xAxis.X));
        SetLocalPositionUnblended(local.Translation);
        MotionBlend.Forget(this);
    }

    private void MarkMoved()
    {
        if (hasMoved)
            return;

        hasMoved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
