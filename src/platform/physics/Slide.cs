namespace Tarnhollow.Platform;

/// <summary>Takes a body's circle through the solid colliders in short strides, pushing it clear after each.</summary>
internal static class Slide
{
    // A path or a script may leave a body overlapping a wall. Throwing it clear would show as a jump, and in a narrow
    // place cannot be done at all; so until it has walked clear, that wall stops only this small core of it.
    private const float Core = 0.02f;

    private const float SmallestCore = 0.002f;

    // As a share of the core. Less than all of it, so that no stride crosses an edge.
    private const float Stride = 0.75f;

    // A body this nearly clear of a wall is not overlapping it, but has grown a little as it walked.
    private const float NearlyClear = 0.8f;

    // How far a body whose very middle is in a wall is drawn out of it in one step.
    private const float Recovery = 0.05f;

    private const float Tolerance = 0.0002f;
    private const int Pushes = 8;

    private static readonly List<Wall> Walls = [];

    /// <summary>What is left of a motion when the walls have had their say.</summary>
    public static Vector2 Allowed(Body body, Vector2 motion)
    {
        if (CircleOf(body) is not { } circle)
            return motion;

        var start = circle.Bounds.Center;
        FindWalls(body, start, Math.Max(circle.Radius, Core), motion.Length());
        if (Walls.Count == 0)
            return motion;

        float core = ShrinkToFit(start);
        var position = start;
        int strides = (int)MathF.Ceiling(motion.Length() / (core * Stride));
        for (int i = 0; i < strides && TryStride(position, motion / strides, out var next); i++)
            position = next;
        Walls.Clear();
        return position - start;
    }

    private static Figure? CircleOf(Body body)
    {
        foreach (var collider in Physics.Colliders)
        {
            if (collider is CircleCollider { IsTrigger: false } && collider.Body == body)
                return collider.Figure;
        }

        return null;
    }

    private static void FindWalls(Body body, Vector2 center, float radius, float travel)
    {
        var reach = Rect.FromCenter(center, new(2 * (radius + travel + Recovery)));
        foreach (var collider in Physics.Colliders)
        {
            bool blocks = !collider.IsTrigger && collider.Body != body && body.blockedBy.Contains(collider.Owner.Layer);
            if (blocks && collider.Bounds.Overlaps(reach) && Wall.Facing(collider, center, radius) is { } wall)
                Walls.Add(wall);
        }
    }

    /// <summary>
    /// Makes a body that is wedged in thinner until it has room to move, and tells the size of its core.
    /// </summary>
    private static float ShrinkToFit(Vector2 center)
    {
        float core = Core;
        for (float size = Core; size >= SmallestCore && !IsClear(center) && !IsClear(PushedClear(center)); size /= 2)
        {
            core = size;
            for (int i = 0; i < Walls.Count; i++)
                Walls[i] = Walls[i] with { Clearance = Math.Min(Walls[i].Clearance, core) };
        }

        return core;
    }

    private static bool IsClear(Vector2 position)
    {
        foreach (var wall in Walls)
        {
            if (wall.Measure(position).Distance < wall.Clearance - Tolerance)
                return false;
        }

        return true;
    }

    private static bool TryStride(Vector2 from, Vector2 stride, out Vector2 to)
    {
        to = PushedClear(from + WithFriction(from, stride));
        foreach (var wall in Walls)
        {
            if (wall.Measure(to).Distance < Math.Min(wall.Clearance - Tolerance, wall.StartDistance))
                return false;
        }

        return true;
    }

    private static Vector2 WithFriction(Vector2 from, Vector2 stride)
    {
        foreach (var wall in Walls)
        {
            if (wall.Friction <= 0)
                continue;

            var (distance, outward) = wall.Measure(from + stride);
            var along = stride - outward * Vector2.Dot(stride, outward);
            stride -= along.Direction() * Math.Clamp((wall.Clearance - distance) * wall.Friction, 0, along.Length());
        }

        return stride;
    }

    private static Vector2 PushedClear(Vector2 position)
    {
        for (int i = 0; i < Pushes; i++)
        {
            var before = position;
            foreach (var wall in Walls)
            {
                var (distance, outward) = wall.Measure(position);
                if (distance < wall.Clearance)
                    position += outward * (wall.Clearance - distance);
            }

            if (position == before)
                break;
        }

        return position;
    }

    /// <param name="Side">1 when the body is to stay outside the figure, -1 when inside.</param>
    /// <param name="Clearance">The distance that the body's middle is to keep.</param>
    private readonly record struct Wall(Figure Figure, float Side, float Friction, float StartDistance, float Clearance)
    {
        /// <summary>The collider as a body meets it, or null if the body is buried in it and so may walk out.</summary>
        public static Wall? Facing(Collider collider, Vector2 center, float radius)
        {
            float distance = collider.Figure.Measure(center).Distance;
            float side = collider is OutlineCollider && distance < radius * NearlyClear ? -1 : 1;
            distance *= side;
            if (distance < -radius)
                return null;

            float clearance = distance >= radius * NearlyClear ? radius : Math.Min(Core, distance + Recovery);
            return new(collider.Figure, side, collider.Surface?.friction ?? 0, distance, clearance);
        }

        public (float Distance, Vector2 Outward) Measure(Vector2 point)
        {
            var (distance, outward) = Figure.Measure(point);
            return (distance * Side, outward * Side);
        }
    }
}
