/*
 * Gives callers single-axis access to a scene object, both in the world and relative to its
 * parent. X and Y sit together in one position or scale value, so their setters copy the whole
 * value with one part replaced and assign it back. Z has a property of its own for place and
 * scale, so its setters write straight to it. The class holds no state.
 */
namespace Tarnhollow.Core;

/// <summary>Reads or writes one component of an object's place, turn or scale, and leaves the others as they are.</summary>
public static class ExtraTransform
{
    public static float GetX(this SceneObject target) => target.Position.X;

    public static float GetY(this SceneObject target) => target.Position.Y;

    public static float GetZ(this SceneObject target) => target.Z;

    /// <summary>
    /// `with` yields a changed copy, so only the assignment moves the object: an x of 5 on (1, 2)
    /// stores (5, 2).
    /// </summary>
    public static void SetX(this SceneObject target, float x) => target.Position = target.Position with { X = x };

    public static void SetY(this SceneObject target, float y) => target.Position = target.Position with { Y = y };

    public static void SetZ(this SceneObject target, float z) => target.Z = z;

    public static float GetLocalX(this SceneObject target) => target.LocalPosition.X;

    public static float GetLocalY(this SceneObject target) => target.LocalPosition.Y;

    public static float GetLocalZ(this SceneObject target) => target.LocalZ;

    public static void SetLocalX(this SceneObject target, float x) =>
        target.LocalPosition = target.LocalPosition with { X = x };

    public static void SetLocalY(this SceneObject target, float y) =>
        target.LocalPosition = target.LocalPosition with { Y = y };

    public static void SetLocalZ(this SceneObject target, float z) => target.LocalZ = z;

    public static void SetLocalAngleX(this SceneObject target, float angle) => target.LocalAngleX = angle;

    public static void SetLocalAngleY(this SceneObject target, float angle) => target.LocalAngleY = angle;

    /// <summary>
    /// The turn about Z is the property without an axis in its name, LocalAngle.
    /// </summary>
    public static void SetLocalAngleZ(this SceneObject target, float angle) => target.LocalAngle = angle;

    public static void SetLocalScaleX(this SceneObject target, float x) =>
        target.LocalScale = target.LocalScale with { X = x };

    public static void SetLocalScaleY(this SceneObject target, float y) =>
        target.LocalScale = target.LocalScale with { Y = y };

    public static void SetLocalScaleZ(this SceneObject target, float z) => target.LocalScaleZ = z;
}
