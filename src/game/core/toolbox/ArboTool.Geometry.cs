namespace Tarnhollow.Core;

// Angles are degrees, counter-clockwise, unless a name says radian.
public static partial class ArboTool
{
    /// <summary>The bearing of one point from another: left 0, down 90, right 180, up 270.</summary>
    public static float PointToAnger(Vector2 from, Vector2 to) =>
        RotationBetween360(Radian2Rotation(MathF.Atan2(from.Y - to.Y, from.X - to.X)));

    public static float RotationBetween360(float angle) => Maths.Wrap(angle, 360);

    public static float Rotation2Radian(float angle) => float.DegreesToRadians(angle);

    public static float Radian2Rotation(float radian) => float.RadiansToDegrees(radian);

    /// <summary>The point turned about the origin.</summary>
    public static Vector2 Rotation2Point(Vector2 point, float angle) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(Rotation2Radian(angle)));

    /// <summary>
    /// The angle that turns up into a direction: left 90, up 0, right -90, down -180, and on to -270.
    /// </summary>
    public static float GetZAngleByDirection(Vector2 direction)
    {
        if (direction.Y == 0)
            return -90 * Math.Sign(direction.X);

        float angle = -Radian2Rotation(MathF.Atan(direction.X / direction.Y));
        return direction.Y < 0 ? angle - 180 : angle;
    }

    /// <summary>Points the object's top in a direction. With no direction, only the offset turns it.</summary>
    public static void LookAtDirection(SceneObject target, Vector2 direction, float offset = 0) =>
        target.Angle = (direction == Vector2.Zero ? target.Angle : GetZAngleByDirection(direction)) + offset;

    /// <summary>The angle that turns up into a normal: left 450, up 360, right 270, down 180.</summary>
    public static float GetRotationZ(Vector2 normal) => 360 - Radian2Rotation(MathF.Atan2(normal.X, normal.Y));

    /// <summary>
    /// The target in its positive or its negative form, whichever is the shorter turn from the angle.
    /// </summary>
    public static float GetNearestRotation(float angle, float target)
    {
        float negative = 0 - RotationBetween360(-target);
        float positive = negative + 360;
        return Math.Abs(positive - angle) < Math.Abs(negative - angle) ? positive : negative;
    }

    public static ArboDirection GetReverseDir(ArboDirection direction) => direction switch
    {
        ArboDirection.left => ArboDirection.right,
        ArboDirection.right => ArboDirection.left,
        ArboDirection.up => ArboDirection.down,
        ArboDirection.down => ArboDirection.up,
        _ => ArboDirection.none,
    };

    /// <summary>Finds where the lines through two segments cross.</summary>
    /// <returns>
    /// 1 within both segments, ends included; -1 outside either; 0 if they are parallel or one is a point.
    /// </returns>
    public static int LineLineIntersection(out Vector2 point, Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2)
    {
        point = Vector2.Zero;
        double divisor = Cross(a2 - a1, b2 - b1);
        if (divisor == 0)
            return 0;

        // Judged by the share of each segment: the rounded point itself may lie just off an upright or level one.
        double alongA = Cross(b1 - a1, b2 - b1) / divisor;
        double alongB = Cross(b1 - a1, a2 - a1) / divisor;
        point = Vector2.Lerp(a1, a2, (float)alongA);
        return alongA is >= 0 and <= 1 && alongB is >= 0 and <= 1 ? 1 : -1;

        static double Cross(Vector2 u, Vector2 v) => (double)u.X * v.Y - (double)u.Y * v.X;
    }

    /// <summary>The Bezier curve that the points control, with <paramref name="smoothness"/> points for each.</summary>
    public static Vector2[] ExchangeSmoothCurve(Vector2[] points, float smoothness)
    {
        var curve = new Vector2[points.Length * (int)MathF.Round(Math.Max(smoothness, 1))];
        var work = new Vector2[points.Length];
        for (int i = 0; i < curve.Length; i++)
        {
            float t = (float)i / Math.Max(curve.Length - 1, 1);
            points.CopyTo(work, 0);
            for (int count = work.Length - 1; count > 0; count--)
            {
                for (int j = 0; j < count; j++)
                    work[j] = Vector2.Lerp(work[j], work[j + 1], t);
            }

            curve[i] = work[0];
        }

        return curve;
    }

    /// <summary>By the even-odd rule.</summary>
    public static bool IsPositionInPoly(Vector2[] polygon, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, previous = polygon.Length - 1; i < polygon.Length; previous = i++)
        {
            Vector2 a = polygon[i], b = polygon[previous];
            bool spansHeight = (point.Y < a.Y) != (point.Y < b.Y);
            if (spansHeight && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }

        return inside;
    }
}
