namespace Tarnhollow.Platform;

// The plane is drawn with y up. Angles are degrees, counter-clockwise, and a negative scale mirrors. Depth (z) is
// carried and adds up through parents, but is never drawn. A turn about x or y shows as a card turning over: the
// object narrows along its own y or x by the cosine of that angle, and past 90 degrees it shows its back (mirrored).
public sealed partial class SceneObject
{
    // Objects very nearly edge-on cannot tell what their scale was.
    private const float EdgeOn = 1e-6f;

    private Vector2 localPosition;
    private Matrix3x2 worldMatrix;
    private bool hasMoved = true;

    // What the turns about x and y do to the plane, or nothing while both are 0.
    private Matrix3x2? turnOver;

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

    /// <summary>The depth in the parent's space. Moving along z changes nothing on screen.</summary>
    public float LocalZ { get; set; }

    /// <summary>The turn about z, from 0 up to 360, whatever was set.</summary>
    public float LocalAngle
    {
        get;
        set
        {
            field = Maths.Wrap(value, 360);
            MarkMoved();
        }
    }

    /// <summary>The turn about x, from 0 up to 360; it is made before the turns about y and z.</summary>
    public float LocalAngleX
    {
        get;
        set
        {
            field = Maths.Wrap(value, 360);
            TurnOver();
        }
    }

    /// <summary>The turn about y, from 0 up to 360; it is made after the turn about x and before that about z.</summary>
    public float LocalAngleY
    {
        get;
        set
        {
            field = Maths.Wrap(value, 360);
            TurnOver();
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

    /// <summary>The scale along z, which only scales the depths of the children.</summary>
    public float LocalScaleZ { get; set; } = 1;

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The depth in the world. A parent scaled to nothing along z only gives its own depth.</summary>
    public float Z
    {
        get => Parent is null ? LocalZ : Parent.Z + LocalZ * Parent.ScaleZ;
        set => LocalZ = Parent is null ? value
            : Parent.ScaleZ == 0 ? value - Parent.Z
            : (value - Parent.Z) / Parent.ScaleZ;
    }

    /// <summary>The sum of the angles from the top of the scene down to here, from 0 up to 360.</summary>
    public float Angle
    {
        get => Maths.Wrap(LocalAngle + (Parent?.Angle ?? 0), 360);
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    /// <summary>The product of the scales from the top of the scene down to here.</summary>
    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    /// <summary>The product of the scales along z from the top of the scene down to here.</summary>
    public float ScaleZ => LocalScaleZ * (Parent?.ScaleZ ?? 1);

    /// <summary>Where the object's own z axis points in the world, after its turns and its parents'.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Turn);

    /// <summary>From this object's space to its parent's.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var shape = Matrix3x2.CreateScale(LocalScale);
            if (turnOver is { } turned)
                shape *= turned;
            var local = shape * Matrix3x2.CreateRotation(float.DegreesToRadians(LocalAngle));
            local.Translation = localPosition;
            return local;
        }
    }

    /// <summary>
    /// From this object's space to the world. Compare with a kept copy to learn whether it has moved.
    /// </summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (hasMoved)
            {
                var local = LocalMatrix;
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                hasMoved = false;
            }

            return worldMatrix;
        }
    }

    /// <summary>From the world to this object's space. An object scaled to nothing only undoes its position.</summary>
    public Matrix3x2 InverseMatrix =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? inverse : Matrix3x2.CreateTranslation(-Position);

    // The turns about x, then y, then z, of this object and then of each of its parents; scale and mirroring aside.
    private Quaternion Turn =>
        (Parent?.Turn ?? Quaternion.Identity)
        * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(LocalAngle))
        * Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(LocalAngleY))
        * Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(LocalAngleX));

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint) => Vector2.Transform(worldPoint, InverseMatrix);

    internal void SetLocalPositionUnblended(Vector2 position)
    {
        if (position == localPosition)
            return;

        localPosition = position;
        MarkMoved();
    }

    // Skew cannot be kept; a mirroring goes to the axis that had it before, or else to x. The turn about x stays, and
    // so does that about y, unless a mirroring has reversed it. An object that they hold edge-on keeps its scale and
    // its turn about z.
    private void PlaceAt(Matrix3x2 world, float depth)
    {
        Z = depth;
        var local = Parent is null ? world : world * Parent.InverseMatrix;
        if (turnOver is null || TryUndoTurnOver(ref local))
        {
            float signY = LocalScale.Y < 0 ? -1 : 1;
            float signX = local.GetDeterminant() < 0 ? -signY : signY;
            Vector2 xAxis = new(local.M11, local.M12), yAxis = new(local.M21, local.M22);
            LocalScale = new(signX * xAxis.Length(), signY * yAxis.Length());
            LocalAngle = float.RadiansToDegrees(MathF.Atan2(signX * xAxis.Y, signX * xAxis.X));
        }

        SetLocalPositionUnblended(local.Translation);
        MotionBlend.Forget(this);
    }

    // The turns narrow the scaled axes and lean y towards x; this straightens them again. A mirroring leans y the
    // other way, as if the turn about y had been reversed.
    private bool TryUndoTurnOver(ref Matrix3x2 local)
    {
        var turned = turnOver!.Value;
        Vector2 xAxis = new(local.M11, local.M12), yAxis = new(local.M21, local.M22);
        if (Math.Abs(turned.M11) < EdgeOn || Math.Abs(turned.M22) < EdgeOn || xAxis == Vector2.Zero)
            return false;

        float lean = Vector2.Dot(xAxis, yAxis);
        if (lean * local.GetDeterminant() * turned.M21 * turned.M22 < 0)
            LocalAngleY = -LocalAngleY;
        yAxis -= xAxis * (lean / xAxis.LengthSquared());
        (xAxis, yAxis) = (xAxis / turned.M11, yAxis / turned.M22);
        (local.M11, local.M12, local.M21, local.M22) = (xAxis.X, xAxis.Y, yAxis.X, yAxis.Y);
        return true;
    }

    // Seen straight on, a card turned about x and then y keeps x along x at cos y, and takes y to cos x along y with
    // sin x sin y along x.
    private void TurnOver()
    {
        if (LocalAngleX == 0 && LocalAngleY == 0)
        {
            turnOver = null;
        }
        else
        {
            var (sinX, cosX) = MathF.SinCos(float.DegreesToRadians(LocalAngleX));
            var (sinY, cosY) = MathF.SinCos(float.DegreesToRadians(LocalAngleY));
            turnOver = new Matrix3x2(cosY, 0, sinX * sinY, cosX, 0, 0);
        }

        MarkMoved();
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
